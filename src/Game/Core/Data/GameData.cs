/*
 * Gives the rest of the game its authored rows, read from one Catalogue through the singleton. The
 * instance properties name the tables, and the static methods search them. Look-ups of costumes,
 * skins, equipment, maps and stages end in RowOrFirst, whereas the buff look-ups pick among three
 * fixed rows. Skill prices follow CostCurve and are spent through UserData.
 */
namespace Embertrail.Game;

/// <summary>The game's way to its authored tables. A look-up by id that finds nothing gives the first row.</summary>
public sealed partial class GameData(Catalogue catalogue) : Singleton<GameData>
{
    public GameData() : this(Catalogue.Shipped)
    {
    }

    public IReadOnlyList<MapDataSO> listMap => Table<StageTable>().maps;
    /// <summary>
    /// Stages, like the dungeon below, come ready built by the Catalogue from their tables and the
    /// Bestiary, so they are not read with Table.
    /// </summary>
    public IReadOnlyList<StageDataSO> listStage => catalogue.Stages;
    public IReadOnlyList<StageRewardDataSO> rewardDataSO => Table<StageRewardTable>().maps;
    public DungeonRoster dungeon => catalogue.Dungeon;
    public IReadOnlyList<RareColor> rareColors => costumeDataSO.rareColors;
    public ItemIcons icons => Table<ItemIcons>();
    public HunterSkillSO hunterSkillSO => Table<HunterSkillSO>();
    public EquipmentSO equipmentSO => Table<EquipmentSO>();
    public PetSO petSO => Table<PetSO>();
    public CostumeDataSO costumeDataSO => Table<CostumeDataSO>();
    public WSkinDataSO weaponSkinDataSO => Table<WSkinDataSO>();
    public DrawItemSO drawItemDataSO => Table<DrawItemSO>();
    public QuestIconDataSO questIconsSO => Table<QuestIconDataSO>();
    public RankIconDataSO rankIconSO => Table<RankIconDataSO>();
    public CountryFlagDataSO countryFlagSO => Table<CountryFlagDataSO>();
    public ProfileSO profileSO => Table<ProfileSO>();
    public ShopSO shopSO => Table<ShopSO>();
    public WeaponChestItemDataSO wcItemSO => Table<WeaponChestItemDataSO>();
    public BuffDataSO buffDataSO => Table<BuffDataSO>();

    public T Table<T>() where T : ITable => catalogue.Table<T>();

    /// <summary>
    /// Compares with the type that the row itself carries; whatever matches neither of the first
    /// two gets the gold buff.
    /// </summary>
    public static BuffItem GetBuffItemByType(BuffType type) => Instance.buffDataSO switch
    {
        var buffs when type == buffs.ATKBuff.type => buffs.ATKBuff,
        var buffs when type == buffs.MoveSpeedBuff.type => buffs.MoveSpeedBuff,
        var buffs => buffs.GoldIncBuff,
    };

    /// <summary>
    /// An attribute that no buff raises gives null, so callers must test for it, unlike with
    /// GetBuffItemByType.
    /// </summary>
    public static BuffItem? GetBuffItemByAttributeType(AttributeStyle style) => style switch
    {
        AttributeStyle.ATK => Instance.buffDataSO.ATKBuff,
        AttributeStyle.MovementSpeed => Instance.buffDataSO.MoveSpeedBuff,
        AttributeStyle.RegularMonsterDefeatGold => Instance.buffDataSO.GoldIncBuff,
        _ => null,
    };

    public static CosData GetCostumeByID(string? id) =>
        RowOrFirst(Instance.costumeDataSO.costumeDataList, row => row.id == id);

    public static CosData GetCurCostume() => GetCostumeByID(Hunter.Instance.CostumeID);

    public static WSkinData GetWSkinByID(string? id) =>
        RowOrFirst(Instance.weaponSkinDataSO.wSkinDataList, row => row.id == id);

    public static EquipmentDataSO getWeaponByID(string? id) => Piece(Instance.equipmentSO.Weapons, id);

    public static EquipmentDataSO getHelmetByID(string? id) => Piece(Instance.equipmentSO.Helmets, id);

    public static EquipmentDataSO getArrmorByID(string? id) => Piece(Instance.equipmentSO.Armors, id);

    public static EquipmentDataSO getShieldByID(string? id) => Piece(Instance.equipmentSO.Shields, id);

    public static MapDataSO GetCurrMapData() => Instance.GetMapData(StageMN.currStage);

    public static StageDataSO GetCurrentStageData() => Instance.GetStageData(StageMN.currStage);

    public MapDataSO GetMapData(Stage stage) => RowOrFirst(listMap, row => row.map == stage.map);

    /// <summary>
    /// A stage needs both map and progress to match, where GetMapData needs only the map.
    /// </summary>
    public StageDataSO GetStageData(Stage stage) =>
        RowOrFirst(listStage, row => row.map == stage.map && row.progress == stage.progress);

    public static int GetLenghBoss() => GetCurrentStageData().BossModel.Count;

    /// <summary>Spends the souls that take a skill from this level to the next.</summary>
    public static void UpgradeSkillLevel(int level, string skillId)
    {
        // An unknown skill ends here, before any request is sent.
        if (Instance.hunterSkillSO.Find(skillId) is not { } skill) return;
        var price = ValuePerLevel(level, skill.requiredCostStart.Value, skill.growthRateCostPerLevel.Value);
        // Negated because UpdateBalance takes a negative amount as a spend.
        UserData.UpdateBalance(DynamicCurrency.Soul, -price);
    }

    /// <summary>
    /// With base 10 and growth 2, level 0 costs 10 × 1 × 1 = 10, level 1 costs 10 × 2 × 3 = 60 and
    /// level 2 costs 10 × 4 × 7 = 280. Growth must not be 1, since the curve divides by growth − 1.
    /// </summary>
    public static DynamicUnit ValuePerLevel(int level, float baseCost, float growth) =>
        new(CostCurve.At(level, baseCost, growth));

    public static DynamicUnit GetDemonSoulCostPerLevel(int level, float requiredStart, float growth) =>
        ValuePerLevel(level, requiredStart, growth);

    static EquipmentDataSO Piece(IReadOnlyList<EquipmentDataSO> rows, string? id) =>
        RowOrFirst(rows, row => row.id == id);

    /// <summary>
    /// The fallback rows[0] is evaluated before the search starts, so the list must have at least
    /// one row whatever is looked for.
    /// </summary>
    static T RowOrFirst<T>(IReadOnlyList<T> rows, Func<T, bool> matches) => rows.FirstOrDefault(matches, rows[0]);
}
