namespace Game.Data.Config.Features.BlackFriday;

/// <summary>The BlackFridayGemShop table.</summary>
public sealed class BlackFridayGemShopCollection : ConfigTable<BlackFridayGemShopModel>
{
}
