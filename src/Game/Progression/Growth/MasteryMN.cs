namespace Embertrail.Game;

/// <summary>The mastery page: ten mastery levels lead to a star, and each star opens ten more.</summary>
public sealed partial class MasteryMN : Column
{
    const int LevelsPerStar = 10;

    /// <summary>Raised once the server has granted a mastery level, or a star.</summary>
    public static readonly Broadcast MasteryUpAction = new(), StartUpAction = new();

    // Negative, as they are sent: for these two it is the client that spends.
    readonly DynamicCost masteryUpCost = Spend(DynamicCurrency.MagicX);
    readonly DynamicCost[] levelUpCost = [Spend(DynamicCurrency.MagicX), Spend(DynamicCurrency.Oil)];

    int level, starLevel;

    public bool CanMateryUp => level < MaxLevel;
    public bool CanLevelUp => level == MaxLevel;

    int MaxLevel => starLevel * LevelsPerStar;

    protected override void OnEnabled()
    {
        ClientSC.On(this, Function.UpgradeMastery, OnUpgradeMastery);
        ClientSC.On(this, Function.UpgradeStarLevel, OnUpgradeStarLevelHunter);
        LoadData();
    }

    protected override void OnStart()
    {
        masteryUpBtn.Clicked += () => Upgrade(Function.UpgradeMastery, masteryUpCost);
        levelUpBtn.Clicked += () => Upgrade(Function.UpgradeStarLevel, levelUpCost);
        Hunter.Live?.UpdateATKAction.Listen(this, OnUpdateATK);
        Hunter.Live?.UpdateKillGoldIncreaseAction.Listen(this, OnUpdateGoldIncrease);
    }

    static DynamicCost Spend(DynamicCurrency currency) => new(new DynamicUnit(-100), currency);

    static void Upgrade(Function request, params DynamicCost[] price)
    {
        Loading.ShowLoading();
        foreach (var cost in price) UserData.UpdateBalance(cost);
        ClientSC.Submit(request);
    }

    void LoadData()
    {
        if (Hunter.Live is not { } hunter) return;
        ShowLevels(hunter.MasteryLevel, hunter.StarLevel);
        OnUpdateATK(hunter.BaseATK, hunter.CurAddATK);
        OnUpdateGoldIncrease(hunter.ObtainGoldFromMastery);
        Loading.HideLoading();
    }

    void OnUpgradeMastery(JsonNode? reply)
    {
        if (reply.GetBool(Schema.status))
        {
            ShowLevels(level + 1, starLevel);
            MasteryUpAction.Raise();
        }
        Loading.HideLoading();
    }

    void OnUpgradeStarLevelHunter(JsonNode? reply)
    {
        if (reply.GetBool(Schema.status))
        {
            ShowLevels(level, starLevel + 1);
            StartUpAction.Raise();
            QuestManager.UpdateQuestProgress(QuestID.A_IncreaseStar, 1);
        }
        Loading.HideLoading();
    }

    void ShowLevels(int mastery, int stars)
    {
        (level, starLevel) = (mastery, stars);
        (currLevelText.Text, maxLevelText.Text, starLevelTxt.Text) = ($"{level}", $"{MaxLevel}", $"{starLevel}");

        int lit = level > 0 && CanLevelUp ? LevelsPerStar : level % LevelsPerStar;
        foreach (var (index, pip) in masteryItems.Index()) pip.SetStatusItem(index < lit);
        star.Opacity = lit == LevelsPerStar ? 1 : 0.5f;

        masteryUpBtn.UpdateListDynamicCost(masteryUpCost);
        levelUpBtn.UpdateListDynamicCost(levelUpCost);
        (masteryUpBtn.IsAllowed, levelUpBtn.IsAllowed) = (CanMateryUp, CanLevelUp);
    }

    void OnUpdateATK(DynamicUnit baseAtk, DynamicUnit add)
    {
        var attack = baseAtk + baseAtk * add;
        curATKTxt.Text = $"{attack}";
        nextATKTxt.Text = $"{attack + baseAtk * (MaxLevel == level + 1 ? 0.04f : 0.02f)}";
    }

    void OnUpdateGoldIncrease(DynamicUnit value) =>
        (curKillGoldTxt.Text, nextKillGoldTxt.Text) = ($"{value}", $"{value + 1}");
}
