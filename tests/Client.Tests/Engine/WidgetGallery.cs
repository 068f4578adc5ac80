/*
 * Builds one canvas that holds the engine's widgets in two panels, controls on the left and
 * displays on the right, over a scenery image. Build adds the panels first and then looks up
 * buttons by name to connect them to the dimmer. The helpers below it give all the widgets the
 * same few plates and text styles, and Plate does the drawing of the backgrounds.
 */
using SkiaSharp;

namespace Gloomkin.Tests;

/// <summary>Every widget of the engine on a backdrop, in plain dress.</summary>
static class WidgetGallery
{
    /// <summary>
    /// Static initialisers run in textual order, so these colours must stay above the plates and
    /// styles that are made from them.
    /// </summary>
    static readonly Color Ink = Color.Hex(0x1B1226), Paper = Color.Hex(0xF6E7C8), Lamp = Color.Hex(0xFFC857);
    static readonly Plate Dark = new(Color.Hex(0x35285A)), Light = new(Paper), Gold = new(Lamp);
    static readonly TextStyle Heading =
        new(Font.Heading, 56, Paper) { Outline = 0.09f, OutlineColor = Ink, Uppercase = true };
    static readonly TextStyle Written = new(Font.Body, 38, Ink);

    public static Node Build(Canvas canvas)
    {
        canvas.Add(new Image(Sprite.Load("sceneries/scenery_foggy_harbour")) { Framing = new(Fit.Cover) });
        canvas.Add(new Grid(new(860, 820)) { Spacing = 50, Children = [Controls(), Displays()] });
        // Starts inactive, and a click on Dim turns it on or off.
        var dimmer = canvas.Add(new FadeImage("Dimmer") { Active = false });
        // Find needs the panels to be in the canvas already and relies on the names that Pressable
        // gives its buttons.
        var dim = (Button)canvas.Find("Dim")!;
        dim.Attach(new Highlight(dimmer));
        canvas.Find("Row 3")!.Attach(new Highlight(dimmer));
        dim.Clicked += () => dimmer.Active = !dimmer.Active;
        return canvas;
    }

    /// <summary>
    /// The texts include accents, an infinity sign and an unclosed size tag, so missing glyphs or a
    /// field that obeys markup would be visible.
    /// </summary>
    static Column Controls() => Panel(
        new Label(Heading) { Text = "Controls ∞ ¿Qué?", Place = Place.Top(80) },
        new Row { Place = Place.Top(100), Spacing = 20, Children = [Pressable("Dim"), Pressable("Off", on: false)] },
        new Slider(new Plate(Ink), Gold, Light, 26, "Slider") { Place = Place.Top(64), Value = 0.6f },
        new Dropdown(Written, Light, Gold, "Dropdown")
        {
            Place = Place.Top(90),
            Background = Light,
            Options = ["English", "Español"],
        },
        new TextField(Written, "Field") { Place = Place.Top(90), Background = Light, Text = "Iñigo <size=200%>" },
        new TextField(Written) { Place = Place.Top(90), Background = Light, Placeholder = { Text = "Your name" } });

    static Column Displays()
    {
        var icon = Sprite.Load("window_icon");
        // The rows end 40 short of the right edge, which leaves room for the 22 wide bar that
        // WithBar puts there.
        var rows = new Column { Place = Place.Top(Place.Auto, right: 40), Spacing = 12 };
        // Twelve rows of 84 with eleven gaps of 12 make 1140, more than the 820 high grid cell, so
        // there is something to scroll.
        for (var i = 1; i <= 12; i++)
            rows.Add(Pressable($"Row {i}")).Place = Place.Top(84);
        var area = new ScrollArea(rows);
        var list = new RecyclingList(Cell.Build, 64, "List") { Spacing = 8, Padding = new(0, 0, 40, 0) };
        // With a thousand entries and a pool size of four, cells have to be reused for other
        // indexes while the list scrolls.
        list.Initialize(new Thousand(), poolSize: 4);
        return Panel(
            new Label(Written with { Color = Paper, Wraps = true })
            {
                AllowsMarkup = true,
                Text = "Words wrap, change <color=#FFC857>colour</color> and <size=140%>size</size>, and shrink.",
                Place = Place.Top(110),
            },
            new Row
            {
                Place = Place.Top(150),
                Children =
                [
                    new Image(icon),
                    new Image(icon) { Grey = 1 },
                    new Image(icon) { Color = Color.Red },
                    new Image(icon) { FillAmount = 0.5f },
                    new Image(icon) { Pose = Pose.Rest.Turned(15) },
                ],
            },
            new Row { Spacing = 30, Children = [WithBar(area), WithBar(list)] });
    }

    /// <summary>
    /// Takes the base type, so the plain area and the recycling list share it. The bar comes after
    /// the area in the children and is handed that area to work on.
    /// </summary>
    static Node WithBar(ScrollArea area) =>
        new() { Children = [area, new ScrollBar(area, new Plate(Ink), Gold) { Place = Place.Right(22) }] };

    static Column Panel(params Node[] children) =>
        new() { Background = Dark, Padding = 40, Spacing = 30, Children = children };

    static Button Pressable(string name, bool on = true)
    {
        var button =
            new Button(name) { Background = Gold, Interactable = on, Children = [new Label(Heading) { Text = name }] };
        // The fallback arm brings the gold plate back when the button leaves one of the three
        // named states.
        button.StateChanged += state => button.Background = state switch
        {
            ButtonState.Hovered => Light,
            ButtonState.Pressed => new Plate(Color.Hex(0xFF9F43)),
            ButtonState.Disabled => new Plate(Color.Hex(0x8E9BC4)),
            _ => Gold,
        };
        return button;
    }

    sealed class Thousand : IRecyclingListSource
    {
        public int GetItemCount() => 1000;

        /// <summary>
        /// Casting works because Cell.Build attaches each cell to a Label. Index 0 reads "Entry 1".
        /// </summary>
        public void SetCell(Component cell, int index) => ((Label)cell.Node).Text = $"Entry {index + 1}";
    }

    sealed class Cell : Component
    {
        public static Cell Build() => new Label(Written) { Background = Light }.Attach(new Cell());
    }
}

/// <summary>A rounded rectangle of one colour.</summary>
sealed record Plate(Color Color) : Drawing
{
    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        // The paint wraps a native Skia object, so it is disposed after each drawing.
        using var paint = new SKPaint { Color = Color, IsAntialias = true };
        canvas.DrawRoundRect(new Rect(Vector2.Zero, size), 20, 20, paint);
    }
}
