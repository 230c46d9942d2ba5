namespace Embertrail.Server;

/// <summary>The authored tables that the server reads, checked and never changed, so servers can share them.</summary>
public sealed class Tables
{
    static readonly Lazy<Tables> BesideProgram =
        new(() => Load(Path.Combine(AppContext.BaseDirectory, "config")));

    Tables(string folder)
    {
        var json = TableJson.Default;
        Catalogue = new Catalogue(folder);
        NewAccount = TableFile.Read(folder, "server/new-account.json", json.NewAccount, row => row.Faults(Catalogue));
        Rewards = TableFile.Read(folder, "server/rewards.json", json.RewardTable, table => table.Faults());
        Drops = TableFile.Read(folder, "server/drops.json", json.DropTable, table => table.Faults());
        Arena = TableFile.Read(folder, "server/arena.json", json.ArenaRules, rules => rules.Faults());
        Quests = TableFile.ReadRows(folder, "server/quests.json", json.ListQuest, quest => quest.Faults());
        Shop = TableFile.ReadRows(folder, "server/shop.json", json.ListProduct, product => product.Faults());
        Rivals =
        [
            .. TableFile.ReadRows(folder, "server/rivals.json", json.ListRival, rival => rival.Faults(Catalogue))
                .Select((rival, row) => rival.ToAccount(id: -1 - row, Catalogue)),
        ];
    }

    /// <summary>Those beside the program, loaded on first use.</summary>
    public static Tables Shipped => BesideProgram.Value;

    internal Catalogue Catalogue { get; }

    internal NewAccount NewAccount { get; }

    internal RewardTable Rewards { get; }

    internal DropTable Drops { get; }

    internal ArenaRules Arena { get; }

    internal IReadOnlyList<Quest> Quests { get; }

    internal IReadOnlyList<Product> Shop { get; }

    /// <summary>They are never stored and have no password, so nobody can log in as one.</summary>
    internal IReadOnlyList<Account> Rivals { get; }

    /// <exception cref="ServerStartException">A table is missing or broken.</exception>
    public static Tables Load(string folder) => new(folder);
}
