using System.Runtime.ExceptionServices;

namespace Gloomkin.Engine;

/// <summary>Something drawn in bands, each of which may be drawn on its own thread.</summary>
interface IBands
{
    void DrawBand(int band);
}

/// <summary>
/// The threads that draw all but the first band of a large frame while the game's thread draws the first. They are
/// shared by every game in the process, one frame at a time, and wait for the next without allocating anything.
/// </summary>
static class BandThreads
{
    static readonly Lock Gate = new();
    static readonly Barrier Start = new(Bands.Most), Finish = new(Bands.Most);
    static IBands? work;
    static ExceptionDispatchInfo? failure;

    static BandThreads()
    {
        for (var band = 1; band < Bands.Most; band++)
            new Thread(Help) { IsBackground = true, Name = "Drawing" }.Start(band);
    }

    /// <summary>
    /// Draws every band, or answers false, having drawn none, while another game's frame has the threads.
    /// </summary>
    public static bool TryDraw(IBands bands)
    {
        if (Bands.Most == 1 || !Gate.TryEnter())
            return false;

        ExceptionDispatchInfo? failed;
        try
        {
            work = bands;
            Start.SignalAndWait();
            try
            {
                bands.DrawBand(0);
            }
            finally
            {
                // Whatever went wrong on the first band, the others are finished before the next frame begins, and
                // what went wrong on them is not left for that frame to find.
                Finish.SignalAndWait();
                (work, failed) = (null, Interlocked.Exchange(ref failure, null));
            }
        }
        finally
        {
            Gate.Exit();
        }

        failed?.Throw();
        return true;
    }

    static void Help(object? band)
    {
        while (true)
        {
            Start.SignalAndWait();
            try
            {
                work!.DrawBand((int)band!);
            }
            catch (Exception e)
            {
                failure = ExceptionDispatchInfo.Capture(e);
            }

            Finish.SignalAndWait();
        }
    }
}
