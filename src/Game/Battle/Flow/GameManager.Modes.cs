namespace Embertrail.Game;

// The two modes that leave the game scene.
public sealed partial class GameManager
{
    public void StartDugeon()
    {
        Loading.ShowLoading();
        LeaveStage(GameType.Dungeon);
        Run(IEStartDungeon());
    }

    public void EndDungeon()
    {
        Loading.ShowLoading();
        stageRun.Run(IEEndDungeon());
    }

    public void ChangeBGMapArenaBattle()
    {
        LeaveStage(GameType.ArenaBattle);
        BackGroundMN.ResetBG();

        // A boss that fell just before the duel has put up the overlay, and nothing is left to take it down.
        Loading.HideLoading();
    }

    public void LoadGameSceneFromArena(bool isNextGame)
    {
        Hunter.StateMachine.ChangeState(Hunter.idleState);
        stageRun.Run(LoadGameSceneFromArenaCou(isNextGame));
    }

    IEnumerable<Wait> LoadGameSceneFromArenaCou(bool isNextGame)
    {
        yield return Wait.For(SceneMN.LoadSceneAsync(SceneName.GameScene));
        yield return Wait.For(StartUp());
        if (isNextGame) MainUIPanel.Instance.ShowArenaPanel();
    }

    IEnumerable<Wait> IEStartDungeon()
    {
        yield return Wait.For(SceneMN.LoadSceneAsync(SceneName.DungeonScene));
        Hunter.ResetHunter(DungeonMN.Instance.HunterHealthBar);
        Hunter.StateMachine.ChangeState(Hunter.movementState);
        BackGroundMN.ResetBG(DungeonMN.Instance.DungeonMapSprite);
        yield return Wait.For(Hunter.LoadData());
        DungeonMN.Instance.StartDungeon();
        Loading.HideLoading();
    }

    IEnumerable<Wait> IEEndDungeon()
    {
        yield return Wait.For(SceneMN.LoadSceneAsync(SceneName.GameScene));
        if (curDataMap is not null) BackGroundMN.UpdateSprite(curDataMap.BGMap);
        yield return Wait.For(StartUp());
    }

    void LeaveStage(GameType mode)
    {
        curGameType = mode;
        if (IsRecovering) PopupMN.Instance.popupNotice.Close();

        // Switching a node off stops whatever runs on it.
        stageRun.Active = false;
        stageRun.Active = true;
    }
}
