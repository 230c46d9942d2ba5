/*
 * Drives nodes through a Sandbox world and checks when their hooks run, how scenes load, how long
 * subscriptions and routines last, and that a quiet frame allocates nothing. Diarist nodes write a
 * line per hook into the diary shared by the test, so order can be compared as text. Setting
 * Active acts at once, whereas starts and frames wait for the game to step.
 */
namespace Embertrail.Engine.Tests;

public class LifeTests
{
    static readonly Broadcast<int> News = new();

    readonly Sandbox game = new();
    readonly List<string> diary = [];

    [Fact]
    public void A_tree_wakes_whole_then_is_enabled_and_starts_before_its_first_frame()
    {
        var parent = game.Add(new Diarist("a", diary).Holding(new Diarist("b", diary)).Hidden());
        game.Step();
        // Nothing wakes under a hidden parent, not even on a step.
        Assert.Empty(diary);

        parent.Active = true;
        // Waking and enabling happen inside the setter, so they land before this mark; starting
        // waits for the next step.
        diary.Add("shown");
        game.Step();
        parent.Active = false;
        parent.Active = true;
        parent.Destroy();

        Assert.Equal(
            "a wakes, b wakes, a on, b on, shown, a starts, b starts, a steps, b steps, "
            + "a off, b off, a on, b on, a off, b off, a ends, b ends",
            string.Join(", ", diary));
    }

    [Fact]
    public void The_tree_may_change_and_a_node_may_fail_in_the_middle_of_a_frame()
    {
        game.Log.AllowsErrors = true;
        var victim = new Diarist("victim", diary);
        // The killer comes first, so its victim dies before its turn; the newcomer joins too late
        // for this frame, and the exception must not stop the bystander.
        game.Add(new Diarist("killer", diary)
        {
            EachFrame = () =>
            {
                victim.Destroy();
                game.Add(new Diarist("newcomer", diary));
                throw new InvalidOperationException("oops");
            },
        });
        game.Add(victim);
        game.Add(new Diarist("bystander", diary));
        game.Step();

        Assert.Equal(["killer steps", "bystander steps"], diary.Where(line => line.EndsWith("steps")));
        Assert.Contains(game.Log.Lines, line => line.Contains("oops"));
    }

    [Fact]
    public void A_load_reports_progress_and_spares_only_kept_nodes()
    {
        var (lost, kept) = (game.Add(new Node()), game.Add(new Diarist("kept", diary)));
        game.World.Scenes.Keep(kept);
        game.World.Scenes.Define("next", () => new Diarist("next", diary));
        var load = game.World.Scenes.Load("next");
        game.Step();
        // One step in, the load is under way but the old scene still stands; its nodes go later,
        // before IsDone.
        Assert.Equal((0.45f, false), (load.Progress, lost.IsDestroyed));

        game.Until(() => load.IsDone);
        Assert.True(lost.IsDestroyed);
        Assert.Contains("next starts", diary);
        Assert.DoesNotContain("kept off", diary);
    }

    [Fact]
    public void Subscriptions_end_with_their_owner_and_belong_to_one_world()
    {
        var owner = game.Add(new Node());
        int whileEnabled = 0, whileAlive = 0;
        News.ListenWhileEnabled(owner, n => whileEnabled += n);
        News.Listen(owner, n => whileAlive += n);

        News.Raise(1);
        // A new world becomes the current one, so the 10 reaches neither listener; Enter then
        // brings the first world back.
        _ = new Sandbox();
        News.Raise(10);
        game.World.Enter();
        owner.Active = false;
        News.Raise(100);
        owner.Destroy();
        News.Raise(1000);

        // While disabled, the owner misses the 100 on the first listener, yet the second gets 1 +
        // 100; once destroyed, it misses the 1000 on both.
        Assert.Equal((1, 101), (whileEnabled, whileAlive));
    }

    [Fact]
    public void A_routine_keeps_time_and_stops_for_good_when_its_node_is_disabled()
    {
        var owner = game.Add(new Node());
        int ticks = 0;
        IEnumerable<Wait> Second()
        {
            yield return Wait.Until(() => true);
            ticks++;
            yield return Wait.Seconds(1);
        }
        IEnumerable<Wait> Ticking()
        {
            while (true) yield return Wait.For(Second());
        }

        owner.Run(Ticking());
        Assert.Equal(1, ticks);
        game.FrameSeconds = 0.03;
        game.Wait(600.5);
        // One tick at the start and one per second make 1 + 600. A frame of 0.03 does not divide a
        // second, so rounding each wait up to 34 frames, 1.02 seconds, would give only 589.
        Assert.Equal(601, ticks);

        owner.Active = false;
        // Enabling the node again does not bring the routine back.
        owner.Active = true;
        game.Wait(5);
        Assert.Equal(601, ticks);
    }

    [Fact]
    public void A_quiet_frame_allocates_nothing()
    {
        var list = new ScrollList(new Column(new Label("row"))) { WhenEmpty = new Label("empty") };
        var button = new Button("ui/panel", new Label("Go")).Sized(200, 80);
        game.Show(list, button, new TextField("ui/field").Sized(300, 80));
        game.Add(new Rig("hunter/figure").Holding(new Trail("blade-base", "blade-tip")))
            .Animator.Set("meleeAttack", true);
        button.Tween().Punch(0.1, 0.5).Loop(yoyo: true);
        // Taking notes would grow lists and spoil the count.
        var painter = new Strokes { TakesNotes = false };
        long Play()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 100; frame++)
            {
                game.World.Step(1.0 / 60);
                game.World.Draw(painter, Ui.DesignSize);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A first run of 100 frames gets one-time allocations out of the way.
        Play();
        Assert.Equal(0, Play());
    }

    sealed class Diarist(string name, List<string> diary) : Node
    {
        public Action? EachFrame { get; init; }

        protected override void OnWake() => diary.Add(name + " wakes");

        protected override void OnEnabled() => diary.Add(name + " on");

        protected override void OnStart() => diary.Add(name + " starts");

        protected override void OnDisabled() => diary.Add(name + " off");

        protected override void OnDestroyed() => diary.Add(name + " ends");

        protected override void OnFrame(float seconds)
        {
            // Written before EachFrame runs, so a node that throws still has its step in the
            // diary.
            diary.Add(name + " steps");
            EachFrame?.Invoke();
        }
    }
}
