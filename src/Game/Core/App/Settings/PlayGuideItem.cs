namespace Embertrail.Game;

/// <summary>The window in which a topic of the play guide is read.</summary>
public sealed class PlayGuideItem : Widget
{
    readonly Label titleText;
    readonly ScrollList list;
    readonly Column content;

    public PlayGuideItem()
    {
        this.Hidden().Add(Kit.Window(Kit.Ribbon(out titleText), new(1400, 920), out var exitBtn,
            list = Kit.ScrollColumn(out content).Grow()));
        exitBtn.Clicked += () => Active = false;
    }

    public void ShowPanel(GuideTopic topic)
    {
        var page = GameData.Instance.Table<PlayGuide>().pages.First(page => page.id == topic.page);
        titleText.Text = topic.title;
        content.DestroyChildren();
        content.Holding(page.sections.Select(Section));
        list.ScrollToStart();
        Active = true;
    }

    static Image Section(GuideSection section) => Kit.Card(Kit.Row(
        Kit.Icon(section.icon, 96),
        Kit.Column(Kit.Heading(section.heading, 32).Left(), Kit.Paragraph(section.text, 28)).Gapped(2).Grow())
        .Gapped(22)).Padded(22, 16);
}
