/*
 * Draws the player's card from UserData and Hunter. The first fill waits until both exist; later
 * ones follow an OnUpdate broadcast or a reload that includes the profile. Every path ends in
 * UpdateData, which redraws the whole card.
 */
namespace Embertrail.Game;

/// <summary>The player's card on the HUD: badge, nickname and battle power.</summary>
public sealed class UserInfo : Button
{
    const float Narrowest = 430, Widest = 620, WidthPerLetter = 24;

    /// <summary>
    /// Raise it only once UserData and Hunter exist, since UpdateData reads both without checking.
    /// </summary>
    public static readonly Broadcast OnUpdate = new();

    readonly BadgePortrait badge;
    readonly Label nickNameTxt, battlePowerTxt;

    public UserInfo() : base("ui/panel") => this.Sized(Narrowest, 124).Padded(14, 6, 22, 12).Add(Kit.Row(
        badge = new BadgePortrait(100),
        Kit.Column(Align.Centre,
            nickNameTxt = Kit.Text("", 34).Left(),
            Kit.Row(Kit.Icon("icons/stat/power", 40), battlePowerTxt = Kit.Heading("", 32).Left().Grow()).Gapped(8))
            .Gapped(2).Grow()).Gapped(14));

    protected override void OnStart()
    {
        OnUpdate.Listen(this, UpdateData);
        LinkMender.Reloaded.Listen(this, reloaded =>
        {
            // A reload can arrive before the hunter exists; InitData then does the first fill
            // instead.
            if (reloaded.HasFlag(Holdings.Profile) && Hunter.Live is not null) UpdateData();
        });
        Run(InitData());
    }

    IEnumerable<Wait> InitData()
    {
        yield return Wait.Until(() => UserData.Exists && Hunter.Live is not null);
        UpdateData();
    }

    void UpdateData()
    {
        var account = UserData.Instance;
        nickNameTxt.Text = account.playerName;
        // The card grows with the name, within limits: 9 letters give 416, raised to 430; 10 give
        // 440; 18 give 632, cut to 620.
        Width = Math.Clamp(200 + account.playerName.Length * WidthPerLetter, Narrowest, Widest);
        battlePowerTxt.Text = Hunter.Instance.BattlePower.ToString();
        badge.Show(account.userBadgeIcon, account.userBadgeFrame);
    }
}
