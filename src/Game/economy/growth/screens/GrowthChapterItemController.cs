/*
 * Draws one milestone of the chapter table and reacts to taps on its button. The list's builder
 * calls InitData for each row it creates; that stores the milestone, which ShowNotif later reuses
 * when a store purchase succeeds. Claim state is read from the premium lane of the ChapterNormal1
 * fund, while the lock and the tap's outcome follow GrowthChapterManager's purchase check. Nothing
 * is granted here: a tap opens the fund screen or shows a tooltip.
 */
using System.Globalization;
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config.Features.GrowthFund;
using Game.Data.Rewards;
using Game.Data.Texts;
using Game.Economy.Iap;
using Game.Economy.Packs;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Growth.Screens;

/// <summary>
/// One chapter row: its milestone and premium reward. Before the chapter pack is bought a tap asks for it; once bought a
/// tap opens the first campaign fund, which serves the chapter's claims.
/// </summary>
public sealed class GrowthChapterItemController : Behaviour
{
    public const string BuyFirstKey = "growth_chapter_buy_pack_please";

    public Button? _claimButton;
    public GameObject? _claimedObject;
    public GameObject? _dotNotif;
    public Text? _milestoneText;
    public GrowthFundItemElementController? _reward;

    /// <summary>
    /// Kept in a field so that OnDestroy unsubscribes the same delegate that Awake subscribed.
    /// </summary>
    [NonSerialized] private Action? showNotif;
    [NonSerialized] private Tween? _claimButtonAnim;
    [NonSerialized] private int _milestone;

    protected override void Awake()
    {
        showNotif = ShowNotif;
        _claimButton?.onClick.AddListener(OnClaim);
        EngineContext.Current.Events.Subscribe(InAppManager.PurchasedIapSuccessEvent, showNotif);
    }

    protected override void OnDestroy()
    {
        _claimButtonAnim?.Kill();
        // The host may already be gone when the row is destroyed, hence CurrentOrNull instead of
        // Current.
        if (showNotif != null) EngineContext.CurrentOrNull?.Events.Unsubscribe(InAppManager.PurchasedIapSuccessEvent, showNotif);
    }

    /// <summary>Fills the row from the chapter table's lanes at <paramref name="index"/>.</summary>
    public void InitData(GrowthFundModel[] rows, int index)
    {
        var free = rows.Length > 0 ? rows[0]?.details : null;
        var premium = rows.Length > 1 ? rows[1]?.details : null;
        // An index past the free lane leaves the row as it was, because that lane supplies the
        // milestone.
        if (free == null || index >= free.Length) return;
        _milestone = free[index].milestone;
        if (_milestoneText != null) _milestoneText.text = _milestone.ToString(CultureInfo.InvariantCulture);
        // Lanes are paired by position: index 3 takes its milestone from rows[0].details[3] and
        // its reward from rows[1].details[3]. A shorter premium lane gives null, and the reward
        // cell is then not touched.
        var reward = premium != null && index < premium.Length ? premium[index].rewards : null;
        bool claimed = GrowthFundManager.IsClaimed(_milestone, GrowthFundRewardTypes.Premium, GrowthFundTypes.ChapterNormal1);
        if (_reward != null && reward != null)
        {
            _reward.InitData(RewardsService.GetFinalRewardsBonus(reward), true, true, false, 1f, null, true, claimed);
            _reward.ShowLock(!GrowthChapterManager.IsPurchase());
        }
        _claimedObject?.SetActive(claimed);
        // Must follow the SetActive above, since ShowNotif reads the claimed mark's active state.
        ShowNotif();
    }

    public void ShowNotif()
    {
        // CanClaim also requires the fund's own pack on the premium lane, so the dot needs both
        // that and the chapter purchase check below.
        bool claimable = GrowthFundManager.CanClaim(_milestone, GrowthFundRewardTypes.Premium, GrowthFundTypes.ChapterNormal1);
        _dotNotif?.SetActive(GrowthChapterManager.IsPurchase() && (_claimedObject == null || !_claimedObject.activeSelf) && claimable);
    }

    public void OnClaim()
    {
        if (GrowthChapterManager.IsPurchase())
        {
            _ = UIManager.Instance.Show(Features.GrowthFund, UIManager.UIGroupName.Main_Container, false, GrowthFundTypes.ChapterNormal1);
            return;
        }
        if (_claimButton == null) return;
        GameSystems.ShowTooltip((RectTransform)_claimButton.transform, GameSystems.Localize(BuyFirstKey, LocalizeCategory.Common), TooltipAlignment.Right);
        // The running punch is ended and the scale put back to one first, so quick repeated taps
        // do not build on a half-finished scale.
        _claimButtonAnim?.Kill(true);
        _claimButton.transform.localScale = Vector3.One;
        _claimButtonAnim = _claimButton.transform.DOPunchScale(new Vector3(0.15f, 0.15f, 0), 0.3f);
    }
}
