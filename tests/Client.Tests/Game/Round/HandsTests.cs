/*
 * Checks the animation and timing of one item use by the local player. The use is started without
 * being awaited, so the test can step the clock and look at the clip, the held picture and the
 * particle effect on the way, then let it finish and find the hands idle again.
 */
using ApiBrightmoor.Entities;

namespace Gloomkin.Tests;

public sealed class HandsTests : RoundTest
{
    [Theory]
    [InlineData(InvestigationInventoryPanel.GENERIC_TOOL_ID, "investigation_item", "hands_magnify", "item_inv_generic_01")]
    [InlineData(CombatInventoryPanel.GENERIC_TOOL_ID, "attack_item", "hands_punch", "item_atk_generic_01")]
    [InlineData(Sunrise, "attack_item", "hands_item", Sunrise)]
    [InlineData("item_def_thick_scarf", "defense_item", "hands_item", "item_def_thick_scarf")]
    [InlineData("item_def_unheard_of", "defense_item", "hands_item", "fallback")]
    [InlineData("bundle_box_small", "bundle_box", "hands_idle", null)]
    public void A_use_plays_the_items_own_clip_and_its_effect_arrives_after_300_ms(
        string name, string type, string clip, string? effect)
    {
        using var game = Start();
        game.Investigate(Vampire);
        if (effect == "fallback")
            game.ExpectErrors(name);
        var hands = game.LocalPlayer.PlayerHands;
        var item = new InventoryItem { name = name, type = type, amount = 1 };

        var use = Scenes.CurrentScope!.Run(() => game.LocalPlayer.UseItemAsync(item));
        game.Step();
        Assert.Equal(clip, hands.AnimationPlayer.Current?.Clip.Name);
        if (clip == "hands_item" && ResourcesLocator.TryGetItemSprite(item, out var sprite))
            Assert.Same(sprite, Held());
        // Looked at on either side of 300 ms: after about 0.25 seconds there is no effect, after
        // about 0.35 exactly one.
        game.Wait(0.25f);
        Assert.Equal(0, Effects());
        game.Wait(0.1f);
        Assert.Equal(effect is null ? 0 : 1, Effects());

        // The bundle box has no effect to wait for, so its use must be finished already, hence the
        // limit of 0.
        game.Finish(use, limit: effect is null ? 0 : 1.3f);
        Assert.Equal("hands_idle", hands.AnimationPlayer.Current?.Clip.Name);

        Drawing? Held() => hands.Node.All<Image>().Single(image => image.Name == "Held item").Drawing;
        int Effects() => Scenes.Root.All<ParticleSystem>().Count(system => system.Name == effect);
    }
}
