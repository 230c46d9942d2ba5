namespace Embertrail.Server;

/// <summary>A quest: its rising targets, the rubies that each pays, and the progress that it starts with.</summary>
internal sealed record Quest(
    QuestID Id, QuestType Type, string Title, List<float> Targets, List<float> Rubies, float Start = 0)
{
    public IEnumerable<string> Faults() => TableFile.Unless(
        (Targets.Count > 0 && Targets.Count == Rubies.Count, "it needs targets, and rubies for each"),
        (Targets.Prepend(Start).Zip(Targets).All(pair => pair.First < pair.Second), "its targets must rise"));

    /// <summary>The quest as a player sees it: the target shown is the first unclaimed one, or else the last.</summary>
    public QuestData View(QuestState? state)
    {
        var (progress, claimed) = state ?? new QuestState(Start, 0);
        var shown = Math.Min(claimed, Targets.Count - 1);
        return new QuestData
        {
            ID = Id,
            type = Type,
            title = Title,
            progress = progress,
            level = Targets.Count(target => target <= progress),
            claimLevel = claimed,
            reachProgress = Targets[shown],
            reward = Rubies[shown],
            currency = Currency.Ruby,
        };
    }
}
