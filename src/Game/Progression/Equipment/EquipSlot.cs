namespace Embertrail.Game;

/// <summary>Shows the piece that the hunter wears in one place.</summary>
public sealed class EquipSlot : Button
{
    readonly ItemFace face;

    public EquipSlot(EquipmentType type)
    {
        Type = type;
        this.Named($"{type} slot").Add(face = new ItemFace(128));
    }

    public EquipmentType Type { get; }
    public EquipmentDataSO? Data { get; private set; }

    public void UpdateData(EquipmentDataSO row) => face.Show(Data = row);

    public void DefaultSlot() => face.Clear();
}
