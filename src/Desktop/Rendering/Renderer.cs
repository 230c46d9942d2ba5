using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;

namespace Embertrail.Desktop;

/// <summary>Draws a world into the graphics device's current target, which must have a depth buffer.</summary>
public sealed class Renderer : IDisposable
{
    // A frame waits this long for new pictures, and as long again to upload them, before it goes on without; it waits
    // again, up to twice as long in all, for pictures that it still lacks.
    static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(12);
    static readonly Xna.Color Night = new(0x1c, 0x17, 0x30);

    // Bounds the repainting of a frame that needs more than the atlas holds.
    const int MostPasses = 8;

    readonly GraphicsDevice graphics;
    readonly Atlas atlas;
    readonly Mesh mesh;
    readonly Backlog backlog = new();
    readonly Pictures pictures;
    readonly Panels panels;
    readonly Lines lines;
    readonly Glyphs glyphs;
    readonly Painter painter;

    public Renderer(GraphicsDevice graphics, Fonts fonts, ILogger log)
    {
        this.graphics = graphics;
        atlas = new(graphics);
        mesh = new(graphics);
        pictures = new(atlas, backlog, log);
        panels = new(atlas, backlog, log);
        lines = new(atlas, backlog, fonts, log);
        glyphs = new(atlas, backlog, log);
        painter = new(mesh, atlas, pictures, panels, lines, glyphs, fonts);
    }

    /// <summary>How many calls the last frame took.</summary>
    public int DrawCalls => mesh.DrawCalls;

    /// <summary>Whether the last frame had every picture in it, if not yet at full sharpness.</summary>
    public bool IsWhole { get; private set; }

    /// <summary>Starts to prepare the pictures that windows are likely to need. It needs no window.</summary>
    public static Task WarmUp() => Artwork.WarmUp();

    /// <summary>Draws a frame in good time: a picture that takes long to rasterise appears in a later one.</summary>
    public void Draw(World world)
    {
        Paint(world, uploadTime: Patience / 4);

        // Painting with what came can ask for more: a window's first frame often lacks as much after one wait as before
        // it. So the frame waits and paints again until it is whole, or has waited twice its patience.
        long waiting = Stopwatch.GetTimestamp();
        for (int passes = 0; backlog.HasMissed && passes < MostPasses; passes++)
        {
            var left = Patience * 2 - Stopwatch.GetElapsedTime(waiting);
            if (left <= TimeSpan.Zero) break;
            backlog.AwaitMissed(left < Patience ? left : Patience);
            Paint(world, uploadTime: Patience);
        }
        Submit();
    }

    /// <summary>Draws a frame with every picture in it at full sharpness, however long that takes.</summary>
    public void DrawComplete(World world)
    {
        int passes = 0;
        do Paint(world, uploadTime: TimeSpan.MaxValue);
        while (backlog.AwaitAll() && ++passes < MostPasses);
        Submit();
    }

    public void Dispose()
    {
        backlog.Dispose();
        mesh.Dispose();
        atlas.Dispose();
    }

    void Paint(World world, TimeSpan uploadTime)
    {
        // Only here does the atlas change, so nothing that a frame lays out is overwritten before it is shown. What
        // the frame lacks is taken first, and all share the time.
        long start = Stopwatch.GetTimestamp();
        glyphs.Collect(uploadTime);
        pictures.Collect(uploadTime - Stopwatch.GetElapsedTime(start));
        panels.Collect(uploadTime - Stopwatch.GetElapsedTime(start));
        lines.Collect(uploadTime - Stopwatch.GetElapsedTime(start));
        backlog.Tidy();
        world.Ui.WindowSize = new(graphics.Viewport.Width, graphics.Viewport.Height);
        painter.Zoom = world.Ui.Zoom;
        mesh.Clear();
        world.Draw(painter, world.Ui.WindowSize);
    }

    void Submit()
    {
        IsWhole = !backlog.HasMissed;
        atlas.LetGoOfIdle();
        graphics.Clear(Night);
        mesh.Submit();
    }
}
