namespace Gloomkin.Engine;

/// <summary>
/// A button that shows one of a few options, and opens a list of them all above the rest of the scene.
/// </summary>
public sealed class Dropdown : Button
{
    const float Gap = 10;

    readonly Drawing list, mark;
    Node? opened;
    int index;

    /// <param name="list">Drawn behind the open list.</param>
    /// <param name="mark">Drawn behind the option that the pointer is on, at first the chosen one.</param>
    public Dropdown(TextStyle style, Drawing list, Drawing mark, string name = "") : base(name)
    {
        (this.list, this.mark) = (list, mark);
        Caption = Add(new Label(style, "Caption") { Place = Place.Fill(24, 0, 24, 0) });
        Clicked += Open;
    }

    /// <summary>Raised with the index of a newly chosen option.</summary>
    public event Action<int>? Changed;

    public Label Caption { get; }
    public bool IsOpen => opened is not null;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Close();
            SetValueWithoutNotify(index);
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => index;
        set
        {
            var before = index;
            SetValueWithoutNotify(value);
            if (index != before)
                Changed?.Invoke(index);
        }
    }

    public void SetValueWithoutNotify(int value)
    {
        index = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
        Caption.Text = Options.ElementAtOrDefault(index) ?? "";
    }

    protected override void LateUpdate(float dt)
    {
        base.LateUpdate(dt);
        if (!IsOpen)
            return;
        if (IsOnScreen && IsInteractableInHierarchy)
            PlaceList(opened!);
        else
            Close();
    }

    protected override void OnDisabled() => Close();

    void Open()
    {
        if (IsOpen || Options.Count == 0)
            return;
        Button[] rows = [.. Options.Select(Option)];
        foreach (var row in rows)
            row.PointerEntered += () => Array.ForEach(rows, other => other.Background = other == row ? mark : null);
        var outside = new Button("Outside the list") { IsBack = true };
        outside.Clicked += Close;
        opened = outside.Add(new Column("Options")
        {
            Background = list,
            Padding = Gap,
            BlocksInput = true,
            Children = rows,
        });
        Scenes.Current!.Add(outside);
        PlaceList(opened);
        Tween.OfPose(opened, Pose.Rest.Moved(0, -Gap).Faded(), Pose.Rest, 0.12f).Play();
    }

    Button Option(string text, int place)
    {
        var row = new Button(text)
        {
            Place = Place.Top(Size.Y),
            Background = place == index ? mark : null,
            Children = [new Label(Caption.Style) { Text = text, Place = Place.Fill(Gap, 0, Gap, 0) }],
        };
        row.Clicked += () =>
        {
            Close();
            Value = place;
        };
        return row;
    }

    /// <summary>Hangs the list under the button at the button's scale, or over it where there is no room.</summary>
    void PlaceList(Node options)
    {
        var outside = options.Parent!;
        var button = ScreenRect.Transformed(outside.ToScreen.Inverted());
        var scale = button.Size.X / Size.X;
        var height = Options.Count * Size.Y + 2 * Gap;
        var (below, above) = (button.Max.Y + Gap * scale, button.Min.Y - (Gap + height) * scale);
        var top = below + height * scale <= outside.Size.Y ? below : MathF.Max(0, above);
        options.Scale = new Vector2(scale);
        options.Place = Place.At(Anchor.TopLeft, button.Min.X, top, Size.X, height);
    }

    void Close()
    {
        opened?.Parent?.Destroy();
        opened = null;
    }
}
