/*
 * Walks through the manual with one page for each suspect category except "default", checking that
 * the list is complete, that each page shows its description, and that the back key goes up one
 * level at a time.
 */
namespace Gloomkin.Tests;

public sealed class ManualTests
{
    [Fact]
    public void Every_kind_of_suspect_has_its_page_and_the_back_key_closes_the_page_before_the_manual()
    {
        using var game = PlayedGame.Start();
        var kinds = Categories.CategoryNames.Except(["default"]).ToList();
        game.Press("Manual Button");
        Assert.Equal(kinds.Count, Scenes.Root.All<ManualItem>().Count());

        foreach (var kind in kinds)
        {
            game.Press($"Manual {kind}");
            game.Wait(0.4f);
            // The kind is passed as the failure message, so a broken page names itself.
            Assert.True(game.Shows(Strings.Get("SUS_TYPE_DESC", $"{kind}_desc")), kind);
            game.PressKey(Key.Back);
        }

        game.Wait(0.4f);
        Assert.NotNull(game.Shown("Manual"));
        game.PressKey(Key.Back);
        game.WaitUntil(() => game.Shown("Manual") is null, limit: 1);
    }
}
