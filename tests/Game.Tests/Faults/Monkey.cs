/*
 * Plays the game at random from a seed, and reports the last steps when something breaks. Play
 * makes a move, pauses and paints in a loop, while FindTheWayBack returns from any screen to the
 * HUD so that a test can compare results. Both run inside Retold, which adds the seed, the
 * screen's texts and the noted steps to an exception. All waiting goes through Pause, which steps
 * the game, counts the time played and watches the overlay.
 */
using System.Numerics;

namespace Embertrail.Game.Tests;

/// <summary>Presses, types, drags and waits at random, and objects to an overlay that stays on a sound link.</summary>
sealed class Monkey(GameDriver game, int seed)
{
    /// <summary>
    /// In seconds of game time, added up frame by frame, not by the wall clock.
    /// </summary>
    const double OverlayPatience = 10;
    const int StepsRemembered = 25;

    static readonly Vector2[] Windows = [new(1920, 1080), new(1024, 768), new(3440, 1440), new(700, 900)];
    static readonly Key[] Keys = Enum.GetValues<Key>();

    /// <summary>
    /// Meant to trouble input and layout: blanks, markup, a format placeholder, combining marks,
    /// control characters, half a surrogate pair, quotes and a very wide line.
    /// </summary>
    static readonly string[] Words =
        ["hello", "Foxglove", " ", "", "<b>{0}</b>", "😀 e\u0301 漢字", "a\nb\t\0", "\ud83d", "\"\\", new('W', 400)];

    readonly Random dice = new(seed);
    readonly Queue<string> steps = [];

    // By kind of control. The rarest go first, which leads into every corner.
    readonly Dictionary<string, int> presses = [];
    double played, covered;

    /// <param name="mischief">Done before each move.</param>
    public void Play(double minutes, Action? mischief = null) => Retold(() =>
    {
        // The end is counted from the time already played, so every call adds its own minutes:
        // after 60 seconds, one more minute ends at 120. The limit is checked between moves, so
        // the last one may run over.
        for (double end = played + minutes * 60; played < end;)
        {
            mischief?.Invoke();
            Move();
            // One move in 20 is followed by up to 8 seconds, four by up to 1.5, seven by up to
            // 0.3, and the other eight by no pause.
            Pause(dice.Next(20) switch { 0 => 8, < 5 => 1.5, < 12 => 0.3, _ => 0 } * dice.NextDouble());
            game.World.Draw(new Blind(), game.World.Ui.WindowSize);
        }
    });

    /// <summary>Backs out of everything, as a player would, until the hunter fights under the bare HUD.</summary>
    public void FindTheWayBack() => Retold(() =>
    {
        game.World.Ui.WindowSize = Ui.DesignSize;
        for (int tries = 0; !IsAtHud(); tries++)
        {
            Assert.True(tries < 300, "There is no way back to the HUD.");
            game.Strike(Key.Escape);
            // Escape may not close everything, so every tenth try presses a control instead. With
            // half a second a try, 300 tries give about 150 seconds.
            if (tries % 10 == 9 && !IsAtHud()) PressOne();
            Pause(0.5);
        }

        // On a stage that is too hard for him, he falls before his first blow.
        var hunter = Hunter.Instance;
        game.Until(() => hunter.IsAlive);
        game.Until(() => game.Enemies.Count > 0 && (!hunter.IsAlive || hunter.StateMachine.currentState is MeleeState));
    });

    public void Note(string step)
    {
        steps.Enqueue($"{game.Clock.GetUtcNow():mm:ss.ff} {game.Scene}: {step}");
        if (steps.Count > StepsRemembered) steps.Dequeue();
    }

    bool IsAtHud() => game.Scene == SceneName.GameScene && game.CanPress("Hunter") && game.CanPress("Settings");

    /// <summary>
    /// The limits are cumulative percentages: 75 in 100 moves press a control, 4 strike Escape, 3
    /// any key, 4 type, 5 drag, 3 turn the wheel, 5 click anywhere and 1 resizes the window.
    /// </summary>
    void Move()
    {
        int roll = dice.Next(100);
        if (roll < 75) PressOne();
        else if (roll < 79) Strike(Key.Escape);
        else if (roll < 82) Strike(Keys[dice.Next(Keys.Length)]);
        else if (roll < 86) game.Send(InputEvent.Typed(Words[dice.Next(Words.Length)]));
        else if (roll < 91) game.Drag(Anywhere(), Anywhere());
        else if (roll < 94) game.Send(InputEvent.Moved(Anywhere()), InputEvent.Wheeled(dice.Next(-20, 20)));
        else if (roll < 99) Click(Anywhere(), "the screen");
        else game.World.Ui.WindowSize = Windows[dice.Next(Windows.Length)];
    }

