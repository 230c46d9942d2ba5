/*
 * Loads the player's hunter once and readies him for each fight. LoadData fetches the record, then
 * the inventory, then the pets, and computes the attributes last, because their totals draw on all
 * three. OnWake claims the single slot and keeps him and his pets across scenes. ResetHunter
 * starts each fight with full health and, outside the arena, a new berserk cycle.
 */
namespace Embertrail.Game;

/// <summary>The player's own hunter. There is one, and he outlives every scene.</summary>
public sealed partial class Hunter : BaseHunter
{
    /// <summary>His record has arrived.</summary>
    public static readonly Broadcast CharacterInitEvent = new();

    /// <summary>A fight starts.</summary>
    public static readonly Broadcast ResetHunterAction = new();

    static readonly WorldLocal<Hunter?> Slot = new(() => null);

    readonly MyPetEntityMN myPets;

    public Hunter() : base(new MineHunterCharacter(), Field.Player, whatIsEnemy: Field.Foes)
    {
        this.Holding(listVfx.Select(entry => entry.vfx));
        myPets = new(this);
    }

    public static Hunter Instance => Live ?? throw new InvalidOperationException("No hunter is alive.");

    /// <summary>
    /// A destroyed hunter counts as none, so another may take the slot after him.
    /// </summary>
    public static Hunter? Live => Slot.Value is { IsDestroyed: false } hunter ? hunter : null;

    public bool dataLoaded { get; private set; }

    /// <summary>Loads his record and what he owns, and computes his attributes: once in a run of the game.</summary>
    public IEnumerable<Wait> LoadData()
    {
        if (dataLoaded) yield break;
        yield return Wait.For(LoadHunterData());
        // Listeners can read the record now, but the attributes are not computed until the end of
        // the load.
        CharacterInitEvent.Raise();

        yield return Wait.Until(() => InventoryMN.Exists);
        yield return Wait.For(InventoryMN.Instance.LoadInventory());
        yield return Wait.Until(() => PetMN.Exists);
        yield return Wait.For(PetMN.Instance.LoadPetMN());

        ShowPets();
        StartLoadAttributeHunter();
        StateMachine.Initialize(idleState);
    }

    public IEnumerable<Wait> LoadHunterData() => ClientSC.Fetch(() => dataLoaded, Function.LoadHunterData);

    public void ShowPets()
    {
        myPets.ResetStatePet();
        myPets.SetUpTargetMove(PetPositions);
    }

    public override void ResetHunter(BaseHealthBar? bar = null, Vec? position = null)
    {
        base.ResetHunter(bar, position);
        // Without this the former cycle would run on beside the new one. It also ends a phase left
        // over from the last fight.
        StopBerserkCycle();
        // With no live GameManager the comparison is false, and the cycle starts.
        if (GameManager.Live?.curGameType == GameType.ArenaBattle) DropBuffs();
        else berserkCycle = Run(BerserkCycle());
        ResetHunterAction.Raise();
    }

    public override void BeAttack() => ShowHealth();

    protected override DynamicUnit TotalFromEquipment(AttributeStyle style) =>
        GameData.GetTotalAttributeFromEquipmentByStyle(style, DataJS);

    protected override DynamicUnit TotalFromPets(AttributeStyle style) =>
        GameData.GetTotalAttributeFromPetByStyle(style);

    protected override void OnWake()
    {
        // A second hunter destroys himself before he touches the slot, so the first keeps his
        // place.
        if (Live is not null)
        {
            Destroy();
            return;
        }
        Slot.Value = World.Scenes.Keep(this);

        // Beside him and not under him: they run on their own legs.
        World.Scenes.Keep(myPets);
    }

    protected override void OnStart() => RegisterEvents();

    void OnLoadHunterData(JsonNode? reply)
    {
        // Without a true status the present record stays, and the skills and the gold part are
        // rebuilt from it. Both read DataJS, so they come after it.
        if (reply.GetBool(Schema.status)) DataJS = new HunterDataJS(reply);
        InitSkillsData();
        UpdateKillGoldIncrease();
        dataLoaded = true;
    }

    void UpdateBattlePower()
    {
        ClientSC.Submit(Function.UpdateBattlePower, new JsonObject().AddField(Schema.battlePower, BattlePower));
        UserInfo.OnUpdate.Raise();
    }
}
