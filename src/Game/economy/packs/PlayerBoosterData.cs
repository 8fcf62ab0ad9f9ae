namespace Game.Economy.Packs;

/// <summary>The booster module's payload: the boosters bought by ad today and when the day was last reset.</summary>
public sealed class PlayerBoosterData
{
    public Dictionary<int, int> BoosterBuyAdsInDay = new();
    public long LastTimeCheckIn;
}
