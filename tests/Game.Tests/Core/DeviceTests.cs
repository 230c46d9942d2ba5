/*
 * Checks that settings take effect and survive a relaunch, and that the phone vibrates only when
 * hardware and player both allow it. The constructor first brings the game to its login panel.
 * InForce then reads frame rate and volumes from the hardware, and the two switches from
 * GameSetting.
 */
namespace Embertrail.Game.Tests;

public sealed class DeviceTests : IDisposable
{
    readonly GameDriver game = new();

    public DeviceTests() => game.Find<LoginPanel>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Settings_start_at_their_defaults_and_outlast_the_game()
    {
        Assert.Equal((120, false, false, 0.5f, 0.5f), InForce());

        GameSetting.SetFPS(45);
        GameSetting.SetVibrationCam(true);
        // The 7 comes back as 1, so the volume is capped at 1, while 0.2 passes unchanged.
        SoundMN.Instance.SetVolumeMusic(7);
        SoundMN.Instance.SetVolumeSound(0.2f);
        Assert.Equal((45, false, true, 1, 0.2f), InForce());

        game.Relaunch();
        game.Find<LoginPanel>();
        Assert.Equal((45, false, true, 1, 0.2f), InForce());
    }

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void The_device_buzzes_only_if_it_can_and_may(bool hasVibrator, bool isOn, int buzzes)
    {
        game.Hardware.IsPresent = hasVibrator;
        GameSetting.SetVibration(isOn);

        GameSetting.VibrateNope();

        Assert.Equal(Enumerable.Repeat<long[]>([0, 200, 200, 200], buzzes), game.Hardware.Vibrations);
    }

    (int, bool, bool, float, float) InForce()
    {
        // Attack comes first so that the swing sound has an entry to look up.
        SoundMN.Instance.Attack();
        var (music, swing) = (game.Hardware.Sounds["music"], game.Hardware.Sounds["swing"]);
        return (game.Hardware.FrameRate, GameSetting.IsVibration, GameSetting.VibrationCam, music.Volume, swing.Volume);
    }
}
