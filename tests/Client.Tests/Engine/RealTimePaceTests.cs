/*
 * Checks the milliseconds allowed for painting pictures; the cases fit 12 less the last drawing,
 * kept within 1 to 7, so 8 leaves 4 and 11.5 still gets 1.
 */
namespace Gloomkin.Tests;

public class RealTimePaceTests
{
    [Theory]
    [InlineData(0, 7)]
    [InlineData(2, 7)]
    [InlineData(8, 4)]
    [InlineData(11.5, 1)]
    [InlineData(30, 1)]
    public void A_frame_paints_for_less_the_longer_the_last_one_took_to_draw(double lastDrawing, double allowance) =>
        Assert.Equal(
            TimeSpan.FromMilliseconds(allowance), RealTimePace.AllowanceAfter(TimeSpan.FromMilliseconds(lastDrawing)));
}
