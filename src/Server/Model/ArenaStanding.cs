namespace Embertrail.Server;

/// <summary>A player's score and tickets, and the match that he is in.</summary>
public sealed class ArenaStanding
{
    public const int MaxTickets = 10;

    public int Score { get; set; }

    public int Victories { get; set; }

    public int Tickets { get; set; } = MaxTickets;

    /// <summary>Since when the next ticket has been filling; it means nothing while the tickets are full.</summary>
    public DateTimeOffset RefillStart { get; set; }

    /// <summary>The account that the lobby offers.</summary>
    public int? Offered { get; set; }

    /// <summary>The account in the match that is paid for and has no result yet.</summary>
    public int? Fighting { get; set; }

    /// <summary>League rewards go to those who took part.</summary>
    public bool FoughtThisWeek { get; set; }
}
