namespace Game.Economy.Iap;

/// <summary>How a store purchase ended. Only <see cref="Verified"/> grants anything.</summary>
public enum StoreResult
{
    Verified,
    Cancelled,
    Failed,
}
