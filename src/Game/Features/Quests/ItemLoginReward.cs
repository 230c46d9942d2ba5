/*
 * Draws one day of the login calendar and keeps the day's status. The panel passes the reward and
 * the status to InitData when the calendar loads, and calls OnClaim once the server has answered a
 * claim. Both end in CheckUIStatus, which derives the veil, the check mark and the frame from the
 * status alone.
 */
namespace Embertrail.Game;

/// <summary>Where a day of the calendar stands: to come, missed, ready or claimed.</summary>
public enum ItemDailyStatus { Waiting, Fogot, CanReceive, Receiverd }

/// <summary>One day of the login calendar.</summary>
public sealed class ItemLoginReward : BaseItem
{
    readonly Image iconImg, inactiveBG, checkIcon, FocusIcon;
    readonly Label valueTxt;

    public ItemLoginReward(int day, float iconSize) => this.Holding(
        new Image("ui/card"),
        FocusIcon = new Image("ui/card-lit", Kit.Selection()).Hidden(),
        new Image("fx/rays") { Color = Theme.Gold.Faded(0.3f) }.Sized(iconSize * 1.55f),
        iconImg = Kit.Icon(default, iconSize),
        Kit.Column(
            Kit.Pill(Kit.Heading($"Day {day}", 32)).Tall(52),
            Kit.Spacer(),
            valueTxt = Kit.Text("", Theme.Large)).Padded(16, 16, 16, 20),
        inactiveBG = new Image("ui/well") { Opacity = 0.66f }.Hidden(),
        checkIcon = Kit.Icon("ui/check", 110).Hidden());

    public ItemDailyStatus status { get; private set; }

    /// <summary>A day without a reward is hidden.</summary>
    public void InitData(JsonNode? json, ItemDailyStatus status)
    {
        if (json is not null) InitData(json);
        // PanelLoginReward counts a hidden tile as having nothing to claim, so this flag also
        // decides whether the claim button works.
        Active = json is not null && data is not null;
        if (data is null) return;
        iconImg.Art = GameData.GetIconItem(data.itemType, data.GetIndexType());
        valueTxt.Text = data.ToStringValue();
        this.status = status;
        CheckUIStatus();
    }

    /// <summary>
    /// Changes just the look and the status. Posting the reward and counting the day are left to
    /// the panel.
    /// </summary>
    public void OnClaim()
    {
        status = ItemDailyStatus.Receiverd;
        CheckUIStatus();
    }

    /// <summary>
    /// A waiting day shows none of the three marks, a ready one the frame, a missed one the veil,
    /// and a claimed one the veil with the check mark. Each is set on every call, so a tile can go
    /// from any status to any other.
    /// </summary>
    void CheckUIStatus()
    {
        inactiveBG.Active = status is ItemDailyStatus.Fogot or ItemDailyStatus.Receiverd;
        checkIcon.Active = status == ItemDailyStatus.Receiverd;
        FocusIcon.Active = status == ItemDailyStatus.CanReceive;
    }
}
