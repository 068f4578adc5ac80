using static Gloomkin.Tools.FrameBudget;

namespace Gloomkin.Tools;

/// <summary>The one list that has no limit to its length, the received gifts, with 20 entries and with 1,000.</summary>
static class ListTour
{
    public static void Play(FrameMeter meter)
    {
        var (resting, scrolling) = Gifts(meter, 20, Resting, Moving);
        Gifts(meter, 1000, Resting.AndNoMoreThan(resting), Moving.AndNoMoreThan(scrolling));
    }

    static (FrameFigures, FrameFigures) Gifts(FrameMeter meter, int count, FrameBudget resting, FrameBudget scrolling)
    {
        var gifts = Enumerable.Range(1, count).Select(n => new { id = $"{n}", from = $"Colleague{n}", fromId = $"{n}" });
        using var game = meter.Start(
            new(), game => game.Network.Script(ApiBrightmoor.EndPoints.GET_GIFTS, Fault.Data(new { gifts })));
        game.WaitForQuestions();
        meter.Measure($"{count} gifts open", Appearing, () =>
        {
            game.Press("Gifts Button");
            game.Wait(1);
        });
        return (
            meter.Watch($"{count} gifts", resting),
            meter.Measure($"{count} gifts scroll", scrolling, () => ScreenTour.Spin(game, Display.Size / 2)));
    }
}
