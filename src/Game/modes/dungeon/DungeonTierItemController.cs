/*
 * Binds one league tier to its row of widgets and lets the player claim it. InitData stores the
 * tier and its lower bound, fills the widgets and ends in RefreshClaimButton, which also runs on
 * the purchase event. OnClaim claims the stored tier and binds the row again from the same two
 * fields.
 */
using System.Globalization;
using Engine.Hosting;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Widgets;
using Game.Data.Config.Features.Dungeon;
using Game.Data.Rewards;

namespace Game.Modes.Dungeon;

/// <summary>One tier of the league on the dungeon screen: its picture, milestone and name, the bar from the tier below, its rewards and the claim.</summary>
public sealed class DungeonTierItemController : Behaviour
{
    public const string TierKeyPrefix = "dungeon_tier_";

    public Image? _tierImg;
    public Slider? _sliderProgress;
    public Text? _mileStone;
    public Button? _claimRewardButton;
    public ItemPreviewController? _rewardPreview;

    [NonSerialized] public DungeonLeagueDetailModel _thisData;
    [NonSerialized] public int _minValue;
    [NonSerialized] private Action? refresh;

    protected override void Awake()
    {
        _claimRewardButton?.onClick.AddListener(OnClaim);
        // Held in a field so that OnDestroy hands Unsubscribe the same delegate; null there means
        // Awake never ran.
        refresh = RefreshClaimButton;
        EngineContext.Current.Events.Subscribe(DungeonManager.PurchaseSuccessEvent, refresh);
    }

    protected override void OnDestroy()
    {
        // The context can already be gone at shutdown, and then there is nothing left to
        // unsubscribe from.
        if (refresh != null && EngineContext.CurrentOrNull is { } context) context.Events.Unsubscribe(DungeonManager.PurchaseSuccessEvent, refresh);
    }

    public void InitData(DungeonLeagueDetailModel detail, int minValue)
    {
        _thisData = detail;
        _minValue = minValue;
        if (_claimRewardButton != null) _claimRewardButton.gameObject.name = DungeonTemplate.ClaimName(detail.tier);
        // Without a sprite for the tier the image keeps its present picture and tint.
        if (_tierImg != null && DungeonManager.GetTierImage(detail.tier) is { } sprite)
        {
            _tierImg.sprite = sprite;
            _tierImg.color = Engine.Maths.Color.white;
        }
        if (_mileStone != null)
            _mileStone.text = detail.milestone.ToString(CultureInfo.InvariantCulture) + "\n" + GameSystems.Localize(TierKeyPrefix + detail.tier.ToString(CultureInfo.InvariantCulture));
        if (_sliderProgress != null)
        {
            _sliderProgress.minValue = minValue;
            // Keeps the range at least one wide: a milestone of 50 over a minimum of 50 gives 50
            // to 51.
            _sliderProgress.maxValue = Math.Max(detail.milestone, minValue + 1);
            _sliderProgress.value = DungeonManager.GetCurrentMilestone();
        }
        _rewardPreview?.InitData(RewardsService.GetFinalRewardsBonus(detail.rewards), isViewOnly: true, useAnim: false, isShowChecked: DungeonManager.IsClaimed(detail.tier));
        RefreshClaimButton();
    }

    public void RefreshClaimButton() => _claimRewardButton?.gameObject.SetActive(DungeonManager.CanClaimReward(_thisData.tier));

    public void OnClaim()
    {
        // Claim first: InitData then reads the new claimed state for the check mark and the
        // button.
        DungeonManager.ClaimTierReward(_thisData.tier);
        InitData(_thisData, _minValue);
    }
}
