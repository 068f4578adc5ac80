namespace Gloomkin.Harness;

// What is done alike on every screen and dialog.
public partial class PlayedGame
{
    /// <summary>Whether a screen or a dialog is showing, and not on its way out.</summary>
    public bool IsOpen(string view) => Shown(view) is View { IsVisible: true };

    /// <summary>Leaves screens or dialogs in turn by their back buttons, but for those that are not open.</summary>
    public void Close(params string[] views)
    {
        foreach (var view in views)
        {
            if (IsOpen(view))
                Press(Shown(view)!.All<Button>().First(button => button.IsBack));
            WaitUntil(() => Shown(view) is null);
        }
    }

    public void PressIn(Node parent, string name) =>
        Press(parent.Find(name) ?? throw new InvalidOperationException($"{parent} shows no '{name}'"));

    /// <summary>Presses something, and again once its cooldown has passed, as an impatient player does.</summary>
    public void PressTwice(string name)
    {
        Press(name);
        var point = Input.Position;
        Wait(0.4f);
        Click(point);
    }

    /// <summary>Clicks into a field and types over whatever it holds.</summary>
    public TextField Fill(string field, string text)
    {
        Press(field);
        PressKey(Key.SelectAll);
        PressKey(Key.Delete);
        Type(text);
        return (TextField)Shown(field)!;
    }

    /// <summary>Whether an entry of the interface's table is on screen.</summary>
    public bool Says(string key) => Shows(Strings.Get("UI", key));

    /// <summary>Waits until it <see cref="Says"/> something, such as a queued toast.</summary>
    public void WaitForText(string key) => WaitUntil(() => Says(key), what: key);
}
