namespace Embertrail.Game;

/// <summary>A distant layer of a backdrop, which passes at a share of the camera's pace.</summary>
sealed class ParallaxLayer : Node
{
    readonly Picture[] copies =
        [.. Enumerable.Range(-1, 3).Select(i => new Picture().At(i * BackGroundMN.TileWidth, 0))];
    readonly double pace;

    public ParallaxLayer(string layer, double pace)
    {
        this.pace = pace;
        this.Named(layer).Holding(copies);
    }

    /// <summary>The frame of one copy, from the layer.</summary>
    public Box Bounds => copies[0].Bounds;

    public void UpdateSprite(string backdrop)
    {
        foreach (var copy in copies) copy.Art = $"{backdrop}/{Name}";
    }

    protected override void OnLateFrame(float seconds)
    {
        double eye = World.Camera.Centre.X;
        Position = new(eye - Math.IEEERemainder(eye * pace, BackGroundMN.TileWidth), 0);
    }
}
