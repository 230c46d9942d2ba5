using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Embertrail.Game;
using Embertrail.Protocol;
using Embertrail.Server;

namespace Embertrail.Driver;

/// <summary>The whole game, joined to the real server and played through its real buttons.</summary>
public sealed partial class GameDriver : Player, IDisposable
{
    readonly bool ownsServer;
    readonly ITransport transport;
    GameApp app;

    /// <param name="server">One that the caller keeps and may give to other clients; else the game has its own.</param>
    /// <param name="text">Real text metrics, for a game that will be drawn.</param>
    /// <param name="transport">Another way to a server than the <see cref="Link"/>.</param>
    public GameDriver(LocalServer? server = null, ITextMetrics? text = null, int seed = 1, ITransport? transport = null)
        : this(server ?? new LocalServer(seed), ownsServer: server is null, text, seed, transport)
    {
    }

    GameDriver(LocalServer server, bool ownsServer, ITextMetrics? text, int seed, ITransport? transport)
        : base(server.Clock, server.Log)
    {
        (Server, this.ownsServer, Link) = (server, ownsServer, new Pipe(server));
        this.transport = transport ?? Link;
        Device = Hardware.ToDevice(Clock, Log, seed) with { Text = text ?? Hardware };
        app = new GameApp(Device, this.transport);
    }

    /// <summary>Reading it also makes it current, so that the game's static members are this client's.</summary>
    public override World World => app.World.Enter();

    public LocalServer Server { get; }
    public Pipe Link { get; }
    public FakeHardware Hardware { get; } = new();
    public Device Device { get; }
    public SceneName Scene => Enum.Parse<SceneName>(World.Scenes.CurrentName);

    /// <summary>The text of the toast that is showing, if one is.</summary>
    public string? Toast => TextOf(Find<PopupMN>().popupToast);

    public string? Warning => TextOf(Find<PopupMN>().popupToastWarning);

    /// <summary>Gives an account plenty of every currency.</summary>
    public static void Rich(Account account)
    {
        foreach (var currency in Enum.GetValues<DynamicCurrency>()) account.Wallet[currency] = new(500, Unit.b);
        (account.Wallet[Currency.Ruby], account.Wallet[Currency.EquipmentDrawTicket]) = (100_000, 500);
    }

    /// <summary>Edits the account on the server. The client learns of it when it next asks, or logs in.</summary>
    public void Arrange(Action<Account> edit) => Server.Game.Arrange(UserName, edit);

    /// <summary>Reads the account as the server has it.</summary>
    public T Stored<T>(Func<Account, T> read)
    {
        List<T> values = [];
        Arrange(account => values.Add(read(account)));
        return values[0];
    }

    /// <summary>Delivers an event as if the server had sent it.</summary>
    public void Push(Function name, JsonNode? payload = null)
    {
        Link.Inject(Packet.Event(name, payload).Encode());
        Step();
    }

    public void Push(Function name, string json) => Push(name, JsonNode.Parse(json));

    public void UntilScene(SceneName scene) => Until(() => Scene == scene, what: scene.ToString());

    /// <summary>Plays no faster than real time, which is the time that real sockets keep.</summary>
    public void InRealTimeUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Until(() => SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(FrameSeconds)), what: what);

    /// <summary>Quits, and starts the game again on the same device, at its boot scene.</summary>
    public void Relaunch()
    {
        app.Dispose();
        app = new GameApp(Device, transport);
    }

    public void Dispose()
    {
        app.Dispose();
        if (ownsServer) Server.Dispose();
    }

    protected override void Advance(double seconds) => app.Step(seconds);

    static string? TextOf(PopupToast toast) => toast.Active ? toast.Text : null;
}
