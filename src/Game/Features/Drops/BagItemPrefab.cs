/*
 * Shows one bag stack and pays it out when it is opened. The type decides which fields count:
 * dynamicValue holds the amount of a DynamicCurrency, value that of the rest, and for both kinds
 * of currency quality doubles as the currency's number. OpenItem leads to Open, which has Credit
 * pay the stack out, then zeroes it and submits it.
 */
namespace Embertrail.Game;

/// <summary>One stack of the bag.</summary>
public sealed class BagItemPrefab() : DropRow<BagItem>(new())
{
    /// <summary>
    /// Either amount is enough to keep the row, as a stack's type uses just one of them.
    /// </summary>
    protected override bool IsEmpty => Data.dynamicValue <= 0 && Data.value <= 0;

    protected override string Amount =>
        Data.type == ItemType.DynamicCurrency ? $"{Data.dynamicValue}" : $"{Data.value}";

    public override bool Stacks(BagItem drop) => (drop.type, drop.quality) == (Data.type, Data.quality);

    public override void ReceiveItem(RewardPanel rewardPopup) => rewardPopup.ShowRewards(OpenItem());

    /// <summary>
    /// Only a pet passes its quality on, because for a currency that field is an enum number.
    /// </summary>
    protected override void Depict(ItemFace picture) => picture.Show(
        GameData.GetIconItem(Data.type, Data.quality), Theme.Dusk, Data.type == ItemType.Pet ? Data.quality : 0);

    protected override IReadOnlyList<IRewardData> Open()
    {
        // Credit gets a BagItem of its own, because Credited goes on reading its stack after Data
        // is zeroed below. DropTotals must also be given Data before that.
        var rewards = Credit(new BagItem(Data));
        MainUIPanel.Live?.DropTotals.Opened(Data);
        (Data.dynamicValue, Data.value) = (DynamicUnit.Zero, 0);
        ClientSC.Submit(Function.UpdateBag, Data.ToJson());
        return rewards;
    }

    static IReadOnlyList<IRewardData> Credit(BagItem stack)
    {
        switch (stack.type)
        {
            case ItemType.Pet:
                return PetMN.Instance.OpenPetItem(stack.value, stack.quality);
            case ItemType.DynamicCurrency:
                UserData.UpdateBalance((DynamicCurrency)stack.quality, stack.dynamicValue);
                return [new Credited(stack)];
            case ItemType.Currency:
                UserData.UpdateBalance((Currency)stack.quality, stack.value);
                return [new Credited(stack)];
            default:
                return [];
        }
    }

    /// <summary>A stack as it was when opened: its row may hold another before a get-all ends.</summary>
    sealed class Credited(BagItem stack) : IRewardData
    {
        public ItemType GetItemType() => stack.type;

        public Art GetIcon() => GameData.GetIconItem(stack.type, stack.quality);

        public int GetQuality() => stack.quality;

        public float GetValue() => stack.value;

        public DynamicUnit GetDynamicValue() => stack.dynamicValue;
    }
}
