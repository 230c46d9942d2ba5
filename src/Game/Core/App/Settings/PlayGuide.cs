namespace Embertrail.Game;

/// <summary>The topics of the play guide, and the pages that they open.</summary>
[TableFile("play-guide.json")]
public sealed record PlayGuide(IReadOnlyList<GuideTopic> topics, IReadOnlyList<GuidePage> pages) : ITable
{
    void ITable.Check(TableCheck check)
    {
        check.Keys(nameof(pages), pages.Select(page => page.id));
        foreach (var topic in topics)
            check.That(pages.Any(page => page.id == topic.page), topic.title, $"no page is called {topic.page}");
    }
}

/// <summary>A button of the guide. Several may open the same page.</summary>
public sealed record GuideTopic(string title, Art icon, string page);

/// <summary>A page of the guide.</summary>
public sealed record GuidePage(string id, IReadOnlyList<GuideSection> sections);

/// <summary>An illustrated paragraph.</summary>
public sealed record GuideSection(Art icon, string heading, string text);
