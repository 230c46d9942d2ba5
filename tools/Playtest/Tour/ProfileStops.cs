/*
 * Photographs the profile of an account with some play behind it, page by page, and then changes
 * its nickname.
 */
namespace Embertrail.Playtest;

/// <summary>The profile's four pages, and a change to the widest nickname there can be.</summary>
sealed class ProfileStops : IStops
{
    public void Visit(Tour tour)
    {
        var game = tour.NewGame(a => (a.PlayTime, a.DefeatedEnemies) = (TimeSpan.FromHours(31), 48_213));
        game.Press("Profile");
        tour.Shot("profile");
        // Each page is shown with a choice made on it, and the page gives the picture its name, as
        // in "profile-badge".
        foreach (var (tab, pick) in new[] { ("Badge", "icon-7"), ("Frame", "frame-6"), ("Country", "Spain") })
        {
            game.Press(tab);
            game.Press(pick);
            tour.Shot($"profile-{tab.ToLowerInvariant()}");
        }

        game.Press("Information");
        game.Press("Change nickname");
        // Sixteen wide letters try the room in the field, and in the profile once confirmed.
        game.Type("Nickname", new string('W', 16));
        tour.Shot("profile-nickname");
        game.Press("Confirm");
        tour.Shot("profile-longest-nickname");
    }
}
