namespace Gloomkin.Harness;

// Everything here goes through the real hit-testing, so what a player could not reach a test cannot either.
public partial class SteppedHost
{
    /// <summary>The topmost node of that name that is on screen.</summary>
    public Node? Shown(string name)
    {
        Runtime.MakeCurrent();
        return Scenes.Root.AllOnScreen<Node>().LastOrDefault(node => node.Name == name);
    }

    /// <summary>Whether a label on screen shows this text.</summary>
    public bool Shows(string text) => Scenes.Root.AllOnScreen<Label>().Any(label => label.Text.Contains(text));

    /// <summary>A complaint for each label on screen whose text is too large for it.</summary>
    public IEnumerable<string> Overflows() => Scenes.Root.AllOnScreen<Label>()
        .Where(label => label.Overflows)
        .Select(label => $"\"{label.Text}\" does not fit {label}");

    /// <summary>Whether a click on its centre would reach it, switched on and standing still.</summary>
    public bool CanPress(Node? node) =>
        node is { IsOnScreen: true, IsInteractableInHierarchy: true }
        && !IsArriving(node)
        && Input.HitTest(node.ScreenRect.Center)?.IsWithin(node) == true;

    public bool CanPress(string name) => Pressable(name) is not null;

    /// <summary>Waits until a node of that name can be pressed, and clicks it.</summary>
    public void Press(string name, float limit = 30)
    {
        WaitUntil(() => CanPress(name), limit, $"'{name}' to be pressable");
        Click(Pressable(name)!.ScreenRect.Center);
    }

    public void Press(Node node, float limit = 30)
    {
        WaitUntil(() => CanPress(node), limit, $"{node} to be pressable");
        Click(node.ScreenRect.Center);
    }

    public void Click(Vector2 point)
    {
        Runtime.MakeCurrent();
        Input.FeedDown(point);
        Input.FeedUp(point);
        Step();
    }

    public void Hover(Vector2 point)
    {
        Input.FeedMove(point);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Input.FeedDown(from);
        for (var frame = 1; frame <= frames; frame++)
            Hover(Vector2.Lerp(from, to, (float)frame / frames));
        Input.FeedUp(to);
        Step();
    }

    public void Wheel(Vector2 point, float notches)
    {
        Input.FeedMove(point);
        Input.FeedWheel(notches);
        Step();
    }

    public void Type(string text)
    {
        Input.FeedText(text);
        Step();
    }

    public void PressKey(Key key, bool shift = false)
    {
        Input.FeedKey(key, shift);
        Step();
    }

    static bool IsArriving(Node? node) =>
        node is not null && (node is View { Visibility: Visibility.Showing } || IsArriving(node.Parent));

    Node? Pressable(string name)
    {
        Runtime.MakeCurrent();
        return Scenes.Root.AllOnScreen<Node>().FirstOrDefault(node => node.Name == name && CanPress(node));
    }
}
