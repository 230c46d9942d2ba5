namespace Embertrail.Game;

/// <summary>
/// Once a lost link is mended, loads again whatever the requests that went unanswered may have changed, so that the
/// client agrees with the server. Nothing can be pressed until it does: a price paid on a stale level would be lost.
/// </summary>
public sealed class LinkMender : Node
{
    /// <summary>What has been loaded again: whoever keeps a copy of one of these takes it afresh.</summary>
    public static readonly Broadcast<Holdings> Reloaded = new();

    /// <summary>Raised after <see cref="Reloaded"/>: an open window that shows one of these shows it afresh.</summary>
    public static readonly Broadcast<Holdings> Mended = new();

    const double Patience = 10;

    Holdings pending;
    Routine? mending;

    /// <summary>Call it once the link is up. A link lost again before the answers keeps them pending.</summary>
    public void Mend()
    {
        pending |= ClientSC.TakeUnsettled();
        if (pending == Holdings.None || !LoginMN.IsLogined) return;
        mending?.Stop();
        mending = Run(LoadAgain());
    }

    IEnumerable<Wait> LoadAgain()
    {
        var asking = pending;
        var questions = Questions(asking).ToList();
        if (questions.Count > 0)
        {
            foreach (var (question, payload) in questions) ClientSC.Submit(question, payload);

            // Each load is answered once, in order, under its own name: once the last is in, all are. A toast that
            // comes meanwhile lifts the overlay, which must stay until then; a server that answers none is let be.
            var last = questions[^1].Question;
            int awaited = ClientSC.Sent(last);
            double since = Clock.Seconds;
            while (ClientSC.Heard(last) < awaited)
            {
                if (!ClientSC.IsConnected) yield break;
                if (Clock.Seconds - since > Patience)
                {
                    World.Log.LogWarning("The server did not answer what was asked again after a lost link.");
                    Loading.HideLoading();
                    yield break;
                }
                if (!Loading.IsShown) Loading.ShowLoading();
                yield return Wait.Frame;
            }
        }

        // In one step, so that no press can come between a window's stale view and its fresh one.
        pending &= ~asking;
        Loading.HideLoading();
        Reloaded.Raise(asking);
        Mended.Raise(asking);
    }

    static IEnumerable<(Function Question, JsonNode? Payload)> Questions(Holdings lost)
    {
        (Holdings Part, Function Load)[] loads =
        [
            (Holdings.Equipment, Function.LoadInventory),
            (Holdings.Pets, Function.LoadPetList),
            (Holdings.Pets, Function.LoadPetMN),
            (Holdings.Quests, Function.LoadQuestData),
            (Holdings.Mail, Function.LoadMailboxData),
            (Holdings.Profile, Function.LoadUserProfileData),
            (Holdings.TutorialState, Function.LoadTutorialData),
            (Holdings.Record, Function.LoadHunterData),
        ];

        // Spending nothing has the server tell each balance; asking to add none, the tickets.
        if (lost.HasFlag(Holdings.Balances))
        {
            foreach (var currency in Enum.GetValues<DynamicCurrency>())
                yield return (Function.UpdateCurrency, new DynamicCost(DynamicUnit.Zero, currency).toJson());
            foreach (var currency in Enum.GetValues<Currency>())
                yield return (Function.UpdateCurrency, new Cost(0, currency).toJson());
        }
        if (lost.HasFlag(Holdings.Tickets)) yield return (Function.AddArenaTicket, null);

        var asked = loads.Where(load => (load.Part & lost) != 0).Select(load => load.Load).ToList();

        // Pushes answer the two above, so a load that changes nothing comes last to say when they are in.
        if (asked.Count == 0 && (lost & (Holdings.Balances | Holdings.Tickets)) != 0) asked.Add(Function.LoadPetMN);
        foreach (var load in asked) yield return (load, null);
    }
}
