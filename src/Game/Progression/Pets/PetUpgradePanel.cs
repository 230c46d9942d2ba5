/*
 * Shows the pet of a given cell and turns button presses into broadcasts, which PetPanel applies
 * to its own selected cell. UpdateDataUI is the one way in for a redraw, first the costs and then
 * the rest. The tab keeps no reference to the pet, so code that changes a pet has to call
 * UpdateDataUI again.
 */
namespace Embertrail.Game;

/// <summary>What pays for a pet's level.</summary>
public enum PetLevelUpType { BySoul, ByAmount }

/// <summary>The tab that shows the selected pet. Its buttons only announce what the player wants.</summary>
public sealed partial class PetUpgradePanel : Widget
{
    public static readonly Broadcast<PetLevelUpType> OnLevelUp = new();
    public static readonly Broadcast OnEquipPet = new(), OnUnequipPet = new();

    public void UpdateDataUI(PetUI? cell)
    {
        // Null means that nothing is selected yet, as when the window first opens; the tab stays
        // as it is.
        if (cell is null) return;
        ShowCostTxt(cell.PetData);
        OnChange(cell.PetData);
    }

    static void OnLevelUpBySoul() => OnLevelUp.Raise(PetLevelUpType.BySoul);

    static void OnLevelUpByAmount() => OnLevelUp.Raise(PetLevelUpType.ByAmount);

    static void Equip() => OnEquipPet.Raise();

    static void Unequip() => OnUnequipPet.Raise();

    static void ShowAttributes(IEnumerable<Attribute> attributes, Pool<InformationTxt> rows) =>
        rows.Show(attributes, (row, attribute) => row.Refresh(attribute));

    void ShowCostTxt(Pet pet)
    {
        levelUpBySoulBtn.UpdateListDynamicCost(new DynamicCost(pet.DemonSoulCost, DynamicCurrency.Soul));
        // Copies held against copies asked for: 3 held with 5 needed reads 3/5 and is marked as
        // lacking.
        levelUpByAmountCostTxt.Text = $"{pet.Count}/{pet.AmountUpCost}";
        levelUpByAmountCostTxt.ShowLack(!pet.HasCopiesToLevelUp, Theme.Text);
    }

    void OnChange(Pet pet)
    {
        var row = pet.DataSO;
        bool isLocked = pet.Status == ItemTgStatus.Lock;
        ShowFigure(row.model, isLocked);
        stars.Count = row.starCount;
        background.Color = itemQualityTxt.Color = GameData.Instance.equipmentSO.GetColor(row.quality);
        itemNameTxt.Text = row.petName;
        itemQualityTxt.Text = $"{row.quality}";
        levelTxt.Text = $"Lv.{pet.Level}";
        descriptionTxt.Text = row.description;

        // Default shows Equip and Equiped shows Unequip; a locked pet shows neither.
        equipBtn.Active = pet.Status == ItemTgStatus.Default;
        UnequipBtn.Active = pet.Status == ItemTgStatus.Equiped;
        // For a locked pet the level-up buttons are only faded. A press still raises OnLevelUp,
        // and PetPanel.PetLevelUp drops it because SelectedOwned is null.
        levelUpBySoulBtn.Opacity = levelUpByAmountBtn.Opacity = isLocked ? Theme.UnownedOpacity : 1;
        ShowAttributes(pet.Attributes, AttributeTxts);
        ShowAttributes(pet.EquipEffectAttributes, EuipEffectTxts);
    }
}
