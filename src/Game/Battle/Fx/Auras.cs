/*
 * Builds the three particle effects that a hunter wears and pairs each with the VFSType that names
 * it. All calls one builder for each effect, and the builders hand their sprays to Carried, which
 * sets height, drawing order and the hidden start alike for them. Outburst throws its particles in
 * bursts, while Fury and Blessing give theirs out at a rate per second. Nothing is played here:
 * whoever takes the array does the switching.
 */
namespace Embertrail.Game;

/// <summary>The effects that a hunter carries, each switched off and placed from his node.</summary>
static class Auras
{
    static readonly Color Yellow = Color.Hex(0xffd45e), Orange = Color.Hex(0xff8a2b), Crimson = Color.Hex(0xe0283c);

    /// <summary>
    /// A base for sprays that climb straight up, 90 degrees being upright. It has no art, so each
    /// copy made by `with` must name its own. Fury also widens the direction to 88 to 112, which
    /// leans its flames back, away from the run.
    /// </summary>
    static readonly Spray Rising = new(Art.None) { Direction = (90, 90) };

    /// <summary>
    /// Each call builds new Particles, so two callers never share an effect.
    /// </summary>
    public static OneVFX[] All() =>
    [
        new(VFSType.LETHAL_SKILL_INIT, Outburst()),
        new(VFSType.LETHAL_WIND, Fury()),
        new(VFSType.BUFF_GAME, Blessing()),
    ];

    /// <summary>The moment at which he goes berserk.</summary>
    static Particles Outburst() => Carried(
        height: 1.8,
        new("fx/rays") { Burst = 1, Life = (0.7f, 0.7f), Growth = 4.5f, Color = Yellow, FadesAfter = 0.2f },
        new("fx/ring") { Burst = 2, Size = (0.4f, 0.4f), Growth = 10, Color = Orange, FadesAfter = 0.1f },
        new("fx/spark") { Burst = 26, Speed = (12, 22), Drag = 3, PointsAhead = true, Color = Yellow });

    /// <summary>Flames and rushing wind, for as long as he is berserk.</summary>
    static Particles Fury() => Carried(
        height: 1.9,
        new("fx/glow") { PerSecond = 6, Size = (4, 5), Growth = 1.2f, Color = Orange.Faded(0.7f) },
        Rising with
        {
            Art = "fx/flame",
            PerSecond = 60,
            Speed = (3, 6),
            Direction = (88, 112),
            Size = (1.6f, 2.4f),
            Growth = 0.35f,
            Spread = (1.45, 1),
            Color = Yellow,
            EndColor = Crimson,
        },
        new("fx/streak")
        {
            PerSecond = 22, Life = (0.25f, 0.4f), Speed = (20, 30), Direction = (180, 180), Size = (0.7f, 1.4f),
            Spread = (9, 2.6), PointsAhead = true, Color = Color.White.Faded(0.6f),
        });

    /// <summary>The glow of the attack buff.</summary>
    static Particles Blessing() => Carried(
        height: 1.5,
        new("fx/glow") { PerSecond = 3, Life = (1.5f, 1.5f), Size = (3, 3), Growth = 2.2f, Color = Yellow },
        Rising with
        {
            Art = "fx/arrow-up",
            PerSecond = 6,
            Life = (1, 1.4f),
            Speed = (1.8f, 2.6f),
            Size = (0.35f, 0.45f),
            Growth = 2.2f,
            Spread = (2.1, 0.6),
            Color = Orange,
            EndColor = Yellow,
        },
        Rising with
        {
            Art = "fx/sparkle",
            PerSecond = 6,
            Life = (0.7f, 1.1f),
            Speed = (1, 2),
            Size = (0.5f, 0.8f),
            Growth = 0.3f,
            Spread = (2.2, 1.4),
        });

    /// <summary>
    /// The height counts from Field.Ground, so 1.8 places the effect 1.8 units above it. The order
    /// is one less than the hunter's own.
    /// </summary>
    static Particles Carried(double height, params Spray[] sprays) =>
        new Particles(sprays).At(0, Field.Ground + height).Sorted(Field.HunterOrder - 1).Hidden();
}
