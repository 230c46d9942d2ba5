namespace Embertrail.Game;

/// <summary>The player's quests: reports progress from anywhere, and keeps the list in step with the server.</summary>
public sealed class QuestManager : Singleton<QuestManager>
{
    /// <summary>Each passes the quest as the server sent it.</summary>
    public static readonly Broadcast<JsonNode> OnQuestUpdated = new(), OnQuestClaimed = new();

    public List<QuestData> listQuest { get; } = [];
    public bool dataLoaded { get; private set; }

    /// <summary>Adds to a quest's progress. It needs no manager.</summary>
    public static void UpdateQuestProgress(QuestID questID, float value) => ClientSC.Submit(
        Function.UpdateQuestProgress, new JsonObject().AddField(Schema.ID, questID).AddField(Schema.progress, value));

    /// <summary>Asks for the list, and waits unless one has arrived before.</summary>
    public IEnumerable<Wait> LoadData() => ClientSC.Fetch(() => dataLoaded, Function.LoadQuestData);

    protected override void OnEnabled()
    {
        ClientSC.On(this, Function.LoadQuestData, OnLoadQuestData);
        ClientSC.On(this, Function.UpdateQuestProgress, OnUpdateQuestProgress);
        ClientSC.On(this, Function.ClaimQuestReward, OnClaimQuestReward);
    }

    void OnLoadQuestData(JsonNode? reply)
    {
        if (reply.GetField(Schema.list) is not JsonArray list)
        {
            ClientSC.LogMalformed(Function.LoadQuestData);
            return;
        }
        listQuest.Clear();
        listQuest.AddRange(list.OfType<JsonObject>().Select(quest => new QuestData(quest)));
        dataLoaded = true;
    }

    void OnUpdateQuestProgress(JsonNode? reply)
    {
        if (QuestIn(reply, Function.UpdateQuestProgress) is not { } quest || RecordOf(quest) is not { } record) return;
        (record.progress, record.level) = (quest.GetFloat(Schema.progress), quest.GetInt(Schema.level));
        OnQuestUpdated.Raise(quest);
    }

    void OnClaimQuestReward(JsonNode? reply)
    {
        Loading.HideLoading();
        if (!reply.GetBool(Schema.status)) PopupMN.ShowToast(reply.GetStr(Schema.message));
        else if (QuestIn(reply, Function.ClaimQuestReward) is { } quest && RecordOf(quest) is { } record)
        {
            record.UpdateOnClaim(quest);
            OnQuestClaimed.Raise(quest);
        }
    }

    /// <summary>The quest that a reply is about; a quest that is not on the list is no fault of the reply.</summary>
    static JsonObject? QuestIn(JsonNode? reply, Function func)
    {
        if (reply.GetField(Schema.quest) is JsonObject quest && quest.GetField(Schema.ID).AsNumber() is not null)
            return quest;
        ClientSC.LogMalformed(func);
        return null;
    }

    QuestData? RecordOf(JsonNode quest) => listQuest.Find(record => record.ID == (QuestID)quest.GetInt(Schema.ID));
}
