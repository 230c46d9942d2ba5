/*
 * Spends up to three arena tickets a visit. Each round goes from the game scene to the arena and
 * back, and waits for each scene before it presses on.
 */
namespace Embertrail.Playtest;

/// <summary>Fights a few duels against whoever is offered.</summary>
sealed class Duels(Bot bot) : Habit(bot, minutes: 18, firstMinute: 8)
{
    const int PerVisit = 3, SizingUp = 2;

    protected override bool IsCalledFor => UserData.Instance.arenaTicket > 0;

    protected override void Indulge()
    {
        Bot.Press("Arena");
        // The count is fixed before the first fight: two tickets give Next match once, then Exit.
        for (int left = Math.Min(PerVisit, UserData.Instance.arenaTicket); left > 0; left--)
        {
            Game.Wait(SizingUp);
            Bot.Press("Fight");
            Game.UntilScene(SceneName.ArenaScene);
            Game.Until(() => Game.All<PanelBattleResult>(ArenaBattleManager.Live).Any(), what: "the duel to end");
            // Read while the result panel is still up, as the next press leaves it.
            if (Game.Sees("VICTORY")) Bot.Diary.DuelsWon++;
            else Bot.Diary.DuelsLost++;
            Bot.Press(left > 1 ? "Next match" : "Exit");
            Game.UntilScene(SceneName.GameScene);
        }
    }
}
