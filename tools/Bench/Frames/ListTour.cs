using System.Text.Json;
using System.Text.Json.Nodes;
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
            meter.Watch($"{count} gifts", resting),
            meter.Measure($"{count} gifts scroll", scrolling, () => ScreenTour.Spin(game, Display.Size / 2)));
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
