namespace Gloomkin.Engine;

/// <summary>The little that the engine asks of the machine it runs on.</summary>
public interface IPlatform
{
    /// <summary>The two-letter code of the user's language.</summary>
    string Language { get; }

    bool IsMobile { get; }

    string Clipboard { get; set; }

    void OpenUrl(string url);

    /// <summary>Switches typed text on while a text field has the focus.</summary>
    void SetTextInput(bool enabled);
}
