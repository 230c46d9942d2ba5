/*
 * Checks that a client which loses a reply along with its connection agrees with the server again
 * once it has reconnected. The tests bring a player to a screen, hold, drop or leak traffic
 * through game.Link, wait for the client to drop out and return, and then compare it with the
 * stored account or with a fresh restart. BreakAndMend, LoseTheReplyTo and WithAMasteryLevelLost
 * stage the loss in different ways, and one test drives Unsettled on its own. Client state is read
 * from singletons such as Hunter.Instance and UserData, so a value to be compared must be copied
 * before a restart.
 */
using Embertrail.Server;

namespace Embertrail.Game.Tests;

public sealed class LostReplyTests
{
    // Where the player is, what he presses, the request whose reply the link loses, and the window that shows it.
    static readonly Dictionary<string, (Action<Account> Arrange, string[] Window, string[] Presses, Function Request)>
        Cases = new()
        {
            ["level"] = (GameDriver.Rich, ["Hunter", "Level"], ["Level up"], Function.UpgradeLevelHunter),
            ["mastery"] = (Mastered(9), ["Hunter", "Mastery"], ["Mastery up"], Function.UpgradeMastery),
            ["star"] = (Mastered(10), ["Hunter", "Mastery"], ["Star up"], Function.UpgradeStarLevel),
            ["skill"] = (GameDriver.Rich, ["Hunter", "Skill"], ["Upgrade"], Function.UpgradeSkill),
            ["costume"] = (GameDriver.Rich, ["Hunter", "Costume", "Pirate"], ["Buy"], Function.BuyCostume),
            ["weapon skin"] = (GameDriver.Rich, ["Hunter", "Weapon skin", "Baguette"], ["Buy"], Function.BuyWeaponSkin),
            ["worn costume"] = (Dressed, ["Hunter", "Costume", "Pirate"], ["Use"], Function.UpdateCostumeID),
            ["equipping"] = (Epic, ["Equipment"], ["Frostbite", "Equip"], Function.ApplyEquipment),
            ["summoned pet"] = (Fox, ["Pets", "Summon"], ["Summon x1", "Confirm"], Function.AddPet),
            ["buff"] = (GameDriver.Rich, ["Buffs"], ["Watch an ad"], Function.AdsBuff),
            ["quest reward"] = (GameDriver.Rich, ["Quests"], ["Claim"], Function.ClaimQuestReward),
        };

    /// <summary>
    /// Hands over the names alone. The test looks up the delegates and arrays in Cases, so a new
    /// entry there is run without further change.
    /// </summary>
    public static TheoryData<string> Requests => [.. Cases.Keys];

    [Theory, MemberData(nameof(Requests))]
    public void After_a_reply_lost_with_the_link_the_client_agrees_with_the_server_and_shows_it(string request)
    {
        var (arrange, window, presses, sent) = Cases[request];
        using var game = GameDriver.InGame(arrange);
        // All presses but the last go over a sound link. For "equipping" these are Equipment and
        // Frostbite, which leaves Equip for the held link.
        foreach (string button in window.Concat(presses[..^1])) Press(game, button);

        game.Link.IsHeld = true;
        Press(game, presses[^1]);
        // The link must not break before the request is out, or there would be no reply to lose.
        game.Until(() => game.Link.Received(sent).Count == 1 || game.Link.Sent(sent).Count == 1);
        game.Wait(0.5);
        BreakAndMend(game);
        // A dialog left open would add its texts to those compared below, and the window reopened
        // after the restart would not have them.
        if (game.CanPress("OK")) game.Press("OK");

        // Copied before the restart, which loads this state anew. The comparison then tells
        // whether reconnecting alone brought the client to what a fresh login gives.
        var (belongings, power, shown) = (Held(game), Hunter.Instance.BattlePower, Shown(game));
        game.AssertBalancesAgree();
        game.Restart();
        // The final press is not repeated, as it would send the request a second time and change
        // what is compared.
        foreach (string button in window) Press(game, button);
        game.Until(() => !Loading.IsShown && game.Link.IsQuiet);
        game.Wait(0.5);
        Assert.Equal(belongings, Held(game));
        Assert.Equal(power, Hunter.Instance.BattlePower);
        Assert.Equal(shown, Shown(game));
    }

