/*
 * Draws one look and reflects two separate things: its ownership status, through the shade and
 * badge, and whether it is chosen, through the selection frame. LookPage creates the cells, sets
 * their status from server replies and listens for the choice.
 */
namespace Embertrail.Game;

/// <summary>A costume or a weapon skin in its page's grid. It starts locked.</summary>
public abstract class LookCell<TRow> : BaseTgItem where TRow : LookData
{
    readonly Image statusImg, lockBG, selection;

    protected LookCell(TRow row, Art picture, string rarity)
    {
        // First throws when no colour is listed for the rarity, so each rarity in use needs an
        // entry.
        var color = GameData.Instance.rareColors.First(rare => rare.skinRareType == row.skinRareType).color;
        Data = row;
        Art = "ui/card";
        Add(Kit.Column(
            Kit.Cell(
                color,
                new Image(picture).Spaced(9, 9),
                lockBG = Kit.Cell(Theme.Outline.Faded(0.35f)),
                statusImg = Kit.Icon("ui/lock", 46).Anchored(Anchor.BottomRight, 4, 4)).Tall(170),
            Kit.Text(row.skinName, Theme.Small).Grow(),
            Kit.Text(rarity, Theme.Small).Colored(color).Grow()).Gapped(2).Spaced(10, 10, 10, 14));
        selection = Add(Kit.Selection().Hidden());
    }

    public TRow Data { get; }

    public void ShowTitle() => HunterPanel.Instance.InitTitle(Data.skinName, Status, Data.attribute, Data.skinCost);

    /// <summary>What is worn is kept in the hunter's record, so here it counts as owned.</summary>
    public override JsonObject ToJSON() => new JsonObject()
        .AddField(Schema.status, Status == ItemTgStatus.Equiped ? ItemTgStatus.Default : Status)
        .AddField(Schema.itemID, Data.id);

    public override void OnChangeStatus()
    {
        lockBG.Active = IsLocked;
        // An owned look that is not worn has status Default and carries no badge. Any other status
        // shows one: a lock while locked, otherwise a check.
        statusImg.Active = Status != ItemTgStatus.Default;
        statusImg.Art = IsLocked ? "ui/lock" : "ui/check";
    }

    protected override void OnChanged(bool isOn)
    {
        selection.Active = isOn;
        // A chosen cell takes no further clicks, so clicking it again cannot switch it off. It
        // becomes clickable once another choice, or the closing page, turns it off.
        Interactable = !isOn;
        base.OnChanged(isOn);
    }
}
