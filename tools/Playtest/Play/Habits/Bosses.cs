/*
 * Starts a boss fight, waits for its outcome, and keeps the time, strength and buff of a defeat,
 * which hold back the next try until one of them has changed enough.
 */
namespace Embertrail.Playtest;

/// <summary>Calls the boss, and after a defeat waits until he is stronger, buffed, or out of patience.</summary>
sealed class Bosses(Bot bot) : Habit(bot, minutes: 0.5, firstMinute: 1.5)
{
    const double Growth = 1.1, LongestFight = 900;

    (TimeSpan At, double Strength, bool WasBuffed)? defeat;

    /// <summary>
    /// Health of 70% is needed in every case. After a defeat at strength 100 he returns at about
    /// 110, or with a buff he lacked, or once over 6 minutes have passed, which becomes 12 by hour
    /// eight.
    /// </summary>
    protected override bool IsCalledFor =>
        Hunter.Instance.CurHP >= Hunter.Instance.MaxHP * 0.7f
        && (defeat is not var (at, strength, wasBuffed)
            || Bot.Strength >= strength * Growth
            || Hunter.Instance.IsATKBuff && !wasBuffed
            || Bot.Now - at > TimeSpan.FromMinutes(6 * Math.Max(1, Bot.Now.TotalHours / 4)));

    protected override void Indulge()
    {
        // Read before the press, since a win shows only as an index above this one.
        int stage = StageMN.currStage.Index;
        bool HasWon() => StageMN.currStage.Index > stage;
        Game.Press("BOSS");
        Game.Until(() => HasWon() || !Hunter.Instance.IsAlive, LongestFight, "the boss fight to end");
        defeat = HasWon() ? null : (Bot.Now, Bot.Strength, Hunter.Instance.IsATKBuff);
        if (defeat is not null) Bot.Diary.BossesLost++;
    }
}