    [Fact]
    public void A_mastery_whose_reply_was_lost_opens_the_star_and_nothing_is_spent_on_a_refusal()
    {
        using var game = WithAMasteryLevelLost();

        // From the first frame in which anything can be pressed again.
        game.Until(() => ClientSC.IsConnected && !Loading.IsShown, seconds: 5);
        Assert.True(game.CanPress("Star up"));
        // The lost level took mastery from 9 to 10, the limit under the first star, so only the
        // star may be bought now.
        Assert.False(game.CanPress("Mastery up"));
        Assert.Equal(10, Hunter.Instance.MasteryLevel);
        game.Press("Star up");
        game.Until(() => Hunter.Instance.StarLevel == 2);
        game.AssertBalancesAgree();
        // A toast from the server would mean that a press had been refused.
        Assert.Empty(game.Link.Received(Function.ToastMess));
    }

    [Fact]
    public void A_quest_that_is_answered_twice_does_not_settle_a_request_sent_after_it()
    {
        using var game = GameDriver.InGame(GameDriver.Rich);
        game.Press("Hunter");
        game.Press("Level");

        // Reaching a daily target is told twice: the quest's progress, and that of the day's quests.
        game.Link.IsHeld = true;
        QuestManager.UpdateQuestProgress(QuestID.D_DrawEquipment, 5);
        // The level is requested between two quest reports, so the doubled answer to the first
        // report arrives while the level is still awaited. If the extra answer were counted for a
        // later request, the client could take that one for settled and not load its result.
        game.Press("Level up");
        QuestManager.UpdateQuestProgress(QuestID.D_DrawEquipment, 1);
        game.Until(() => game.Link.Sent(Function.UpdateQuestProgress).Count >= 2);
        // Set while replies are still held, so that the level's reply meets it on release. The
        // quest replies pass unchanged.
        game.Link.Tamper = reply => reply.Name == nameof(Function.UpgradeLevelHunter) ? null : reply.Encode();
        game.Link.IsHeld = false;
        game.Until(() => !ClientSC.IsConnected);
        game.Link.Tamper = null;

        game.Until(() => ClientSC.IsConnected && !Loading.IsShown && game.Link.IsQuiet, seconds: 5);
        // The server granted the level, and with the reply dropped the client can know of it only
        // from what it loads after reconnecting.
        Assert.Equal((2, 2), (Hunter.Instance.Level, game.Stored(account => account.Hunter.level)));
        Assert.True(game.Sees("LV.2"));
    }

    [Fact]
    public void A_nickname_whose_reply_was_lost_shows_on_the_card()
    {
        using var game = GameDriver.InGame();
        game.Press("Profile");
        game.Press("Change nickname");
        game.Type("Nickname", "Ashtree");

        LoseTheReplyTo(game, Function.UpdateUserNickName, () => game.Press("Confirm"));

        // The stored name and the card's label are checked separately, as one could be refreshed
        // without the other.
        Assert.Equal("Ashtree", UserData.Instance.playerName);
        Assert.Contains("Ashtree", game.All<Label>(game.Find<UserInfo>()).Select(label => label.Text));
    }

    [Fact]
    public void A_reward_whose_mailing_was_lost_lights_the_mail_button()
    {
        using var game = ClaimingTheDayLosing(Function.SaveMailboxData);

        Assert.True(game.All<Image>(game.Find<MailboxButton>()).Any());
    }

    [Fact]
    public void A_tutorial_whose_load_was_lost_is_asked_for_again()
    {
        using var game = new GameDriver().SignUp();
        bool lost = false;
        // Drops only the first such reply. The assignment stands last in the condition, so it runs
        // for that reply alone and yields true; later ones find the flag set and pass.
        game.Link.Tamper = reply => reply.Name == "LoadTutorialData" && !lost && (lost = true) ? null : reply.Encode();

        game.LogIn().Start();

        game.Until(() => game.Find<TutorialReminder>().Active, seconds: 10);
        // Without this the test would also pass if no such reply had ever come.
        Assert.True(lost);
    }

