namespace Embertrail.Game;

/// <summary>One of the ten pips between two stars.</summary>
public sealed class MasteryItem : Image
{
    public MasteryItem() : base("icons/currency/magic-x") => this.Sized(70).Add(new Image("ui/socket").Spaced(-3, -3));

    public void SetStatusItem(bool isLit) => Color = isLit ? Color.White : Color.Black;
}
