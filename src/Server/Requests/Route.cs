using System.Text.Json.Nodes;

namespace Embertrail.Server;

/// <summary>An event's handler, who may send the event, and how it is refused.</summary>
/// <param name="Event">The event.</param>
/// <param name="Handler">What it does.</param>
/// <param name="HasStatus">Its reply has a "status" that means success.</param>
/// <param name="IsPublic">It works before a login.</param>
internal sealed record Route(Function Event, Action<Request> Handler, bool HasStatus = false, bool IsPublic = false)
{
    public const string LogInFirst = "Please log in first.";

    /// <summary>The route of the Socket.IO handshake.</summary>
    public Route(Action<Request> join) : this(Function.connect, join, IsPublic: true)
    {
    }

    public void Handle(Request request)
    {
        Require(IsPublic || request.IsSignedIn, LogInFirst);
        Handler(request);
    }

    public void Refuse(Connection connection, string message)
    {
        var refusal = new JsonObject().AddField(Schema.message, message);
        if (Event == Function.connect)
        {
            connection.Close();
        }
        else if (HasStatus)
        {
            connection.Send(Packet.Event(Event, refusal.AddField(Schema.status, false)));
        }
        else
        {
            // The client takes any reply under such an event's name for a yes; a toast also lifts its overlay.
            connection.Send(Packet.Event(Function.ToastMess, refusal));
        }
    }
}
