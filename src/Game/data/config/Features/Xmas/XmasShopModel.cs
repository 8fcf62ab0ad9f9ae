namespace Game.Data.Config.Features.Xmas;

/// <summary>A row of the XmasShop table.</summary>
public class XmasShopModel : PackTemplateModel
{
}
