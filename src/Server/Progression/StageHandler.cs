namespace Embertrail.Server;

/// <summary>The highest stage that a player has reached.</summary>
internal static class StageHandler
{
    public static void Load(Request request)
    {
        // The client goes to the stage that it is sent.
        request.Account.HuntingGround = null;
        request.Reply(request.Account.Stage.ToJson());
    }

    public static void Advance(Request request)
    {
        request.Account.Stage++;
        request.Account.NoteWeeklyBest(request.Now);
        Load(request);
    }
}
