using Embertrail.Server;

namespace Embertrail.Game.Tests;

/// <summary>What the random plays share: whom they start as, how long they last, and what must hold after.</summary>
static class Ordeal
{
    /// <summary>Set EMBERTRAIL_MONKEY_MINUTES=60 for a long run.</summary>
    public static readonly int Minutes =
        int.TryParse(Environment.GetEnvironmentVariable("EMBERTRAIL_MONKEY_MINUTES"), out int minutes) ? minutes : 2;

    /// <summary>An odd seed plays a newcomer; an even one a rich veteran, every other time far into the game.</summary>
    public static GameDriver Begin(int seed)
    {
        var game = GameDriver.InGame(seed % 2 == 1 ? null : seed % 4 == 0 ? Legend : Veteran, seed: seed);
        game.FrameSeconds = 0.04;
        return game;
    }

    public static void AssertBalancesAgree(this GameDriver game)
    {
        foreach (var currency in Enum.GetValues<DynamicCurrency>())
            Assert.Equal(game.Stored(account => account.Wallet[currency]), UserData.GetUserBalance(currency));
        foreach (var currency in Enum.GetValues<Currency>())
            Assert.Equal(game.Stored(account => account.Wallet[currency]), UserData.GetUserBalance(currency));
    }

    /// <summary>All that the client believes the player to have won.</summary>
    public static List<string> Belongings(this GameDriver game)
    {
        game.World.Enter();
        var hunter = Hunter.Instance.DataJS;
        return
        [
            $"level {hunter.level}, mastery {hunter.masteryLevel}, star {hunter.starLevel}",
            $"stage {StageMN.highestStage.Index}, draw level {hunter.drawItemLevel}",
            $"wears {hunter.weaponID} {hunter.helmetID} {hunter.armorID} {hunter.shieldID}",
            .. hunter.skills.Where(skill => skill.level > 0).Select(skill => skill.ToJson().ToJsonString()).Order(),
            .. InventoryMN.ItemList.Select(piece => piece.ToJSON().ToJsonString()).Order(),
            .. PetMN.Instance.PetList.Select(pet => pet.ToJSON().ToJsonString()).Order(),
        ];
    }

    static void Legend(Account account)
    {
        Veteran(account);
        (account.Hunter.level, account.Hunter.masteryLevel, account.Hunter.starLevel) = (900, 60, 6);
        account.Stage = Stage.FromIndex(419);
    }

    static void Veteran(Account account)
    {
        GameDriver.Rich(account);
        (account.Hunter.level, account.Stage) = (30, Stage.FromIndex(7));
        foreach (var row in Catalogue.Shipped.Table<EquipmentSO>().GetListAll().Where(row => row.starCount > 1))
            account.Hunter.equipments.Add(new(row.id, level: 0, count: 9));
        foreach (var row in Catalogue.Shipped.Table<PetSO>().PetDataSOList.Skip(3))
            account.Hunter.pets.Add(new() { id = row.id, count = 9, status = (int)ItemTgStatus.Default });
        account.Tutorial = new(10, IsFinished: true, IsRewardClaimed: true);
    }
}
