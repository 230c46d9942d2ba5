/*
 * Feeds the client replies with wrong, missing or cut content and checks that it copes and that
 * the account keeps what it had. A Mangler spoils packets, either on their way through Link.Tamper
 * or as extra frames through Link.Inject, while a Monkey supplies the play. The random tests draw
 * everything from one seed and set NoDate as the only expected error.
 */
using System.Text.Json.Nodes;

namespace Embertrail.Game.Tests;

public sealed class MalformedReplyTests
{
    // The game's own word on a date that it cannot read.
    const string NoDate = "not time";

    /// <summary>
    /// Each payload is JSON text, parsed before it is submitted, so "null" becomes a request
    /// without data.
    /// </summary>
    static readonly (Function, string)[] RareRequests =
    [
        (Function.ApplyEquipment, """{"EquipmentType":3,"ID":"armor-normal-1"}"""),
        (Function.AddEquipment, """[{"id":"armor-rare-1"}]"""),
        (Function.AddPet, """[{"id":"fox"}]"""),
        (Function.BuyCostume, """{"ID":"ranger"}"""),
        (Function.BuyWeaponSkin, """{"ID":"baguette"}"""),
        (Function.UpdateCostumeID, """{"ID":"wanderer"}"""),
        (Function.UpdateWSSkinID, """{"ID":"training-sword"}"""),
        (Function.UpdateIsShowWS, """{"status":true}"""),
        (Function.UpgradeMastery, "null"),
        (Function.UpgradeStarLevel, "null"),
        (Function.UpdateStage, "null"),
        (Function.ReceiveItem, "999"),
        (Function.AdsBuff, "null"),
        (Function.LoadLeagueRanking, "null"),
        (Function.LoadLeagueReward, "null"),
    ];

    [Fact]
    public void A_stack_of_an_absurd_size_is_opened_without_freezing_the_game()
    {
        using var game = GameDriver.InGame();
        game.Press("Chest");
        game.Step();
        var stack = new WeaponChestItem { quality = EquipmentQuality.Rare, star = 1, count = int.MaxValue };
        game.Push(Function.DropItem, new JsonObject().AddField(Schema.item, stack.ToJson()));
        // A request on a leaking link is still listed under Sent, so its size can be checked
        // without the server acting on it.
        game.Link.IsLeaking = true;

        game.Press("Open");

        // The stack claims 2147483647 pieces, but the one request that goes out holds 9999, so the
        // opening is capped.
        Assert.Equal(9999, game.Link.Sent(Function.AddEquipment).Single().AsList().Count);
    }

    [Theory, InlineData(8)]
    public void Replies_spoilt_from_the_login_on_log_no_error_and_take_nothing_from_the_account(int seed)
    {
        using var game = Ordeal.Begin(seed);
        var (monkey, mangler, dice) = (new Monkey(game, seed), new Mangler(seed), new Random(seed));
        game.Log.ExpectedError = NoDate;
        monkey.Play(minutes: 1);
        monkey.FindTheWayBack();
        // The snapshot waits for the last reply, or a late win would look like damage done by the
        // spoilt ones.
        game.Until(() => game.Link.IsQuiet);
        var before = game.Belongings();

        for (int round = 0; round < Ordeal.Minutes * 5; round++)
        {
            game.Relaunch();
            game.Link.Tamper = reply => dice.Next(3) == 0 ? mangler.Mangle(reply) : reply.Encode();
            game.SubmitLogin();
            game.Wait(2);
            // A spoilt login may never lead to the Start button, and the round then simply goes
            // on.
            if (game.CanPress("Start")) game.Press("Start");
            game.Wait(4);
        }

        game.Link.Tamper = null;
        Assert.Equal(before, game.Restart().Belongings());
    }

    [Theory, InlineData(5), InlineData(6)]
    public void Thousands_of_spoilt_replies_in_random_play_log_no_error(int seed)
    {
        using var game = Ordeal.Begin(seed);
        var (monkey, mangler, dice) = (new Monkey(game, seed), new Mangler(seed), new Random(seed));
        Dictionary<string, Packet> latest = [];
        // Fetched once but read before every move, so this has to be the link's live list, which
        // Forget empties below.
        var fresh = game.Link.AllReceived;
        game.Log.ExpectedError = NoDate;

        // Replies that a short play seldom gets to see.
        foreach (var (name, payload) in RareRequests) ClientSC.Submit(name, JsonNode.Parse(payload));
        game.Step();

        monkey.Play(Ordeal.Minutes, mischief: () =>
        {
            foreach (var packet in fresh) latest[packet.Name] = packet;
            // Each new name counts three times, and ten more are drawn, with repeats, from the
            // latest of all names: two new names give 2 * 3 + 10 = 16 frames. GetItems throws on
            // an empty set, so some reply must have come before the first move. The list is
            // complete before anything is injected, as that may alter fresh.
            var victims = fresh.DistinctBy(packet => packet.Name).SelectMany(packet => Enumerable.Repeat(packet, 3))
                .Concat(dice.GetItems([.. latest.Values], 10)).ToList();
            foreach (var packet in victims)
            {
                string frame = mangler.Mangle(packet);
                monkey.Note(frame[..Math.Min(frame.Length, 300)]);
                game.Link.Inject(frame);
            }
            game.Step();
            // Forgetting after the step keeps whatever the link recorded during it from counting
            // as fresh at the next move.
            game.Link.Forget();
        });

        game.Restart();
        monkey.FindTheWayBack();
    }
}
