using Game.Data.Config;
using Game.Data.Config.Features.Shop;

namespace Game.Economy.Shop.Screens;

/// <summary>The ladder's last, larger step, shown apart: its number is the number of rows.</summary>
public sealed class ShopItemFreeLastReward : ShopItemFreeReward
{
    public override int Step => DataManager.Get<DailyFreeRewardsCollection>()?.dataGroups?.Length ?? 0;
}
