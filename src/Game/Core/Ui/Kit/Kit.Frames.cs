namespace Embertrail.Game;

public static partial class Kit
{
    /// <summary>A feature's window: a veil, a frame, a title, a close button, and a column of content.</summary>
    public static Widget Window(string title, float width, out Button close, params IEnumerable<Node> content) =>
        Veil(Frame(Ribbon(title), content).Holding(close = Close())
            .Sized(width, Theme.WindowHeight).Spaced(0, 44, 0, 0));

    /// <summary>A small window, as tall as its content.</summary>
    public static Widget Dialog(string title, float width, out Button close, params IEnumerable<Node> content) =>
        Dialog(Ribbon(title), width, out close, content);

    public static Widget Dialog(Widget ribbon, float width, out Button close, params IEnumerable<Node> content) =>
        Veil(Frame(ribbon, content).Holding(close = Close()).Wide(width).Aligned(y: Align.Centre));

    /// <summary>A window's frame alone, for one that has no veil or cannot be closed. It pops in when shown.</summary>
    public static Image Frame(Widget ribbon, params IEnumerable<Node> content) => new Image(
        "ui/window",
        Column(content).Spaced(38, 78, 38, 44),
        ribbon.Aligned(Align.Centre, Align.Start).Spaced(60, 0).At(0, 44)).Blocking().With(new PopIn());

    /// <summary>Darkens and blocks everything under its children.</summary>
    public static Block Veil(params IEnumerable<Node> children) => new Block(Theme.Veil, children).Blocking();

    public static Image Ribbon(string title)
    {
        var ribbon = Ribbon(out var label);
        label.Text = title;
        return ribbon;
    }

    public static Image Ribbon(out Label title) =>
        new Image("ui/ribbon", new Widget().Wide(260), title = Text("", Theme.Heading))
            .Tall(112).Padded(100, 4, 100, 22);

    /// <summary>A raised plate that stands by itself over the battle.</summary>
    public static Image Panel(params IEnumerable<Node> children) =>
        new Image("ui/panel", children).Padded(20, 14, 20, 18);

    /// <summary>A sunken area of a window.</summary>
    public static Image Well(params IEnumerable<Node> children) => new Image("ui/well", children).Padded(18);

    /// <summary>A raised row or tile in a well; its art is <c>ui/card-lit</c> when it should stand out.</summary>
    public static Image Card(params IEnumerable<Node> children) => new Image("ui/card", children).Padded(18, 12);

    /// <summary>A dark, flat backing for a line of text.</summary>
    public static Image Pill(params IEnumerable<Node> children) => new Image("ui/pill", children).Padded(18, 4);

    /// <summary>An item's square, in its quality's colour.</summary>
    public static Image Cell(Color color, params IEnumerable<Node> children) =>
        new("ui/cell", children) { Color = color };

    /// <summary>The ring around a chosen cell.</summary>
    public static Image Selection() => new Image("ui/selection").Spaced(-7, -7);

    public static Image Icon(Art art, float size) => new Image(art).Sized(size);

    /// <summary>An icon before a glow that reaches well beyond it.</summary>
    public static Widget Lit(Image icon, Color glow) =>
        Stack(new Image("ui/halo") { Color = glow }.Sized(1.6f * icon.Width ?? 0), icon).Tall(icon.Height ?? 0);

    /// <summary>Slowly turning beams, to set behind a prize.</summary>
    public static Image Rays(Color color, float size) =>
        new Image("fx/rays") { Color = color }.Sized(size).With(new Rotate(-360, timeRote: 40));

    /// <summary>Says that something waits behind a button.</summary>
    public static Image RedDot() => Icon("ui/dot", 38).Anchored(Anchor.TopRight).At(12, 12);

    /// <summary>A line of a sheet of numbers: an optional icon, a name, and the value at the right.</summary>
    public static Image Stat(Art icon, string name, out Label value) => Pill(Row(
        Icon(icon, icon.IsNone ? 0 : 40),
        Quiet(name, 28).Left(),
        value = Text().Right().Grow()).Gapped(10)).Tall(54);

    /// <summary>Figures on a lit pedestal, in a well.</summary>
    public static Image Showcase(float unitsHigh, params IEnumerable<Node> figures) => Well(
        new Image("ui/halo") { Color = Theme.Dusk, Fit = Fit.Stretch },
        new Diorama(unitsHigh, figures.Prepend(new Picture("ui/pedestal").Sorted(-100))) { Origin = new(0.5f, 0.87f) })
        .Padded(6);

    /// <summary>The cross on a frame's corner.</summary>
    public static Button Close() => new Button("ui/close") { Name = "Close", Shortcut = Key.Escape }
        .Sized(88, 92).Anchored(Anchor.TopRight).At(24, 26);

    sealed class PopIn : Component
    {
        protected override void OnEnabled()
        {
            Node.Scale = Vec.One * 0.92;
            Node.Tween().ScaleTo(1, seconds: 0.2, Ease.OutBack);
        }
    }
}
