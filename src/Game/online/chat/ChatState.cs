using Game.Core.Services;

namespace Game.Online.Chat;

/// <summary>What the chat keeps for one engine host: the messages of this run, newest first, and the room's listener.</summary>
internal sealed class ChatState
{
    public readonly List<ChatBoxModel> GlobalMessageData = new();
    public DocumentListener? GlobalMessageListener;

    public static ChatState Current => HostServices.State<ChatState>();
}
