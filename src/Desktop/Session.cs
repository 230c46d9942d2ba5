using System.Net;
using System.Runtime.InteropServices;
using Embertrail.Game;
using Embertrail.Server;

namespace Embertrail.Desktop;

/// <summary>One run of the program: puts the machine's parts together and plays until the window is closed.</summary>
public static class Session
{
    /// <param name="server">Null to host one.</param>
    /// <param name="goesOn">Lets a tool look on: it is asked between frames, and ends the game by saying no.</param>
    /// <exception cref="StartupException">Something that the game needs is missing, broken or taken.</exception>
    public static void Play(string dataFolder, DnsEndPoint? server, Func<World, Renderer, bool>? goesOn = null)
    {
        using var nursery = new Nursery();
        NativeHeap.KeepSmall();
        using var data = new DataFolder(dataFolder);
        var profile = new StartProfile(data);

        // The tables, the server and the art are made ready while the window opens and shows the boot scene.
        var tables = Task.Run(() => Catalogue.Shipped);
        using var hosted = server is null ? new HostedServer(data.PathOf("server"), data.Journal) : null;
        Renderer.WarmUp();
        using var window = new Window();
        try
        {
            ITransport transport = server is null ? hosted! : new WebSocketTransport(server.Host, server.Port);
            Play(window, data, transport, tables, hosted?.Started ?? Task.CompletedTask, nursery, profile, goesOn);
        }
        catch (Exception error) when (error is CatalogueException or ServerStartException)
        {
            throw new StartupException(error.Message, error);
        }
    }

    static void Play(
        Window window, DataFolder data, ITransport transport, Task tables, Task hosted, Nursery nursery,
        StartProfile profile, Func<World, Renderer, bool>? goesOn)
    {
        var (log, fonts) = (data.Journal, new Fonts());
        using var renderer = new Renderer(window.Graphics, fonts, log);
        using var audio = new Audio(log);
        using var input = new InputWatch();
        var device = new Device
        {
            Clock = TimeProvider.System,
            Random = new Random(),
            Log = log,
            Preferences = new Preferences(data.PathOf("preferences.json"), log),
            Text = fonts,
            Display = window,
            Audio = audio,
            Clipboard = window,
            Keyring = new Keyring(data.FullName, log),
            Vibrator = new NoVibrator(),
        };

        // A still of the boot scene, to show until the game can begin.
        using var still = new World(device);
        still.Scenes.Current.Add(new LoadingScene());
        GameApp? game = null;

        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseWindow);
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseWindow);
        window.Run(Step, draw: () => renderer.Draw(game?.World ?? still));
        game?.Dispose();

        void Step(double seconds)
        {
            if (!tables.IsCompleted) return;
            tables.GetAwaiter().GetResult();

            // The game begins without the hosted server, whose link waits for it at the boot scene, unless it failed.
            if (hosted.IsFaulted) hosted.GetAwaiter().GetResult();
            game ??= new(device, transport);
            if (goesOn?.Invoke(game.World, renderer) == false) window.Close();
            input.DeliverTo(game.World.Ui);
            game.Step(seconds);
            audio.Advance(seconds);
            nursery.Tend(game.World.Time);
            profile.Tend(game.World.Time);
        }

        void CloseWindow(PosixSignalContext signal)
        {
            signal.Cancel = true;
            window.Close();
        }
    }
}
