namespace Embertrail.Game;

/// <summary>Drives the game scene: its start-up, the endless run, boss battles, death and recovery.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    const int RecoverSeconds = 10;

    readonly EnemyMN enemyMN = new();

    // Owns the sequences of the stage run, so that leaving for the arena or the dungeon ends them all.
    readonly Node stageRun = new();
    MapDataSO? curDataMap;
    Routine? recovery;

    public GameManager()
    {
        isDestroyOnLoad = false;
        this.Holding(BackGroundMN, enemyMN, stageRun);
    }

    public BackGroundMN BackGroundMN { get; } = new();

    public GameType curGameType { get; private set; }

    static Hunter Hunter => Hunter.Instance;

    bool IsOnStage => curGameType is GameType.Normal or GameType.BossBattle;

    bool IsRecovering => recovery is { IsRunning: true };

    public void StartNorGame()
    {
        curGameType = GameType.Normal;
        Hunter.ResetHunter();
        SetupMap();
        BackGroundMN.ResetBG();
        Hunter.StateMachine.ChangeState(Hunter.movementState);
        Loading.HideLoading();
    }

    public void AttackBoss()
    {
        if (!Hunter.IsAlive) PopupMN.ShowToast("You are in dead state");
        else if (curGameType != GameType.BossBattle) stageRun.Run(SetUpMapToAttackBoss());
    }

    protected override void OnEnabled() => Hunter.OnDead.ListenWhileEnabled(this, OnHunterLoseMonster);

    protected override void OnStart()
    {
        // Any scenery is better than none while the stage is being fetched.
        BackGroundMN.UpdateSprite(GameData.GetCurrMapData().BGMap);
        stageRun.Run(StartUp());
    }

    IEnumerable<Wait> StartUp()
    {
        Loading.ShowLoading();
        if (!LoginMN.IsLogined) SceneMN.LoadScene(SceneName.LoadScene);
        yield return CheckLogin();

        StageMN.OnChangeStage.Listen(this, OnChangeStage);
        yield return Wait.Until(() => StageMN.Exists);
        yield return Wait.For(StageMN.Instance.LoadData());
        yield return Wait.For(QuestManager.Instance.LoadData());
        Loading.HideLoading();

        yield return Wait.Until(() => TutorialMN.Exists);
        yield return Wait.For(Hunter.LoadData());
        StartNorGame();
    }

    static Wait CheckLogin() => Wait.Until(() => LoginMN.IsLogined);

    void SetupMap()
    {
        var map = GameData.GetCurrMapData();
        if (map != curDataMap) BackGroundMN.UpdateSprite(map.BGMap);
        curDataMap = map;
        enemyMN.Init(GameData.GetCurrentStageData());
    }

    IEnumerable<Wait> SetUpMapToAttackBoss()
    {
        yield return Wait.For(Interlude(GameType.BossBattle));
        if (IsRecovering) yield break;
        GameSetting.VibrateNope();
        HunterCam.Live?.ShakeCamera();
        enemyMN.StartBossBattle();
    }

    // A boss may fall while the dungeon loads: its stage is then set up on the return.
    void OnChangeStage(Stage _)
    {
        if (IsOnStage) stageRun.Run(StartNorOnChangeStage());
    }

    IEnumerable<Wait> StartNorOnChangeStage()
    {
        yield return Wait.For(Interlude(GameType.Normal));
        SetupMap();
    }

    /// <summary>The hunter waits a second behind the overlay. If he is dead by then, he stays down.</summary>
    IEnumerable<Wait> Interlude(GameType next)
    {
        Loading.ShowLoading();
        curGameType = next;
        if (!IsRecovering) Hunter.StateMachine.ChangeState(Hunter.idleState);
        yield return Wait.Seconds(1);
        if (!IsRecovering) Hunter.StateMachine.ChangeState(Hunter.movementState);
        Loading.HideLoading();
    }

    void OnHunterLoseMonster()
    {
        if (IsOnStage && !IsRecovering) recovery = stageRun.Run(OnHunterLoseCouroutine());
    }

    IEnumerable<Wait> OnHunterLoseCouroutine()
    {
        // Waits for the notice to close, not for its time to be up: a notice from the server can cut it short.
        var noticeGone = Wait.Until(() => !PopupMN.Instance.popupNotice.Active);
        PopupMN.ShowNotice("YOU DIED!", onTimeUp: null);
        yield return noticeGone;
        yield return Wait.Seconds(1);
        PopupMN.ShowNotice("Recover Time", RecoverSeconds, onTimeUp: null);
        yield return noticeGone;
        StartNorGame();
    }
}
