/*
 * Sells and puts on looks of two kinds with the same code; the factories supply what differs,
 * namely the catalogue, the account's list of owned ids and the write to the hunter. Buy checks
 * the id, ownership, release and balance before it adds the id to that list, and Wear accepts only
 * ids from it.
 */
using System.Text.Json.Nodes;

namespace Embertrail.Server;

/// <summary>Buying and wearing costumes, or weapon skins.</summary>
internal sealed class LooksHandler(
    IReadOnlyDictionary<string, Look> looks, Func<Account, List<string>> owned, Action<HunterDataJS, string> wear)
{
    public static LooksHandler ForCostumes(Catalogue catalogue) =>
        new(catalogue.Costumes, account => account.Costumes, (hunter, id) => hunter.costumeId = id);

    // The client shows a skin that is put on without saying so, unlike a costume.
    public static LooksHandler ForWeaponSkins(Catalogue catalogue) => new(
        catalogue.WeaponSkins,
        account => account.WeaponSkins,
        (hunter, id) => (hunter.wsID, hunter.isShowWeaponSkin) = (id, true));

    /// <summary>
    /// The assignment stores the flag and also yields it as the value of the reply.
    /// </summary>
    public static void ShowCostume(Request request) =>
        request.Reply(Schema.status, request.Hunter.isShowCostume = request[Schema.status].Bool());

    public static void ShowWeaponSkin(Request request) =>
        request.Reply(Schema.status, request.Hunter.isShowWeaponSkin = request[Schema.status].Bool());

    public void List(Request request) => request.Reply(Schema.list, owned(request.Account).ToJsonArray(id => id));

    // No charge: the client sends its spending when it has the reply.
    public void Buy(Request request)
    {
        // OneOf refuses an unknown id as malformed, so the lookup itself finds its key.
        var look = looks[request[Schema.ID].OneOf(looks.Keys)];
        Require(!owned(request.Account).Contains(look.Id), "You have that already.");
        Require(!look.IsComingSoon, "That is not on sale yet.");
        var price = look.SkinCost;
        // A balance equal to the price is enough.
        Require(request.Account.Wallet[price.currency] >= price.value, Bank.TooLittle(price.currency));
        owned(request.Account).Add(look.Id);
        request.Succeed(new JsonObject().AddField(Schema.ID, look.Id));
    }

    public void Wear(Request request)
    {
        // The sent id's own Equals is the predicate, so the match is exact, case included.
        var id = owned(request.Account).Owned(request[Schema.ID].Text().Equals);
        wear(request.Hunter, id);
        request.Succeed(new JsonObject().AddField(Schema.ID, id));
    }
}
