/*
 * Owns one temporary root with a catalogue folder, filled on construction, and a data folder that
 * is only named here. Tests edit the catalogue with Write and Replace, then start a host from
 * Options. Hosts must be stopped before Dispose, which deletes the root and all in it.
 */
namespace Gloomkin.Tests;

/// <summary>A temporary data folder and a copy of the shipped catalogue, to do anything to.</summary>
sealed class Scratch : IDisposable
{
    public static readonly string ShippedContent = Path.Combine(AppContext.BaseDirectory, "content");

    readonly string root = Directory.CreateTempSubdirectory("gloomkin-server-").FullName;

    public Scratch()
    {
        var shipped = Path.Combine(ShippedContent, "catalogue");
        foreach (var file in Directory.EnumerateFiles(shipped, "*.json", SearchOption.AllDirectories))
            Write(Path.GetRelativePath(shipped, file), File.ReadAllText(file));
    }

    public string CatalogueFolder => Path.Combine(root, "catalogue");

    public string DataFolder => Path.Combine(root, "data");

    public string DatabasePath => Path.Combine(DataFolder, DatabaseFile.Name);

    public BackendOptions Options =>
        new() { ApiKey = WireClient.ApiKey, DataFolder = DataFolder, CatalogueFolder = CatalogueFolder };

    public void Write(string file, string json)
    {
        var path = Path.Combine(CatalogueFolder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, json);
    }

    /// <summary>
    /// Changes every occurrence of the text. The check makes an edit that matches nothing fail,
    /// where it would otherwise leave the file intact unnoticed.
    /// </summary>
    public void Replace(string file, string text, string replacement)
    {
        var json = File.ReadAllText(Path.Combine(CatalogueFolder, file));
        Assert.Contains(text, json);
        Write(file, json.Replace(text, replacement));
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
