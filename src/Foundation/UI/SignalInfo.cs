namespace BM.UI;

/// <summary>Names the signal that shows or hides a panel.</summary>
public sealed record SignalInfo(string streamName, string message)
{
    public Signal Signal => new(streamName, message);

    public void Send() => Signal.Send();
}
