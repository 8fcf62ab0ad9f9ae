namespace Game.Data.Config.Features.BlackFriday;

/// <summary>The BlackFridayShopGemRaw table.</summary>
public sealed class BlackFridayShopGemRawCollection : ConfigTable<BlackFridayShopGemRawModel>
{
}
