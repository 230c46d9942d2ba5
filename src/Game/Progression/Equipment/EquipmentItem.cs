/*
 * Binds a piece of equipment to its cell and redraws it when its data or status changes.
 */
namespace Embertrail.Game;

/// <summary>The cell of one piece of equipment.</summary>
public sealed class EquipmentItem : CollectionCell
{
    public EquipmentItem(EquipmentData data)
    {
        EquipmentData = data;
        Name = Row.equipmentName;
        Refresh();
    }

    public EquipmentData EquipmentData { get; private set; }
    public EquipmentDataSO Row => EquipmentData.Data;

    public void InitJSData(EquipmentData data, HunterDataJS wearer)
    {
        EquipmentData = data;
        Status = data.CheckStatus(wearer);
        // The Status setter redraws only on a change, so this covers a new level or count under
        // the same status.
        Refresh();
    }

    public void Refresh() => Show(EquipmentData, Row.quality, Row.starCount);

    public override void OnChangeStatus() => Refresh();
}
