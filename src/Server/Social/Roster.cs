namespace Embertrail.Server;

/// <summary>Everybody who is ranked: the players who have a nickname, and the authored rivals.</summary>
internal sealed class Roster(Store store, Tables tables)
{
    public IEnumerable<Account> All =>
        tables.Rivals.Concat(store.Accounts.All.Where(account => account.Nickname != ""));

    /// <summary>Best arena score first; of equals, the older account.</summary>
    public IEnumerable<Account> ByScore =>
        All.OrderByDescending(account => account.Arena.Score).ThenBy(account => account.Id);

    public static bool IsRival(Account account) => account.Id < 0;

    /// <summary>A number that orders battle powers, and whose differences are their ratios.</summary>
    public static double Magnitude(DynamicUnit power) => Math.Log10(Math.Max(power.Value, 1)) + 3 * (int)power.Unit;

    /// <summary>What other players may see of a hunter: enough to dress him and to fight him.</summary>
    public static HunterDataJS PublicHunter(Account account)
    {
        var hunter = new HunterDataJS(account.Hunter.ToJson());
        hunter.equipments.RemoveAll(piece => !hunter.isEquip(piece.id));
        hunter.pets.RemoveAll(pet => pet.status != (int)ItemTgStatus.Equiped);
        hunter.buffs.Clear();
        return hunter;
    }

    public Account? Find(int? id) => All.FirstOrDefault(account => account.Id == id);
}
