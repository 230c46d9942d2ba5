/*
 * Shows the live hunter's attributes and asks the server for his next level. Enabling the panel
 * redraws everything through InitData, while attack and maximum health also redraw on the hunter's
 * own events. A click raises the loading overlay and sends the request, and OnLevelUp handles the
 * reply. The panel stores no level or stat, so each redraw reads the hunter again.
 */
namespace Embertrail.Game;

/// <summary>The hunter's attributes, and the button that buys his next level with gold.</summary>
public sealed partial class LevelPanel : Column
{
    /// <summary>Raised once the server has granted a level.</summary>
    public static readonly Broadcast LevelUpAction = new();

    protected override void OnEnabled()
    {
        InitData();
        ClientSC.On(this, Function.UpgradeLevelHunter, OnLevelUp);
    }

    protected override void OnStart()
    {
        levelUpBtn.Clicked += LevelUp;
        Hunter.Live?.UpdateATKAction.Listen(this, OnUpdateATK);
        Hunter.Live?.UpdateMaxHPAction.Listen(this, OnUpdateHP);
    }

    void InitData()
    {
        // Without a live hunter there is nothing to read, and the lines keep what they showed
        // before.
        if (Hunter.Live is not { } hunter) return;
        OnUpdateATK(hunter.BaseATK, hunter.CurAddATK);
        critItem.UpdateValue(hunter.Crit, showAdd: false);
        critDmgItem.UpdateValue(hunter.CurCritDamage, showAdd: false);
        defItem.UpdateValue(hunter.CurDEF, showAdd: false);
        penatrationItem.UpdateValue(hunter.CurPenatration, showAdd: false);
        atkSpeedItem.UpdateValue(hunter.CurATKSpeed);
        movementSpeedItem.UpdateValue(hunter.CurMovementSpeed);
        OnUpdateHP(hunter.MaxHP);
        CheckLevelUp(hunter.Level);
        Loading.HideLoading();
    }

    /// <summary>
    /// The price grows by 380 gold a level: level 1 shows 380 - 130 = 250, level 2 shows 630.
    /// </summary>
    void CheckLevelUp(int level) =>
        levelUpBtn.UpdateListDynamicCost(new DynamicCost(new DynamicUnit(level * 380 - 130), DynamicCurrency.Gold));

    /// <summary>
    /// Sends neither level nor price. The overlay stays up until a reply reaches OnLevelUp, which
    /// takes it down whether or not the level was granted.
    /// </summary>
    static void LevelUp()
    {
        Loading.ShowLoading();
        ClientSC.Submit(Function.UpgradeLevelHunter);
    }

    void OnLevelUp(JsonNode? reply)
    {
        if (reply.GetBool(Schema.status))
        {
            // Raised before InitData, which takes the new level and price from the hunter and not
            // from the reply.
            LevelUpAction.Raise();
            InitData();
            QuestManager.UpdateQuestProgress(QuestID.A_ReachHunterLevel, 1);
        }
        Loading.HideLoading();
    }

    /// <summary>
    /// Base and bonus are printed side by side, not multiplied together as on the mastery page.
    /// </summary>
    void OnUpdateATK(DynamicUnit baseAtk, DynamicUnit add) =>
        atkItem.UpdateValue($"{baseAtk.ToDamageValueString()}(+{add.ToPercentString()})");

    void OnUpdateHP(DynamicUnit value) => hpItem.UpdateValue(value);
}
