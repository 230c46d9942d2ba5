namespace Embertrail.Game;

/// <summary>The duel, fought on the stage's own ground between the standards of the two sides.</summary>
public static class ArenaScene
{
    static readonly Art Standard = "arena/standard";

    public static Node Build() => new(
        CombatFeedback.Build(),
        Plant(Theme.Info, x: -8.8),
        Plant(Theme.Bad, x: 8.8),
        new ArenaBattleManager());

    static Node Plant(Color side, double x) => new Node(
        new Picture(Standard.Limb("pole")),
        new Picture(Standard.Limb("cloth")) { Tint = side },
        new Picture(Standard.Limb("trim"))).At(x, Field.Ground + 0.6).Scaled(0.85);
}
