/*
 * Sends one hunter six times through the arena, the stage and the dungeon in a single game, to
 * catch what a single visit would hide: nodes or listeners that pile up, a lost buff, or a stage
 * loaded twice. BackOnTheStage checks every return and records a footprint, and the set of
 * footprints must end with one member.
 */
namespace Embertrail.Game.Tests;

public class RoundTripTests
{
    static readonly DynamicUnit Fatal = new(1, Unit.d);

    [Fact]
    public void Going_between_arena_stage_and_dungeon_leaves_nothing_behind_and_loses_no_buff()
    {
        using var game = GameDriver.InGame(account => account.Hunter.level = 50_000);
        var (hunter, plain) = (Hunter.Instance, Hunter.Instance.CurATK);
        // The buff has to outlast the whole journey, since every return expects it.
        BuffManager.UpdateBuff(BuffType.ATK, 600);
        game.Until(() => hunter.CurATK > plain);
        var buffed = hunter.CurATK;

        Action[] waysOutOfTheDungeon =
        [
            () => PressWhenShown("OK"),
            () => hunter.ApplyDamage(Fatal),
            () => Array.ForEach(["Leave", "Give up"], PressWhenShown),
        ];
        HashSet<(int Nodes, int Listeners)> footprints = [];
        // Six trips pair both outcomes of the duel with all three ways out of the dungeon, as trip
        // % 2 and trip % 3 repeat together only after six. Trips 0, 2 and 4 are the three
        // victories.
        for (int trip = 0; trip < 6; trip++)
        {
            game.OpenLobby();
            var opponent = game.Fight();
            // Buffs do not count in a duel.
            Assert.Equal(plain, hunter.CurATK);
            (trip % 2 == 0 ? (BaseHunter)opponent : hunter).ApplyDamage(Fatal);
            game.Link.Forget();
            game.LeaveArena();
            BackOnTheStage();

            game.Press("Dungeon");
            game.Until(() => DungeonMN.Exists && !Loading.IsShown);
            game.Link.Forget();
            waysOutOfTheDungeon[trip % 3]();
            BackOnTheStage();
        }

        Assert.Single(footprints);
        Assert.Equal(3, game.Stored(account => account.Arena.Victories));
        Assert.Equal(game.Stored(account => account.Arena.Score), ArenaBattleManager.mineData.score);

        void PressWhenShown(string button)
        {
            game.Until(() => game.CanPress(button), seconds: 300);
            game.Press(button);
        }

        void BackOnTheStage()
        {
            game.Until(() => GameManager.Instance.curGameType == GameType.Normal);
            game.Wait(0.5);
            Assert.Equal((true, false, buffed), (hunter.IsMoving, Loading.IsShown, hunter.CurATK));
            Assert.Single(game.Link.Sent(Function.LoadStage));
            footprints.Add((
                game.World.Nodes.Count(),
                hunter.OnDead.ListenerCount + StageMN.OnChangeStage.ListenerCount
                + Hunter.ResetHunterAction.ListenerCount + UserData.UpdateGoldAction.ListenerCount));
        }
    }
}
