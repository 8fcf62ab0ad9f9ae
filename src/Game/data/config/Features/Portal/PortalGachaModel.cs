namespace Game.Data.Config.Features.Portal;

/// <summary>A row of the PortalGacha table.</summary>
/// <remarks>Only its key column so far; the feature that reads this table adds the rest of the row.</remarks>
public struct PortalGachaModel
{
    public float wishlistBonus;
}
