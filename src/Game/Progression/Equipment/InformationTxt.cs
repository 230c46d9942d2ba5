namespace Embertrail.Game;

/// <summary>A line with a name at its left and a value at its right.</summary>
public sealed class InformationTxt : Widget
{
    readonly Label effectName, value;

    public InformationTxt() => this.Tall(54).Add(Kit.Pill(Kit.Row(
        effectName = Kit.Quiet("", 28).Left(),
        value = Kit.Text().Right().Grow())));

    public void Refresh(Attribute attribute) => ShowInformation(attribute.detail, attribute.ToString());

    public void ShowInformation(string title, string text) => (effectName.Text, value.Text) = (title, text);
}
