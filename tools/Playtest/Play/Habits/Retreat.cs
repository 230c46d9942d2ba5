namespace Embertrail.Playtest;

/// <summary>Steps back a stage when its ordinary monsters keep killing him. Its boss is the way forward again.</summary>
sealed class Retreat(Bot bot) : Habit(bot, minutes: 0)
{
    const int Deaths = 3;
    static readonly TimeSpan Within = TimeSpan.FromMinutes(5);

    readonly List<TimeSpan> deaths = [];

    protected override bool IsCalledFor
    {
        get
        {
            // A signal keeps each listener once, and a new login brings a new hunter.
            Hunter.Instance.OnDead.Listen(Hunter.Instance, OnDead);
            deaths.RemoveAll(time => Bot.Now - time > Within);
            return deaths.Count >= Deaths && StageMN.currStage.Index > 0;
        }
    }

    protected override void Indulge()
    {
        var (from, to) = (StageMN.currStage, Stage.FromIndex(StageMN.currStage.Index - 1));
        Bot.Press("Stages", $"Chapter {to.chapter + 1}", $"{to.difficultLevel}");
        if (to.map != from.map) Bot.Press(to.map < from.map ? "Previous map" : "Next map");
        Bot.Press(to.GetCurLevelTxt(), $"Enter {to.GetCurLevelTxt()}");
        Bot.Diary.Retreats++;
        deaths.Clear();
    }

    void OnDead()
    {
        if (GameManager.Instance.curGameType == GameType.Normal) deaths.Add(Bot.Now);
    }
}
