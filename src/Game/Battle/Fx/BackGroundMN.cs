namespace Embertrail.Game;

/// <summary>
/// The endless scenery: tiles that leapfrog past the camera, before two layers that lag behind, and the sky and the
/// ground that a tall window sees beyond them.
/// </summary>
public sealed class BackGroundMN : Node
{
    public const double TileWidth = 24;

    // How far a tile falls behind the view before it jumps.
    const double Slack = 5;

    readonly ParallaxLayer far = new("far", pace: 0.08), mid = new("mid", pace: 0.4);
    readonly BackGroundItem[] bgs = [new(), new(), new()];
    readonly BackGroundBand above = new(above: true), below = new(above: false);
    int curIndex;

    public BackGroundMN()
    {
        SortOrder = Field.BackdropOrder;
        this.At(0, Field.Ground).Holding([far, mid, above, .. bgs, below]);
        ResetBG();
    }

    /// <summary>Lays the row out around the origin again.</summary>
    public void ResetBG(string? sprite = null)
    {
        curIndex = 0;
        for (int i = 0; i < bgs.Length; i++) bgs[i].UpdatePosition(((i - bgs.Length / 2) * TileWidth, Field.Ground));
        if (sprite is not null) UpdateSprite(sprite);
    }

    /// <param name="sprite">The art folder that holds the backdrop's layers.</param>
    public void UpdateSprite(string sprite)
    {
        far.UpdateSprite(sprite);
        mid.UpdateSprite(sprite);
        foreach (var tile in bgs) tile.UpdateSprite(sprite);
        above.UpdateSprite(sprite, Math.Max(far.Bounds.Max.Y, bgs[0].Bounds.Max.Y));
        below.UpdateSprite(sprite, bgs[0].Bounds.Min.Y);
    }

    protected override void OnLateFrame(float seconds)
    {
        var leftmost = bgs[curIndex];
        if (leftmost.Position.X + TileWidth / 2 >= World.Camera.View.Min.X - Slack) return;
        leftmost.UpdatePosition(leftmost.WorldPosition + Vec.Right * (bgs.Length * TileWidth));
        curIndex = (curIndex + 1) % bgs.Length;
    }
}
