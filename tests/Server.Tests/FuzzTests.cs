/*
 * Sends ten thousand damaged requests through one client and checks that the server keeps its
 * accounts intact. Mangle puts junk into payloads from Requests.Valid, and growth of the server's
 * log marks a request as refused. After a refusal the sender's account must equal the snapshot
 * taken just before, and at the end a bystander's account must be unchanged.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Embertrail.Server.Tests;

public sealed class FuzzTests : ServerTest
{
    /// <summary>
    /// Valid JSON at awkward edges is mixed with text that parsers may reject: 2147483648 is one
    /// past int, 1e39 is beyond float and 1e999 beyond double, and 200 brackets exceed the
    /// serializer's default depth of 64.
    /// </summary>
    static readonly string[] Junk =
    [
        "null", "true", "-1", "0", "7", "0.5", "2147483648", "-2147483649", "3e38", "-3e38", "1e39", "1e999", "\"\"",
        "\"NaN\"", "\"\\ud800\"", "\"'; DROP TABLE accounts; --\"", "[]", "[null]", "{}", """{"value":1,"value":2}""",
        """{"value":999,"unit":14}""", """{"value":1,"unit":-3}""", $"\"{new string('x', 5000)}\"",
        new string('[', 200) + new string(']', 200),
    ];

    /// <summary>
    /// Public fields are skipped without this option, and the comparisons would miss changes to
    /// them.
    /// </summary>
    static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    /// <summary>
    /// If the sources were refused as they stand, the refusals counted below would say nothing
    /// about the mangling.
    /// </summary>
    [Fact]
    public void The_requests_that_are_mangled_below_are_sound()
    {
        var client = server.Join();
        Assert.All(Requests.Valid, request => client.Send(request.Name, JsonNode.Parse(request.Payload)));

        Assert.DoesNotContain(server.Log, entry => entry.Text.StartsWith("Refused"));
    }

    [Fact]
    public void Thousands_of_mangled_requests_stop_nothing_and_the_refused_change_nothing()
    {
        var (client, _) = (server.Join(), server.Join("bystander"));
        // A fixed seed repeats the same requests on each run, so a failure can be reproduced.
        var (random, bystander, names) = (new Random(5), Snapshot("bystander"), Enum.GetNames<Function>());
        var refused = 0;
        for (var i = 0; i < 10_000; i++)
        {
            var (name, payload) = Requests.Valid[random.Next(Requests.Valid.Length)];
            // Every fourth request pairs the payload with a random event name. Every tenth also
            // loses one character, never one of the first two, so the frame still begins with 42.
            var frame = $"42[\"{(i % 4 == 0 ? names[random.Next(names.Length)] : name)}\",{Mangle(payload, random)}]";
            var (before, logged) = (Snapshot("hunter-one"), server.Log.Count);
            client.Connection.Receive(i % 10 == 0 ? frame.Remove(random.Next(2, frame.Length), 1) : frame);
            if (server.Log.Count > logged)
            {
                refused++;
                Assert.Equal(before, Snapshot("hunter-one"));
            }
        }

        // The bounds guard the test itself: at least 500 requests must get through and at least
        // 5000 must be refused.
        Assert.InRange(refused, 5000, 9500);
        Assert.Equal(bystander, Snapshot("bystander"));
        Assert.True(server.Read(account => account.Wallet.Plain.Values.All(balance => balance >= 0)));
        Assert.True(server.Read(account => account.Wallet.Large.Values.All(balance => balance >= 0)));
        Assert.True(client.Succeeds(LoadHunterData));
    }

    static string Mangle(string payload, Random random)
    {
        var junk = Junk[random.Next(Junk.Length)];
        // Matches what follows a colon: a string, a bare number or word, or an object without
        // inner braces. {"level":3} may thus become {"level":1e39}. About one time in five, or
        // when nothing matches, the junk replaces the whole payload.
        var values = Regex.Matches(payload, """(?<=:)("[^"]*"|[-\w.]+|\{[^{}]*\})""");
        if (values.Count == 0 || random.Next(5) == 0)
        {
            return junk;
        }

        var victim = values[random.Next(values.Count)];
        return payload.Remove(victim.Index, victim.Length).Insert(victim.Index, junk);
    }

    string Snapshot(string name) => server.Read(account => JsonSerializer.Serialize(account, WithFields), name);
}
