namespace Gloomkin;

/// <summary>Reads the JSON files under content/data.</summary>
public static class LocalDataController
{
    /// <summary>The file's text; empty when it is missing.</summary>
    public static string LoadResourceFile(string fileName)
    {
        var path = $"data/{fileName}.json";
        if (ContentFiles.Exists(path))
            return ContentFiles.ReadText(path);
        Log.Error($"File {fileName} not found");
        return "";
    }

    /// <summary>The file's records; none when it is missing, empty or unreadable.</summary>
    public static T? GetLocalResource<T>(string fileName) where T : class
    {
        try
        {
            return Json.Read<T>(LoadResourceFile(fileName));
        }
        catch (Exception error)
        {
            Log.Error($"Error loading file {fileName}: {error.Message}");
            return null;
        }
    }
}
