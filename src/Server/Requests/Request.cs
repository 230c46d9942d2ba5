using System.Text.Json.Nodes;

namespace Embertrail.Server;

/// <summary>One event from one client. What it sends is held back until its changes are committed.</summary>
internal sealed class Request(
    Function name, Input input, Connection connection, Store store, Lock gate, DateTimeOffset now)
{
    readonly List<Action> afterCommit = [];

    public Input Input => input;

    public Connection Connection => connection;

    public DateTimeOffset Now => now;

    public DateOnly Today => DateOnly.FromDateTime(now.UtcDateTime);

    public bool IsSignedIn => connection.AccountId is not null;

    /// <summary>The connection's account, whatever the payload may claim. Changes to it are committed.</summary>
    public Account Account => store.Accounts.Edit(AccountId);

    public Mailbox Mailbox => store.Mailboxes.Edit(AccountId);

    public HunterDataJS Hunter => Account.Hunter;

    int AccountId => connection.AccountId ?? throw new RefusedException(Route.LogInFirst);

    public Input this[Schema key] => input[key];

    public void Reply(JsonObject payload) => Push(name, payload);

    public void Reply(Schema key, JsonNode value) => Reply(new JsonObject().AddField(key, value));

    /// <summary>Replies with a true "status", and whatever else the payload holds.</summary>
    public void Succeed(JsonObject? payload = null) => Reply((payload ?? []).AddField(Schema.status, true));

    public void Push(Function push, JsonObject payload)
    {
        var frame = Packet.Event(push, payload).Encode();
        Then(() => connection.Send(frame));
    }

    public void Then(Action action) => afterCommit.Add(action);

    public void Deliver() => afterCommit.ForEach(action => action());

    /// <summary>Lets other requests run during slow work. Call it before reading or changing anything.</summary>
    public T Meanwhile<T>(Func<T> work)
    {
        gate.Exit();
        try
        {
            return work();
        }
        finally
        {
            gate.Enter();
        }
    }
}
