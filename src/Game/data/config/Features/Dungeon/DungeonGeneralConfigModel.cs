namespace Game.Data.Config.Features.Dungeon;

/// <summary>The dungeon's ticket settings.</summary>
public struct DungeonGeneralConfigModel
{
    /// <summary>Gem price of one ticket when the player has none.</summary>
    public long gemOneTicket;

    /// <summary>Tickets set at the start of each new dungeon event.</summary>
    public int baseTicket;

    /// <summary>Cap up to which the daily restore adds tickets.</summary>
    public int limitTicket;
}
