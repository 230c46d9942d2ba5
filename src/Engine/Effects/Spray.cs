namespace Embertrail.Engine;

/// <summary>One kind of particle in an effect. Lengths are world units; a pair is a range to draw from.</summary>
public sealed record Spray(Art Art)
{
    /// <summary>How many appear when the effect is activated.</summary>
    public int Burst { get; init; }

    /// <summary>How many more appear each second. An effect with such a spray never ends by itself.</summary>
    public float PerSecond { get; init; }

    public (float Least, float Most) Life { get; init; } = (0.4f, 0.6f);
    public (float Least, float Most) Speed { get; init; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Least, float Most) Direction { get; init; } = (0, 360);

    /// <summary>The scale of the picture.</summary>
    public (float Least, float Most) Size { get; init; } = (1, 1);

    /// <summary>The size at the end of life, as a share of that at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The picture's angle at birth, and its degrees a second.</summary>
    public (float Least, float Most) Angle { get; init; }
    public (float Least, float Most) Spin { get; init; }

    /// <summary>Turns the picture's right side into the direction of flight.</summary>
    public bool PointsAhead { get; init; }

    /// <summary>Half the size of the box around the node in which particles are born.</summary>
    public Vec Spread { get; init; }

    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses per second.</summary>
    public float Drag { get; init; }

    /// <summary>The share of its speed that a particle keeps when it meets the floor.</summary>
    public float Bounce { get; init; } = 0.5f;

    public Color Color { get; init; } = Color.White;
    public Color? EndColor { get; init; }

    /// <summary>The share of its life after which a particle starts to fade.</summary>
    public float FadesAfter { get; init; } = 0.5f;
}
