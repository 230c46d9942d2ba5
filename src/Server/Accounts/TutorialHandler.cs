/*
 * Load sends the tutorial state kept on the account, and Update replaces it with the three values
 * of the request under the same schema keys, so a player gets back what was last reported.
 */
using System.Text.Json.Nodes;

namespace Embertrail.Server;

/// <summary>The player's place in the tutorials.</summary>
internal static class TutorialHandler
{
    public static void Load(Request request)
    {
        var tutorial = request.Account.Tutorial;
        request.Reply(Schema.tutorialData, new JsonObject()
            .AddField(Schema.currentTutorialIndex, tutorial.Index)
            .AddField(Schema.isAllStepsCompleted, tutorial.IsFinished)
            .AddField(Schema.isRewardClaimed, tutorial.IsRewardClaimed));
    }

    /// <summary>
    /// The state is swapped whole, so nothing of the earlier one survives.
    /// </summary>
    public static void Update(Request request) => request.Account.Tutorial = new TutorialState(
        request[Schema.currentTutorialIndex].Int(),
        request[Schema.isAllStepsCompleted].Bool(),
        request[Schema.isRewardClaimed].Bool());
}
