/*
 * Builds the reward popup, closed at first, and fits it to its contents. The constructor wires the
 * buttons and gives the pool the grid's content holder to put cells in. Deal then runs for each
 * cell taken, resizing list and frame by the cell's zero-based position.
 */
namespace Embertrail.Game;

public sealed partial class RewardPanel
{
    const int FewestAcross = 4, CellsAcross = 6, MostRows = 3;

    readonly ScrollList list;
    readonly Widget frame;

    public RewardPanel()
    {
        Active = false;
        var dialog = Add(Kit.Dialog("Rewards", width: 1080, out var exitBtn,
            list = Kit.ScrollGrid(Theme.Cell, out var contentHolder),
            Kit.Row(Align.Centre,
                viewMailBoxBtn = Kit.Button("Mailbox", Tone.Info).Wide(300).Hidden(),
                confirmBtn = Kit.Button("OK", Tone.Confirm).Wide(300).OnKey(Key.Enter))));

        // The rays are added after the frame, which must then be brought forward to lie above
        // them.
        dialog.Add(Kit.Rays(Theme.Gold.Faded(0.3f), 1500));
        frame = (Widget)dialog.Children[0];
        frame.BringToFront();

        contentHolder.CentresRows = true;
        rewardPoolList = new(contentHolder, () => new RewardContainer());
        exitBtn.Clicked += HidePopup;
        confirmBtn.Clicked += HidePopup;
        viewMailBoxBtn.Clicked += ViewMailbox;
    }

    // The popup grows with its cells, which spring up one after the other.
    void Deal(RewardContainer cell, int index)
    {
        // Index 6 starts row 2; from index 18 the height stays at 3.4 rows, so a fourth row is
        // only partly in view.
        float rows = Math.Min(index / CellsAcross + 1, MostRows + 0.4f);
        list.Height = rows * (Theme.Cell.Y + 14) + 22;
        frame.Width = Math.Clamp(index + 1, FewestAcross, CellsAcross) * (Theme.Cell.X + 14) + 132;
        list.ScrollToStart();
        cell.Scale = Vec.Zero;
        // Each cell waits 0.04 s longer than the one before, up to 0.72 s from index 18 on.
        cell.Tween().Pause(0.04 * Math.Min(index, CellsAcross * MostRows)).ScaleTo(1, seconds: 0.25, Ease.OutBack);
    }
}
