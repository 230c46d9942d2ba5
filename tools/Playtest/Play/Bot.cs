namespace Embertrail.Playtest;

/// <summary>A player made of habits, who may look at any of the game's state but changes it by buttons alone.</summary>
sealed class Bot
{
    /// <summary>Seconds from one press to the next.</summary>
    const double Reaction = 0.4;

    readonly DateTimeOffset began;

    public Bot(GameDriver game, TextWriter output) =>
        (Game, began, Diary) = (game, game.Clock.GetUtcNow(), new Diary(this, output));

    public GameDriver Game { get; }
    public Diary Diary { get; }
    public TimeSpan Now => Game.Clock.GetUtcNow() - began;

    /// <summary>When he has watched ordinary monsters kill the hunter.</summary>
    public List<TimeSpan> Deaths { get; } = [];

    /// <summary>How much of a fight the hunter can put up: his attack and health together, buffs left out.</summary>
    public static double Strength =>
        Math.Sqrt((double)Hunter.Instance.BattlePower.FloatValue * Hunter.Instance.MaxHP.FloatValue);

    public void Play(IReadOnlyList<Habit> habits, double hours)
    {
        while (Now.TotalHours < hours)
        {
            foreach (var habit in habits)
            {
                Watchdog.AwaitControl(Game);
                Diary.Observe();
                habit.Consider();
            }

            Watchdog.CheckNumbers();
            Game.Wait(1);
            if (!Hunter.Instance.IsAlive) Deaths.Add(Now);
        }
    }

    public void Press(params ReadOnlySpan<string> buttons)
    {
        foreach (string button in buttons)
        {
            Game.Press(button);
            Pause();
        }
    }

    public void Press(Control control)
    {
        Game.Press(control);
        Pause();
    }

    public bool TryPress(string button, Node? within = null)
    {
        if (Game.Pressable(button, within) is not { } control) return false;
        Press(control);
        return true;
    }

    /// <summary>Presses for as long as the button lets him.</summary>
    public void KeepPressing(string button)
    {
        while (TryPress(button)) Diary.Observe();
    }

    /// <summary>Opens a window from the HUD, does something in it, and closes it.</summary>
    public void Visit(string window, Action errand)
    {
        Press(window);
        errand();
        Press("Close");
    }

    void Pause()
    {
        Game.Wait(Reaction);
        Watchdog.AwaitControl(Game);
    }
}
