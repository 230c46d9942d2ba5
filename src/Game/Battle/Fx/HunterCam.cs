namespace Embertrail.Game;

/// <summary>Keeps the camera on the player's hunter, and shakes it when a boss arrives.</summary>
public sealed class HunterCam : Singleton<HunterCam>
{
    /// <summary>He runs left of the middle, with his feet three quarters down the screen.</summary>
    public static readonly Vec Offset = new(2, 1.75);

    /// <summary>A narrow window still holds his pets, behind him, and the widest enemy that he stops at.</summary>
    public static readonly (double Left, double Right) Keep = (-8.5, 8.5);

    public void ShakeCamera()
    {
        if (GameSetting.VibrationCam) Run(SharkCamCouroutine());
    }

    protected override void OnStart() => Run(FindHunter());

    protected override void OnDisabled() => World.Camera.Shake = 0;

    static IEnumerable<Wait> FindHunter()
    {
        yield return Wait.Until(() => UserData.Exists && GameData.Exists && Hunter.Live is not null);
        Hunter.Instance.WorldPosition = Vec.Zero;
        World.Camera.Target = Hunter.Instance;
        World.Camera.Offset = Offset;
        World.Camera.Keep = Keep;
    }

    static IEnumerable<Wait> SharkCamCouroutine()
    {
        World.Camera.Shake = 1;
        yield return Wait.Seconds(2);
        World.Camera.Shake = 0;
    }
}
