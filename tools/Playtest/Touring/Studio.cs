/*
 * Draws a world into an off-screen target, copies the pixels into one reused array and saves them
 * as a PNG. That array keeps the latest picture until the next call, and IsBlank judges it from
 * there, so ask before photographing again.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Embertrail.Playtest;

/// <summary>Takes pictures of worlds with the game's own renderer.</summary>
sealed class Studio : IDisposable
{
    /// <summary>
    /// IsBlank looks for a colour at this zero-based position, so a picture with 50 distinct
    /// colours still counts as blank.
    /// </summary>
    const int FewestColours = 50;

    readonly Window window = new();
    readonly RecordingLog log = new();
    readonly DirectoryInfo folder;
    readonly RenderTarget2D film;
    readonly Renderer renderer;
    readonly uint[] pixels;

    public Studio(int width, int height, DirectoryInfo folder)
    {
        (this.folder = folder).Create();
        film = new(window.Graphics, width, height, mipMap: false, SurfaceFormat.Color, DepthFormat.Depth16);
        renderer = new(window.Graphics, Fonts, log);
        pixels = new uint[width * height];
    }

    public Fonts Fonts { get; } = new();
    public Vector2 Size => new(film.Width, film.Height);

    /// <summary>Whether the last picture has too few colours to show anything.</summary>
    public bool IsBlank => pixels.Distinct().ElementAtOrDefault(FewestColours) == 0;

    public void Photograph(World world, string name)
    {
        window.Graphics.SetRenderTarget(film);
        renderer.DrawComplete(world);
        window.Graphics.SetRenderTarget(null);
        film.GetData(pixels);

        using var picture = new SKBitmap(film.Width, film.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        // A plain byte copy works because both sides hold four bytes per pixel in red, green,
        // blue, alpha order.
        MemoryMarshal.AsBytes(pixels.AsSpan()).CopyTo(picture.GetPixelSpan());
        using var view = picture.PeekPixels();
        using var file = File.Create(Path.Combine(folder.FullName, name + ".png"));
        view.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));
        // Checked last, so the picture is already written when a logged failure throws.
        log.ThrowIfFailed();
    }

    public void Dispose()
    {
        renderer.Dispose();
        film.Dispose();
        window.Dispose();
    }
}
