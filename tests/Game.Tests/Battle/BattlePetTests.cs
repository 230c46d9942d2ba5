/*
 * Follows a hunter's pet through running, striking and resting. WithFox starts a sparring game
 * with a fox equipped and no other enemies, so that a test can place its own dummy. A landed
 * strike is recognised by the sound "hit-pet" in the fake hardware, and time is read from the
 * game's clock.
 */
namespace Embertrail.Game.Tests;

public sealed class BattlePetTests
{
    [Fact]
    public void A_pet_strikes_the_hunters_target_and_rests_for_its_interval_between_strikes()
    {
        using var game = WithFox();
        game.Dummy(hp: 1e6f);
        var pet = game.Find<PetEntity>();
        // Remove succeeds once the sound has been played and clears it, so the next wait needs a
        // new hit.
        game.Until(() => game.Hardware.Sounds.Remove("hit-pet"));
        var first = game.Clock.GetUtcNow();

        game.Until(() => game.Hardware.Sounds.Remove("hit-pet"));

        Assert.InRange((game.Clock.GetUtcNow() - first).TotalSeconds, pet.ATKSpeed, pet.ATKSpeed + 1);
    }

    [Fact]
    public void A_strike_whose_target_has_died_hits_nothing()
    {
        using var game = WithFox();
        var dummy = game.Dummy(hp: 1e6f);
        // The attack has begun but not landed, so the target dies between the two.
        game.Until(() => game.Find<PetEntityModel>().Animator.IsSet("Attack"));

        dummy.Kill();
        game.Wait(1);

        Assert.DoesNotContain("hit-pet", game.Hardware.Sounds.Keys);
    }

    [Fact]
    public void A_running_pet_speeds_up_with_the_hunter()
    {
        using var game = WithFox();
        var pet = game.Find<PetEntity>();
        game.Until(() => pet.Model!.Animator.IsSet("Walk"));
        BuffManager.UpdateBuff(BuffType.MovementSpeed, minutes: 5);
        game.Wait(0.5);
        Hunter.Instance.movementState.UpdateSpeed();
        var (petFrom, hunterFrom) = (pet.WorldPosition.X, Hunter.Instance.WorldPosition.X);

        game.Wait(10);

        // Distances are compared as a ratio, because a pet that kept its old speed would fall
        // behind the hunter over ten seconds.
        Assert.InRange((pet.WorldPosition.X - petFrom) / (Hunter.Instance.WorldPosition.X - hunterFrom), 0.89, 1.2);
    }

    [Fact]
    public void Every_pet_has_a_shot_and_it_comes_down_on_the_enemy_as_the_hit_lands()
    {
        using var game = WithFox();
        Assert.All(GameData.Instance.petSO.PetDataSOList, pet => Assert.True(new PetShot(pet.model).Art.Exists));
        var dummy = game.Dummy(hp: 1e6f);

        var shot = game.Find<PetShot>();
        // The shot goes inactive when it comes down, and its last position is measured against the
        // enemy's body.
        game.Until(() => !shot.Active);

        Assert.Contains(game.All<PopupDamage>(), number => number.curHitType == HitType.PetHit);
        var (landing, body) = (shot.WorldPosition - dummy.WorldPosition, dummy.view.Body);
        Assert.InRange(landing.X, body.Min.X, body.Max.X);
        Assert.InRange(landing.Y, body.Min.Y, body.Max.Y + 0.5);
    }

    static GameDriver WithFox() =>
        Sparring.Begin(edit: hunter => hunter.pets.Add(new("fox", 0, 1, ItemTgStatus.Equiped))).Alone();
}
