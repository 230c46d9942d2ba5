/*
 * Loads the profile each time the window is enabled, shows it, and sends changes back. The reply
 * fills the fields, and UpdateUI copies them to the widgets. Opening a picker tab fills the shared
 * cells. A cell that is turned on raises OnChangeProfile, and ChangeProfile stores its id in the
 * field that curTab points to. So curTab must be right before any cell is switched.
 */
namespace Embertrail.Game;

/// <summary>The player's card and statistics, and where he changes his badge, frame, country and nickname.</summary>
public sealed partial class ProfilePanel : Widget
{
    /// <summary>
    /// Carries the picture but not its kind: the listener takes that from the open tab.
    /// </summary>
    public static readonly Broadcast<IconData> OnChangeProfile = new();

    string nickName = "", stage = "", badgeIconID = "", badgeFrameID = "", regionID = "";
    int playtime, daysLoggedIn, defeatedEnemy;
    DynamicUnit battlePower;
    ProfilePanelTab curTab = ProfilePanelTab.Information;

    /// <summary>What is chosen on the open page; nothing on the statistics.</summary>
    public string? CurrentIconID => curTab switch
    {
        ProfilePanelTab.BadgeIcon => badgeIconID,
        ProfilePanelTab.BadgeFarme => badgeFrameID,
        ProfilePanelTab.Region => regionID,
        _ => null,
    };

    /// <summary>
    /// The id is the country's name as text, which is also what regionID holds, so the two can be
    /// compared. The sequence is built anew each time it is read.
    /// </summary>
    static IEnumerable<IconData> Flags =>
        GameData.Instance.countryFlagSO.countryFlags.Select(row => new IconData($"{row.country}", row.flag));

    public void ShowPopup() => Active = true;

    public void HidePopup() => Active = false;

    public void ChangeNickname() => nameChangePanel.ShowPopup();

    /// <summary>
    /// The listeners are in place before the request goes out, so the reply finds them.
    /// </summary>
    protected override void OnEnabled()
    {
        OnChangeProfile.ListenWhileEnabled(this, ChangeProfile);
        ClientSC.On(this, Function.LoadUserProfileData, OnLoadUserProfile);
        ClientSC.On(this, Function.UpdateUserNickName, OnUpdateNickname);
        LoadProfile();
    }

    protected override void OnStart()
    {
        var badges = GameData.Instance.profileSO;
        exitBtn.Clicked += HidePopup;
        changNicknameBtn.Clicked += ChangeNickname;
        inforTg.Onchange += ShowInformation;
        badgeTg.Onchange += () => ShowIcons(ProfilePanelTab.BadgeIcon, badges.BadgeIconList);
        frameTg.Onchange += () => ShowIcons(ProfilePanelTab.BadgeFarme, badges.BadgeFrameList);
        regionTg.Onchange += () => ShowIcons(ProfilePanelTab.Region, Flags);
    }

    /// <summary>
    /// Only asks. The cover it raises comes down in OnLoadUserProfile, once the reply has been
    /// shown.
    /// </summary>
    static void LoadProfile()
    {
        Loading.ShowLoading();
        ClientSC.Submit(Function.LoadUserProfileData);
    }

    void OnLoadUserProfile(JsonNode? reply)
    {
        var user = reply.GetField(Schema.user);
        user.GetField(ref nickName, Schema.userNickName);
        user.GetField(ref regionID, Schema.userCountry);
        user.GetField(ref badgeIconID, Schema.userBadgeIcon);
        user.GetField(ref badgeFrameID, Schema.userBadgeFrame);
        user.GetField(ref playtime, Schema.playTime);
        user.GetField(ref daysLoggedIn, Schema.dayLoggedIn);
        user.GetField(ref defeatedEnemy, Schema.defeatedEnemy);
        battlePower = new DynamicUnit(reply.GetField(Schema.battlePower));
        stage = new Stage(reply.GetField(Schema.stageInfo)).GetChapterTxt();
        UpdateUI();
        Loading.HideLoading();
    }

