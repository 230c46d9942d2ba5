namespace Embertrail.Playtest;

/// <summary>Counts the frames that allocate although nobody is hit in them and no message passes.</summary>
sealed class QuietFrames(GameDriver game, Action draw)
{
    readonly List<(long Playing, long Drawing)> quiet = [];
    int pausedAside;

    public void Watch(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            int passed = game.Link.Frames;
            var health = game.All<Fighter>().ToDictionary(fighter => fighter, HealthOf);
            var numbers = game.All<PopupDamage>().ToList();
            var (paused, collections) = (GC.GetTotalPauseDuration(), GC.CollectionCount(0));
            var bytes = (AllocatedBy(game.Step), AllocatedBy(draw));

            // A blow may be dodged, or too small to change a great health, and shows its number all the same.
            bool hit = health.Any(was => was.Value > HealthOf(was.Key))
                || game.All<PopupDamage>().Except(numbers).Any();
            if (hit || game.Link.Frames != passed) continue;

            // A background collection ends with a pause that collects nothing, and the runtime then counts the
            // unused rest of this thread's allocation buffer, a few kilobytes, as allocated although nothing was.
            if (GC.GetTotalPauseDuration() != paused && GC.CollectionCount(0) == collections) pausedAside++;
            else quiet.Add(bytes);
        }
    }

    public void Report() => Figure.AtMost(
        0, "", "quiet frames that allocate", quiet.Count(bytes => bytes.Playing + bytes.Drawing > 0),
        $"of {quiet.Count}, on the stage and in every window; {quiet.Count(bytes => bytes.Playing > 0)} in playing, "
        + $"{quiet.Count(bytes => bytes.Drawing > 0)} in drawing; {pausedAside} left out, "
        + "paused by a background collection");

    static long AllocatedBy(Action work)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    static DynamicUnit HealthOf(Fighter fighter) => fighter is Entity enemy ? enemy.curHP : Hunter.Instance.CurHP;
}
