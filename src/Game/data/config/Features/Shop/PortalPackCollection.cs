namespace Game.Data.Config.Features.Shop;

/// <summary>The PortalPack table.</summary>
public sealed class PortalPackCollection : ConfigTable<PortalPackModel>
{
}
