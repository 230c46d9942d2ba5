namespace Embertrail.Game;

/// <summary>Runs one duel: twenty seconds between the player's hunter and a copy of another player's.</summary>
public sealed class ArenaBattleManager : Singleton<ArenaBattleManager>
{
    const float MAXTIME = 20, Tick = 0.1f;

    // How far the duel reaches either side of its middle: each side's standard, and the pets behind its hunter.
    const double Reach = 10.5;

    static readonly Vec mineHunterTrans = new(-2.55, 0), OPtrans = new(2.55, 0);

    // What the lobby hands over to the arena scene, and gets back.
    static readonly WorldLocal<ArenaPlayerInfoData> Mine = new(() => new(null)), Opponent = new(() => new(null));
    static readonly WorldLocal<bool> AutoBattle = new(() => false);

    readonly ArenaBattleUI arenaBattleUI = new();
    Routine? countdown;
    float curTime;
    bool hasEnded, isLeaving;

    public ArenaBattleManager()
    {
        // Each hunter senses the line between them as an enemy, so they fight at arm's length and not nose to nose.
        var midline = new Node().With(new Hitbox((1, 4), Field.Player | Field.Foes));
        this.Holding(midline, OPHunter, arenaBattleUI);
    }

    public static ArenaPlayerInfoData mineData => Mine.Value;
    public static ArenaPlayerInfoData OPData => Opponent.Value;
    public static ref bool isAutoBattle => ref AutoBattle.Value;

    public OPHunter OPHunter { get; } = new();

    public DynamicUnit OPMaxHP => OPHunter.MaxHP;

    public static bool HasTicket => mineData.ticket > 0;

    static Hunter hunter => Hunter.Instance;

    public static void InitMyData(ArenaPlayerInfoData card) => Mine.Value = card;

    public static void InitOPData(ArenaPlayerInfoData card) => Opponent.Value = card;

    /// <summary>Returns to the game scene, and for the next match to its lobby.</summary>
    public void Exit(bool isNextGame)
    {
        // The auto-play countdown can run out while a button's exit is under way.
        if (isLeaving) return;
        isLeaving = true;
        Loading.ShowLoading();
        SceneMN.Record(SceneName.GameScene);
        GameManager.Instance.LoadGameSceneFromArena(isNextGame);
    }

    protected override void OnEnabled()
    {
        hunter.OnDead.Listen(this, LoseBattle);
        OPHunter.OnDead.Listen(this, WinBattle);
        StartArenaBattleGame();
    }

    void StartArenaBattleGame()
    {
        SetUpMapArena();
        Run(ArenaBattleCouroutine());
    }

    static void SetUpMapArena()
    {
        GameManager.Instance.ChangeBGMapArenaBattle();
        World.Camera.Offset = HunterCam.Offset with { X = -mineHunterTrans.X };
        World.Camera.Keep = (-Reach - mineHunterTrans.X, Reach - mineHunterTrans.X);
    }

    void SetUpMineHunter()
    {
        hunter.StateMachine.ChangeState(hunter.idleState);
        hunter.ResetHunter(arenaBattleUI.MineHP, mineHunterTrans);
    }

    void SetUpOPHunter()
    {
        OPHunter.InitData(OPData);
        OPHunter.ResetHunter(arenaBattleUI.OPHP, OPtrans);
    }

    IEnumerable<Wait> ArenaBattleCouroutine()
    {
        SetUpMineHunter();
        SetUpOPHunter();
        arenaBattleUI.InitData();
        ShowTime(MAXTIME);
        yield return Wait.Seconds(1);
        arenaBattleUI.TurnOffLoading();
        yield return Wait.Seconds(1);

        countdown = Run(CountDownCou());
        hunter.StateMachine.ChangeState(hunter.meleeState);
        OPHunter.StateMachine.ChangeState(OPHunter.meleeState);
    }

    IEnumerable<Wait> CountDownCou()
    {
        while (curTime > 0)
        {
            yield return Wait.Seconds(Tick);
            ShowTime(curTime - Tick);
            yield return Wait.Frame;
        }

        CaculatorResult();
    }

    void StopCountdown() => countdown?.Stop();

    void ShowTime(float left)
    {
        curTime = Math.Max(0, left);
        arenaBattleUI.UpdateTimeTxt($"{curTime:F1}");
    }

    // A tie goes to the defender.
    void CaculatorResult()
    {
        if (hunter.CurHP > OPHunter.CurHP) WinBattle();
        else LoseBattle();
    }

    void WinBattle()
    {
        if (hasEnded) return;
        hunter.Victory();
        QuestManager.UpdateQuestProgress(QuestID.D_WinnerArena, 1);
        QuestManager.UpdateQuestProgress(QuestID.A_WinnerArena, 1);
        EndBattle(isWin: true);
    }

    void LoseBattle()
    {
        if (hasEnded) return;
        OPHunter.Victory();
        EndBattle(isWin: false);
    }

    void EndBattle(bool isWin)
    {
        // Whoever lost on time goes on swinging, and may still land a kill.
        hasEnded = true;
        StopCountdown();
        arenaBattleUI.ShowResultPanel(new(
            isWin,
            attackDamage: OPMaxHP - OPHunter.CurHP,
            dmgReceived: hunter.MaxHP - hunter.CurHP,
            time: MAXTIME - curTime));
    }
}
