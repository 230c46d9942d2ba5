/*
 * Runs the two upgrades of the mastery page and previews what the next level gives. The page
 * copies the mastery and star levels from the hunter each time it is enabled, then advances its
 * copies itself when a reply grants an upgrade. Both buttons go through Upgrade, which takes the
 * price from the local balance before it sends the request. The two levels decide which button is
 * allowed, how many pips are lit and how large the next attack step is, so they must be set before
 * anything is drawn.
 */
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

    /// <summary>
    /// With one star the maximum is 10: levels 0 to 9 allow a mastery upgrade, and level 10 allows
    /// only the star. Buying it lifts the maximum to 20 and opens mastery again.
    /// </summary>
    public bool CanMateryUp => level < MaxLevel;
    public bool CanLevelUp => level == MaxLevel;

    int MaxLevel => starLevel * LevelsPerStar;

    // All ten stay lit until the star is bought.
    int LitPips => level > 0 && CanLevelUp ? LevelsPerStar : level % LevelsPerStar;

    protected override void OnEnabled()
    {
        ClientSC.On(this, Function.UpgradeMastery, OnUpgradeMastery);
        ClientSC.On(this, Function.UpgradeStarLevel, OnUpgradeStarLevelHunter);
        LoadData();
    }

    protected override void OnStart()
    {
        masteryUpBtn.Clicked += MasteryUp;
        levelUpBtn.Clicked += StarUp;
        Hunter.Live?.UpdateATKAction.Listen(this, OnUpdateATK);
        Hunter.Live?.UpdateKillGoldIncreaseAction.Listen(this, OnUpdateGoldIncrease);
    }

    /// <summary>
    /// Each cost is 100 of its currency, so a mastery level takes 100 MagicX, and a star takes 100
    /// MagicX and 100 Oil.
    /// </summary>
    static DynamicCost Spend(DynamicCurrency currency) => new(new DynamicUnit(-100), currency);

    static void Upgrade(Function request, params DynamicCost[] price)
    {
        Loading.ShowLoading();
        // The costs are already negative, so applying them to the balance is what spends them.
        foreach (var cost in price) UserData.UpdateBalance(cost);
        ClientSC.Submit(request);
    }

    void MasteryUp() => Upgrade(Function.UpgradeMastery, masteryUpCost);

    void StarUp() => Upgrade(Function.UpgradeStarLevel, levelUpCost);

    void LoadData()
    {
        if (Hunter.Live is not { } hunter) return;
        // Both levels are copied before the calls below, because UpdateUI and OnUpdateATK work
        // from these fields.
        level = hunter.MasteryLevel;
        starLevel = hunter.StarLevel;
        UpdateUI();
        OnUpdateATK(hunter.BaseATK, hunter.CurAddATK);
        OnUpdateGoldIncrease(hunter.ObtainGoldFromMastery);
        World.Log.LogDebug("{Value} | {Text}", hunter.ObtainGoldFromMastery.Value, hunter.ObtainGoldFromMastery);
        Loading.HideLoading();
    }

    void OnUpgradeMastery(JsonNode? reply)
    {
        if (reply.GetBool(Schema.status))
        {
            // Counted up before the redraw and the event, so that an attack update arriving
            // afterwards is previewed from the new level.
            level++;
            UpdateUI();
            MasteryUpAction.Raise();
        }
        Loading.HideLoading();
    }

    void OnUpgradeStarLevelHunter(JsonNode? reply)
    {
        if (reply.GetBool(Schema.status))
        {
            starLevel++;
            UpdateUI();
            StartUpAction.Raise();
            QuestManager.UpdateQuestProgress(QuestID.A_IncreaseStar, 1);
        }
        Loading.HideLoading();
    }

    void UpdateUI()
    {
        currLevelText.Text = $"{level}";
        maxLevelText.Text = $"{MaxLevel}";
        starLevelTxt.Text = $"{starLevel}";
        foreach (var (index, pip) in masteryItems.Index()) pip.SetStatusItem(index < LitPips);
        SetStatusStar();
        MateryUpCost();
        LevelUpCost();
    }

    /// <summary>
    /// The remainder in LitPips is at most 9, so ten lit pips, and with them a bright star, mean
    /// that the star can be bought now.
    /// </summary>
    void SetStatusStar() => star.Opacity = LitPips == LevelsPerStar ? 1 : 0.5f;

    void MateryUpCost()
    {
        masteryUpBtn.UpdateListDynamicCost(masteryUpCost);
        masteryUpBtn.IsAllowed = CanMateryUp;
    }

    void LevelUpCost()
    {
        levelUpBtn.UpdateListDynamicCost(levelUpCost);
        levelUpBtn.IsAllowed = CanLevelUp;
    }

    void OnUpdateATK(DynamicUnit baseAtk, DynamicUnit add)
    {
        // The bonus is a fraction of the base: base 1000 with 0.5 added gives 1500.
        var attack = baseAtk + baseAtk * add;
        curATKTxt.Text = $"{attack}";
        // The step is a share of the base attack, not of the total. With base 1000 and total 1500
        // the next value is 1520, or 1540 when the next level fills the star, as at level 9 with
        // one star.
        nextATKTxt.Text = $"{attack + baseAtk * (MaxLevel == level + 1 ? 0.04f : 0.02f)}";
    }

    void OnUpdateGoldIncrease(DynamicUnit value)
    {
        curKillGoldTxt.Text = $"{value}";
        nextKillGoldTxt.Text = $"{value + 1}";
    }
}
