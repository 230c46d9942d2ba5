namespace Embertrail.Playtest;

/// <summary>A window that a button of the HUD opens, and the tabs that lead to its other pages.</summary>
sealed record HudWindow(string Button, params string[] Tabs)
{
    // The store's button appears once the bag has been open.
    public static readonly HudWindow[] All =
    [
        new("Hunter", "Skill", "Mastery", "Costume", "Weapon skin"),
        new("Equipment", "Helmet slot", "Armor slot", "Shield slot"),
        new("Draw"),
        new("Pets", "Summon", "Mastery"),
        new("Bag"),
        new("Chest"),
        new("Store", "Item", "Ruby", "Event", "Daily"),
        new("Mail"),
        new("Daily"),
        new("Quests", "Achievements"),
        new("Chat"),
        new("Arena"),
        new("Games", "Lucky Wheel"),
        new("Ranking"),
        new("Buffs"),
        new("Stages"),
        new("Profile", "Badge", "Frame", "Country"),
        new("Settings"),
    ];

    /// <summary>Opens every page of every window in turn, and gives its name while it is open.</summary>
    public static IEnumerable<string> Browse(Player player)
    {
        foreach (var window in All)
        {
            player.Press(window.Button);
            yield return window.Button;
            foreach (string tab in window.Tabs)
            {
                player.Press(tab);
                yield return $"{window.Button}, {tab}";
            }
            player.Press("Close");
        }
    }
}
