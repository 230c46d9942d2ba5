/*
 * Runs the title scene as two coroutines. Prepare covers the screen, waits for GameData, loads the
 * hunter and then reveals him with the start button; a press or Enter runs EnterGame, which loads
 * the game scene. The button stays hidden until the hunter's data is in, so the game cannot be
 * entered from here without it.
 */
namespace Embertrail.Game;

/// <summary>The title scene: loads the hunter, shows him on the ledge, and waits for the start press.</summary>
public sealed class StartScene : Singleton<StartScene>
{
    const float animationCycleLength = 1.8f, moveAmount = 16;

    readonly Widget tittleText = TitleBackdrop.Logo(900);
    readonly Node hunterPanel = new Node(new MineHunterCharacter()).Hidden();
    readonly Button startButton = Kit.Button(Tone.Gold, Kit.Text("Start", 56)).Sized(460, 124).OnKey(Key.Enter);
    /// <summary>
    /// Null until Prepare has finished, and kept so that EnterGame can stop the logo's movement.
    /// </summary>
    Tween? tweener;

    public StartScene()
    {
        Add(new Canvas(
            Layer.Scene,
            new TitleBackdrop(hunterPanel),
            tittleText,
            startButton.Anchored(Anchor.Bottom, y: 44).Hidden()));
        startButton.Clicked += () => Run(EnterGame());
    }

    protected override void OnStart() => Run(Prepare());

    IEnumerable<Wait> Prepare()
    {
        Loading.ShowLoading();
        yield return Wait.Seconds(0.5);
        // GameData has to exist before the hunter's data is loaded.
        yield return Wait.Until(() => GameData.Exists);
        yield return Wait.For(Hunter.Instance.LoadData());
        yield return Wait.Seconds(0.5);
        Loading.HideLoading();
        hunterPanel.Active = startButton.Active = true;
        // The logo moves by 16 over 1.8 seconds, then back the same way, without end.
        tweener = tittleText.Tween().MoveBy(0, moveAmount, animationCycleLength, Ease.InOutSine).Loop(yoyo: true);
    }

    IEnumerable<Wait> EnterGame()
    {
        // Disabled before anything else, so a second press cannot start another load.
        startButton.Interactable = false;
        tweener?.Stop();
        Loading.ShowLoading();
        for (var load = SceneMN.LoadSceneAsync(SceneName.GameScene); !load.IsDone;)
        {
            Loading.HideLoading();
            yield return Wait.Frame;
        }
    }
}
