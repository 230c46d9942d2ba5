/*
 * Builds the controls of the stage window once and leaves it hidden until ShowPanel turns it on.
 * Difficulty tabs and stage cells sit in arrays whose indexes double as the values written into
 * the browsed stage. Chapter tabs are not built here but added to chapterHolder on demand, and the
 * scenery pictures get their art only when a map is shown.
 */
namespace Embertrail.Game;

public sealed partial class StagePanel
{
    static readonly string[] SceneryLayers = ["far", "mid", "near"];

    readonly Label mapNameTxt, enterTxt;
    readonly Button backBtn, nextMapBtn, prevMapBtn, enterBtn;
    readonly ScrollList chapterList;
    readonly Column chapterHolder;
    readonly ToggleGroup chapters = new();
    readonly List<ToggleItem> listChapter = [];
    /// <summary>
    /// The handler casts a tab's index straight to DifficultLevel, so the enum's values must run
    /// from 0 without gaps.
    /// </summary>
    readonly ToggleItem[] listDifficultLevel = [.. Enum.GetNames<DifficultLevel>().Select(name => Kit.Tab(name))];
    readonly StageItem[] listStageItem = [.. Enumerable.Range(0, Stage.StepsPerMap).Select(_ => new StageItem())];
    readonly Picture[] scenery = [.. SceneryLayers.Select(_ => new Picture())];
    readonly Pool<StageReward> poolRewards;

    public StagePanel() : base(Layer.Windows)
    {
        _ = new ToggleGroup(listStageItem);
        var rewardContent = Kit.Row().Gapped(10);
        var map = Kit.Well(
            new Diorama(9.6f, scenery) { Origin = new(0.5f, 0.8f) }.Clipped(),
            Kit.Column(Align.Centre,
                Kit.Panel(mapNameTxt = Kit.Heading("", 44)).Wide(560),
                Kit.Grid(new(176, 124), listStageItem).Wide(960)).Gapped(30),
            prevMapBtn = Kit.IconButton("Previous map", "ui/left", Tone.Info).Anchored(Anchor.Left, 20),
            nextMapBtn = Kit.IconButton("Next map", "ui/right", Tone.Info).Anchored(Anchor.Right, 20)).Padded(8);

        this.Hidden().Add(Kit.Window("Stages", width: 1600, out backBtn,
            Kit.Row(
                chapterList = Kit.ScrollColumn(out chapterHolder).Wide(260),
                Kit.Column(Kit.Tabs(listDifficultLevel), map.Grow()).Grow()).Grow(),
            Kit.Row(
                Kit.Well(Kit.Row(Kit.Quiet("Can drop", 28).Padded(10, 0), rewardContent)).Padded(14).Grow(),
                enterBtn = Kit.Button(Tone.Confirm, enterTxt = Kit.Text("", 34)).Wide(290)).Tall(140)));
        poolRewards = new(rewardContent, () => new StageReward());
    }

    void ShowScenery(MapDataSO map)
    {
        // Pairs by position, so the order of SceneryLayers decides which picture gets which layer:
        // a BGMap of "a/b" gives the first picture "a/b/far".
        foreach (var (picture, layer) in scenery.Zip(SceneryLayers)) picture.Art = $"{map.BGMap}/{layer}";
    }
}
