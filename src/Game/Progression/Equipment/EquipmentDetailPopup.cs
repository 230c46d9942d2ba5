/*
 * Shows the piece of the cell last passed to OnChange, and asks the server to equip it when the
 * button is clicked. Nothing here marks the piece as worn; the popup only sends the request and
 * closes.
 */
namespace Embertrail.Game;

/// <summary>Describes the chosen piece and equips it. It covers the stat sheet, and leaves the grid free.</summary>
public sealed class EquipmentDetailPopup : InventoryPopup
{
    readonly Label itemDescriptionTxt, equipTxt;
    readonly Button equipBtn;
    EquipmentItem? equipmentItem;

    public EquipmentDetailPopup()
    {
        Button exitBtn;
        Add(Kit.Panel(Kit.Column(
            Header(itemDescriptionTxt = Kit.Paragraph("", Theme.Small).Colored(Theme.Quiet)),
            Kit.Row(
                EffectHolder.Grow(),
                equipBtn = Kit.Button(Tone.Confirm, equipTxt = Kit.Text("", 34))
                    .Wide(220).Aligned(y: Align.End)).Grow())
            .Gapped(12)).Padded(24).Blocking());
        Add(exitBtn = new Button("ui/close").Named("Close details").OnKey(Key.Escape)
            .Sized(64, 67).Anchored(Anchor.TopRight).At(10, 14));
        exitBtn.Clicked += HidePopup;
        equipBtn.Clicked += OnEquipClick;
    }

    public override void OnChange(EquipmentItem cell)
    {
        base.OnChange(cell);
        // Kept for OnEquipClick, which reads the cell's status at the time of the click.
        equipmentItem = cell;
        itemDescriptionTxt.Text = cell.Row.description;
        equipBtn.Interactable = cell.Status != ItemTgStatus.Equiped;
        // A locked piece only dims the button, which stays clickable; OnEquipClick is what turns
        // the click away.
        equipBtn.Opacity = cell.IsLocked ? Theme.UnownedOpacity : 1;
        equipTxt.Text = cell.Status == ItemTgStatus.Equiped ? "Equipped" : "Equip";
    }

    void OnEquipClick()
    {
        // The pattern also fails on null, so a click before any cell was chosen does nothing.
        if (equipmentItem is not { IsLocked: false, Row: var row }) return;
        ClientSC.Submit(Function.ApplyEquipment,
            new JsonObject().AddField(Schema.EquipmentType, row.equipmentType).AddField(Schema.ID, row.id));
        Loading.ShowLoading();
        HidePopup();
    }
}
