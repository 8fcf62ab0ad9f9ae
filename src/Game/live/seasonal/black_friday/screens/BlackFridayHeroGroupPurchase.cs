using Game.Data.Config.Features.BlackFriday;
using Game.Data.Rewards;
using Game.Economy.Shop;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Seasonal.BlackFriday.Screens;

/// <summary>The group pack of a featured-hero tab: its own rewards plus the pack of every featured hero not bought yet, each then counted as bought.</summary>
public sealed class BlackFridayHeroGroupPurchase : BlackFridayHeroPackWidget
{
    public override void OnPurchaseIap(Action? onSuccess = null) => base.OnPurchaseIap(() =>
    {
        onSuccess?.Invoke();
        AfterPurchase();
    });

    /// <summary>Shows what the purchase gives now: the group's own rewards and the packs of the heroes not bought yet.</summary>
    public override void SetReward()
    {
        var shown = new List<Resource>(GetPackageRewards());
        foreach (var pack in PacksNotBought()) shown.AddRange(pack.GetRewards());
        purchaseTemplate?.SetRewards(RewardsService.CompileRewards(shown));
    }

    protected override void OnPurchased()
    {
        var rewards = new List<Resource>();
        foreach (var pack in PacksNotBought())
        {
            ShopService.BuyPack(pack.ProductId);
            rewards.AddRange(pack.GetRewards());
        }
        if (rewards.Count > 0) RewardsService.ReceiveRewards(rewards.ToArray(), PurchaseType.Free, "", "", "", true, null, true);
        ShopService.Module.Save();
    }

    private List<BlackFridayHeroModel> PacksNotBought()
    {
        var packs = new List<BlackFridayHeroModel>();
        foreach (int heroId in _tabId == BlackFridayManager.SquadTab ? BlackFridayManager.SquadHeroId : BlackFridayManager.AdventureHeroId)
            if (BlackFridayManager.GetPackByHeroId(heroId) is { } pack && !ShopService.IsBuyPack(pack.ProductId)) packs.Add(pack);
        return packs;
    }
}
