using System.Collections.Immutable;

namespace Embertrail.Game;

/// <summary>The server link, through which every request goes out and every reply comes in.</summary>
public sealed class ClientSC : Singleton<ClientSC>
{
    const int BootFrameRate = 40;

    static readonly int Names = Enum.GetValues<Function>().Max(func => (int)func) + 1;

    /// <summary>The server no longer knows the player who had logged in. The link is closed for good.</summary>
    public static readonly Broadcast LoginLost = new();

    readonly SocketClient mSocket;
    readonly Dictionary<Function, ImmutableArray<Action<JsonNode?>>> handlers = [];
    readonly Queue<(Function Func, string Frame)> waiting = [];
    readonly Unsettled unsettled = new();
    readonly int[] sent = new int[Names], heard = new int[Names];
    bool connected;
    int linksLost;

    public ClientSC(ITransport transport)
    {
        mSocket = new(transport, World.Log);
        mSocket.Received += Deliver;
        mSocket.SessionLost += OnSessionLost;
    }

    public static bool IsConnected
    {
        get => Live is { connected: true };
        internal set => (Instance.connected, Instance.linksLost) = (value, Instance.linksLost + (value ? 0 : 1));
    }

    /// <summary>Sends an event once: at once, or in its turn when the link is up again.</summary>
    public static void Submit(Function func, JsonNode? json = null)
    {
        Live?.waiting.Enqueue((func, Packet.Event(func, json).Encode()));
        Live?.SendWaiting();
    }

    /// <summary>Asks for data and waits for it. Asking changes nothing, so a lost link has it asked again.</summary>
    public static IEnumerable<Wait> Fetch(Func<bool> hasArrived, params Function[] questions)
    {
        do
        {
            int? lost = Live?.linksLost;
            foreach (var question in questions) Submit(question);
            yield return Wait.Until(() => hasArrived() || Live?.linksLost != lost);
        }
        while (!hasArrived());
    }

    /// <summary>How many events of this name have gone out on this connection.</summary>
    public static int Sent(Function func) => Live?.sent[(int)func] ?? 0;

    /// <summary>How many events of this name have arrived on this connection, replies and pushes alike.</summary>
    public static int Heard(Function func) => Live?.heard[(int)func] ?? 0;

    /// <summary>What the requests whose outcome went unheard may have changed, forgotten once told.</summary>
    public static Holdings TakeUnsettled() => Live?.unsettled.Take() ?? Holdings.None;

    /// <summary>Hands an event's payloads to the callback until the owner is disabled: call it on enabling.</summary>
    public static void On(Actor owner, Function func, Action<JsonNode?> callback) =>
        owner.WhenDisabled(Register(func, callback));

    public static void OnUntilDestroyed(Actor owner, Function func, Action<JsonNode?> callback) =>
        owner.WhenDestroyed(Register(func, callback));

    /// <summary>Ends one registration before its owner does.</summary>
    public static void Off(Function func, Action<JsonNode?> callback) =>
        Live?.handlers[func] = Instance.HandlersOf(func).Remove(callback);

    /// <summary>Notes a payload that its handler could not use. The payload itself is never logged.</summary>
    public static void LogMalformed(Function func) => World.Log.LogWarning("Ignored a malformed {Event}.", func);

    protected override void OnStart()
    {
        World.Device.Display.FrameRate = BootFrameRate;
        World.Device.Display.KeepAwake = true;
    }

    protected override void OnFrame(float seconds)
    {
        mSocket.Poll(Clock.Seconds);
        SendWaiting();
    }

    protected override void OnDestroyed() => mSocket.Dispose();

    static Action Register(Function func, Action<JsonNode?> callback)
    {
        Live?.handlers[func] = Instance.HandlersOf(func).Add(callback);
        return () => Off(func, callback);
    }

    ImmutableArray<Action<JsonNode?>> HandlersOf(Function func) => handlers.GetValueOrDefault(func, []);

    void SendWaiting()
    {
        while (connected && waiting.TryPeek(out var next) && mSocket.TryEmit(next.Frame))
        {
            waiting.Dequeue();
            unsettled.Sent(next.Func, ++sent[(int)next.Func]);
        }
    }

    void Deliver(Function func, JsonNode? payload)
    {
        // What went out on a lost link is answered on none.
        if (func == Function.connect)
        {
            sent.AsSpan().Clear();
            heard.AsSpan().Clear();
        }
        unsettled.Heard(func, ++heard[(int)func]);
        foreach (var handler in HandlersOf(func))
        {
            // An earlier handler may have closed this one's window.
            if (HandlersOf(func).Contains(handler)) World.Guard(handler.Target ?? this, _ => handler(payload));
        }
    }

    // Before a login a session holds nothing, so nothing is lost with it.
    void OnSessionLost()
    {
        if (!LoginMN.IsLogined) return;
        Destroy();
        LoginLost.Raise();
    }
}
