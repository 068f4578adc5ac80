using System.Diagnostics;

namespace Gloomkin.Engine;

/// <summary>Paces pictures on the clock, so that frames stay smooth; slow ones are painted on another thread.</summary>
public sealed class RealTimePace : IPaintingPace
{
    /// <summary>How long a frame may spend painting before the rest is left for the next one.</summary>
    static readonly TimeSpan MostAllowance = TimeSpan.FromMilliseconds(7), LeastAllowance = TimeSpan.FromMilliseconds(1);

    /// <summary>
    /// What a frame may spend on drawing and painting together, so that the game's own step fits beside them. A frame
    /// that has much to draw, as in a blow that fills the screen, leaves more of its pictures for the next one.
    /// </summary>
    static readonly TimeSpan DrawingAndPainting = TimeSpan.FromMilliseconds(12);

    readonly Stopwatch painting = new();
    TimeSpan allowance = MostAllowance;

    public bool MayPaint => painting.Elapsed < allowance;

    public static TimeSpan AllowanceAfter(TimeSpan lastDrawing) =>
        TimeSpan.FromTicks(Math.Clamp((DrawingAndPainting - lastDrawing).Ticks, LeastAllowance.Ticks, MostAllowance.Ticks));

    public void BeginFrame(TimeSpan lastDrawing)
    {
        painting.Reset();
        allowance = AllowanceAfter(lastDrawing);
    }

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
