namespace Game.Data.Config.Features.BlackFriday;

/// <summary>A row of the BlackFridayShopGemRaw table.</summary>
public class BlackFridayShopGemRawModel : PackTemplateModel
{
    public long bonusReward;
}
