/*
 * Photographs the pages of the hunter window for a new and a rich account through Pages, and then
 * the popup of one skill. The account's label ends each picture's name, as in "hunter-level-new".
 */
namespace Embertrail.Playtest;

/// <summary>The level, skill and mastery pages of the hunter window.</summary>
sealed class HunterStops : IStops
{
    public void Visit(Tour tour)
    {
        Pages(tour, tour.NewGame(), "new");
        var game = tour.NewGame(account =>
        {
            GameDriver.Rich(account);
            (account.Hunter.level, account.Hunter.starLevel, account.Hunter.masteryLevel) = (128, 1, 4);
            // The list is replaced and not added to, so the account holds just these three skills.
            account.Hunter.skills = [new("power-strike", 100), new("iron-body", 37), new("keen-eye", 12)];
        });
        Pages(tour, game, "rich");

        // Pages leaves the window open at Mastery, so the skill page has to be chosen again before
        // a skill can be pressed.
        game.Press("Skill");
        game.Send(InputEvent.Pressed(game.Find<SkillItem>().WindowRect.Centre));
        tour.Shot("hunter-skill-popup");
    }

    static void Pages(Tour tour, GameDriver game, string account)
    {
        game.Press("Hunter");
        foreach (string tab in (string[])["Level", "Skill", "Mastery"])
        {
            game.Press(tab);
            tour.Shot($"hunter-{tab.ToLowerInvariant()}-{account}");
        }
    }
}
