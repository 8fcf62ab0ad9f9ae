using System.Globalization;
using Engine.UI;
using Game.Core.UI;
using Game.Data.Rewards;
using Game.Data.Texts;
using Game.Economy.Purchase.Widgets;
using Game.Economy.Shop;

namespace Game.Economy.Growth.Screens;

/// <summary>The growth chapter's pack widget: its value and store purchase; hidden once bought.</summary>
public sealed class GrowthChapterPurchase : PackagePurchaseBaseController
{
    public const string ProfitKey = "profit_value";

    public Text? _profit;

    protected override void StartStep()
    {
        Config = GrowthChapterManager.PackData;
        base.StartStep();
    }

    public override void UpdateView()
    {
        base.UpdateView();
        if (Config is not { } pack) return;
        if (ShopService.IsBuyPack(pack.ProductId) && gameObject.activeSelf) gameObject.SetActive(false);
        if (_profit != null)
            _profit.text = GameSystems.FormatString(GameSystems.Localize(ProfitKey, LocalizeCategory.Common), new object?[] { pack.sale.ToString(CultureInfo.CurrentCulture) });
    }

    // The row's own package (the growth chapter) is its reward: the grant activates it.
    public override void AddRewards(PurchaseType type)
    {
        base.AddRewards(type);
        GrowthChapterManager.RefreshNotif();
    }
}
