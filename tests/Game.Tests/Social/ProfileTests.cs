/*
 * Opens the profile window and checks its statistics, the choice of country, badge and frame, and
 * the change of nickname. Expected values are set on the stored account or pushed as a reply, then
 * read back through Statistics, Texts and Pictures, which collect labels and images from one part
 * of the screen. Whatever the player picks must show both in the profile and in the HUD's
 * UserInfo, and again after a restart.
 */
namespace Embertrail.Game.Tests;

public class ProfileTests
{
    [Fact]
    public void The_statistics_are_loaded_on_opening_and_again_with_their_tab()
    {
        using var game = GameDriver.InGame(account => account.PlayTime = TimeSpan.FromHours(2));
        // Changes the stored account while the game is running, so the numbers can only be right
        // if opening the window asks for them anew.
        game.Arrange(account => (account.DaysLoggedIn, account.DefeatedEnemies) = (9, 4321));
        Open(game);
        // Play time is shown in minutes, so two hours read 120.
        Assert.Equal(["Normal \n Chapter 1 : 1 - 1", "120", "9", "4321"], Statistics(game));
        Assert.Contains($"{Hunter.Instance.BattlePower}", Texts<ProfilePanel>(game));

        game.Press("Badge");
        Assert.Empty(Statistics(game));
        // Chapter and stage are stored from zero and shown from one: 2 and 9 appear as chapter 3
        // and stage 10.
        game.Arrange(account => account.Stage = new(2, DifficultLevel.Hard, Map.TheForest, 9));
        game.Press("Information");
        game.UntilSees("Hard \n Chapter 3 : 1 - 10");
        Assert.Empty(game.All<IconContainer>());
    }

    [Fact]
    public void A_reply_with_gaps_keeps_what_was_known_and_an_empty_country_shows_no_flag()
    {
        using var game = GameDriver.InGame(a => (a.PlayTime, a.Country) = (TimeSpan.FromHours(2), Country.UK));
        Open(game);
        Assert.Contains("flags/uk", Pictures<ProfilePanel>(game));

        // Fields absent from the reply keep their values, while a country that is present but
        // empty removes the flag.
        game.Push(Function.LoadUserProfileData, """{"user": {"userCountry": "", "defeatedEnemy": 7}}""");

        Assert.DoesNotContain("flags/uk", Pictures<ProfilePanel>(game));
        Assert.Contains(game.Nickname, Texts<ProfilePanel>(game));
        Assert.Equal(["120", "1", "7"], Statistics(game).Skip(1));
    }

    [Fact]
    public void Picks_show_at_once_and_outlast_a_restart()
    {
        using var game = GameDriver.InGame();
        (string Tab, string Id, int Cells)[] picks =
            [("Country", "USA", 23), ("Badge", "icon-7", 12), ("Frame", "frame-3", 8)];
        Open(game);
        foreach (var (tab, id, cells) in picks)
        {
            game.Press(tab);
            game.Press(id);
            // The exact number of cells also shows that those of the previous tab are gone.
            Assert.Equal(cells, game.All<IconContainer>().Count());
        }
        AssertWorn();

        Open(game.Restart());
        AssertWorn();
        foreach (var (tab, id, _) in picks)
        {
            game.Press(tab);
            // Single demands that exactly one cell is marked after the restart.
            var marked = game.All<IconContainer>().Single(cell => cell.IsOn);
            Assert.Equal(id, marked.Data.id);
            Assert.True(game.World.Ui.CanReach(marked), "The choice is scrolled into view.");
        }

        void AssertWorn()
        {
            HashSet<Art> portrait = ["badges/icon-7", "badges/frame-3"];
            // Superset takes the required pictures first, so further images in the panel do no
            // harm. The flag is required only in the profile.
            Assert.Superset(portrait, Pictures<UserInfo>(game));
            Assert.Superset(portrait.Append("flags/usa").ToHashSet(), Pictures<ProfilePanel>(game));
            Assert.Equal("USA", UserData.Instance.userCountry);
        }
    }

    [Fact]
    public void A_taken_nickname_changes_nothing_and_a_free_one_outlasts_a_restart()
    {
        using var game = GameDriver.InGame();
        // Signing up takes the nickname on the server, so the first rename has something to
        // collide with.
        using var rival = game.Another("Foxglove").SignUp().LogIn();
        Open(game);
        game.Press("Change nickname");
        // Waits for any earlier toast to fade, so the one read later belongs to the rename.
        game.Until(() => game.Toast is null);

        Rename("Foxglove");
        Assert.Equal("That nickname is taken.", game.Warning);
        Assert.Equal(game.Nickname, UserData.Instance.playerName);

        Rename("<b>Ash</b>");
        Assert.Equal("Name change successful", game.Toast);

        // The login scene's manager is gone with its scene, and does not take this for a first login.
        game.Wait(1);
        Assert.Equal(SceneName.GameScene, game.Scene);
        Assert.Empty(game.All<NameChangePanel>());
        Assert.Contains("<b>Ash</b>", Texts<ProfilePanel>(game));
        Assert.Contains("<b>Ash</b>", Texts<UserInfo>(game));
        Assert.Contains("<b>Ash</b>", Texts<UserInfo>(game.Restart()));

        void Rename(string nickname)
        {
            game.Type("Nickname", nickname);
            game.Press("Confirm");
            game.Until(() => !Loading.IsShown);
        }
    }

    static void Open(GameDriver game)
    {
        game.Press("Profile");
        // The window fills from a reply, so reading it before loading ends could give old values.
        game.Until(() => !Loading.IsShown);
    }

    static IEnumerable<string> Statistics(GameDriver game) =>
        game.All<InformationTxt>().Select(line => game.All<Label>(line).Last().Text);

    static IEnumerable<string> Texts<T>(GameDriver game) where T : Node =>
        game.All<Label>(game.Find<T>()).Select(label => label.Text);

    static HashSet<Art> Pictures<T>(GameDriver game) where T : Node =>
    [
        .. game.All<Image>(game.Find<T>())
            .Where(image => image.Nearest<IconContainer>() is null)
            .Select(image => image.Art),
    ];
}
