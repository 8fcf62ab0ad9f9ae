/*
 * Runs the daily-claim part of the duration-pack screen: it shows the free reward and keeps the
 * two claim buttons in step with the saved claim flag and the manager's badge flag. Awake ties the
 * day-change event, the badge event and the manager's static ScreenRefresh to one delegate, and
 * OnDestroy releases all three. Claiming itself happens in DurationPackManager.
 */
using Engine.Hosting;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using Game.Data.Rewards;

namespace Game.Economy.Packs.Duration.Screens;

/// <summary>The duration-pack screen: the free daily reward with its button, claim-all, and one widget per pack.</summary>
public sealed class DurationPackController : FeatureBaseController
{
    public ItemPreviewController? _dailyRewardPreview;
    public Button? _claimDailyRewardButton;
    public Button? _claimAllButton;
    public Button? _cheatButton;
    public List<DurationPackPurchase> _packs = new();

    [NonSerialized] private Action? refresh;

    protected override void Awake()
    {
        base.Awake();
        refresh = SetButtonClaimDailyRewardsState;
        DurationPackManager.ScreenRefresh = refresh;
        _claimDailyRewardButton?.onClick.AddListener(DurationPackManager.ClaimDailyRewards);
        _claimAllButton?.onClick.AddListener(() => DurationPackManager.ClaimAll(SetButtonClaimDailyRewardsState));
        if (_cheatButton != null)
        {
            _cheatButton.gameObject.SetActive(Core.UI.GameSystems.isCheat);
            _cheatButton.onClick.AddListener(OnCheatClearDailyRewards);
        }
        // A day change while the screen is open redraws the buttons, so they follow the new day's
        // claim state without reopening.
        EngineContext.Current.Events.Subscribe("NextDayEvent", refresh);
        EngineContext.Current.Events.Subscribe(DurationPackManager.NotifEvent, refresh);
    }

    protected override void OnDestroy()
    {
        if (EngineContext.CurrentOrNull is { } context && refresh != null)
        {
            context.Events.Unsubscribe("NextDayEvent", refresh);
            context.Events.Unsubscribe(DurationPackManager.NotifEvent, refresh);
        }
        // The slot is static, so it is cleared only if it still holds this screen's delegate; a
        // newer screen's registration survives.
        if (DurationPackManager.ScreenRefresh == refresh) DurationPackManager.ScreenRefresh = null;
        base.OnDestroy();
    }

    public override void LoadData()
    {
        base.LoadData();
        // Runs before the buttons are drawn, because they read the claim state that a day change
        // resets.
        DurationPackManager.NextDay(false);
        _dailyRewardPreview?.InitData(DataManager.Get<DurationPackDailyRewardCollection>()?.GetRewards() ?? Array.Empty<Resource>(), false, false, true, false);
        SetButtonClaimDailyRewardsState();
    }

    public void SetButtonClaimDailyRewardsState()
    {
        // This button follows the free claim alone. Claim-all can stay enabled after it is taken,
        // while an active pack still has daily rewards open.
        if (_claimDailyRewardButton != null) _claimDailyRewardButton.interactable = !Data.Saves.PlayerDataManager.DurationPack.dataBase.IsClaimDailyRewards;
        if (_claimAllButton != null) _claimAllButton.interactable = DurationPackManager.HaveAnyPackCanClaim;
    }

    public override void CloseMe(Action? completeAction = null)
    {
        base.CloseMe(completeAction);
        DurationPackManager.RefreshNotif();
    }

    /// <summary>Developer reset of today's claims; nothing is saved. Only behind the developer switch.</summary>
    public void OnCheatClearDailyRewards()
    {
        if (!Core.UI.GameSystems.isCheat) return;
        DurationPackManager.NextDay(true);
        SetButtonClaimDailyRewardsState();
    }
}
