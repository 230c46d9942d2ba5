/*
 * Credits an authored reward by asking UserData for a balance change, and finds its icon, choosing
 * between the large currencies and ruby.
 */
namespace Embertrail.Game;

public enum RewardType { Gold, Soul, Ruby, MagicX, Oil, EnchancementStone, Equipment, Pet }

/// <summary>An authored reward that is credited directly, not by mail.</summary>
public sealed record Reward(RewardType rewardType, DynamicUnit amount)
{
    /// <summary>
    /// Null for ruby, equipment and pets; both methods below then test for ruby, the only one of
    /// these three that they credit or picture.
    /// </summary>
    DynamicCurrency? LargeCurrency => rewardType switch
    {
        RewardType.Gold => DynamicCurrency.Gold,
        RewardType.Soul => DynamicCurrency.Soul,
        RewardType.MagicX => DynamicCurrency.MagicX,
        RewardType.Oil => DynamicCurrency.Oil,
        RewardType.EnchancementStone => DynamicCurrency.EnchancementStone,
        _ => null,
    };

    public void Claim()
    {
        if (LargeCurrency is { } currency) UserData.UpdateBalance(currency, amount);
        else if (rewardType == RewardType.Ruby) UserData.UpdateBalance(Currency.Ruby, amount.Value);
    }

    public Art GetIcon() => LargeCurrency is { } currency ? GameData.GetIconCurrency(currency)
        : rewardType == RewardType.Ruby ? GameData.GetIconCurrency(Currency.Ruby)
        : Art.None;
}
