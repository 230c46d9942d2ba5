/*
 * Works out whether a stage is open to the player, measured against the highest and current stages
 * in StageMN, and how strong and numerous its monsters are. EnemyMN has the level set at each
 * spawn and rolls the size of each ordinary wave, while the stage window relies on the lock and
 * entry checks.
 */
namespace Embertrail.Game;

/// <summary>What a stage means for this player and for the monsters on it.</summary>
public static class StageRules
{
    const int LevelsPerDifficulty = 10;
    const int LargestPack = 3;

    extension(Stage stage)
    {
        public bool IsLock() => stage.CompareTo(StageMN.highestStage) > 0;

        public bool CanEnter() => !stage.IsTheSame(StageMN.currStage) && !stage.IsLock();

        /// <summary>Only the forest sets levels: on the volcano an enemy keeps that of its template.</summary>
        public void UpdateLevelEnemy(Entity enemy)
        {
            if (stage.map != Map.TheForest) return;
            // Assigned rather than added, so a pooled enemy does not climb with each spawn: a
            // difficulty value of 2 gives 20, or 21 for a veteran type.
            enemy.level = LevelsPerDifficulty * (int)stage.difficultLevel;
            stage.UpdateLevelEnemyByStage(enemy);
        }

        public void UpdateLevelEnemyByStage(Entity enemy)
        {
            if (IsVeteran(stage, enemy.type)) enemy.level++;
        }

        public int RollWaveSize(MonsterType type) => HuntsInPacks(stage, type) ? Dice.Whole(1, LargestPack + 1) : 1;
    }

    static bool IsVeteran(Stage stage, MonsterType type) => (stage.progress, type)
        is (2 or 3, MonsterType.Wasp)
        or (5, MonsterType.Caterpillar or MonsterType.MeatBug)
        or (6 or 7, MonsterType.InfectedRat or MonsterType.MeatBug)
        or (8 or 9, MonsterType.Boar or MonsterType.Hog);

    static bool HuntsInPacks(Stage stage, MonsterType type) => (stage.progress, type)
        is (1, MonsterType.Rat) or (3 or 5, MonsterType.Boar) or (7, MonsterType.Wolf) or (9, MonsterType.Bear);
}
