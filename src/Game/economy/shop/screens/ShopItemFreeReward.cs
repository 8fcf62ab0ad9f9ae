using Engine.Hosting;
using Engine.Objects;
using Game.Data.Saves;

namespace Game.Economy.Shop.Screens;

/// <summary>A regular step of the daily free ladder: locked above the next step, ticked below it, claimable for an ad with a red dot when it is the next one.</summary>
public class ShopItemFreeReward : ShopItemRawPack
{
    public const string ClaimDailyFreeRewardsEvent = "ClaimDailyFreeRewards";

    public GameObject? panelLock;
    public GameObject? panelTick;

    [NonSerialized] private Action? redraw;

    protected override void Awake()
    {
        base.Awake();
        redraw = UpdateView;
        EngineContext.Current.Events.Subscribe(ClaimDailyFreeRewardsEvent, redraw);
    }

    protected override void OnDestroy()
    {
        if (redraw != null && EngineContext.CurrentOrNull is { } context) context.Events.Unsubscribe(ClaimDailyFreeRewardsEvent, redraw);
        base.OnDestroy();
    }

    /// <summary>The step's number: its place among its container's children (the container's first child is the hidden template).</summary>
    public virtual int Step => transform.GetSiblingIndex();

    public override void UpdateView()
    {
        base.UpdateView();
        ShowState(Step);
    }

    protected void ShowState(int step)
    {
        int next = PlayerDataManager.DailyFreeReward.CurrentRewardClaim;
        bool claimable = step == next;
        panelLock?.SetActive(next < step);
        panelTick?.SetActive(step < next);
        if (purchaseTemplate == null) return;
        purchaseTemplate.NotifObject?.SetActive(claimable);
        if (purchaseTemplate.adsPurchaseBtn != null) purchaseTemplate.adsPurchaseBtn.interactable = claimable;
    }

    protected override bool CanClaim() => Step == PlayerDataManager.DailyFreeReward.CurrentRewardClaim;

    /// <summary>The next step unlocks: the counter moves on, is saved, and every step redraws.</summary>
    public override void AfterPurchaseAds()
    {
        var module = PlayerDataManager.DailyFreeReward;
        module.CurrentRewardClaim = module.CurrentRewardClaim + 1;
        EngineContext.Current.Events.Emit(ClaimDailyFreeRewardsEvent);
    }
}
