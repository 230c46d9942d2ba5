/*
 * Covers what a stage sends at the hunter and what a kill brings: the order and size of waves,
 * pay, drops, enemy levels and the advance to the next stage. The tests kill through
 * Sparring.Kill, a blow far above any health used here, so no result depends on the hunter's
 * strength. They then compare the client's state with the messages sent and with the stored
 * account.
 */
namespace Embertrail.Game.Tests;

public sealed class WaveTests
{
    [Fact]
    public void Waves_take_the_types_in_turn_and_only_the_pack_hunter_comes_in_numbers()
    {
        using var game = Sparring.Begin(stage: 1);
        MonsterType[] types = [.. GameData.GetCurrentStageData().enemyModels.Select(model => model.type).Distinct()];
        HashSet<(bool IsRat, int Size)> seen = [];

        // The wave on the road at the start already takes types[1]. With three types the order is
        // 1, 2, 0, 1 and so on.
        for (int wave = 1; wave < 60; wave++)
        {
            var pack = game.Enemies;
            Assert.All(pack, enemy => Assert.Equal(types[wave % types.Length], enemy.type));
            Assert.Equal(Hunter.Instance.Position.X + 15, pack.Min(enemy => enemy.Position.X), 0.5);
            seen.Add((pack[0].type == MonsterType.Rat, pack.Count));
            game.Wait(1.1);
            // No frame passes between these kills and the next look at Enemies, so the following
            // wave has to stand there as soon as the last enemy falls.
            pack.ForEach(Sparring.Kill);
        }

        // Tuples sort by the flag first and then by size: other types came singly, rats in packs
        // of one to three.
        Assert.Equal([(false, 1), (true, 1), (true, 2), (true, 3)], seen.Order());
        // After 59 waves there are still at most eight entities, so fallen ones must be used again
        // and not piled up.
        Assert.InRange(game.World.Nodes.OfType<Entity>().Count(), 5, 8);
        Assert.InRange(game.Link.Sent(Function.DropBagItem).Count, 2, 18);
    }

    [Fact]
    public void A_kill_is_paid_and_counted_once()
    {
        using var game = Sparring.Begin();
        var (enemy, gold, soul) = (game.Enemies.Single(), UserData.gold, UserData.soul);
        // Drops the messages sent while the game began, so the counts below belong to this kill.
        game.Link.Forget();

        enemy.Kill();
        // The enemy is already dead, so this blow must change nothing. Were it counted, four quest
        // messages would go out instead of two and the gold would be paid twice.
        enemy.Kill();
        game.Wait(0.1);

        Assert.Equal((gold + enemy.curGoldDrop, soul + enemy.curSoulDrop), (UserData.gold, UserData.soul));
        Assert.Equal(2, game.Link.Sent(Function.UpdateQuestProgress).Count);
        Assert.Equal(1, game.Stored(account => account.DefeatedEnemies));
    }

    [Theory]
    [InlineData(Function.DropBagItem, """{"item":{"uID":"1","type":4,"quality":1,"value":1}}""")]
    [InlineData(Function.DropItem, """{"item":{"uID":"1","type":1,"quality":1,"star":1,"count":1}}""")]
    public void A_drop_flies_to_the_HUD_and_passes_quietly_where_there_is_none(Function name, string drop)
    {
        using var game = Sparring.Begin().Alone();
        game.Push(name, drop);
        game.Find<DropItemPrefab>();

        // Takes away the place that drops fly to. The list at the end must be empty of the first
        // drop as well as the second.
        MainUIPanel.Instance.Destroy();
        game.Push(name, drop);

        Assert.Empty(game.All<DropItemPrefab>());
    }

    [Theory]
    [InlineData(DifficultLevel.Master, Map.TheForest, 3, MonsterType.Wasp, 31)]
    [InlineData(DifficultLevel.Master, Map.TheForest, 4, MonsterType.Wasp, 30)]
    [InlineData(DifficultLevel.Normal, Map.TheForest, 9, MonsterType.Hog, 1)]
    [InlineData(DifficultLevel.Master, Map.TheVocano, 3, MonsterType.Wasp, 0)]
    public void The_forest_sets_levels(DifficultLevel difficulty, Map map, int progress, MonsterType type, int level)
    {
        using var game = Sparring.Begin();
        // A dummy starts at level 0, so the row that expects 0 shows that the volcano leaves the
        // level alone.
        var enemy = game.Dummy(type: type);

        new Stage(chapter: 2, difficulty, map, progress).UpdateLevelEnemy(enemy);

        Assert.Equal(level, enemy.level);
    }

    [Fact]
    public void The_stage_advances_when_the_boss_and_all_its_escort_are_dead()
    {
        using var game = Sparring.Begin(stage: 9);
        // Has to be on before the fight begins, or the camera's shake checked below would not be
        // set.
        GameSetting.SetVibrationCam(true);
        game.FightBoss();
        // A second call during the fight must not bring another boss or escort, which the count
        // below would reveal.
        GameManager.Instance.AttackBoss();
        var foes = game.Enemies.OrderBy(enemy => enemy.Position.X).ToList();
        Assert.Equal(1 + GameData.GetCurrentStageData().waveConfigs.Sum(group => group.count), foes.Count);
        Assert.Equal(1, game.World.Camera.Shake);
        game.Find<BossHealthBarGO>();

        // Spares the enemy farthest to the right. The health bar is gone afterwards, so the boss
        // is among the fallen, and yet the stage must wait for the last of the escort.
        foes[..^1].ForEach(Sparring.Kill);
        game.Wait(0.1);
        Assert.Equal(9, StageMN.currStage.Index);
        Assert.Empty(game.All<BossHealthBarGO>());
        foes[^1].Kill();
        game.Until(() => game.Enemies.Count > 0 && !Loading.IsShown);

        // The second number comes from the stored account, so the advance has reached the server
        // and not just the client.
        Assert.Equal((10, 10), (StageMN.currStage.Index, game.Stored(account => account.Stage.Index)));
        Assert.Equal(GameType.Normal, GameManager.Instance.curGameType);
        Assert.Equal("backdrops/volcano/near", game.Find<BackGroundItem>().Art.Name);
    }

    [Fact]
    public void A_win_below_the_highest_stage_moves_on_without_the_server()
    {
        using var game = Sparring.Begin(stage: 5);
        // Stage 5 is the highest and the one he is on. He may enter the one below it, but neither
        // 5 itself nor 6.
        Assert.Equal([true, false, false], new[] { 4, 5, 6 }.Select(index => Stage.FromIndex(index).CanEnter()));
        // A new Stage has index 0, so the win below leads to 1 while the highest stays 5, and
        // there is nothing to report.
        StageMN.Instance.ChangeStage(new Stage());
        game.Until(() => !Loading.IsShown);

        game.FightBoss();
        game.Enemies.ForEach(Sparring.Kill);
        game.Until(() => !Loading.IsShown);

        Assert.Equal((1, 5), (StageMN.currStage.Index, StageMN.highestStage.Index));
        Assert.Empty(game.Link.Sent(Function.UpdateStage));
    }
}
