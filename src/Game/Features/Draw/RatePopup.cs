/*
 * Lists the odds of one box type, with one pooled row for each quality. The tabs and ShowPopup all
 * go through UpdateRates, which remembers the tab and takes CurrentOdds anew. Both buttons just
 * hide the popup, so it reopens on the odds last shown.
 */
namespace Embertrail.Game;

/// <summary>Shows the chance of each quality in either box, at the current draw level.</summary>
public sealed class RatePopup : Widget
{
    readonly Pool<RatePrefab> rates;
    /// <summary>
    /// Starts as Normal, the enum's zero value.
    /// </summary>
    BoxType currentTab;

    public RatePopup()
    {
        Active = false;
        ToggleItem normalTg = Kit.Tab("Normal Box"), luxuryTg = Kit.Tab("Luxury Box");
        var rows = Kit.Column().Gapped(6);
        var closeBtn = Kit.Button("OK", Tone.Confirm).Wide(280);
        Add(Kit.Dialog("Rates", 720, out var exitBtn, Kit.Tabs(normalTg, luxuryTg), Kit.Well(rows), closeBtn));
        rates = new(rows, () => new());
        normalTg.Onchange += () => UpdateRates(BoxType.Normal);
        luxuryTg.Onchange += () => UpdateRates(BoxType.Luxury);
        exitBtn.Clicked += HidePopup;
        closeBtn.Clicked += HidePopup;
    }

    public void ShowPopup()
    {
        // Refreshed on opening, since the draw level may have risen while the popup was hidden.
        UpdateRates(currentTab);
        Active = true;
    }

    public void HidePopup() => Active = false;

    void UpdateRates(BoxType boxType)
    {
        currentTab = boxType;
        // The odds come lowest quality first, so the rows do too, whichever tab is open.
        rates.Show(DrawItemMN.CurrentOdds, (line, odds) => line.OnChange(odds.equipmentQuality, odds.GetRate(boxType)));
    }

    sealed class RatePrefab : Widget
    {
        readonly Label qualityTxt = Kit.Text().Left(), rateTxt = Kit.Text().Right();
        readonly Image bg = Kit.Cell(Theme.Dusk);

        public RatePrefab() => this.Tall(60).Holding(bg, Kit.Row(qualityTxt, rateTxt.Grow()).Padded(26, 0));

        public void OnChange(EquipmentQuality quality, float rate)
        {
            bg.Color = GameData.Instance.equipmentSO.GetColor(quality);
            qualityTxt.Text = $"{quality}";

            // The row that takes the rest would otherwise read 59.399998%.
            rateTxt.Text = $"{rate:0.###}%";
        }
    }
}
