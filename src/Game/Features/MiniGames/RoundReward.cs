/*
 * Shows a round's number and prize, and pays the prize out when the round is won. InitData has to
 * come first, because the claim sends whatever value and currency the row holds at that moment.
 * The lit look of the current round and the check mark of a won one are switched separately.
 */
namespace Embertrail.Game;

/// <summary>A round's line in the list beside the cards: its prize, and whether that has been won.</summary>
public sealed class RoundReward : Widget
{
    static readonly Color Yellow = Color.Hex(0xffeb04);

    readonly Label roundTxt, valueTxt;
    readonly Image plate, icon, claimed;
    DynamicCurrency currency;
    DynamicUnit value;

    public RoundReward(int number) => Add(plate = Kit.Card(Kit.Row(
        roundTxt = Kit.Text($"Round {number}", 32).Left().Grow(),
        valueTxt = Kit.Text(),
        Kit.Stack(icon = Kit.Icon(default, 68), claimed = Kit.Icon("ui/check", 52).At(16, -14).Hidden())).Gapped(10)));

    public DynamicCurrency GetDynamicCurrency() => currency;

    public DynamicUnit GetDynamicUnit() => value;

    public Art GetIconSprite() => icon.Art;

    public void InitData(DynamicUnit value, DynamicCurrency currency)
    {
        (this.value, this.currency) = (value, currency);
        icon.Art = GameData.GetIconCurrency(currency);
        valueTxt.Text = $"{value}";
    }

    /// <summary>
    /// Submits the claim and posts the same prize to the mailbox without waiting for a reply. Every
    /// call does both again, so call it once per win.
    /// </summary>
    public void ReceiveReward()
    {
        ClientSC.Submit(
            Function.ClaimRewardMiniGame,
            new JsonObject().AddField(Schema.value, value).AddField(Schema.currency, currency));
        MailboxMN.SaveMailboxItemDataIntoDatabase(
            new DynamicCurrencyItemData(ItemType.DynamicCurrency, value.Value, value.Unit, currency));
        // The round is over, so its highlight goes, while the check mark stays until ResetRound.
        DeactiveRound();
        claimed.Active = true;
    }

    /// <summary>
    /// Clears the highlight and the check mark but keeps the prize, so the row can serve another
    /// game without a new InitData.
    /// </summary>
    public void ResetRound()
    {
        DeactiveRound();
        claimed.Active = false;
    }

    public void ActiveRound() => (roundTxt.Color, plate.Art) = (Yellow, "ui/card-lit");

    public void DeactiveRound() => (roundTxt.Color, plate.Art) = (Color.White, "ui/card");
}
