/*
 * Ties connections to accounts on two levels. The account stores a hash of the client's pid, which
 * lets a later connection resume the login, while the online map holds the live connection of each
 * account. Join, SignIn and SignOut edit the stored side and pass the live side to request.Then,
 * where Attach and Evict change the map. Calls need the server's gate, as the map has no lock of
 * its own.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Embertrail.Server;

/// <summary>Which connection plays which account, and how a login outlives its connection.</summary>
internal sealed class Sessions(Store store)
{
    static readonly TimeSpan Lifetime = TimeSpan.FromDays(7);
    static readonly TimeSpan ActivityStep = TimeSpan.FromSeconds(10);
    static readonly TimeSpan LongestPause = TimeSpan.FromMinutes(2);

    /// <summary>
    /// Attach and Leave keep this in step with Connection.AccountId.
    /// </summary>
    readonly Dictionary<int, Connection> online = [];

    public IEnumerable<Connection> Online => online.Values;

    /// <summary>Keeps a login in use from expiring, and counts the time played.</summary>
    public static void NoteActivity(Request request)
    {
        // Under ten seconds nothing is written and LastSeen stays, so short pauses add up until
        // they count. A pause of 30 seconds adds 30 seconds, and one of an hour adds two minutes.
        if (request.IsSignedIn && request.Now - request.Account.LastSeen is var pause && pause >= ActivityStep)
        {
            request.Account.PlayTime += pause < LongestPause ? pause : LongestPause;
            request.Account.LastSeen = request.Now;
        }
    }

    /// <summary>Answers CONNECT. A "pid" that is unknown is never adopted: its client is given a new one.</summary>
    public void Join(Request request)
    {
        var (connection, pid) = (request.Connection, request.Input.Json.GetField("pid").AsText());
        if (pid is not null && Find(pid) is { } account && request.Now - account.LastSeen < Lifetime)
        {
            // Moving LastSeen here also keeps the time away from counting as play.
            store.Accounts.Edit(account.Id).LastSeen = request.Now;
            request.Then(() => Attach(connection, account.Id, notice: null));
        }
        else
        {
            pid = RandomNumberGenerator.GetHexString(48, lowercase: true);
        }

        request.Then(() =>
        {
            connection.Pid = pid;
            connection.Send(new Packet(PacketType.Connect, new JsonObject { ["sid"] = connection.Sid, ["pid"] = pid }));
        });
    }

    public void SignIn(Request request, Account account)
    {
        // Must come before the new hash is set: one pid may resume only one account, and both may
        // be the same account.
        if (request.IsSignedIn)
        {
            request.Account.SessionHash = null;
        }

        account.SessionHash = request.Connection.Pid is { } pid ? Hash(pid) : null;
        account.LastSeen = request.Now;
        request.Then(() => Attach(request.Connection, account.Id, "Your account has logged in somewhere else."));
    }

    public void SignOut(Request request, Account account, string notice)
    {
        // Without the hash, the old pid no longer finds this account.
        account.SessionHash = null;
        request.Then(() => Evict(account.Id, notice));
    }

    public void Leave(Connection connection)
    {
        if (connection.AccountId is { } id)
        {
            online.Remove(id);
            connection.AccountId = null;
        }
    }

    static string Hash(string pid) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(pid)));

    Account? Find(string pid)
    {
        var hash = Hash(pid);
        return store.Accounts.All.FirstOrDefault(account => account.SessionHash == hash);
    }

    void Attach(Connection connection, int accountId, string? notice)
    {
        // Leaving first takes this connection out of the map, so that signing in again to the same
        // account does not make Evict close it.
        Leave(connection);
        Evict(accountId, notice);
        if (!connection.IsClosed)
        {
            online[accountId] = connection;
            connection.AccountId = accountId;
        }
    }

    void Evict(int accountId, string? notice)
    {
        if (online.TryGetValue(accountId, out var connection))
        {
            // The notice goes first, because a closed connection sends nothing. Close then comes
            // back through Leave, which removes the map entry.
            if (notice is not null)
            {
                connection.Send(Packet.Event(Function.Notice, new JsonObject().AddField(Schema.message, notice)));
            }

            connection.Close();
        }
    }
}
