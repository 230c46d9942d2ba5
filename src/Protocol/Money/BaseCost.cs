using System.Text.Json.Nodes;

namespace Embertrail.Protocol;

/// <summary>An amount of some currency; its JSON form is the payload of "UpdateCurrency".</summary>
public abstract class BaseCost
{
    public abstract JsonObject toJson();
}
