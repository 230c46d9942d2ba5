/*
 * Checks how an account's wallet and hunter change in answer to requests: currency, levels,
 * mastery, stars, skills, looks, equipment, pets and the ad buff. Each test joins one client
 * through the inherited server, arranging the account first where the starting amounts matter,
 * then sends events and reads the state back with fresh load requests. Refusals come in two forms:
 * a lone toast, checked with IsToasted, or a normal reply whose status is false, checked with
 * Succeeds. Steps within a test build on each other, so their order matters.
 */
namespace Embertrail.Server.Tests;

public sealed class ProgressionTests : ServerTest
{
    [Fact]
    public void A_balance_follows_the_changes_sent_and_never_goes_below_zero()
    {
        var client = server.Join(arrange: account => account.Wallet[Currency.Ruby] = 100);

        // Spending exactly the balance is allowed: 100 - 100 answers 0, and only the next -1 is
        // refused.
        Assert.Equal(0, client.Ask(UpdateCurrency, new Cost(-100, Currency.Ruby).toJson()).GetFloat(Schema.value));
        Assert.True(client.IsToasted(UpdateCurrency, new Cost(-1, Currency.Ruby).toJson()));
        Assert.True(client.IsToasted(UpdateCurrency, new DynamicCost(new(-1, Unit.b), DynamicCurrency.Oil).toJson()));

        var fortune = new DynamicCost(new(900, Unit.o), DynamicCurrency.Oil);
        client.Ask(UpdateCurrency, fortune.toJson());
        // The same credit is accepted once and refused the second time, and the balance read
        // afterwards is still the first 900 of Unit.o, so the refused sum is not stored in part.
        Assert.True(client.IsToasted(UpdateCurrency, fortune.toJson()));
        Assert.Equal((0, fortune.value), (client.Rubies(), client.Balance(Schema.oil)));
    }

    [Fact]
    public void A_level_is_charged_before_it_is_answered()
    {
        // Two levels cost 250 + 630 = 880 gold together, so 885 pays for levels 2 and 3 and leaves
        // 5, which is too little for a third upgrade.
        var client = server.Join(arrange: account => account.Wallet[DynamicCurrency.Gold] = new(250 + 630 + 5));

        Assert.Equal([UpdateCurrency, UpgradeLevelHunter], client.Send(UpgradeLevelHunter));
        Assert.True(client.Succeeds(UpgradeLevelHunter));
        Assert.False(client.Succeeds(UpgradeLevelHunter));
        Assert.Equal((3, new DynamicUnit(5)), (client.Hunter().level, client.Balance(Schema.gold)));
    }

    [Fact]
    public void Mastery_and_stars_take_turns_and_are_not_charged()
    {
        // From mastery 9 a star is refused until mastery reaches 10. Mastery then waits for the
        // star, and after that it may go on to 11. The single-event answers show that no currency
        // update goes with either upgrade.
        var client = server.Join(arrange: account => account.Hunter.masteryLevel = 9);

        Assert.False(client.Succeeds(UpgradeStarLevel));
        Assert.Equal([UpgradeMastery], client.Send(UpgradeMastery));
        Assert.False(client.Succeeds(UpgradeMastery));
        Assert.Equal([UpgradeStarLevel], client.Send(UpgradeStarLevel));
        Assert.False(client.Succeeds(UpgradeStarLevel));
        Assert.True(client.Succeeds(UpgradeMastery));
        Assert.Equal((11, 2), (client.Hunter().masteryLevel, client.Hunter().starLevel));
    }

    [Fact]
    public void A_skill_costs_the_souls_sent_and_needs_mastery_every_twenty_levels()
    {
        var client = server.Join(arrange: account =>
        {
            account.Wallet[DynamicCurrency.Soul] = new(100);
            account.Hunter.skills.Add(new SkillDataJS("fury", 19));
        });
        // The cost goes out as a negative amount, so passing -5 souls tests a request whose sign
        // is turned round.
        bool Upgrade(string id, int souls) => client.Succeeds(
            UpgradeSkill, new { ID = id, value = new DynamicUnit(souls).ToNegativeJson(), currency = 0 });

        Assert.True(Upgrade("fury", 30));
        Assert.Equal(20, new SkillDataJS(client.Last(UpgradeSkill).GetField(Schema.skill)).level);
        // The 70 souls left would cover another 30, so this refusal comes from the level, now 20,
        // and not from the price.
        Assert.False(Upgrade("fury", 30));
        Assert.False(Upgrade("keen-eye", 71));
        Assert.False(Upgrade("keen-eye", -5));
        Assert.False(Upgrade("juggling", 1));
        // The refused attempts on other ids must not leave an entry in the skill list.
        Assert.Single(client.Hunter().skills);
        Assert.Equal(new DynamicUnit(70), client.Balance(Schema.soul));
    }

