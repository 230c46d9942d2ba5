/*
 * Checks that the game recovers when the link to the server is cut, held, leaking or broken, and
 * that nothing is lost or paid twice. The tests set a fault on game.Link, let the client act, then
 * lift the fault or break the link so that it connects anew. Afterwards they compare the client
 * with the server's stored account, or count the messages that passed. The last test mixes the
 * faults at random.
 */
namespace Embertrail.Game.Tests;

public sealed class CutLinkTests
{
    [Fact]
    public void While_the_server_is_away_the_player_is_told_and_no_price_can_be_paid()
    {
        using var game = GameDriver.InGame();
        game.Press("Pets");
        game.Press("Summon x1");
        game.Link.IsCut = true;
        game.UntilSees(OfflineBanner.Text, seconds: 5);
        Assert.False(game.CanPress("Confirm"));

        game.Link.IsCut = false;
        // The button must come back to life by itself, without the window being opened again.
        game.Press("Confirm");
        Assert.False(game.Sees(OfflineBanner.Text));
    }

    [Fact]
    public void The_start_up_asks_again_for_whatever_was_lost_with_the_link()
    {
        using var game = new GameDriver().SignUp(account => account.Hunter.level = 7);
        HashSet<string> lost = [];
        // Add is true only the first time, so the first reply of each "Load" name is lost and a
        // repeated request is answered. This is set before the login, so that no reply slips
        // through earlier.
        game.Link.Tamper = reply => reply.Name.StartsWith("Load") && lost.Add(reply.Name) ? null : reply.Encode();

        game.LogIn().Start();

        game.Until(() => game.Enemies.Count > 0);
        game.Until(() => ShopMN.Instance.IsLoaded);
        Assert.Equal(7, Hunter.Instance.Level);
        // Proves that these four replies really were lost, as the test would otherwise pass
        // without a fault.
        Assert.Superset(new HashSet<string> { "LoadHunterData", "LoadInventory", "LoadPetList", "LoadStage" }, lost);
    }

    [Fact]
    public void A_start_up_whose_every_answer_comes_twice_doubles_nothing()
    {
        using var game = Ordeal.Begin(seed: 2);
        game.Arrange(account => account.Hunter.skills = [new("power-strike", 5)]);
        // The reference values are taken after a normal start-up, so that both sides of the
        // comparison have loaded the same account.
        game.Restart();
        var (power, belongings) = (Hunter.Instance.BattlePower, game.Belongings());
        HashSet<string> repeated = [];
        game.Link.Tamper = reply =>
        {
            // The copy goes in beside the original, so the client gets the same answer twice.
            if (reply.Name.StartsWith("Load") && repeated.Add(reply.Name)) game.Link.Inject(reply.Encode());
            return reply.Encode();
        };

        Assert.Equal(belongings, game.Restart().Belongings());
        Assert.Equal(power, Hunter.Instance.BattlePower);
    }

    [Fact]
    public void A_start_up_that_was_left_for_the_dungeon_asks_for_nothing_afterwards()
    {
        using var game = GameDriver.AtTitle();
        game.Link.IsLeaking = true;
        game.Press("Start");
        game.Until(() => game.Link.Sent(Function.LoadStage).Count == 1);

        // Any toast lifts the overlay.
        game.Push(Function.ToastMess, """{"message":"Hear ye"}""");
        game.Press("Dungeon");
        game.UntilScene(SceneName.DungeonScene);
        game.Link.Break();
        // Gives the client time to connect again, which is when an abandoned start-up would repeat
        // its request.
        game.Wait(3);

        Assert.Single(game.Link.Sent(Function.LoadStage));
    }

