/*
 * Exposes the blocked-resource rows through GetData, unfiltered and with no lookup by resId.
 */
namespace Game.Data.Config.Features.Travel;

/// <summary>The TravelResourceBlock table.</summary>
public sealed class TravelResourceBlockCollection : ConfigTable<TravelResourceBlockModel>
{
    public TravelResourceBlockModel[] GetData() => dataGroups;
}
