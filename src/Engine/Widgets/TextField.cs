/*
 * Turns typed text, keys and pointer presses into edits of one EditedText, and paints the result.
 * Typing, keys, clicks and drags end in Refresh, which measures the caret, selection and text
 * again, scrolls to the caret and raises Changed if the text differs. Paint only reads those
 * stored measures, so an edit needs a Refresh after it to be drawn in the right place.
 */
namespace Gloomkin.Engine;

/// <summary>
/// One line that the player types. It is always drawn literally, and scrolls sideways to follow the caret.
/// </summary>
public sealed class TextField : Node, IKeyboardTarget
{
    const float Inset = 24, CaretWidth = 4, BlinkSeconds = 1.06f;

    readonly EditedText edited = new();
    readonly Stamp stamp = new(), ringStamp = new();
    /// <summary>
    /// Replaced whole by Refresh when the text changes. Its Text is the last one taken in, which is
    /// how Refresh tells an edit from a mere caret move.
    /// </summary>
    TextBlock block;
    float caretX, selectionLeft, selectionRight, textWidth, scroll;
    double editedAt;

    public TextField(TextStyle style, string name = "") : base(name)
    {
        BlocksInput = true;
        // WidthTo measures the text as typed, from its left end, so centring, wrapping or capitals
        // would part the caret from the drawn letters.
        style = style with { Alignment = Anchor.Left, Wraps = false, Uppercase = false };
        block = new TextBlock("", style with { MinSize = style.Size });
        var faint = style with { Color = style.Color.WithAlpha(0.5f) };
        Placeholder = Add(new Label(faint, "Placeholder") { Place = Place.Fill(Inset + CaretWidth, 0, Inset, 0) });
    }

    /// <summary>Raised with every new text, whether the player or the program set it.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by the Enter key.</summary>
    public event Action<string>? Submitted;

    /// <summary>Shown while the field is empty.</summary>
    public Label Placeholder { get; }

    /// <summary>Drawn over the background while the field has the keys.</summary>
    public Drawing? FocusRing { get; init; }

    public Color SelectionColor { get; init; } = new(0.3f, 0.6f, 1, 0.4f);
    public bool IsFocused => Input.Focus == this;

    public int MaxLength
    {
        get => edited.MaxLength;
        set => edited.MaxLength = value;
    }

    public string Text
    {
        get => edited.Text;
        set
        {
            // With everything selected, Insert replaces the old text instead of adding to it.
            edited.SelectAll();
            edited.Insert(value);
            Refresh();
        }
    }

    public void OnText(string text)
    {
        if (!IsInteractableInHierarchy)
            return;
        edited.Insert(text);
        Refresh();
    }

    public void OnKey(Key key, bool shift)
    {
        if (!IsInteractableInHierarchy)
            return;
        // An empty selection leaves the clipboard alone. The copy must come before the switch,
        // where Cut erases the selection.
        if (key is Key.Copy or Key.Cut && edited.Selection != "")
            Application.Platform.Clipboard = edited.Selection;
        switch (key)
        {
            case Key.Left: edited.MoveLeft(shift); break;
            case Key.Right: edited.MoveRight(shift); break;
            case Key.Home: edited.MoveTo(0, shift); break;
            case Key.End: edited.MoveTo(Text.Length, shift); break;
            case Key.Backspace or Key.Delete: edited.Erase(backwards: key == Key.Backspace); break;
            case Key.SelectAll: edited.SelectAll(); break;
            case Key.Cut: edited.Insert(""); break;
            case Key.Paste: edited.Insert(Application.Platform.Clipboard); break;
            case Key.Enter: Submitted?.Invoke(Text); break;
        }
        Refresh();
    }

    protected internal override void OnPointerDown(Vector2 point)
    {
        if (!IsInteractableInHierarchy)
            return;
        Input.Focus = this;
        MoveCaretTo(point, selecting: false);
    }

    protected internal override bool WantsDrag(Vector2 travel) => IsFocused;

    protected internal override void OnDrag(Vector2 point, Vector2 delta) => MoveCaretTo(point, selecting: true);

    protected override void Paint(Painter painter)
    {
        var (size, matrix, focused) = (LaidOutSize, painter.Matrix, IsFocused);
        if (focused && FocusRing is not null)
            ringStamp.Draw(painter, FocusRing, size);

        // The clip reaches 4 beyond the text's room on both sides, or a caret at either end, which
        // is drawn 2 to each side of its position, would be cut.
        using var clipped = painter.Clip(new Rect(Inset - CaretWidth, 0, size.X - 2 * (Inset - CaretWidth), size.Y));
        painter.Matrix = Matrix3x2.CreateTranslation(Inset - scroll, 0) * matrix;
        var height = block.Style.Size * 1.2f;
        var top = (size.Y - height) / 2;
        if (focused)
            painter.Fill(new Rect(selectionLeft, top, selectionRight - selectionLeft, height), SelectionColor);
        stamp.Draw(painter, block, new Vector2(textWidth, size.Y));
        if (focused && (Clock.RealTime - editedAt) % BlinkSeconds < BlinkSeconds / 2)
            painter.Fill(new Rect(caretX - CaretWidth / 2, top, CaretWidth, height), block.Style.Color);
        painter.Matrix = matrix;
    }

    private protected override void ArrangeChildren()
    {
        base.ArrangeChildren();
        FollowCaret();
    }

    void MoveCaretTo(Vector2 point, bool selecting)
    {
        // Undoes the shift that Paint applies, so that x is measured from the start of the text.
        var x = FromScreen(point).X - Inset + scroll;
        edited.MoveTo(edited.Stops.MinBy(stop => MathF.Abs(WidthTo(stop) - x)), selecting);
        Refresh();
    }

    float WidthTo(int index) => index == 0 ? 0 : block.Style.Font.Width(Text[..index], block.Style.Size);

    void FollowCaret()
    {
        var room = LaidOutSize.X - 2 * Inset;
        // The inner clamp brings the caret into the room, and the outer one keeps the scroll
        // within the text. With room 200, text 500 and the caret at 350, a scroll of 0 becomes
        // 150. If the text then shrinks to 300 with the caret at its end, it becomes 100.
        if (room > 0)
            scroll = Math.Clamp(Math.Clamp(scroll, caretX - room, caretX), 0, MathF.Max(0, textWidth - room));
    }

    void Refresh()
    {
        (caretX, textWidth) = (WidthTo(edited.Caret), WidthTo(Text.Length));
        (selectionLeft, selectionRight) = (WidthTo(edited.SelectionStart), WidthTo(edited.SelectionEnd));
        editedAt = Clock.RealTime;
        FollowCaret();
        if (block.Text == Text)
            return;
        // Stored before Changed is raised, so a handler that sets Text again is compared with this
        // text and not the one before.
        block = block with { Text = Text };
        Placeholder.Active = Text == "";
        Changed?.Invoke(Text);
    }
}
