namespace Embertrail.Playtest;

/// <summary>Counts the frames that allocate although nobody is hit in them and no message passes.</summary>
sealed class QuietFrames(GameDriver game, Action playFrame)
{
    int quiet, allocating;
    long bytes;

    public void Watch(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            int passed = game.Link.Frames;
            var health = Health();
            long before = GC.GetAllocatedBytesForCurrentThread();
            playFrame();
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (game.Link.Frames > passed || health.Any(was => was.Value > HealthOf(was.Key))) continue;
            quiet++;
            bytes += allocated;
            if (allocated > 0) allocating++;
        }
    }

    public void Report() => Figure.AtMost(0, "", "quiet frames that allocate", allocating,
        $"of {quiet}, in the stage run and in every window; {bytes:N0} bytes in all");

    static DynamicUnit HealthOf(Fighter fighter) => fighter is Entity enemy ? enemy.curHP : Hunter.Instance.CurHP;

    Dictionary<Fighter, DynamicUnit> Health() => game.All<Fighter>().ToDictionary(fighter => fighter, HealthOf);
}
