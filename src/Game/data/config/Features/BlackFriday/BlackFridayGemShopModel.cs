namespace Game.Data.Config.Features.BlackFriday;

/// <summary>A row of the BlackFridayGemShop table.</summary>
/// <remarks>Only its key column so far; the feature that reads this table adds the rest of the row.</remarks>
public class BlackFridayGemShopModel
{
    public int groupId;
}
