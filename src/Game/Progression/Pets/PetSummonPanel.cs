/*
 * Lays out the two summon offers and owns the popups that follow them. An offer button only opens
 * petSummonConfirmPopup with its amount and price, and the payment happens there. PetPanel then
 * draws the pets and hands them back through ShowPetRewards.
 */
namespace Embertrail.Game;

/// <summary>The tab that sells one pet, or eleven for the price of ten.</summary>
public sealed class PetSummonPanel : Widget
{
    public PetSummonPanel()
    {
        // Read once, while the tab is being built, so the pet table must be loaded before that. At
        // a price of 100, the offers are one pet for 100 and eleven for 1000.
        int price = GameData.Instance.petSO.oneTimeSummonCost;
        Add(Kit.Column(
            Kit.Well(
                new Image("fx/rays") { Color = Theme.Gold.Faded(0.35f) }.Sized(560)
                    .With(new Rotate(-360, timeRote: 30)),
                new Image("ui/pedestal").Sized(380, 130).At(0, -150),
                Kit.Icon("icons/summon/egg", 340).At(0, 10).With(new Bobbing(amount: 4, speed: 5)),
                new CurrencyHolder(Currency.Ruby).Anchored(Anchor.TopRight),
                Kit.Quiet("Spare copies level a pet up for free.").Aligned(y: Align.End)).Grow(),
            Kit.Row(Offer(1, price, Tone.Info), Offer(11, price * 10, Tone.Gold)).Gapped(10)).Gapped(14));
    }

    // The two popups cover the whole window, so it is the window that holds them.
    public PetSummonConfirmPopup petSummonConfirmPopup { get; } = new();
    public RewardPanel petRewardPopup { get; } = new();

    public void ShowPetRewards(IEnumerable<Pet> pets) => petRewardPopup.ShowRewards(pets);

    Button Offer(int amount, int cost, Tone tone)
    {
        var ruby = Kit.Icon(GameData.GetIconCurrency(Currency.Ruby), 42);
        var button = Kit.Button(tone, Kit.Column(Align.Centre,
            Kit.Text($"Summon x{amount}"),
            Kit.Row(Align.Centre, ruby, Kit.Text($"{cost}", 32)).Gapped(6)).Gapped(0));
        // The handler captures this call's amount and cost, so each button keeps its own offer.
        button.Clicked += () => petSummonConfirmPopup.ShowPopup(amount, cost);
        return button.Tall(Theme.TwoLineButtonHeight).Grow();
    }
}
