/*
 * Exposes the exchange rows through GetAll, unfiltered and with no lookup by id.
 */
namespace Game.Data.Config.Features.Xmas;

/// <summary>The XmasExchange table.</summary>
public sealed class XmasExchangeCollection : ConfigTable<XmasExchangeModel>
{
    public XmasExchangeModel[] GetAll() => dataGroups;
}
