/*
 * Runs the login calendar from two counters on the account: loginStreak, the days opened, and
 * loginRewarded, the days claimed. Show loads the rewards, and the reply gives every tile its
 * status and decides whether the claim button works. Claim asks the server, and its reply marks
 * the tile, posts the reward to the mailbox and moves loginRewarded on by one.
 */
namespace Embertrail.Game;

/// <summary>The login calendar: each day logged in opens a reward, which is claimed into the mailbox.</summary>
public sealed partial class PanelLoginReward : Widget
{
    static UserData Account => UserData.Instance;

    /// <summary>
    /// The count of claimed days is also the index of the next one. After all 7 it points past the
    /// end and gives null.
    /// </summary>
    ItemLoginReward? FirstUnclaimed => listItem.ElementAtOrDefault(Account.loginRewarded);

    /// <summary>
    /// The tile must be visible too, because a day without a reward is hidden whatever its status.
    /// </summary>
    bool IsRewardWaiting => FirstUnclaimed is { Active: true, status: ItemDailyStatus.CanReceive };

    public void Show()
    {
        Active = true;
        LoadData();
    }

    public void Close() => Active = false;

    protected override void OnWake()
    {
        backBtn.Clicked += Close;
        claimBtn.Clicked += Claim;

        // The server counts the day as claimed, so its reward must be posted even if the window has closed meanwhile.
        ClientSC.OnUntilDestroyed(this, Function.ReceiveDailyLogin, OnReceiveDailyLogin);
    }

    protected override void OnEnabled() =>
        ClientSC.On(this, Function.LoadDailyLoginRewards, OnLoadDailyLoginRewards);

    void LoadData()
    {
        // Stays off until the reply has set the statuses, which may still be those of an earlier
        // visit.
        claimBtn.Interactable = false;
        Loading.ShowLoading();
        ClientSC.Submit(Function.LoadDailyLoginRewards);
    }

    void OnLoadDailyLoginRewards(JsonNode? reply)
    {
        Loading.HideLoading();
        var rewards = reply.GetList(Schema.data);
        // If the server sends fewer rewards than there are tiles, the rest get null and are
        // hidden.
        foreach (var (day, row) in listItem.Index()) row.InitData(rewards.ElementAtOrDefault(day), StatusOf(day));
        claimBtn.Interactable = IsRewardWaiting;
        hintTxt.Text = IsRewardWaiting ? "Your reward is ready. It is delivered to your mail." : ComeBack;
    }

    /// <summary>
    /// Days count from 0 here. With 2 claimed and a streak of 4, days 0 and 1 are claimed, 2 and 3
    /// are ready, and 4 to 6 are still to come.
    /// </summary>
    static ItemDailyStatus StatusOf(int day) => day < Account.loginRewarded ? ItemDailyStatus.Receiverd
        : day < Account.loginStreak ? ItemDailyStatus.CanReceive
        : ItemDailyStatus.Waiting;

    void Claim()
    {
        // Turned off at once, so that a second press cannot send another claim before the reply.
        claimBtn.Interactable = false;
        Loading.ShowLoading();
        ClientSC.Submit(Function.ReceiveDailyLogin);
    }

    void OnReceiveDailyLogin(JsonNode? _)
    {
        Loading.HideLoading();
        // The reward comes from the tile, not from the reply. Without a tile or its data, nothing
        // is posted or counted.
        if (FirstUnclaimed is not { data: { } reward } row) return;
        row.OnClaim();
        if (Active) rewardPanel.ShowRewards(reward, showMailBox: true);
        MailboxMN.SaveMailboxItemDataIntoDatabase(reward);
        // Moves FirstUnclaimed to the next day, so it must come after the reward is posted and
        // before the hint, which speaks of that next day. The claim button stays off until the
        // calendar is loaded again.
        Account.loginRewarded++;
        hintTxt.Text = IsRewardWaiting ? "Open the calendar again to claim the next day." : ComeBack;
    }
}
