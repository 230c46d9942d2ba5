/*
 * Converts the hunter's whole state to and from JSON. The reading constructor first finds the
 * object that holds the single values, fills the plain fields from it, and then builds the four
 * lists from the root. ToJson and ToNestedJson share SingleValues and AddLists and differ only in
 * where the single values go, so the constructor can read both forms. A new field needs a line in
 * the constructor and one in SingleValues or AddLists, or it is lost between writing and reading.
 */
using System.Text.Json.Nodes;

namespace Embertrail.Protocol;

/// <summary>The hunter as the server keeps him: his levels, what he wears and what he owns.</summary>
public sealed class HunterDataJS
{
    public int level;
    public int masteryLevel;
    /// <summary>
    /// Starts at 1, as drawItemLevel does, while level and masteryLevel start at 0 in a hunter made
    /// without JSON.
    /// </summary>
    public int starLevel = 1;
    public DynamicUnit battlePower;
    public string costumeId = "";
    public string wsID = "";
    public string weaponID = "";
    public string helmetID = "";
    public string armorID = "";
    public string shieldID = "";
    public bool isShowWeaponSkin;
    public bool isShowCostume;
    public List<SkillDataJS> skills = [];
    public List<PetJSData> pets = [];
    public List<EquipmentJSData> equipments = [];
    public List<BuffDataJS> buffs = [];
    public int drawItemLevel = 1;

    public HunterDataJS()
    {
    }

    /// <summary>The single values may be nested under "hunterData"; the lists are always at the top.</summary>
    public HunterDataJS(JsonNode? json)
    {
        // Without a nested object the root itself is used, which is the flat form that ToJson
        // writes.
        var values = json.GetField(Schema.hunterData) ?? json;
        values.GetField(ref level, Schema.level);
        values.GetField(ref masteryLevel, Schema.masteryLevel);
        values.GetField(ref starLevel, Schema.starLevel);
        // Goes through the DynamicUnit constructor, which normalises it: a mantissa of 1500 in
        // Unit.one becomes 1.5 in the next unit.
        battlePower = new DynamicUnit(values.GetField(Schema.battlePower));
        values.GetField(ref costumeId, Schema.costumeId);
        values.GetField(ref wsID, Schema.wsID);
        values.GetField(ref weaponID, Schema.weaponID);
        values.GetField(ref helmetID, Schema.helmetID);
        values.GetField(ref armorID, Schema.armorID);
        values.GetField(ref shieldID, Schema.shieldID);
        values.GetField(ref isShowCostume, Schema.isShowCostume);
        values.GetField(ref isShowWeaponSkin, Schema.isShowWeaponSkin);
        values.GetField(ref drawItemLevel, Schema.drawItemLevel);
        // The lists come from the root and not from values. Entries keep the order of the JSON and
        // are not checked for duplicates, so an id sent twice gives two entries.
        skills = [.. json.GetList(Schema.skills).Select(skill => new SkillDataJS(skill))];
        pets = [.. json.GetList(Schema.pets).Select(pet => new PetJSData(pet))];
        equipments = [.. json.GetList(Schema.equipments).Select(piece => new EquipmentJSData(piece))];
        buffs = [.. json.GetList(Schema.buffs).Select(buff => new BuffDataJS(buff))];
    }

    /// <summary>
    /// Covers the four equipment slots only; an id held just in costumeId or wsID gives false.
    /// </summary>
    public bool isEquip(string id) => id == armorID || id == helmetID || id == weaponID || id == shieldID;

    public JsonObject ToJson() => AddLists(SingleValues());

    /// <summary>The form of the server's replies, with the single values under "hunterData".</summary>
    public JsonObject ToNestedJson() => AddLists(new JsonObject().AddField(Schema.hunterData, SingleValues()));

    /// <summary>
    /// Makes a new object on each call, because a JsonNode can have only one parent and so could
    /// not be put into two replies.
    /// </summary>
    JsonObject SingleValues() => new JsonObject()
        .AddField(Schema.level, level)
        .AddField(Schema.masteryLevel, masteryLevel)
        .AddField(Schema.starLevel, starLevel)
        .AddField(Schema.battlePower, battlePower)
        .AddField(Schema.costumeId, costumeId)
        .AddField(Schema.wsID, wsID)
        .AddField(Schema.weaponID, weaponID)
        .AddField(Schema.helmetID, helmetID)
        .AddField(Schema.armorID, armorID)
        .AddField(Schema.shieldID, shieldID)
        .AddField(Schema.drawItemLevel, drawItemLevel)
        .AddField(Schema.isShowCostume, isShowCostume)
        .AddField(Schema.isShowWeaponSkin, isShowWeaponSkin);

    JsonObject AddLists(JsonObject json) => json
        .AddField(Schema.skills, skills.ToJsonArray(skill => skill.ToJson()))
        .AddField(Schema.pets, pets.ToJsonArray(pet => pet.ToJson()))
        .AddField(Schema.equipments, equipments.ToJsonArray(piece => piece.ToJson()))
        .AddField(Schema.buffs, buffs.ToJsonArray(buff => buff.ToJson()));
}
