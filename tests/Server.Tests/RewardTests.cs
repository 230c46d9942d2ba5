/*
 * Checks what players are given and how often: kill loot, chest and bag stacks, mail, quests, the
 * login calendar, the mini game and the shop. The tests look at the exact list of events that
 * answers a request, since a missing UpdateCurrency is how they see that the server credited
 * nothing. Time moves only when a test advances the server's clock, which starts at noon on 2
 * January 2030, so expected times can be worked out by hand. The Mail and Quest helpers at the end
 * send rewards to a mailbox and reload one quest.
 */
using System.Text.Json.Nodes;

namespace Embertrail.Server.Tests;

public sealed class RewardTests : ServerTest
{
    /// <summary>
    /// These nodes are shared by several requests. Client.Json serialises or clones what it is
    /// given, so they never become children of a packet, which matters because a JsonNode can have
    /// only one parent.
    /// </summary>
    static readonly JsonNode[] Loot =
    [
        new DynamicCost(new(10), DynamicCurrency.Gold).toJson(),
        new DynamicCost(new(1), DynamicCurrency.Soul).toJson(),
    ];

    [Fact]
    public void Kills_pay_are_counted_and_fill_the_chest_with_running_totals()
    {
        // A new wallet drops the starting balances, so that the total below comes from the kills
        // alone.
        var client = server.Join(arrange: account => account.Wallet = new Wallet());
        List<WeaponChestItem> drops = [];
        for (var kill = 0; kill < 300; kill++)
        {
            // A kill is always paid, but only some kills add a DropItem after the two currency
            // updates.
            if (client.Send(KillEnemy, Loot) is [UpdateCurrency, UpdateCurrency, DropItem])
            {
                drops.Add(new WeaponChestItem(client.Last(DropItem).GetField(Schema.item)));
            }
        }

        // 300 kills at 10 gold each make 3000. The tolerance allows for rounding in the float
        // value.
        Assert.Equal(3000, client.Balance(Schema.gold).FloatValue, tolerance: 1);
        Assert.Equal(300, client.User().GetInt(Schema.defeatedEnemy));
        Assert.InRange(drops.Count, 3, 40);
        // Each drop announces the stack's total and not the amount gained, so the counts must run
        // 1, 2, 3 without a gap.
        Assert.Equal(Enumerable.Range(1, drops.Count), drops.Select(drop => drop.count));

        Assert.Equal([UpdateWeaponChest], client.Send(UpdateWeaponChest, drops[^1].ToJson()));
        // An opened stack keeps its row with a count of 0, and opening it adds no equipment to the
        // hunter.
        Assert.Equal(0, client.Ask(LoadWeaponChest).GetList(Schema.data).Single().GetInt(Schema.count));
        Assert.Equal(4, client.Hunter().equipments.Count);
    }

    [Fact]
    public void The_bag_stacks_what_the_stage_drops_and_is_emptied_without_a_credit()
    {
        var client = server.Join();
        Dictionary<(int, int), string> totals = [];
        for (var drop = 0; drop < 300; drop++)
        {
            var stack = client.Ask(DropBagItem, new { map = 0, progress = 0 }).GetField(Schema.item);
            // Later drops of the same type and quality overwrite the earlier text, leaving the
            // last announced total of each stack. With no removals the dictionary lists keys in
            // the order they first dropped, and the bag has to match that order too.
            totals[(stack.GetInt(Schema.type), stack.GetInt(Schema.quality))] = $"{stack}";
        }

        var bag = client.Ask(LoadBag).GetList(Schema.data);
        Assert.Equal(totals.Values, bag.Select(stack => $"{stack}"));
        Assert.Equal(7, bag.Count);
        Assert.True(client.IsToasted(DropBagItem, new { map = 0, progress = 1 }));

        // Every stack but the first is emptied. UpdateBag as the only answer means that no
        // currency was credited.
        Assert.All(bag.Skip(1), stack => Assert.Equal([UpdateBag], client.Send(UpdateBag, stack)));
        client.Send(DeleteData);
        Assert.Equal($"{bag[0]}", $"{client.Ask(LoadBag).GetList(Schema.data).Single()}");
    }

