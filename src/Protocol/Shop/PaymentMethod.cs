namespace Embertrail.Protocol;

/// <summary>How a product is paid for.</summary>
public enum PaymentMethod
{
    Free = 0,
    Advertisement = 1,
    InGameCurrency = 3,
}
