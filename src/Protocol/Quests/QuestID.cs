/*
 * Numbers the quests for the wire: QuestData casts a payload's integer to this type and writes it
 * back as an integer, so a member's number has to stay the same on both ends.
 */
namespace Embertrail.Protocol;

/// <summary>A quest's identity: <c>D_</c> marks the daily quests and <c>A_</c> the achievements.</summary>
public enum QuestID
{
    D_AllQuests = 0,
    D_Login = 1,
    D_DefeatMonsters = 2,
    D_WatchAds = 3,
    D_DrawEquipment = 4,
    D_WinnerArena = 5,
    A_CollectRuby = 6,
    A_DefeatMonsters = 7,
    A_Login = 8,
    A_IncreaseStar = 9,
    A_UpgradeWeapon = 10,
    A_UpgradeArmor = 11,
    A_UpgradeShield = 12,
    A_UpgradeHelmet = 13,
    A_ReachHunterLevel = 14,
    A_WatchAds = 15,
    A_SummonPet = 16,
    A_CollectCostume = 17,
    A_DissambleWeapon = 18,
    A_DissambleArmor = 19,
    A_DissambleShield = 20,
    A_DissambleHelmet = 21,
    A_UpgradePet = 22,
    A_ExchangePet = 23,
    A_DrawEquipment = 24,
    A_WinnerArena = 25,
}
