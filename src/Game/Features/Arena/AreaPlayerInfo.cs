namespace Embertrail.Game;

/// <summary>A contestant's card in the lobby.</summary>
public sealed class AreaPlayerInfo : Widget
{
    readonly Label playerNameTxt, powerTxt, masteryLevel;

    public AreaPlayerInfo(Color side) => Add(Kit.Card(Kit.Column(
        playerNameTxt = Kit.Text("", Theme.Large).Colored(side),
        Kit.Row(
            Kit.Stat("icons/stat/power", "Power", out powerTxt).Grow(6),
            Kit.Stat("icons/stat/mastery", "Mastery", out masteryLevel).Grow(5)).Gapped(10)).Gapped(6)));

    /// <summary>
    /// The power comes already formatted by the caller; only the mastery level is turned into text
    /// here.
    /// </summary>
    public void InitData(string nickName, string battlePowerStr, int MasteryLevel) =>
        (playerNameTxt.Text, powerTxt.Text, masteryLevel.Text) = (nickName, battlePowerStr, $"{MasteryLevel}");

    public void ShowSearching() => Show("Searching…");

    public void ShowAwaitingTicket() => Show("Buy a ticket");

    void Show(string standIn) => (playerNameTxt.Text, powerTxt.Text, masteryLevel.Text) = (standIn, "?", "?");
}
