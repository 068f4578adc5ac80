namespace Gloomkin.Engine;

/// <summary>A node that can hold <see cref="Input.Focus"/>.</summary>
public interface IKeyboardTarget
{
    void OnText(string text);

    void OnKey(Key key, bool shift);
}
