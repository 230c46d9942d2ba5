/*
 * Simulates short-lived pictures around a node from a fixed set of sprays. Activation clears what
 * was flying and emits a burst with the sound; each frame then adds the steady streams, moves the
 * particles, drops those whose age has reached 1, and deactivates the node once none are left and
 * no spray streams. Particles live in one list, in world units from the node with y up, and become
 * art pixels with y down only when painted.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Embertrail.Engine;

/// <summary>An effect that plays, with its sound, whenever it is activated, and then deactivates itself.</summary>
public class Particles : Visual
{
    readonly Spray[] sprays;
    /// <summary>
    /// The fraction of a particle that each spray carries over to the next frame: 30 a second at
    /// 1/60 s frames adds 0.5 a frame, so one appears every second frame.
    /// </summary>
    readonly float[] owed;
    readonly List<Particle> particles;

    public Particles(params Spray[] sprays)
    {
        (this.sprays, owed) = (sprays, new float[sprays.Length]);
        particles = new(capacity: sprays.Sum(spray => spray.Burst + (int)(spray.PerSecond * spray.Life.Most) + 1));
        Speaker = Attach(new Speaker());
    }

    public string? Sound { get; init; }
    public Speaker Speaker { get; }

    /// <summary>The height in the world at which particles bounce, if any.</summary>
    public double? Floor { get; set; }

    /// <summary>Starts the effect, or adds another burst to one that is playing.</summary>
    public void Play()
    {
        if (IsLive) Burst();
        else Active = true;
    }

    protected override void OnEnabled()
    {
        particles.Clear();
        Burst();
    }

    protected internal override void OnFrame(float seconds)
    {
        bool endless = false;
        for (int i = 0; i < sprays.Length; i++)
        {
            endless |= sprays[i].PerSecond > 0;
            for (owed[i] += sprays[i].PerSecond * seconds; owed[i] >= 1; owed[i]--) particles.Add(new(sprays[i]));
        }

        // Positions are relative to the node, so the floor must be too. Without one, negative
        // infinity makes Fly return before its bounce.
        float floor = Floor is { } height ? (float)(height - WorldPosition.Y) : float.NegativeInfinity;
        // By reference, because a plain loop would move copies of the structs; the list must not
        // grow while its span is in use.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles)) particle.Fly(seconds, floor);
        particles.RemoveAll(static particle => particle.Age >= 1);
        if (particles.Count == 0 && !endless) Active = false;
    }

    protected internal override void Paint(IPainter painter, in Matrix3x2 transform, Color tint)
    {
        foreach (var particle in particles)
            painter.Draw(particle.Spray.Art, particle.Place * transform, particle.Color * tint);
    }

    void Burst()
    {
        foreach (var spray in sprays)
            for (int i = 0; i < spray.Burst; i++) particles.Add(new(spray));
        if (Sound is not null) Speaker.Play(Sound);
    }

    struct Particle
    {
        readonly float life, size, spin;
        Vector2 position, velocity;
        float angle;

        public Particle(Spray spray)
        {
            Spray = spray;
            life = Any(spray.Life);
            size = Any(spray.Size);
            spin = Any(spray.Spin);
            angle = Any(spray.Angle);
            position = new Vector2(Any((-1, 1)), Any((-1, 1))) * spray.Spread.Flipped;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Any(spray.Direction)));
            velocity = new Vector2(cos, sin) * Any(spray.Speed);
        }

        public Spray Spray { get; }

        /// <summary>The share of its life that is over.</summary>
        public float Age { get; private set; }

        /// <summary>
        /// With FadesAfter at 0.5, a particle aged 0.75 has 0.25 / 0.5, half its opacity. At 1 the
        /// division gives infinity, which Min caps at full.
        /// </summary>
        public readonly Color Color => Color.Lerp(Spray.Color, Spray.EndColor ?? Spray.Color, Age)
            .Faded(Math.Min(1, (1 - Age) / (1 - Spray.FadesAfter)));

        public readonly Matrix3x2 Place =>
            Matrix3x2.CreateScale(size * float.Lerp(1, Spray.Growth, (float)Ease.OutQuad.At(Age)))
            * Matrix3x2.CreateRotation(
                -(Spray.PointsAhead ? MathF.Atan2(velocity.Y, velocity.X) : float.DegreesToRadians(angle)))
            * Matrix3x2.CreateTranslation(position.X * PixelsPerUnit, -position.Y * PixelsPerUnit);

        public void Fly(float seconds, float floor)
        {
            Age += seconds / life;
            angle += spin * seconds;
            // Exponential, so the loss over a second does not depend on frame length: Drag 1
            // leaves about 37%.
            velocity *= MathF.Exp(-Spray.Drag * seconds);
            velocity.Y -= Spray.Gravity * seconds;
            position += velocity * seconds;
            // Only a falling particle bounces; flipping one that already rises from below the
            // floor would send it down again.
            if (position.Y >= floor || velocity.Y >= 0) return;
            position.Y = floor;
            velocity = new Vector2(velocity.X, -velocity.Y) * Spray.Bounce;
        }

        // Not the world's dice: how a spark flies must not change how a fight goes.
        static float Any((float Least, float Most) range) =>
            float.Lerp(range.Least, range.Most, Random.Shared.NextSingle());
    }
}
