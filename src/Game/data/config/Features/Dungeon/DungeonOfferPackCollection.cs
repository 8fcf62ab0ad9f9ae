namespace Game.Data.Config.Features.Dungeon;

/// <summary>The DungeonOfferPack table.</summary>
public sealed class DungeonOfferPackCollection : ConfigTable<DungeonOfferPackModel>
{
}
