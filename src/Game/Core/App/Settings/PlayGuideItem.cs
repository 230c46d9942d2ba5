namespace Embertrail.Game;

/// <summary>The window in which a topic of the play guide is read.</summary>
public sealed class PlayGuideItem : Widget
{
    readonly Label titleText;
    readonly Column content;

    public PlayGuideItem()
    {
        this.Hidden().Add(Kit.Dialog(Kit.Ribbon(out titleText), 1600, out var exitBtn,
            Kit.Well(content = Kit.Column().Gapped(10)).Padded(12)));
        exitBtn.Clicked += () => Active = false;
    }

    /// <summary>Opens on the topic with this number; without such a topic, it merely opens.</summary>
    public void ShowPanel(int id)
    {
        var guide = GameData.Instance.Table<PlayGuide>();
        if (guide.topics.ElementAtOrDefault(id) is { } topic)
        {
            titleText.Text = topic.title;
            content.Holding(guide.pages.First(page => page.id == topic.page).sections.Select(Section));
        }
        Active = true;
    }

    protected override void OnDisabled() => content.DestroyChildren();

    static Image Section(GuideSection section) => Kit.Card(Kit.Row(
        Kit.Icon(section.icon, 96),
        Kit.Column(Align.Centre, Kit.Heading(section.heading, 32).Left(), Kit.Paragraph(section.text, 28))
            .Gapped(2).Grow()).Gapped(22)).Padded(22, 14);
}
