/*
 * Describes an authored opponent and turns him into an Account, the same type that players have.
 * Tables runs Faults on all the rows before it calls ToAccount, and gives the rivals ids from -1
 * downwards.
 */
namespace Embertrail.Server;

/// <summary>An authored hunter who fills the arena and the rankings. Gear, pets and skills map ids to levels.</summary>
internal sealed record Rival(
    string Name,
    Country Country,
    string Icon,
    string Frame,
    int Score,
    int Victories,
    int Stage,
    int Level,
    int Mastery,
    DynamicUnit Power,
    Dictionary<string, int> Gear,
    Dictionary<string, int> Pets,
    Dictionary<string, int> Skills,
    string? Costume = null,
    string? Skin = null)
{
    /// <summary>
    /// Costume and Skin may be null, and Unknown passes over nulls, so a rival without them has no
    /// fault.
    /// </summary>
    public IEnumerable<string> Faults(Catalogue catalogue) =>
    [
        .. TableFile.Unknown(Gear.Keys, catalogue.Equipment.Keys),
        .. TableFile.Unknown(Pets.Keys, catalogue.Pets),
        .. TableFile.Unknown(Skills.Keys, catalogue.Skills),
        .. TableFile.Unknown([Costume], catalogue.Costumes.Keys),
        .. TableFile.Unknown([Skin], catalogue.WeaponSkins.Keys),
        .. TableFile.Unknown([Icon], catalogue.BadgeIcons),
        .. TableFile.Unknown([Frame], catalogue.BadgeFrames),
    ];

    public Account ToAccount(int id, Catalogue catalogue)
    {
        // The star level comes from a whole-number division: mastery 0 to 9 gives 1, and 25 gives
        // 3. A missing costume or skin becomes an empty id with its show flag off.
        var hunter = new HunterDataJS
        {
            level = Level,
            masteryLevel = Mastery,
            starLevel = Mastery / 10 + 1,
            battlePower = Power,
            costumeId = Costume ?? "",
            isShowCostume = Costume is not null,
            wsID = Skin ?? "",
            isShowWeaponSkin = Skin is not null,
            equipments = [.. Gear.Select(piece => new EquipmentJSData(piece.Key, piece.Value, count: 1))],
            pets = [.. Pets.Select(pet => new PetJSData(pet.Key, pet.Value, count: 1, ItemTgStatus.Equiped))],
            skills = [.. Skills.Select(skill => new SkillDataJS(skill.Key, skill.Value))],
        };
        // The lookup throws on an unknown piece, so the gear must have passed Faults.
        foreach (var piece in Gear.Keys)
        {
            InventoryHandler.PutOn(hunter, piece, catalogue.Equipment[piece]);
        }

        // Stage alone would mean this record's number, so the type needs its namespace in front.
        return new Account
        {
            Id = id,
            Nickname = Name,
            Country = Country,
            BadgeIcon = Icon,
            BadgeFrame = Frame,
            Hunter = hunter,
            Stage = Protocol.Stage.FromIndex(Stage),
            Arena = new ArenaStanding { Score = Score, Victories = Victories },
        };
    }
}
