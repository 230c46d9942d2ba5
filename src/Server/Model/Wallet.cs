/*
 * Keeps plain and large balances in two dictionaries behind indexers; a currency without an entry
 * reads as the default, zero for a float, and writing creates the entry.
 */
namespace Embertrail.Server;

/// <summary>A player's balances.</summary>
public sealed class Wallet
{
    public Dictionary<Currency, float> Plain { get; set; } = [];

    public Dictionary<DynamicCurrency, DynamicUnit> Large { get; set; } = [];

    public float this[Currency currency]
    {
        get => Plain.GetValueOrDefault(currency);
        set => Plain[currency] = value;
    }

    public DynamicUnit this[DynamicCurrency currency]
    {
        get => Large.GetValueOrDefault(currency);
        set => Large[currency] = value;
    }
}
