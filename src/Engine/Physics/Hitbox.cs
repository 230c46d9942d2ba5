namespace Embertrail.Engine;

/// <summary>An upright box that queries can find while it is enabled. It is scaled with its node.</summary>
/// <param name="layers">Bits of the game's choosing; a query finds the boxes that share one with its mask.</param>
public sealed class Hitbox(Vec size, int layers = 0, Vec offset = default) : Component
{
    public int Layers { get; set; } = layers;

    public Box Box
    {
        get
        {
            var (position, scale, _) = Node.WorldPose;
            return new(position + offset * scale, size * new Vec(Math.Abs(scale.X), Math.Abs(scale.Y)) / 2);
        }
    }

    protected override void OnEnabled() => World.Physics.Boxes.Add(this);

    protected override void OnDisabled() => World.Physics.Boxes.Remove(this);
}

/// <summary>An upright box in the world, by its centre and half its size.</summary>
public readonly record struct Box(Vec Centre, Vec Half)
{
    public Vec Min => Centre - Half;
    public Vec Max => Centre + Half;

    public bool Touches(Box other) =>
        Math.Abs(Centre.X - other.Centre.X) <= Half.X + other.Half.X
        && Math.Abs(Centre.Y - other.Centre.Y) <= Half.Y + other.Half.Y;

    public double DistanceTo(Vec point) =>
        (point - new Vec(Math.Clamp(point.X, Min.X, Max.X), Math.Clamp(point.Y, Min.Y, Max.Y))).Length;

    /// <summary>How far a ray goes before it meets the box: 0 from inside, infinity when it misses.</summary>
    public double DistanceAlong(Vec origin, Vec direction)
    {
        var (enterX, leaveX) = Crossing(origin.X, direction.X, Min.X, Max.X);
        var (enterY, leaveY) = Crossing(origin.Y, direction.Y, Min.Y, Max.Y);
        double enter = Math.Max(0, Math.Max(enterX, enterY));
        return enter <= Math.Min(leaveX, leaveY) ? enter : double.PositiveInfinity;
    }

    static (double Enter, double Leave) Crossing(double from, double pace, double min, double max)
    {
        if (pace == 0) return (from >= min && from <= max ? 0 : double.PositiveInfinity, double.MaxValue);
        double a = (min - from) / pace, b = (max - from) / pace;
        return (Math.Min(a, b), Math.Max(a, b));
    }
}
