/*
 * Fills a grid with one button for each topic of the PlayGuide table, and opens the topic's page
 * in a single shared PlayGuideItem.
 */
namespace Embertrail.Game;

/// <summary>The play guide's list of topics.</summary>
public sealed class PlayGuidePanel : Widget
{
    readonly Grid buttons;
    readonly PlayGuideItem guideItem;

    public PlayGuidePanel()
    {
        this.Hidden().Holding(
            Kit.Dialog("Play guide", 1160, out var exitBtn, buttons = Kit.Grid(new(530, 142))),
            guideItem = new PlayGuideItem());
        exitBtn.Clicked += () => Active = false;
    }

    protected override void OnWake()
    {
        foreach (var (id, topic) in GameData.Instance.Table<PlayGuide>().topics.Index())
        {
            var face = Kit.Row(Kit.Icon(topic.icon, 88), Kit.Text(topic.title, 36).Left().Grow()).Padded(10, 0);
            // The id is the topic's place in the table, counted from 0, which ShowPanel looks up
            // in the same list. Each turn of the loop has its own id for the handler to keep.
            buttons.Add(Kit.Button(Tone.Plain, face).Tall(142)).Clicked += () => guideItem.ShowPanel(id);
        }
    }
}
