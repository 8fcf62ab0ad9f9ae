namespace Game.Economy.Packs.Duration;

/// <summary>One duration pack's record: online-clock Unix seconds of its first purchase and of its end.</summary>
/// <remarks>The document store keeps the same two fields under these names; a lifetime pack ends at 2147483647.</remarks>
public sealed class DurationPackDataModel
{
    public long PurchaseTime;

    public long ExpiredTime;

    /// <summary>No purchase recorded: both times are 0.</summary>
    public bool IsEmpty => PurchaseTime == 0 && ExpiredTime == 0;
}
