namespace Gloomkin.Harness;

/// <summary>A machine that a test sets up and then inspects.</summary>
public sealed class ScriptedPlatform : IPlatform
{
    public string Language { get; set; } = "en";

    public bool IsMobile { get; set; }

    public string Clipboard { get; set; } = "";

    public List<string> OpenedUrls { get; } = [];

    public bool TakesText { get; private set; }

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void SetTextInput(bool enabled) => TakesText = enabled;
}
