namespace Embertrail.Game;

public static partial class Kit
{
    /// <summary>Bold, outlined and centred: readable on any ground.</summary>
    public static Label Text(string text = "", float size = Theme.Body) =>
        new(text) { Size = size, Color = Theme.Text, Outline = Theme.Outline };

    public static Label Heading(string text = "", float size = Theme.Large) => Text(text, size).Colored(Theme.Gold);

    /// <summary>A caption beside something more important.</summary>
    public static Label Quiet(string text = "", float size = 26) => new(text) { Size = size, Color = Theme.Quiet };

    /// <summary>Running text, wrapped and set from the left.</summary>
    public static Label Paragraph(string text = "", float size = Theme.Body) =>
        new(text) { Size = size, Color = Theme.Text, Face = Typeface.Regular, Wraps = true, TextX = Align.Start };

    public static TextField Field(string placeholder, bool isPassword = false) => new TextField("ui/field")
    {
        Name = placeholder,
        Placeholder = placeholder,
        IsPassword = isPassword,
        FocusedArt = "ui/field-focused",
        Style = new(Typeface.Regular, 32, Theme.Text, 0, Color.Clear),
    }.Tall(80).Padded(24, 6);

    extension(Label label)
    {
        public Label Colored(Color color)
        {
            label.Color = color;
            return label;
        }

        /// <summary>Turns red while the player lacks what it names. Red needs a light rim to be read.</summary>
        public void ShowLack(bool isLacking, Color otherwise) =>
            (label.Color, label.Outline) = isLacking ? (Color.Red, Theme.Text) : (otherwise, Theme.Outline);

        public Label Left() => label.Set(Align.Start);

        public Label Centred() => label.Set(Align.Centre);

        public Label Right() => label.Set(Align.End);

        public Label Wrapped()
        {
            label.Wraps = true;
            return label;
        }

        Label Set(Align align)
        {
            label.TextX = align;
            return label;
        }
    }
}
