/*
 * Builds the widgets of the settings popup: a dialog with one card per setting, and beside it the
 * windows for the guide, the language and the server. The popup and these windows all start
 * hidden. The constructor attaches no handlers to the controls that it stores in fields; OnStart
 * does that, then loads the current values.
 */
namespace Embertrail.Game;

public sealed partial class SettingPanel
{
    /// <summary>
    /// Made from FrameRates in its order, which OnStart and InitToggle rely on to match a tab to
    /// its rate by position.
    /// </summary>
    readonly ToggleItem[] toggleFPS = [.. FrameRates.Select(rate => Kit.Tab($"{rate}").Wide(130))];
    readonly Toggle vibrationTg, showHitTg, camVibrationTg;
    readonly VolumeSlider bgMusicSlider, soundFXSiler;
    readonly Button playGuideBtn, serverBtn, languageBtn, exitBtn;
    readonly Widget pgPanel, serverPanel, languagePanel;

    public SettingPanel()
    {
        _ = new ToggleGroup(toggleFPS);
        this.Hidden().Holding(
            Kit.Dialog("Settings", 1060, out exitBtn,
                Kit.Well(Kit.Column(
                    Setting("Frame rate", Kit.Row(toggleFPS).Gapped(10)),
                    Setting("Music", bgMusicSlider = new VolumeSlider("Music")),
                    Setting("Sound effects", soundFXSiler = new VolumeSlider("Sound effects")),
                    Setting("Damage numbers", showHitTg = Kit.Switch("Damage numbers")),
                    Setting("Camera shake", camVibrationTg = Kit.Switch("Camera shake")),
                    Setting("Vibration", vibrationTg = Kit.Switch("Vibration"))).Gapped(8)).Padded(12),
                Kit.Row(
                    playGuideBtn = Kit.Button("Play guide", Tone.Info).Grow(),
                    languageBtn = Kit.Button("Language").Grow(),
                    serverBtn = Kit.Button("Server").Grow())),
            pgPanel = new PlayGuidePanel(),
            languagePanel = Note("Language", "Embertrail is played in English."),
            serverPanel = Note("Server", "Your hunter lives on the server that the game was started with."));
    }

    static Image Setting(string title, Widget control) =>
        Kit.Card(Kit.Row(Kit.Text(title, 32).Left().Grow(), control)).Padded(26, 6, 20, 6).Tall(96);

    /// <summary>
    /// Makes a hidden message window that closes itself. The caller shows it by setting Active, so
    /// it can be opened again and again.
    /// </summary>
    static Widget Note(string title, string text)
    {
        var note = Kit.Dialog(title, 760, out var exit, Kit.Paragraph(text, 34).Centred().Padded(20, 30)).Hidden();
        exit.Clicked += () => note.Active = false;
        return note;
    }
}
