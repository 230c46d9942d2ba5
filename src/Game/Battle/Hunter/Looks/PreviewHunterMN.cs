/*
 * Holds one set of hidden hunters and uses them again for each record: a pair for the arena and
 * three for the podium. A caller fills one from a record, which also makes it active, and the
 * hiding methods only switch it off.
 */
namespace Embertrail.Game;

/// <summary>The hunters that the arena lobby and the rankings show, each on a <see cref="PreviewStand"/>.</summary>
public sealed class PreviewHunterMN : Singleton<PreviewHunterMN>
{
    public PreviewHunter mineHunter { get; } = new PreviewHunter().Hidden();
    public PreviewHunter otherHunter { get; } = new PreviewHunter().Hidden();
    public PreviewHunter ranking1 { get; } = new PreviewHunter().Hidden();
    public PreviewHunter ranking2 { get; } = new PreviewHunter().Hidden();
    public PreviewHunter ranking3 { get; } = new PreviewHunter().Hidden();

    /// <summary>
    /// The order sets the rank: 0 gives ranking1 and 2 gives ranking3.
    /// </summary>
    PreviewHunter[] Podium => [ranking1, ranking2, ranking3];

    public static void ResetArena()
    {
        // With no instance there is nothing to hide, and the call does nothing.
        if (Exists) Live.mineHunter.Active = Live.otherHunter.Active = false;
    }

    public void SetUpMineHunterArena(HunterDataJS record) => ShowWithPets(mineHunter, record);

    public void SetupOPHunterArena(HunterDataJS record) => ShowWithPets(otherHunter, record);

    /// <param name="rank">From 0; only the first three have a place.</param>
    public void ShowRankingHunter(int rank, HunterDataJS record)
    {
        // A rank outside the podium, such as 3 or -1, yields null here and is ignored.
        if (Podium.ElementAtOrDefault(rank) is not { } preview) return;
        preview.EquipAll(record);
        preview.Active = true;
    }

    public void HideAllRankingHunter()
    {
        foreach (var preview in Podium) preview.Active = false;
    }

    static void ShowWithPets(PreviewHunter preview, HunterDataJS record)
    {
        preview.Active = true;
        preview.EquipAll(record);
        preview.SetupPet(record.pets);
    }
}
