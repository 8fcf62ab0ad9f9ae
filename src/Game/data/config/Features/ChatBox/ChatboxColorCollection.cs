namespace Game.Data.Config.Features.ChatBox;

/// <summary>The ChatboxColor table.</summary>
public sealed class ChatboxColorCollection : ConfigTable<ChatboxColorModel>
{
}
