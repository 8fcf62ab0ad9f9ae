namespace Game.Data.Config.Features.ChatBox;

/// <summary>A row of the ChatboxColor table.</summary>
/// <remarks>Only its key column so far; the feature that reads this table adds the rest of the row.</remarks>
public struct ChatboxColorModel
{
    public int id;
}
