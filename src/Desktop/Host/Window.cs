using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Embertrail.Desktop;

/// <summary>The native window and its graphics device.</summary>
public sealed class Window : IDisplay, IClipboard, IDisposable
{
    // Nobody is looking, and the world plays a long frame as well as many short ones.
    const int MinimisedFrameRate = 10;
    const int IconSide = 128;

    readonly Loop loop;

    /// <exception cref="StartupException">There is no display, or it cannot do OpenGL.</exception>
    public Window(int width = 1280, int height = 720)
    {
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_APP_NAME", "Embertrail");
        if (IsHeadless || Sdl.Start(Sdl.Video) != 0 || !Sdl.HasDisplay)
            throw new StartupException("There is no display to open a window on.");

        loop = new() { IsMouseVisible = true, IsFixedTimeStep = false, InactiveSleepTime = TimeSpan.Zero };
        (loop.Window.Title, loop.Window.AllowUserResizing) = ("Embertrail", true);
        var graphics = new Xna.GraphicsDeviceManager(loop)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.Depth16,
            GraphicsProfile = GraphicsProfile.HiDef,
            SynchronizeWithVerticalRetrace = false,
        };
        try
        {
            graphics.ApplyChanges();
        }
        catch (Exception error) when (error is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new StartupException("The display cannot draw with OpenGL.", error);
        }
    }

    public GraphicsDevice Graphics => loop.GraphicsDevice;
    public int FrameRate { get; set; } = 60;

    public bool KeepAwake
    {
        get;
        set
        {
            field = value;
            if (value) Sdl.DisableScreenSaver();
            else Sdl.EnableScreenSaver();
        }
    }

    string IClipboard.Text { get => Sdl.Clipboard; set => Sdl.Clipboard = value; }

    // Left to find this out, SDL would try its drivers, and some complain on the console.
    static bool IsHeadless => OperatingSystem.IsLinux()
        && Environment.GetEnvironmentVariable("DISPLAY") is null
        && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null;

    bool IsMinimised => (Sdl.GetWindowFlags(loop.Window.Handle) & Sdl.HiddenOrMinimised) != 0;

    /// <summary>Shows the window and plays until it is closed, also while it is unfocused or minimised.</summary>
    public void Run(Action<double> step, Action draw)
    {
        Sdl.SetMinimumSize(loop.Window.Handle, 640, 360);

        // Its shapes may still be parsing, so it is painted aside and the window takes it a few frames late.
        Task<SKBitmap?>? icon = Task.Run(PaintIcon);
        var limiter = new FrameLimiter();
        loop.Frame = () =>
        {
            if (icon is { IsCompleted: true })
            {
                ShowIcon(icon.Result);
                icon = null;
            }
            step(limiter.Lap());
            if (!IsMinimised)
            {
                draw();
                Graphics.Present();
            }
            limiter.Rest(IsMinimised ? MinimisedFrameRate : FrameRate);
        };
        loop.Run();
    }

    public void Close() => loop.Exit();

    public void Dispose() => loop.Dispose();

    static SKBitmap? PaintIcon()
    {
        if (((Art)"app-icon").Sprite is not { Exists: true } icon) return null;
        var pixels = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        canvas.Scale(IconSide / icon.Bounds.Width);
        canvas.Translate(-icon.Bounds.X, -icon.Bounds.Y);
        canvas.DrawPicture(Artwork.ShapesOf(icon));
        return pixels;
    }

    void ShowIcon(SKBitmap? pixels)
    {
        if (pixels is null) return;
        using (pixels) Sdl.SetIcon(loop.Window.Handle, pixels.GetPixels(), IconSide);
    }

    // MonoGame pumps the system's events, and the rest of a frame is ours.
    sealed class Loop : Xna.Game
    {
        public Action? Frame { get; set; }

        protected override void Update(Xna.GameTime time) => Frame?.Invoke();

        protected override bool BeginDraw() => false;
    }
}
