using System.Numerics;

namespace Embertrail.Engine;

/// <summary>Something the player did. Events are queued, so a click inside one long frame is never lost.</summary>
public readonly record struct InputEvent(
    InputKind Kind, Vector2 Point = default, float Notches = 0, Key Key = default, bool Shift = false, string Text = "")
{
    /// <param name="point">In window pixels, as for the next three.</param>
    public static InputEvent Moved(Vector2 point) => new(InputKind.PointerMoved, point);
    public static InputEvent Pressed(Vector2 point) => new(InputKind.PointerDown, point);
    public static InputEvent Released(Vector2 point) => new(InputKind.PointerUp, point);

    /// <summary>The wheel turned under the pointer; positive notches scroll toward the start of a list.</summary>
    public static InputEvent Wheeled(float notches) => new(InputKind.Wheel, Notches: notches);

    public static InputEvent Struck(Key key, bool shift = false) => new(InputKind.Key, Key: key, Shift: shift);
    public static InputEvent Typed(string text) => new(InputKind.Text, Text: text);
}

public enum InputKind { PointerMoved, PointerDown, PointerUp, Wheel, Key, Text }

/// <summary>The keys and shortcuts that widgets understand; the host maps its own chords to the last four.</summary>
public enum Key { Enter, Escape, Tab, Backspace, Delete, Left, Right, Home, End, SelectAll, Copy, Cut, Paste }
