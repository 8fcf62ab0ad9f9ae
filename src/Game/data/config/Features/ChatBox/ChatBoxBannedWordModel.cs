namespace Game.Data.Config.Features.ChatBox;

/// <summary>A word the chat censors, ignoring case, with as many "*" as it has letters.</summary>
public class ChatBoxBannedWordModel
{
    public string? word;
}
