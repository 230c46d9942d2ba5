/*
 * Collects gains in a popup that stays open, and keeps filling, until it is closed. The
 * ShowRewards overloads differ in how they turn a reward into icon, text and quality; they go
 * through Show, which opens the popup and takes one pooled cell per reward. GetRewardContainer
 * takes the cell and has Deal place and animate it. HidePopup empties the pool, so the next gain
 * starts from the first cell again.
 */
namespace Embertrail.Game;

/// <summary>Shows what the player has just gained, adding to it until it is closed. It credits nothing.</summary>
public sealed partial class RewardPanel : Widget
{
    /// <summary>The player asked for the mailbox window, which the HUD owns.</summary>
    public static readonly Broadcast OpenMailbox = new();

    readonly Pool<RewardContainer> rewardPoolList;
    readonly Button confirmBtn, viewMailBoxBtn;

    /// <summary>Raised whenever the popup closes.</summary>
    public Signal OnConfirmAction { get; } = new();

    /// <summary>
    /// Sets the mailbox button anew on each call, so with the popup already open the latest call
    /// decides. The overloads without this flag leave the button as it is.
    /// </summary>
    public void ShowRewards(IEnumerable<BaseItemData> rewards, bool showMailBox)
    {
        viewMailBoxBtn.Active = showMailBox;
        Show(rewards, (cell, item) => cell.Init(item));
    }

    public void ShowRewards(BaseItemData item, bool showMailBox) => ShowRewards([item], showMailBox);

    public void ShowRewards(IEnumerable<Reward> rewards) =>
        Show(rewards, (cell, reward) => cell.Init(reward.GetIcon(), reward.amount));

    public void ShowRewards(IEnumerable<IRewardData> rewards) => Show(rewards, (cell, reward) => cell.Init(reward));

    public void ShowRewards(IEnumerable<Pet> pets) => ShowOneEach(pets);

    public void ShowRewards(IEnumerable<EquipmentData> pieces) => ShowOneEach(pieces);

    /// <summary>
    /// The two totals follow the pieces as cells of their own, even when an amount is zero.
    /// </summary>
    public void ShowRewards(IEnumerable<EquipmentData> pieces, int enchancementStoneAmount, int summonPointAmount)
    {
        ShowOneEach(pieces);
        GetRewardContainer().Init(GameData.GetIconCurrency(DynamicCurrency.EnchancementStone), enchancementStoneAmount);
        GetRewardContainer().Init(GameData.GetIconCurrency(Currency.EquipmentDrawExp), summonPointAmount);
    }

    /// <summary>The pets stand for the bag's pet stacks, which are therefore left out.</summary>
    public void ShowRewards(IEnumerable<BagItem> stacks, IEnumerable<Pet> pets)
    {
        // Dynamic amounts are written by their own type, others as whole numbers: 12.7 becomes
        // "12".
        Show(stacks.Where(stack => stack.type != ItemType.Pet), (cell, stack) => cell.Init(
            GetIcon(stack), stack.type == ItemType.DynamicCurrency ? $"{stack.dynamicValue}" : $"{(int)stack.value}"));
        ShowOneEach(pets);
    }

    /// <summary>The prize of one round of cards, which leads on to the mailbox.</summary>
    public void ShowRewardFromMatchingMiniGame(RoundReward round)
    {
        confirmBtn.Active = false;
        viewMailBoxBtn.Active = true;
        ShowPopup();
        GetRewardContainer().InitRoundReward(round);
    }

    /// <summary>
    /// The stack's quality serves as the index of the icon within its type. Types other than these
    /// three get no picture.
    /// </summary>
    public static Art GetIcon(BagItem stack) =>
        stack.type is ItemType.Currency or ItemType.DynamicCurrency or ItemType.Pet
            ? GameData.GetIconItem(stack.type, stack.quality)
            : Art.None;

    public void ShowPopup() => Active = true;

    public void HidePopup()
    {
        // Cells go back first and the signal comes last, so a listener that shows new rewards
        // finds the popup closed and empty, and nothing afterwards hides them.
        rewardPoolList.HideAll();
        viewMailBoxBtn.Active = false;
        Active = false;
        OnConfirmAction.Raise();
    }

    void ViewMailbox()
    {
        // Asked for before closing, so OpenMailbox is raised ahead of OnConfirmAction.
        OpenMailbox.Raise();
        HidePopup();
    }

    /// <summary>
    /// Equal things are not stacked: two pets of one kind fill two cells, each with the count 1.
    /// </summary>
    void ShowOneEach(IEnumerable<IRewardData> things) =>
        Show(things, (cell, thing) => cell.Init(thing.GetIcon(), 1, (EquipmentQuality)thing.GetQuality()));

    /// <summary>
    /// An empty sequence still opens the popup. New cells are added to those already shown.
    /// </summary>
    void Show<T>(IEnumerable<T> rewards, Action<RewardContainer, T> init)
    {
        ShowPopup();
        foreach (var reward in rewards) init(GetRewardContainer(), reward);
    }

    RewardContainer GetRewardContainer()
    {
        // Counted before the take, which makes it the new cell's position: with three in use, the
        // fourth gets index 3.
        int index = rewardPoolList.InUse.Count();
        var cell = rewardPoolList.Take();
        Deal(cell, index);
        return cell;
    }
}
