/*
 * Describes the particles and sounds of hits, deaths and drops as shared sprays, which the
 * builders copy with `with` and adjust. Templates maps each effect type to a function that makes a
 * new Particles, and VFSManager fills its pools from it. Ordinary hits go straight to Blow; the
 * heavy ones pass through HeavyBlow, which adds a shockwave and debris before calling Blow. Pet
 * hits have their own builder.
 */
namespace Embertrail.Game;

/// <summary>The looks and sounds of hits, deaths and drops.</summary>
static class HitEffects
{
    static readonly Spray Flash = new("fx/burst")
    {
        Burst = 1, Life = (0.26f, 0.26f), Growth = 1.9f, Angle = (0, 360), FadesAfter = 0.4f,
    };

    static readonly Spray Cut = new("fx/slash")
    {
        Burst = 1, Life = (0.2f, 0.2f), Growth = 1.3f, Angle = (-35, 10), Speed = (3, 3), Direction = (0, 0),
    };

    /// <summary>
    /// Burst is left out, so each user must set it. The directions centre on 20 degrees, so most
    /// sparks fly forward and a little up.
    /// </summary>
    static readonly Spray Sparks = new("fx/spark")
    {
        Life = (0.25f, 0.45f), Speed = (7, 15), Direction = (-70, 110), Size = (0.6f, 1.1f), Growth = 0.4f,
        PointsAhead = true, Drag = 5,
    };

    static readonly Spray Shockwave = new("fx/ring")
    {
        Burst = 1, Life = (0.3f, 0.3f), Size = (0.3f, 0.3f), Growth = 5, FadesAfter = 0.2f,
    };

    /// <summary>
    /// Burst is missing here too: Splinters sets it from its argument, HeavyBlow to 6.
    /// </summary>
    static readonly Spray Debris = new("fx/shard")
    {
        Life = (0.5f, 0.8f), Speed = (5, 10), Direction = (20, 140), Size = (0.5f, 0.9f), Angle = (0, 360),
        Spin = (-500, 500), Gravity = 22, FadesAfter = 0.7f,
    };

    /// <summary>
    /// The negative gravity makes the smoke drift upwards.
    /// </summary>
    static readonly Spray Smoke = new("fx/smoke")
    {
        Burst = 8, Life = (0.35f, 0.6f), Speed = (5, 9), Size = (0.35f, 0.65f), Growth = 1.7f, Angle = (0, 360),
        Spin = (-60, 60), Spread = (0.7, 0.4), Drag = 4, Gravity = -2, EndColor = Theme.Quiet, FadesAfter = 0.3f,
    };

    static readonly Spray Ghost = new("fx/skull")
    {
        Burst = 1, Life = (0.9f, 0.9f), Speed = (7, 7), Direction = (62, 62), Size = (0.5f, 0.5f), Growth = 2, Drag = 1,
    };

    /// <summary>
    /// The bounce needs a height to land on, which PlayVFS passes on as the effect's floor.
    /// </summary>
    static readonly Spray Coins = new("fx/coin")
    {
        Burst = 7, Life = (1.3f, 1.7f), Speed = (8, 13), Direction = (35, 80), Size = (0.65f, 0.85f),
        Spin = (-240, 240), Gravity = 28, Bounce = 0.55f, FadesAfter = 0.8f,
    };

    /// <summary>
    /// Souls fall and bounce as the coins do, so a change to the coins' speed, gravity or life
    /// reaches them too.
    /// </summary>
    static readonly Spray Souls = Coins with { Art = "fx/soul", Burst = 2, Spin = (0, 0) };

    /// <summary>
    /// The values are functions because a pool needs a separate Particles for each place in it. A
    /// type without an entry gets no pool, and PlayVFS then only logs a warning.
    /// </summary>
    public static IReadOnlyDictionary<VFSType, Func<Particles>> Templates { get; } =
        new Dictionary<VFSType, Func<Particles>>
        {
            [VFSType.HIT] = () => Blow(Color.Hex(0xfff0b0), force: 1, "hit"),
            [VFSType.HIT_CRITICAL] = () => HeavyBlow(HitType.Critical, force: 1.4f, "fx/star"),
            [VFSType.HIT_PENETRATION] = () => HeavyBlow(HitType.Penetration, force: 1.2f, "fx/shard"),
            [VFSType.HIT_DOUBLE] = () => HeavyBlow(HitType.Double, force: 1.5f, "fx/sparkle"),
            [VFSType.HIT_TRIPLE] = () => HeavyBlow(HitType.Triple, force: 1.8f, "fx/flame"),
            [VFSType.DROP] = () => new(Coins, Souls) { Sound = "drop" },
            [VFSType.DEAD] = () => new(Smoke, Ghost) { Sound = "death" },
            [VFSType.Pet_HIT] = PetBlow,
        };

    /// <summary>What flies off a struck tree.</summary>
    public static Particles Splinters(int pieces) => new(
        Flash with { Color = Color.Hex(0xfff0b0), Size = (0.8f, 0.8f) },
        Debris with { Burst = pieces, Color = Color.Hex(0xc8945a) },
        Debris with { Art = "fx/leaf", Burst = pieces, Color = Theme.Good, Gravity = 6, Drag = 3, Life = (1, 1.4f) });

    /// <summary>
    /// Force scales the sizes and the number of sparks, and the cast drops the fraction. At 1.8 the
    /// flash is 1.53 wide and 12.6 sparks become 12; at 1 there are 7.
    /// </summary>
    static Particles Blow(Color color, float force, string sound, params Spray[] extras) => new(
    [
        .. extras,
        Flash with { Color = color, Size = (0.85f * force, 0.85f * force) },
        Cut with { Size = (0.8f * force, 0.8f * force) },
        Sparks with { Burst = (int)(7 * force), EndColor = color },
    ])
    {
        Sound = sound,
    };

    static Particles HeavyBlow(HitType type, float force, Art debris)
    {
        // Taken from the damage number's style, so the effect and the number match, and a new
        // colour there changes both.
        var color = PopupDamage.StyleOf(type).Color;
        var pieces = Debris with { Art = debris, Burst = 6, Color = color };
        return Blow(color, force, "hit-critical", Shockwave with { Color = color }, pieces);
    }

    /// <summary>
    /// A paw takes the place of the flash and there is no cut. The sparks fly all round instead of
    /// forward.
    /// </summary>
    static Particles PetBlow()
    {
        var color = PopupDamage.StyleOf(HitType.PetHit).Color;
        var paw = Flash with { Art = "fx/paw", Color = color, Size = (0.7f, 0.7f), Angle = (-30, 30) };
        return new(paw, Sparks with { Burst = 5, Color = color, Direction = (0, 360) }) { Sound = "hit-pet" };
    }
}
