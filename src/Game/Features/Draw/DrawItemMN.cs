/*
 * Carries out a draw and keeps the draw level. DrawItems rolls each box, adds up the side rewards,
 * then passes the experience to UpdateDrawExp and the rest to the balance, the inventory and the
 * quests. It charges nothing, so a paid caller must have taken the price first, as
 * ConfirmDrawPopup does. UpdateDrawExp may raise the level, which changes CurrentOdds for later
 * draws.
 */
namespace Embertrail.Game;

/// <summary>The equipment draw: sells boxes, rolls what is in them, and raises the draw level.</summary>
public sealed partial class DrawItemMN : Singleton<DrawItemMN>
{
    public const int MultiDraw = 11, MultiDrawPrice = 10, AdDraws = 5;

    IReadOnlyList<ItemPercent> itemPercentList = [];

    static DrawItemSO Table => GameData.Instance.drawItemDataSO;

    /// <summary>The odds at the hunter's draw level.</summary>
    public static IReadOnlyList<ItemPercent> CurrentOdds =>
        Table.GetItemPercentListByLevel(Hunter.Instance.DrawItemLevel);

    public void RequireDrawItem(int drawAmount, BoxType type) => confirmDrawPopup.ShowPopup(drawAmount, type);

    /// <summary>Opens boxes that are paid for, or free.</summary>
    public void DrawItems(int drawAmount, BoxType boxType)
    {
        // Read once before the loop, so the whole batch is rolled at the level held before its own
        // experience counts.
        itemPercentList = CurrentOdds;
        List<EquipmentQuality> qualities = [];
        int exp = 0, stones = 0;
        for (int box = 0; box < drawAmount; box++)
        {
            // A box with no quality to give adds no piece, yet still earns experience and stones.
            if (OpenBox(boxType) is { } quality) qualities.Add(quality);
            exp += Dice.Whole(Table.minExpReward, Table.maxExpReward);
            stones += Dice.Whole(Table.minStoneReward, Table.maxStoneReward);
        }

        UpdateDrawExp(exp);
        UserData.UpdateBalance(DynamicCurrency.EnchancementStone, new DynamicUnit(stones));
        InventoryMN.Instance.DrawItem(qualities, stones, exp);
        QuestManager.UpdateQuestProgress(QuestID.D_DrawEquipment, drawAmount);
        QuestManager.UpdateQuestProgress(QuestID.A_DrawEquipment, drawAmount);
    }

    public float ExpToLevelUp() =>
        CostCurve.At(Hunter.Instance.DrawItemLevel, Table.baseExpToLevelUp, Table.growthRate);

    /// <summary>
    /// Adding nothing fills the label and bar at the start, and also takes a level-up that the
    /// balance already covers.
    /// </summary>
    protected override void OnStart() => UpdateDrawExp(0);

    EquipmentQuality? OpenBox(BoxType boxType) =>
        ItemPercent.Roll(itemPercentList, boxType, GameData.Instance.equipmentSO.IsHaveEquipmentInSO);

    /// <summary>The reward reaches the balance with the server's answer, so it counts from the next check.</summary>
    void UpdateDrawExp(int drawExpReward)
    {
        UserData.UpdateBalance(Currency.EquipmentDrawExp, drawExpReward);
        float balance = UserData.equipmentDrawExp, need = ExpToLevelUp();
        // This is no loop, so a call raises one level at most. The need is read beforehand, so the
        // price is that of the level being left.
        if (balance >= need)
        {
            UserData.UpdateBalance(Currency.EquipmentDrawExp, -need);
            Hunter.Instance.UpgradeDrawItemLevel();
            int tickets = Dice.Whole(Table.minTicketReward, Table.maxTicketReward);
            UserData.UpdateBalance(Currency.EquipmentDrawTicket, tickets);
        }

        drawExpSlider.Value = balance / need;
        drawExpSliderTxt.Text = $"{balance:0.##}/{(int)need}";
        drawLevel.Text = $"Equipment Draw Level.{Hunter.Instance.DrawItemLevel}";
    }
}
