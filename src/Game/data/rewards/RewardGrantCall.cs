namespace Game.Data.Rewards;

/// <summary>The state of one grant call: whether it granted a jewel.</summary>
/// <remarks>
/// Kept per call rather than in one static flag, so a nested conversion grant (a duplicate hero or pet) cannot
/// clear what the outer grant recorded before it: the outer call still refreshes the jewel offer.
/// </remarks>
internal sealed class RewardGrantCall
{
    public bool JewelGranted;
}
