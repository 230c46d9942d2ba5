/*
 * Checks that a connection can act on its own account and no other, whatever its payloads claim.
 * One test sends events naming a second player, then looks for that player's secrets in the
 * replies and compares his account before and after. The other tries to resume his login with
 * values close to the real pid.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Embertrail.Server.Tests;

public sealed class AccessTests : ServerTest
{
    private const string Victim = "victim-of-theft@example.com";

    /// <summary>
    /// The serializer leaves out public fields by default, and a change to one would then go unseen
    /// in the snapshots.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    [Fact]
    public void A_player_who_names_another_in_every_event_learns_nothing_private_and_changes_nothing()
    {
        // The odd balance is a marker that can be searched for in the replies as plain digits.
        var victim = server.Join(Victim, account => account.Wallet[Currency.Ruby] = 654_321);
        var intruder = server.Join();
        var (before, hash) = (Snapshot(), server.Read(account => account.PasswordHash, Victim));
        // The sound payloads reach deep into the handlers, and the empty objects make sure that
        // each Function is sent at least once.
        var everyEvent = Requests.Valid.Concat(Enum.GetValues<Function>().Select(name => (name, "{}")));

        foreach (var (name, text) in everyEvent)
        {
            var payload = JsonNode.Parse(text);
            (payload as JsonObject)?.AddField(Schema.uID, "1").AddField(Schema.ID, "1")
                .AddField(Schema.userName, Victim).AddField(Schema.userEmail, Victim)
                .AddField(Schema.userPass, "a-wild-guess").AddField(Schema.verifyCode, "");
            intruder.Send(name, payload);

            var heard = string.Concat(intruder.Received.Select(packet => packet.Encode()));
            // Eight characters of the hash are enough to notice a shortened copy as well as a
            // whole one.
            Assert.All([Victim, "654321", hash[..8], victim.Pid], secret => Assert.DoesNotContain(secret!, heard));
        }

        Assert.Equal(before, Snapshot());
        Assert.False(victim.IsClosed);
    }

    [Fact]
    public void Nothing_but_its_own_secret_resumes_a_login()
    {
        Assert.True(server.Connect().Succeeds(UserRegister, new { userName = "never-seen", userPass = "open-sesame" }));
        var victim = server.Join(Victim);
        // One guess lacks the last character of the pid and another is the SessionHash kept in the
        // account, so neither a near match nor the stored form may resume the login.
        string?[] guesses = [null, "", "1", victim.Pid?[..^1], server.Read(account => account.SessionHash, Victim)];

        Assert.All(guesses, guess => Assert.False(server.Connect(guess).Succeeds(LoadHunterData)));
        Assert.False(victim.IsClosed);
    }

    private string Snapshot() => server.Read(account => JsonSerializer.Serialize(account, WithFields), Victim);
}