    [Fact]
    public void A_pet_level_that_never_reached_the_server_is_undone_with_its_price()
    {
        using var game = GameDriver.InGame(Fox);
        game.Press("Pets");
        game.Press("Fox Kit");

        // What is sent on a leaking link does not reach the server, yet the client raises the pet
        // from 0 to 1 at once, without an answer. Reconnecting has to take back both the level and
        // its price.
        game.Link.IsLeaking = true;
        Press(game, "Level up");
        Assert.Equal(1, PetMN.Instance.Find("fox")!.Level);
        BreakAndMend(game);

        Assert.Equal(0, PetMN.Instance.Find("fox")!.Level);
        game.AssertBalancesAgree();
    }

    [Fact]
    public void More_replies_awaited_than_are_kept_leave_the_last_unsettled_until_its_own_comes()
    {
        var unsettled = new Unsettled();
        // Of 65 requests 64 are heard, so ordinal 65 alone stays open and Take still names
        // everything a ReceiveItem may have changed. Take also clears the record, which is why a
        // second call gives None.
        for (int i = 1; i <= 65; i++) unsettled.Sent(Function.ReceiveItem, ordinal: i);
        for (int i = 1; i <= 64; i++) unsettled.Heard(Function.ReceiveItem, ordinal: i);
        Assert.Equal(Holdings.Balances | Holdings.Record | Holdings.Mail, unsettled.Take());
        Assert.Equal(Holdings.None, unsettled.Take());
    }

    [Fact]
    public void A_reload_of_his_record_leaves_the_hunter_his_wounds()
    {
        using var game = GameDriver.InGame();
        int asked = game.Link.Sent(Function.LoadHunterData).Count;
        Hunter.Instance.UpgradeDrawItemLevel();
        // The blow waits until he can be damaged, or he might enter the reload unhurt and the
        // check at the end would mean nothing.
        game.Until(() => Hunter.Instance.IsAlive && Hunter.Instance.CanBeDamage);
        Hunter.Instance.ApplyDamage(Hunter.Instance.MaxHP * 0.5f);

        BreakAndMend(game);

        // The count proves that the record was loaded again. The blow took half his health, so the
        // limit of 0.8 leaves room for some healing, while a reset to full health would still
        // fail.
        Assert.Equal(asked + 1, game.Link.Sent(Function.LoadHunterData).Count);
        Assert.True(Hunter.Instance.IsAlive && Hunter.Instance.CurHP < Hunter.Instance.MaxHP * 0.8f);
    }

    [Fact]
    public void A_toast_during_the_reload_does_not_let_a_stale_window_be_pressed()
    {
        using var game = WithAMasteryLevelLost();

        // The answers come over several frames, and a toast lifts the overlay between them.
        game.Link.Tamper = reply =>
        {
            // Holding the link from inside the handler lets the currency reply through and keeps
            // those behind it waiting, which stops the reload halfway.
            if (reply.Name == nameof(Function.UpdateCurrency)) game.Link.IsHeld = true;
            return reply.Encode();
        };
        game.Until(() => game.Link.IsHeld);
        game.Link.Tamper = null;
        // Takes the place of the toast. With the overlay gone and half the answers missing, the
        // window itself has to refuse the press.
        Loading.HideLoading();
        game.Step();
        Assert.False(game.CanPress("Mastery up"));

        game.Link.IsHeld = false;
        game.Until(() => game.CanPress("Star up"), seconds: 5);
    }

    [Fact]
    public void A_day_whose_reward_was_lost_with_the_link_is_not_offered_again()
    {
        using var game = ClaimingTheDayLosing(Function.ReceiveDailyLogin);

        // The client has to take over the server's mark that the day is rewarded, since the reply
        // that would have told it is gone.
        Assert.Equal(game.Stored(account => account.LoginRewarded), UserData.Instance.loginRewarded);
        Assert.False(game.CanPress("Claim"));
    }

    [Fact]
    public void A_lobby_whose_opponent_was_lost_with_the_link_finds_another()
    {
        using var game = GameDriver.InGame();

        LoseTheReplyTo(game, Function.FindArenaOP, () => game.Press("Arena"));

        // Nobody presses "Arena" again, so the lobby itself must repeat the search before an
        // answer with a true status can arrive.
        game.Until(() => game.Link.Received(Function.FindArenaOP).Any(reply => reply.GetBool(Schema.status)));
        game.Until(() => !game.Sees("Searching…"));
        Assert.True(game.CanPress("Fight"));
    }

