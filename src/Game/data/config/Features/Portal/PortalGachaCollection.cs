/*
 * Serves the lists of the portal's single row, with an empty array in place of a null list so that
 * callers can loop without a null check.
 */
namespace Game.Data.Config.Features.Portal;

/// <summary>The PortalGacha table: one row.</summary>
public sealed class PortalGachaCollection : SingleRowTable<PortalGachaModel>
{
    /// <summary>
    /// Returns the row's own array, not a copy, so writing to its elements changes the loaded
    /// table.
    /// </summary>
    public PortalGachaMoneyRate[] GetMoneyRate() => dataGroups.moneyRates ?? Array.Empty<PortalGachaMoneyRate>();

    public PortalGachaRarityRate[] GetRarityRate() => dataGroups.rarityRates ?? Array.Empty<PortalGachaRarityRate>();

    public PortalGuarantee[] GetGuaranteeList() => dataGroups.guarantee ?? Array.Empty<PortalGuarantee>();

    public PortalGachaMoneyExceptions[] GetMoneyExceptions() => dataGroups.moneyExceptions ?? Array.Empty<PortalGachaMoneyExceptions>();
}
