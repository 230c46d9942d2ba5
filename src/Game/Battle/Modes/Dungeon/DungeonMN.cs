/*
 * Drives a run from StartDungeon to EndDungeon. Each stage spawns through dungeonEnemyMN, whose
 * death callback calls NextStage, or OnWinDungeon for the boss, while a coroutine counts the clock
 * down alongside. Every way out passes through EndDungeon, where hasEnded lets only the first one
 * reach GameManager.
 */
namespace Embertrail.Game;

/// <summary>One dungeon run: nine undead and their master, against the clock, for a reward that goes by mail.</summary>
public sealed partial class DungeonMN : Singleton<DungeonMN>
{
    /// <summary>
    /// Stages run from 0 to 9: 0 to 8 are ordinary and 9 is the boss.
    /// </summary>
    const int totalStage = 10, BossStage = totalStage - 1, RunSeconds = 300, HurrySeconds = 30;

    readonly DungeonEnemyMN dungeonEnemyMN = new();
    readonly BaseItemData[] rewards =
    [
        new DynamicCurrencyItemData(ItemType.DynamicCurrency, 10, Unit.a, DynamicCurrency.Gold),
        new PetItemData(ItemType.Pet, 10),
        new EquipmentItemData(ItemType.Equipment, 10, EquipmentType.None),
    ];
    bool hasEnded;

    public string DungeonMapSprite => "backdrops/dungeon";
    public int curStage { get; private set; }

    public void StartDungeon()
    {
        curStage = 0;
        UpdateStage();
        Run(UpdateTimeCoroutine());
    }

    public void NextStage()
    {
        curStage++;
        UpdateStage();
    }

    public void OnWinDungeon()
    {
        if (hasEnded) return;
        rewardPanel.ShowRewards(rewards, showMailBox: false);
        // The reward is stored at the win and not on confirming, so it doesn't depend on how the
        // popup is closed. hasEnded stays false until EndDungeon.
        MailboxMN.SaveMailboxItemDataIntoDatabase(rewards);
        Hunter.Instance.Victory();
    }

    public void OnLoseDungeon() => EndDungeon();

    /// <summary>The clock, a death, the exit and the closing popup may all ask; the run ends once.</summary>
    public void EndDungeon()
    {
        if (hasEnded) return;
        // Set before the call below, so a request that comes back during it is ignored.
        hasEnded = true;
        GameManager.Instance.EndDungeon();
    }

    public void ShowConfirmExitPanel(bool isShow) => confirmExitPanel.Active = isShow;

    protected override void OnEnabled()
    {
        Hunter.Instance.OnDead.ListenWhileEnabled(this, OnLoseDungeon);
        rewardPanel.OnConfirmAction.ListenWhileEnabled(this, EndDungeon);
    }

    protected override void OnStart() => RegiterEvent();

    void RegiterEvent()
    {
        // These handlers are added with a plain +=, so running this again would make each click
        // act twice.
        backBtn.Clicked += () => ShowConfirmExitPanel(true);
        continueBtn.Clicked += () => ShowConfirmExitPanel(false);
        closeBtn.Clicked += () => ShowConfirmExitPanel(false);
        confirmExitBtn.Clicked += EndDungeon;
    }

    void UpdateStage()
    {
        ShowStage();
        // One undead a stage, because each death calls NextStage: two would move the run on by two
        // stages.
        if (curStage < BossStage) dungeonEnemyMN.StartNorWave(1);
        else dungeonEnemyMN.StartBossWave(0);
    }

    IEnumerable<Wait> UpdateTimeCoroutine()
    {
        // Shows 300 down to 1, a second each, and the run ends where 0 would appear. The colour
        // changes at 30.
        for (int timer = RunSeconds; timer > 0; timer--)
        {
            timerTxt.Text = TimeText.MinutesAndSeconds(timer);
            timerTxt.Color = timer > HurrySeconds ? Theme.Text : Theme.Bad;
            yield return Wait.Seconds(1);
        }
        EndDungeon();
    }
}
