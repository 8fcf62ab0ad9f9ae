namespace Game.Data.Config.Features.Shop;

/// <summary>The SpeedBoostPack table.</summary>
public sealed class SpeedBoostPackCollection : SingleRowTable<SpeedBoostPackModel>
{
}
