namespace Embertrail.Game;

/// <summary>What every scene with a fight in it needs: health bars, damage numbers and effects.</summary>
public static class CombatFeedback
{
    public static Node Build() => new(new HealthBarFactory(), new PopupDamageUI(), new VFSManager());
}
