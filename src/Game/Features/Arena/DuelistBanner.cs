namespace Embertrail.Game;

/// <summary>One side of the duel's HUD: a name, a battle power and a score over a health bar.</summary>
public sealed class DuelistBanner : Widget
{
    readonly Label nameTxt, powerTxt, scoreTxt;

    public DuelistBanner(bool isOpponent)
    {
        // Both bars run out towards the clock between them.
        var outwards = new Vec(isOpponent ? -1 : 1, 1);
        Health = new(Kit.Bar(Tone.Confirm, height: 44)) { Scale = outwards with { X = -outwards.X } };
        Add(Kit.Column(
            Kit.Stack(
                new Image("arena/banner") { Color = isOpponent ? Theme.Bad : Theme.Info, Scale = outwards },
                Kit.Column(
                    nameTxt = Kit.Text("", 44),
                    Kit.Row(
                        Kit.Stat("icons/stat/power", "Power", out powerTxt).Grow(),
                        Kit.Stat("icons/hud/ranking", "Score", out scoreTxt).Grow()).Gapped(12))
                    .Gapped(6).Spaced(isOpponent ? 30 : 70, 14, isOpponent ? 70 : 30, 0)).Tall(150),
            Health).Gapped(6));
    }

    public BaseHealthBar Health { get; }

    public void Show(string name, DynamicUnit power, int score) =>
        (nameTxt.Text, powerTxt.Text, scoreTxt.Text) = (name, $"{power}", $"{score}");
}