    [Theory]
    [InlineData(BuyCostume, UpdateCostumeID, "ranger")]
    [InlineData(BuyWeaponSkin, UpdateWSSkinID, "baguette")]
    public void A_look_is_sold_once_to_who_can_afford_it_and_the_client_pays(Function buy, Function wear, string id)
    {
        var client = server.Join(arrange: account => account.Wallet[Currency.Ruby] = 1);
        var look = new { ID = id };
        Assert.False(client.Succeeds(buy, look));
        Assert.False(client.Succeeds(wear, look));

        // Changes the stored account while its client stays connected, so the next purchase has to
        // see the new balance.
        server.Server.Arrange("hunter-one", account => account.Wallet[Currency.Ruby] = 50_000);
        Assert.True(client.Succeeds(buy, look));
        Assert.False(client.Succeeds(buy, look));
        Assert.True(client.Succeeds(wear, look));

        var hunter = client.Hunter();
        Assert.Equal(id, buy == BuyCostume ? hunter.costumeId : hunter.wsID);
        Assert.Equal(buy == BuyWeaponSkin, hunter.isShowWeaponSkin);
        // The server checks that the price can be paid but takes nothing itself, so the full
        // 50,000 is still there after the purchase.
        Assert.Equal(50_000, client.Rubies());
    }

    [Fact]
    public void Equipment_is_counted_piece_by_piece_and_only_what_is_owned_is_worn()
    {
        var client = server.Join();
        var piece = new { id = "helmet-epic-2", level = 0, count = 1 };
        // One unknown id refuses the whole batch. The counts below start at 1, which shows that
        // the sound helmet sent beside it was not added either.
        Assert.True(client.IsToasted(AddEquipment, new[] { piece, piece with { id = "no-such-piece" } }));
        Assert.True(client.IsToasted(ApplyEquipment, new { EquipmentType = 2, ID = piece.id }));

        client.Send(AddEquipment, new[] { piece, piece, piece });
        Assert.Equal([1, 2, 3], client.Received.Select(reply => reply.Data.GetInt(Schema.count)));
        // The update gets no answer. It sets the count as well as the level, so the three helmets
        // become one at level 1 in the final check.
        Assert.Empty(client.Send(UpdateEquipmentData, piece with { level = 1 }));
        // An owned helmet is still refused under a different equipment type.
        Assert.True(client.IsToasted(ApplyEquipment, new { EquipmentType = 1, ID = piece.id }));
        client.Ask(ApplyEquipment, new { EquipmentType = 2, ID = piece.id });

        var stored = new EquipmentJSData(client.Ask(LoadInventory).GetList(Schema.list)[^1]);
        Assert.Equal((client.Hunter().helmetID, 1, 1), (stored.id, stored.level, stored.count));
    }

    [Fact]
    public void An_added_pet_is_owned_whatever_it_came_as_and_a_copy_leaves_it_equipped()
    {
        var client = server.Join();
        var fox = new { id = "fox", level = 0, count = 0, status = 1 };
        PetJSData Stored() => new(client.Ask(LoadPetList).GetList(Schema.list).Single());

        Assert.Equal([AddPet, AddPet], client.Send(AddPet, new[] { fox, fox }));
        // Each entry adds one copy although it says count 0, and the status 1 it came with is
        // stored as 0.
        Assert.Equal((2, 0), (Stored().count, Stored().status));
        client.Send(UpdatePetData, fox with { level = 4, count = 2, status = 2 });
        client.Send(AddPet, new[] { fox });
        // Another copy raises only the count, from 2 to 3, and keeps level 4 and status 2.
        Assert.Equal((4, 3, 2), (Stored().level, Stored().count, Stored().status));
        Assert.True(client.IsToasted(UpdatePetData, fox with { id = "owl" }));
    }

    [Fact]
    public void The_ad_buff_has_a_cooldown_and_a_buff_is_turned_off_only_when_it_is_over()
    {
        var client = server.Join();
        Assert.Equal([UpdateBuff, UpdateBuff, UpdateBuff, AdsBuff], client.Send(AdsBuff));
        Assert.True(client.IsToasted(AdsBuff));

        client.Send(TurnOffBuff, new { type = 0 });
        // Turning off a buff that is still running has no effect, so the three from the ad remain.
        Assert.Equal(3, client.Hunter().buffs.Count);
        server.Time.Advance(TimeSpan.FromMinutes(20));
        client.Send(TurnOffBuff, new { type = 0 });
        Assert.Equal(2, client.Hunter().buffs.Count);
        client.Ask(AdsBuff);
    }
}
