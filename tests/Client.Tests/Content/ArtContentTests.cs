/*
 * Holds the shipped pictures and effects against the catalogue and against the rules that puppets
 * and effects are built on. Tests that look through ResourcesLocator's tables keep a SteppedHost
 * open while they do so; the others read the SVG files under art directly. Faults are gathered as
 * sentences and handed to AssertNoFaults, so one run lists them together.
 */
using System.Xml.Linq;
using SkiaSharp;
using static Gloomkin.Tests.ShippedJson;

namespace Gloomkin.Tests;

public class ArtContentTests
{
    static readonly string Art = Path.Combine(Root, "art");

    static readonly string[] ItemFiles = ["investigation", "attack", "defense"];

    /// <summary>
    /// Item names from the three files in turn. They are needed twice, since an item must have both
    /// an icon and an effect.
    /// </summary>
    static IEnumerable<string> Items => ItemFiles.SelectMany(kind => Names($"catalogue/items/{kind}.json"));

    [Fact]
    public void Everything_in_the_catalogue_has_its_picture()
    {
        using var host = new SteppedHost();

        // Each complaint says what to add, so that a new suspect or item needs no reading of this test.
        static IEnumerable<string> Missing<T>(ResourcesDB<T> table, IEnumerable<string> ids, string wanting)
            where T : Element =>
            ids.Except(table.Elements.Select(row => row.ID)).Select(id => $"{id}: {string.Format(wanting, id)}");

        // This is a plain string, so {0} stays in it until Missing puts the id there.
        const string Effect = "no file of effects/ lists {0} under \"items\"";
        // Missing takes the table's IDs away from the wanted ids. Except also drops repeats, so an
        // id that is asked for twice gives one complaint per table, and rows that nobody asks for
        // are not reported.
        AssertNoFaults(
        [
            .. Missing(
                ResourcesLocator.SuspectsIconsDB,
                AllSuspects().Select(suspect => suspect.Text("id")),
                Art("suspects")),
            .. Missing(ResourcesLocator.CombatItemsIcons, Items, Art("items")),
            .. Missing(ResourcesLocator.CharactersIcons, Names("catalogue/characters.json"), Art("characters")),
            .. Missing(ResourcesLocator.CharacterHandsPrefabDB, Names("catalogue/characters.json"), Art("hands")),
            .. Missing(
                ResourcesLocator.CurrencyIcons,
                Records("catalogue/currencies.json").Select(n => $"{n}"),
                Art("currencies")),
            .. Missing(ResourcesLocator.ScenariesPreview, Names("catalogue/sceneries.json"), Art("sceneries")),
            .. Missing(ResourcesLocator.AchievementIcons, AchievementNames(), Art("achievements")),
            .. Missing(ResourcesLocator.LootboxesIcons, Names("catalogue/boxes.json"), Art("boxes")),
            .. Missing(ResourcesLocator.MonsterManualDB, Categories.CategoryNames, Art("categories")),
            .. Missing(ResourcesLocator.GeneralIcons, ["icon_map", "diary", "gift"], Art("icons")),
            .. Missing(ResourcesLocator.ParcticlesDB, Items, Effect),
            .. Missing(
                ResourcesLocator.ParcticlesDB,
                ["fallback", "smoke_bomb_01", "shield_broken", "reward", "loot_box_click", "loot_box_second_particle"],
                "there is no effects/{0}.json"),
        ]);

        // Within this method Art means this function and not the folder field. The doubled braces
        // leave a placeholder behind: Art("boxes") gives "there is no art/boxes/{0}.svg", which
        // Missing then completes with the id.
        static string Art(string folder) => $"there is no art/{folder}/{{0}}.svg";
    }

