using System.Numerics;

namespace Embertrail.Game;

/// <summary>The colours, sizes and frames that every window shares.</summary>
public static class Theme
{
    public const float Small = 24, Body = 30, Large = 38, Heading = 50;
    public const float Gap = 18, ButtonHeight = 88, TwoLineButtonHeight = 116;

    /// <summary>All windows are equally tall, so that titles and buttons are always in one place.</summary>
    public const float WindowHeight = 940;

    public static readonly Color Outline = Color.Hex(0x24182b);
    public static readonly Color Text = Color.Hex(0xfff6e0);
    public static readonly Color Quiet = Color.Hex(0xbdb3dd);
    public static readonly Color Gold = Color.Hex(0xffd45e);
    public static readonly Color Good = Color.Hex(0x8fdc5a);
    public static readonly Color Bad = Color.Hex(0xff7059);
    public static readonly Color Info = Color.Hex(0x6cc6ff);
    public static readonly Color Dusk = Color.Hex(0x6a5ca3);

    /// <summary>Lies over whatever an open window blocks.</summary>
    public static readonly Color Veil = Color.Hex(0x120e20).Faded(0.75f);

    /// <summary>The tint of what is not owned yet.</summary>
    public static readonly Color Unowned = new(0.54f, 0.52f, 0.62f);

    /// <summary>How faint the bars and buttons of what is not owned yet are.</summary>
    public const float UnownedOpacity = 0.35f;

    public static readonly Vector2 Cell = new(144, 144);

    public static Art ButtonArt(Tone tone) => "ui/button-" + tone.ToString().ToLowerInvariant();

    public static Art BarArt(Tone tone) =>
        "ui/bar-" + (tone == Tone.Plain ? Tone.Info : tone).ToString().ToLowerInvariant();
}

/// <summary>What a button or a bar means, and so its colour.</summary>
public enum Tone { Plain, Gold, Confirm, Danger, Info }

/// <summary>The sort orders of the canvases, back to front.</summary>
public static class Layer
{
    /// <summary>Health bars and damage numbers.</summary>
    public const int Battle = -30;

    /// <summary>A scene's own widgets: the HUD, the login panels.</summary>
    public const int Scene = -20;

    public const int Windows = -10;

    // Toasts and notices lie at -1 or 1, by scene.
    public const int Advert = 5;
    public const int Loading = 10;
    public const int Offline = 11;
}
