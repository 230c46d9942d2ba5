/*
 * Fills the widgets of a card and passes on the press of its button. The setters do not depend on
 * one another, and each may be called again to replace what it set.
 */
namespace Embertrail.Game;

/// <summary>The face of a product: its texts, picture, rewards and price.</summary>
public sealed partial class ProductLayout : Widget
{
    Action? PurcharseEvent;

    public void SetTitleTexts(string title, string name, string description)
    {
        Show(titleTxt, title);
        Show(nameTxt, name);
        Show(descriptionTxt, description);

        // A blank text hides its label, and a later text that is not blank brings it back.
        static void Show(Label label, string text) =>
            (label.Text, label.Active) = (text, !string.IsNullOrWhiteSpace(text));
    }

    public void SetIcon(string id)
    {
        var entry = GameData.Instance.shopSO.productIconList.FirstOrDefault(entry => entry.id == id);
        // A product with no entry, or with an empty picture, keeps the current one.
        if (entry is { productIcon.IsNone: false }) iconImg.Art = entry.productIcon;
    }

    public void SetRewards(IEnumerable<BaseItemData> rewards) =>
        rewardPoolList.Show(rewards, (cell, reward) => cell.Init(reward));

    public void SetPurchaseBtn(Cost cost, PaymentMethod paymentMethod, Action action)
    {
        RefreshPurchareBtn(cost, paymentMethod);
        // Assigned, not added, so one click runs only the latest action.
        PurcharseEvent = action;
    }

    public void RefreshPurchareBtn(Cost cost, PaymentMethod paymentMethod) =>
        purcharseBtn.UpdateListCost(cost, paymentMethod);
}
