/*
 * Runs the boot as a coroutine that waits for one service after another and moves the bar on after
 * each. GameSetting loads its data as soon as it exists, before the wait for sound. No wait has a
 * time limit, so the bar stays at 40% for as long as the client is not connected.
 */
namespace Embertrail.Game;

/// <summary>The boot scene's loader: waits for the services and the server, then loads the login scene.</summary>
public sealed class LoadingScene : Canvas
{
    readonly Slider loadingSlider;
    readonly Label loadingSliderText;

    public LoadingScene() : base(Layer.Scene) => this.Holding(
        new TitleBackdrop(),
        TitleBackdrop.Logo(1000).At(0, -90),
        Kit.Column(loadingSliderText = Kit.Text("", Theme.Large), loadingSlider = Kit.Bar(Tone.Gold, 44))
            .Wide(900).Anchored(Anchor.Bottom, y: 70));

    protected override void OnStart() => Run(Boot());

    IEnumerable<Wait> Boot()
    {
        Loading.HideLoading();
        yield return Wait.Until(() => GameSetting.Exists);
        GameSetting.Instance.LoadData();
        Show(0.2f);
        yield return Wait.Until(() => SoundMN.Exists);
        Show(0.3f);
        yield return Wait.Until(() => Loading.Exists);
        Show(0.4f);
        yield return Wait.Until(() => ClientSC.IsConnected);
        Show(0.6f);
        yield return Wait.Frame;
        Show(0.7f);

        // This starts the load without recording it, so SceneMN.currScene does not change here.
        var load = SceneMN.LoadSceneAsync(SceneName.LoginScene);
        while (!load.IsDone)
        {
            yield return Wait.Frame;
            // Progress is measured against SceneLoad.Ready, so half of Ready shows 50%, and the
            // clamp keeps the bar within its range.
            Show(Math.Clamp(load.Progress / SceneLoad.Ready, 0, 1));
        }
    }

    void Show(float progress) =>
        (loadingSlider.Value, loadingSliderText.Text) = (progress, $"Loading... {Math.Round(progress * 100)}%");
}
