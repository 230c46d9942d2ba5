/*
 * Runs the bot through a new account and turns the outcome into an exit code. Run checks the
 * options, starts a seeded game, lets the bot play its habits for the given hours, then prints the
 * diary and has Goal judge it. The habits and the goals must be chosen by the same flag, as an
 * idler would miss the goals of a player who upgrades.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Embertrail.Playtest;

/// <summary>Has the bot play a new account, and fails if the game does, or if its pace is off.</summary>
sealed class PlayCommand : Command
{
    readonly Option<double> hours = new("--hours")
    {
        Description = "How long to play, in virtual time.",
        DefaultValueFactory = _ => 4,
    };

    readonly Option<int> seed = new("--seed") { Description = "The luck of the run.", DefaultValueFactory = _ => 1 };
    readonly Option<bool> neverUpgrade = new("--never-upgrade") { Description = "Only fights, and buys nothing." };

    public PlayCommand() : base("play", "Plays a new account on virtual time, and prints when it reached what.")
    {
        Add(hours);
        Add(seed);
        Add(neverUpgrade);
        SetAction(Run);
    }

    int Run(ParseResult options)
    {
        // Written as a negated range so that NaN, which fails every comparison, is refused too.
        if (options.GetValue(hours) is not (> 0 and <= 10_000))
            throw new StartupException("--hours must be above 0, and at most 10000.");

        // Started before the game is, so the speed printed at the end includes the time to load.
        var stopwatch = Stopwatch.StartNew();
        bool upgrades = !options.GetValue(neverUpgrade);
        using var game = GameDriver.InGame(seed: options.GetValue(seed));
        var bot = new Bot(game, Console.Out);
        try
        {
            bot.Play(upgrades ? Habit.OfASensiblePlayer(bot) : [new Bosses(bot)], options.GetValue(hours));
        }
        catch (Exception fault) when (fault is InvalidOperationException or TimeoutException)
        {
            // Watchdog's broken numbers arrive here as InvalidOperationException. The diary is
            // still written, to show how far the run got, and no goals are judged.
            bot.Diary.Write($"FAILED: {fault}");
            return 1;
        }

        bot.Diary.WriteStanding();
        Console.WriteLine($"{bot.Now / stopwatch.Elapsed:F0} times as fast as real time");
        return Goal.Judge(upgrades ? Goal.OfASensiblePlayer : Goal.OfAnIdler, bot.Diary, Console.Out) ? 0 : 1;
    }
}
