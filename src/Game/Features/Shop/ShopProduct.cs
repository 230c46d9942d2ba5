/*
 * Shows one product through a ProductLayout that it rebuilds at each Init, so a card can be reused
 * for a product of another type.
 */
namespace Embertrail.Game;

/// <summary>One card of the store, which takes the layout that its product asks for.</summary>
public sealed class ShopProduct : Widget
{
    ProductLayout? productLayout;

    public void Init(ShopProductData data)
    {
        SetLayout(data.ProductLayout);
        if (productLayout is null) return;
        productLayout.SetTitleTexts(data.Title, data.Name, data.Detail);
        productLayout.SetIcon(data.ID);
        productLayout.SetPurchaseBtn(data.Cost, data.PaymentMethod, () => OnBuy(data));
        productLayout.SetRewards(data.ProductRewards);
    }

    void OnBuy(ShopProductData data)
    {
        ShopMN.OnPurchase.Raise(data);
        // Raising the event opens the confirm dialog; the button's cost is then written again.
        productLayout?.RefreshPurchareBtn(data.Cost, data.PaymentMethod);
    }

    void SetLayout(ProductLayoutType type)
    {
        productLayout?.Destroy();
        // A type outside the enum leaves the card empty, and Init stops there.
        productLayout = Enum.IsDefined(type) ? Add(new ProductLayout(type)) : null;
    }
}
