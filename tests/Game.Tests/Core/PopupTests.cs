/*
 * Checks the overlay, toasts, notices and yes/no questions that lie over the scenes. Popups are
 * opened either through PopupMN or by a message pushed from the server, and game time is then
 * advanced to see when they close and whether their callbacks run. The waits bracket each moment,
 * one ending just before it and one just after.
 */
namespace Embertrail.Game.Tests;

public sealed class PopupTests : IDisposable
{
    readonly GameDriver game = new();

    public PopupTests() => game.Find<LoginPanel>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_overlay_blocks_the_screen_until_a_pushed_toast_lifts_it()
    {
        Loading.ShowLoading();
        // Shown twice but lifted once: calls to ShowLoading are not counted.
        Loading.ShowLoading();
        Assert.False(game.CanPress("Log in"));

        game.Push(Function.ToastMess, """{"message":"Not now."}""");

        Assert.Equal("Not now.", game.Toast);
        Assert.True(game.CanPress("Log in"));
    }

    [Fact]
    public void A_second_toast_replaces_the_first_and_ends_with_its_slide()
    {
        PopupMN.ShowToast("First");
        game.Wait(1);
        PopupMN.ShowToast("Second");
        // The second toast must last 0.4 s and be gone by 0.6 s.
        game.Wait(0.4);
        Assert.Equal("Second", game.Toast);
        game.Wait(0.2);
        Assert.Null(game.Toast);
    }

    [Fact]
    public void A_timed_notice_counts_down_and_its_callback_may_show_the_next()
    {
        int calls = 0;
        // The second notice opens from within the first one's callback, so closing the first must
        // not take it along.
        PopupMN.ShowNotice("First", () => PopupMN.ShowNotice("Second", 3, () => calls++));
        game.Wait(1.9);
        Assert.True(game.Sees("First"));

        foreach (string count in new[] { "3", "2", "1", "0" }) game.UntilSees(count, seconds: 1.1);
        Assert.Equal(0, calls);
        game.Wait(1.1);

        Assert.Equal(1, calls);
        Assert.False(game.Sees("Second"));
    }

    [Fact]
    public void A_notice_from_the_server_stays_until_it_is_dismissed()
    {
        // An empty message opens no notice at all.
        game.Push(Function.Notice, """{"message":""}""");
        Assert.False(game.Sees("OK"));

        game.Push(Function.Notice, """{"message":"Back soon."}""");
        game.Wait(30);
        Assert.True(game.Sees("Back soon."));

        game.Press("OK");
        Assert.False(game.Sees("Back soon."));
    }

    [Fact]
    public void A_notice_from_the_server_cannot_cut_a_countdown_short()
    {
        bool ended = false;
        PopupMN.ShowNotice("Recover Time", 5, () => ended = true);
        game.Push(Function.Notice, """{"message":"Back soon."}""");
        // Neither the pushed notice nor Escape may stop the countdown, or its callback would never
        // run.
        game.Strike(Key.Escape);

        game.Until(() => ended, seconds: 6);
    }

    [Fact]
    public void A_question_is_gone_once_answered_or_timed_out()
    {
        List<bool> answers = [];
        foreach (string answer in new[] { "No", "Yes" })
        {
            PopupMN.ShowYesNo("Really?", answers.Add, seconds: 5);
            game.Press(answer);
        }
        // This question is left unanswered. It closes after its 5 s without calling back, so the
        // list keeps its two answers.
        PopupMN.ShowYesNo("Really?", answers.Add, seconds: 5);
        game.Wait(5.2);

        Assert.Equal([false, true], answers);
        Assert.Empty(game.World.Nodes.OfType<PopupYesNo>());
    }
}
