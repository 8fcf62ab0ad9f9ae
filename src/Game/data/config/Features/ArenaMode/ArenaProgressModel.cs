namespace Game.Data.Config.Features.ArenaMode;

/// <summary>A row of the ArenaProgress table.</summary>
/// <remarks>Only its key column so far; the feature that reads this table adds the rest of the row.</remarks>
public struct ArenaProgressModel
{
    public int templateId;
}
