using System.Diagnostics;

namespace Gloomkin.Engine;

/// <summary>Paces pictures on the clock, so that frames stay smooth; slow ones are painted on another thread.</summary>
public sealed class RealTimePace : IPaintingPace
{
    /// <summary>How long a frame may spend painting before the rest is left for the next one.</summary>
    static readonly TimeSpan Allowance = TimeSpan.FromMilliseconds(7);

    readonly Stopwatch painting = new();

    public bool MayPaint => painting.Elapsed < Allowance;

    public void BeginFrame() => painting.Reset();

    public T Paint<T>(Func<T> paint)
    {
        painting.Start();
        try
        {
            return paint();
        }
        finally
        {
            painting.Stop();
        }
    }

    public Task<T> PaintAside<T>(Func<T> paint) => BackgroundWork.Soon(paint);

    public void ReadAhead(Action read) => BackgroundWork.Later(read);
}
