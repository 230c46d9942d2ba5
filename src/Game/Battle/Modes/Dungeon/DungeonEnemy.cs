namespace Embertrail.Game;

/// <summary>One of the undead: it does not flinch, and its health shows on the dungeon's fixed bars.</summary>
public sealed class DungeonEnemy : Enemy
{
    public DungeonEnemy(EnemyTemplate template) : base(template) => viewEnemyCharacter = new(view.Figure);

    public EnemyCharacter viewEnemyCharacter { get; }

    public override void Init(EnemyType type)
    {
        World.Log.LogDebug("Init Dungeon Enemy");
        base.Init(type);
    }

    protected override void ShowHealthBar()
    {
        var dungeon = DungeonMN.Instance;
        var bar = enemyType == EnemyType.BOSS ? dungeon.FinalbossHealthBar : dungeon.MinibossHealthBar;
        bar.Active = true;
        InitHealthBar(bar);
    }

    public override void KnockBack() { }
}
