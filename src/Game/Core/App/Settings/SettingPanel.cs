/*
 * Connects each control to the service that applies its setting, and shows the values those
 * services hold. OnStart attaches the handlers and then calls InitToggle. SoundMN has to be alive
 * by then, because its Instance throws otherwise.
 */
namespace Embertrail.Game;

/// <summary>The settings popup. Every choice is applied and stored at once, by its own service.</summary>
public sealed partial class SettingPanel : Widget
{
    /// <summary>
    /// A rate added here gets its tab and handler without further changes. The last one doubles as
    /// the fallback in InitToggle.
    /// </summary>
    static readonly int[] FrameRates = [30, 45, 60, 120];

    public void ShowPopup() => Active = true;

    public void HidePopup() => Active = false;

    protected override void OnStart()
    {
        exitBtn.Clicked += HidePopup;
        playGuideBtn.Clicked += () => pgPanel.Active = true;
        serverBtn.Clicked += () => serverPanel.Active = true;
        languageBtn.Clicked += () => languagePanel.Active = true;
        foreach (var (toggle, rate) in toggleFPS.Zip(FrameRates)) toggle.Onchange += () => GameSetting.SetFPS(rate);
        bgMusicSlider.Changed += SoundMN.Instance.SetVolumeMusic;
        soundFXSiler.Changed += SoundMN.Instance.SetVolumeSound;
        showHitTg.Changed += PopupDamageUI.Instance.ShowHits;
        vibrationTg.Changed += GameSetting.SetVibration;
        camVibrationTg.Changed += GameSetting.SetVibrationCam;
        InitToggle();
    }

    void InitToggle()
    {
        (toggleFPS.ElementAtOrDefault(FrameRates.IndexOf(GameSetting.FPS)) ?? toggleFPS[^1]).IsOn = true;
        showHitTg.IsOn = PopupDamageUI.Instance.showDamage;
        bgMusicSlider.Value = SoundMN.Instance.bgMusic.Volume;
        soundFXSiler.Value = SoundMN.Instance.effectAudio.Volume;
        vibrationTg.IsOn = GameSetting.IsVibration;
        camVibrationTg.IsOn = GameSetting.VibrationCam;
    }
}
