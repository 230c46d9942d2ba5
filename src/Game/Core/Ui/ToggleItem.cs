namespace Embertrail.Game;

/// <summary>A tab: it lights up, and shows its pages, while it is on.</summary>
public class ToggleItem : Toggle
{
    readonly Label text;
    readonly Node[] OBs;
    readonly Color activeColor = Theme.Text, defaultColor = Theme.Quiet;

    public ToggleItem(string label, params Node[] pages) : base(Theme.ButtonArt(Tone.Plain))
    {
        OnArt = Theme.ButtonArt(Tone.Gold);
        OBs = pages;
        this.Tall(76).Padded(16, 4, 16, 16).Add(text = Kit.Text(label));
        Show(false);
    }

    /// <summary>Raised when the tab turns on, after its pages are shown.</summary>
    public event Action? Onchange;

    public void InitText(string label) => text.Text = label;

    protected override void OnChanged(bool isOn)
    {
        Show(isOn);
        base.OnChanged(isOn);
        if (isOn) Onchange?.Invoke();
    }

    void Show(bool isOn)
    {
        text.Color = isOn ? activeColor : defaultColor;
        foreach (var page in OBs) page.Active = isOn;
    }
}
