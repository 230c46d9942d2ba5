/*
 * Wraps a slider and turns a value and its maximum into the share that the bar shows. InitValue
 * stores the maximum, and UpdateValue divides by it later. Each number type has its own maximum,
 * so both calls must use the same type.
 */
namespace Embertrail.Game;

/// <summary>A bar that shows a value out of a maximum, with the value as text if it is given a label.</summary>
public class CustomSilder : Widget
{
    readonly Label? valueTxt;
    DynamicUnit maxValue;
    float maxFloatValue;

    public CustomSilder(Slider slider, Label? valueTxt = null) : base(slider)
    {
        (this.slider, this.valueTxt) = (slider, valueTxt);
        // A label that already has a parent stays where it was placed.
        if (valueTxt is { Parent: null }) Add(valueTxt);
    }

    public Slider slider { get; }

    public virtual void InitValue(DynamicUnit max, DynamicUnit cur)
    {
        maxValue = max;
        Show((cur / max).FloatValue, cur);
    }

    public virtual void InitValue(float max, float cur)
    {
        maxFloatValue = max;
        Show(cur / max, cur);
    }

    public virtual void UpdateValue(DynamicUnit cur)
    {
        if (cur.Value <= 0) cur = DynamicUnit.Zero;
        Show((cur / maxValue).FloatValue, cur);
    }

    /// <summary>
    /// With a maximum of 200, 50 shows a share of 0.25, and -10 shows 0.
    /// </summary>
    public virtual void UpdateValue(float cur) => Show(Math.Max(0, cur) / maxFloatValue, Math.Max(0, cur));

    /// <summary>
    /// Takes the share itself, so no maximum is needed; the label shows that share, not an amount.
    /// </summary>
    public virtual void UpdateValueNormalize(float cur) => Show(cur, Math.Max(0, cur));

    void Show<T>(float share, T value)
    {
        slider.Value = share;
        valueTxt?.Text = $"{value}";
    }
}
