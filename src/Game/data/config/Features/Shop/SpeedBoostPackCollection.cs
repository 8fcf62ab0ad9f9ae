namespace Game.Data.Config.Features.Shop;

/// <summary>The speed boost pack; its product id marks the purchase the battle looks for.</summary>
public sealed class SpeedBoostPackCollection : SingleRowTable<SpeedBoostPackModel>
{
}
