using System.Globalization;
using System.Text;

namespace Gloomkin.Engine;

/// <summary>
/// One line of text with a caret and a selection, which never stop inside a letter, however it is encoded.
/// </summary>
sealed class EditedText
{
    int anchor;

    public string Text { get; private set; } = "";
    public int MaxLength { get; set; } = 256;
    public int Caret { get; private set; }
    public int SelectionStart => Math.Min(anchor, Caret);
    public int SelectionEnd => Math.Max(anchor, Caret);
    public string Selection => Text[SelectionStart..SelectionEnd];

    /// <summary>Every index at which the caret may stand.</summary>
    public int[] Stops => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    int Previous => Stops.LastOrDefault(stop => stop < Caret);
    int Next => Stops.FirstOrDefault(stop => stop > Caret, Text.Length);

    public void MoveTo(int index, bool selecting) => (Caret, anchor) = (index, selecting ? anchor : index);

    public void MoveLeft(bool selecting) => MoveTo(selecting || anchor == Caret ? Previous : SelectionStart, selecting);

    public void MoveRight(bool selecting) => MoveTo(selecting || anchor == Caret ? Next : SelectionEnd, selecting);

    public void SelectAll() => (anchor, Caret) = (0, Text.Length);

    /// <summary>Removes the selection, or else the letter on one side of the caret.</summary>
    public void Erase(bool backwards)
    {
        if (anchor == Caret)
            Caret = backwards ? Previous : Next;
        Insert("");
    }

    /// <summary>
    /// Replaces the selection with as many whole letters as fit, leaving out line breaks and the like.
    /// </summary>
    public void Insert(string typed)
    {
        var (before, after) = (Text[..SelectionStart], Text[SelectionEnd..]);
        var letters = StringInfo.GetTextElementEnumerator(typed);
        while (letters.MoveNext())
        {
            var letter = letters.GetTextElement();
            if (!Rune.TryGetRuneAt(letter, 0, out var first) || Rune.IsControl(first))
                continue;
            if (before.Length + letter.Length + after.Length > MaxLength)
                break;
            before += letter;
        }
        Text = before + after;
        MoveTo(before.Length, selecting: false);
    }
}
