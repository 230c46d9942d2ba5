/*
 * Builds the chat window's controls: room tabs and switch on top, the message list in the middle,
 * the input row below. The handlers are attached later, in OnStart, so no value set here runs one
 * of them.
 */
namespace Embertrail.Game;

public sealed partial class ChatPanel
{
    /// <summary>
    /// The tabs follow the order of Enum.GetValues and are indexed by (int)room, so Room must
    /// number its values from 0 without gaps.
    /// </summary>
    readonly ToggleItem[] tabToggles = [.. Enum.GetValues<Room>().Select(room => Kit.Tab($"{room}"))];
    readonly Toggle onOffChat = Kit.Switch("Show chat");
    readonly TextField chatInput = Kit.Field("Type a message");
    readonly Button closedPanelBtn, sendButton = Kit.Button("Send", Tone.Confirm).Wide(220).OnKey(Key.Enter);
    readonly Label emptyTxt = Kit.Quiet("", Theme.Body);
    readonly Column chatContent = Kit.Column().Gapped(8).Padded(12);
    readonly ScrollList list;

    public ChatPanel()
    {
        Active = false;
        onOffChat.IsOn = true;
        chatInput.MaxLength = MessageData.MaxLength;
        list = new ScrollList(chatContent, "ui/well")
        {
            Thumb = "ui/thumb",
            WhenEmpty = Kit.Emptiness("icons/hud/chat", emptyTxt),
        };
        Add(Kit.Window("Chat", width: 1400, out closedPanelBtn,
            Kit.Row(Kit.Tabs(tabToggles).Grow(), Kit.Quiet("Show chat", 28).Spaced(24, 0, 0, 0), onOffChat),
            list.Padded(6).Grow(),
            Kit.Row(chatInput.Grow(), sendButton)));
    }
}
