using Microsoft.Xna.Framework.Graphics;

namespace Embertrail.Desktop;

/// <summary>A raster that lies in a texture, ready to be drawn until the atlas takes its room back.</summary>
/// <remarks>It is made with its raster, on any thread, and placed when the raster is uploaded.</remarks>
sealed class Stamp(Raster raster)
{
    Vector2 origin, textureSize;

    public Texture2D Texture { get; private set; } = null!;
    public Vector2 Texel { get; } = raster.Texel;
    public Rect Area { get; } = raster.Area;
    public Patch[] Patches { get; } = raster.Patches;
    public bool IsGone { get; set; }

    /// <summary>When it was last drawn, in <see cref="Environment.TickCount64"/> milliseconds.</summary>
    public long LastUsed { get; set; } = Environment.TickCount64;

    /// <param name="x">Where its raster's first column lies in the texture.</param>
    /// <param name="y">Where its raster's first row lies in the texture.</param>
    public Stamp Place(Texture2D texture, int x, int y)
    {
        (Texture, IsGone, LastUsed) = (texture, false, Environment.TickCount64);
        origin = new Vector2(x, y) - Area.TopLeft / Texel;
        textureSize = new(texture.Width, texture.Height);
        return this;
    }

    /// <summary>The texture coordinates of a part of the picture.</summary>
    public Rect Locate(Rect part)
    {
        var (start, size) = ((origin + part.TopLeft / Texel) / textureSize, part.Size / Texel / textureSize);
        return new(start.X, start.Y, size.X, size.Y);
    }
}
