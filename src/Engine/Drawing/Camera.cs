using System.Numerics;

namespace Embertrail.Engine;

/// <summary>Looks at the world, following a node. A wider or taller window sees more of it.</summary>
public sealed class Camera
{
    const float CanvasPixelsPerUnit = 90;

    // The backdrops' height. A window taller than 4:3 zooms in rather than see past them, unless it would lose what it
    // must keep across: then it sees past them, above and below.
    const float TallestView = 16;

    const double ShakeReach = 0.22;

    readonly World world;

    internal Camera(World world) => this.world = world;

    public Node? Target { get; set; }

    /// <summary>
    /// From the target, or from the origin when there is none, to the middle of the view, as far as <see cref="Keep"/>
    /// lets it.
    /// </summary>
    public Vec Offset { get; set; }

    /// <summary>
    /// How far the view reaches across at the least, left and right from the target: a tall window zooms in no closer
    /// than to hold it, and moves its middle to do so.
    /// </summary>
    public (double Left, double Right) Keep { get; set; }

    /// <summary>How hard the view shakes: 0 at rest, 1 for an earthquake.</summary>
    public float Shake { get; set; }

    public Vec Centre
    {
        get
        {
            var target = Target is { IsDestroyed: false } ? Target.WorldPosition : Vec.Zero;
            double half = Half.X;
            return target + Offset with { X = Math.Min(Math.Max(Offset.X, Keep.Right - half), Keep.Left + half) };
        }
    }

    /// <summary>What is in view, shaking aside.</summary>
    public Box View => new(Centre, Half);

    internal Vec Eye => Centre + new Vec(Tremor(37, 59), Tremor(43, 71)) * (Shake * ShakeReach);

    internal Matrix3x2 ToWindow =>
        Matrix3x2.CreateScale(Zoom * world.Ui.Zoom) * Matrix3x2.CreateTranslation(world.Ui.WindowSize / 2);

    Vec Half => new Vec(world.Ui.CanvasSize.X, world.Ui.CanvasSize.Y) / (2 * Zoom);

    float Zoom
    {
        get
        {
            var canvas = world.Ui.CanvasSize;
            float across = canvas.X / (float)(Keep.Right - Keep.Left);
            return Math.Max(CanvasPixelsPerUnit, Math.Min(canvas.Y / TallestView, across));
        }
    }

    /// <summary>
    /// Where a point of the world appears, from the middle of the canvas and y up: the <see cref="Node.Position"/>
    /// that puts a centred widget over it.
    /// </summary>
    public Vec ToCanvas(Vec point) => (point - Eye) * Zoom;

    double Tremor(double slow, double fast) => (Math.Sin(world.Time * slow) + Math.Sin(world.Time * fast)) / 2;
}
