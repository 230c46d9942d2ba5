/*
 * Judges the pace of a finished run from its diary. A goal pairs a due time with a function that
 * looks into the diary and returns both a verdict and the text to print. Judge leaves out goals
 * whose due time the run has not reached, so a short run is not failed for what it had no time to
 * do. PlayCommand picks one of the two tables, by whether the bot may upgrade, and turns the
 * result into its exit code.
 */
namespace Embertrail.Playtest;

/// <summary>A promise about the game's pace, which a run can judge once it has lasted long enough.</summary>
sealed record Goal(string Promise, TimeSpan Due, Func<Diary, (bool IsKept, string Seen)> Look)
{
    public static readonly Goal[] OfASensiblePlayer =
    [
        By(Milestone.FirstKill, TimeSpan.FromSeconds(15)),
        By(Milestone.FirstLevel, TimeSpan.FromMinutes(1)),
        By(Milestone.FirstBoss, TimeSpan.FromMinutes(5)),
        By(Milestone.TutorialsDone, TimeSpan.FromMinutes(30)),
        By(Milestone.DungeonLost, TimeSpan.FromMinutes(30)),
        new("First dungeon run fells one and lasts 0:00:15", TimeSpan.FromMinutes(30),
            diary => diary.FirstDungeon is var (felled, fought)
                ? (felled >= 1 && fought >= TimeSpan.FromSeconds(15), $"{felled} in {Diary.Show(fought)}")
                : (false, "never")),
        By(Milestone.Volcano, TimeSpan.FromHours(2)),
        By(Milestone.Hard, TimeSpan.FromHours(4)),
        By(Milestone.DungeonWon, TimeSpan.FromHours(4)),
        new("No stage before Hard holds him for over 0:30:00", TimeSpan.FromMinutes(30),
            diary => (diary.LongestHold.TotalMinutes <= 30, Diary.Show(diary.LongestHold))),
        new("Duels are both won and lost", TimeSpan.FromHours(2),
            diary => (diary is { DuelsWon: > 0, DuelsLost: > 0 }, $"{diary.DuelsWon}:{diary.DuelsLost}")),
    ];

    /// <summary>
    /// Due at zero, so it is judged however short the run. Indices start at 0, so one below 4 means
    /// 1-4 at the furthest.
    /// </summary>
    public static readonly Goal[] OfAnIdler =
    [
        new("A boss stops him before 1-5", TimeSpan.Zero,
            diary => (diary.Furthest.Index < 4, Diary.Show(diary.Furthest))),
    ];

    /// <summary>Writes a line for each goal that is due, and tells whether all of those were met.</summary>
    public static bool Judge(IEnumerable<Goal> goals, Diary diary, TextWriter output)
    {
        int passed = 0, failed = 0;
        // After a run of one hour, goals due at 0:30:00 count, while Volcano, due at two hours, is
        // neither passed nor failed.
        foreach (var goal in goals.Where(goal => goal.Due <= diary.Now))
        {
            var (isKept, seen) = goal.Look(diary);
            output.WriteLine($"{(isKept ? "ok" : "MISSED"),-8}{goal.Promise,-50}{seen}");
            if (isKept) passed++;
            else failed++;
        }

        output.WriteLine($"play: {passed} passed, {failed} failed");
        return failed == 0;
    }

    /// <summary>
    /// The due time serves twice, as the limit and as the moment from which a missing milestone
    /// counts as missed.
    /// </summary>
    static Goal By(Milestone milestone, TimeSpan due) => new($"{milestone} by {Diary.Show(due)}", due,
        diary => diary.When(milestone) is { } time ? (time <= due, Diary.Show(time)) : (false, "never"));
}
