namespace Gloomkin.Engine;

/// <summary>The little that the engine asks of the machine it runs on.</summary>
public interface IPlatform
{
    /// <summary>The two-letter code of the user's language.</summary>
    string Language { get; }

    bool IsMobile { get; }

    string Clipboard { get; set; }

    /// <summary>Shows a web page in the user's browser.</summary>
    /// <returns>False when the desktop would not take the address, so that the user may be told where it leads.</returns>
    bool OpenUrl(string url);

    /// <summary>Switches typed text on while a text field has the focus.</summary>
    void SetTextInput(bool enabled);
}
