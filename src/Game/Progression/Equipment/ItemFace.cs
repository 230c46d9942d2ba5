namespace Embertrail.Game;

/// <summary>The square of a piece of equipment or a pet: its icon on its quality's colour, and its stars.</summary>
public sealed class ItemFace : Widget
{
    readonly Image background, icon;
    readonly Stars stars;

    public ItemFace(float size)
    {
        // The glow sets a piece off from a ground of its own colour.
        this.Sized(size).Holding(
            background = Kit.Cell(Theme.Dusk, new Image("ui/halo") { Color = Theme.Text.Faded(0.75f) }.Spaced(6, 6)),
            icon = new Image().Spaced(size * 0.11f, size * 0.09f, size * 0.11f, size * 0.17f),
            stars = new Stars(size * 0.2f).Aligned(y: Align.End).Spaced(0, size * 0.05f));
    }

    /// <param name="isLocked">Shows only the silhouette of what is not owned.</param>
    public void Show(Art art, Color color, int starCount, bool isLocked = false)
    {
        icon.Art = art;
        icon.Color = isLocked ? Color.Black : Color.White;
        stars.Count = starCount;
        background.Color = color;
        background.Tint = stars.Tint = isLocked ? Theme.Unowned : Color.White;
    }

    public void Show(Art art, EquipmentQuality quality, int starCount, bool isLocked = false) =>
        Show(art, GameData.Instance.equipmentSO.GetColor(quality), starCount, isLocked);

    public void Show(EquipmentDataSO row, bool isLocked = false) =>
        Show(row.icon, row.quality, row.starCount, isLocked);

    public void Clear() => Show(Art.None, Theme.Dusk, starCount: 0);
}
