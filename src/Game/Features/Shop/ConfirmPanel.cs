/*
 * Stands between choosing a product and paying for it. SetUpInfo keeps the product, lists its
 * rewards and opens the dialog. Confirming then charges the cost, shows the rewards and saves them
 * to the mailbox, while the other two buttons only hide the dialog.
 */
namespace Embertrail.Game;

/// <summary>Lists what a product holds and, on a yes, pays for it and posts it to the mailbox.</summary>
public sealed class ConfirmPanel : Widget
{
    readonly Label titleText;
    readonly Pool<RewardContainer> rewardPoolList;
    readonly RewardPanel rewardPanel;
    ShopProductData? shopProductData;

    public ConfirmPanel(RewardPanel rewardPanel)
    {
        this.rewardPanel = rewardPanel;
        Active = false;
        var contentHolder = new Grid(Theme.Cell) { Gap = 14, CentresRows = true };
        Button backBtn = Kit.Button("Back"), confirmButton = Kit.Button("Confirm", Tone.Confirm);
        Add(Kit.Dialog(Kit.Ribbon(out titleText), 860, out var exitBtn,
            Kit.Well(contentHolder).Padded(30),
            Kit.Quiet("These will be sent to your mailbox.", 28),
            Kit.Row(Align.Centre, backBtn.Wide(300), confirmButton.Wide(300))));
        rewardPoolList = new(contentHolder, () => new RewardContainer());
        exitBtn.Clicked += HideBuyPanel;
        backBtn.Clicked += HideBuyPanel;
        confirmButton.Clicked += ConfirmButton;
    }

    public void SetUpInfo(ShopProductData product)
    {
        shopProductData = product;
        titleText.Text = product.Name;
        // The cells come from a pool, so each is initialised anew with the reward it now stands
        // for.
        rewardPoolList.Show(product.ProductRewards, (cell, reward) => cell.Init(reward));
        Active = true;
    }

    public void HideBuyPanel() => Active = false;

    void ConfirmButton()
    {
        // Nothing is charged before SetUpInfo has supplied a product.
        if (shopProductData is not { } product) return;
        // The balance takes a change, not a new total, so a cost of 50 is passed as -50.
        UserData.UpdateBalance(product.Cost.currency, -product.Cost.value);
        rewardPanel.ShowRewards(product.ProductRewards, showMailBox: true);
        MailboxMN.SaveMailboxItemDataIntoDatabase(product.ProductRewards);
        HideBuyPanel();
    }
}
