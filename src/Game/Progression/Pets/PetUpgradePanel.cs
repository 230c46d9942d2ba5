namespace Embertrail.Game;

public enum PetLevelUpType { BySoul, ByAmount }

/// <summary>The tab that shows the selected pet. Its buttons only announce what the player wants.</summary>
public sealed partial class PetUpgradePanel : Widget
{
    public static readonly Broadcast<PetLevelUpType> OnLevelUp = new();
    public static readonly Broadcast OnEquipPet = new(), OnUnequipPet = new();

    public void UpdateDataUI(PetUI? cell)
    {
        if (cell is null) return;
        ShowCostTxt(cell.PetData);
        OnChange(cell.PetData);
    }

    static void ShowAttributes(IEnumerable<Attribute> attributes, Pool<InformationTxt> rows) =>
        rows.Show(attributes, (row, attribute) => row.Refresh(attribute));

    void ShowCostTxt(Pet pet)
    {
        levelUpBySoulBtn.UpdateListDynamicCost(new DynamicCost(pet.DemonSoulCost, DynamicCurrency.Soul));
        levelUpByAmountCostTxt.Text = $"{pet.Count}/{pet.AmountUpCost}";
        levelUpByAmountCostTxt.Color = pet.Count >= pet.AmountUpCost ? Theme.Text : Color.Red;
        levelUpByAmountBtn.Interactable = levelUpBySoulBtn.IsAllowed = pet.Status != ItemTgStatus.Lock;
    }

    void OnChange(Pet pet)
    {
        var (row, color) = (pet.DataSO, GameData.Instance.equipmentSO.GetColor(pet.DataSO.quality));
        ShowFigure(row.model, isLocked: pet.Status == ItemTgStatus.Lock);
        (background.Color, stars.Count) = (color, row.starCount);
        (itemNameTxt.Text, levelTxt.Text, descriptionTxt.Text) = (row.petName, $"Lv.{pet.Level}", row.description);
        (itemQualityTxt.Text, itemQualityTxt.Color) = ($"{row.quality}", color);
        (equipBtn.Active, UnequipBtn.Active) = (pet.Status == ItemTgStatus.Default, pet.Status == ItemTgStatus.Equiped);
        ShowAttributes(pet.Attributes, AttributeTxts);
        ShowAttributes(pet.EquipEffectAttributes, EuipEffectTxts);
    }
}