    void PressOne()
    {
        // Kinds are sorted by their press count plus one, times a random fraction. An untried kind
        // scores below 1 and one pressed nine times up to 10, so rare kinds tend to lead without a
        // fixed order. The first control that can really be pressed wins, which passes over
        // covered ones.
        var control = game.All<Control>()
            .Where(control => control.Interactable)
            .GroupBy(KindOf)
            .OrderBy(kind => (1 + presses.GetValueOrDefault(kind.Key)) * dice.NextDouble())
            .SelectMany(kind => kind.OrderBy(_ => dice.Next()))
            .FirstOrDefault(game.CanPress);
        if (control is null) return;

        // Taken before the click, which may change the label that the kind is built from.
        string kind = KindOf(control);
        presses[kind] = presses.GetValueOrDefault(kind) + 1;
        Click(control.WindowRect.Centre, kind);
        if (control is RewardedAdsButton && dice.Next(2) == 0) Pause(6);
        if (control is TextField) game.Send(InputEvent.Typed(Words[dice.Next(Words.Length)]));
    }

    void Click(Vector2 point, string what)
    {
        InputEvent down = InputEvent.Pressed(point), up = InputEvent.Released(point);
        int style = dice.Next(10);
        // Noted before the click, so that a click that throws is part of the story.
        Note($"{style switch { 0 => "double-click", 1 => "hold", _ => "click" }} {what}");
        if (style == 0) game.Send(down, up, down, up);
        else if (style > 1) game.Click(point);
        else
        {
            game.Send(down);
            Pause(2 * dice.NextDouble());
            game.Send(up);
        }
    }

    void Strike(Key key)
    {
        Note($"{key}");
        game.Strike(key, shift: dice.Next(4) == 0);
    }

    void Pause(double seconds)
    {
        // Runs whole frames, so 0.05 seconds at 0.04 a frame takes two, and zero takes none. The
        // overlay's time starts again from 0 whenever it lifts or the link is cut, held or
        // leaking, since waiting is then to be expected.
        for (; seconds > 0; seconds -= game.FrameSeconds)
        {
            game.Step();
            played += game.FrameSeconds;
            bool isSound = game.Link is { IsCut: false, IsHeld: false, IsLeaking: false };
            covered = Loading.IsShown && isSound ? covered + game.FrameSeconds : 0;
            Assert.True(covered < OverlayPatience, "The overlay is stuck.");
        }
    }

    Vector2 Anywhere() => new Vector2(dice.NextSingle(), dice.NextSingle()) * game.World.Ui.WindowSize;

    /// <summary>
    /// The new exception keeps the first one as its inner exception, so its stack trace is not
    /// lost.
    /// </summary>
    void Retold(Action play)
    {
        try
        {
            play();
        }
        catch (Exception error)
        {
            string story = $"On screen: {string.Join(" | ", game.Texts)}\nAfter:\n{string.Join('\n', steps)}";
            throw new InvalidOperationException($"{error.Message}\nSeed {seed}. {story}", error);
        }
    }

    static string KindOf(Control control)
    {
        // Climbs to the nearest node whose type belongs to the game's own assembly, or else to the
        // root, so that equal buttons in different panels are different kinds.
        Node owner = control;
        while (owner.GetType().Assembly != typeof(GameApp).Assembly && owner.Parent is { } parent) owner = parent;

        // The cells of a list count as one kind, or they would take all the presses.
        bool isCell = control.Parent is Grid;
        string text = isCell ? "" : control.Tree().OfType<Label>().FirstOrDefault(label => label.IsLive)?.Text ?? "";
        string name = isCell ? "cell" : control.Name;
        // Only ASCII letters count, at most 12, so "LV.2" and "LV.3" both give "LV" and a changing
        // number does not make a new kind.
        return $"{owner.GetType().Name} {name} {string.Concat(text.Where(char.IsAsciiLetter).Take(12))}";
    }

    /// <summary>Has everything laid out and painted, and keeps nothing of it.</summary>
    sealed class Blind : IPainter
    {
        public void Draw(Sprite sprite, Rect source, Rect target, in Matrix3x2 transform, Color tint) =>
            Assert.True(sprite.Exists, $"There is no picture {sprite.Name}.");

        public void Write(string line, Vector2 topLeft, in TextStyle style, in Matrix3x2 transform) { }

        public void Fill(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color from, Color to) { }

        public void Clip(Rect area) { }
    }
}
