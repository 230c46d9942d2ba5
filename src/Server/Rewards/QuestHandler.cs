/*
 * Tracks each player's quest progress and pays for the levels reached. The account stores just a
 * progress and a claimed level per quest; level, reward and claimability are worked out by View
 * whenever they are needed. Changes therefore replace the stored QuestState and then view the
 * quest again for the reply.
 */
using System.Text.Json.Nodes;

namespace Embertrail.Server;

/// <summary>Daily quests and achievements.</summary>
internal sealed class QuestHandler(IReadOnlyList<Quest> quests)
{
    public void Load(Request request) =>
        request.Reply(Schema.list, quests.ToJsonArray(quest => View(request, quest).ToJson()));

    public void Advance(Request request)
    {
        var (id, amount) = (request[Schema.ID].Enum<QuestID>(), request[Schema.progress].Number(min: 0));
        // The client may not advance this quest itself; the private Advance does so when a daily
        // quest reaches its first level.
        Expect(id != QuestID.D_AllQuests);
        Advance(request, id, amount);
    }

    public void Claim(Request request)
    {
        var quest = Find(request[Schema.ID].Enum<QuestID>());
        Expect(quest is not null);
        var before = View(request, quest);
        Require(before.CanClaim, "There is no reward to claim yet.");
        // One claim pays one level. Currency and reward come from the earlier view, because the
        // state stored here already counts that level as claimed.
        request.Account.Quests[quest.Id] = new QuestState(before.progress, before.claimLevel + 1);
        request.Change(before.currency, before.reward);
        request.Succeed(new JsonObject().AddField(Schema.quest, View(request, quest).ToJson()));
    }

    // Silent the second time: the client counts every reply as a day logged in.
    public void ResetDaily(Request request)
    {
        if (request.Account.QuestDay >= request.Today)
        {
            return;
        }

        request.Account.QuestDay = request.Today;
        // Removing the entry drops the claimed level along with the progress, so a daily reward
        // left unclaimed lapses.
        foreach (var quest in quests.Where(quest => quest.Type == QuestType.Daily))
        {
            request.Account.Quests.Remove(quest.Id);
        }

        request.Succeed();
    }

    static QuestData View(Request request, Quest quest) =>
        quest.View(request.Account.Quests.GetValueOrDefault(quest.Id));

    Quest? Find(QuestID id) => quests.FirstOrDefault(quest => quest.Id == id);

    void Advance(Request request, QuestID id, float amount)
    {
        if (Find(id) is not { } quest)
        {
            return;
        }

        var before = View(request, quest);
        // Progress stops at the last target: with a last target of 10, 8 plus 5 gives 10.
        var progress = Math.Min(before.progress + amount, quest.Targets[^1]);
        request.Account.Quests[id] = new QuestState(progress, before.claimLevel);
        var after = View(request, quest);
        request.Reply(Schema.quest, new JsonObject()
            .AddField(Schema.ID, id)
            .AddField(Schema.progress, after.progress)
            .AddField(Schema.level, after.level));

        // Counts a daily quest once, on leaving level 0. Excluding D_AllQuests ends the recursion
        // after one step.
        if (quest.Type == QuestType.Daily && id != QuestID.D_AllQuests && before.level == 0 && after.level > 0)
        {
            Advance(request, QuestID.D_AllQuests, 1);
        }
    }
}
