namespace Game.Data.Config.Features.AdventureMode;

/// <summary>The adventure mode's settings: shard pack timing, the ticket price and the level bonus by campaign stage.</summary>
public struct AdventureGeneralConfigModel
{
    /// <summary>Minutes a shard pack offer stays on show.</summary>
    public int shardPackDuration;

    /// <summary>Hours before the shard pack offer may appear again.</summary>
    public int shardPackDelay;

    /// <summary>Gem price of one ticket when the player has none.</summary>
    public long gemOneTicket;

    public AdventureStageBonusModel[]? stageBonus;
}
