namespace Embertrail.Game;

public static partial class Kit
{
    /// <summary>A button as wide as its column, or in a row as its text; <c>.Wide(…)</c> says otherwise.</summary>
    public static Button Button(string text, Tone tone = Tone.Plain) => Button(tone, Text(text, 34).Padded(22, 0));

    public static Button Button(Tone tone, params IEnumerable<Node> face) => new Button(default, face).Styled(tone);

    /// <summary>A square button with a picture; the name is how it is found without a text.</summary>
    public static Button IconButton(string name, Art icon, Tone tone = Tone.Plain, float size = Theme.ButtonHeight) =>
        Button(tone, new Image(icon)).Named(name).Sized(size)
            .Padded(size * 0.16f, size * 0.12f, size * 0.16f, size * 0.22f);

    /// <summary>A HUD button: a plate, a picture, and a label over its bottom edge.</summary>
    public static Button HudButton(string label, Art icon, float size = 124) => new Button(
        "ui/panel",
        new Image(icon).Spaced(size * 0.1f, size * 0.05f, size * 0.1f, size * 0.2f),
        Text(label, Theme.Small).Aligned(y: Align.End).Spaced(-16, -4)).Sized(size);

    /// <summary>Gives any button the look of a kit button.</summary>
    public static T Styled<T>(this T button, Tone tone) where T : Button
    {
        (button.Art, button.DisabledArt) = (Theme.ButtonArt(tone), "ui/button-disabled");
        return button.Tall(Theme.ButtonHeight).Padded(14, 4, 14, 16);
    }

    /// <summary>Lets a key press the button while no other window covers it.</summary>
    public static T OnKey<T>(this T button, Key key) where T : Button
    {
        button.Shortcut = key;
        return button;
    }

    /// <summary>A tab that shows its pages while it is on.</summary>
    public static ToggleItem Tab(string text, params Node[] pages) => new(text, pages);

    /// <summary>Tabs of equal width, of which one is on: the first, until told otherwise.</summary>
    public static Row Tabs(params IReadOnlyList<ToggleItem> tabs)
    {
        _ = new ToggleGroup(tabs);
        tabs[0].IsOn = true;
        return Row(tabs.Select(tab => tab.Grow())).Gapped(10);
    }

    public static Toggle Switch(string name) =>
        new Toggle("ui/switch-off") { Name = name, OnArt = "ui/switch-on" }.Sized(116, 64);

    public static Toggle Checkbox(string text)
    {
        var tick = Icon("ui/check", 40).Hidden();
        var box = new Toggle(default, Row(new Image("ui/field", tick).Sized(52), Quiet(text, 28)).Gapped(12));
        box.Changed += isOn => tick.Active = isOn;
        return box;
    }

    /// <summary>A bar that shows a share.</summary>
    public static Slider Bar(Tone tone = Tone.Confirm, float height = 32) =>
        new Slider("ui/bar-track", Theme.BarArt(tone)).Tall(height);

    /// <summary>A bar with a text over it, such as "2/5".</summary>
    public static Slider Bar(out Label text, Tone tone = Tone.Confirm, float height = 34) =>
        Bar(tone, height).Holding(text = Text("", 22));

    /// <summary>A bar that the player drags.</summary>
    public static Slider Slider(string name) =>
        new Slider("ui/bar-track", Theme.BarArt(Tone.Gold), "ui/knob").Tall(36).Spaced(20, 10).Named(name);
}
