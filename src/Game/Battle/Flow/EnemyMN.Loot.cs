namespace Embertrail.Game;

public sealed partial class EnemyMN
{
    const float BagDropChance = 0.1f;

    /// <summary>Where the last enemy fell, and so where the icon of a drop starts its flight.</summary>
    public Vec enemyDiePos { get; private set; }

    void ReportKill(Entity enemy)
    {
        enemyDiePos = enemy.WorldPosition;
        ClientSC.Submit(Function.KillEnemy, enemy.DropDataJS());
        if (Dice.Fraction() <= BagDropChance)
        {
            ClientSC.Submit(Function.DropBagItem, new JsonObject()
                .AddField(Schema.map, curStageData.map)
                .AddField(Schema.progress, curStageData.progress));
        }

        QuestManager.UpdateQuestProgress(QuestID.D_DefeatMonsters, 1);
        QuestManager.UpdateQuestProgress(QuestID.A_DefeatMonsters, 1);
    }
}
