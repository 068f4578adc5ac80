/*
 * Creates a temporary data folder and writes its settings.json in the constructor, so the file is
 * there before a game starts on it. Dispose deletes the folder with everything the game has saved.
 */
using System.Text.Json;

namespace Gloomkin.Tools;

/// <summary>A new data folder, of a player who needs no tutorials.</summary>
sealed class Installation : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("gloomkin-data-");

    public Installation(bool termsAccepted = true)
    {
        var settings = PlayedGame.TutorialKeys.ToDictionary(key => key, _ => TutorialManager.TUTORIAL_REACHED);
        settings[UITermsAndConditions.PREF_KEY] = termsAccepted ? 1 : 0;
        File.WriteAllText(PathOf("settings.json"), JsonSerializer.Serialize(settings));
    }

    public string Folder => folder.FullName;

    public string PathOf(string name) => Path.Combine(Folder, name);

    public void Dispose() => folder.Delete(recursive: true);
}
