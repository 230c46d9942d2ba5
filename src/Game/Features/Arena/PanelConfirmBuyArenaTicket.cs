/*
 * Asks the player to confirm before one arena ticket is bought for rubies. It is built hidden; OK
 * submits the purchase and hides it, while Cancel and the close button just hide it.
 */
namespace Embertrail.Game;

/// <summary>Asks before rubies are spent on an arena ticket.</summary>
public sealed class PanelConfirmBuyArenaTicket : Widget
{
    /// <summary>
    /// Feeds the picture, the question and IsAffordable, but Buy submits no amount, so changing it
    /// alters only what is shown and tested here.
    /// </summary>
    const float Price = 100;

    readonly Button okBtn, denyBtn;

    public PanelConfirmBuyArenaTicket()
    {
        Active = false;
        Add(Kit.Dialog("Buy a ticket", 760, out var close,
            Kit.Well(Kit.Row(
                Align.Centre,
                Amount(GameData.GetIconCurrency(Currency.Ruby), Price),
                Kit.Icon("ui/arrow-right", 72),
                Amount(TicketCounter.Icon, 1)).Gapped(48)),
            Kit.Paragraph($"Spend {Price} rubies on one arena ticket?").Centred(),
            Kit.Row(denyBtn = Kit.Button("Cancel").Grow(), okBtn = Kit.Button("OK", Tone.Confirm).Grow())));
        close.Clicked += Deny;
        denyBtn.Clicked += Deny;
        okBtn.Clicked += Buy;
    }

    public static bool IsAffordable => UserData.CheckBalance(Currency.Ruby, Price);

    static Column Amount(Art icon, float amount) =>
        Kit.Column(Kit.Icon(icon, 140), Kit.Text($"x{amount}", Theme.Large)).Gapped(0);

    void Buy()
    {
        ClientSC.Submit(Function.BuyArenaTicket);
        Active = false;
    }

    void Deny() => Active = false;
}
