namespace Embertrail.Protocol;

/// <summary>Which of the two currency enumerations a payload means.</summary>
public enum CurrencyType
{
    Normal = 0,
    Dynamic = 1,
}
