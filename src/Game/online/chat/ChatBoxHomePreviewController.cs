/*
 * Keeps one text line in step with the newest chat message, by subscribing to the manager's
 * new-message event for as long as the object lives.
 */
using Engine.Hosting;
using Engine.Objects;
using Engine.UI;

namespace Game.Online.Chat;

/// <summary>Home's line with the newest message; with no message it keeps the text of its layout.</summary>
public sealed class ChatBoxHomePreviewController : Behaviour
{
    public Text? _lastMessageText;

    protected override void Start()
    {
        EngineContext.Current.Events.Subscribe(ChatBoxManager.HaveNewMessageEvent, UpdateLastMess);
        // Shows a message that arrived before this subscription, for which no event will come.
        UpdateLastMess();
    }

    protected override void OnDestroy()
    {
        if (EngineContext.CurrentOrNull is { } context) context.Events.Unsubscribe(ChatBoxManager.HaveNewMessageEvent, UpdateLastMess);
    }

    public void UpdateLastMess()
    {
        var messages = ChatBoxManager.GlobalMessageData;
        if (messages.Count == 0 || _lastMessageText == null) return;
        var newest = messages[0];
        // The name is escaped so that markup typed into it is not rendered; the message goes
        // through ShownText, as in the chat cells.
        _lastMessageText.text = Core.Util.ColorSystem.EscapeRichText(newest.Name) + ": " + ChatBoxManager.ShownText(newest.Message, newest.ColorId);
    }
}
