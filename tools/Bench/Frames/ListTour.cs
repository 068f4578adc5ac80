using System.Text.Json;
using System.Text.Json.Nodes;
using static Gloomkin.Tools.FrameBudget;

namespace Gloomkin.Tools;

/// <summary>
/// The one list that has no limit to its length, the received gifts, with 20 entries and with 1,000. The long one may
/// cost a quarter more than the short one, only for the noise of measuring.
/// </summary>
static class ListTour
{
    const double Noise = 1.25;

    public static void Play(FrameMeter meter)
    {
        // Each length twice, in turn, so that a moment in which the machine is slow may fall on either list alike.
        var (short1, long1, short2, long2) = (Gifts(meter, 20), Gifts(meter, 1000), Gifts(meter, 20), Gifts(meter, 1000));
        meter.Compare("1000 gifts against 20, at rest", Better(long1.Resting, long2.Resting),
            Better(short1.Resting, short2.Resting), Noise);
        meter.Compare("1000 gifts against 20, scrolling", Better(long1.Scrolling, long2.Scrolling),
            Better(short1.Scrolling, short2.Scrolling), Noise);
    }

    /// <summary>
    /// The lower quartile of the two stretches' frames, whichever is less. The frames of a stretch do much the same
    /// work, and those that the machine disturbed least show what that work costs.
    /// </summary>
    static double Better(FrameFigures one, FrameFigures other) => Math.Min(one.Percentile(25), other.Percentile(25));

    static (FrameFigures Resting, FrameFigures Scrolling) Gifts(FrameMeter meter, int count)
    {
        using var game = meter.Start(
            new(), game => game.Network.Script(ApiGloomkin.EndPoints.INITIALIZE_GAME, WithGifts(count)));
        game.WaitForQuestions();
        if (Scenes.Root.All<UIGiftItem>().Count() != count)
            throw new InvalidOperationException($"The list does not hold {count} gifts.");

        meter.Measure($"{count} gifts open", Appearing, () =>
        {
            game.Press("Gifts Button");
            game.Wait(1);
        });
        return (
            meter.Watch($"{count} gifts", Resting),
            meter.Measure($"{count} gifts scroll", Moving, () => ScreenTour.Spin(game, Display.Size / 2)));
    }

    static Fault WithGifts(int count) => new(deliver =>
    {
        var answer = deliver();
        var body = JsonNode.Parse(answer.Text)!;
        body["data"]!["gifts"] = JsonSerializer.SerializeToNode(
            Enumerable.Range(1, count).Select(n => new { id = $"{n}", from = $"Colleague{n}", fromId = $"{n}" }));
        return Task.FromResult(answer with { Text = body.ToJsonString() });
    });
}
