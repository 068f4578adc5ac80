namespace Gloomkin.Engine;

/// <summary>
/// When pictures are painted: how many a frame may paint before it leaves the rest for the next, and when one painted
/// away from the frame is ready. The window paces them on its clock; a host that steps time paces them on its steps.
/// </summary>
public interface IPaintingPace
{
    /// <summary>Whether the frame may paint another picture, or must leave it for a later one.</summary>
    bool MayPaint { get; }

    /// <summary>Gives the frame that is about to be drawn its allowance.</summary>
    /// <param name="lastDrawing">How long the last frame took to draw what it showed, which this one will mostly take
    /// again on top of what it paints.</param>
    void BeginFrame(TimeSpan lastDrawing);

    /// <summary>Paints a picture for the frame, out of its allowance.</summary>
    T Paint<T>(Func<T> paint);

    /// <summary>Paints a picture away from the frame: it is ready once the task has completed.</summary>
    Task<T> PaintAside<T>(Func<T> paint);

    /// <summary>
    /// Reads ahead what a picture is painted from. A failure is met again, and reported, when the picture is painted.
    /// </summary>
    void ReadAhead(Action read);
}
