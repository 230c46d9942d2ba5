namespace Embertrail.Game;

/// <summary>The cell of one piece of equipment.</summary>
public sealed class EquipmentItem : CollectionCell
{
    public EquipmentItem(EquipmentData data)
    {
        (EquipmentData, Name) = (data, data.Data.equipmentName);
        Refresh();
    }

    public EquipmentData EquipmentData { get; private set; }

    public void InitJSData(EquipmentData data, HunterDataJS wearer)
    {
        (EquipmentData, Status) = (data, data.CheckStatus(wearer));
        Refresh();
    }

    public void Refresh()
    {
        var row = EquipmentData.Data;
        Show(row.icon, row.quality, row.starCount, EquipmentData.Level, EquipmentData.Count);
    }

    public override void OnChangeStatus() => Refresh();
}
