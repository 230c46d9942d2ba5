/*
 * Reads the game's tables once, in the constructor, and reduces them to lookups by id. NewAccount
 * and Rival check their ids against these and take the slot of each piece from Equipment, while
 * DropsOf answers from the drops grouped by map and progress. The nested records mirror just the
 * wanted parts of the JSON, so their member names must match its keys, apart from case.
 */
namespace Embertrail.Server;

/// <summary>What the server needs of the game's own tables: ids, prices, and what each stage drops.</summary>
internal sealed class Catalogue
{
    /// <summary>
    /// A lookup gives an empty sequence for a stage that is not listed, where a dictionary would
    /// throw.
    /// </summary>
    readonly ILookup<(Map, int), StageDrop> drops;

    public Catalogue(string folder)
    {
        var json = TableJson.Default;
        // A piece that appears in several sets keeps the slot of the first; without DistinctBy the
        // repeated id would make ToDictionary throw.
        Equipment = TableFile.Read(folder, "equipment.json", json.EquipmentFile).Sets
            .SelectMany(set => set.Pieces.Select(piece => (piece.Id, set.EquipmentType)))
            .DistinctBy(piece => piece.Id)
            .ToDictionary();
        Pets = Ids(TableFile.Read(folder, "pets.json", json.PetFile).PetDataSOList);
        Skills = Ids(TableFile.Read(folder, "skills.json", json.SkillFile).SkillDataSOList);
        Costumes = ById(TableFile.Read(folder, "costumes.json", json.CostumeFile).CostumeDataList);
        WeaponSkins = ById(TableFile.Read(folder, "weapon-skins.json", json.WeaponSkinFile).WSkinDataList);
        var badges = TableFile.Read(folder, "icons/badges.json", json.BadgeFile);
        (BadgeIcons, BadgeFrames) = (Ids(badges.BadgeIconList), Ids(badges.BadgeFrameList));
        // Flattens the nesting to one row for each drop: a step with three rewards gives three
        // rows under the same map and progress, in the table's order.
        drops = (
            from map in TableFile.Read(folder, "stage-rewards.json", json.StageRewardFile).Maps
            from step in map.ProgressRewards
            from drop in step.Rewards
            select (Stage: (map.Map, step.Progress), Drop: drop)).ToLookup(row => row.Stage, row => row.Drop);
    }

    /// <summary>The slot of each piece.</summary>
    public IReadOnlyDictionary<string, EquipmentType> Equipment { get; }

    public IReadOnlySet<string> Pets { get; }

    public IReadOnlySet<string> Skills { get; }

    public IReadOnlyDictionary<string, Look> Costumes { get; }

    public IReadOnlyDictionary<string, Look> WeaponSkins { get; }

    public IReadOnlySet<string> BadgeIcons { get; }

    public IReadOnlySet<string> BadgeFrames { get; }

    /// <summary>The very list that the stage window shows.</summary>
    public IEnumerable<StageDrop> DropsOf(Stage stage) => drops[(stage.map, stage.progress)];

    static HashSet<string> Ids(List<Row> rows) => [.. rows.Select(row => row.Id)];

    /// <summary>
    /// The first row of a repeated id wins, as with the equipment.
    /// </summary>
    static Dictionary<string, Look> ById(List<Look> looks) =>
        looks.DistinctBy(look => look.Id).ToDictionary(look => look.Id);

    /// <summary>
    /// Other keys of a row are ignored when it is read.
    /// </summary>
    internal sealed record Row(string Id);

    internal sealed record EquipmentSet(EquipmentType EquipmentType, List<Row> Pieces);

    internal sealed record EquipmentFile(List<EquipmentSet> Sets);

    internal sealed record PetFile(List<Row> PetDataSOList);

    internal sealed record SkillFile(List<Row> SkillDataSOList);

    internal sealed record CostumeFile(List<Look> CostumeDataList);

    internal sealed record WeaponSkinFile(List<Look> WSkinDataList);

    internal sealed record BadgeFile(List<Row> BadgeIconList, List<Row> BadgeFrameList);

    internal sealed record StepRewards(int Progress, List<StageDrop> Rewards);

    internal sealed record MapRewards(Map Map, List<StepRewards> ProgressRewards);

    internal sealed record StageRewardFile(List<MapRewards> Maps);
}
