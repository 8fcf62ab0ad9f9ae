/*
 * Exposes the shop rows through GetAll, just as dataGroups holds them, with no lookup.
 */
namespace Game.Data.Config.Features.Xmas;

/// <summary>The XmasShop table.</summary>
public sealed class XmasShopCollection : ConfigTable<XmasShopModel>
{
    public XmasShopModel[] GetAll() => dataGroups;
}
