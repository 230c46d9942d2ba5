using System.Numerics;

namespace Embertrail.Engine;

/// <summary>A layer of widgets over the whole window. It is laid out when looked at after a change.</summary>
public class Canvas : Widget
{
    Vector2 laidOutFor;

    public Canvas(int sortOrder, params IEnumerable<Node> children) : base(children) => SortOrder = sortOrder;

    internal override Matrix3x2 ToWindow
    {
        get
        {
            var size = World.Ui.CanvasSize;
            if (laidOutFor != size)
            {
                laidOutFor = size;
                Arrange(new(0, 0, size.X, size.Y));
            }
            return Matrix3x2.CreateScale(World.Ui.Zoom);
        }
    }

    internal override void OnShapeChanged() => laidOutFor = default;

    protected override void OnWake()
    {
        World.Ui.Canvases.Add(this);
        WhenDestroyed(() => World.Ui.Canvases.Remove(this));
    }
}
