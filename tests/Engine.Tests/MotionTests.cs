/*
 * Checks what moves or is found in the world: eases, tweens, animation clips, hitbox queries,
 * sorted pictures and particles. Apart from the ease test, each adds nodes to its Sandbox, lets
 * time pass where needed and then reads positions, events, query results or drawn pictures.
 */
namespace Embertrail.Engine.Tests;

public class MotionTests
{
    /// <summary>
    /// A 32nd of a second is exact in binary, so halves and quarters of a second add up without
    /// rounding.
    /// </summary>
    readonly Sandbox game = new() { FrameSeconds = 1.0 / 32 };

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal((0, 1), (Math.Round(ease.At(0), 6), Math.Round(ease.At(1), 6)));
            // The lower bound is negative because an ease may run backwards for a while, as long
            // as it does so smoothly.
            for (double t = 0.001; t < 1; t += 0.001) Assert.InRange(ease.At(t) - ease.At(t - 0.001), -0.05, 0.05);
        }
    }

    [Fact]
    public void A_sequence_starts_each_change_where_the_last_left_off_and_restarts_from_its_beginning()
    {
        var node = game.Add(new Node());
        int completions = 0;
        var tween = node.Tween().JumpBy(10, 0, power: 4, seconds: 1, Ease.Linear).FadeTo(0, 1)
            .Pause(1).MoveTo((10, 8), 1, Ease.Linear).OnComplete(() => completions++);

        game.Wait(0.5);
        Assert.Equal(new Vec(5, 4), node.Position);
        game.Wait(2);
        // The jump landed at (10, 0); the move to (10, 8) began at 2 seconds and is half done at
        // 2.5, hence 4.
        Assert.Equal((new Vec(10, 4), 0f), (node.Position, node.Opacity));

        tween.Restart();
        Assert.Equal((Vec.Zero, 1f), (node.Position, node.Opacity));
        game.Wait(10);
        // Just one completion: the run cut short by Restart does not count.
        Assert.Equal((new Vec(10, 8), 1), (node.Position, completions));
    }

    [Fact]
    public void Loops_repeat_or_swing_back_and_an_interrupted_punch_leaves_no_trace()
    {
        var (wheel, pendulum, button) = (game.Add(new Node()), game.Add(new Node()), game.Add(new Node()));
        wheel.Tween().RotateTo(360, 1, Ease.Linear).Loop();
        pendulum.Tween().MoveBy(4, 0, 1, Ease.Linear).Loop(yoyo: true);
        button.Tween().Punch(0.5, 4);
        game.Wait(1.25);
        // After 1.25 turns the wheel reads 90, not 450; the pendulum went out 4 and came back 1.
        Assert.Equal((90, 3), (wheel.Rotation, pendulum.Position.X));
        Assert.NotEqual(Vec.One, button.Scale);

        button.Active = false;
        wheel.StopTweens();
        game.Step();
        // Disabling the button puts the punched scale back, while StopTweens leaves the wheel
        // where it was.
        Assert.Equal((Vec.One, 90), (button.Scale, wheel.Rotation));
    }

    [Theory]
    [InlineData(1.0 / 120)]
    [InlineData(1.5)]
    public void Each_animation_event_is_raised_once_per_pass_however_long_the_frame(double frameSeconds)
    {
        var node = game.Add(new Node());
        var animator = node.Attach(new Animator(
        [
            new() { Name = "rest", Seconds = 1, Loop = true },
            new()
            {
                Name = "swing",
                Seconds = 1,
                Loop = true,
                When = "fight",
                Speed = "pace",
                Events = { ["hit"] = 0.5f },
            },
            new() { Name = "bow", Seconds = 1, Trigger = "bow", Events = { ["done"] = 1 } },
        ]));
        List<string> events = [];
        animator.EventReached.Listen(node, events.Add);
        game.FrameSeconds = frameSeconds;

        animator.Set("fight", true);
        animator.Set("pace", 50f);
        game.Wait(3);
        // At 50 passes a second, 3 seconds give 150 hits; with frames of 1.5 seconds, 75 of them
        // fall in a single frame.
        Assert.Equal(150, events.Count);

        events.Clear();
        animator.Set("fight", false);
        animator.Trigger("bow");
        game.Wait(3);
        // An event at 1 sits on the clip's very end and must still be raised before rest takes
        // over.
        Assert.Equal(["done"], events);
        Assert.Equal("rest", animator.Playing?.Name);
    }

    [Fact]
    public void Queries_find_enabled_boxes_on_their_layers()
    {
        // Each box is 2 wide around x, so near spans 4 to 6 and a ray of 3.9 falls short. Layers
        // are bits: 3 means 1 and 2.
        Hitbox BoxAt(double x, int layers) => game.Add(new Node().At(x, 0)).Attach(new Hitbox((2, 2), layers));
        var (far, near, friend, behind) = (BoxAt(9, 1), BoxAt(5, 1), BoxAt(2, 2), BoxAt(-3, 1));
        var physics = game.World.Physics;
        List<Hitbox> found = [];

        Assert.Same(near, physics.Ray(Vec.Zero, Vec.Right, 20, layers: 1));
        Assert.Same(behind, physics.Ray((-3, 0), Vec.Left, 0.1, layers: 1));
        Assert.Null(physics.Ray(Vec.Zero, Vec.Right, 3.9, layers: 1));
        Assert.Null(physics.Ray((0, 1.1), Vec.Right, 20, layers: 3));
        physics.Touching(new((5, 0), (20, 1)), layers: 1, found, most: 2);
        Assert.Equal([far, near], found);

        near.Enabled = false;
        // Near would be 1 away but is disabled; the corner of friend at (3, 1) is about 1.41 away,
        // inside 1.5.
        physics.Within((4, 2), radius: 1.5, layers: 3, found);
        Assert.Equal([friend], found);
    }

    [Fact]
    public void Pictures_are_sorted_and_stay_steady_after_days_of_running()
    {
        var runner = game.Add(new Picture("fx/star").At(1e9, 0).Sorted(2));
        game.Add(new Picture("fx/glow").At(1e9 + 0.1, 0).Sorted(1));
        game.World.Camera.Target = runner;

        var drawn = game.Draw().Pictures;
        Assert.Equal(["fx/glow", "fx/star"], drawn.Select(picture => picture.Art));
        // A float near 1e9 moves in steps of 64 and would lose the 0.1 between them, which is 9
        // pixels on screen.
        Assert.Equal(9, drawn[0].Area.Centre.X - drawn[1].Area.Centre.X, 0.01);
    }

    [Fact]
    public void An_effect_sounds_bounces_on_its_floor_and_switches_itself_off()
    {
        var spray = new Spray("fx/star") { Burst = 8, Life = (1, 1), Gravity = 60 };
        var effect = game.Add(new Particles(spray) { Sound = "drop", Floor = -1 });
        game.Wait(0.9);
        // The origin is drawn at 540 and a unit is 90 pixels, so the floor at -1 lies at 630.
        Assert.All(game.Draw().Pictures, picture => Assert.InRange(picture.Area.Centre.Y, 540, 540 + 90.1));
        Assert.Contains("drop", game.Hardware.Sounds);
        game.Wait(0.2);
        Assert.False(effect.Active);
    }
}