    // The mastery page at 9 of 10, whose "Mastery up" the server has granted, with the reply lost with the link.
    static GameDriver WithAMasteryLevelLost()
    {
        // Returns while the client is still disconnected, so that callers can watch the
        // reconnection from its first frame. They have to wait for ClientSC.IsConnected themselves
        // and dispose of the driver.
        var game = GameDriver.InGame(Mastered(9));
        game.Press("Hunter");
        game.Press("Mastery");
        game.Link.IsHeld = true;
        game.Press("Mastery up");
        game.Until(() => game.Link.Sent(Function.UpgradeMastery).Count == 1);
        game.Link.Break();
        game.Until(() => !ClientSC.IsConnected);
        return game;
    }

    /// <summary>
    /// Waits for the disconnection first, because the next condition could otherwise hold at once
    /// on the old connection. Connection, overlay and traffic must then settle within 5 seconds,
    /// and the last half second lets late changes reach the screen.
    /// </summary>
    static void BreakAndMend(GameDriver game)
    {
        game.Link.Break();
        game.Until(() => !ClientSC.IsConnected);
        game.Until(() => ClientSC.IsConnected && !Loading.IsShown && game.Link.IsQuiet, seconds: 5);
        game.Wait(0.5);
    }

    // What the client believes the player to hold, buffs and all.
    static List<string> Held(GameDriver game) =>
    [
        .. game.Belongings(),
        string.Join(" ", Hunter.Instance.DataJS.buffs.Select(buff => buff.type).Order()),
        $"{Hunter.Instance.CurATK}",
    ];

    // The day's reward of the login calendar, claimed over a link that loses the reply to this request.
    static GameDriver ClaimingTheDayLosing(Function request)
    {
        var game = GameDriver.InGame();
        game.Press("Daily");
        game.Until(() => game.CanPress("Claim"));
        LoseTheReplyTo(game, request, () => game.Press("Claim"));
        return game;
    }

    /// <summary>
    /// Drops every reply of that name until the client has disconnected and then lets all pass, so
    /// that a repeated request can be answered. The filter is in place before the press, as the
    /// reply could come during it.
    /// </summary>
    static void LoseTheReplyTo(GameDriver game, Function request, Action press)
    {
        game.Link.Tamper = reply => reply.Name == request.ToString() ? null : reply.Encode();
        press();
        game.Until(() => !ClientSC.IsConnected);
        game.Link.Tamper = null;
        game.Until(() => ClientSC.IsConnected && !Loading.IsShown && game.Link.IsQuiet, seconds: 5);
        game.Wait(0.5);
    }

    // The pet window has a tab of the same name as its level button.
    static void Press(GameDriver game, string button) =>
        game.Press(button, button == "Level up" ? game.All<PetUpgradePanel>().FirstOrDefault() : null);

    // Counting clocks aside, which go on.
    static List<string> Shown(GameDriver game) =>
        [.. game.All<Label>(game.Find<PanelsUI>()).Select(label => label.Text).Where(text => !text.Contains(':'))];

    /// <summary>
    /// Returns a delegate so that each case can choose its level. Rich runs first, so the level set
    /// here stands whatever Rich does to the account.
    /// </summary>
    static Action<Account> Mastered(int level) => account =>
    {
        GameDriver.Rich(account);
        account.Hunter.masteryLevel = level;
    };

    /// <summary>
    /// The costume is added to those owned but not put on, which leaves "Use" to be pressed.
    /// </summary>
    static void Dressed(Account account)
    {
        GameDriver.Rich(account);
        account.Costumes.Add("pirate");
    }

    static void Epic(Account account) => account.Hunter.equipments.Add(new("weapon-epic-2", 0, 1));

    static void Fox(Account account)
    {
        GameDriver.Rich(account);
        account.Hunter.pets.Add(new PetJSData("fox", 0, 2, ItemTgStatus.Default));
    }
}
