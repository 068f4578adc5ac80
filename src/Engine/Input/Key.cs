namespace Gloomkin.Engine;

/// <summary>The keys and shortcuts that the game understands, whatever they are on the user's keyboard.</summary>
public enum Key
{
    Back,
    Enter,
    Left,
    Right,
    Home,
    End,
    Backspace,
    Delete,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
