namespace Embertrail.Game;

/// <summary>A window's place for one of the shared previews, which steps onto it whenever it is shown.</summary>
public sealed class PreviewStand : Diorama
{
    readonly Func<PreviewHunterMN, PreviewHunter> choose;
    readonly Node spot;

    public PreviewStand(Func<PreviewHunterMN, PreviewHunter> choose, float unitsHigh = 5.2f) : base(unitsHigh)
    {
        this.choose = choose;
        spot = Add(new Node());
    }

    public bool FacesLeft
    {
        init => spot.Scale = new(value ? -1 : 1, 1);
    }

    protected override void OnEnabled() => spot.Add(choose(PreviewHunterMN.Instance));
}
