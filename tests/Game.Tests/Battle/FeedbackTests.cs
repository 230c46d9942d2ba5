/*
 * Covers what the player sees and hears of a fight: health bars, damage numbers, flashes, sparks,
 * sounds and the backdrop. Most tests start a sparring game without other enemies and put up
 * dummies at a set distance, far enough not to be in the hunter's way at once. Blows are dealt
 * directly through TakeDamage, ApplyDamage or Kill, and the game is then stepped for fractions of
 * a second to check when each effect starts and ends.
 */
namespace Embertrail.Game.Tests;

public sealed class FeedbackTests
{
    [Theory]
    [InlineData(MonsterType.Rat)]
    [InlineData(MonsterType.Tree)]
    public void A_bar_appears_at_the_first_wound_and_goes_a_second_after_death(MonsterType type)
    {
        using var game = Sparring.Begin().Alone();
        var enemy = game.Dummy(ahead: 12, hp: 100, type: type);
        Assert.Null(enemy.healthBar);

        enemy.TakeDamage(new(50));
        // The bar slides to its new value, so it gets half a second and a small tolerance.
        game.Wait(0.5);
        var bar = enemy.healthBar!;
        Assert.Equal(0.5, bar.slider.Value, 0.03);
        Assert.Equal(game.World.Camera.ToCanvas(enemy.view.healthBarTrans.WorldPosition), bar.Position);

        enemy.Kill();
        // Still shown 0.9 seconds after the death, and gone at 1.1.
        game.Wait(0.9);
        Assert.True(bar.Active);
        game.Wait(0.2);
        Assert.False(bar.Active);
    }

    [Fact]
    public void An_enemy_bar_counts_from_the_health_of_the_level_below_its_stats()
    {
        using var game = Sparring.Begin().Alone();
        // The dummy has 100 + 50 = 150 health, but the bar is full from 100 upwards. After 40
        // damage 110 are left and it stays full; after 60 more, 50 are left and it shows half.
        var enemy = game.Dummy(ahead: 12, hp: 100, hpGain: 50);

        enemy.ApplyDamage(new(40));
        Assert.Equal(1, enemy.healthBar!.slider.Value);
        enemy.ApplyDamage(new(60));
        Assert.Equal(0.5, enemy.healthBar.slider.Value, 0.001);
    }

    [Fact]
    public void A_boss_has_its_bar_from_the_start_and_never_heals_a_wound()
    {
        using var game = Sparring.Begin(stage: 9);
        game.FightBoss();
        // An idle hunter deals no further damage, so any change in the boss's health would be
        // healing.
        Hunter.Instance.StateMachine.ChangeState(Hunter.Instance.idleState);
        var boss = game.Enemies.Single(enemy => enemy.enemyType == EnemyType.BOSS);
        Assert.Same(HealthBarFactory.Instance.BossHealthBar, boss.healthBar);

        boss.ApplyDamage(boss.curHP / 2);
        var wounded = boss.curHP;
        game.Wait(12);

        Assert.Equal(wounded, boss.curHP);
        Assert.True(boss.healthBar!.Active);
    }

    [Fact]
    public void A_wound_shakes_an_enemy_but_a_killing_blow_only_shows_its_number_and_sparks()
    {
        using var game = Sparring.Begin().Alone();
        // They stand apart and are struck in the same step, so one frame shows both reactions. The
        // shake is seen as a scale other than one.
        var (wounded, killed) = (game.Dummy(ahead: 12), game.Dummy(ahead: 16));

        wounded.TakeDamage(new(1));
        killed.Kill();
        game.Step();

        Assert.NotEqual(Vec.One, wounded.view.Figure.Scale);
        Assert.Equal(Vec.One, killed.view.Figure.Scale);
        Assert.Equal(2, game.All<PopupDamage>().Count());
        // The sparks of both blows, and the loot and the smoke of the kill.
        Assert.Equal(4, game.All<Particles>(VFSManager.Instance).Count());
    }

    [Fact]
    public void A_struck_enemy_flashes_red_and_never_stays_so()
    {
        using var game = Sparring.Begin().Alone();
        var enemy = game.Dummy(ahead: 12);

        enemy.TakeDamage(new(1));
        Assert.Equal(Color.Red, enemy.view.Tint);
        game.Wait(0.15);
        Assert.Equal(Color.White, enemy.view.Tint);

        enemy.TakeDamage(new(1));
        // The reset comes in the middle of a flash and must clear the colour itself, or the enemy
        // would return red.
        enemy.ResetEntity();
        Assert.Equal(Color.White, enemy.view.Tint);
    }

    [Fact]
    public void Numbers_last_half_a_second_and_stay_off_once_switched_off()
    {
        using var game = Sparring.Begin();
        Hunter.Instance.Dodge();
        Assert.True(game.Sees("Miss"));
        game.Wait(0.55);
        Assert.False(game.Sees("Miss"));

        PopupDamageUI.Instance.ShowHits(false);
        // The choice must survive a restart, not just the running game.
        game.Restart();
        Hunter.Instance.Dodge();
        Assert.False(game.Sees("Miss"));
    }

    [Fact]
    public void Effects_sound_at_the_chosen_volume_and_end_by_themselves()
    {
        using var game = Sparring.Begin().Alone();
        SoundMN.Instance.SetVolumeSound(0.2f);

        // All six start in the same moment, and none may replace another.
        for (int i = 0; i < 6; i++) VFSManager.Instance.PlayVFS(VFSType.DROP, Vec.Zero);

        Assert.Equal(6, game.All<Particles>(VFSManager.Instance).Count());
        Assert.Equal(0.2f, game.Hardware.Sounds["drop"].Volume);
        game.Wait(2);
        Assert.Empty(game.All<Particles>(VFSManager.Instance));
    }

    [Fact]
    public void A_group_is_measured_and_sorted_with_all_that_it_holds()
    {
        var (coin, soul) = (new Picture("fx/coin").At(2, 0), new Picture("fx/soul").Sorted(9));
        var group = new Node(coin, soul).Scaled(2);
        new Node(group).Sorted(3);

        RendererHelpers.IncreaseOrder(group, 2);

        Assert.Equal(0.8 + 4.64, RendererHelpers.GetSize(group).X, 0.001);
        // The group has no order of its own and counts from its parent's 3, giving 5. The soul
        // goes from 9 to 11, while the coin stays unset and follows the group.
        Assert.Equal((5, null, 11), (group.SortOrder, coin.SortOrder, soul.SortOrder));
    }

    /// <summary>
    /// One narrow and one very wide window, since the width of the view decides how far the tiles
    /// must reach.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(3840, 1080)]
    public void Every_layer_of_the_backdrop_covers_the_view_all_the_way(float width, float height)
    {
        using var game = Sparring.Begin().Alone();
        game.World.Ui.WindowSize = new(width, height);
        var layers = game.All<Picture>(GameManager.Instance).ToLookup(picture => picture.Art);
        Assert.Equal(3, layers.Count);

        // Checked after every step, because a tile that moves ahead too late would leave a gap for
        // a few frames only.
        while (Hunter.Instance.Position.X < 180)
        {
            game.Step();
            var view = game.World.Camera.View;
            foreach (var layer in layers)
            {
                Assert.True(layer.Min(tile => RendererHelpers.GetBounds(tile).Min.X) <= view.Min.X);
                Assert.True(layer.Max(tile => RendererHelpers.GetBounds(tile).Max.X) >= view.Max.X);
            }
        }
    }
}
