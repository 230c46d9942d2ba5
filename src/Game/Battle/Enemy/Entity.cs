namespace Embertrail.Game;

/// <summary>The base of every enemy: its stats at its level, its health and its death. It stands on its node.</summary>
public abstract class Entity : Fighter, IKnockback, IDropable
{
    readonly BaseDeadState deadState;
    DynamicUnit curDEF, curDodgeRate, curCritChanceDecrease;

    protected Entity(EnemyTemplate template)
    {
        Name = template.id;
        data = template.data;
        type = template.type;
        level = template.level;
        enemyType = template.enemyType;
        view = Add(new EntityView(template.figure, isBoss: enemyType == EnemyType.BOSS));
        entityColider = Attach(new Hitbox(view.Body.Half * 2, Field.Foes, view.Body.Centre));
        stateMachine = Attach(new StateMachine(view.Figure.Animator));
        deadState = new(this, stateMachine);
    }

    /// <summary>Set by the spawner: called at the moment of death, and when the body has faded.</summary>
    public Action<Entity>? DieAction { get; set; }

    public Action<Entity>? AfterDieAction { get; set; }

    public D_Entity data { get; }

    public MonsterType type { get; }

    public EnemyType enemyType { get; private set; }

    public int level { get; set; }

    public DynamicUnit curHP { get; private set; }

    public DynamicUnit curATK { get; private set; }

    public DynamicUnit curATKSpeed { get; private set; }

    public DynamicUnit curAttackSuccessRate { get; private set; }

    public DynamicUnit curGoldDrop { get; private set; }

    public DynamicUnit curSoulDrop { get; private set; }

    public override DynamicUnit CurDEF => curDEF;

    public override DynamicUnit CurDodgeRate => curDodgeRate;

    public override DynamicUnit CurCritChanceDecrease => curCritChanceDecrease;

    public override bool CanBeDamage => entityColider.IsLive;

    public BaseHealthBar? healthBar { get; private set; }

    public EntityView view { get; }

    internal Hitbox entityColider { get; }

    protected StateMachine stateMachine { get; }

    /// <summary>Makes an enemy in the current scene, resting until it is activated and initialised.</summary>
    public static Entity Create(EnemyTemplate template)
    {
        Entity entity = template.type == MonsterType.Tree ? new TreeEnemy(template) : new Enemy(template);
        return World.Scenes.Current.Add(entity.Hidden());
    }

    public virtual void Init(EnemyType type)
    {
        enemyType = type;
        CaculatorStats();
        entityColider.Enabled = true;
        view.Init();
        if (type == EnemyType.BOSS) ShowHealthBar();
    }

    /// <summary>The bar's maximum is a level short of the stats, so first scratches leave it full.</summary>
    public virtual void InitHealthBar(BaseHealthBar bar)
    {
        healthBar = bar;
        bar.InitValue(data.HP.GetValueAttributeByLevel(level), curHP);
        bar.PosSetting(view.healthBarTrans);
    }

    public override void ApplyDamage(DynamicUnit curDmg)
    {
        if (!CanBeDamage) return;
        curHP = EntityDamage.AtLeastZero(curHP - curDmg);
        if (healthBar is null) ShowHealthBar();
        else healthBar.UpdateValue(curHP);

        if (curHP > 0) KnockBack();
        else Dead();
    }

    public virtual void KnockBack() { }

    public void DropItemVFS() =>
        VFSManager.Instance.PlayVFS(VFSType.DROP, WorldPosition + view.Body.Centre, floor: WorldPosition.Y);

    public virtual void StateEnd_Death() => AfterDieAction?.Invoke(this);

    /// <summary>Takes it out of play at once, without a kill.</summary>
    public void ResetEntity()
    {
        HealthBarFactory.RetrieveHealthBar(healthBar);
        healthBar = null;
        entityColider.Enabled = false;
        Active = false;
    }

    /// <summary>What the kill is worth, as the server is told.</summary>
    public JsonArray DropDataJS() =>
    [
        new DynamicCost(curGoldDrop, DynamicCurrency.Gold).toJson(),
        new DynamicCost(curSoulDrop, DynamicCurrency.Soul).toJson(),
    ];

    /// <summary>Finds a bar and binds it: a boss's as it appears, any other's at its first wound.</summary>
    protected virtual void ShowHealthBar()
    {
        if (enemyType == EnemyType.BOSS) HealthBarFactory.Instance.ShowBossHealth(this);
        else HealthBarFactory.Instance.CreateNewHealthBarGO(this);
    }

    protected virtual void Dead()
    {
        stateMachine.ChangeState(deadState);
        healthBar?.OnDead();
        healthBar = null;
        DieAction?.Invoke(this);
    }

    void CaculatorStats()
    {
        DynamicUnit Stat(BaseAttribute sheet) => sheet.GetValueAttributeByLevel(level + 1);

        curHP = Stat(data.HP);
        curATK = Stat(data.ATK);
        curATKSpeed = Stat(data.ATKSpeed);
        curDEF = Stat(data.DEF);
        curAttackSuccessRate = Stat(data.AttackSuccessRate);
        curDodgeRate = Stat(data.DodgeRate);
        curCritChanceDecrease = Stat(data.CritChanceDecrease);

        var (gold, soul) = (Stat(data.goldDrop), Stat(data.soulDrop));
        curGoldDrop = gold + gold * Hunter.Instance.CurObtainGold;
        curSoulDrop = soul + soul * Hunter.Instance.CurObtainSoul;
    }
}
