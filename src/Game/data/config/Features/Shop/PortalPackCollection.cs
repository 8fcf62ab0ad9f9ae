namespace Game.Data.Config.Features.Shop;

/// <summary>The PortalPack table: the portal's hero packs, one hero each (hero −1 is the portal's starter pack).</summary>
public sealed class PortalPackCollection : ConfigTable<PortalPackModel>
{
    private readonly RowIndex<PortalPackModel, int> byId = new(static row => row.id);
    private readonly RowIndex<PortalPackModel, int> byHeroId = new(static row => row.heroId);

    /// <summary>The first row with that id; null when none.</summary>
    public PortalPackModel? GetById(int id) => byId.Find(dataGroups, id);

    /// <summary>The first row of that hero; null when none.</summary>
    public PortalPackModel? GetByHeroId(int heroId) => byHeroId.Find(dataGroups, heroId);
}
