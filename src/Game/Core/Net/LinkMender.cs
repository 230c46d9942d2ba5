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
            var last = questions[^1].Answer;
            int awaited = ClientSC.Heard(last) + questions.Count(question => question.Answer == last);
            foreach (var (question, payload, _) in questions) ClientSC.Submit(question, payload);

            // One client's requests are answered in order: the last answer comes after all the others. A toast that
            // comes meanwhile lifts the overlay, which must stay until then.
            while (ClientSC.Heard(last) < awaited)
            {
                if (!ClientSC.IsConnected) yield break;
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

    static IEnumerable<(Function Question, JsonNode? Payload, Function Answer)> Questions(Holdings lost)
    {
        if (lost.HasFlag(Holdings.Balances))
        {
            // Spending nothing has the server tell each balance.
            foreach (var currency in Enum.GetValues<DynamicCurrency>())
                yield return Told(new DynamicCost(DynamicUnit.Zero, currency));
            foreach (var currency in Enum.GetValues<Currency>()) yield return Told(new Cost(0, currency));
        }
        if (lost.HasFlag(Holdings.Tickets)) yield return (Function.AddArenaTicket, null, Function.UpdateTicketArena);
        if (lost.HasFlag(Holdings.Equipment)) yield return (Function.LoadInventory, null, Function.LoadInventory);
        if (lost.HasFlag(Holdings.Pets))
        {
            yield return (Function.LoadPetList, null, Function.LoadPetList);
            yield return (Function.LoadPetMN, null, Function.LoadPetMN);
        }
        if (lost.HasFlag(Holdings.Quests)) yield return (Function.LoadQuestData, null, Function.LoadQuestData);
        if (lost.HasFlag(Holdings.Mail)) yield return (Function.LoadMailboxData, null, Function.LoadMailboxData);
        if (lost.HasFlag(Holdings.Profile))
            yield return (Function.LoadUserProfileData, null, Function.LoadUserProfileData);
        if (lost.HasFlag(Holdings.TutorialState)) yield return (Function.LoadTutorialData, null, Function.LoadTutorialData);
        if (lost.HasFlag(Holdings.Record)) yield return (Function.LoadHunterData, null, Function.LoadHunterData);
    }

    static (Function, JsonNode?, Function) Told(BaseCost nothing) =>
        (Function.UpdateCurrency, nothing.toJson(), Function.UpdateCurrency);
}
