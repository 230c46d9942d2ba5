/*
 * Opens the settings' notes and the guide's pages one at a time, through a local function that
 * photographs each and closes it again.
 */
namespace Embertrail.Playtest;

/// <summary>The settings, their two notes, and every page of the play guide.</summary>
sealed class SettingsStops : IStops
{
    public void Visit(Tour tour)
    {
        var game = tour.NewGame();
        game.Press("Settings");
        tour.Shot("settings");
        Open("Language", "settings-language");
        Open("Server", "settings-server");

        game.Press("Play guide");
        tour.Shot("guide");
        // Topics can share a page, so only the first topic of each page is opened; its title is
        // the button and its page names the picture.
        foreach (var topic in GameData.Instance.Table<PlayGuide>().topics.DistinctBy(topic => topic.page))
            Open(topic.title, "guide-" + topic.page);

        void Open(string button, string picture)
        {
            game.Press(button);
            tour.Shot(picture);
            game.Press("Close");
        }
    }
}
