namespace Embertrail.Playtest;

/// <summary>One thing that a player keeps coming back to. It starts and ends at the HUD, with no window open.</summary>
/// <param name="minutes">How long he leaves it alone after each time.</param>
/// <param name="firstMinute">When a new player first gets round to it.</param>
abstract class Habit(Bot bot, double minutes, double firstMinute = 0)
{
    TimeSpan next = TimeSpan.FromMinutes(firstMinute);

    protected Bot Bot => bot;
    protected GameDriver Game => bot.Game;

    /// <summary>Whether there is any point in it just now.</summary>
    protected virtual bool IsCalledFor => true;

    /// <summary>He collects, then spends, then fights.</summary>
    public static Habit[] OfASensiblePlayer(Bot bot)
    {
        Habit[] habits =
        [
            new DailyLogin(bot), new Quests(bot), new Collecting(bot), new AdBuffs(bot),
            new Levels(bot), new Mastery(bot), new Draws(bot), new Gear(bot), new Pets(bot), new Skills(bot),
            new Retreat(bot), new Bosses(bot), new Duels(bot), new Dungeon(bot),
        ];
        return [new Tutorials(bot, habits), .. habits];
    }

    public void Consider()
    {
        if (bot.Now >= next && IsCalledFor) Practise();
    }

    public void Practise()
    {
        Indulge();
        // People are less eager as the hours go by.
        next = bot.Now + TimeSpan.FromMinutes(minutes * Math.Clamp(bot.Now.TotalHours / 3, 1, 3));
    }

    protected abstract void Indulge();
}
