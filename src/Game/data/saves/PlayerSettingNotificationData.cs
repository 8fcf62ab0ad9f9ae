namespace Game.Data.Saves;

/// <summary>The per-kind switches of local notifications; every switch is on by default.</summary>
public sealed class PlayerSettingNotificationData
{
    public bool IsEnabled = true;
    public bool EnergyFull = true;
    public bool DailyReward = true;
    public bool CoinStreak = true;
    public bool DailyWeeklyQuests = true;
    public bool GuildEvent = true;
    public bool DungeonChallenge = true;
    public bool Adventure = true;
}
