namespace Gloomkin.Harness;

/// <summary>A machine that a test sets up and then inspects.</summary>
public sealed class ScriptedPlatform : IPlatform
{
    public string Language { get; set; } = "en";

    public bool IsMobile { get; set; }

    public string Clipboard { get; set; } = "";

    public List<string> OpenedUrls { get; } = [];

    public bool TakesText { get; private set; }

    /// <summary>Whether it has a browser to show a page in.</summary>
    public bool HasBrowser { get; set; } = true;

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return HasBrowser;
    }

    public void SetTextInput(bool enabled) => TakesText = enabled;
}
