namespace Embertrail.Game;

/// <summary>What a tutorial teaches, which decides the HUD button that completes its steps.</summary>
public enum TutorialNameEnum
{
    HunterLevelUp,
    DrawItem,
    SummonPet,
    UpgradeEquipment,
    UpgradePet,
    CollectWeaponChest,
    CollectBag,
    ChallengeArea,
    ChallengeBoss,
    PlayMiniGame,
    GetBuff,
}

/// <summary>The tutorials, in the order in which they are played.</summary>
[TableFile("tutorials.json")]
public sealed record TutorialTable(IReadOnlyList<Tutorial> tutorialList) : ITable
{
    void ITable.Check(TableCheck check)
    {
        check.Keys(nameof(tutorialList), tutorialList.Select(row => row.tutorialNameEnum));
        foreach (var row in tutorialList)
            check.That(row.stepList.Count > 0, row.tutorialNameEnum, "No tutorial steps defined!");
    }
}

/// <summary>The lesson about one feature, and what finishing it pays.</summary>
public sealed record Tutorial(
    TutorialNameEnum tutorialNameEnum,
    string tutorialName,
    Art icon,
    IReadOnlyList<TutorialStep> stepList,
    IReadOnlyList<Reward> rewards);

/// <summary>A text that is shown until the feature's HUD button is pressed.</summary>
public sealed record TutorialStep(string description);
