using System.Numerics;

namespace Embertrail.Engine;

public enum Align { Start, Centre, End, Fill }

/// <summary>
/// A rectangle of a canvas. By itself it lays its children over each other, each by its own alignment. Position, scale
/// and rotation apply about the centre after the layout, so animating them moves nothing else.
/// </summary>
public class Widget(params IEnumerable<Node> children) : Node(children)
{
    /// <summary>A fixed width in canvas pixels; without one the widget fills its room, or wraps its content.</summary>
    public float? Width { get; set => Reshape(ref field, value); }

    public float? Height { get; set => Reshape(ref field, value); }
    public Edges Margin { get; set => Reshape(ref field, value); }
    public Edges Padding { get; set => Reshape(ref field, value); }

    /// <summary>Where it sits in its room. By default a fixed size is centred, and any other fills the room.</summary>
    public Align? AlignX { get; set => Reshape(ref field, value); }

    public Align? AlignY { get; set => Reshape(ref field, value); }

    /// <summary>Its share of the room that is left over in a row or a column.</summary>
    public float Weight { get; set => Reshape(ref field, value); }

    /// <summary>Whether it hides what lies under it from the pointer.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether what lies outside it is neither drawn nor pressed.</summary>
    public bool Clips { get; set; }

    /// <summary>Where the last layout put it, in canvas pixels from the top left.</summary>
    public Rect Frame { get; private set; }

    /// <summary>Where it appears in the window, with every offset, scale and scroll above it.</summary>
    public Rect WindowRect
    {
        get
        {
            EnsureLayout();
            return Frame.Transformed(ToWindow);
        }
    }

    /// <summary>Its centre from the middle of the canvas, y up, as <see cref="Camera.ToCanvas"/> counts.</summary>
    public Vec CanvasPosition
    {
        get
        {
            var point = (WindowRect.Centre - World.Ui.WindowSize / 2) / World.Ui.Zoom;
            return new(point.X, -point.Y);
        }
        set => Position += value - CanvasPosition;
    }

    internal virtual Matrix3x2 ToWindow =>
        Parent?.Nearest<Widget>() is { } above ? Multiply(above.ToWindow) : Matrix3x2.Identity;

    /// <summary>A swell or a dip that shows its state, on top of its own scale.</summary>
    private protected virtual float Swell => 1;

    /// <summary>A shade that shows its state, on top of its own tint.</summary>
    internal virtual Color Shade => Color.White;

    internal Matrix3x2 Multiply(in Matrix3x2 above)
    {
        if (Position == Vec.Zero && Scale == Vec.One && Rotation == 0 && Swell == 1) return above;
        return Matrix3x2.CreateScale((float)Scale.X * Swell, (float)Scale.Y * Swell, Frame.Centre)
            * Matrix3x2.CreateRotation((float)double.DegreesToRadians(-Rotation), Frame.Centre)
            * Matrix3x2.CreateTranslation(Position.Flipped)
            * above;
    }

    /// <summary>The size that it wants, margins included, when it may be this wide.</summary>
    internal Vector2 Measure(float room)
    {
        var content = Width is null || Height is null
            ? MeasureContent((Width ?? room - Margin.Size.X) - Padding.Size.X) + Padding.Size
            : default;
        return new Vector2(Width ?? content.X, Height ?? content.Y) + Margin.Size;
    }

    internal void Arrange(Rect room)
    {
        var inner = room.Inset(Margin);
        var alignX = AlignX ?? (Width is null ? Align.Fill : Align.Centre);
        var alignY = AlignY ?? (Height is null ? Align.Fill : Align.Centre);
        var wanted = alignX == Align.Fill && alignY == Align.Fill ? default : Measure(room.Width) - Margin.Size;
        var (x, width) = Layout.Place(alignX, inner.X, inner.Width, Width ?? Math.Min(wanted.X, inner.Width));
        var (y, height) = Layout.Place(alignY, inner.Y, inner.Height, Height ?? Math.Min(wanted.Y, inner.Height));
        Frame = new(x, y, width, height);
        ArrangeContent(Frame.Inset(Padding));
    }

    protected virtual Vector2 MeasureContent(float room) => Layout.MeasureChildren(this, room);

    protected virtual void ArrangeContent(Rect area) => Layout.ArrangeChildren(this, area);

    /// <summary>Draws what lies under its children, in the coordinates of <see cref="Frame"/>.</summary>
    protected internal virtual void Paint(IPainter painter, in Matrix3x2 transform, Color tint) { }

    /// <summary>Brings every <see cref="Frame"/> of its canvas up to date, which asking for a transform does.</summary>
    private protected void EnsureLayout() => _ = ToWindow;

    /// <summary>Sets a property on which the layout depends.</summary>
    protected bool Reshape<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return false;
        field = value;
        OnShapeChanged();
        return true;
    }
}
