namespace Embertrail.Game;

/// <summary>A ranked player, as a line of a list or as a step of the podium. It is built hidden.</summary>
public abstract class RankRow : Widget
{
    static readonly (Color Metal, float Height)[] Steps =
        [(Theme.Gold, 364), (Color.Hex(0xc9d6ee), 328), (Color.Hex(0xe9a06a), 300)];

    readonly Label rankTxt = Kit.Heading("", 34), nameTxt = Kit.Text(), levelTxt = Kit.Quiet("", Theme.Small);
    readonly Label valueTxt = Kit.Heading("", 32);
    readonly Image flag = new Image().Sized(58, 40);

    /// <summary>A line of a list; the player's own is lit.</summary>
    protected RankRow(bool isMine)
    {
        Active = false;
        var card = Add(Kit.Card(Kit.Row(
            rankTxt.Wide(58),
            flag,
            Kit.Column(Align.Centre, nameTxt.Left(), SecondLine.Holding(levelTxt)).Gapped(-4).Grow(),
            valueTxt.Right().Sized(200, 62)).Gapped(12)).Tall(92));
        if (isMine) card.Art = "ui/card-lit";
    }

    /// <summary>A step of the podium; the winner's place is 0.</summary>
    protected RankRow(int place)
    {
        Active = false;
        Height = Steps[place].Height;
        var plaque = Kit.Column(
            Kit.Icon($"icons/medal/{place + 1}", 76).Spaced(0, 0, 0, -2),
            nameTxt.Wrapped().Tall(58),
            Kit.Row(Align.Centre, flag, levelTxt.Colored(Theme.Text)).Gapped(10),
            valueTxt.Tall(60)).Gapped(2);
        Add(new Image("arena/podium", plaque) { Color = Steps[place].Metal }.Padded(20, 30, 20, 0));
    }

    /// <summary>Under the name in a line of a list, where the level stands.</summary>
    protected Row SecondLine { get; } = Kit.Row();

    protected void Show(string rank, string name, string level, Art countryFlag, string value)
    {
        rankTxt.Text = rank;
        nameTxt.Text = name;
        levelTxt.Text = level;
        valueTxt.Text = value;
        flag.Art = countryFlag;
        Active = true;
    }

    protected static Art FlagOf(Country? country) => country is { } known ? GameData.GetCountryFlag(known) : Art.None;
}
