using Game.Data.Saves;

namespace Game.Economy.Packs.Duration;

/// <summary>Payload of the duration packs: each pack's record, today's claims and the day they belong to.</summary>
/// <remarks>Members are stored under their own names; rename nothing.</remarks>
public sealed class PlayerDurationPackData : DataBase
{
    public Dictionary<int, DurationPackDataModel>? PackInfo = new();

    /// <summary>Packs whose daily rewards were taken today.</summary>
    public Dictionary<int, bool> PackDailyClaim = new();

    /// <summary>The free daily reward was taken today.</summary>
    public bool IsClaimDailyRewards;

    /// <summary>Game-clock seconds of the last day change seen or of the last free daily claim.</summary>
    public long LastTimeCheckIn;
}
