/*
 * Opens the Quests window and, on both tabs, claims and confirms rewards until Claim can no longer
 * be pressed.
 */
namespace Embertrail.Playtest;

/// <summary>Claims every finished quest.</summary>
sealed class Quests(Bot bot) : Habit(bot, minutes: 6, firstMinute: 4)
{
    protected override void Indulge() => Bot.Visit("Quests", () =>
    {
        ClaimAll("Daily quests");
        ClaimAll("Achievements");
    });

    void ClaimAll(string tab)
    {
        Bot.Press(tab);
        while (Bot.TryPress("Claim")) Bot.Press("OK");
    }
}
