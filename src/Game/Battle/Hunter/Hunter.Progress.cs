namespace Embertrail.Game;

// Keeps the record and the attributes in step with what the server has confirmed to the windows.
public sealed partial class Hunter
{
    public void UpdateWeaponID(string id) => DataJS.weaponID = id;

    public void UpdateHelmetID(string id) => DataJS.helmetID = id;

    public void UpdateArmorID(string id) => DataJS.armorID = id;

    public void UpdateShieldID(string id) => DataJS.shieldID = id;

    public void UpgradeDrawItemLevel() =>
        ClientSC.Submit(Function.UpdateDrawItemLevel, new JsonObject().AddField(Schema.drawItemLevel, ++DrawItemLevel));

    public void UpdateKillGoldIncrease()
    {
        obtainGold[StatSource.Mastery] = new(1 + MasteryLevel);
        Recompute(obtainGold);
    }

    public void OnLevelUp()
    {
        Level++;
        UpdateBaseHP();
        UpdateBaseATK();
        UpdateBaseRates();
    }

    public void OnMasteryUp()
    {
        MasteryLevel++;
        UpdateBaseATK();
        UpdateKillGoldIncrease();
    }

    public void OnStarUpLevel()
    {
        StarLevel++;
        UpdateBaseATK();
    }

    public void OnUpgradeSkill(SkillDataJS record)
    {
        var skill = SkillsData.Find(skill => skill.DataSO.id == record.id);
        if (skill is not null) skill.DataJS = record;
        else if (GameData.Instance.hunterSkillSO.Find(record.id) is { } row) SkillsData.Add(skill = new(row, record));
        else return;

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
        WSkinMN.ConfirmWSEvent.Listen(this, skin => DataJS.wsID = skin.id);
        CostumeMN.ConfirmCostumeEvent.Listen(this, costume => DataJS.costumeId = costume.id);
        PetMN.OnUpdateAttribute.Listen(this, OnUpdateFromPet);
        PetMN.OnUpdateEquipedPets.Listen(this, pets => DataJS.pets = pets);
        InventoryMN.OnUpdateAttribute.Listen(this, OnUpdateFromEquipment);
        OnUpdateBattlePower.Listen(this, UpdateBattlePower);
    }

    // In the replies of the two switches, "status" is the new position and not a success.
    void OnUpdateIsShowCostume(JsonNode? reply)
    {
        Loading.HideLoading();
        OnChangeIsShowCostume.Raise(DataJS.isShowCostume = reply.GetBool(Schema.status));
    }

    void OnUpdateIsShowWS(JsonNode? reply)
    {
        Loading.HideLoading();
        OnChangeIsShowWS.Raise(DataJS.isShowWeaponSkin = reply.GetBool(Schema.status));
    }
}
