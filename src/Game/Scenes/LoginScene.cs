namespace Embertrail.Game;

/// <summary>The account panels, under the logo.</summary>
public static class LoginScene
{
    public static Node Build() => new Canvas(Layer.Scene, new TitleBackdrop(), TitleBackdrop.Logo(720), new LoginMN());
}
