using Game.Data.Saves;

namespace Game.Economy.Packs;

/// <summary>Payload of the periodic pack module: this day's, week's and month's purchases by pack name and claimed milestones.</summary>
/// <remarks>Members are stored under their own names in this order; reorder or rename nothing. Times are Unix seconds of the game clock.</remarks>
public sealed class PlayerDailyWeeklyMonthlyData : DataBase
{
    public Dictionary<string, int> DailyPackPurchased = new(StringComparer.Ordinal);
    public Dictionary<string, int> WeeklyPackPurchased = new(StringComparer.Ordinal);
    public Dictionary<string, int> MonthlyPackPurchased = new(StringComparer.Ordinal);

    /// <summary>Milestone → claimed; only true is ever stored.</summary>
    public Dictionary<int, bool> DailyRewardClaimed = new();
    public Dictionary<int, bool> WeeklyRewardClaimed = new();
    public Dictionary<int, bool> MonthlyRewardClaimed = new();

    /// <summary>The last period reset.</summary>
    public long LastTimeChecked;
}
