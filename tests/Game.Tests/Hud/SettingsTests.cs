/*
 * Checks the settings window against the state behind it in GameSetting, SoundMN and
 * PopupDamageUI. Open starts a game and shows the window; the tests then press toggles, move
 * sliders or read the guide, and compare what is stored with what is shown. The frame rate test
 * does without Open, because its value has to be set before the window appears.
 */
namespace Embertrail.Game.Tests;

public class SettingsTests
{
    [Fact]
    public void Choices_apply_at_once_and_are_shown_again_after_a_restart()
    {
        using var game = Open();
        string[] toggles = ["45", "Damage numbers", "Camera shake", "Vibration"];
        // Read before the press, so the test holds for either default: the toggle must end up
        // showing the opposite.
        bool showedDamage = PopupDamageUI.Instance.showDamage;

        foreach (string toggle in toggles) game.Press(toggle);
        var track = game.Pressable("Sound effects")!.WindowRect;
        // A hit at 72% of the track snaps to step 7, hence the volume of 0.7 and the "7" looked
        // for after the restart.
        game.Click(new(track.X + track.Width * 0.72f, track.Centre.Y));
        game.Restart().Press("Settings");

        Assert.Equal((45, true, true), (GameSetting.FPS, GameSetting.VibrationCam, GameSetting.IsVibration));
        Assert.Equal(0.7f, SoundMN.Instance.effectAudio.Volume, tolerance: 0.001);
        Assert.Equal([true, !showedDamage, true, true], toggles.Select(name => ((Toggle)game.Pressable(name)!).IsOn));
        Assert.True(game.Sees("7") && game.Sees("5"));
    }

    [Theory]
    [InlineData(0.25f, 2)]
    [InlineData(0.35f, 3)]
    [InlineData(0.96f, 10)]
    [InlineData(0.04f, 0)]
    public void A_volume_snaps_to_one_of_ten_steps(float share, int step)
    {
        using var game = Open();
        var music = game.Find<VolumeSlider>();

        music.Value = share;

        Assert.Equal(step / 10f, SoundMN.Instance.bgMusic.Volume, tolerance: 0.001);
        Assert.Equal($"{step}", game.Find<Label>(music).Text);
    }

    [Fact]
    public void A_frame_rate_that_is_not_offered_becomes_the_highest()
    {
        using var game = GameDriver.InGame();
        GameSetting.SetFPS(90);

        game.Press("Settings");

        Assert.Equal(120, GameSetting.FPS);
    }

    [Fact]
    public void A_guide_topic_shows_its_own_page_alone()
    {
        using var game = Open();
        game.Press("Play guide");

        game.Press("Pet");
        Assert.True(game.Sees("Finding pets"));
        game.Strike(Key.Escape);
        game.Press("Hunter's Growth");

        Assert.True(game.Sees("Mastery and stars"));
        Assert.False(game.Sees("Finding pets"));
    }

    static GameDriver Open()
    {
        var game = GameDriver.InGame();
        game.Press("Settings");
        game.Wait(0.3);
        return game;
    }
}
