/*
 * Lays out a collection cell once and redraws it from an item on demand. Nothing here watches the
 * item, so a subclass must call Show again after its level, copies or status change. Selection is
 * separate and follows the toggle.
 */
using System.Numerics;

namespace Embertrail.Game;

/// <summary>The cell of something that is levelled by duplicates: a face, a level, and a bar of spare copies.</summary>
public abstract class CollectionCell : BaseTgItem
{
    /// <summary>
    /// The extra 36 units of height make room under the face for the copies bar, which is 32 high.
    /// </summary>
    public static readonly Vector2 Size = new(Theme.Cell.X, Theme.Cell.Y + 36);

    readonly ItemFace face;
    readonly Label levelTxt, countValueSliderTxt;
    readonly Slider countSlider;
    readonly Widget selection, equiped, canUpgrade;

    protected CollectionCell()
    {
        this.Sized(Size.X, Size.Y).Holding(
            (face = new ItemFace(Theme.Cell.X)).Aligned(y: Align.Start).Holding(
                selection = Kit.Selection().Hidden(),
                levelTxt = Kit.Text("", Theme.Small).Anchored(Anchor.TopLeft, 12, 8),
                equiped = Kit.Icon("ui/check", 46).Anchored(Anchor.TopRight, 2, 2).Hidden()),
            countSlider = Kit.Bar(out countValueSliderTxt, height: 32).Aligned(y: Align.End),
            canUpgrade = Kit.Icon("ui/arrow-up", 42).Anchored(Anchor.BottomRight, -6, 0)
                .With(new Bobbing(amount: 10, speed: MathF.Tau)).Hidden());
    }

    /// <summary>Draws the cell as its <see cref="BaseTgItem.Status"/> has it.</summary>
    protected void Show(Collectible item, EquipmentQuality quality, int starCount)
    {
        face.Show(item.GetIcon(), quality, starCount, IsLocked);
        equiped.Active = Status == ItemTgStatus.Equiped;
        levelTxt.Active = !IsLocked;
        levelTxt.Text = $"Lv.{item.Level}";
        // At level 12 a level costs 12 / 5 + 2 = 4 copies, so three copies fill 0.75 of the bar
        // and read "3/4". The cast keeps the division from being cut to a whole number.
        countSlider.Value = (float)item.Count / item.AmountUpCost;
        countSlider.Opacity = IsLocked ? Theme.UnownedOpacity : 1;
        countValueSliderTxt.Text = $"{item.Count}/{item.AmountUpCost}";
        canUpgrade.Active = item.HasCopiesToLevelUp;
    }

    protected override void OnChanged(bool isOn)
    {
        selection.Active = isOn;
        base.OnChanged(isOn);
    }
}
