using Engine.Objects;
using Engine.UI;
using Game.Core.Time;
using Game.Core.UI;
using Game.Core.UI.Widgets;
using Game.Data.Config.Features.Shop;
using Game.Data.Rewards;
using Game.Data.Texts;
using Game.Economy.Purchase.Widgets;

namespace Game.Economy.Packs.Duration.Screens;

/// <summary>
/// The widget of one duration pack: its state, the time left on the online clock, its daily and purchase rewards, and
/// the store purchase of the pack, or of its renewal row while it runs. Either purchase activates or extends the
/// widget's own pack.
/// </summary>
public sealed class DurationPackPurchase : PackagePurchaseBaseController
{
    public const string ActiveKey = "activated";
    public const string NotActiveKey = "not_active";

    public int _packId;
    public Text? _activeText;
    public Text? _titleText;
    public Text? _titleText2;
    public GameObject? _activeIcon;
    public GameObject? _cooldownParent;
    public GameObject? _renewObject;
    public UI_CooldownTimeView? _cooldownText;
    public ItemPreviewController? _rewardDaily;
    public ItemPreviewController? _rewardAfterPurchase;

    /// <summary>The row sold now: the pack's own, or its renewal row while the pack runs.</summary>
    public DurationPackModel? Row => Config as DurationPackModel;

    protected override void StartStep()
    {
        InitData();
        base.StartStep();
    }

    public void InitData()
    {
        var own = DurationPackManager.GetRow(_packId);
        Config = !DurationPackManager.IsExpired(_packId) && own is { renewPackId: not 0 } ? DataManagerRenew(_packId) ?? own : own;
        string title = Row?.packName is { Length: > 0 } name ? GameSystems.Localize(name, LocalizeCategory.Shop) : "";
        if (_titleText != null) _titleText.text = title;
        if (_titleText2 != null) _titleText2.text = title;
        UpdateView();
        ShowCooldown();
        ShowRewards();
    }

    public override void UpdateView()
    {
        base.UpdateView();
        var row = Row;
        purchaseTemplate?.SetSale(row?.sale ?? 0);
        bool expired = DurationPackManager.IsExpired(_packId);
        if (_activeText != null) _activeText.text = GameSystems.Localize(expired ? NotActiveKey : ActiveKey, LocalizeCategory.Common);
        if (_activeIcon != null) _activeIcon.SetActive(!expired);
        if (expired)
        {
            _renewObject?.SetActive(false);
            return;
        }
        bool timed = row != null && row.duration > 0;
        _renewObject?.SetActive(timed);
        // A lifetime pack that runs has nothing left to sell.
        if (!timed && purchaseTemplate?.PurchaseIapContainer is { } store) store.SetActive(false);
    }

    /// <summary>The countdown to the pack's end while a timed pack runs; it redraws itself when it reaches 0.</summary>
    public void ShowCooldown()
    {
        bool show = !DurationPackManager.IsExpired(_packId) && Row is { duration: > 0 };
        _cooldownParent?.SetActive(show);
        if (!show || DurationPackManager.GetPackData(_packId) is not { } record || TimeManager.GetOnlineNow() >= record.ExpiredTime) return;
        _cooldownText?.InitCustomCooldown(record.ExpiredTime, ShowCooldown);
    }

    public void ShowRewards()
    {
        _rewardDaily?.InitData(DurationPackManager.GetDailyRewardPack(_packId), false, false, true, false);
        if (Row?.rewards is { Length: > 0 } rewards) _rewardAfterPurchase?.InitData(RewardsService.GetFinalRewardsBonus(rewards), false, false, true, false);
    }

    /// <summary>No network or no synchronised online clock: "internet_required" and nothing starts. Otherwise the store purchase of the row shown.</summary>
    public override void OnPurchaseIap(Action? onSuccess = null)
    {
        if (!GameSystems.IsInternetConnection() || TimeManager.IsOnline != true)
        {
            GameSystems.ShowSimpleMessage(DurationPackManager.InternetRequiredKey, LocalizeCategory.Common);
            return;
        }
        base.OnPurchaseIap(() =>
        {
            Data.Saves.PlayerDataManager.PlayerShop.Save();
            DurationPackManager.PurchasePack(_packId, null);
            InitData();
        });
    }

    /// <summary>Developer removal of the pack's local record.</summary>
    public void OnRemovePack() => DurationPackManager.RemovePack(_packId, InitData);

    private static DurationPackModel? DataManagerRenew(int packId) =>
        Data.Config.DataManager.Get<DurationPackCollection>()?.GetRenewPack(packId);
}
