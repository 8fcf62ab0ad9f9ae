namespace Game.Economy.Ads;

/// <summary>How a rewarded ad ended. Only <see cref="Finished"/> earns its reward.</summary>
public enum AdsResult
{
    Finished = 0,
    Closed = 1,
    Failed = 2,
    NotReady = 3,
}
