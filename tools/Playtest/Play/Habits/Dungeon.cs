namespace Embertrail.Playtest;

/// <summary>Peeks into the dungeon early, comes back whenever he is much stronger, then wins it hourly.</summary>
sealed class Dungeon(Bot bot) : Habit(bot, minutes: 5, firstMinute: 12)
{
    const double LongestRun = 330;
    static readonly TimeSpan BetweenWins = TimeSpan.FromHours(1);

    double wantedStrength;
    TimeSpan wantedAt;

    protected override bool IsCalledFor => Bot.Strength >= wantedStrength && Bot.Now >= wantedAt;

    protected override void Indulge()
    {
        Bot.Press("Dungeon");
        var run = Game.Find<DungeonMN>();
        var hunter = Hunter.Instance;
        bool HasWon() => hunter.StateMachine.currentState == hunter.victoryState;

        // The fight is from the first blow, his or theirs, to his fall, his win or the end of the clock.
        TimeSpan? engaged = null;
        Game.Until(() =>
        {
            if (hunter.IsAttacking || hunter.MaxHP - hunter.CurHP > 0) engaged ??= Bot.Now;
            return HasWon() || !hunter.IsAlive || run.IsDestroyed;
        }, LongestRun, "the dungeon run to end");
        float? boss = run.FinalbossHealthBar.Active ? run.FinalbossHealthBar.slider.Value : null;
        Bot.Diary.NoteDungeon(run.curStage + (HasWon() ? 1 : 0), boss, Bot.Now - (engaged ?? Bot.Now));
        Game.Until(() => HasWon() || run.IsDestroyed, LongestRun, "the dungeon run to end");
        Bot.Diary.Note(HasWon() ? Milestone.DungeonWon : Milestone.DungeonLost);
        if (HasWon())
        {
            Bot.Press("OK");
            wantedAt = Bot.Now + BetweenWins;
        }
        else
        {
            // The further he got, the sooner he tries again.
            wantedStrength = Bot.Strength * (run.curStage < 2 ? 2 : run.curStage < 6 ? 1.3 : 1.1);
        }

        Game.UntilScene(SceneName.GameScene);
    }
}
