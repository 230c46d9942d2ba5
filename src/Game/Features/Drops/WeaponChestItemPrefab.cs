/*
 * Shows one stack of equal chests and opens them all at once. Open has InventoryMN turn the count
 * into pieces and reports the stack to DropTotals, both before the count is zeroed, then submits
 * the emptied stack.
 */
namespace Embertrail.Game;

/// <summary>One stack of the weapon chest.</summary>
public sealed class WeaponChestItemPrefab() : DropRow<WeaponChestItem>(new())
{
    protected override bool IsEmpty => Data.count <= 0;
    protected override string Amount => $"{Data.count}";

    public override bool Stacks(WeaponChestItem drop) =>
        (drop.quality, drop.type, drop.star) == (Data.quality, Data.type, Data.star);

    public override void ReceiveItem(RewardPanel rewardPopup)
    {
        // An opening that yields nothing brings up no empty reward panel.
        if (OpenItem() is { Count: > 0 } pieces) rewardPopup.ShowRewards(pieces);
    }

    protected override void Depict(ItemFace picture) =>
        picture.Show(GameData.GetWCItemIcon(Data.quality, Data.type), Data.quality, Data.star);

    protected override IReadOnlyList<IRewardData> Open()
    {
        var pieces = InventoryMN.Instance.OpenItem(Data.type, Data.quality, Data.star, Data.count);
        MainUIPanel.Live?.DropTotals.Opened(Data);
        Data.count = 0;
        ClientSC.Submit(Function.UpdateWeaponChest, Data.ToJson());
        return pieces;
    }
}
