namespace Embertrail.Playtest;

/// <summary>Something that a player does for the first time.</summary>
enum Milestone
{
    FirstKill,
    FirstLevel,
    FirstBoss,
    FirstPet,
    FirstStar,
    TutorialsDone,
    Volcano,
    Hard,
    DungeonLost,
    DungeonWon,
}
