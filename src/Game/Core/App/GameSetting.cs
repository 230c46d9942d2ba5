/*
 * Holds the frame rate and two vibration switches, and drives the device's vibrator. LoadData must
 * run first: it fills the fields from the preferences and applies the frame rate. The setters
 * change field and preference together, and do nothing if the value is the same. Every buzz ends
 * in the pattern overload, which does nothing on a device without a vibrator.
 */
namespace Embertrail.Game;

/// <summary>The settings that belong to the device rather than the account, and the device's vibrator.</summary>
public sealed class GameSetting : Singleton<GameSetting>
{
    const string FpsKey = "FPS", VibrationKey = "Vibration", CameraKey = "vibrationCam";
    const int DefaultFps = 120, NoRepeat = -1;

    int fps;
    bool isVibration, vibrationCam;

    public static int FPS => Instance.fps;
    public static bool IsVibration => Instance.isVibration;

    /// <summary>Whether the camera may shake.</summary>
    public static bool VibrationCam => Instance.vibrationCam;

    /// <summary>The API level on Android, and 0 everywhere else.</summary>
    public static int AndroidVersion => OperatingSystem.IsAndroid() ? Environment.OSVersion.Version.Major : 0;

    static Preferences Store => World.Device.Preferences;

    public void LoadData()
    {
        World.Device.Display.FrameRate = fps = Store.Get(FpsKey, DefaultFps);
        vibrationCam = Store.Get(CameraKey, 0) != 0;
        isVibration = Store.Get(VibrationKey, 0) != 0;
    }

    public static void SetFPS(int fps)
    {
        // On a device with nothing stored, choosing 120 stores nothing, and the default gives 120
        // again next time.
        if (fps == FPS) return;
        World.Device.Display.FrameRate = Instance.fps = fps;
        Store.Set(FpsKey, fps);
    }

    public static void SetVibration(bool on) => Switch(ref Instance.isVibration, VibrationKey, on);

    public static void SetVibrationCam(bool on) => Switch(ref Instance.vibrationCam, CameraKey, on);

    public static bool HasVibrator() => World.Device.Vibrator.IsPresent;

    /// <summary>Two short buzzes. Of all the vibrations, only this one heeds the player's switch.</summary>
    public static void VibrateNope()
    {
        // Pauses and buzzes alternate, in milliseconds: no wait, buzz 200, pause 200, buzz 200.
        if (IsVibration) VibrateAndroid([0, 200, 200, 200], NoRepeat);
    }

    public static void VibratePop() => VibrateAndroid(200);

    public static void VibratePeek() => VibrateAndroid(500);

    public static void Vibrate() => VibrateAndroid(100);

    /// <summary>
    /// The leading 0 is the wait before the buzz.
    /// </summary>
    public static void VibrateAndroid(long milliseconds) => VibrateAndroid([0, milliseconds], NoRepeat);

    public static void VibrateAndroid(ReadOnlySpan<long> pattern, int repeat)
    {
        if (HasVibrator()) World.Device.Vibrator.Vibrate(pattern, repeat);
    }

    public static void CancelAndroid() => World.Device.Vibrator.Cancel();

    /// <summary>
    /// Takes the field by reference so that both switches share the same check and store; LoadData
    /// reads the 1 or 0 back as a flag.
    /// </summary>
    static void Switch(ref bool setting, string key, bool on)
    {
        if (setting == on) return;
        setting = on;
        Store.Set(key, on ? 1 : 0);
    }
}
