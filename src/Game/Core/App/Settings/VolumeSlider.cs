namespace Embertrail.Game;

/// <summary>A slider that snaps to ten steps and says which one it is on.</summary>
public sealed class VolumeSlider : Row
{
    const float Step = 0.1f;

    readonly Slider slider;
    readonly Label valueTxt;

    public VolumeSlider(string name)
    {
        this.Wide(550).Holding(
            slider = Kit.Slider(name).Grow(),
            valueTxt = Kit.Heading("0", 34).Right().Wide(56),
            Kit.Quiet(" / 10", 28));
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
        float steps = MathF.Round(share / Step);
        slider.SetQuietly(steps * Step);
        valueTxt.Text = $"{steps}";
        Changed?.Invoke(slider.Value);
    }
}
