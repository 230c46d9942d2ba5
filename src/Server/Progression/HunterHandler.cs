/*
 * Raises the hunter's level, mastery, star and skills, where one gates the next. Mastery may climb
 * to ten times the star level, a star needs mastery exactly at that cap, and skill levels need
 * mastery in turn.
 */
using System.Text.Json.Nodes;

namespace Embertrail.Server;

/// <summary>The hunter's record: level, mastery, star and skills.</summary>
internal sealed class HunterHandler(Catalogue catalogue)
{
    const int MasteryPerStar = 10;
    const int SkillLevelsPerMastery = 20;

    public static void Load(Request request) => request.Succeed(request.Hunter.ToNestedJson());

    public static void LevelUp(Request request)
    {
        // The price is that of the level being left: 1 * 380 - 130 = 250 gold at level 1, and 630
        // at level 2. It must be taken before the level is raised.
        request.Change(DynamicCurrency.Gold, -new DynamicUnit(request.Hunter.level * 380 - 130));
        request.Hunter.level++;
        request.Succeed();
    }

    // No charge here or for a star: the client has sent its spending already.
    public static void MasteryUp(Request request)
    {
        var hunter = request.Hunter;
        Require(hunter.masteryLevel < hunter.starLevel * MasteryPerStar, "Raise your star level first.");
        hunter.masteryLevel++;
        request.Succeed();
    }

    public static void StarUp(Request request)
    {
        var hunter = request.Hunter;
        // With 2 stars the mastery must be 20; the new star then lifts the cap to 30.
        Require(hunter.masteryLevel == hunter.starLevel * MasteryPerStar, "Raise your mastery first.");
        hunter.starLevel++;
        request.Succeed();
    }

    public static void SetBattlePower(Request request)
    {
        request.Hunter.battlePower = request[Schema.battlePower].Amount();
        request.Account.NoteWeeklyBest(request.Now);
    }

    /// <summary>
    /// The current level is the minimum, so a lower one is refused as malformed.
    /// </summary>
    public static void SetDrawLevel(Request request) =>
        request.Hunter.drawItemLevel = request[Schema.drawItemLevel].Int(min: request.Hunter.drawItemLevel);

    public void SkillUp(Request request)
    {
        var (hunter, id) = (request.Hunter, request[Schema.ID].OneOf(catalogue.Skills));
        var spending = request[Schema.value].Change();
        Expect(spending <= 0 && request[Schema.currency].Enum<DynamicCurrency>() == DynamicCurrency.Soul);

        var skill = hunter.skills.FindOrAdd(owned => owned.id == id, new SkillDataJS(id, 0));
        // The division drops the remainder: skill levels 0 to 19 need no mastery, 20 to 39 need
        // mastery 1.
        Require(hunter.masteryLevel >= skill.level / SkillLevelsPerMastery, "Raise your mastery first.");
        request.Change(DynamicCurrency.Soul, spending);
        skill.level++;
        request.Succeed(new JsonObject().AddField(Schema.skill, skill.ToJson()));
    }
}
