namespace Embertrail.Game;

/// <summary>The player's character in a window: he tries looks on, and swings when the reward wheel is spun.</summary>
public sealed class MineReviewHunter : MineHunterCharacter
{
    protected override void OnEnabled()
    {
        base.OnEnabled();
        CostumeMN.ReviewCostumeEvent.ListenWhileEnabled(this, ApplyCustome);
        CostumeMN.ResetCotumeEvent.ListenWhileEnabled(this, CheckCostumeToShow);
        WSkinMN.ReviewWSEvent.ListenWhileEnabled(this, ApplyWeaponSkin);
        WSkinMN.ResetWSEvent.ListenWhileEnabled(this, CheckCostumeToShow);
        RouletteMiniGame.EventAttackReviewHunter.ListenWhileEnabled(this, EventAttack);
    }
}
