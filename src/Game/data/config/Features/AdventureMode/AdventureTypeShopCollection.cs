namespace Game.Data.Config.Features.AdventureMode;

/// <summary>The AdventureTypeShop table.</summary>
public sealed class AdventureTypeShopCollection : ConfigTable<AdventureTypeShopModel>
{
}
