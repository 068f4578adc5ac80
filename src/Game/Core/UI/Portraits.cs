namespace Gloomkin;

/// <summary>Players' faces, which are those of the characters that they play as.</summary>
static class Portraits
{
    /// <summary>Another player may be someone whom this version cannot draw; the image then stays as it is.</summary>
    public static void ShowCharacter(this Image image, string? character)
    {
        if (ResourcesLocator.CharactersIcons.TryGetElement(character, out var portrait, useLogs: false))
            image.Drawing = portrait.Icon;
    }
}
