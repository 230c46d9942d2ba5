/*
 * Holds one playable run of requests as raw JSON, used to change as much of an account's stored
 * state as possible and as a source of sample payloads. The storage tests send the whole list
 * before a restart and expect every load to differ from that of a fresh account, and they take the
 * first KillEnemy entry for their loot.
 */
namespace Embertrail.Server.Tests;

/// <summary>Requests that a new account may send, in this order, without being refused.</summary>
internal static class Requests
{
    /// <summary>
    /// Later entries rely on earlier ones: equipment and the pet are added before they are updated,
    /// mail is saved before it is received, quest progress comes before the claim, and an arena
    /// opponent is found before the battle starts and its result is sent. Keep that order when
    /// adding a request. A payload of "null" parses to a null node, so the event goes out without
    /// data. A newly stored kind of state needs an entry here that changes it, or its load will not
    /// differ.
    /// </summary>
    public static readonly (Function Name, string Payload)[] Valid =
    [
        (UpdateUserNickName, """{"userNickName":"Foxglove"}"""),
        (UpdateUserProfile, """{"userBadgeIcon":"icon-2","userBadgeFrame":"frame-2","userCountry":"Korea"}"""),
        (UpdateCurrency, """{"value":500,"currency":0,"currencyType":0}"""),
        (UpdateCurrency, """{"value":{"value":2.5,"unit":1},"currency":1,"currencyType":1}"""),
        (KillEnemy, """[{"value":{"value":25,"unit":0},"currency":1},{"value":{"value":4,"unit":0},"currency":0}]"""),
        (DropBagItem, """{"map":0,"progress":0}"""),
        (UpdateStage, "null"),
        (UpgradeLevelHunter, "null"),
        (UpgradeSkill, """{"ID":"fury","value":{"value":-1,"unit":0},"currency":0}"""),
        (UpdateBattlePower, """{"battlePower":{"value":40,"unit":0}}"""),
        (UpdateDrawItemLevel, """{"drawItemLevel":2}"""),
        (UpdateIsShowCostume, """{"status":true}"""),
        (AddEquipment, """[{"id":"armor-rare-1","level":0,"count":1}]"""),
        (UpdateEquipmentData, """{"id":"armor-rare-1","level":1,"count":1}"""),
        (ApplyEquipment, """{"EquipmentType":3,"ID":"armor-rare-1"}"""),
        (AddPet, """[{"id":"fox","level":0,"count":1,"status":1}]"""),
        (UpdatePetData, """{"id":"fox","level":1,"count":1,"status":2}"""),
        (PetMasteryUpdate, """{"petATKMasteryLevel":1,"petATKSpeedMasteryLevel":2}"""),
        (UpdateBuff, """{"type":1,"time":5}"""),
        (TurnOffBuff, """{"type":1}"""),
        (SaveMailboxData, """{"mailboxItemCurrency":2,"mailboxItemType":2,"mailboxItemValue":60}"""),
        (SaveMailboxData, """[{"mailboxItemCurrency":3,"mailboxItemType":1,"dynamicValue":{"value":5,"unit":1}}]"""),
        (ReceiveItem, "1"),
        (UpdateQuestProgress, """{"ID":1,"progress":1}"""),
        (ClaimQuestReward, """{"ID":1}"""),
        (UpdateTutorialData, """{"currentTutorialIndex":2,"isAllStepsCompleted":true,"isRewardClaimed":false}"""),
        (FindArenaOP, """{"isChangeOP":true}"""),
        (StartArenaBattle, "null"),
        (ArenaBattleResult, """{"status":true}"""),
        (UpdateLeaderBoard, """{"ServerFilter":0,"TimeFilter":0,"CriteriaFilter":1}"""),
        (NewMessage, """{"message":"Hello","roomName":0}"""),
    ];
}
