/*
 * Runs the chat window from loading to sending. Each time the panel is enabled it subscribes to
 * both message functions, asks for the history and waits in LoadData until OnLoadMessage has
 * filled listMessages; InitializeTabs then draws the current room. After that OnNewMessage adds
 * pushed messages, and ShowTab rebuilds the lines from listMessages when a tab is chosen.
 * SendMessage adds no line itself.
 */
namespace Embertrail.Game;

/// <summary>The chat window: one room at a time, with its history and what is said while the window is open.</summary>
public sealed partial class ChatPanel : Widget
{
    static readonly WorldLocal<Room> currRoom = new(() => Room.World);

    readonly List<MessageData> listMessages = [];
    bool dataLoaded, isOnChat;

    public static int CurrIndex => (int)currRoom.Value;

    public void ShowPopup() => Active = true;

    public void HidePopup() => Active = false;

    protected override void OnEnabled()
    {
        // Listening comes before LoadData submits its request, so the reply finds its handler.
        ClientSC.On(this, Function.NewMessage, OnNewMessage);
        ClientSC.On(this, Function.LoadMessage, OnLoadMessage);
        Run(LoadData());
        chatInput.Focus();
    }

    protected override void OnStart()
    {
        sendButton.Clicked += SendMessage;
        closedPanelBtn.Clicked += HidePopup;
        onOffChat.Changed += ShowChat;
        // The switch was set in the constructor, before this handler was attached, so its state is
        // applied once by hand.
        ShowChat(onOffChat.IsOn);
        foreach (var room in Enum.GetValues<Room>()) tabToggles[(int)room].Onchange += () => ShowTab(room);
    }

    IEnumerable<Wait> LoadData()
    {
        // Cleared before the request, or the flag left from an earlier opening would end the wait
        // at once.
        dataLoaded = false;
        ClientSC.Submit(Function.LoadMessage);
        yield return Wait.Until(() => dataLoaded);
        InitializeTabs();
    }

    void InitializeTabs()
    {
        tabToggles[CurrIndex].IsOn = true;
        ShowTab(currRoom.Value);
        // Comes after ShowTab, since it reaches only the lines that already exist.
        ShowChat(onOffChat.IsOn);
    }

    void OnLoadMessage(JsonNode? reply)
    {
        listMessages.Clear();
        listMessages.AddRange(reply.GetList(Schema.data).Select(json => new MessageData(json)));
        dataLoaded = true;
    }

    void OnNewMessage(JsonNode? push)
    {
        var message = new MessageData(push.GetField(Schema.data));
        if (message.roomName != currRoom.Value) return;
        listMessages.Add(message);

        // Somebody who has scrolled back to read is left where he is.
        if (list.IsAtEnd) list.ScrollToEnd();
        chatContent.Add(new ChatMessage(message));
    }

    void ShowTab(Room room)
    {
        currRoom.Value = room;
        chatContent.DestroyChildren();
        foreach (var message in listMessages.Where(message => message.roomName == room))
            chatContent.Add(new ChatMessage(message));
        list.ScrollToEnd();
    }

    void ShowChat(bool isOn)
    {
        isOnChat = isOn;
        foreach (var line in chatContent.Children) line.Active = isOn;
        emptyTxt.Text = isOn ? "No messages yet. Say hello!" : "Chat is switched off";
    }

    void SendMessage()
    {
        if (string.IsNullOrWhiteSpace(chatInput.Text)) return;
        if (isOnChat) ClientSC.Submit(Function.NewMessage, new MessageData(chatInput.Text, currRoom.Value).ToJson());
        chatInput.Text = "";
        chatInput.Focus();
        list.ScrollToEnd();
    }
}
