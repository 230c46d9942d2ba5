namespace Embertrail.Game;

/// <summary>The player's arena tickets and the time until the next one, kept up to date while it shows.</summary>
public sealed class TicketCounter : Widget
{
    public static readonly Art Icon = "icons/currency/arena-ticket";

    readonly Label ticketValueTxt, ticketTimeRemainTxt;

    public TicketCounter() => Add(Kit.Pill(Kit.Row(
        Kit.Icon(Icon, 56),
        ticketValueTxt = Kit.Text("", 32),
        ticketTimeRemainTxt = Kit.Quiet().Right().Grow()).Gapped(8)).Tall(72));

    /// <summary>Leaves the time blank until the refill next announces it.</summary>
    public void ShowCount()
    {
        int count = UserData.Instance.arenaTicket;
        UpdateUITicketAmount(count);
        UpdateUIArenaTicketRemainTime(count < UserData.FullArenaTickets ? "" : "Full");
    }

    public void ShowCountAndTime()
    {
        UpdateUITicketAmount(UserData.Instance.arenaTicket);
        UpdateUIArenaTicketRemainTime(TimeText.Unpadded(UserData.Instance.remainTime));
    }

    protected override void OnEnabled()
    {
        UserData.EventUpdateTicketArena.ListenWhileEnabled(this, UpdateUITicketAmount);
        UserData.EventUpdateArenaTicketRemainTime.ListenWhileEnabled(this, UpdateUIArenaTicketRemainTime);
    }

    void UpdateUITicketAmount(float count) => ticketValueTxt.Text = $"{count}/{UserData.FullArenaTickets}";

    void UpdateUIArenaTicketRemainTime(string text) => ticketTimeRemainTxt.Text = text;
}
