namespace Game.Data.Config.Features.LunarNewYear;

/// <summary>The LunarShop table.</summary>
public sealed class LunarShopCollection : ConfigTable<LunarShopModel>
{
}
