/*
 * Edits a string through two indices, the caret and the anchor, with the selection between them.
 * Moving without selecting brings both together. Typing, deleting and cutting all come down to
 * Insert, which replaces the selection.
 */
using System.Globalization;

namespace Embertrail.Engine;

/// <summary>One line being edited: its text, its caret and its selection.</summary>
internal sealed class TextBuffer
{
    /// <summary>
    /// The end of the selection that stays put while the caret moves; equal to the caret when
    /// nothing is selected.
    /// </summary>
    int anchor;

    public string Text { get; private set; } = "";
    public int Caret { get; private set; }
    public int MaxLength { get; set; } = 128;
    public int SelectionStart => Math.Min(anchor, Caret);
    public int SelectionEnd => Math.Max(anchor, Caret);
    public string Selection => Text[SelectionStart..SelectionEnd];

    /// <summary>
    /// Steps by whole text elements, so an accent or a surrogate pair is not parted from its
    /// letter.
    /// </summary>
    int Previous => Caret == 0 ? 0 : StringInfo.ParseCombiningCharacters(Text).Last(start => start < Caret);
    int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    public void Replace(string text) => (Text, Caret, anchor) = (text, text.Length, text.Length);

    public void MoveTo(int index, bool selecting = false)
    {
        Caret = index;
        if (!selecting) anchor = index;
    }

    /// <summary>Types over the selection, leaving out control characters and whatever is too long.</summary>
    public void Insert(string typed)
    {
        string rest = Text.Remove(SelectionStart, SelectionEnd - SelectionStart), added = "";
        foreach (var rune in typed.EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)))
        {
            // Length counts UTF-16 units, so an emoji of two units is dropped whole when only one
            // is left.
            if (rest.Length + added.Length + rune.Utf16SequenceLength > MaxLength) break;
            added += rune;
        }
        Text = rest.Insert(SelectionStart, added);
        MoveTo(SelectionStart + added.Length);
    }

    public void Strike(Key key, bool shift)
    {
        // An arrow without shift only drops the selection, landing on its near edge instead of
        // moving a step further.
        bool collapses = anchor != Caret && !shift;
        switch (key)
        {
            case Key.Left: MoveTo(collapses ? SelectionStart : Previous, shift); break;
            case Key.Right: MoveTo(collapses ? SelectionEnd : Next, shift); break;
            case Key.Home: MoveTo(0, shift); break;
            case Key.End: MoveTo(Text.Length, shift); break;
            case Key.SelectAll: (anchor, Caret) = (0, Text.Length); break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the neighbouring element is selected first, and the empty
                // insert then removes it.
                if (anchor == Caret) MoveTo(key == Key.Delete ? Next : Previous, selecting: true);
                Insert("");
                break;
        }
    }
}
