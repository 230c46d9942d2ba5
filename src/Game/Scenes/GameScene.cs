namespace Embertrail.Game;

/// <summary>The stage run, with the HUD and its windows.</summary>
public static class GameScene
{
    public static Node Build() => new(
        new QuestManager(),
        new Hunter(),
        new StageMN(),
        new PreviewHunterMN(),
        CombatFeedback.Build(),
        new HunterCam(),
        new MailboxMN(),
        new ShopMN(),
        new MainUIPanel(),
        new TutorialMN(),
        new GameManager());
}
