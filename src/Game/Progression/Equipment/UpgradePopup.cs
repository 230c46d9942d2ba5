/*
 * Shows what the next level of a piece costs in copies and in stones, and turns a click on either
 * button into an OnLevelUp broadcast. The equipment window listens, upgrades its selected piece
 * and calls OnChange again, which brings the costs up to date.
 */
namespace Embertrail.Game;

/// <summary>Offers the two ways to level a piece up; the equipment window carries them out.</summary>
public sealed class UpgradePopup : InventoryPopup
{
    /// <summary>
    /// Carries only the way of paying; the listener decides which piece is meant.
    /// </summary>
    public static readonly Broadcast<LevelUpType> OnLevelUp = new();

    readonly ValueButtonMN upgradeByStoneBtn;
    readonly Button upgradeByEquipmentBtn;
    readonly Label upgradeByEquipment_CostTxt;
    readonly Image copyIcon;

    public UpgradePopup()
    {
        Add(Kit.Dialog("Upgrade", 900, out var exitBtn,
            Kit.Row(Header().Grow(), new DynamicCurrencyHolder(DynamicCurrency.EnchancementStone)),
            EffectHolder,
            Kit.Row(
                (upgradeByEquipmentBtn = Kit.Button(Tone.Info, Kit.Row(Align.Centre,
                    Kit.Text("Use copies"),
                    copyIcon = Kit.Icon(default, 52),
                    upgradeByEquipment_CostTxt = Kit.Text()).Gapped(10))).Tall(Theme.TwoLineButtonHeight).Grow(),
                (upgradeByStoneBtn = new ValueButtonMN("Use stones", Tone.Confirm)).Grow())));
        exitBtn.Clicked += HidePopup;
        upgradeByStoneBtn.Clicked += OnUpgradeByCurencyClick;
        upgradeByEquipmentBtn.Clicked += OnUpgradeByEquipmentClick;
    }

    public override void OnChange(EquipmentItem cell)
    {
        base.OnChange(cell);
        ShowCostTxt(cell);
    }

    static void OnUpgradeByCurencyClick() => OnLevelUp.Raise(LevelUpType.ByStone);

    static void OnUpgradeByEquipmentClick() => OnLevelUp.Raise(LevelUpType.ByEquipmentAmount);

    /// <summary>
    /// With 3 copies owned and 5 needed the label reads "3/5". The copies button follows
    /// CanUpgrade, while the stone button is given its cost and is allowed for any unlocked piece;
    /// the equipment window asks CanUpgrade again before it spends either.
    /// </summary>
    void ShowCostTxt(EquipmentItem cell)
    {
        var piece = cell.EquipmentData;
        copyIcon.Art = cell.Row.icon;
        upgradeByEquipment_CostTxt.Text = $"{piece.Count}/{piece.AmountUpCost}";
        upgradeByEquipmentBtn.Interactable = piece.CanUpgrade(LevelUpType.ByEquipmentAmount);
        upgradeByStoneBtn.UpdateListDynamicCost(new DynamicCost(piece.StoneUpCost, DynamicCurrency.EnchancementStone));
        upgradeByStoneBtn.IsAllowed = !cell.IsLocked;
    }
}
