/*
 * Gives the frame and start benchmarks a fixed drawing load to compare the game with. The textures
 * are painted pixel by pixel and uploaded once, on construction, so Draw only issues sprites. Draw
 * does not present the frame: that is left to the caller.
 */
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Embertrail.Playtest;

/// <summary>What the game is held against: a backdrop and 300 moving sprites, drawn by a plain SpriteBatch.</summary>
sealed class BareScene(GraphicsDevice graphics) : IDisposable
{
    const int Sprites = 300, Side = 64;

    readonly SpriteBatch batch = new(graphics);
    readonly Texture2D backdrop = Paint(graphics, 1280, 720, (x, y) => new(x % 256, y % 256, 128));
    readonly Texture2D ball = Paint(graphics, Side, Side, (x, y) =>
        double.Hypot(x - Side / 2, y - Side / 2) < Side / 2 ? Xna.Color.Orange : Xna.Color.Transparent);

    int frame;

    public void Draw()
    {
        var view = graphics.Viewport.Bounds;
        frame++;
        graphics.Clear(ClearOptions.Target, Xna.Color.Black, depth: 1, stencil: 0);
        batch.Begin();
        batch.Draw(backdrop, view, Xna.Color.White);
        for (int i = 0; i < Sprites; i++)
        {
            // Sprites start 97 pixels apart, drift 1.5 pixels a frame and wrap before they would
            // cross the right edge. In a view 1280 wide the range is 1216, so on the first frame
            // sprite 13 lies at (1261 + 1.5) % 1216 = 46.5. The view must be larger than Side both
            // ways.
            var place = new Xna.Vector2((i * 97 + frame * 1.5f) % (view.Width - Side), i * 53 % (view.Height - Side));
            batch.Draw(ball, place, Xna.Color.White);
        }
        batch.End();
    }

    public void Dispose()
    {
        batch.Dispose();
        backdrop.Dispose();
        ball.Dispose();
    }

    static Texture2D Paint(GraphicsDevice graphics, int width, int height, Func<int, int, Xna.Color> colourAt)
    {
        var pixels = new Xna.Color[width * height];
        for (int i = 0; i < pixels.Length; i++) pixels[i] = colourAt(i % width, i / width);
        var texture = new Texture2D(graphics, width, height);
        texture.SetData(pixels);
        return texture;
    }
}
