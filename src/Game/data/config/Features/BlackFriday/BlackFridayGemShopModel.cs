namespace Game.Data.Config.Features.BlackFriday;

/// <summary>A group of items of the Black Friday gem shop.</summary>
public class BlackFridayGemShopModel
{
    public int groupId;
    public BlackFridayGemShopDetailModel[]? shops;
}
