namespace Gloomkin.Engine;

/// <summary>Turns the pointer's moves and presses into hovers, clicks and drags of the topmost node.</summary>
sealed class PointerRouter
{
    /// <summary>How many pixels a press may wander and still be a click.</summary>
    const float DragThreshold = 10;

    Node? pressed, dragged;
    Vector2 pressPoint, lastPoint;

    public Node? Hovered { get; private set; }

    public void Hover(Vector2 point)
    {
        var hit = dragged is null ? Input.HitTest(point) : null;
        if (hit != Hovered)
            ChangeHover(hit);
    }

    public void Down(Vector2 point)
    {
        // A release can go missing when the window loses the pointer.
        Release(clicked: false);
        Hover(point);
        (pressed, pressPoint, lastPoint) = (Hovered, point, point);
        Tell(pressed, node => node.OnPointerDown(point));
    }

    public void Move(Vector2 point)
    {
        if (dragged is null && pressed is not null && Vector2.Distance(point, pressPoint) > DragThreshold)
        {
            dragged = Upwards(pressed).FirstOrDefault(node => node.WantsDrag(point - pressPoint));
            if (dragged is not null && dragged != pressed)
            {
                Tell(pressed, node => node.OnPointerUp(clicked: false));
                pressed = null;
            }
        }

        if (dragged is null)
            return;

        var delta = point - lastPoint;
        lastPoint = point;
        Tell(dragged, node => node.OnDrag(point, delta));
    }

    public void Up(Vector2 point)
    {
        Move(point);
        Release(clicked: dragged is null && Input.HitTest(point) == pressed);
    }

    public void Wheel(Vector2 point, float notches) =>
        Tell(Input.HitTest(point), hit => _ = Upwards(hit).Any(node => node.OnWheel(notches)));

    static IEnumerable<Node> Upwards(Node? node)
    {
        for (; node is not null; node = node.Parent)
            yield return node;
    }

    /// <summary>Calls a node in its own scope, unless it is gone or held still.</summary>
    internal static void Tell(Node? node, Action<Node> what)
    {
        if (node is not { Scope.IsHeld: true })
            LetGo(node, what);
    }

    /// <summary>Even a node that is held still hears that the pointer has left it, or it would stay pressed.</summary>
    static void LetGo(Node? node, Action<Node> what)
    {
        if (node is { IsDestroyed: false })
            node.Call((_, _) => what(node));
    }

    void ChangeHover(Node? hit)
    {
        LetGo(Hovered, static node => node.OnHover(false));
        Tell(Hovered = hit, static node => node.OnHover(true));
    }

    void Release(bool clicked)
    {
        var (wasPressed, wasDragged) = (pressed, dragged);
        pressed = dragged = null;
        LetGo(wasDragged, node => node.OnDragEnd());
        LetGo(wasPressed, node => node.OnPointerUp(clicked));
    }
}
