namespace Game.Live.Seasonal;

/// <summary>What a seasonal event keeps while the game runs, one per host and event: the badges and the kinds met in the last draws.</summary>
internal sealed class SeasonalEventState
{
    public bool IsMainNotif;
    public bool IsQuestNotif;
    public bool IsShopNotif;
    public bool IsLimitedReward;
    public bool IsSecretReward;
    public bool NextDayRegistered;
}
