/*
 * Checks how ResourcesLocator turns a reward's type and name into a sprite and a text table, and
 * how lookups that miss report themselves.
 */
using ApiBrightmoor.Entities;

namespace Gloomkin.Tests;

public class ResourcesLocatorTests
{
    [Theory]
    [InlineData("investigation_item", "item_inv_garlic", "ITEMS")]
    [InlineData("attack_item", "item_atk_spade", "ITEMS")]
    [InlineData("defense_item", "item_def_oil_can", "ITEMS")]
    [InlineData("character", "character_bram", "CHARACTERS")]
    [InlineData("currency", "diamond", "UI")]
    [InlineData("scenery", "scenery_foggy_harbour", "SCENERIES")]
    [InlineData("bundle_box", "box_inv_small", "BUNDLES")]
    [InlineData("anything_else", "gift", null)]
    public void A_reward_finds_its_picture_and_its_name_by_its_type(string type, string name, string? table)
    {
        using var host = new SteppedHost();
        var reward = new Reward { type = type, name = name };

        Assert.True(ResourcesLocator.TryGetRewardSprite(reward, out var sprite));
        Assert.EndsWith($"{name}.svg", sprite.File.Path);
        // The text lookup may fail while the sprite is found: the unknown type in the last row
        // still gives gift.svg but no table, so text?.Table must be null there.
        Assert.Equal(table is not null, ResourcesLocator.TryGetRewardLocalization(reward, out var text));
        Assert.Equal(table, text?.Table);
    }

    [Fact]
    public void A_miss_is_logged_unless_it_is_to_be_silent()
    {
        using var host = new SteppedHost();
        host.ExpectErrors("item with id Diamond not found");

        // The silent miss comes first and is not announced to ExpectErrors; of the two misses,
        // only the second names its log line in advance.
        Assert.False(ResourcesLocator.ParcticlesDB.TryGetElement("item_new", out _, useLogs: false));
        Assert.False(ResourcesLocator.TryGetItemSpriteByType("currency", "Diamond", out _));
        Assert.True(host.HasLogged("item with id Diamond not found"));
    }
}
