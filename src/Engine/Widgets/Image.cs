using System.Numerics;

namespace Embertrail.Engine;

/// <summary>How a picture without slices meets a frame of another shape.</summary>
public enum Fit { Contain, Cover, Stretch }

/// <summary>A picture behind its children: an icon, or with slices a panel of any size.</summary>
public class Image(Art art = default, params IEnumerable<Node> children) : Widget(children)
{
    public Art Art
    {
        get;
        set
        {
            if (Width is null || Height is null) Reshape(ref field, value);
            else field = value;
        }
    } = art;

    /// <summary>Tints the picture alone; <see cref="Node.Tint"/> also tints the children.</summary>
    public Color Color { get; set; } = Color.White;

    public Fit Fit { get; set; }

    /// <summary>The share of the picture that is shown, from its bottom edge up.</summary>
    public float Filled { get; set; } = 1;

    private protected virtual Art Shown => Art;

    protected override Vector2 MeasureContent(float room) =>
        Children.IsEmpty && Art.Sprite?.Drawing?.Slice is null && Fit == Fit.Contain
            ? Art.Bounds.Size
            : base.MeasureContent(room);

    protected internal override void Paint(IPainter painter, in Matrix3x2 transform, Color tint)
    {
        if (Shown.Sprite is not { Exists: true } sprite) return;
        var (source, target) = (sprite.Bounds, Frame);
        if (Fit != Fit.Stretch && sprite.Drawing?.Slice is null)
        {
            var scales = target.Size / source.Size;
            if (Fit == Fit.Cover) source = Rect.Around(source.Centre, target.Size / Math.Max(scales.X, scales.Y));
            else target = Rect.Around(target.Centre, source.Size * Math.Min(scales.X, scales.Y));
        }

        if (sprite.Drawing?.Slice is not null) painter.Draw(Shown, Foot(target), transform, tint * Color);
        else if (Filled > 0) painter.Draw(sprite, Foot(source), Foot(target), transform, tint * Color);
    }

    Rect Foot(Rect whole) => whole.Inset(new(0, whole.Height * (1 - Math.Clamp(Filled, 0, 1)), 0, 0));
}

/// <summary>A rectangle of one colour behind its children.</summary>
public class Block(Color color, params IEnumerable<Node> children) : Widget(children)
{
    public Color Color { get; set; } = color;

    protected internal override void Paint(IPainter painter, in Matrix3x2 transform, Color tint) =>
        painter.Fill(Frame, transform, Color * tint);
}
