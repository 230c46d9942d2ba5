/*
 * Gives the engine tests a world to play in without a real clock or painter. Sandbox joins a
 * Player to a World built on fake hardware, and Draw hands that World a fresh Strokes, which lists
 * the pictures and lines painted for the test to read.
 */
using System.Numerics;
using Microsoft.Extensions.Time.Testing;

namespace Embertrail.Engine.Tests;

/// <summary>An empty world with a player at the controls and a painter that takes notes.</summary>
sealed class Sandbox : Player
{
    /// <summary>
    /// Hardware has an initialiser, which runs before this body, so it is ready when the World is
    /// built from it.
    /// </summary>
    public Sandbox() : base(new FakeTimeProvider(), new RecordingLog()) => World = new(Hardware.ToDevice(Clock, Log));

    public override World World { get; }
    public FakeHardware Hardware { get; } = new();

    public T Add<T>(T node) where T : Node => World.Scenes.Current.Add(node);

    public Canvas Show(params Node[] widgets) => Add(new Canvas(0, widgets));

    public Strokes Draw()
    {
        var strokes = new Strokes();
        World.Draw(strokes, World.Ui.WindowSize);
        return strokes;
    }
}

sealed class Strokes : IPainter
{
    public bool TakesNotes { get; init; } = true;
    public List<(string Art, Rect Area)> Pictures { get; } = [];
    public List<(string Text, float Size)> Lines { get; } = [];

    public void Draw(Sprite sprite, Rect source, Rect target, in Matrix3x2 transform, Color tint)
    {
        // Areas are kept as they land on the window, after the transform.
        if (TakesNotes) Pictures.Add((sprite.Name, target.Transformed(transform)));
    }

    public void Write(string line, Vector2 topLeft, in TextStyle style, in Matrix3x2 transform)
    {
        if (TakesNotes) Lines.Add((line, style.Size));
    }

    public void Fill(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color from, Color to) { }

    public void Clip(Rect area) { }
}
