namespace Embertrail.Game;

/// <summary>Runs one duel: twenty seconds between the player's hunter and a copy of another player's.</summary>
public sealed class ArenaBattleManager : Singleton<ArenaBattleManager>
{
    const float MAXTIME = 20, Tick = 0.1f;

    static readonly Vec mineHunterTrans = new(-2.1, 0), OPtrans = new(2.1, 0);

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

    public static ref ArenaPlayerInfoData mineData => ref Mine.Value;
    public static ref ArenaPlayerInfoData OPData => ref Opponent.Value;
    public static ref bool isAutoBattle => ref AutoBattle.Value;

    public OPHunter OPHunter { get; } = new();

    static Hunter hunter => Hunter.Instance;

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
        hunter.OnDead.Listen(this, () => EndBattle(isWin: false));
        OPHunter.OnDead.Listen(this, () => EndBattle(isWin: true));
        GameManager.Instance.ChangeBGMapArenaBattle();
        World.Camera.Offset = HunterCam.Offset with { X = -mineHunterTrans.X };
        Run(ArenaBattleCouroutine());
    }

    IEnumerable<Wait> ArenaBattleCouroutine()
    {
        hunter.StateMachine.ChangeState(hunter.idleState);
        hunter.ResetHunter(arenaBattleUI.MineHP, mineHunterTrans);
        OPHunter.InitData(OPData);
        OPHunter.ResetHunter(arenaBattleUI.OPHP, OPtrans);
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

        // A tie goes to the defender.
        EndBattle(isWin: hunter.CurHP > OPHunter.CurHP);
    }

    void ShowTime(float left)
    {
        curTime = Math.Max(0, left);
        arenaBattleUI.UpdateTimeTxt($"{curTime:F1}");
    }

    void EndBattle(bool isWin)
    {
        // Whoever lost on time goes on swinging, and may still land a kill.
        if (hasEnded) return;
        hasEnded = true;
        countdown?.Stop();
        if (isWin)
        {
            hunter.Victory();
            QuestManager.UpdateQuestProgress(QuestID.D_WinnerArena, 1);
            QuestManager.UpdateQuestProgress(QuestID.A_WinnerArena, 1);
        }
        else OPHunter.Victory();

        arenaBattleUI.ShowResultPanel(new(
            isWin, Dealt: OPHunter.MaxHP - OPHunter.CurHP, Received: hunter.MaxHP - hunter.CurHP, MAXTIME - curTime));
    }
}
