using System.Text.Json.Nodes;

namespace Gloomkin.Harness;

/// <summary>
/// A copy of the shipped catalogue, to be edited before a backend reads it. Each edit returns the copy.
/// </summary>
public sealed class CatalogueCopy
{
    const string NewPlayerFile = "new_player.json";

    readonly string folder;

    internal CatalogueCopy(string source, string folder)
    {
        this.folder = folder;
        foreach (var file in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(folder, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>Changes one file, named by its path in the catalogue.</summary>
    public CatalogueCopy Edit(string file, Action<JsonNode> change)
    {
        var path = Path.Combine(folder, file);
        var json = JsonNode.Parse(File.ReadAllText(path))!;
        change(json);
        File.WriteAllText(path, json.ToJsonString());
        return this;
    }

    /// <summary>Where new players start. They are given the scenery and the character too.</summary>
    public CatalogueCopy NewPlayer(uint xp = 0, uint level = 1, string? scenery = null, string? character = null) =>
        Edit(NewPlayerFile, player =>
        {
            (player["xp"], player["level"]) = (xp, level);
            foreach (var (key, name) in new[] { ("scenery", scenery), ("character", character) })
            {
                if (name is not null)
                    (player[key], player["inventory"]![name]) = (name, 1);
            }
        });

    /// <summary>How much of a currency, item, box, scenery or character new players own; 0 takes it away.</summary>
    public CatalogueCopy Owning(string name, uint amount = 1) => Edit(NewPlayerFile, player =>
    {
        var inventory = player["inventory"]!.AsObject();
        inventory.Remove(name);
        if (amount > 0)
            inventory[name] = amount;
    });
}
