namespace Embertrail.Game;

/// <summary>Says why nothing answers while the server cannot be reached. A hiccup passes unmentioned.</summary>
public sealed class OfflineBanner : Canvas
{
    public const string Text = "The server cannot be reached. Still trying…";

    const float PatienceSeconds = 4;

    readonly Widget plate;
    float secondsOffline;

    public OfflineBanner() : base(Layer.Offline) =>
        plate = Add(new Block(Theme.Bad, Kit.Text(Text)).Tall(48).Aligned(y: Align.End).Hidden());

    protected override void OnFrame(float seconds)
    {
        secondsOffline = ClientSC.IsConnected ? 0 : secondsOffline + seconds;
        plate.Active = secondsOffline > PatienceSeconds;
    }
}
