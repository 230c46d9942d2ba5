namespace Embertrail.Game;

/// <summary>One side of the duel's HUD: a name, a battle power and a score.</summary>
public sealed class DuelistBanner : Widget
{
    readonly Label nameTxt, powerTxt, scoreTxt;

    public DuelistBanner(bool facesLeft) => this.Tall(150).Holding(
        new Image("arena/banner") { Color = facesLeft ? Theme.Bad : Theme.Info, Scale = new(facesLeft ? -1 : 1, 1) },
        Kit.Column(
            nameTxt = Kit.Text("", 44),
            Kit.Row(
                Kit.Stat("icons/stat/power", "Power", out powerTxt).Grow(),
                Kit.Stat("icons/hud/ranking", "Score", out scoreTxt).Grow()).Gapped(12))
            .Gapped(6).Spaced(facesLeft ? 30 : 70, 14, facesLeft ? 70 : 30, 0));

    public void Show(string name, DynamicUnit power, int score) =>
        (nameTxt.Text, powerTxt.Text, scoreTxt.Text) = (name, $"{power}", $"{score}");
}