    /// <summary>
    /// Each case gives a folder and three lists parted by spaces: the groups in their exact order,
    /// those that need a pivot, and those that start hidden. The hidden list is compared in file
    /// order and in full, so one hidden group too many is a fault just like one too few. For
    /// pivots, the complaint names the first group that lacks one.
    /// </summary>
    [Theory]
    [InlineData(
        "suspects",
        "shadow back leg-left leg-right body arm-left arm-right head eyes eyes-closed mouth mouth-open",
        "leg-left leg-right arm-left arm-right head",
        "eyes-closed mouth-open")]
    [InlineData(
        "hands",
        "hand-left hand-right hand-magnifier hand-fist hand-item",
        "hand-left hand-right hand-magnifier hand-fist hand-item",
        "hand-magnifier hand-fist hand-item")]
    public void Puppets_have_their_groups_in_order_with_pivots(
        string folder, string groups, string pivoted, string hidden) =>
        AssertNoFaults(
            from path in Drawings(folder)
            let file = SvgFile.At(path)
            from fault in new[]
            {
                file.Groups.SequenceEqual(groups.Split()) ? null : $"its top-level groups must be, in order: {groups}",
                pivoted.Split().FirstOrDefault(part => file.Point(part, "pivot") is null) is { } unpivoted
                    ? $"{unpivoted} has no data-pivot"
                    : null,
                file.Groups.Where(file.IsHidden).SequenceEqual(hidden.Split())
                    ? null
                    : $"only these groups start hidden, with display=\"none\": {hidden}",
            }
            where fault is not null
            select $"{Path.GetRelativePath(Root, path)}: {fault}");

    [Fact]
    public void Every_drawing_is_plain_vectors_and_paints_something()
    {
        using var bitmap = new SKBitmap(32, 32);
        using var canvas = new SKCanvas(bitmap);
        bool IsBlank(string path)
        {
            // The bitmap is shared by the drawings, so it is cleared to transparent first;
            // otherwise a blank drawing would pass on the paint of the one before. Transparent
            // pixels are all zero bytes, and any other byte means that something was painted, even
            // in black, because its alpha is not zero.
            canvas.Clear();
            new Sprite(SvgFile.At(path)).Paint(canvas, new(32));
            return !bitmap.GetPixelSpan().ContainsAnyExcept((byte)0);
        }

        // Elements are matched by local name because SVG elements carry a namespace, and
        // Descendants finds them at any depth.
        AssertNoFaults(
        [
            .. from path in Drawings()
               from element in XElement.Load(path).Descendants()
               where element.Name.LocalName is "filter" or "text" or "image"
               select $"{path} has a <{element.Name.LocalName}>",
            .. Drawings().Where(IsBlank).Select(path => $"{path} is blank"),
        ]);
    }

    /// <summary>
    /// A particle must be over by the effect's Duration plus the template's StartLifetime, counted
    /// from the second values of Born and Life. With a Duration of 1 and a StartLifetime of 0.5, a
    /// particle with 0.9 and 0.7 ends at 1.6, past the limit of 1.5, and is a fault.
    /// </summary>
    [Fact]
    public void Effects_have_one_row_each_use_pictures_that_exist_and_end_before_they_are_cleared()
    {
        using var host = new SteppedHost();
        var rows = ResourcesLocator.ParcticlesDB.Elements;

        Assert.Distinct(rows.Select(row => row.ID));
        AssertNoFaults(
            from row in rows
            let lifetime = row.Template().StartLifetime
            from emitter in row.Effect.Emitters
            where !File.Exists(Sprite.Load(emitter.Art).File.Path)
                || emitter.Born[1] + emitter.Life[1] > row.Effect.Duration + lifetime
            select $"{row.ID}: {emitter.Art}");
    }

    /// <summary>
    /// With no folder given, Path.Combine returns the art folder itself, so the search covers every
    /// drawing below it.
    /// </summary>
    static string[] Drawings(string folder = "") =>
        Directory.GetFiles(Path.Combine(Art, folder), "*.svg", SearchOption.AllDirectories);
}
