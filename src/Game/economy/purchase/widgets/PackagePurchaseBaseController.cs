using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Game.Data.Config;
using Game.Data.Rewards;
using Game.Economy.Ads;
using Game.Economy.Iap;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Purchase.Widgets;

/// <summary>
/// The base of every pack widget: binds one pack row to its <see cref="PurchaseTemplate"/>, takes the payment the row's
/// first stage asks for (free, a rewarded ad, a price through the price gate, or the store) and grants the rewards.
/// </summary>
/// <remarks>A row that cannot be granted whole (<see cref="PackTemplateModel.CanGrant"/>) is drawn unavailable and takes no payment.</remarks>
public class PackagePurchaseBaseController : Behaviour
{
    public PurchaseTemplate? purchaseTemplate;

    [NonSerialized] private PackTemplateModel? config;
    [NonSerialized] private Action? updateView;
    [NonSerialized] private bool listening;

    /// <summary>The pack row, set by the derived widget before the widget is first shown.</summary>
    public virtual PackTemplateModel? Config
    {
        get => config;
        set => config = value;
    }

    protected sealed override void Start() => StartStep();

    protected sealed override void OnEnable() => EnableStep();

    protected override void OnDestroy()
    {
        if (listening && EngineContext.CurrentOrNull is { } context) context.Events.Unsubscribe(InAppManager.PurchasedIapSuccessEvent, updateView!);
        listening = false;
        base.OnDestroy();
    }

    /// <summary>When first shown: binds the buttons, redraws after every store purchase, and draws.</summary>
    protected virtual void StartStep()
    {
        purchaseTemplate?.InitButtons(() => OnPurchaseAds(), () => OnPurchaseCurrency(), () => OnPurchaseIap(), OnPurchaseFree);
        if (!listening)
        {
            updateView ??= UpdateView;
            EngineContext.Current.Events.Subscribe(InAppManager.PurchasedIapSuccessEvent, updateView);
            listening = true;
        }
        UpdateView();
    }

    /// <summary>When enabled; the base does nothing.</summary>
    protected virtual void EnableStep() { }

    /// <summary>The purchase type of the row's first stage; <see cref="PurchaseType.None"/> without a row or stages.</summary>
    protected PurchaseType FirstPurchaseType =>
        Config?.purchaseList is { Length: > 0 } stages ? stages[0].purchaseType : PurchaseType.None;

    public virtual void UpdateView()
    {
        var template = purchaseTemplate;
        var row = Config;
        if (template == null || row == null) return;
        template.HideAll();
        var type = FirstPurchaseType;
        if (!row.CanGrant(out string reason))
        {
            Debug.LogError($"{GetType().Name}: {row.GetType().Name} {row.id} ({row.packName}) is shown as unavailable: {reason}.");
            template.SetPurchaseType(type, false);
            return;
        }
        SetReward();
        template.SetPurchaseType(type, true);
        if (type == PurchaseType.IAP) template.SetProductId(row.ProductId);
        else template.SetCurrencyRequire(row.costRequire?.GetResource());
    }

    public virtual void SetReward() => purchaseTemplate?.SetRewards(RewardsService.CompileRewards(GetPackageRewards()));

    public virtual void OnPurchaseAds(Action? onSuccess = null)
    {
        if (!Grantable(out var row)) return;
        AdsManager.AdsLocation = row.packName;
        AdsManager.ShowRewardedVideo(() =>
        {
            AddRewards(PurchaseType.Ads);
            onSuccess?.Invoke();
            UpdateView();
        });
    }

    public virtual void OnPurchaseFree()
    {
        if (!Grantable(out _)) return;
        AddRewards(PurchaseType.Free);
        UpdateView();
    }

    /// <summary>Charges the shown price through the price gate, which grants inside the same save or not at all.</summary>
    public virtual void OnPurchaseCurrency(Action? onSuccess = null)
    {
        if (!Grantable(out var row)) return;
        var cost = purchaseTemplate?.CostForPurchaseCurrency;
        if (cost == null)
        {
            Debug.LogError($"{GetType().Name}: {row.packName} has no price; nothing is bought.");
            return;
        }
        string placement = string.IsNullOrEmpty(row.ProductId) ? row.packName ?? "" : row.ProductId;
        PurchaseManager.PurchaseOffline([cost], () =>
        {
            AddRewards(PurchaseType.Currency);
            onSuccess?.Invoke();
        }, null, true, null, row.packName, placement);
        UpdateView();
    }

    public virtual void OnPurchaseIap(Action? onSuccess = null)
    {
        if (!Grantable(out var row)) return;
        InAppManager.Buy(row.ProductId, () =>
        {
            AddRewards(PurchaseType.IAP);
            onSuccess?.Invoke();
            UpdateView();
        }, row.packName, row.packName, null);
    }

    /// <summary>What one purchase grants: the row's rewards with their stage bonus.</summary>
    public virtual Resource[] GetPackageRewards() => Config?.GetRewards() ?? Array.Empty<Resource>();

    public virtual void AddRewards(PurchaseType type)
    {
        string name = Config?.packName ?? "";
        RewardsService.ReceiveRewards(GetPackageRewards(), type, name, name, "", true, null, true);
    }

    private bool Grantable(out PackTemplateModel row)
    {
        row = Config!;
        if (row == null)
        {
            Debug.LogWarning($"{GetType().Name}: no pack is shown; nothing is bought.");
            return false;
        }
        if (row.CanGrant(out string reason)) return true;
        Debug.LogError($"{GetType().Name}: {row.GetType().Name} {row.id} ({row.packName}) is not sold: {reason}.");
        return false;
    }
}
