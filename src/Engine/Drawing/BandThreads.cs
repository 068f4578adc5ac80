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
    static readonly ExceptionDispatchInfo?[] Failures = new ExceptionDispatchInfo?[Bands.Most];
    static IBands? work;

    static BandThreads()
    {
        for (var band = 1; band < Bands.Most; band++)
            new Thread(Help) { IsBackground = true, Name = "Drawing" }.Start(band);
    }

    /// <summary>
    /// Draws every band, or answers false, having drawn none, while another game's frame has the threads. When bands
    /// fail, the failure of the first of them is thrown, and each other one is logged.
    /// </summary>
    public static bool TryDraw(IBands bands)
    {
        if (Bands.Most == 1 || !Gate.TryEnter())
            return false;

        ExceptionDispatchInfo? thrown = null;
        try
        {
            work = bands;
            Start.SignalAndWait();
            DrawBand(0);

            // Whatever went wrong on any band, the others are finished before the next frame begins, and nothing that
            // went wrong is left for that frame to find.
            Finish.SignalAndWait();
            work = null;
            for (var band = 0; band < Failures.Length; band++)
            {
                if (Failures[band] is not { } failed)
                    continue;

                Failures[band] = null;
                if (thrown is null)
                    thrown = failed;
                else
                    Log.Error(failed.SourceException);
            }
        }
        finally
        {
            Gate.Exit();
        }

        thrown?.Throw();
        return true;
    }

    static void DrawBand(int band)
    {
        try
        {
            work!.DrawBand(band);
        }
        catch (Exception e)
        {
            Failures[band] = ExceptionDispatchInfo.Capture(e);
        }
    }

    static void Help(object? band)
    {
        while (true)
        {
            Start.SignalAndWait();
            DrawBand((int)band!);
            Finish.SignalAndWait();
        }
    }
}
