/*
 * Shows one drop as a card with an icon and a row of stars; InitData overwrites both, so the same
 * card can be filled again with another item.
 */
namespace Embertrail.Game;

/// <summary>One thing that a stage can drop.</summary>
public sealed class StageReward : Image
{
    readonly Image icon;
    readonly Stars stars;

    public StageReward() : base("ui/card") => this.Sized(108).Holding(
        icon = Kit.Icon(Art.None, 84),
        stars = new Stars(30).Aligned(y: Align.End).Spaced(-12, -6));

    public void InitData(StageRewardItem item)
    {
        icon.Art = item.itemType == ItemType.Equipment
            ? GameData.GetWCItemIcon((EquipmentQuality)item.quality, item.eType)
            : GameData.GetIconItem(item.itemType, item.quality);
        // The zero also clears stars left by an earlier item.
        stars.Count = item.itemType is ItemType.Equipment or ItemType.Pet ? item.star : 0;
    }
}
