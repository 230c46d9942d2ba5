namespace Embertrail.Game;

/// <summary>One slot of the wheel. It is as large as the wheel, and is turned about the hub to its place.</summary>
public sealed class ItemRoulette : BaseItem
{
    readonly Image activeLine, icon;
    readonly Label valueTxt;

    public ItemRoulette() => this.Holding(
        activeLine = new Image("games/wheel-win").Hidden(),
        icon = Kit.Icon(default, 92).At(0, 208),
        valueTxt = Kit.Text("", 34).Sized(104, 44).At(0, 140));

    public override void InitData(DynamicUnit value, DynamicCurrency currency)
    {
        base.InitData(value, currency);
        icon.Art = GameData.GetIconCurrency(currency);
        valueTxt.Text = $"{value}";
    }

    public override void InitData(float value, Currency currency)
    {
        base.InitData(value, currency);
        icon.Art = GameData.GetIconCurrency(currency);
        valueTxt.Text = $"{value}";
    }

    public void ActiveItem()
    {
        activeLine.Active = true;
        ReceiveReward();
    }

    public void ResetITem() => activeLine.Active = false;

    void ReceiveReward()
    {
        if (data is null) return;
        ClientSC.Submit(Function.ClaimRewardMiniGame, data.ToJson());
        MailboxMN.SaveMailboxItemDataIntoDatabase(data);

        // Behind a closed window nobody would hear the reply and lift the overlay.
        if (IsLive) Loading.ShowLoading();
    }
}