    [Fact]
    public void What_drops_while_a_stack_is_being_opened_stays_and_is_announced_with_its_true_total()
    {
        var client = server.Join(arrange: account => Fill(account, 1234));
        var (bag, chest) = (client.Ask(LoadBag).GetList(Schema.data), client.Ask(LoadWeaponChest).GetList(Schema.data));
        // Raises each stack from 1234 to 1734 behind the client's back, as if 500 more had dropped
        // since it loaded them. The uIDs stay the same, so the client's copies still refer to
        // these stacks.
        server.Server.Arrange("hunter-one", account => Fill(account, 1734));

        // Opening takes the 1234 the client knew about and leaves 1734 - 1234 = 500, which is
        // announced as a drop.
        Assert.Equal(500, Open(UpdateBag, bag[0], DropBagItem).GetFloat(Schema.value));
        Assert.Equal(new DynamicUnit(500), new BagItem(Open(UpdateBag, bag[1], DropBagItem)).dynamicValue);
        var rest = Open(UpdateWeaponChest, chest[0], DropItem);
        Assert.Equal(500, rest.GetInt(Schema.count));

        Assert.Equal([UpdateWeaponChest], client.Send(UpdateWeaponChest, rest));
        Assert.True(client.IsToasted(UpdateWeaponChest, new { uID = "chests:-5:one" }));
        // Sending the old copy again after the stack is empty is answered as usual, but the count
        // stays at 0 and does not go negative.
        Assert.Equal([UpdateWeaponChest], client.Send(UpdateWeaponChest, chest[0]));
        Assert.Equal(0, server.Read(account => account.Chest[0].count));

        // Opens a stack that has grown since it was loaded: the update must be answered first,
        // then the drop that carries what is left.
        JsonNode? Open(Function update, JsonNode? stack, Function drop)
        {
            Assert.Equal([update, drop], client.Send(update, stack));
            return client.Last(drop).GetField(Schema.item);
        }

        static void Fill(Account account, int amount)
        {
            account.Chest = [new() { uID = "chests", count = amount }];
            account.Bag =
            [
                new() { uID = "rubies", type = ItemType.Currency, value = amount },
                new() { uID = "souls", type = ItemType.DynamicCurrency, dynamicValue = new(amount) },
            ];
        }
    }

    [Fact]
    public void Mail_is_credited_once_and_only_to_its_owner()
    {
        var client = server.Join(arrange: account => account.Wallet = new Wallet());
        var other = server.Join("hunter-two");
        var buff = new BuffItemData(ItemType.Buff, 1, BuffType.GoldInc, 90);
        Mail(
            client,
            new CurrencyItemData(ItemType.Currency, 50, Currency.Ruby),
            new DynamicCurrencyItemData(ItemType.DynamicCurrency, 2.5f, Unit.a, DynamicCurrency.Oil),
            buff,
            buff,
            new PetItemData(ItemType.Pet, 3));
        var ids = client.Mail().Select(item => item.id).ToList();
        Assert.True(other.IsToasted(ReceiveItem, ids[0]));

        // Only the first event of each answer is compared. Currency and buffs send their own
        // update ahead of ReceiveItem, while the pet has none, and the hunter's pet list stays
        // empty.
        Assert.Equal(
            [UpdateCurrency, UpdateCurrency, UpdateBuff, UpdateBuff, ReceiveItem],
            ids.Select(id => client.Send(ReceiveItem, id)[0]));
        // Writing the mailbox flag from the client must not make a message claimable again.
        client.Send(UpdateMailboxData, client.Mail()[0].ToJson().SetField(Schema.mailboxItemIsAcquired, true));
        Assert.All(ids, id => Assert.True(client.IsToasted(ReceiveItem, id)));
        // 2.5 in Unit.a is 2500.
        Assert.Equal((50, new DynamicUnit(2500)), (client.Rubies(), client.Balance(Schema.oil)));
        // Two buffs of the same type join into one and their times add up: 90 + 90 seconds after
        // 12:00:00 is 12:03:00.
        Assert.Equal("2030-01-02T12:03:00.0000000Z", client.Hunter().buffs.Single().time);
        Assert.Empty(client.Hunter().pets);
    }

    [Fact]
    public void Tidying_takes_old_claimed_mail_and_spent_buffs_and_nothing_else()
    {
        var client = server.Join();
        var buff = new BuffItemData(ItemType.Buff, 1, BuffType.ATK, 60);
        Mail(client, buff, buff);
        client.Ask(ReceiveItem, 1);
        client.Send(DeleteData);
        // Right after the claim there is nothing to tidy: both messages and the 60-second buff are
        // still there.
        Assert.Equal((2, 1), (client.Mail().Count, client.Hunter().buffs.Count));

        server.Time.Advance(TimeSpan.FromDays(30));
        client.Send(DeleteData);
        Assert.True(client.Mail().Single().isAcquired);
        Assert.Equal((0, 4), (client.Hunter().buffs.Count, client.Hunter().equipments.Count));
    }

