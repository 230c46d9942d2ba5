namespace Embertrail.Playtest;

/// <summary>Does what the tutorial card asks, at his leisure, and collects its reward.</summary>
sealed class Tutorials(Bot bot, IReadOnlyList<Habit> habits) : Habit(bot, minutes: 0.5, firstMinute: 0.15)
{
    protected override bool IsCalledFor => !TutorialMN.Instance.IsDoneAllTutorials;

    protected override void Indulge()
    {
        if (!Game.Find<TutorialReminder>().isDoneTutorial) Learn(TutorialMN.Instance.currentTutorial.tutorialNameEnum);
        Watchdog.AwaitControl(Game);
        Bot.Press("Tutorial", "OK");
        Bot.Diary.Note(Milestone.TutorialsDone, TutorialMN.Instance.IsDoneAllTutorials);
    }

    void Learn(TutorialNameEnum lesson)
    {
        var habit = lesson switch
        {
            TutorialNameEnum.HunterLevelUp => Own<Levels>(),
            TutorialNameEnum.DrawItem => Own<Draws>(),
            TutorialNameEnum.UpgradeEquipment => Own<Gear>(),
            TutorialNameEnum.SummonPet or TutorialNameEnum.UpgradePet => Own<Pets>(),
            TutorialNameEnum.CollectBag or TutorialNameEnum.CollectWeaponChest => Own<Collecting>(),
            TutorialNameEnum.ChallengeBoss => Own<Bosses>(),
            TutorialNameEnum.GetBuff => Own<AdBuffs>(),
            TutorialNameEnum.ChallengeArea => Own<Duels>(),
            _ => null,
        };

        // The mini-games are no habit of his: the pace must hold for those who never play them.
        if (habit is null) Bot.Press("Games", "Close");
        else habit.Practise();
    }

    Habit Own<T>() where T : Habit => habits.OfType<T>().Single();
}
