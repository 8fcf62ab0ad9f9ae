namespace Game.Data.Config.Features.Dungeon;

/// <summary>A row of the DungeonGeneralConfig table.</summary>
/// <remarks>Only its key column so far; the feature that reads this table adds the rest of the row.</remarks>
public struct DungeonGeneralConfigModel
{
    public long gemOneTicket;
}
