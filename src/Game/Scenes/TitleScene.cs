namespace Embertrail.Game;

/// <summary>The scene between the login and the game, which brings the player's hunter and what he owns.</summary>
public static class TitleScene
{
    public static Node Build() => new(
        new InventoryMN { isDestroyOnLoad = false },
        new PetMN { isDestroyOnLoad = false },
        new Hunter(),
        new StartScene());
}
