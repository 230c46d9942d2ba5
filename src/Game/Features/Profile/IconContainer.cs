namespace Embertrail.Game;

/// <summary>One badge, frame or flag of the profile's picker.</summary>
public sealed class IconContainer : Toggle
{
    readonly Image icon = new();
    readonly Label caption = Kit.Text("", 22).Tall(28);
    readonly Widget mark = Kit.Stack(Kit.Selection(), Kit.Icon("ui/check", 44).Anchored(Anchor.TopRight).At(8, 8));

    public IconContainer(ToggleGroup group) : base("ui/card")
    {
        Group = group;
        OnArt = "ui/card-lit";
        this.Holding(Kit.Column(icon.Grow(), caption).Gapped(0).Spaced(12, 12), mark.Hidden());
    }

    public IconData Data { get; private set; }

    /// <param name="isCaptioned">Whether the id is a word for players, as a country's is.</param>
    public void SetIcon(IconData data, bool isCaptioned)
    {
        Data = data;
        Name = caption.Text = data.id;
        caption.Active = isCaptioned;
        icon.Art = data.icon;
    }

    protected override void OnChanged(bool isOn)
    {
        mark.Active = isOn;
        base.OnChanged(isOn);
        if (isOn) ProfilePanel.OnChangeProfile.Raise(Data);
    }
}
