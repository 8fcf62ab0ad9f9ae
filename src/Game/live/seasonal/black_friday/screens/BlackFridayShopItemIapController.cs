using System.Globalization;
using Engine.Objects;
using Engine.UI;
using Game.Data.Config.Features.BlackFriday;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Economy.Shop.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Seasonal.BlackFriday.Screens;

/// <summary>A Black Friday gem pack: a shop cell whose bonus panel shows the amount added to every reward when bought.</summary>
public sealed class BlackFridayShopItemIapController : ShopItemRawPack
{
    public GameObject? _bonusPanel;
    public Text? _bonusValue;

    private long Bonus => (_config as BlackFridayShopGemRawModel)?.bonusReward ?? 0;

    public override void UpdateView()
    {
        base.UpdateView();
        long bonus = Bonus;
        _bonusPanel?.SetActive(bonus != 0);
        if (_bonusValue != null && bonus != 0) _bonusValue.text = "+" + bonus.ToString("N0", CultureInfo.CurrentCulture);
    }

    /// <summary>The row's rewards, each grown by the bonus, granted as one save.</summary>
    public override void AddRewards(PurchaseType type)
    {
        var row = _config;
        if (row == null) return;
        var rewards = row.GetRewards();
        long bonus = Bonus;
        foreach (var reward in rewards) reward.resNumber = checked(reward.resNumber + bonus);
        DataPlayer.SaveTogether(() =>
        {
            RewardsService.ReceiveRewards(rewards, type, SourceName, row.packName ?? "", "", true, row.ProductId, true);
            if (type != PurchaseType.IAP) Game.Economy.Shop.ShopService.BuyPack(row.ProductId);
        });
    }
}
