/*
 * Takes a player through the tutorials in table order. The server's reply restores the place, and
 * StartTutorial then draws the reminder, hooks NextStep to the feature's HUD button and shows the
 * first step's text. Each press of that button advances one step, and the last one marks the
 * tutorial finished. A press on the reminder then claims the rewards and moves on. Progress is
 * submitted on finishing and on claiming, not at each step.
 */
namespace Embertrail.Game;

/// <summary>Walks a new player through the features, one HUD button at a time. The server keeps his place.</summary>
public sealed class TutorialMN : Singleton<TutorialMN>
{
    readonly IReadOnlyList<Tutorial> tutorialList = GameData.Instance.Table<TutorialTable>().tutorialList;
    readonly TutorialTextBox tutorialTextBox = new();
    readonly TutorialReminder tutorialReminder = new();
    readonly RewardPanel rewardPanel = new();
    /// <summary>
    /// Doubles as the finished flag: a value equal to the step count means that no step is left.
    /// </summary>
    int currentStepIndex;
    bool isLoaded;
    Button? stepButton;

    public TutorialMN()
    {
        // Over the HUD, but under the windows that its buttons open.
        Add(new Canvas(Layer.Scene + 1, tutorialReminder, tutorialTextBox));
        Add(new Canvas(Layer.Windows, rewardPanel));
        tutorialReminder.Clicked += OnReminderPressed;
    }

    public int currentTutorialIndex { get; private set; }
    public Tutorial currentTutorial => tutorialList[currentTutorialIndex];
    public bool IsRewardClaimed { get; private set; }
    /// <summary>
    /// The last tutorial must be claimed as well as finished, or the reminder would vanish with its
    /// rewards still waiting.
    /// </summary>
    public bool IsDoneAllTutorials => currentTutorialIndex == tutorialList.Count - 1 && IsFinished && IsRewardClaimed;

    bool IsFinished
    {
        get => currentStepIndex >= currentTutorial.stepList.Count;
        // With three steps, true stores 3 and false stores 0. The count is that of the current
        // tutorial, so currentTutorialIndex has to be set first.
        set => currentStepIndex = value ? currentTutorial.stepList.Count : 0;
    }

    protected override void OnEnabled() => ClientSC.On(this, Function.LoadTutorialData, OnLoadTutorialData);

    protected override void OnStart() => Run(ClientSC.Fetch(() => isLoaded, Function.LoadTutorialData));

    protected override void OnDisabled() => RemoveChangeStepCondition();

    void OnLoadTutorialData(JsonNode? reply)
    {
        var saved = reply.GetField(Schema.tutorialData);
        int index = currentTutorialIndex;
        saved.GetField(ref index, Schema.currentTutorialIndex);

        // A place beyond the list was saved when the list was longer: that player has seen it all.
        bool isPastTheEnd = index >= tutorialList.Count;
        // Set before IsFinished, whose setter looks up the current tutorial. With 11 tutorials, a
        // saved 11 becomes 10, finished and claimed, which makes IsDoneAllTutorials true.
        currentTutorialIndex = Math.Clamp(index, 0, tutorialList.Count - 1);
        IsFinished = isPastTheEnd || saved.GetBool(Schema.isAllStepsCompleted);
        IsRewardClaimed = isPastTheEnd || saved.GetBool(Schema.isRewardClaimed);
        isLoaded = true;
        StartTutorial();
    }

    void StartTutorial()
    {
        // The reminder starts a tutorial again and again, and one press must still be one step.
        RemoveChangeStepCondition();
        tutorialTextBox.Active = false;
        tutorialReminder.Active = !IsDoneAllTutorials;
        if (IsDoneAllTutorials) return;

        tutorialReminder.Init(currentTutorial, IsFinished);
        if (IsFinished) return;
        SettingChangeStepCondition(currentTutorial.tutorialNameEnum);
        // Steps are not saved, so a restart or a press on the reminder halfway goes back to the
        // first text.
        StartStep(0);
    }

    void SettingChangeStepCondition(TutorialNameEnum kind)
    {
        stepButton = ButtonOf(kind);
        stepButton.Clicked += NextStep;
    }

    /// <summary>
    /// Before the first tutorial there is no button, hence the null check.
    /// </summary>
    void RemoveChangeStepCondition() => stepButton?.Clicked -= NextStep;

    void StartStep(int index)
    {
        currentStepIndex = index;
        tutorialTextBox.Show(currentTutorial.stepList[index].description, ButtonOf(currentTutorial.tutorialNameEnum));
    }

    /// <summary>
    /// With three steps, presses take the index from 0 to 1 to 2; at the third, 2 + 1 is no longer
    /// below 3 and the tutorial is finished.
    /// </summary>
    void NextStep()
    {
        tutorialTextBox.Active = false;
        if (currentStepIndex + 1 < currentTutorial.stepList.Count)
        {
            StartStep(currentStepIndex + 1);
            return;
        }
        IsFinished = true;
        tutorialReminder.SetDone(true);
        // Saved as finished but unclaimed, so the next load shows the reward waiting instead of
        // the steps.
        UpdateTutorialData();
    }

    void OnReminderPressed()
    {
        if (IsFinished) ClaimRewards();
        else StartTutorial();
    }

    void ClaimRewards()
    {
        foreach (var reward in currentTutorial.rewards) reward.Claim();
        rewardPanel.ShowRewards(currentTutorial.rewards);
        // Must precede NextTutorial: on the last tutorial this flag is what turns
        // IsDoneAllTutorials true.
        IsRewardClaimed = true;
        NextTutorial();
    }

    void NextTutorial()
    {
        // After the last tutorial the index and both flags stay as they are, which keeps the index
        // in the list and lets StartTutorial hide the reminder.
        if (!IsDoneAllTutorials)
        {
            currentTutorialIndex++;
            IsFinished = IsRewardClaimed = false;
        }
        StartTutorial();
        UpdateTutorialData();
    }

    void UpdateTutorialData() => ClientSC.Submit(Function.UpdateTutorialData, new JsonObject()
        .AddField(Schema.currentTutorialIndex, currentTutorialIndex)
        .AddField(Schema.isAllStepsCompleted, IsFinished)
        .AddField(Schema.isRewardClaimed, IsRewardClaimed));

    /// <summary>
    /// Used both to hook the press and to place the guide text, so the arrow points at the button
    /// that counts. A new enum value needs an arm here, or its tutorial throws when it starts.
    /// </summary>
    static Button ButtonOf(TutorialNameEnum kind) => kind switch
    {
        TutorialNameEnum.HunterLevelUp => MainUIPanel.Instance.HunterBtn,
        TutorialNameEnum.DrawItem => MainUIPanel.Instance.DrawItemBtn,
        TutorialNameEnum.SummonPet or TutorialNameEnum.UpgradePet => MainUIPanel.Instance.PetBtn,
        TutorialNameEnum.UpgradeEquipment => MainUIPanel.Instance.EquimentBtn,
        TutorialNameEnum.CollectWeaponChest => MainUIPanel.Instance.WeaponChestBtn,
        TutorialNameEnum.CollectBag => MainUIPanel.Instance.BagBtn,
        TutorialNameEnum.ChallengeArea => MainUIPanel.Instance.ArenaBtn,
        TutorialNameEnum.ChallengeBoss => MainUIPanel.Instance.BossBtn,
        TutorialNameEnum.PlayMiniGame => MainUIPanel.Instance.MiniGameBtn,
        TutorialNameEnum.GetBuff => MainUIPanel.Instance.BuffBtn,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
