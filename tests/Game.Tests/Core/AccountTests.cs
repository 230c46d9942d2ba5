/*
 * Checks the client's copy of the account against what the server sends: balances, prices, arena
 * tickets, preferences and quests. UserData and QuestManager send requests and change once an
 * answer arrives, so the tests step or wait between a request and its result. Push plays a message
 * from the server, malformed ones included, while Link shows what was sent and received.
 */
using System.Text.Json.Nodes;

namespace Embertrail.Game.Tests;

public sealed class AccountTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so every test starts with 100 rubies and 1500
    /// gold, and Dispose ends its game.
    /// </summary>
    readonly GameDriver game = GameDriver.AtTitle(account =>
        (account.Wallet[Currency.Ruby], account.Wallet[DynamicCurrency.Gold]) = (100, new DynamicUnit(1500)));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_balance_changes_only_when_the_server_says_so_and_each_is_announced_apart()
    {
        List<string> heard = [];
        UserData.UpdateGoldAction.Listen(UserData.Instance, gold => heard.Add($"gold {gold}"));
        UserData.UpdateRubyAction.Listen(UserData.Instance, ruby => heard.Add($"ruby {ruby}"));
        game.Link.Forget();

        UserData.UpdateBalance(DynamicCurrency.Gold, new(-600));
        // Two changes of one currency in a single call must not be merged: 100 becomes 120 and
        // then 70, each announced by itself.
        UserData.UpdateBalance([new Cost(20, Currency.Ruby), new Cost(-50, Currency.Ruby)]);
        UserData.UpdateBalance(Currency.EquipmentDrawExp, 3);
        // The requests are out but no frame has passed, so the balance must still be the old one.
        Assert.Equal(100, UserData.ruby);
        game.Step();

        Assert.Equal(["gold 900", "ruby 120", "ruby 70"], heard);
        Assert.Equal(3, UserData.equipmentDrawExp);
        // Just the gain of 20 counts as quest progress. The 50 rubies and 600 gold spent send
        // none.
        Assert.Equal(
            """{"ID":6,"progress":20}""", Assert.Single(game.Link.Sent(Function.UpdateQuestProgress))?.ToJsonString());
    }

    [Fact]
    public void A_price_is_affordable_up_to_the_balance_whichever_its_sign()
    {
        DynamicCost Gold(int amount) => new(new(amount), DynamicCurrency.Gold);

        // Each price is held against the balance by itself and by its size: both 1500s pass with
        // 1500 gold, although together they come to 3000.
        Assert.True(UserData.CheckBalance([Gold(1500), Gold(-1500)]));
        Assert.False(UserData.CheckBalance([Gold(1), Gold(1510)]));
        Assert.False(UserData.CheckBalance(Gold(-1510)));
        Assert.True(UserData.CheckBalance(Currency.Ruby, 100));
        Assert.False(UserData.CheckBalance(Currency.Ruby, 101));

        // The value is the new balance and not a change. Taken as a change it would leave 99
        // rubies, and a price of 5 would be affordable.
        game.Push(Function.UpdateCurrency, """{"currencyType":0,"currency":0,"value":-1}""");
        Assert.False(UserData.CheckBalance(Currency.Ruby, -5));
    }

    [Fact]
    public void The_ticket_countdown_runs_out_asks_for_a_recount_and_stops_when_full()
    {
        List<string> shown = [];
        UserData.EventUpdateArenaTicketRemainTime.Listen(UserData.Instance, shown.Add);

        game.Push(Function.UpdateTicketArena, """{"status":true,"ticket":4,"remainTime":61.5}""");
        // A refusal shows its message but must not take over its ticket count, so 4 stays and 9 is
        // ignored.
        game.Push(Function.UpdateTicketArena, """{"status":false,"ticket":9,"message":"No."}""");
        Assert.Equal((4, "No."), (UserData.Instance.arenaTicket, game.Warning));
        game.Wait(61.5);
        // Fractions are dropped and the seconds are not padded: 61.5 reads 1:1, 60.5 reads 1:0 and
        // 59.5 reads 0:59.
        Assert.Equal(["1:1", "1:0", "0:59"], shown[..3]);
        Assert.Empty(game.Link.Sent(Function.AddArenaTicket));

        // Leaves time for a second request, which must not come: the answer fills the tickets to
        // 10 and ends the countdown.
        game.Wait(5);
        Assert.Single(game.Link.Sent(Function.AddArenaTicket));
        Assert.Equal((10, "Full"), (UserData.Instance.arenaTicket, shown[^1]));
    }

    [Fact]
    public void Preferences_belong_to_the_user_who_set_them()
    {
        var prefs = UserData.Instance.prefMN;
        prefs.SetString("AdsBuff", "soon");
        Assert.True(game.Device.Preferences.Has($"{game.Stored(account => account.Id)}_AdsBuff"));

        // The user's id is part of the stored key, so after the switch the same name finds nothing
        // and the default is returned.
        prefs.SetCurrentUser("someone-else");
        Assert.Equal("never", prefs.GetString("AdsBuff", "never"));
    }

    [Fact]
    public void The_quest_list_follows_progress_and_claims_and_ignores_what_is_not_on_it()
    {
        var quests = game.World.Scenes.Current.Add(new QuestManager());
        int announced = 0;
        // Leaves the ruby quest out of the count, because gaining rubies reports quest progress of
        // its own and would blur the total.
        void Count(JsonNode quest) => announced += quest.GetInt(Schema.ID) == (int)QuestID.A_CollectRuby ? 0 : 1;
        QuestManager.OnQuestUpdated.Listen(quests, Count);
        QuestManager.OnQuestClaimed.Listen(quests, Count);
        // Sent before the list is loaded. It arrives with the loaded data as a progress of 1 and
        // is not announced.
        QuestManager.UpdateQuestProgress(QuestID.A_DefeatMonsters, 1);
        var loading = quests.Run(quests.LoadData());
        game.Until(() => !loading.IsRunning);
        var quest = quests.listQuest.Single(quest => quest.ID == QuestID.A_DefeatMonsters);
        // Kept from before the claim, which raises reachProgress for the next level.
        float target = quest.reachProgress;
        void Claim()
        {
            Loading.ShowLoading();
            ClientSC.Submit(Function.ClaimQuestReward, new JsonObject().AddField(Schema.ID, quest.ID));
            game.Step();
            // The answer must take the overlay down whether the claim was accepted or refused.
            Assert.False(Loading.IsShown);
        }

        game.Push(Function.UpdateQuestProgress, """{"quest":{"progress":9}}""");
        game.Push(Function.LoadQuestData, "{}");
        // Comes too early, with the progress still at 1: the server refuses, and its message
        // appears as the toast.
        Claim();
        Assert.Equal(game.Link.Received(Function.ClaimQuestReward)[0].GetStr(Schema.message), game.Toast);
        // Claims success but carries an array where a quest object belongs. Like the two pushes
        // above, it must be logged and change nothing.
        game.Push(Function.ClaimQuestReward, """{"status":true,"quest":[]}""");
        Assert.Equal((0, 1, 0), (announced, quest.progress, quest.claimLevel));
        foreach (var spoilt in new[] { Function.UpdateQuestProgress, Function.LoadQuestData, Function.ClaimQuestReward })
            Assert.Contains($"Ignored a malformed {spoilt}.", game.Log.Lines);

        // Added to the progress of 1 this reaches the target exactly. The update and the accepted
        // claim make the two announcements expected below.
        QuestManager.UpdateQuestProgress(quest.ID, target - 1);
        Claim();
        Assert.Equal((2, target, 1, 1), (announced, quest.progress, quest.level, quest.claimLevel));
        Assert.True(quest.reachProgress > target);
    }
}
