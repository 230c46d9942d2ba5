/*
 * Walks a new account through the real window and reports how many steps passed. The steps share
 * one session and each begins on the screen that the one before it left, so their order matters
 * and the first failure ends the script. Run gives the program a temporary data folder, plays the
 * steps through a WindowPlayer, then has Inspect search the files left behind before the folder is
 * deleted.
 */
using System.CommandLine;
using System.Numerics;
using Microsoft.Extensions.Logging;

namespace Embertrail.Playtest;

/// <summary>Plays a newcomer's first minutes in the real window, over a real socket, by real clicks and keys.</summary>
sealed class WindowCommand : Command
{
    const string UserName = "hunter@example.com", Password = "Glowing-embers 7";

    static readonly Action<WindowPlayer>[] Steps =
        [SignUp, Resize, LogIn, HoldKey, PickNickname, Start, LevelUp, Scroll];

    public WindowCommand() : base("window", "Plays the real window with xdotool. It needs X11, xdotool and xclip.") =>
        SetAction(_ => Run());

    static void SignUp(WindowPlayer player)
    {
        player.Press("Sign up");
        // The extra letter is there for Backspace to remove. Were that key lost, the account would
        // get another name and LogIn would fail.
        player.Type("Username", UserName + "x");
        player.Strike(Key.Backspace);
        player.Strike(Key.Tab);
        player.Send(InputEvent.Typed(Password));
        // Must be set before Paste is struck, as the confirmation is filled from the clipboard
        // while the first field gets typed text.
        Desk.Clipboard = Password;
        player.Press("Confirm password");
        player.Strike(Key.Paste);
        player.Strike(Key.Enter);
        player.Find<LoginPanel>();
    }

    static void Resize(WindowPlayer player)
    {
        Desk.Do("windowsize WINDOW 1000 700");
        player.Until(() => player.World.Ui.WindowSize == new Vector2(1000, 700));
    }

    static void LogIn(WindowPlayer player)
    {
        player.Type("Username", UserName);
        player.Send(InputEvent.Struck(Key.SelectAll), InputEvent.Struck(Key.Copy));
        // Under X11 the program that copied a text hands it over itself, and the game gets its
        // frames only while the script waits. So the clipboard is read on another thread while
        // Until keeps the game running.
        var copied = Task.Run(() => Desk.Clipboard);
        player.Until(() => copied.IsCompleted && copied.Result == UserName, seconds: 10);
        player.Type("Password", Password);
        player.Press("Log in");
        player.Until(() => LoginMN.IsLogined);
    }

    static void HoldKey(WindowPlayer player)
    {
        var field = player.Find<TextField>(player.Find<NameChangePanel>());
        player.Type("Nickname", "A slip");
        player.Until(() => field.Text == "A slip", seconds: 10);
        // A single keydown has to clear all six characters, which works only if the held key
        // repeats. The keyup must follow, or the key would stay down for the next step.
        Desk.Do("keydown BackSpace");
        player.Until(() => field.Text == "", seconds: 10);
        Desk.Do("keyup BackSpace");
    }

    static void PickNickname(WindowPlayer player)
    {
        player.Type("Nickname", "Wanderer");
        player.Press("Confirm");
        player.UntilSees("Start");
    }

    static void Start(WindowPlayer player)
    {
        player.Press("Start");
        player.Until(() => player.World.Scenes.CurrentName == nameof(SceneName.GameScene) && !Loading.IsShown);
    }

    static void LevelUp(WindowPlayer player)
    {
        player.Press("Hunter");
        player.Press("Level up");
        player.Until(() => Hunter.Instance.Level == 2, seconds: 10);
        player.Strike(Key.Escape);
        player.Until(() => !player.CanPress("Close"), seconds: 10);
    }

    static void Scroll(WindowPlayer player)
    {
        var button = player.Pressable("Ranking")!;
        // The pointer is moved first and the hover awaited, so that hovering is tested apart from
        // the click.
        player.Send(InputEvent.Moved(button.WindowRect.Centre));
        player.Until(() => button.IsHovered, seconds: 10);
        player.Press(button);
        player.Until(() => player.All<RankItem>().Any() && !Loading.IsShown);

        var list = player.Find<ScrollList>(player.Find<BreakRankPanel>());
        var middle = list.WindowRect.Centre;
        player.Drag(middle, middle - new Vector2(0, 100));
        // The list has to have moved before the wheel is turned, or the wait for position 0 would
        // pass without any scrolling.
        player.Until(() => list.Content.Position.Y > 100, seconds: 10);
        player.Send(InputEvent.Wheeled(3));
        player.Until(() => list.Content.Position.Y == 0, seconds: 10);
    }

    static int Run()
    {
        var data = Directory.CreateTempSubdirectory("embertrail-");
        int passed = 0, failed = 0;
        try
        {
            new WindowPlayer().Play(data.FullName, player =>
            {
                // The counter is also the index of the current step and lives outside the lambda,
                // so after a throw it still points at the step that failed. At 8 all have passed,
                // and a later error is reported as Afterwards.
                for (; passed < Steps.Length; passed++) Steps[passed](player);
            });
            // Done once the program has ended, so its files are complete, and before the finally
            // block deletes them.
            Inspect(data);
        }
        catch (Exception error) when (error is not StartupException)
        {
            // The first error ends everything, so this is 0 or 1 and can serve as the exit code. A
            // StartupException goes on to the caller instead, though the folder is still deleted.
            failed++;
            Console.WriteLine($"{Steps.ElementAtOrDefault(passed)?.Method.Name ?? "Afterwards"}: FAILED: {error}");
        }
        finally
        {
            data.Delete(recursive: true);
        }
        Console.WriteLine($"window: {passed} passed, {failed} failed");
        return failed;
    }

    /// <summary>
    /// Every file is searched for the password as plain text, whatever its extension, but only .log
    /// files for error entries.
    /// </summary>
    static void Inspect(DirectoryInfo data)
    {
        foreach (var file in data.EnumerateFiles("*", SearchOption.AllDirectories))
        {
            string content = File.ReadAllText(file.FullName);
            if (content.Contains(Password)) throw new InvalidDataException($"{file.Name} holds the password.");
            if (file.Extension == ".log" && content.Contains($" {LogLevel.Error}: "))
                throw new InvalidDataException("An error was logged.");
        }
    }
}
