namespace Embertrail.Game;

// Kills, and what they drop.
public sealed partial class EnemyMN
{
    const float BagDropChance = 0.1f;

    // Where the last enemy fell, and so where the icon of a drop starts its flight.
    Vec enemyDiePos;

    protected override void OnEnabled()
    {
        ClientSC.On(this, Function.DropBagItem, OnDropBagItem);
        ClientSC.On(this, Function.DropItem, OnDropItem);
    }

    void ReportKill(Entity enemy)
    {
        enemyDiePos = enemy.WorldPosition;
        ClientSC.Submit(Function.KillEnemy, enemy.DropDataJS());
        DropItem();
        QuestManager.UpdateQuestProgress(QuestID.D_DefeatMonsters, 1);
        QuestManager.UpdateQuestProgress(QuestID.A_DefeatMonsters, 1);
    }

    void DropItem()
    {
        if (Dice.Fraction() > BagDropChance) return;
        ClientSC.Submit(Function.DropBagItem, new JsonObject()
            .AddField(Schema.map, curStageData.map)
            .AddField(Schema.progress, curStageData.progress));
    }

    void OnDropBagItem(JsonNode? reply)
    {
        var item = new BagItem(reply.GetField(Schema.item));
        if (MainUIPanel.Live?.DropTotals.IsDrop(item) is true) Fly(RewardPanel.GetIcon(item), isEquipment: false);
    }

    void OnDropItem(JsonNode? push)
    {
        var item = new WeaponChestItem(push.GetField(Schema.item));
        if (MainUIPanel.Live?.DropTotals.IsDrop(item) is true)
            Fly(GameData.GetWCItemIcon(item.quality, item.type), isEquipment: true);
    }

    // The arena and the dungeon have no HUD. A drop that arrives there waits on the server, like any other.
    void Fly(Art icon, bool isEquipment) => MainUIPanel.Live?.SpawnAndDisplayItem(icon, enemyDiePos, isEquipment);
}
