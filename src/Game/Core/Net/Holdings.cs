using static Embertrail.Game.Holdings;
using static Embertrail.Protocol.Function;

namespace Embertrail.Game;

/// <summary>What the server keeps of the player, in the parts that the client can load again.</summary>
[Flags]
public enum Holdings
{
    None = 0,
    Balances = 1 << 0,
    /// <summary>The hunter's record: his levels, skills, worn pieces and looks, and his buffs.</summary>
    Record = 1 << 1,
    Equipment = 1 << 2,
    Pets = 1 << 3,
    Looks = 1 << 4,
    TutorialState = 1 << 5,
    Quests = 1 << 6,
    Tickets = 1 << 7,
    Drops = 1 << 8,
    Mail = 1 << 9,
    Profile = 1 << 10,
}

public static class Stakes
{
    /// <summary>
    /// What a request may change on the server, and whether the server answers it under its own name and under no
    /// other request's. Requests that change nothing, and the stage, which looks after itself, have nothing at stake.
    /// </summary>
    public static (Holdings Changes, bool IsAnswered) Of(Function request) => request switch
    {
        UpgradeLevelHunter or UpgradeSkill => (Record | Balances, true),
        UpgradeMastery or UpgradeStarLevel or UpdateIsShowCostume or UpdateIsShowWS or AdsBuff => (Record, true),
        BuyCostume or BuyWeaponSkin => (Looks | Balances, true),
        UpdateCostumeID or UpdateWSSkinID => (Record | Looks, true),
        ApplyEquipment => (Record | Equipment, true),
        ReceiveItem => (Balances | Record | Mail, true),
        SaveMailboxData or ClaimRewardMiniGame => (Mail, true),
        ReceiveDailyLogin => (Mail | Profile, true),
        ClaimQuestReward => (Quests | Balances, true),
        FindArenaOP or ArenaBattleResult => (Balances | Tickets, true),
        StartArenaBattle => (Tickets, true),
        UpdateUserNickName => (Profile, true),

        // Answered by pushes that other requests send too, once for each element, more than once, or not at all.
        UpdateCurrency => (Balances, false),
        KillEnemy => (Balances | Drops, false),
        AddEquipment or UpdateEquipmentData => (Equipment, false),
        AddPet or UpdatePetData or PetMasteryUpdate => (Pets, false),
        UpdateBuff or TurnOffBuff or UpdateDrawItemLevel => (Record, false),
        UpdateTutorialData => (TutorialState, false),
        UpdateQuestProgress => (Quests, false),
        UpdateUserProfile => (Profile, false),
        DropBagItem or UpdateBag or UpdateWeaponChest => (Drops, false),
        UpdateMailboxData => (Mail, false),
        BuyArenaTicket => (Tickets | Balances, false),
        _ => (None, false),
    };
}
