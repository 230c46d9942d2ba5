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
            var health = game.All<Fighter>().ToDictionary(fighter => fighter, HealthOf);
            var numbers = game.All<PopupDamage>().ToList();
            long before = GC.GetAllocatedBytesForCurrentThread();
            playFrame();
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            // A blow may be dodged, or too small to change a great health, and shows its number all the same.
            bool hit = health.Any(was => was.Value > HealthOf(was.Key))
                || game.All<PopupDamage>().Except(numbers).Any();
            if (hit || game.Link.Frames > passed) continue;
            quiet++;
            bytes += allocated;
            if (allocated > 0) allocating++;
        }
    }

    public void Report() => Figure.AtMost(0, "", "quiet frames that allocate", allocating,
        $"of {quiet}, in the stage run and in every window; {bytes:N0} bytes in all");

    static DynamicUnit HealthOf(Fighter fighter) => fighter is Entity enemy ? enemy.curHP : Hunter.Instance.CurHP;
}
