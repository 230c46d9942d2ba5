namespace Embertrail.Engine;

public enum Anchor { TopLeft, Top, TopRight, Left, Centre, Right, BottomLeft, Bottom, BottomRight }

/// <summary>Sizes and places a widget inside the expression that builds it.</summary>
public static class WidgetBuilding
{
    extension<T>(T widget) where T : Widget
    {
        public T Sized(float width, float height) => widget.Wide(width).Tall(height);

        public T Sized(float side) => widget.Sized(side, side);

        public T Wide(float width) => widget.Set(width, static (w, width) => w.Width = width);

        public T Tall(float height) => widget.Set(height, static (w, height) => w.Height = height);

        /// <summary>Takes a share of what is left in its row or column.</summary>
        public T Grow(float weight = 1) => widget.Set(weight, static (w, weight) => w.Weight = weight);

        public T Aligned(Align? x = null, Align? y = null) =>
            widget.Set((x, y), static (w, to) => (w.AlignX, w.AlignY) = (to.x ?? w.AlignX, to.y ?? w.AlignY));

        /// <summary>Pins it, at its own size, to a corner or a side of its room, this far in from the edges.</summary>
        public T Anchored(Anchor anchor, float x = 0, float y = 0) =>
            widget.Aligned((Align)((int)anchor % 3), (Align)((int)anchor / 3)).Spaced(x, y);

        public T Padded(float all) => widget.Padded(all, all);

        public T Padded(float x, float y) => widget.Padded(x, y, x, y);

        public T Padded(float left, float top, float right, float bottom) =>
            widget.Set(new Edges(left, top, right, bottom), static (w, edges) => w.Padding = edges);

        /// <summary>Sets the margin, which may be negative to reach outside the room.</summary>
        public T Spaced(float x, float y) => widget.Spaced(x, y, x, y);

        public T Spaced(float left, float top, float right, float bottom) =>
            widget.Set(new Edges(left, top, right, bottom), static (w, edges) => w.Margin = edges);

        public T Blocking() => widget.Set(true, static (w, blocks) => w.BlocksPointer = blocks);

        public T Clipped() => widget.Set(true, static (w, clips) => w.Clips = clips);
    }
}
