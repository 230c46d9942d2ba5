namespace Embertrail.Game;

/// <summary>The overlay that blocks the screen while a reply is awaited. One hide ends every show.</summary>
public sealed class Loading : Singleton<Loading>
{
    readonly Widget loadingPanel;

    public Loading() => Add(new Canvas(
        Layer.Loading,
        loadingPanel = Kit.Veil(Kit.Icon("ui/spinner", 150).With(new Rotate(target: -360, timeRote: 1.1f))).Hidden()));

    public static bool IsShown => Live is { loadingPanel.Active: true };

    public static void ShowLoading()
    {
        if (Live is not { loadingPanel: { Active: false } panel }) return;
        panel.Active = true;

        // It blocks at once but fades in late, so that a prompt reply does not make the screen flash.
        panel.Opacity = 0;
        panel.Tween().Pause(0.2).FadeTo(1, seconds: 0.25);
    }

    public static void HideLoading() => Live?.loadingPanel.Active = false;
}