    [Fact]
    public void Each_target_of_a_quest_pays_once()
    {
        var client = server.Join(arrange: account => account.Wallet = new Wallet());
        var claim = new { ID = QuestID.A_DefeatMonsters };
        var first = Quest(client, claim.ID);
        Assert.False(client.Succeeds(ClaimQuestReward, claim));

        // Reports exactly the target, which is enough to claim. The payment is then sent before
        // the claim's own reply.
        client.Ask(UpdateQuestProgress, new { claim.ID, progress = first.reachProgress });
        Assert.Equal([UpdateCurrency, ClaimQuestReward], client.Send(ClaimQuestReward, claim));
        var next = new QuestData(client.Last(ClaimQuestReward).GetField(Schema.quest));
        Assert.True(next.reachProgress > first.reachProgress);
        Assert.False(client.Succeeds(ClaimQuestReward, claim));
        Assert.Equal(first.reward, client.Rubies());

        var levels = client.Ask(UpdateQuestProgress, new { claim.ID, progress = 1e30 }).GetField(Schema.quest);
        // A huge progress reaches every target at once, but each still takes its own claim. One
        // was paid above, so a level of 5 would allow 4 more. The 99 tries only need to outnumber
        // the targets.
        var claims = Enumerable.Range(0, 99).Count(_ => client.Succeeds(ClaimQuestReward, claim));
        Assert.Equal(levels.GetInt(Schema.level) - 1, claims);
    }

    [Fact]
    public void The_dailies_complete_their_summary_and_start_over_once_a_day()
    {
        var client = server.Join();
        QuestID[] reported =
        [
            QuestID.D_Login, QuestID.D_DefeatMonsters, QuestID.D_DrawEquipment, QuestID.D_WinnerArena, QuestID.A_Login,
        ];
        foreach (var id in reported)
        {
            // The summary becomes claimable only once all four dailies are in, which is when the
            // loop gets to A_Login. Reporting each quest twice shows that a repeat does not count
            // as another daily.
            Assert.Equal(id == QuestID.A_Login, Quest(client, QuestID.D_AllQuests).CanClaim);
            client.Send(UpdateQuestProgress, new { ID = id, progress = 1000 });
            client.Send(UpdateQuestProgress, new { ID = id, progress = 1000 });
        }

        Assert.Empty(client.Send(ResetDailyQuest));
        // Twelve hours after noon is midnight, so a new day has begun and one reset is allowed.
        server.Time.Advance(TimeSpan.FromHours(12));
        Assert.Equal([ResetDailyQuest], client.Send(ResetDailyQuest));
        Assert.Empty(client.Send(ResetDailyQuest));
        // The reset clears the four dailies and leaves A_Login claimable.
        Assert.Equal([false, false, false, false, true], reported.Select(id => Quest(client, id).CanClaim));
    }

    [Fact]
    public void The_calendar_opens_a_row_each_day_credits_nothing_and_starts_over()
    {
        server.Join();
        for (var day = 0; day < 9; day++)
        {
            // Logging in twice on one day must move the streak only once.
            server.LogIn();
            var client = server.LogIn();
            var user = client.Last(UserLogin).GetField(Schema.user);
            // The row opened is always one ahead of the rows rewarded. On the eighth pass, day 7,
            // the pair is back to (1, 0).
            Assert.Equal((day % 7 + 1, day % 7), (user.GetInt(Schema.loginStreak), user.GetInt(Schema.loginRewarded)));
            Assert.Equal([ReceiveDailyLogin], client.Send(ReceiveDailyLogin));
            Assert.True(client.IsToasted(ReceiveDailyLogin));
            // Skipping a day does not break the streak.
            server.Time.Advance(TimeSpan.FromDays(2));
        }

        var previous = server.LogIn().Last(UserLogin).GetField(Schema.user).GetStr(Schema.lastLogin);
        // The login reply carries the time of the login before it. The ninth pass ran 8 × 2 = 16
        // days after 2 January, which is the 18th.
        Assert.Equal("2030-01-18T12:00:00.0000000Z", previous);
    }

    [Fact]
    public void A_mini_game_is_answered_and_not_credited() =>
        Assert.Equal([ClaimRewardMiniGame], server.Join().Send(ClaimRewardMiniGame, Loot[0]));

    [Fact]
    public void The_shop_fills_every_tab_and_uses_every_layout()
    {
        var products = server.Join().Ask(LoadAllProductsData).GetField("products").AsList()
            .Select(product => new ShopProductData(product))
            .ToList();

        // A tab is a pair of filter and sub-filter, so the seven are counted over both together.
        Assert.Equal(7, products.DistinctBy(product => (product.Filter, product.SubFilter)).Count());
        Assert.Equal(5, products.DistinctBy(product => product.ProductLayout).Count());
        Assert.All(products, product => Assert.NotEmpty(product.ProductRewards));
    }

    static void Mail(Client client, params BaseItemData[] rewards) =>
        client.Ask(SaveMailboxData, rewards.ToJsonArray(reward => new MailboxItemData(reward).ToJson()));

    /// <summary>
    /// Reloads the list on every call, so the result is the quest's present state. It throws if the
    /// id is missing or appears twice.
    /// </summary>
    static QuestData Quest(Client client, QuestID id) => client.Ask(LoadQuestData).GetList(Schema.list)
        .Select(json => new QuestData(json))
        .Single(quest => quest.ID == id);
}
