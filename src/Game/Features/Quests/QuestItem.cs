namespace Embertrail.Game;

/// <summary>Whether a quest has a reward waiting.</summary>
public enum QuestStatus { Default, Done }

/// <summary>One row of the quest window. It keeps its own copy of the quest.</summary>
public sealed partial class QuestItem : Image
{
    readonly QuestData data;

    public QuestID ID => data.ID;
    public QuestType type => data.type;
    public QuestStatus status => data.CanClaim ? QuestStatus.Done : QuestStatus.Default;

    /// <summary>What the last claim was for: its reply already names the next target's reward.</summary>
    public float oldReward { get; private set; }

    public QuestData GetData() => data;

    public void UpdateProgress(JsonNode quest)
    {
        data.progress = quest.GetFloat(Schema.progress);
        quest.GetField(ref data.level, Schema.level);
        InitValue();
    }

    public void OnClaimReward(JsonNode quest)
    {
        data.UpdateOnClaim(quest);
        InitValue();
    }

    void InitValue()
    {
        slider.InitValue(data.reachProgress, data.progress);
        SetProgressText();
        questRewardText.Text = $"{data.reward}";
        CheckStatusQuest();
    }

    void SetProgressText() => questProgressText.Text = $"{data.progress}/{data.reachProgress}";

    void CheckStatusQuest()
    {
        claimButton.Interactable = status == QuestStatus.Done && data.level != 0;
        UpdateChildImagesAlpha(claimButton.Interactable);
        Art = claimButton.Interactable ? "ui/card-lit" : "ui/card";

        // Only a quest with no further target stays on one that is both reached and claimed.
        claimedMark.Active = status == QuestStatus.Default && data.progress >= data.reachProgress;
        claimButton.Active = !claimedMark.Active;
    }

    void UpdateChildImagesAlpha(bool interactable) => claimButton.Opacity = interactable ? 1 : 0.5f;

    void ClaimReward()
    {
        oldReward = data.reward;
        ClientSC.Submit(Function.ClaimQuestReward, new JsonObject().AddField(Schema.ID, ID));
        Loading.ShowLoading();
    }
}
