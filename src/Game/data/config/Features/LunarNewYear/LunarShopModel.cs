namespace Game.Data.Config.Features.LunarNewYear;

/// <summary>A row of the LunarShop table.</summary>
public class LunarShopModel : PackTemplateModel
{
}
