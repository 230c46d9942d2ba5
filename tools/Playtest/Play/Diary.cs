/*
 * Records the bot's progress and writes it line by line, stamped with the time on the game's clock
 * since the bot began. Bot.Play calls Observe before every habit, and Observe compares the hunter
 * and the stage with what is already recorded, so that a milestone or a new stage is written when
 * first seen. The counters are only stored here, and show up in the standing.
 */
namespace Embertrail.Playtest;

/// <summary>What the bot reached and when, written down as it happens.</summary>
sealed class Diary(Bot bot, TextWriter output)
{
    readonly Dictionary<Milestone, TimeSpan> reached = [];
    /// <summary>
    /// The index is the stage's and the value is when it was first seen. Stage 0 is there from the
    /// start, so this is never empty and the last index is the furthest stage.
    /// </summary>
    readonly List<TimeSpan> arrivals = [TimeSpan.Zero];
    int hoursWritten;

    public int BossesLost { get; set; }
    public int Retreats { get; set; }
    public int DuelsWon { get; set; }
    public int DuelsLost { get; set; }
    public TimeSpan Now => bot.Now;
    public Stage Furthest => Stage.FromIndex(arrivals.Count - 1);

    /// <summary>How many of the ten the first dungeon run felled, and for how long he fought in it.</summary>
    public (int Felled, TimeSpan Fought)? FirstDungeon { get; private set; }

    /// <summary>The longest time for which a stage of the first difficulty has held him.</summary>
    public TimeSpan LongestHold => arrivals.Zip(arrivals.Skip(1).Append(Now), (from, to) => to - from)
        .Take(Stage.StepsPerMap * Stage.MapsPerDifficulty).Max();

    /// <summary>
    /// Hours are not carried into days: 26 hours and 5 minutes read 26:05:00.
    /// </summary>
    public static string Show(TimeSpan time) => $"{(int)time.TotalHours}:{time:mm\\:ss}";

    public static string Show(Stage stage) =>
        $"{stage.difficultLevel} {stage.GetCurLevelTxt()}" + (stage.chapter > 0 ? $" ({stage.chapter + 1})" : "");

    public TimeSpan? When(Milestone milestone) => reached.TryGetValue(milestone, out var time) ? time : null;

    public void Note(Milestone milestone, bool isReached = true)
    {
        // TryAdd refuses a milestone already reached, so its first time stands and its line is
        // written once.
        if (isReached && reached.TryAdd(milestone, Now)) Write($"* {milestone}");
    }

    /// <param name="boss">How much health the boss had left at the end, if he met it.</param>
    public void NoteDungeon(int felled, float? boss, TimeSpan fought)
    {
        // Only the first run is kept; later ones are just written. The boss's health is added only
        // if he was met and fewer than ten fell.
        FirstDungeon ??= (felled, fought);
        string lasting = felled < 10 && boss is { } left ? $", the boss at {left:P0}" : "";
        Write($"dungeon: {felled} of 10 felled{lasting} in {Show(fought)} of fighting; {Describe(Hunter.Instance)}");
    }

    public void Observe()
    {
        var (hunter, stage) = (Hunter.Instance, StageMN.highestStage);
        // Arguments are evaluated before Note can refuse them, so this check spares looking
        // through the sent messages once the first kill is known.
        if (When(Milestone.FirstKill) is null)
            Note(Milestone.FirstKill, bot.Game.Link.Sent(Function.KillEnemy) is not []);
        Note(Milestone.FirstLevel, hunter.Level > 1);
        Note(Milestone.FirstStar, hunter.StarLevel > 1);
        Note(Milestone.FirstPet, PetMN.Instance.PetList.Count > 0);
        Note(Milestone.FirstBoss, stage.Index > 0);
        Note(Milestone.Volcano, stage.map == Map.TheVocano);
        Note(Milestone.Hard, stage.difficultLevel == DifficultLevel.Hard);
        // One call adds one arrival at most. If the index leaps from 1 to 3, this call fills entry
        // 2 and the next fills entry 3, and both lines name the stage reached last.
        if (stage.Index >= arrivals.Count)
        {
            arrivals.Add(Now);
            Write($"{Show(stage),-17} after {Show(arrivals[^1] - arrivals[^2])}  {Describe(hunter)}");
        }

        // A standing falls due at 1 h, 2 h and so on. After a leap of several hours, each call
        // makes up for one of them.
        if (Now.TotalHours < hoursWritten + 1) return;
        hoursWritten++;
        WriteStanding();
    }

    public void WriteStanding() => Write(
        $"on {Show(StageMN.currStage),-30}{Describe(Hunter.Instance)}; {BossesLost} bosses lost, {Retreats} retreats, "
        + $"arena {DuelsWon}:{DuelsLost}");

    public void Write(string line) => output.WriteLine($"{Show(Now),8}  {line}");

    static string Describe(Hunter hunter) =>
        $"level {hunter.Level}, mastery {hunter.MasteryLevel}, power {hunter.BattlePower}, health {hunter.MaxHP}";
}
