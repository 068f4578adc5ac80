namespace Gloomkin.Engine;

/// <summary>A message by which code switches views that it does not know.</summary>
public readonly record struct Signal(string Category, string Name)
{
    public static GlobalEvent<Signal> Sent { get; } = new();

    public static void Send(string category, string name) => new Signal(category, name).Send();

    public void Send() => Sent.Raise(this);
}
