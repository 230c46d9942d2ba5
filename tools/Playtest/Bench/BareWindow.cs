using Xna = Microsoft.Xna.Framework;

namespace Embertrail.Playtest;

/// <summary>A plain MonoGame window that shows one frame of the <see cref="BareScene"/>, says so, and closes.</summary>
sealed class BareWindow : Xna.Game
{
    readonly Action shown;

    public BareWindow(Action shown)
    {
        this.shown = shown;
        _ = new Xna.GraphicsDeviceManager(this) { PreferredBackBufferWidth = 1280, PreferredBackBufferHeight = 720 };
    }

    protected override void Draw(Xna.GameTime time) => new BareScene(GraphicsDevice).Draw();

    protected override void EndDraw()
    {
        base.EndDraw();
        shown();
        Exit();
    }
}
