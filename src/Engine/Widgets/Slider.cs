namespace Gloomkin.Engine;

/// <summary>
/// A value from 0 to 1, set by pressing or dragging along a track. Its thumb is as high as the slider.
/// </summary>
public sealed class Slider : Node
{
    readonly Image fill;
    readonly Node thumb;
    float current = 1;

    /// <param name="fill">Covers the track from its left end to the thumb.</param>
    public Slider(Drawing track, Drawing fill, Drawing thumb, float trackHeight, string name = "") : base(name)
    {
        BlocksInput = true;
        var strip = new Place(Anchor.Left, Anchor.Right, Anchor.Center, default, new(0, trackHeight));
        Add(new Node("Track") { Background = track, Place = strip });
        this.fill = Add(new Image(fill, "Fill") { Place = strip });
        this.thumb = Add(new Node("Thumb") { Background = thumb });
    }

    /// <summary>Raised for every new value, whether the player or the program set it.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get => current;
        set
        {
            value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            if (value == current)
                return;
            current = value;
            ShowValue();
            Changed?.Invoke(value);
        }
    }

    float ThumbSize => LaidOutSize.Y;
    float Travel => MathF.Max(1, LaidOutSize.X - ThumbSize);

    protected internal override void OnPointerDown(Vector2 point) => OnDrag(point, default);

    protected internal override bool WantsDrag(Vector2 travel) => true;

    protected internal override void OnDrag(Vector2 point, Vector2 delta)
    {
        if (IsInteractableInHierarchy)
            Value = (FromScreen(point).X - ThumbSize / 2) / Travel;
    }

    private protected override void ArrangeChildren()
    {
        base.ArrangeChildren();
        thumb.Arrange(Vector2.Zero, new Vector2(ThumbSize));
        ShowValue();
    }

    void ShowValue()
    {
        thumb.Position = new Vector2(current * Travel, 0);
        fill.FillAmount = (thumb.Position.X + ThumbSize / 2) / (Travel + ThumbSize);
    }
}
