/*
 * Checks what becomes of exceptions when several bands of a frame fail at once. Failing throws in
 * each band from a given index up, so the first failure should reach the caller of TryDraw and the
 * later ones the host's log.
 */
namespace Gloomkin.Tests;

public class BandThreadsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Of_the_bands_that_fail_the_first_is_thrown_and_every_other_logged(bool firstFails)
    {
        if (Bands.Most < 3)
            Assert.Skip("Two bands besides the first are drawn only on four cores or more.");
        using var host = new SteppedHost();
        // Without this the logged errors would make the host's Dispose throw.
        host.ExpectErrors("Band ");
        var failing = new Failing(firstFails ? 0 : 1);

        // Another test's frame may have the threads for a moment.
        var thrown = Assert.Throws<InvalidOperationException>(() =>
        {
            // TryDraw returns false while the threads are taken, so the loop tries again until the
            // bands are drawn and the exception ends it.
            while (!BandThreads.TryDraw(failing))
                Thread.Yield();
        });

        Assert.Equal($"Band {failing.From} failed.", thrown.Message);
        var logged = host.Logged.Where(line => line.Level == LogLevel.Error).Select(line => line.Message).ToList();
        // With four bands and the first failure in band 1, bands 2 and 3 are logged: 4 - 1 - 1 =
        // 2.
        Assert.Equal(Bands.Most - failing.From - 1, logged.Count);
        Assert.All(Enumerable.Range(failing.From + 1, Bands.Most - failing.From - 1),
            band => Assert.Contains(logged, line => line.Contains($"Band {band} failed.")));
    }

    sealed class Failing(int from) : IBands
    {
        public int From => from;

        public void DrawBand(int band)
        {
            if (band >= from)
                throw new InvalidOperationException($"Band {band} failed.");
        }
    }
}
