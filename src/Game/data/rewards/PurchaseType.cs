namespace Game.Data.Rewards;

/// <summary>How a reward was paid for; also the payment stages of a pack.</summary>
/// <remarks>Stored as numbers in tables: never renumber.</remarks>
public enum PurchaseType
{
    None = -1,
    Free = 0,
    Ads = 1,
    Currency = 2,
    IAP = 3,
    Event = 4,
}
