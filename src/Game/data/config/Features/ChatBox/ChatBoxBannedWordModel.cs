namespace Game.Data.Config.Features.ChatBox;

/// <summary>A row of the ChatBoxBannedWord table.</summary>
/// <remarks>Only its key column so far; the feature that reads this table adds the rest of the row.</remarks>
public class ChatBoxBannedWordModel
{
    public string? word;
}
