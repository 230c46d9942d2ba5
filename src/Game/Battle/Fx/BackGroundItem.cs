/*
 * Draws one stretch of road and runs a single weather emitter over it. BackGroundMN moves the tile
 * through UpdatePosition and changes its look through UpdateSprite, which picks both the art and
 * the weather from the backdrop's folder.
 */
namespace Embertrail.Game;

/// <summary>One tile of the road, with what drifts in the air above it.</summary>
public sealed class BackGroundItem : Picture
{
    /// <summary>
    /// Half of a 24-unit tile is 12, so adding (0, 3) gives the leaves a spread of (12, 3).
    /// </summary>
    static readonly Vec Width = new(BackGroundMN.TileWidth / 2, 0);

    // Both start small and grow, so that nothing pops into view.
    static readonly Spray Leaves = new("fx/leaf")
    {
        PerSecond = 1.2f, Life = (5, 8), Speed = (0.9f, 1.5f), Direction = (215, 255), Size = (0.08f, 0.12f),
        Growth = 8, Angle = (0, 360), Spin = (-140, 140), Spread = Width + (0, 3), Color = Theme.Good,
        EndColor = Theme.Gold, FadesAfter = 0.8f,
    };

    static readonly Spray Embers = new("fx/ember")
    {
        PerSecond = 6, Life = (3, 5), Speed = (0.7f, 1.8f), Direction = (85, 130), Size = (0.06f, 0.12f), Growth = 8,
        Spin = (-90, 90), Spread = Width + (0, 4), Color = Color.Hex(0xffd45e), EndColor = Color.Hex(0xff5a2b),
    };

    static readonly Spray Wisps = Embers with
    {
        Art = "fx/glow",
        PerSecond = 3,
        Speed = (0.2f, 0.6f),
        Color = Theme.Info,
        EndColor = Color.Hex(0xb070ff),
    };

    /// <summary>
    /// Set in world space because the caller's height already includes Field.Ground. The parent
    /// stands at that height too, so a local position would count it twice.
    /// </summary>
    public void UpdatePosition(Vec position) => WorldPosition = position;

    public void UpdateSprite(string backdrop)
    {
        Art = $"{backdrop}/near";
        // Only the last part of the path decides, and an unlisted name gets the wisps.
        var (weather, height) = Path.GetFileName(backdrop) switch
        {
            "forest" => (Leaves, 7.5),
            "volcano" => (Embers, 1.5),
            _ => (Wisps, 3),
        };
        // The old emitter must go first, or each change of backdrop would leave one more running.
        DestroyChildren();
        Add(new Particles(weather).At(0, height).Sorted(Field.WeatherOrder));
    }
}