    /// <summary>
    /// A refusal ends here with the old name kept and the name dialog still open for another try.
    /// </summary>
    void OnUpdateNickname(JsonNode? reply)
    {
        // Comes before the check so that a refused change lifts the cover too.
        Loading.HideLoading();
        if (PopupMN.WarnIfRefused(reply)) return;
        reply.GetField(ref nickName, Schema.userNickName);
        nickNameTxt.Text = UserData.Instance.playerName = nickName;
        PopupMN.ShowToast(reply.GetStr(Schema.message));
        nameChangePanel.HidePopup();
        // Raised after the account has the new name, so that listeners who read it there see the
        // new one.
        UserInfo.OnUpdate.Raise();
    }

    void UpdateUI()
    {
        nickNameTxt.Text = nickName;
        battlePowerTxt.Text = battlePower.ToString();
        ShowPicks();
        stageTxt.ShowInformation("Current Stage", stage);
        playTimeTxt.ShowInformation("Play Time", $"{playtime}");
        daysLoggedInTxt.ShowInformation("Number of days logged in", $"{daysLoggedIn}");
        defeatedEnemiesTxt.ShowInformation("Defeated Enemy", $"{defeatedEnemy}");
        // A picker page may already be open when the reply arrives, and its mark must follow the
        // loaded ids. On the statistics CurrentIconID is null and no cell is marked.
        MarkCurrentIcon();
    }

    void ShowPicks()
    {
        portrait.Show(badgeIconID, badgeFrameID);
        regionImg.Art = GameData.Instance.countryFlagSO.FlagOf(regionID);
    }

    /// <summary>
    /// Sets the kind of pick that later steps read from curTab, and leaves exactly one of the two
    /// pages visible.
    /// </summary>
    void TurnTo(ProfilePanelTab tab)
    {
        curTab = tab;
        inforPanel.Active = tab == ProfilePanelTab.Information;
        iconPanel.Active = !inforPanel.Active;
    }

    /// <summary>
    /// Asks for the profile again, so the figures are renewed when the player comes back to this
    /// tab.
    /// </summary>
    void ShowInformation()
    {
        TurnTo(ProfilePanelTab.Information);
        LoadProfile();
    }

    /// <summary>
    /// The order matters: first the tab, then the old marks off, then the new pictures, and last
    /// the mark on the current one.
    /// </summary>
    void ShowIcons(ProfilePanelTab tab, IEnumerable<IconData> icons)
    {
        TurnTo(tab);
        // Cells are reused, so one left on from the frames page would otherwise show its mark on
        // some badge. This goes through All and not InUse, to reach idle cells as well.
        foreach (var cell in iconList.All) cell.IsOn = false;
        iconList.Show(icons, (cell, icon) => cell.SetIcon(icon, isCaptioned: tab == ProfilePanelTab.Region));
        iconPanel.ScrollToStart();
        MarkCurrentIcon();
    }

    /// <summary>
    /// Finds the cell whose id equals the open page's pick, marks it and scrolls to it. If no id
    /// matches, nothing is marked and the list stays where it is.
    /// </summary>
    void MarkCurrentIcon()
    {
        if (iconList.InUse.FirstOrDefault(cell => cell.Data.id == CurrentIconID) is not { } current) return;
        current.IsOn = true;
        iconPanel.Reveal(current);
    }

    void ChangeProfile(IconData pick)
    {
        var account = UserData.Instance;
        // The same pick goes to the panel's field, which is shown and submitted, and to the
        // account, which the rest of the game reads. Picking a flag, for example, changes regionID
        // and userCountry and leaves the badge and frame alone.
        switch (curTab)
        {
            case ProfilePanelTab.BadgeIcon: account.userBadgeIcon = badgeIconID = pick.id; break;
            case ProfilePanelTab.BadgeFarme: account.userBadgeFrame = badgeFrameID = pick.id; break;
            case ProfilePanelTab.Region: account.userCountry = regionID = pick.id; break;
        }
        ShowPicks();
        // The command carries all three ids, so the two that were not touched go out as they were
        // last loaded or picked.
        ClientSC.Submit(Function.UpdateUserProfile, new JsonObject()
            .AddField(Schema.userBadgeIcon, badgeIconID)
            .AddField(Schema.userBadgeFrame, badgeFrameID)
            .AddField(Schema.userCountry, regionID));
        // Listeners are told at once, without waiting for the server's reply.
        UserInfo.OnUpdate.Raise();
    }
}
