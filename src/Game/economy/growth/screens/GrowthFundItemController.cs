/*
 * Fills one milestone row from two parallel lanes: rows[0] gives the free rewards and the
 * milestone number, rows[1] the premium rewards at the same index. InitData asks GrowthFundManager
 * for the claim, purchase and progress state, and Cell turns each lane into a drawn reward with
 * its tap. A tap acts on the fund stored by the latest InitData, and a change in the fund's state
 * shows only once InitData runs again.
 */
using System.Globalization;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Data.Config.Features.GrowthFund;
using Game.Data.Rewards;
using Game.Data.Texts;
using Game.Economy.Packs;

namespace Game.Economy.Growth.Screens;

/// <summary>One milestone row of the fund screen: the free and premium rewards, the milestone and its progress mark.</summary>
public sealed class GrowthFundItemController : Behaviour
{
    public const string BuyFirstKey = "gf_buy_pre_please";

    public float _rewardScale = 1f;
    public GrowthFundItemElementController? _freeReward;
    public GrowthFundItemElementController? _premiumReward;
    public Slider? _progressSlider;
    public Text? _milestoneText;
    public List<GrowthFundPackObjects> _fundObject = new();
    public List<GameObject> _notPassObject = new();

    [NonSerialized] private GrowthFundModel[]? _thisData;
    [NonSerialized] private GrowthFundTypes _thisType;

    public GrowthFundTypes Fund => _thisType;

    public void InitData(GrowthFundModel[] rows, int index, GrowthFundTypes fund)
    {
        _thisData = rows;
        _thisType = fund;
        // Without a free entry at this index the method ends before any view is touched, so the
        // row keeps what it showed. Only the upper bound is checked: callers must pass an index of
        // zero or more.
        if (rows.Length == 0 || rows[0]?.details is not { } freeDetails || index >= freeDetails.Length) return;
        var free = freeDetails[index];
        // The premium lane may be missing or shorter than the free one; null here makes Cell hide
        // the premium cell.
        var premium = rows.Length > 1 && rows[1]?.details is { } premiumDetails && index < premiumDetails.Length ? premiumDetails[index] : null;
        int milestone = free.milestone;
        bool canFree = GrowthFundManager.CanClaim(milestone, GrowthFundRewardTypes.Free, fund);
        bool canPremium = GrowthFundManager.CanClaim(milestone, GrowthFundRewardTypes.Premium, fund);
        bool bought = GrowthFundManager.IsPurchase(fund);
        int progress = GrowthFundManager.GetCurrentMilestone(fund);

        Cell(_freeReward, free.rewards, canFree ? OnClickItem : null, GrowthFundManager.IsClaimed(milestone, GrowthFundRewardTypes.Free, fund), canFree);
        // A claimable cell claims, an unbought one shows the buy-first message, and a bought one
        // with nothing to claim gets null, which Cell turns into a disabled button.
        Action? premiumTap = canPremium ? OnClickItem : !bought ? OnShowPackage : null;
        Cell(_premiumReward, premium?.rewards, premiumTap, premium != null && GrowthFundManager.IsClaimed(premium.milestone, GrowthFundRewardTypes.Premium, fund), canPremium);
        if (_milestoneText != null) _milestoneText.text = milestone.ToString(CultureInfo.InvariantCulture);
        _freeReward?.ShowLock(progress < milestone);
        _premiumReward?.ShowLock(progress < milestone || !bought);
        // With progress at 5, the row of milestone 4 is full, that of 5 is filled up to its
        // centred mark, and that of 6 is empty.
        if (_progressSlider != null) _progressSlider.value = progress < milestone ? 0f : progress == milestone ? 0.5f : 1f;
        foreach (var item in _notPassObject) item?.SetActive(progress < milestone);
        // Hide the groups of all funds before showing this one, or a row reused for another fund
        // would keep the earlier stripe.
        foreach (var record in _fundObject)
            foreach (var item in record?.objects ?? new List<GameObject>()) item?.SetActive(false);
        foreach (var item in GrowthFundPackObjects.Of(_fundObject, fund)?.objects ?? new List<GameObject>()) item?.SetActive(true);
    }

    /// <summary>A claimable cell: everything claimable in the fund, in one grant; the screen refreshes after it.</summary>
    public void OnClickItem() => GrowthFundManager.Claim(_thisType, () => GrowthFundManager.RefreshOpenScreen());

    /// <summary>A premium cell before the fund is bought.</summary>
    public void OnShowPackage() => GameSystems.ShowSimpleMessage(BuyFirstKey, LocalizeCategory.Common);

    // The cell shows the reward as a claim grants it: with its stage bonus.
    private void Cell(GrowthFundItemElementController? cell, PackRewards? reward, Action? tap, bool claimed, bool dot)
    {
        if (cell == null) return;
        if (reward == null)
        {
            cell.gameObject.SetActive(false);
            return;
        }
        cell.gameObject.SetActive(true);
        cell.InitData(RewardsService.GetFinalRewardsBonus(reward), false, true, false, _rewardScale, tap, true, claimed, false, dot);
        if (cell._itemButton != null) cell._itemButton.interactable = tap != null;
    }
}
