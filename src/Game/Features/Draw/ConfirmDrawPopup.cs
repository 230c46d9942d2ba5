/*
 * Shows the price of a draw and takes the payment. ShowPopup stores the amount and box type, which
 * PriceIn reads for the button captions, the balance test and the charge alike, so all three
 * agree. Confirm charges the chosen currency, hands the draw to DrawItemMN and hides the popup;
 * without enough balance it returns and the popup stays open.
 */
namespace Embertrail.Game;

/// <summary>Takes the payment for a draw: rubies, or for Normal boxes tickets instead.</summary>
public sealed class ConfirmDrawPopup : Widget
{
    readonly Image box = Kit.Icon(default, 280);
    readonly Label text = Kit.Text("", Theme.Large);
    readonly ValueButtonMN confirmBtn1 = new("Rubies", Tone.Confirm), confirmBtn2 = new("Tickets", Tone.Info);
    int drawAmount;
    BoxType boxType;

    public ConfirmDrawPopup()
    {
        Active = false;
        Add(Kit.Dialog("Draw", 820, out var exitBtn,
            Kit.Well(Kit.Lit(box, Theme.Dusk)).Clipped(),
            text,
            Kit.Row(Align.Centre, confirmBtn1.Wide(360), confirmBtn2.Wide(360))));
        exitBtn.Clicked += HidePopup;
        confirmBtn1.Clicked += () => Confirm(Currency.Ruby);
        confirmBtn2.Clicked += () => Confirm(Currency.EquipmentDrawTicket);
    }

    public void ShowPopup(int amount, BoxType type)
    {
        (drawAmount, boxType) = (amount, type);
        text.Text = $"Draw Equiment {amount} {(amount > 1 ? "times" : "time")}";
        box.Art = DrawItemMN.PictureOf(type);
        confirmBtn1.UpdateListCost(PriceIn(Currency.Ruby));
        confirmBtn2.UpdateListCost(PriceIn(Currency.EquipmentDrawTicket));
        confirmBtn2.Active = type == BoxType.Normal;
        Active = true;
    }

    public void HidePopup() => Active = false;

    /// <summary>
    /// The "or" belongs to the pattern, so the balance test applies to both currencies, and any
    /// other currency is refused.
    /// </summary>
    public bool CanDraw(Currency currency) =>
        currency is Currency.Ruby or Currency.EquipmentDrawTicket && UserData.CheckBalance(PriceIn(currency));

    public void Confirm(Currency currency)
    {
        if (!CanDraw(currency)) return;
        UserData.UpdateBalance(currency, -PriceIn(currency).value);
        DrawItemMN.Instance.DrawItems(drawAmount, boxType);
        HidePopup();
    }

    /// <summary>
    /// An amount above 1 is priced as MultiDrawPrice boxes, whatever it is: with the default table,
    /// 11 Normal boxes cost 30 * 10 = 300 rubies or 10 tickets, and 11 Luxury boxes 1500 rubies.
    /// </summary>
    Cost PriceIn(Currency currency)
    {
        var table = GameData.Instance.drawItemDataSO;
        int perBox = currency == Currency.EquipmentDrawTicket ? 1
            : boxType == BoxType.Luxury ? table.oneTimeLuxuryBoxCost
            : table.oneTimeNormalBoxCost;
        return new(perBox * (drawAmount < 2 ? 1 : DrawItemMN.MultiDrawPrice), currency);
    }
}
