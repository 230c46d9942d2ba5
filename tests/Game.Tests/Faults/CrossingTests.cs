/*
 * Lets a Monkey play at random while deaths, messages, link delays, long sleeps and logins
 * elsewhere break in. After each minute the link is released and the monkey must find its way
 * back, which fails if the game is stuck. The seed feeds both the monkey and the dice, so that a
 * failing run can be tried again.
 */
namespace Embertrail.Game.Tests;

public sealed class CrossingTests
{
    [Theory, InlineData(9), InlineData(10)]
    public void Deaths_victories_notices_and_lost_logins_may_cross_any_random_play(int seed)
    {
        using var game = Ordeal.Begin(seed);
        // Odds of 25 mean one chance in 25 at each call of the mischief, rolled separately for
        // each entry, so several may strike together. A held link is released at one in 3 but held
        // at only one in 10, so delays stay short.
        var (monkey, dice) = (new Monkey(game, seed), new Random(seed));
        (string What, int Odds, Action Happen)[] surprises =
        [
            ("a death", 25, () => Hunter.Instance.Kill()),
            ("a victory", 4, () => game.Enemies.ForEach(enemy => enemy.Kill())),
            ("the rival's death", 20, () => ArenaBattleManager.Live?.OPHunter.Kill()),
            ("a notice", 40, () => game.Push(Function.Notice, """{"message":"Hear ye"}""")),
            ("a toast", 20, () => game.Push(Function.ToastMess, """{"message":"Hear ye"}""")),
            ("a slow link", 10, () => game.Link.IsHeld = true),
            ("a quick link", 3, () => game.Link.IsHeld = false),
            ("a night's sleep", 300, () => game.Clock.Advance(TimeSpan.FromHours(13))),
            ("a login elsewhere", 300, LogInElsewhere),
        ];

        for (int minute = 0; minute < Ordeal.Minutes; minute++)
        {
            monkey.Play(minutes: 1, mischief: () =>
            {
                foreach (var (what, _, happen) in surprises.Where(surprise => dice.Next(surprise.Odds) == 0))
                {
                    monkey.Note(what);
                    happen();
                }
            });
            game.Link.IsHeld = false;
            monkey.FindTheWayBack();
        }

        void LogInElsewhere()
        {
            // The second driver logs in to the same server and is closed again. The link must be
            // released before the wait, or the news that ends this session could not arrive.
            using (var other = new GameDriver(game.Server)) other.LogIn();
            game.Link.IsHeld = false;
            game.UntilScene(SceneName.LoginScene);
            game.Press("OK");
            game.LogIn().Start();
        }
    }
}
