/*
 * Shows an icon, a title and a value on a pill. The UpdateValue overloads format numbers,
 * percentages and times, and all end in the one that takes a string.
 */
namespace Embertrail.Game;

/// <summary>One line of a sheet of attributes: an icon, a title and a value.</summary>
public sealed class LevelAttItem : Image
{
    readonly Label titleTxt, valueTxt;

    public LevelAttItem(Art icon, string title, float height = 54) : base("ui/pill") =>
        this.Tall(height).Padded(18, 4).Add(Kit.Row(
            Kit.Icon(icon, height * 0.74f),
            titleTxt = Kit.Quiet(title, 28).Left(),
            valueTxt = Kit.Text().Right().Grow()).Gapped(12));

    public void UpdateValue(string value) => valueTxt.Text = value;

    public void UpdateValue(DynamicUnit value) => UpdateValue(value.ToString());

    /// <summary>
    /// For example, 12 with both flags gives "+12s". The plus is added whatever the sign of the
    /// value.
    /// </summary>
    public void UpdateValue(float value, bool showAdd, bool isTime) =>
        UpdateValue($"{(showAdd ? "+" : "")}{value}{(isTime ? "s" : "")}");

    /// <summary>Shows a fraction as a percentage.</summary>
    public void UpdateValue(DynamicUnit value, bool showAdd) =>
        UpdateValue((!showAdd ? "" : value > 0 ? "+" : "-") + value.ToPercentString());

    /// <summary>
    /// Replaces the title too, so one line can be reused for another attribute.
    /// </summary>
    public void SetValue(string title, DynamicUnit value)
    {
        titleTxt.Text = title;
        UpdateValue(value);
    }
}
