namespace Embertrail.Game;

/// <summary>Owns the bars of a fight: a pool for the enemies, one for the boss and one for the hunter.</summary>
public sealed class HealthBarFactory : Singleton<HealthBarFactory>
{
    readonly Pool<HealthBarGO> pool;

    public HealthBarFactory()
    {
        var canvas = Add(new Canvas(Layer.Battle, HunterHealthBar, BossHealthBar));
        pool = new(canvas, () => new(Tone.Danger));
        pool.Grow();
        pool.Grow();
    }

    public BaseHealthBar HunterHealthBar { get; } = new HealthBarGO(Tone.Confirm).Hidden();

    public BaseHealthBar BossHealthBar { get; } = new BossHealthBarGO().Anchored(Anchor.Top, y: 268).Hidden();

    /// <summary>A bar is back in the pool as soon as it is switched off.</summary>
    public static void RetrieveHealthBar(BaseHealthBar? bar) => bar?.Active = false;

    public void CreateNewHealthBarGO(Entity entity) => entity.InitHealthBar(pool.Take());

    public void ShowBossHealth(Entity entity)
    {
        BossHealthBar.Active = true;
        entity.InitHealthBar(BossHealthBar);
    }
}
