namespace Embertrail.Playtest;

/// <summary>Steps back a stage when its ordinary monsters keep killing him. Its boss leads forward again.</summary>
sealed class Retreat(Bot bot) : Habit(bot, minutes: 0)
{
    static readonly TimeSpan Lately = TimeSpan.FromMinutes(5);

    protected override bool IsCalledFor =>
        Bot.Deaths is [.., var thirdLast, _, _] && Bot.Now - thirdLast < Lately && StageMN.currStage.Index > 0;

    protected override void Indulge()
    {
        var (from, to) = (StageMN.currStage, Stage.FromIndex(StageMN.currStage.Index - 1));
        Bot.Press("Stages", $"Chapter {to.chapter + 1}", $"{to.difficultLevel}");
        if (to.map != from.map) Bot.Press(to.map < from.map ? "Previous map" : "Next map");
        Bot.Press(to.GetCurLevelTxt(), $"Enter {to.GetCurLevelTxt()}");
        Bot.Diary.Retreats++;
        Bot.Deaths.Clear();
    }
}
