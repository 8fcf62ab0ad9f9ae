using Game.Data.Saves;

namespace Game.Live.LuckySpin;

/// <summary>Payload of the lucky spin module: today's wheel, when the day began, the ladder's claims and online seconds, and the fill pack.</summary>
/// <remarks>Members are stored under their own names in this order; reorder or rename nothing.</remarks>
public sealed class PlayerLuckySpinData : DataBase
{
    /// <summary>Group id (which is also the table position) of today's wheel.</summary>
    public int CurrentGroupId;

    /// <summary>Game-clock seconds of the last daily reset; 0 on a new save, which counts as a new day.</summary>
    public long LastTimeCheckIn;

    /// <summary>Ladder row id → claims today.</summary>
    public Dictionary<int, int> RewardsClaimed = new();

    public bool IsBuyFillPack;

    /// <summary>Seconds counted online today.</summary>
    public long OnlineTime;
}
