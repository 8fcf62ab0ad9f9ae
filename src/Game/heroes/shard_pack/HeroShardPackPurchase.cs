using Game.Data.Config.Features.Shop;
using Game.Economy.Purchase.Widgets;

namespace Game.Heroes.ShardPack;

/// <summary>
/// The pack widget of a hero's shard pack: its title, the pack's rewards and its buy button; a completed store purchase
/// grants the rewards, saves the shop and closes the pack screen.
/// </summary>
public sealed class HeroShardPackPurchase : StorePackPurchase
{
    /// <summary>The pack shown; null before <see cref="InitData"/> or for a hero without a pack.</summary>
    public HeroShardPackModel? Pack => Config as HeroShardPackModel;

    /// <summary>Binds the widget to the hero's pack row; a hero without one leaves the title empty and nothing to buy.</summary>
    public void InitData(int heroId) => Bind(HeroShardPackManager.GetPack(heroId));

    protected override void OnStorePurchased() => HeroShardPackManager.OnPurchase();
}
