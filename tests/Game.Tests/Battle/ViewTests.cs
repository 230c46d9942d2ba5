/*
 * Checks that the camera shows the figures that matter, and that the backdrop leaves no gap, in
 * windows of many shapes. Two tests compare the bounds of figures with the camera's view through
 * AssertInView, and one compares the view with a computed box. The backdrop tests draw the world
 * into Cover, a painter that records rectangles instead of painting, and then probe points of the
 * window. The window size is set after the game has begun, and time has to pass before the view is
 * read or drawn.
 */
using System.Numerics;

namespace Embertrail.Game.Tests;

public sealed class ViewTests
{
    // The widest of them, behind the hunter.
    static readonly string[] BigPets = ["storm-owl", "spirit-fox", "phoenix"];

    [Theory]
    [InlineData(960, 1080)]
    [InlineData(700, 1000)]
    [InlineData(540, 1080)]
    [InlineData(1080, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void A_window_of_any_shape_holds_the_hunter_his_pets_and_the_widest_boss_that_he_fights(
        int width, int height)
    {
        using var game = Sparring.Begin(level: 200, stage: 4, edit: WithBigPets);
        game.World.Ui.WindowSize = new(width, height);
        game.FightBoss();
        var boss = game.Enemies.Single(enemy => enemy.enemyType == EnemyType.BOSS);
        // Guards the choice of stage: if a wider monster is ever drawn, the next assertion fails,
        // and the test needs a stage whose boss is that monster.
        float widest = Drawing.Names.Where(name => name.StartsWith("monsters/")).Max(name => ((Art)name).Bounds.Width);
        Assert.Equal(widest, boss.view.Figure.Figure.Bounds.Width);
        // Clears the escort, so that the boss can become his target and the two are measured at
        // fighting distance.
        game.Enemies.Where(enemy => enemy != boss).ToList().ForEach(Sparring.Kill);

        game.Until(() => Hunter.Instance.CurrentEnemyTarget == boss);

        AssertInView(game, [Hunter.Instance.character, boss.view.Figure, .. PetsOf(game, Hunter.Instance)]);
    }

    [Theory]
    [InlineData(960, 1080)]
    [InlineData(700, 1000)]
    [InlineData(1920, 1080)]
    public void A_window_of_any_shape_holds_the_whole_duel(int width, int height)
    {
        using var game = GameDriver.InGame(account =>
        {
            WithBigPets(account.Hunter);
            // This skill raises his maximum health, and its high level keeps the duel from ending
            // before the figures are measured.
            account.Hunter.skills.Add(new("iron-body", 5000));
            (account.Hunter.level, account.Arena.Offered) = (5, -4);
        });
        game.World.Ui.WindowSize = new(width, height);
        game.OpenLobby();
        var opponent = game.Fight();

        Node[] standards = [.. game.All<Picture>().Where(picture => picture.Art.Name.StartsWith("arena/"))];
        Node[] duel = [Hunter.Instance.character, opponent.character, .. PetsOf(game, opponent), .. standards];
        // His own pets must be in the list, since AssertInView insists on finding three of them.
        AssertInView(game, [.. duel, .. PetsOf(game, Hunter.Instance)]);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(3440, 1440)]
    public void A_window_at_least_as_wide_as_four_to_three_sees_what_it_always_did(int width, int height)
    {
        using var game = AloneIn(width, height);
        // The view follows from the canvas and not from the window's own pixels. Box takes a
        // middle and half a size, hence the division by 180: a canvas 1440 wide shows 16 units, 8
        // to either side.
        var canvas = game.World.Ui.CanvasSize;

        // Ninety canvas pixels to a unit, with the hunter two units left of the middle.
        var expected = new Box(Hunter.Instance.WorldPosition + (2, 1.75), new Vec(canvas.X, canvas.Y) / 180);
        Assert.Equal(expected, game.World.Camera.View);
    }

    [Theory]
    [InlineData(960, 1080)]
    [InlineData(700, 1000)]
    [InlineData(540, 1080)]
    [InlineData(1080, 1080)]
    [InlineData(1200, 1000)]
    [InlineData(1024, 768)]
    [InlineData(3840, 1080)]
    public void The_backdrop_covers_a_window_of_any_shape_even_as_it_shakes(int width, int height)
    {
        using var game = AloneIn(width, height, bare: true);
        game.World.Camera.Shake = 1;
        foreach (string backdrop in (string[])["backdrops/forest", "backdrops/volcano", "backdrops/dungeon"])
        {
            GameManager.Instance.BackGroundMN.UpdateSprite(backdrop);
            // Twenty looks, 0.05 seconds apart, follow one second of shaking for each backdrop, as
            // a gap may open in some frames and not in others.
            for (int frame = 0; frame < 20; frame++)
            {
                game.Wait(0.05);
                // A new one for each frame, or areas from earlier frames would hide a gap in this
                // one.
                var drawn = new Cover();
                game.World.Draw(drawn, game.World.Ui.WindowSize);
                // Probes a grid that includes the edges. In a window of 960 by 1080 the points lie
                // 48 and 27 pixels apart, 21 across and 41 down.
                for (float x = 0; x <= width; x += width / 20f)
                    for (float y = 0; y <= height; y += height / 40f)
                        Assert.True(drawn.Covers(new(x, y)), $"{backdrop} leaves ({x}, {y}) bare.");
            }
        }
    }

    [Fact]
    public void The_sky_of_a_tall_window_still_covers_it_weeks_of_running_away()
    {
        using var game = AloneIn(960, 1080, bare: true);
        // Near 1e8 neighbouring single-precision numbers are 8 units apart, so any placing of the
        // sky done in them would jump and could open gaps.
        Hunter.Instance.WorldPosition = new(1e8, 0);
        // Lets the camera and the backdrop follow the jump before the world is drawn.
        game.Step();

        var drawn = new Cover();
        game.World.Draw(drawn, game.World.Ui.WindowSize);
        for (float x = 0; x <= 960; x += 48) Assert.True(drawn.Covers(new(x, 2)), $"({x}, 2) is bare.");
    }

    // The hunter on his own in a window of this size; a bare one shows the world without the HUD and the windows.
    static GameDriver AloneIn(int width, int height, bool bare = false)
    {
        var game = Sparring.Begin().Alone();
        game.World.Ui.WindowSize = new(width, height);
        if (bare) foreach (var canvas in game.All<Canvas>()) canvas.Active = false;
        return game;
    }

    static void WithBigPets(HunterDataJS hunter)
    {
        // Adds to the pets that the account already has. One equipped beforehand could upset the
        // count of three in AssertInView.
        foreach (string pet in BigPets) hunter.pets.Add(new(pet, 1, 0, ItemTgStatus.Equiped));
    }

    /// <summary>
    /// Evaluated lazily, when the caller spreads it into an array. An active pet is taken to have
    /// its model already.
    /// </summary>
    static IEnumerable<Node> PetsOf(GameDriver game, BaseHunter hunter) =>
        game.All<PetEntity>().Where(pet => pet.Active && pet.Owner == hunter).Select(pet => pet.Model!);

    static void AssertInView(GameDriver game, Node[] figures)
    {
        var view = game.World.Camera.View;
        // Without this count a pet that never appeared would merely be missing from the list, and
        // the test would pass. Hunter is a type pattern here, so pets of an owner of another type
        // are not counted.
        Assert.Equal(3, figures.Count(figure => figure is PetEntityModel { Parent: PetEntity { Owner: Hunter } }));
        Assert.All(figures, figure =>
        {
            var (frame, name) = (RendererHelpers.GetBounds(figure), figure.GetType().Name);
            Assert.True(frame.Min.X >= view.Min.X && frame.Max.X <= view.Max.X, $"{name} is cut off: {frame}, {view}");
            Assert.True(frame.Min.Y >= view.Min.Y && frame.Max.Y <= view.Max.Y, $"{name} is cut off: {frame}, {view}");
        });
    }

    /// <summary>Where the backdrop's pictures and bands fall in the window.</summary>
    sealed class Cover : IPainter
    {
        readonly List<Rect> areas = [];

        /// <summary>
        /// Points on an edge count as covered, so areas that just touch leave no gap between them.
        /// </summary>
        public bool Covers(Vector2 point) => areas.Exists(area =>
            point.X >= area.X && point.X <= area.Right && point.Y >= area.Y && point.Y <= area.Bottom);

        public void Draw(Sprite sprite, Rect source, Rect target, in Matrix3x2 transform, Color tint)
        {
            // Stores the target after its transform, in the window coordinates that Covers is
            // asked about.
            if (sprite.Name.StartsWith("backdrops/")) areas.Add(target.Transformed(transform));
        }

        public void Fill(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color from, Color to)
        {
            // A band counts if its alpha reaches 1 at both ends, since one that fades would let
            // the bare window through. Two opposite corners are enough for an upright band, and
            // Min and Max put them in order whichever way it was drawn.
            if (from.A >= 1 && to.A >= 1) areas.Add(Rect.Between(Vector2.Min(a, c), Vector2.Max(a, c)));
        }

        public void Write(string line, Vector2 topLeft, in TextStyle style, in Matrix3x2 transform) { }

        public void Clip(Rect area) { }
    }
}
