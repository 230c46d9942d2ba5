/*
 * Plays arena duels from the lobby to the way out and checks the screen, the hunters' states, the
 * requests sent and the account stored on the server against each other. A test edits the account
 * before play, opens the lobby and gets the opponent back from Fight. Hunter.Instance is the
 * player's own hunter; the test with two players looks hunters up through each driver instead,
 * because two games run side by side there.
 */
using Embertrail.Server;

namespace Embertrail.Game.Tests;

public class DuelTests
{
    [Theory]
    [InlineData(400, true, "VICTORY", "125(+25)", "x80")]
    [InlineData(1, false, "LOSE", "95(+-5)", "x20")]
    public void A_death_ends_the_duel_and_the_server_scores_it(
        int level, bool wins, string status, string score, string stones)
    {
        using var game = GameDriver.InGame(account =>
        {
            (account.Hunter.level, account.Arena.Score) = (level, 100);
            // -1 offers a rival no stronger than a new hunter, whom level 400 fells; -20 offers
            // one who beats level 1.
            account.Arena.Offered = wins ? -1 : -20;
        });
        game.OpenLobby();
        var opponent = game.Fight();

        game.UntilSees(score, seconds: 15);

        // One of ten tickets is spent, won or lost. The change is written after a plus sign, so a
        // loss of 5 from 100 reads 95(+-5).
        Assert.True(game.Sees(status) && game.Sees(stones) && game.Sees("9/10"));
        var (winner, loser) = wins ? ((BaseHunter)Hunter.Instance, (BaseHunter)opponent) : (opponent, Hunter.Instance);
        Assert.Same(winner.victoryState, winner.StateMachine.currentState);
        Assert.False(loser.IsAlive);
        Assert.Equal(wins, game.Stored(Victories) == 1);

        // Four seconds give a recovery panel time to appear if the death had started one. After a
        // loss, it is leaving the arena that revives the hunter.
        game.Wait(4);
        Assert.False(game.Sees("Recover Time"));
        game.LeaveArena();
        Assert.True(Hunter.Instance.IsAlive);
        Assert.Empty(game.All<ArenaPanel>());

        static double Victories(Account account) =>
            account.Quests.GetValueOrDefault(QuestID.A_WinnerArena)?.Progress ?? 0;
    }

    [Theory]
    [InlineData(0, "LOSE")]
    [InlineData(1, "VICTORY")]
    public void On_time_the_healthier_wins_and_no_later_death_changes_that(float wound, string status)
    {
        // PipTheBrave is a new hunter like the player, and so has the same health.
        using var game = GameDriver.InGame(account => account.Arena.Offered = -1);
        game.OpenLobby();
        var (opponent, hunter) = (game.Fight(), Hunter.Instance);
        foreach (var fighter in (BaseHunter[])[hunter, opponent]) fighter.StateMachine.ChangeState(fighter.idleState);
        // Both fighters idle, so this wound alone separates them when the clock runs out. With
        // none they are level, and a tie counts as a loss for the player.
        opponent.ApplyDamage(DynamicUnit.Zero + wound);

        game.Wait(19.9);
        Assert.Empty(game.All<PanelBattleResult>());
        game.UntilSees(status, seconds: 10);
        Assert.True(game.Sees("0.0") && game.Sees("20.0"));

        // Both deaths come after the verdict, and neither may change the status or send a second
        // result.
        hunter.Dead();
        opponent.Dead();
        game.Wait(1);
        Assert.True(game.Sees(status));
        Assert.Single(game.Link.Sent(Function.ArenaBattleResult));
    }

    [Fact]
    public void The_players_hunter_does_not_regenerate_in_a_duel()
    {
        using var game = GameDriver.InGame();
        game.OpenLobby();
        var (opponent, hunter) = (game.Fight(), Hunter.Instance);
        foreach (var fighter in (BaseHunter[])[hunter, opponent]) fighter.StateMachine.ChangeState(fighter.idleState);
        hunter.ApplyDamage(hunter.MaxHP * 0.2f);
        var wounded = hunter.CurHP;

        game.Wait(11);

        Assert.Equal(wounded, hunter.CurHP);
    }

    [Fact]
    public void Both_sides_bring_their_pets_which_forget_the_opponent_afterwards()
    {
        using var game = GameDriver.InGame(account =>
        {
            account.Hunter.pets.Add(new("fox", 1, 0, ItemTgStatus.Equiped));
            // Sturdy enough to land a blow on any rival, and too weak to fell him with it.
            account.Hunter.skills.Add(new("iron-body", 5000));
            (account.Hunter.level, account.Arena.Offered) = (5, -4);
        });
        game.OpenLobby();
        var opponent = game.Fight();
        // The player's side is on the left, so the distinct owners come out with him first, and a
        // side without a pet would be missing.
        var pets = game.All<PetEntity>().OrderBy(pet => pet.WorldPosition.X);
        Assert.Equal([Hunter.Instance, opponent], pets.Select(pet => pet.Owner).Distinct());

        // Without this wait the pet might have no opponent to forget. The player then dies rather
        // than the opponent, whose health must still be measurable afterwards.
        game.Until(() => Hunter.Instance.CurrentEnemyTarget == opponent);
        Hunter.Instance.Dead();
        game.LeaveArena();
        var health = opponent.CurHP;
        game.Find<PetEntity>().Strike();

        Assert.Equal(health, opponent.CurHP);
    }

    [Fact]
    public void Two_players_meet_each_others_hunters_as_strong_as_their_owners_pets_included()
    {
        using var ayla = GameDriver.InGame(Outfit("ninja", "dragon"));
        using var borin = ayla.Another("Borin the Red").SignUp(Outfit("viking", "golem")).LogIn().Start();

        Meet(ayla, borin);
        Meet(borin, ayla);

        static Action<Account> Outfit(string costume, string pet) => account =>
        {
            GameDriver.Rich(account);
            (account.Hunter.level, account.Hunter.costumeId, account.Hunter.isShowCostume) = (40, costume, true);
            account.Hunter.skills.Add(new("power-strike", 5));
            account.Hunter.equipments.ForEach(piece => piece.level = 4);
            account.Hunter.pets.AddRange(new(pet, 3, 0, ItemTgStatus.Equiped), new("fox", 9, 0, ItemTgStatus.Default));
        };

        static void Meet(GameDriver player, GameDriver owner)
        {
            var original = owner.Find<Hunter>();
            var (sheet, look) = (SheetOf(original), original.character.Worn("helmet"));
            player.OpenLobby();
            // Changes the offer up to 30 times, waiting for each new one before reading its name.
            // Running out of tries is caught by the assertion on the name below.
            for (int tries = 0; tries < 30 && !player.Sees(owner.Nickname); tries++)
            {
                player.Press("Change");
                player.UntilOffered();
            }

            var copy = player.Fight();
            Assert.True(player.Sees(owner.Nickname));
            Assert.Equal(sheet, SheetOf(copy));
            Assert.Equal(look, copy.character.Worn("helmet"));
            player.Until(() => player.CanPress("Exit"));
            player.LeaveArena();
        }

        static string SheetOf(BaseHunter hunter) =>
            $"{hunter.CurATK} {hunter.MaxHP} {hunter.CurDEF} {hunter.Crit} {hunter.CurCritDamage} {hunter.CurATKSpeed}";
    }
}
