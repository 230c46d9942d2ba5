/*
 * Listens to the windows' events and the server's replies, and carries each change into the record
 * and then into the attributes. The order matters throughout: the base formulas and the totals by
 * source read the record and SkillsData, so these are written first and the stats recomputed
 * after. Recomputing the attack raises OnUpdateBattlePower, which sends the new battle power to
 * the server. RegisterEvents makes all the connections once, from OnStart.
 */
namespace Embertrail.Game;

// Keeps the record and the attributes in step with what the server has confirmed to the windows.
public sealed partial class Hunter
{
    /// <summary>
    /// Changes no attribute by itself. The equipment total is taken from DataJS, so the new ID must
    /// be here before OnUpdateFromEquipment runs.
    /// </summary>
    public void UpdateWeaponID(string id) => DataJS.weaponID = id;

    public void UpdateHelmetID(string id) => DataJS.helmetID = id;

    public void UpdateArmorID(string id) => DataJS.armorID = id;

    public void UpdateShieldID(string id) => DataJS.shieldID = id;

    /// <summary>
    /// Raised before it is sent, so the message carries the new level: from 3, it sends 4.
    /// </summary>
    public void UpgradeDrawItemLevel() =>
        ClientSC.Submit(Function.UpdateDrawItemLevel, new JsonObject().AddField(Schema.drawItemLevel, ++DrawItemLevel));

    public void UpdateKillGoldIncrease()
    {
        // Written directly, because UpdateFrom leaves the mastery part as it finds it. Mastery
        // level 0 gives 1, level 4 gives 5.
        obtainGold[StatSource.Mastery] = new(1 + MasteryLevel);
        Recompute(obtainGold);
    }

    public void OnLevelUp()
    {
        Level++;
        // Also refills his health, unless he is dead, since recomputing the maximum resets it.
        UpdateBaseHP();
        UpdateBaseATK();
        UpdateBaseAttackSuccessRate();
        UpdateBaseDodgeRate();
    }

    public void OnMasteryUp()
    {
        MasteryLevel++;
        UpdateBaseATK();
        UpdateKillGoldIncrease();
    }

    public void OnStarUpLevel()
    {
        // Each star above the first adds 0.04 to the factor on the base attack: at mastery level
        // 0, going from star 1 to 2 moves it from 1 to 1.04.
        StarLevel++;
        UpdateBaseATK();
    }

    public void OnUpgradeSkill(SkillDataJS record)
    {
        var skill = SkillsData.Find(skill => skill.DataSO.id == record.id);
        if (skill is not null) skill.DataJS = record;
        else if (GameData.Instance.hunterSkillSO.Find(record.id) is { } row) SkillsData.Add(skill = new(row, record));
        else return;

        // InitSkillsData rebuilds the list from the record, so a skill missing here would be lost
        // at the next rebuild.
        DataJS.skills = [.. SkillsData.Select(owned => owned.DataJS)];
        foreach (var attribute in skill.Attributes)
        {
            if (skill.DataSO.style == SkillStyle.Passive) OnUpdateFromPassiveSkill(attribute.style);
            else OnUpdateFromLethalSkill(attribute.style);
        }
    }

    void RegisterEvents()
    {
        RegisterBuff();
        ClientSC.OnUntilDestroyed(this, Function.LoadHunterData, OnLoadHunterData);
        ClientSC.OnUntilDestroyed(this, Function.UpdateIsShowCostume, OnUpdateIsShowCostume);
        ClientSC.OnUntilDestroyed(this, Function.UpdateIsShowWS, OnUpdateIsShowWS);
        SkillPanel.UpgradeSkillAction.Listen(this, OnUpgradeSkill);
        MasteryMN.MasteryUpAction.Listen(this, OnMasteryUp);
        MasteryMN.StartUpAction.Listen(this, OnStarUpLevel);
        LevelPanel.LevelUpAction.Listen(this, OnLevelUp);
        WSkinMN.ConfirmWSEvent.Listen(this, OnUpdateWSID);
        CostumeMN.ConfirmCostumeEvent.Listen(this, OnUpdateCostumeID);
        PetMN.OnUpdateAttribute.Listen(this, OnUpdateFromPet);
        PetMN.OnUpdateEquipedPets.Listen(this, OnUpdatePets);
        InventoryMN.OnUpdateAttribute.Listen(this, OnUpdateFromEquipment);
        OnUpdateBattlePower.Listen(this, UpdateBattlePower);
        LinkMender.Reloaded.Listen(this, OnReloaded);
        // SetBerserk raises this after its recomputations, so both states read the new speeds.
        UpdateBerserkerAction.Listen(this, _ => movementState.UpdateSpeed());
        UpdateBerserkerAction.Listen(this, _ => meleeState.UpdateAtkSpeed());
    }

    // What he owns was loaded again after a lost link: he is made of it afresh, as at the start.
    void OnReloaded(Holdings mended)
    {
        // Before the first load is done there is nothing to mend: LoadData computes the attributes
        // itself.
        if (!dataLoaded || (mended & (Holdings.Record | Holdings.Equipment | Holdings.Pets)) == 0) return;
        ReloadAttributes();
        CharacterInitEvent.Raise();
        BuffManager.Live?.CheckAllBuff();
        if (mended.HasFlag(Holdings.Pets) && PetMN.Live is { } pets) myPets.ShowOnly(pets.Equiped, PetPositions);
    }

    void OnUpdateWSID(WSkinData skin) => DataJS.wsID = skin.id;

    void OnUpdateCostumeID(CosData costume) => DataJS.costumeId = costume.id;

    void OnUpdatePets(List<PetJSData> pets) => DataJS.pets = pets;

    /// <summary>
    /// The field is passed by reference, so the switch is written into whichever record is current
    /// when the reply comes.
    /// </summary>
    void OnUpdateIsShowCostume(JsonNode? reply) => Switch(reply, ref DataJS.isShowCostume, OnChangeIsShowCostume);

    void OnUpdateIsShowWS(JsonNode? reply) => Switch(reply, ref DataJS.isShowWeaponSkin, OnChangeIsShowWS);

    // In the replies of the two switches, "status" is the new position and not a success.
    static void Switch(JsonNode? reply, ref bool shown, Broadcast<bool> changed)
    {
        Loading.HideLoading();
        shown = reply.GetBool(Schema.status);
        changed.Raise(shown);
    }
}
