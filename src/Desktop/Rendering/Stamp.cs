using Microsoft.Xna.Framework.Graphics;

namespace Embertrail.Desktop;

/// <summary>A raster that lies in a texture, ready to be drawn until the atlas takes its room back.</summary>
sealed class Stamp(Texture2D texture, int x, int y, Raster raster)
{
    readonly Vector2 origin = new Vector2(x, y) - raster.Area.TopLeft / raster.Texel;
    readonly Vector2 textureSize = new(texture.Width, texture.Height);

    public Texture2D Texture => texture;
    public Vector2 Texel { get; } = raster.Texel;
    public Rect Area { get; } = raster.Area;
    public Patch[] Patches { get; } = raster.Patches;
    public bool HasSolidMiddle { get; } = raster.HasSolidMiddle;
    public bool IsGone { get; set; }

    /// <summary>When it was last drawn, in <see cref="Environment.TickCount64"/> milliseconds.</summary>
    public long LastUsed { get; set; } = Environment.TickCount64;

    /// <summary>The texture coordinates of a part of the picture.</summary>
    public Rect Locate(Rect part)
    {
        var (start, size) = ((origin + part.TopLeft / Texel) / textureSize, part.Size / Texel / textureSize);
        return new(start.X, start.Y, size.X, size.Y);
    }
}
