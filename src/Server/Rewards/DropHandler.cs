/*
 * Rolls loot and keeps it in stacks on the account until the client opens them. DropIntoBag picks
 * a weighted drop for the bag and notes the stage as the hunting ground; Kill credits currency and
 * may add a piece from that ground to the chest. A stack is sent under a StackId that joins its
 * name with the amount held. The two Empty methods read that id back and subtract only what the
 * client saw, so drops that came in meanwhile survive.
 */
using System.Text.Json.Nodes;

namespace Embertrail.Server;

/// <summary>Kills and what they drop: currency and pets into the bag, equipment into the weapon chest.</summary>
internal sealed class DropHandler(Tables tables, Random random)
{
    /// <summary>The most pieces or pets in a stack, so that opening it fits one frame.</summary>
    public const int MaxStack = 9999;

    public static void LoadBag(Request request) => request.Reply(Schema.data, request.Account.Bag.ToJsonArray(View));

    public static void LoadChest(Request request) =>
        request.Reply(Schema.data, request.Account.Chest.ToJsonArray(View));

    // No credit for either kind of stack: the client sends what it found inside.
    public static void EmptyBagStack(Request request)
    {
        var opened = StackId.Read(request[Schema.uID]);
        // The lookup goes by the name alone, because the amount in the sent id may be out of date.
        var stack = request.Account.Bag.Owned(owned => owned.uID == opened.Name);
        if (stack.type == ItemType.DynamicCurrency)
        {
            var rest = stack.dynamicValue - new DynamicUnit(opened.Held, opened.Unit);
            stack.dynamicValue = rest > 0 ? rest : DynamicUnit.Zero;
        }
        else
        {
            // If the client opened a stack of 5 and it holds 7 by now, the id says 5 and 2 remain.
            // An id that names more than is held leaves zero.
            stack.value = Math.Max(stack.value - opened.Held, 0);
        }

        AnswerOpening(request, Function.DropBagItem, View(stack), stack.value > 0 || stack.dynamicValue > 0);
    }

    public static void EmptyChestStack(Request request)
    {
        var opened = StackId.Read(request[Schema.uID]);
        var stack = request.Account.Chest.Owned(owned => owned.uID == opened.Name);
        stack.count = (int)Math.Max(stack.count - opened.Held, 0);
        AnswerOpening(request, Function.DropItem, View(stack), stack.count > 0);
    }

    public void Kill(Request request)
    {
        // A kill may bring at most two currency entries, and Amount refuses a negative one.
        foreach (var loot in request.Input.Elements(max: 2))
        {
            request.Change(loot[Schema.currency].Enum<DynamicCurrency>(), loot[Schema.value].Amount());
        }

        var account = request.Account;
        account.DefeatedEnemies++;
        if (random.NextDouble() < tables.Drops.ChestChance)
        {
            // The ground is the one that DropIntoBag noted last. StageHandler clears it when it
            // sends the stage, and the account's own stage counts until the next bag drop.
            DropIntoChest(request, account.HuntingGround ?? account.Stage);
        }
    }

    public void DropIntoBag(Request request)
    {
        var (map, progress) = (request[Schema.map].Enum<Map>(), request[Schema.progress].Int(0, Stage.StepsPerMap - 1));
        var ground = new Stage(0, DifficultLevel.Normal, map, progress);
        // The reached stage itself is allowed, as are those with a lower index.
        Require(ground.Index <= request.Account.Stage.Index, "You have not reached that stage.");
        request.Account.HuntingGround = ground;

        // Each drop that the stage lists is in the hat as many times as its weight.
        var hat = tables.Catalogue.DropsOf(ground)
            .SelectMany(drop => tables.Drops.Bag
                .Where(odds => odds.Covers(drop))
                .SelectMany(odds => Enumerable.Repeat((drop, odds), odds.Weight)))
            .ToList();
        // The hat is empty when no odds with a weight above zero cover a listed drop, and then no
        // reply is sent. With weights 3 and 1 it holds four entries, so the first drop comes up
        // three times in four.
        if (hat.Count > 0)
        {
            var (drop, odds) = hat[random.Next(hat.Count)];
            request.Reply(Schema.item, View(Stack(request.Account.Bag, drop, odds.AmountAt(ground))));
        }
    }

    /// <summary>
    /// The amount in the id is taken from the field that the type uses, the same one that
    /// EmptyBagStack subtracts from.
    /// </summary>
    static JsonObject View(BagItem stack) => Stamp(stack.ToJson(), stack.type == ItemType.DynamicCurrency
        ? new StackId(stack.uID, stack.dynamicValue.Value, stack.dynamicValue.Unit)
        : new StackId(stack.uID, stack.value));

    static JsonObject View(WeaponChestItem stack) => Stamp(stack.ToJson(), new StackId(stack.uID, stack.count));

    /// <summary>
    /// Puts the full id into the JSON only; the stored stack keeps its bare name, by which it is
    /// found again.
    /// </summary>
    static JsonObject Stamp(JsonObject stack, StackId id) => stack.SetField(Schema.uID, id.ToString());

    // A drop that crossed the opening stays. It was announced with a total that is now too high, so it is told again.
    static void AnswerOpening(Request request, Function drop, JsonObject stack, bool hasRest)
    {
        request.Reply(Schema.item, stack);
        if (hasRest)
        {
            request.Push(drop, new JsonObject().AddField(Schema.item, stack));
        }
    }

    static BagItem Stack(List<BagItem> bag, StageDrop drop, float amount)
    {
        // Pets are told apart by star and other drops by quality; either number goes into the
        // stack's quality field.
        var (type, kind) = (drop.ItemType, drop.ItemType == ItemType.Pet ? drop.Star : drop.Quality);
        var stack = bag.FindOrAdd(
            owned => owned.type == type && owned.quality == kind,
            new BagItem { uID = $"{type}-{kind}", type = type, quality = kind });
        if (type == ItemType.DynamicCurrency)
        {
            stack.dynamicValue += amount;
        }
        else
        {
            // Pets stop at MaxStack, the longest list that PetHandler.Add takes. For the rest,
            // float.MaxValue keeps the sum from becoming infinity.
            stack.value = Math.Min(stack.value + amount, type == ItemType.Pet ? MaxStack : float.MaxValue);
        }

        return stack;
    }

    void DropIntoChest(Request request, Stage ground)
    {
        // Weights play no part here: each equipment drop that the stage lists is equally likely.
        var chests = tables.Catalogue.DropsOf(ground).Where(drop => drop.ItemType == ItemType.Equipment).ToList();
        if (chests.Count == 0)
        {
            return;
        }

        var chest = chests[random.Next(chests.Count)];
        var (quality, type, star) = ((EquipmentQuality)chest.Quality, chest.EType, chest.Star);
        var stack = request.Account.Chest.FindOrAdd(
            owned => (owned.quality, owned.type, owned.star) == (quality, type, star),
            new WeaponChestItem { uID = $"{quality}-{type}-{star}", quality = quality, type = type, star = star });
        // A full stack gains nothing from a further piece, but is still announced.
        stack.count = Math.Min(stack.count + 1, MaxStack);
        request.Push(Function.DropItem, new JsonObject().AddField(Schema.item, View(stack)));
    }
}
