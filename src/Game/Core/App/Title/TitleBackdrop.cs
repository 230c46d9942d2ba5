using System.Numerics;

namespace Embertrail.Game;

/// <summary>The dusk behind the boot, login and title scenes, with drifting embers and a ledge.</summary>
public sealed class TitleBackdrop : Image
{
    static readonly Vector2 Ledge = new(960, 836);

    static readonly Spray Embers = new("fx/ember")
    {
        Burst = 30,
        PerSecond = 7,
        Life = (4, 8),
        Speed = (0.4f, 1.1f),
        Direction = (70, 130),
        Size = (0.4f, 1.1f),
        Growth = 0.6f,
        Spread = new(11, 2.5),
        Color = Theme.Gold,
        EndColor = Theme.Bad,
    };

    public TitleBackdrop(params IEnumerable<Node> onLedge) : base("backdrops/title")
    {
        Fit = Fit.Cover;
        Add(new Diorama(Art.Bounds.Height / Visual.PixelsPerUnit, onLedge.Append(new Particles(Embers).Sorted(100)))
        {
            Origin = Ledge / Art.Bounds.Size,
        });
    }

    public static Image Logo(float width) => new Image("logo").Sized(width, width * 0.41f).Anchored(Anchor.Top, y: 36);

    // The figures keep to the picture, however much of it the window cuts off.
    protected override void ArrangeContent(Rect area)
    {
        var scales = area.Size / Art.Bounds.Size;
        base.ArrangeContent(Rect.Around(area.Centre, Art.Bounds.Size * Math.Max(scales.X, scales.Y)));
    }
}
