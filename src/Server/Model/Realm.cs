namespace Embertrail.Server;

/// <summary>What the players of a server share.</summary>
internal sealed class Realm
{
    /// <summary>The week whose league rewards are yet to be mailed.</summary>
    public int Season { get; set; }

    /// <summary>All rooms together, oldest first.</summary>
    public List<ChatLine> Chat { get; set; } = [];
}
