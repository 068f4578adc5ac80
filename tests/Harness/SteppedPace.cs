namespace Gloomkin.Harness;

/// <summary>
/// Paces pictures on the steps alone, so that a frame paints the same however warm or busy the machine is: a frame
/// paints a fixed number of pictures, and as it begins, the oldest of those asked to be painted aside.
/// </summary>
public sealed class SteppedPace : IPaintingPace
{
    /// <summary>A count in place of the window's milliseconds.</summary>
    public const int PicturesPerFrame = 16;

    readonly Queue<Task> aside = [];
    int painted;

    /// <summary>Whether what is painted aside is left unfinished, as a picture too slow to be ready is.</summary>
    public bool HoldsBack { get; set; }

    public bool MayPaint => painted < PicturesPerFrame;

    public void BeginFrame(TimeSpan lastDrawing)
    {
        painted = 0;
        if (!HoldsBack && aside.TryDequeue(out var work))
            work.RunSynchronously();
    }

    public T Paint<T>(Func<T> paint)
    {
        painted++;
        return paint();
    }

    public Task<T> PaintAside<T>(Func<T> paint)
    {
        var work = new Task<T>(paint);
        aside.Enqueue(work);
        return work;
    }

    // As on the pictures' thread, a failure stays in the task and is met again when the picture is painted.
    public void ReadAhead(Action read) => new Task(read).RunSynchronously();
}