    [Theory, InlineData(true, 0), InlineData(false, 1)]
    public void A_victory_whose_report_or_reply_is_lost_goes_on_where_the_server_stands(bool reportLost, int stage)
    {
        using var game = Sparring.Begin();
        game.FightBoss();
        (game.Link.IsLeaking, game.Link.IsHeld) = (reportLost, true);
        game.Enemies.ForEach(enemy => enemy.Kill());
        game.Until(() => game.Link.Sent(Function.UpdateStage).Count == 1);

        game.Link.Break();

        game.Until(() => game.Enemies.Count > 0 && !Loading.IsShown, seconds: 5);
        Assert.Equal((stage, stage), (StageMN.currStage.Index, game.Stored(account => account.Stage.Index)));
        Assert.Equal(GameType.Normal, GameManager.Instance.curGameType);
    }

    [Fact]
    public void A_stack_opened_while_a_drop_is_on_its_way_is_not_offered_again()
    {
        using var game = Sparring.Begin().Alone();
        for (int i = 0; i < 100; i++) AskForDrop();
        game.Press("Bag");
        game.Until(() => game.CanPress("Open"));

        game.Link.IsCut = true;
        // These five are asked for while the link is cut, so they are still on their way when "Get
        // all" is pressed.
        for (int i = 0; i < 5; i++) AskForDrop();
        game.Press("Get all");
        game.Wait(1);
        game.Link.IsCut = false;
        game.Wait(3);

        Assert.Equal(105, game.Link.Sent(Function.DropBagItem).Count);
        Assert.Equal(
            game.Stored(account => Amounts(account.Bag)), Amounts(game.All<BagItemPrefab>().Select(row => row.Data)));

        // A stack holds its amount in one of two fields, hence the sum. Empty stacks and order are
        // ignored, because only what can still be opened has to match.
        static float[] Amounts(IEnumerable<BagItem> stacks) =>
            [.. stacks.Select(stack => stack.value + stack.dynamicValue.FloatValue).Where(held => held > 0).Order()];

        static void AskForDrop() => ClientSC.Submit(Function.DropBagItem, new Stage().ToJson());
    }

    [Fact]
    public void A_pet_whose_confirmation_was_lost_is_not_written_over_by_the_next()
    {
        using var game = GameDriver.AtTitle();
        Pet[] fox = [new(GameData.Instance.petSO.PetDataSOList[0])];

        PetMN.Instance.AddPet(fox);
        game.Link.Break();
        game.Wait(3);
        PetMN.Instance.AddPet(fox);
        game.Wait(1);

        // Only the second confirmation came through, yet the server must have counted both foxes.
        Assert.Single(game.Link.Received(Function.AddPet));
        Assert.Equal(2, game.Stored(account => account.Hunter.pets.Single().count));
    }

    [Theory, InlineData(3), InlineData(4)]
    public void Random_play_over_a_link_that_lags_leaks_and_breaks_sticks_nowhere(int seed)
    {
        using var game = Ordeal.Begin(seed);
        var (monkey, dice, link) = (new Monkey(game, seed), new Random(seed), game.Link);

        for (int minute = 0; minute < Ordeal.Minutes; minute++)
        {
            link.Tamper = reply => dice.Next(25) == 0 ? null : reply.Encode();
            monkey.Play(minutes: 1, mischief: Meddle);
            // Replies must stop vanishing before the break, or the way back could fail through a
            // fault of the test's own making.
            link.Tamper = null;
            link.Break();
            game.Wait(3);
            monkey.FindTheWayBack();
        }

        void Meddle()
        {
            // Acts in one call out of five. A sound link is then cut with a chance of 1/3, made to
            // leak with 2/9 and held with 4/9; a faulty one is broken, though a held one is simply
            // released half the time.
            if (dice.Next(5) > 0) return;
            if (link.IsHeld && dice.Next(2) == 0) link.IsHeld = false;
            else if (link.IsCut || link.IsHeld || link.IsLeaking) link.Break();
            else if (dice.Next(3) == 0) link.IsCut = true;
            else if (dice.Next(3) == 0) link.IsLeaking = true;
            else link.IsHeld = true;
            monkey.Note($"cut {link.IsCut}, held {link.IsHeld}, leaking {link.IsLeaking}");
        }
    }
}
