namespace Game.Live.Seasonal.BlackFriday.Screens;

/// <summary>The pack of one featured hero: the hero first, then the other rewards; bought once per run of the sale.</summary>
public sealed class BlackFridayHeroPurchase : BlackFridayHeroPackWidget
{
    public override void OnPurchaseIap(Action? onSuccess = null) => base.OnPurchaseIap(() =>
    {
        onSuccess?.Invoke();
        AfterPurchase();
    });

    protected override void OnPurchased()
    {
        if (Config is not { } row || BlackFridayManager.Module is not { } module) return;
        var bought = _tabId == BlackFridayManager.SquadTab ? module.dataBase.SquadPurchased : module.dataBase.AdventurePurchased;
        if (!bought.Contains(row.id)) bought.Add(row.id);
        module.Save();
        Game.Economy.Shop.ShopService.Module.Save();
    }
}
