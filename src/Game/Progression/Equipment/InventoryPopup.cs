namespace Embertrail.Game;

/// <summary>A popup about one piece: its picture, name, quality, level and attributes.</summary>
public abstract class InventoryPopup : Widget
{
    readonly ItemFace face = new(132);
    readonly Label itemNameTxt = Kit.Text("", 34).Left();
    readonly Label itemQualityTxt = Kit.Text("", 28);
    readonly Label levelTxt = Kit.Heading("", 28);
    readonly Pool<InformationTxt> effects;

    protected InventoryPopup()
    {
        Active = false;
        effects = new(EffectHolder, () => new());
    }

    protected Column EffectHolder { get; } = Kit.Column().Gapped(6);

    public void ShowPopup(bool isShow = true) => Active = isShow;

    public void HidePopup() => Active = false;

    public virtual void OnChange(EquipmentItem cell)
    {
        var row = cell.Row;
        face.Show(row, cell.IsLocked);
        itemNameTxt.Text = row.equipmentName;
        levelTxt.Text = $"Lv.{cell.EquipmentData.Level}";
        itemQualityTxt.Text = $"{row.quality}";
        itemQualityTxt.Color = GameData.Instance.equipmentSO.GetColor(row.quality);
        effects.Show(cell.EquipmentData.equipmentAttributes, (line, attribute) => line.Refresh(attribute));
    }

    /// <summary>The picture, and beside it the name, the quality and the level over any further lines.</summary>
    protected Row Header(params IEnumerable<Node> lines) => Kit.Row(
        face,
        Kit.Column(Align.Centre, [itemNameTxt, Kit.Row(itemQualityTxt, levelTxt), .. lines]).Gapped(0).Grow());
}
