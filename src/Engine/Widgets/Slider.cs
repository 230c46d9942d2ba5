/*
 * Keeps a share between 0 and 1 and draws it as a filled width. Presses and drags go through
 * Value, which announces a change, while SetQuietly stores without announcing. Both clamp in the
 * same place.
 */
using System.Numerics;

namespace Embertrail.Engine;

/// <summary>A bar filled from 0 to 1. With a knob, the player can drag it.</summary>
public class Slider : Control
{
    readonly Art fill, knob;

    float value;

    public Slider(Art track, Art fill, Art knob = default) : base(track, [])
    {
        (this.fill, this.knob) = (fill, knob);
        // Without a knob the bar is only a display and lets the pointer through.
        Interactable = BlocksPointer = !knob.IsNone;
    }

    /// <summary>Raised only when the value changes, whether by a drag or by code.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            SetQuietly(value);
            // Compares the clamped result, so dragging on beyond an end raises nothing more.
            if (this.value != before) Changed?.Invoke(this.value);
        }
    }

    internal override bool KeepsDrag => true;

    public void SetQuietly(float share) => value = float.IsNaN(share) ? 0 : Math.Clamp(share, 0, 1);

    internal override void Press(Vector2 point)
    {
        base.Press(point);
        Drag(point);
    }

    /// <summary>
    /// A frame of no width is harmless: 0 / 0 is NaN, which becomes 0, and an infinity is clamped
    /// to 0 or 1.
    /// </summary>
    internal override void Drag(Vector2 point) => Value = (point.X - Frame.X) / Frame.Width;

    protected internal override void Paint(IPainter painter, in Matrix3x2 transform, Color tint)
    {
        base.Paint(painter, transform, tint);
        var filled = Frame with { Width = Frame.Width * value };
        painter.Draw(fill, filled, transform, tint);
        var knobSize = knob.Bounds.Size * (IsHovered || IsHeld ? 1.1f : 1);
        painter.Draw(knob, Rect.Around(new(filled.Right, filled.Centre.Y), knobSize), transform, tint);
    }
}
