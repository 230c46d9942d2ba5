using System.Numerics;

namespace Embertrail.Engine;

/// <summary>Where a node stands in the world, once all its parents are counted.</summary>
internal readonly record struct Pose(Vec Position, Vec Scale, double Rotation)
{
    public static Pose Origin => new(Vec.Zero, Vec.One, 0);

    public Pose Then(Node child) => new(
        Position + Turn(child.Position * Scale, Rotation),
        Scale * child.Scale,
        Rotation + child.Rotation * Math.Sign(Scale.X * Scale.Y));

    public Vec ToLocal(Vec point) => Turn(point - Position, -Rotation) / Scale;

    /// <summary>From the node's own y-down space to one centred on the eye, subtracting in doubles.</summary>
    public Matrix3x2 SeenFrom(Vec eye) =>
        Matrix3x2.CreateScale((float)Scale.X, (float)Scale.Y)
        * Matrix3x2.CreateRotation((float)double.DegreesToRadians(-Rotation))
        * Matrix3x2.CreateTranslation((Position - eye).Flipped);

    static Vec Turn(Vec v, double degrees)
    {
        if (degrees == 0) return v;
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(degrees));
        return new(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }
}
