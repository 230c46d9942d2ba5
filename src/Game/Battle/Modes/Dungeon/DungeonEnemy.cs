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
        var bar = enemyType == EnemyType.BOSS ? DungeonMN.Instance.FinalbossHealthBar : DungeonMN.Instance.MinibossHealthBar;
        bar.Active = true;
        InitHealthBar(bar);
    }

    public override void KnockBack() { }
}

/// <summary>The face and the weapon trail of one of the undead.</summary>
public sealed class EnemyCharacter(Rig body)
{
    // Expressions by name, and the figure's variant of each.
    static readonly Dictionary<string, string> Faces = new() { ["Default"] = "", ["Angry"] = "attack", ["Dead"] = "dead" };

    public void SetExpression(string expression)
    {
        if (Faces.Values.Any(variant => body.Worn($"face.{variant}").IsNone))
            throw new InvalidOperationException("Character must have at least 3 basic expressions: Default, Angry and Dead.");
        body.Variant = Faces[expression];
    }

    /// <summary>A figure without a trail is left as it is.</summary>
    public void WeaponTrailUpdate(Color color) => body.Children.OfType<Trail>().FirstOrDefault()?.Color = color;
}
