using System.Numerics;

namespace Embertrail.Engine;

/// <summary>A point or offset, y up. Doubles, because a float stops counting small steps after a long run.</summary>
public readonly record struct Vec(double X, double Y)
{
    public static Vec Zero => default;
    public static Vec One => new(1, 1);
    public static Vec Left => new(-1, 0);
    public static Vec Right => new(1, 0);

    public double Length => Math.Sqrt(X * X + Y * Y);

    public static implicit operator Vec((double X, double Y) pair) => new(pair.X, pair.Y);
    public static Vec operator +(Vec a, Vec b) => new(a.X + b.X, a.Y + b.Y);
    public static Vec operator -(Vec a, Vec b) => new(a.X - b.X, a.Y - b.Y);
    public static Vec operator *(Vec a, Vec b) => new(a.X * b.X, a.Y * b.Y);
    public static Vec operator /(Vec a, Vec b) => new(a.X / b.X, a.Y / b.Y);
    public static Vec operator *(Vec a, double factor) => new(a.X * factor, a.Y * factor);
    public static Vec operator /(Vec a, double divisor) => new(a.X / divisor, a.Y / divisor);

    public static Vec Lerp(Vec from, Vec to, double amount) => from + (to - from) * amount;

    /// <summary>The point at most <paramref name="distance"/> nearer to the target, never past it.</summary>
    public Vec Toward(Vec target, double distance)
    {
        double left = (target - this).Length;
        return left <= distance ? target : Lerp(this, target, distance / left);
    }

    /// <summary>The same offset as pictures and screens count it: y down.</summary>
    internal Vector2 Flipped => new((float)X, (float)-Y);
}
