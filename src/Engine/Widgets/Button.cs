namespace Embertrail.Engine;

/// <summary>A control that is clicked: pressed and released without leaving it.</summary>
public class Button(Art art = default, params IEnumerable<Node> children) : Control(art, children)
{
    const float SwellPixels = 8;

    public event Action? Clicked;

    /// <summary>A key that clicks it, as long as no other window covers it.</summary>
    public Key? Shortcut { get; set; }

    /// <summary>Shown while it is not interactable. Without such a picture the whole button is dimmed.</summary>
    public Art DisabledArt { get; set; }

    /// <summary>False for one that looks the same either way, such as a playing card.</summary>
    public bool DimsWhenDisabled { get; set; } = true;

    private protected override Art Shown => Interactable || DisabledArt.IsNone ? Art : DisabledArt;

    private protected override float Swell => !Interactable || !IsHovered ? 1
        : 1 + (IsHeld ? -SwellPixels : SwellPixels) / Math.Max(100, Math.Max(Frame.Width, Frame.Height));

    internal override Color Shade => Interactable ? (IsHeld && IsHovered ? new(0.85f, 0.85f, 0.85f) : Color.White)
        : DimsWhenDisabled && DisabledArt.IsNone ? new(0.55f, 0.55f, 0.6f) : Color.White;

    internal override void Release(bool clicked)
    {
        base.Release(clicked);
        if (clicked && Interactable && IsLive) Click();
    }

    internal virtual void Click() => Clicked?.Invoke();
}
