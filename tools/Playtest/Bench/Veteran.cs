/*
 * Makes the well-stocked accounts that the benchmarks play. InGame arranges one for a GameDriver,
 * while Enrol registers numbered ones in a server's folder, where LoadClient and VisitBench later
 * log in by the same name and password. Both use the private Arrange, so they are measured with
 * the same belongings.
 */
using System.Text.Json.Nodes;
using Embertrail.Server;

namespace Embertrail.Playtest;

/// <summary>The player who is measured: he owns nearly everything, so his windows and his account are full.</summary>
static class Veteran
{
    public const string Password = "glowing-embers";

    public static string UserName(int number) => $"veteran-{number}";

    public static Packet Credentials(Function name, int number) => Packet.Event(
        name, new JsonObject().AddField(Schema.userName, UserName(number)).AddField(Schema.userPass, Password));

    /// <summary>A veteran in the game scene, on virtual time.</summary>
    public static GameDriver InGame(ITextMetrics text) =>
        GameDriver.InGame(account => Arrange(account, LocalServer.Start), text);

    /// <summary>Makes accounts in a server's data folder.</summary>
    public static void Enrol(string folder, int count)
    {
        using var server = GameServer.Open(new ServerOptions { DataFolder = folder, FastPasswordHashing = true });
        for (int number = 0; number < count; number++)
        {
            // Replies are discarded. The order matters: the connection is opened first, then the
            // user is registered, and only then can server.Arrange find the account by its name.
            using var connection = server.Connect(send: _ => { }, close: () => { });
            connection.Receive(new Packet(PacketType.Connect).Encode());
            connection.Receive(Credentials(Function.UserRegister, number).Encode());
            server.Arrange(UserName(number), account =>
            {
                Arrange(account, DateTimeOffset.UtcNow);
                account.Nickname = account.UserName;
            });
        }
    }

    static void Arrange(Account account, DateTimeOffset now)
    {
        EquipmentStops.Hoard(account);
        Tour.SkipTutorials(account);
        account.Stage = Stage.FromIndex(30);
        // Levels rise with the place in the table, 1, 2, 3 and on, and only the first three pets
        // are equipped.
        account.Hunter.pets =
        [
            .. Catalogue.Shipped.Table<PetSO>().PetDataSOList.Select((pet, i) =>
                new PetJSData(pet.id, level: 1 + i, count: 3, i < 3 ? ItemTgStatus.Equiped : ItemTgStatus.Default)),
        ];
        // One buff of every type, stamped 30 minutes after the given time in round-trip UTC form.
        // InGame passes LocalServer.Start and Enrol the current time, so the stamp depends on the
        // way the account was made.
        account.Hunter.buffs =
            [.. Enum.GetValues<BuffType>().Select(type => new BuffDataJS(type, $"{now.AddMinutes(30).UtcDateTime:O}"))];
    }
}
