/*
 * Checks what the server keeps on disk and how it starts: restarts, secrets, the database and its
 * log, failed commits, damaged files and broken tables. These tests build their own TestServer on
 * a temporary folder, so that they can restart it, open the same folder twice or alter files
 * between runs. A server is disposed before its database is damaged, and the folder goes last, in
 * Dispose. ReadWhileOpen and Sql reach the database from outside the server.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Embertrail.Server.Tests;

public sealed class StorageTests : IDisposable
{
    readonly TempFolder folder = new();

    string Database => folder["embertrail.db"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Everything_answered_outlives_a_restart_and_so_does_the_login()
    {
        using var server = new TestServer(folder.Path);
        var client = server.Join();
        Function[] loads =
        [
            LoadUserProfileData, LoadHunterData, LoadStage, LoadQuestData, LoadMailboxData, LoadBag, LoadPetMN,
            LoadTutorialData, LoadDataArena, LoadMessage,
        ];
        // Compares whole replies as text, so any field that is lost or changed by the restart
        // shows up.
        string[] State(Client of) => [.. loads.Select(load => $"{of.Ask(load)}")];
        var fresh = State(client);
        foreach (var (name, payload) in Requests.Valid)
        {
            client.Send(name, JsonNode.Parse(payload));
        }

        var played = State(client);
        // Every load must differ from its fresh answer; otherwise a reply that was never stored
        // could pass the comparison after the restart.
        Assert.Empty(played.Intersect(fresh));
        server.Restart();

        var resumed = server.Connect(client.Pid);
        Assert.Equal(client.Pid, resumed.Pid);
        Assert.Equal(played, State(resumed));
    }

    [Fact]
    public void No_file_or_log_holds_a_secret_and_the_outbox_is_its_owners_alone()
    {
        using var server = new TestServer(folder.Path);
        var client = server.Join("fox@example.com");
        client.LogIn("fox@example.com", "a-wrong-password");
        // A frame cut off in the middle of its JSON, with the password inside, to show that the
        // log does not quote input it cannot read. The space before the closing quotes keeps the
        // frame's own quote apart from them.
        client.Connection.Receive($$"""42["UserLogin",{"userPass":"{{TestServer.Password}}" """);
        client.Ask(GetVerifyEmailCode, new { userEmail = "fox@example.com" });

        var email = Directory.GetFiles(folder["outbox"], "*.eml").Single();
        var verifyCode = Regex.Match(File.ReadAllText(email), @"code is (\d+)").Groups[1].Value;
        // The mode is 0600, read and write for the owner only. Windows has no such modes, so the
        // call is skipped there.
        Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(email) == (UnixFileMode)0b110_000_000);
        Assert.True(client.Succeeds(
            ChangeNewPassword, new { userEmail = "fox@example.com", verifyCode, userPass = "new-password" }));

        // The pattern also takes in the files SQLite keeps beside the database, such as its
        // write-ahead log.
        var files = Directory.GetFiles(folder.Path, "*.db*").Select(ReadWhileOpen);
        var kept = string.Concat(files) + string.Concat(server.Log);
        // Proves that the search can find text in these files, without which the absences below
        // would mean little.
        Assert.Contains("fox@example.com", kept);
        Assert.All(
            [TestServer.Password, "a-wrong-password", "new-password", verifyCode, client.Pid ?? ""],
            secret => Assert.DoesNotContain(secret, kept));
    }

    [Fact]
    public void Play_is_copied_from_the_log_into_the_database_while_the_server_runs()
    {
        using var server = new TestServer(folder.Path);
        var client = server.Join();
        // The new account is still only in the write-ahead log at this point, not in the main
        // file.
        Assert.DoesNotContain("hunter-one", ReadWhileOpen(Database));

        var loot = JsonNode.Parse(Requests.Valid.First(request => request.Name == KillEnemy).Payload);
        var patience = Stopwatch.StartNew();
        while (!ReadWhileOpen(Database).Contains("hunter-one"))
        {
            Assert.True(patience.Elapsed < TimeSpan.FromSeconds(30), "The log is never copied.");
            // Keeps writing in batches until the log is copied, and gives up after 30 seconds.
            for (var kill = 0; kill < 100; kill++)
            {
                client.Send(KillEnemy, loot);
            }
        }
    }

    [Fact]
    public void A_request_that_cannot_be_committed_is_not_answered_and_changes_nothing()
    {
        using var server = new TestServer(folder.Path);
        var client = server.Join();
        var gold = client.Balance(Schema.gold);
        // Makes every update of an account fail inside SQLite, as a full disk would.
        Sql("CREATE TRIGGER full BEFORE UPDATE ON accounts BEGIN SELECT raise(ABORT, 'disk full'); END");

        Assert.False(client.Succeeds(UpgradeLevelHunter));
        // The only reply is the one with a false status. No currency update may go out for a
        // charge that was rolled back.
        Assert.Single(client.Received);
        // RemoveAll both takes the expected entry out of the log and returns how many there were.
        Assert.Equal(1, server.Log.RemoveAll(entry => entry.Text.Contains("disk full")));
        Assert.Equal((1, gold), (client.Hunter().level, client.Balance(Schema.gold)));

        Sql("DROP TRIGGER full");
        Assert.True(client.Succeeds(UpgradeLevelHunter));
    }

    [Fact]
    public void A_second_server_on_the_folder_is_turned_away()
    {
        using var first = new TestServer(folder.Path);

        Assert.Contains("in use", Assert.Throws<ServerStartException>(() => new TestServer(folder.Path)).Message);
        first.Join();
    }

    [Theory]
    [InlineData("overwritten")]
    [InlineData("truncated")]
    [InlineData("UPDATE accounts SET json = '{\"Id\":'")]
    [InlineData("PRAGMA user_version = 2")]
    public void A_damaged_database_is_reported_and_left_as_it_is(string damage)
    {
        using (var server = new TestServer(folder.Path))
        {
            server.Join();
        }

        // A damage text with a space is run as SQL; the single words stand for changes to the
        // file's bytes.
        if (damage.Contains(' '))
        {
            Sql(damage);
        }
        else
        {
            File.WriteAllBytes(Database, damage == "truncated" ? File.ReadAllBytes(Database)[..6000] : new byte[9000]);
        }

        var before = File.ReadAllBytes(Database);
        Assert.Contains("damaged", Assert.Throws<ServerStartException>(() => new TestServer(folder.Path)).Message);
        // A refused start must not repair or rewrite the file, so the bytes have to be the same.
        Assert.Equal(before, File.ReadAllBytes(Database));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_reported()
    {
        File.WriteAllText(folder["file"], "");

        // The parent is an ordinary file, so no folder can be created below it.
        var error = Assert.Throws<ServerStartException>(() => new TestServer(folder["file/data"]));
        Assert.StartsWith("Cannot use the data folder", error.Message);
    }

    [Theory]
    [InlineData("server/rivals.json", "\"weapon-normal-1\"", "\"spoon\"", "row 1: \"spoon\"")]
    [InlineData("server/quests.json", "\"targets\": [1]", "\"targets\": [1, 1]", "row 2")]
    [InlineData("server/rewards.json", "Gold\"", "Silver\"", "line 2")]
    [InlineData("pets.json", "\"id\"", "\"name\"", "line ")]
    public void A_broken_table_names_its_file_and_row(string table, string sound, string broken, string place)
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, "config");
        foreach (var file in Directory.GetFiles(shipped, "*.json", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(folder[Path.GetRelativePath(shipped, file)]);
            copy.Directory?.Create();
            File.Copy(file, copy.FullName);
        }

        // Each case breaks a copy of the shipped tables. If the sound text no longer occurs in the
        // table, nothing is replaced, Load succeeds and the test fails, so these strings must
        // follow changes to the config.
        File.WriteAllText(folder[table], File.ReadAllText(folder[table]).Replace(sound, broken));

        var error = Assert.Throws<ServerStartException>(() => Tables.Load(folder.Path));
        Assert.Contains($"{table}: {place}", error.Message);
    }

    static string ReadWhileOpen(string path)
    {
        // Sharing for read and write is needed while the server has the file open. Latin1 turns
        // each byte into one character, so plain text can be found among binary data.
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(file, Encoding.Latin1).ReadToEnd();
    }

    void Sql(string sql)
    {
        // Without pooling the connection really closes on dispose and lets go of the file, which
        // the tests then read, overwrite or delete.
        using var database = new SqliteConnection($"Data Source={Database};Pooling=false");
        database.Open();
        using var command = new SqliteCommand(sql, database);
        command.ExecuteNonQuery();
    }
}
