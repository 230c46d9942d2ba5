using System.Numerics;
using Microsoft.Extensions.Logging;

namespace Embertrail.Engine;

/// <summary>One running game: its tree, its time and all the state that would otherwise be static.</summary>
public sealed class World : IDisposable
{
    public const float PhysicsStep = 0.02f;

    // A long frame is played as several short ones, so nothing runs through an enemy or skips an event.
    const double LongestSlice = 0.04;

    // Beyond this the machine was asleep, and there is nothing to catch up with.
    const double LongestFrame = 2;

    [ThreadStatic] static World? current;

    readonly Node root = new();
    readonly Scenery scenery = new();
    double physicsDue;

    public World(Device device)
    {
        Device = device;
        current = this;
        Scheduler = new(this);
        root.MakeRoot();
        Scenes = new(root);
        Camera = new(this);
    }

    /// <summary>The world that this thread last made, stepped or entered.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    public Device Device { get; }
    public ILogger Log => Device.Log;
    public SceneLoader Scenes { get; }
    public Camera Camera { get; }
    public Physics Physics { get; } = new();
    public Ui Ui { get; } = new();

    /// <summary>Seconds played since the world was made.</summary>
    public double Time { get; private set; }

    public long Frame { get; private set; }

    internal Scheduler Scheduler { get; }
    internal Runner Runner { get; } = new();
    internal Dictionary<object, object> Locals { get; } = [];

    /// <summary>Every node, of the scene and kept across scenes.</summary>
    public IEnumerable<Node> Nodes => root.Tree();

    /// <summary>Makes this the current world, for a thread that runs more than one.</summary>
    public World Enter() => current = this;

    public void Step(double seconds)
    {
        Enter();
        Ui.DeliverInput();
        seconds = Math.Clamp(seconds, 0, LongestFrame);
        int slices = Math.Max(1, (int)Math.Ceiling(seconds / LongestSlice));
        for (int i = 0; i < slices; i++) Advance(seconds / slices);
    }

    public void Draw(IPainter painter, Vector2 windowSize)
    {
        Enter();
        Ui.WindowSize = windowSize;
        painter.Clip(new(0, 0, windowSize.X, windowSize.Y));
        scenery.Paint(painter, root, Camera.Eye, Camera.ToWindow, Color.White);
        Ui.Paint(painter);
    }

    /// <summary>Calls code whose failure must be logged and must not stop the frame.</summary>
    public void Guard<T>(T subject, Action<T> action) where T : notnull
    {
        try
        {
            action(subject);
        }
        catch (Exception error)
        {
            Report(error, subject);
        }
    }

    public void Dispose()
    {
        Enter();
        root.DestroyChildren();
    }

    internal void Report(Exception error, object culprit) =>
        Log.LogError(error, "{Culprit} failed.", culprit.GetType().Name);

    void Advance(double seconds)
    {
        Time += seconds;
        Frame++;
        Scenes.Advance();
        for (physicsDue += seconds; physicsDue >= PhysicsStep; physicsDue -= PhysicsStep)
            Scheduler.Step(Steps.Physics, PhysicsStep);
        Scheduler.Step(Steps.Frame, (float)seconds);
        Runner.Advance(seconds);
        Scheduler.Step(Steps.Late, (float)seconds);
    }
}
