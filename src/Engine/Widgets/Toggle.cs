namespace Embertrail.Engine;

/// <summary>A button that is on or off: a switch, a tab, or a cell that can be chosen.</summary>
public class Toggle(Art art = default, params IEnumerable<Node> children) : Button(art, children)
{
    bool on;

    /// <summary>Raised only when the value changes, whether by a click or by code.</summary>
    public event Action<bool>? Changed;

    /// <summary>Shown in place of the picture while it is on.</summary>
    public Art OnArt { get; set; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            if (field?.Chosen == this) field.Chosen = null;
            field = value;
            if (on) value?.Choose(this);
        }
    }

    public bool IsOn
    {
        get => on;
        set
        {
            if (on == value) return;
            on = value;
            if (value) Group?.Choose(this);
            else if (Group?.Chosen == this) Group.Chosen = null;
            OnChanged(value);
        }
    }

    private protected override Art Shown => on && !OnArt.IsNone ? OnArt : base.Shown;

    // A chosen cell that cannot be pressed again is still the chosen one, and not a dimmed one.
    internal override Color Shade => on && !Interactable ? Color.White : base.Shade;

    protected virtual void OnChanged(bool isOn) => Changed?.Invoke(isOn);

    internal override void Click()
    {
        IsOn = !on || Group is not null;
        base.Click();
    }
}

/// <summary>Toggles of which at most one is on. The old one goes off before the new one is announced.</summary>
public sealed class ToggleGroup
{
    public ToggleGroup(params IEnumerable<Toggle> toggles)
    {
        foreach (var toggle in toggles) toggle.Group = this;
    }

    public Toggle? Chosen { get; internal set; }

    internal void Choose(Toggle toggle)
    {
        var former = Chosen;
        Chosen = toggle;
        if (former != toggle) former?.IsOn = false;
    }
}
