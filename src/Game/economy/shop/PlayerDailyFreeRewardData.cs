using Game.Data.Saves;

namespace Game.Economy.Shop;

/// <summary>Payload of the daily free ladder: the step that can be claimed next (1 = the first).</summary>
/// <remarks>Members are stored under their own names in this order; reorder or rename nothing.</remarks>
public sealed class PlayerDailyFreeRewardData : DataBase
{
    public long lastTimeCheckinDaily;

    public int currentRewardClaim = 1;
}
