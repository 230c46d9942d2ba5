/*
 * Edits a private copy of a stage through tabs, arrows and cells, then hands it to StageMN when
 * the player enters. ShowPanel makes the copy and selects the matching tabs; later clicks change
 * one field of it and refresh what depends on that field. A redraw also refills the cells, and a
 * cell that turns on reports back through OnChangeStageItem, which updates the progress, rewards
 * and enter button.
 */
namespace Embertrail.Game;

/// <summary>The stage window: browses chapters, difficulties and maps, and enters a stage that is open.</summary>
public sealed partial class StagePanel : Canvas
{
    const int FewestChapters = 3;

    // A copy: nothing outside the window changes until a stage is entered.
    Stage data = new();

    public void ShowPanel(Stage stage)
    {
        Active = true;
        data = new Stage(stage);
        // Chapters count from 0, hence the extra one: a last chapter of 1 still gets the minimum
        // of three tabs, and 4 gets five. Tabs stay for later openings, so only the shortfall is
        // added.
        int lastChapter = Math.Max(data.chapter, StageMN.highestStage.chapter);
        while (listChapter.Count < Math.Max(FewestChapters, lastChapter + 1)) AddChapter(listChapter.Count);
        listChapter[data.chapter].IsOn = true;
        listDifficultLevel[(int)data.difficultLevel].IsOn = true;
        chapterList.Reveal(listChapter[data.chapter]);
        UpdateUI();
        ShowReward();
    }

    public void Back() => Active = false;

    protected override void OnStart()
    {
        backBtn.Clicked += Back;
        enterBtn.Clicked += EnterMap;
        nextMapBtn.Clicked += NextMap;
        prevMapBtn.Clicked += PrevMap;
        foreach (var (index, tab) in listDifficultLevel.Index())
            tab.Onchange += () => OnValueChangeDifficultLevel(index);
        foreach (var cell in listStageItem) cell.OnChoose += OnChangeStageItem;
    }

    void AddChapter(int chapter)
    {
        var tab = chapterHolder.Add(Kit.Tab($"Chapter {chapter + 1}"));
        tab.Group = chapters;
        tab.Onchange += () => OnValueChangeChapterTg(chapter);
        listChapter.Add(tab);
    }

    void OnValueChangeChapterTg(int chapter)
    {
        data.chapter = chapter;
        UpdateUI();
    }

    void OnValueChangeDifficultLevel(int index)
    {
        data.difficultLevel = (DifficultLevel)index;
        UpdateUI();
    }

    void PrevMap()
    {
        // The lower bound is kept by UpdateStatusBtnMap, which hides this arrow on map 0.
        data.map--;
        UpdateUI();
    }

    void NextMap()
    {
        data.map++;
        UpdateUI();
    }

    void OnChangeStageItem(int progress)
    {
        data.progress = progress;
        ShowReward();
        CheckButtonEnter();
    }

    void UpdateUI()
    {
        mapNameTxt.Text = data.GetMapName();
        ShowScenery(GameData.Instance.GetMapData(data));
        UpdateListStageItem();
        UpdateStatusBtnMap();
        CheckButtonEnter();
    }

    void UpdateListStageItem()
    {
        // Each cell receives its own copy with only the progress replaced, so filling the grid
        // leaves the browsed stage's progress alone.
        foreach (var (progress, cell) in listStageItem.Index()) cell.InitData(new Stage(data) { progress = progress });
    }

    void UpdateStatusBtnMap()
    {
        prevMapBtn.Active = data.map != 0;
        // Maps count from 0: if there were two, map 0 would show the arrow (1 against 2) and map 1
        // would hide it.
        nextMapBtn.Active = (int)data.map + 1 != Stage.MapsPerDifficulty;
    }

    void CheckButtonEnter()
    {
        enterBtn.Active = data.CanEnter();
        enterTxt.Text = $"Enter {data.GetCurLevelTxt()}";
    }

    void ShowReward()
    {
        if (GameData.Instance.rewardDataSO.FirstOrDefault(row => row.map == data.map) is not { } map) return;
        var rewards = map.progressRewards.FirstOrDefault(row => row.progress == data.progress)?.rewards;
        poolRewards.Show(rewards ?? [], (cell, reward) => cell.InitData(reward));
    }

    void EnterMap()
    {
        // ChangeStage stores this very object as the current stage and closes the window. The next
        // ShowPanel makes a fresh copy, which keeps later browsing from altering the stage in
        // play.
        if (Hunter.Instance.IsAlive) StageMN.Instance.ChangeStage(data);
        else PopupMN.ShowToast("you are in a dead state");
    }
}
