/*
 * Supplies LookPage with what is particular to costumes: the catalogue, the worn id, the requests
 * and the events. The base class runs the page and calls these overrides when a look is previewed,
 * bought, equipped or the page closes.
 */
namespace Embertrail.Game;

/// <summary>The costume page of the hunter window.</summary>
public sealed class CostumeMN()
    : LookPage<CosData>(Function.LoadListCostume, Function.BuyCostume, Function.UpdateCostumeID)
{
    public static readonly Broadcast<CosData> ConfirmCostumeEvent = new();
    public static readonly Broadcast<CosData> ReviewCostumeEvent = new();
    public static readonly Broadcast ResetCotumeEvent = new();

    protected override IReadOnlyList<CosData> Rows => GameData.Instance.costumeDataSO.costumeDataList;

    protected override string WornId => Hunter.Instance.DataJS.costumeId;

    protected override LookCell<CosData> CreateCell(CosData row) => new Costume(row);

    protected override void OnReviewed(CosData row) => ReviewCostumeEvent.Raise(row);

    protected override void OnBought() => QuestManager.UpdateQuestProgress(QuestID.A_CollectCostume, 1);

    /// <summary>
    /// Reached only after the server confirms the costume. The request to show costumes is sent
    /// separately, and the event goes out without waiting for its reply.
    /// </summary>
    protected override void OnEquipped(CosData row)
    {
        ClientSC.Submit(Function.UpdateIsShowCostume, new JsonObject().AddField(Schema.status, true));
        ConfirmCostumeEvent.Raise(row);
    }

    /// <summary>
    /// Runs each time the page is disabled, whether or not a costume was being tried on.
    /// </summary>
    protected override void OnClosed() => ResetCotumeEvent.Raise();
}

/// <summary>The cell of a costume.</summary>
public sealed class Costume(CosData row)
    : LookCell<CosData>(row, row.costumeImg, row.isComingSoon ? "Coming Soon" : row.skinRareType.ToString());
