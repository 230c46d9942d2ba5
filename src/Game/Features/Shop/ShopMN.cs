/*
 * Loads the catalogue once at the start and opens the confirm dialog for a product. A card raises
 * OnPurchase, Purchase hears it while this object is enabled, and ConfirmPanel takes over from
 * there. No payment happens here.
 */
namespace Embertrail.Game;

/// <summary>Holds the catalogue that the server sends, and asks before anything in it is bought.</summary>
public sealed class ShopMN : Singleton<ShopMN>
{
    public static readonly Broadcast<ShopProductData> OnPurchase = new();

    readonly RewardPanel rewardPanel = new();
    readonly ConfirmPanel confirmPanel;

    /// <summary>
    /// The confirm panel is given rewardPanel, which its field initialiser has already made.
    /// </summary>
    public ShopMN() => Add(new Canvas(Layer.Windows + 1, confirmPanel = new(rewardPanel), rewardPanel));

    public IReadOnlyList<ShopProductData> ShopProducts { get; private set; } = [];
    public bool IsLoaded { get; private set; }

    public void Purchase(ShopProductData product) => HandleConfirmPanel(product);

    protected override void OnEnabled()
    {
        ClientSC.On(this, Function.LoadAllProductsData, OnLoadAllProductsData);
        OnPurchase.ListenWhileEnabled(this, Purchase);
    }

    protected override void OnStart()
    {
        Loading.ShowLoading();
        Run(ClientSC.Fetch(() => IsLoaded, Function.LoadAllProductsData));
    }

    void HandleConfirmPanel(ShopProductData product) => confirmPanel.SetUpInfo(product);

    void OnLoadAllProductsData(JsonNode? reply)
    {
        // A reply without products is logged and IsLoaded stays false, whereas an empty list
        // counts as loaded.
        if (reply.GetField("products") is not { } products)
        {
            ClientSC.LogMalformed(Function.LoadAllProductsData);
            return;
        }
        ShopProducts = [.. products.AsList().Select(product => new ShopProductData(product))];
        World.Log.LogDebug("The store has {Count} products.", ShopProducts.Count);
        Loading.HideLoading();
        // Set after ShopProducts, so whoever sees true also finds the catalogue filled.
        IsLoaded = true;
    }
}
