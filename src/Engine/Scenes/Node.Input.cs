namespace Gloomkin.Engine;

public partial class Node
{
    /// <summary>Raised when the pointer goes down on this very node.</summary>
    public event Action? PointerDown;

    /// <summary>Whether the pointer stops here instead of reaching what lies beneath.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>Whether the pointer passes through it and all below it.</summary>
    public bool IgnoresInput { get; set; }

    /// <summary>Switches it and every control below it. A control that is off still blocks the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Holds it off for a while, whatever its owner does with <see cref="Interactable"/> meanwhile.</summary>
    public bool IsLocked { get; set; }

    public bool IsInteractableInHierarchy => Interactable && !IsLocked && Parent?.IsInteractableInHierarchy != false;

    internal virtual bool TakesInput => IsDrawn && !IgnoresInput;

    /// <summary>The topmost node here or below that blocks the pointer at a point of its parent's space.</summary>
    internal Node? Hit(Vector2 point)
    {
        if (IsDormant || !TakesInput || !Matrix3x2.Invert(ToParent, out var fromParent))
            return null;

        point = Vector2.Transform(point, fromParent);
        var inside = new Rect(Vector2.Zero, size).Contains(point);
        if (ClipsChildren && !inside)
            return null;

        BeforeWalk();
        for (var i = Math.Min(Awake.End, children.Count) - 1; i >= Awake.First; i--)
        {
            if (children[i].Hit(point) is { } hit)
                return hit;
        }

        return inside && Blocks(point) ? this : null;
    }

    /// <param name="point">A point inside its rectangle, in its own space.</param>
    protected virtual bool Blocks(Vector2 point) => BlocksInput;

    protected internal virtual void OnHover(bool hovered)
    {
    }

    /// <param name="point">In screen pixels, as for every pointer hook.</param>
    protected internal virtual void OnPointerDown(Vector2 point) => PointerDown?.Invoke();

    /// <param name="clicked">False when the pointer has left it, or a drag has taken the press away.</param>
    protected internal virtual void OnPointerUp(bool clicked)
    {
    }

    /// <summary>Whether it takes a drag that began on it or below it and has come this far.</summary>
    protected internal virtual bool WantsDrag(Vector2 travel) => false;

    protected internal virtual void OnDrag(Vector2 point, Vector2 delta)
    {
    }

    protected internal virtual void OnDragEnd()
    {
    }

    /// <summary>Answers whether it used the wheel; otherwise its parent is asked. Up is positive.</summary>
    protected internal virtual bool OnWheel(float notches) => false;
}
