/*
 * Wraps a slider so that listeners to Changed receive the snapped value, after the label has been
 * brought up to date.
 */
namespace Embertrail.Game;

/// <summary>A slider that snaps to ten steps and says which one it is on.</summary>
public sealed class VolumeSlider : Row
{
    const int Steps = 10;

    readonly Slider slider;
    readonly Label valueTxt;

    public VolumeSlider(string name)
    {
        this.Wide(550).Holding(
            slider = Kit.Slider(name).Grow(),
            valueTxt = Kit.Heading("0", 34).Right().Wide(56),
            Kit.Quiet($" / {Steps}", 28));
        slider.Changed += Snap;
    }

    public event Action<float>? Changed;

    public float Value
    {
        get => slider.Value;
        set => slider.Value = value;
    }

    void Snap(float share)
    {
        // A share of 0.34 becomes step 3, and the slider moves to 0.3. Halves round to the even
        // step, so 0.25 gives 2.
        int steps = (int)Math.Round((double)share * Steps);
        // Set quietly, so that the correction does not call Snap again.
        slider.SetQuietly((float)steps / Steps);
        valueTxt.Text = $"{steps}";
        Changed?.Invoke(slider.Value);
    }
}
