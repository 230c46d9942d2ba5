/*
 * Joins a TextBuffer, which holds text and caret, to the keyboard, the pointer and the clipboard.
 * Changes to the text pass through Edit, which refreshes the shown string and raises Changed. The
 * pointer only moves the caret, by turning a point into an index. The inner Ink widget draws the
 * result and, while painting, settles how far the text is scrolled.
 */
using System.Numerics;

namespace Embertrail.Engine;

/// <summary>A line of text that the player types, selects and pastes into.</summary>
public class TextField : Control
{
    const float CaretWidth = 3;

    readonly TextBuffer buffer = new();
    /// <summary>
    /// As long as the text itself, even for a password, so that the buffer's indices serve for
    /// both.
    /// </summary>
    string shown = "";
    float scroll;
    /// <summary>
    /// World time of the last edit or focus, from which the caret's blinking is counted.
    /// </summary>
    double lastEdit;

    public TextField(Art art) : base(art, []) => Add(new Ink(this).Clipped());

    public event Action<string>? Changed;

    public string Text
    {
        get => buffer.Text;
        set => Edit(() => buffer.Replace(value));
    }

    public int MaxLength { get => buffer.MaxLength; set => buffer.MaxLength = value; }

    /// <summary>Shown, quietly, while the field is empty.</summary>
    public string Placeholder { get; init; } = "";

    /// <summary>A password is shown as dots and cannot be copied.</summary>
    public bool IsPassword { get; init; }

    public Art FocusedArt { get; init; }
    public TextStyle Style { get; init; } = new(Typeface.Regular, 32, Color.White, 0, Color.Clear);
    public bool HasFocus => World.Ui.Focused == this;

    /// <summary>
    /// Dragging selects text here, so it must not scroll a list around the field.
    /// </summary>
    internal override bool KeepsDrag => true;

    private protected override Art Shown => HasFocus && !FocusedArt.IsNone ? FocusedArt : Art;

    public void Focus() => (World.Ui.Focused, lastEdit) = (this, World.Time);

    protected override void OnDisabled()
    {
        if (HasFocus) World.Ui.Focused = null;
    }

    protected internal override void Paint(IPainter painter, in Matrix3x2 transform, Color tint)
    {
        base.Paint(painter, transform, tint);
        if (Interactable && IsHovered && !HasFocus) painter.Draw(FocusedArt, Frame, transform, tint.Faded(0.4f));
    }

    internal override void Press(Vector2 point)
    {
        base.Press(point);
        Focus();
        // Sets the anchor too, so that the drag that may follow selects from this point.
        buffer.MoveTo(IndexAt(point));
    }

    internal override void Drag(Vector2 point) => buffer.MoveTo(IndexAt(point), selecting: true);

    internal void Type(string text) => Edit(() => buffer.Insert(text));

    internal void Strike(Key key, bool shift)
    {
        var clipboard = World.Device.Clipboard;
        if (key is Key.Copy or Key.Cut && !IsPassword && buffer.Selection != "") clipboard.Text = buffer.Selection;
        // Typing nothing over the selection removes it.
        if (key == Key.Cut) Type("");
        else if (key == Key.Paste) Type(clipboard.Text);
        else Edit(() => buffer.Strike(key, shift));
    }

    void Edit(Action edit)
    {
        string before = Text;
        edit();
        lastEdit = World.Time;
        shown = IsPassword ? new('•', Text.Length) : Text;
        // Comes last, so a handler that reads the field finds the text, caret and shown string up
        // to date.
        if (Text != before) Changed?.Invoke(Text);
    }

    float OffsetOf(int index) => new Ruler(Style.Face, Style.Size).Width(shown.AsSpan(0, index));

    /// <summary>
    /// Fitting counts the letters that end before the point. The added quarter of the text size
    /// lets a click on the later part of a letter land behind it: at size 32 that is 8 units, half
    /// of a letter 16 wide.
    /// </summary>
    int IndexAt(Vector2 point) =>
        new Ruler(Style.Face, Style.Size).Fitting(shown, point.X - Frame.X - Padding.Left + scroll + Style.Size / 4);

    /// <summary>The text, the selection and the caret, clipped to the inside of the field.</summary>
    sealed class Ink(TextField owner) : Widget
    {
        protected internal override void Paint(IPainter painter, in Matrix3x2 transform, Color tint)
        {
            var (buffer, style) = (owner.buffer, owner.Style with { Color = owner.Style.Color * tint });
            // Not below 0, since the clamp of the scroll needs caret - room to be no greater than
            // caret.
            float caret = owner.OffsetOf(buffer.Caret), room = Math.Max(0, Frame.Width - CaretWidth);
            float furthest = Math.Max(0, owner.OffsetOf(owner.shown.Length) - room);
            // The inner clamp moves just far enough to show the caret: with the caret at 500, room
            // 300 and scroll 0, it gives 200. The outer one takes back empty space at the end once
            // text is deleted.
            owner.scroll = Math.Clamp(Math.Clamp(owner.scroll, caret - room, caret), 0, furthest);
            var origin = new Vector2(Frame.X - owner.scroll, Frame.Centre.Y - style.Size / 2);
            Rect Band(float from, float to) => new(origin.X + from, origin.Y - 4, to - from, style.Size + 8);

            if (owner.HasFocus)
            {
                var selection = Band(owner.OffsetOf(buffer.SelectionStart), owner.OffsetOf(buffer.SelectionEnd));
                painter.Fill(selection, transform, style.Color.Faded(0.3f));
                // Visible for the first 0.6 of each second, starting with the edit, so the caret
                // does not vanish while typing.
                bool caretShows = (World.Time - owner.lastEdit) % 1 < 0.6;
                if (caretShows) painter.Fill(Band(caret, caret + CaretWidth), transform, style.Color);
            }
            if (owner.shown != "") painter.Write(owner.shown, origin, style, transform);
            else painter.Write(owner.Placeholder, origin, style with { Color = style.Color.Faded(0.45f) }, transform);
        }
    }
}
