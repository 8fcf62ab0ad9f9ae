namespace Game.Data.Config.Features.ChatBox;

/// <summary>The ChatBoxBannedWord table.</summary>
public sealed class ChatBoxBannedWordCollection : ConfigTable<ChatBoxBannedWordModel>
{
}
