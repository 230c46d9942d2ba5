/*
 * Server pushes set the ticket count and carry the seconds until the next ticket, which a
 * countdown then works off. When it runs out it asks the server for that ticket, and the push that
 * follows can start the next countdown. Displays follow through the two broadcasts.
 */
namespace Embertrail.Game;

// The arena tickets, and the countdown to the next one.
public sealed partial class UserData
{
    public const int FullArenaTickets = 10;

    const string Full = "Full";

    public static readonly Broadcast<float> EventUpdateTicketArena = new();
    public static readonly Broadcast<string> EventUpdateArenaTicketRemainTime = new();

    /// <summary>
    /// Stays set after the countdown has run out, so a later push that fills the tickets still
    /// announces Full.
    /// </summary>
    Routine? refill;

    public int arenaTicket { get; private set; }

    /// <summary>Seconds until the next ticket.</summary>
    public float remainTime { get; private set; }

    bool HasAllTickets => arenaTicket >= FullArenaTickets;

    void OnUpdateTicketArena(JsonNode? push)
    {
        if (PopupMN.WarnIfRefused(push)) return;
        arenaTicket = (int?)push.GetField(Schema.ticket).AsNumber() ?? arenaTicket;
        EventUpdateTicketArena.Raise(arenaTicket);
        if (HasAllTickets) StopRefill();
        // Without a time in the push, a countdown already running carries on.
        if (ReadPlain(push.GetField(Schema.remainTime)) is not { } seconds) return;

        StopRefill();
        if (HasAllTickets) EventUpdateArenaTicketRemainTime.Raise(Full);
        else refill = Run(Refill(seconds));
    }

    void StopRefill()
    {
        if (refill is null) return;
        refill.Stop();
        refill = null;
        EventUpdateArenaTicketRemainTime.Raise(Full);
    }

    IEnumerable<Wait> Refill(float seconds)
    {
        // Starting from 2.5, it announces 2.5, 1.5 and 0.5 a second apart; from zero it asks at
        // once.
        for (remainTime = seconds; remainTime > 0;)
        {
            EventUpdateArenaTicketRemainTime.Raise(TimeText.Unpadded(remainTime));
            remainTime--;
            yield return Wait.Seconds(1);
        }
        EventUpdateArenaTicketRemainTime.Raise("0:0");
        ClientSC.Submit(Function.AddArenaTicket);
    }
}
