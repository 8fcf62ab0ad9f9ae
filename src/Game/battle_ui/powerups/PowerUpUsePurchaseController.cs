using Engine.UI;
using Engine.UI.Controls;
using Game.Battle;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Data.Config;
using Game.Data.Config.Features.AdventureMode;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Economy.Purchase;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.PowerUps;

/// <summary>The purchase of one battle item use, with the battle stopped: for an ad (once per item and run) or for gems; the bought item is used at once.</summary>
/// <remarks>
/// The bought use is checked again before it is spent: a regeneration that is refused by then (full health, a fallen
/// hero) leaves the bought item in the inventory rather than losing it.
/// </remarks>
public sealed class PowerUpUsePurchaseController : FeatureBaseController
{
    public const string Source = "PowerUpItemUses";

    public Image? _icon;
    public Text? _title;
    public Text? _content;
    public Button? _adsButton;
    public Button? _gemButton;
    public CurrencyPreviewController? _adsCost;
    public CurrencyPreviewController? _gemCost;

    [NonSerialized] private PowerUpItemUses _thisType;

    public PowerUpItemUses ThisType => _thisType;

    protected override void Awake()
    {
        base.Awake();
        _adsButton?.onClick.AddListener(() => OnBuy(true));
        _gemButton?.onClick.AddListener(() => OnBuy(false));
    }

    public override void LoadData(object data)
    {
        base.LoadData(data);
        _thisType = data switch
        {
            PowerUpItemUses type => type,
            int value => (PowerUpItemUses)value,
            _ => _thisType,
        };
        int id = (int)_thisType;
        _adsCost?.InitData(MoneyTypes.Ads, 1);
        _gemCost?.InitData(MoneyTypes.Gem, GemPrice(_thisType));
        if (_icon != null) _icon.sprite = PlayerResource.GetItemImage(id);
        if (_title != null) _title.text = PlayerResource.GetItemName(id);
        if (_content != null) _content.text = PlayerResource.GetItemDes(id);
        _adsButton?.gameObject.SetActive(!PowerUpManager.IsUseItem(_thisType));
    }

    /// <summary>The gem price of one use: the potion's own price in an adventure battle, else the power-up row's.</summary>
    public static long GemPrice(PowerUpItemUses type)
    {
        if (BattleManager.BattleMode == BattleModes.Adventure)
            return DataManager.Get<AdventurePotionCollection>()?.GetById((int)type).price?.resNumber ?? 0;
        return PowerUpManager.GetData()?.costBuyItem ?? 0;
    }

    /// <summary>Pays by ad or gems; a short balance or an unfinished ad leaves the screen open, nothing granted.</summary>
    public void OnBuy(bool isAds)
    {
        var type = _thisType;
        PurchaseManager.PurchaseOffline(isAds ? MoneyTypes.Ads : MoneyTypes.Gem, isAds ? 1 : GemPrice(type), () => OnBought(type, isAds), null, true,
            "", "", "", "");
    }

    private void OnBought(PowerUpItemUses type, bool isAds)
    {
        RewardsService.ReceiveReward(new ItemResource(ResourceTypes.Item, (int)type, 1), isAds ? PurchaseType.Ads : PurchaseType.Currency,
            Source, type.ToString(), "", isShowPopup: false, productId: null, updateResource: true);
        if (PowerUpManager.CanUsePowerUp(type)) PowerUpManager.ActivePowerUpItemUse(type, null);
        if (isAds) PowerUpManager.AddItemUseAds(type);
        CloseMe();
    }
}
