/*
 * Shows one day of the chosen pack's track and passes taps on as claims. The screen's controller
 * calls InitData each time a pack is chosen, so one group is reused for different packs; the ids
 * stored there are what RefreshState and OnClaim work with. Claim state is kept by
 * NewbiePackManager and only read here.
 */
using System.Globalization;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Data.Rewards;
using Game.Data.Texts;
using Game.Economy.Purchase.Widgets;

namespace Game.Economy.Packs.Newbie;

/// <summary>One day of a newbie pack's track: its title, rewards, and the claimable and claimed marks; a tap claims it.</summary>
public sealed class NewbiePackItemGroupController : Behaviour
{
    public const string DayKey = "day";

    public List<Text> _title = new();
    public RewardsShopView? _rewardPreview;
    public List<GameObject> _canClaimObject = new();
    public GameObject? _claimedObject;

    /// <summary>One title decoration per pack; the shown pack's is shown.</summary>
    public List<GameObject> _titleObject = new();

    public Button? _button;

    [NonSerialized] private int _packId, _day;

    public int PackId => _packId;
    public int Day => _day;

    /// <summary>
    /// Bound here and not in InitData, so switching packs doesn't add a second listener; a tap uses
    /// the ids held at that moment.
    /// </summary>
    protected override void Awake() => _button?.onClick.AddListener(OnClaim);

    public void InitData(Resource[] rewards, int day, int packId)
    {
        // Packs count from 1 and the list from 0, so pack 2 shows entry 1 and hides the others.
        for (int i = 0; i < _titleObject.Count; i++) _titleObject[i]?.SetActive(i == packId - 1);
        _packId = packId;
        _day = day;
        if (_rewardPreview != null)
        {
            _rewardPreview.gameObject.SetActive(true);
            _rewardPreview.InitOrUpdateView(rewards);
        }
        string title = GameSystems.Localize(DayKey, LocalizeCategory.Common) + " " + day.ToString(CultureInfo.InvariantCulture);
        foreach (var text in _title)
            if (text != null) text.text = title;
        RefreshState();
    }

    public void RefreshState()
    {
        bool canClaim = NewbiePackManager.CanClaim(_packId, _day);
        foreach (var mark in _canClaimObject) mark?.SetActive(canClaim);
        _claimedObject?.SetActive(NewbiePackManager.IsClaimed(_packId, _day));
    }

    /// <summary>
    /// RefreshState goes along as the callback, so the marks are redrawn when the manager invokes
    /// it.
    /// </summary>
    public void OnClaim() => NewbiePackManager.ClaimReward(_packId, _day, RefreshState);
}
