using System.Collections;
using System.Globalization;
using Engine.Objects;
using Engine.Tasks;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.Time;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Core.Util;
using Game.Data.Rewards;
using Game.Data.Texts;
using Game.Live.Events;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Seasonal.Screens;

/// <summary>
/// The main tab of a seasonal event: one-draw and ten-draw buttons with their prices, the draw count, the milestone
/// cells, the draws left to the guaranteed limited result, the countdown to the event's end and the figure that
/// grows a tier with the milestones. A draw is granted at once; its effect plays with touch off, then the reward
/// popup shows, and once it closes the figure grows, its effect playing once for the batch that crossed a tier.
/// </summary>
public abstract class SeasonalMainTab : Behaviour
{
    public SeasonalPreviewCell? _milestoneReward;
    public UI_CooldownTimeView? _cooldown;
    public Button? _draw1Button;
    public Button? _draw10Button;
    public MoneyBarRequireView? _cost1;
    public MoneyBarRequireView? _cost10;
    public Text? _drawCountText;
    public Transform? _milestoneRewardParent;
    public GameObject? _fxLevelUp;
    public GameObject?[] _tiers = Array.Empty<GameObject?>();
    public Text? _gachaValueToLimitedItem;
    public GameObject? _gachaValueGachaToLimitedGroup;

    [NonSerialized] private bool _isInit;
    [NonSerialized] public int _currentMilestone;
    [NonSerialized] public readonly List<SeasonalPreviewCell> _milestoneCached = new();
    [NonSerialized] private Action? _updateUI;

    internal abstract SeasonalEvent Rules { get; }

    /// <summary>The text under the figure while a limited result can be won.</summary>
    protected abstract string LimitedTextKey { get; }

    /// <summary>Plays the draw's effect and answers the seconds of game time before the reward popup.</summary>
    protected abstract float PlayDrawEffect(int number);

    /// <summary>The tier shown now, from 0 (no draws yet).</summary>
    public int ShownTier => Array.FindIndex(_tiers, static t => t != null && t.activeSelf);

    protected override void Start()
    {
        _updateUI = UpdateUI;
        _draw1Button?.onClick.AddListener(() => OnDraw(1));
        _draw10Button?.onClick.AddListener(() => OnDraw(10));
        _cost1?.SetData(new Resource(ResourceTypes.Money, (int)Rules.DrawCurrency, 1));
        _cost10?.SetData(new Resource(ResourceTypes.Money, (int)Rules.DrawCurrency, 10));
        ShowTierByMilestone(false);
        if (_isInit) return;
        _isInit = true;
        UpdateUI();
    }

    protected override void OnEnable()
    {
        if (GameEventManager.GetEvent(Rules.Event) != null && _cooldown != null) StartCoroutine(StartCountdown());
        if (_isInit || _updateUI == null) return;
        _isInit = true;
        UpdateUI();
    }

    private IEnumerator StartCountdown()
    {
        yield return new WaitForSeconds(0.1f);
        long end = GameEventManager.GetEvent(Rules.Event)?.EndSeconds ?? 0;
        _cooldown?.InitCustomCooldown(end, CloseScreen);
    }

    private void CloseScreen() => GetComponentInParent<SeasonalEventScreen>()?.CloseMe();

    public void UpdateUI()
    {
        var rules = Rules;
        int drawn = rules.Data?.DrawCount ?? 0;
        if (_drawCountText != null) _drawCountText.text = drawn.ToString(CultureInfo.CurrentCulture);
        var rows = rules.MilestoneRows();
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            SeasonalPreviewCell? cell;
            if (i < _milestoneCached.Count) cell = _milestoneCached[i];
            else if (_milestoneReward != null && _milestoneRewardParent != null)
            {
                cell = Instantiate(_milestoneReward, _milestoneRewardParent);
                cell.name = MilestoneName(row.Milestone);
                cell.gameObject.SetActive(true);
                _milestoneCached.Add(cell);
            }
            else continue;
            if (row.Reward != null) cell.InitData(row.Reward.Clone());
            cell.ShowMilestone(drawn, row.Milestone);
            cell.SetClaim(rules.CanClaimMilestoneRewards(row), rules.IsClaimedMilestoneRewards(row), () => rules.ClaimMilestoneRewards(row, _updateUI));
        }
        bool canLimit = rules.CanRollItemLimit();
        _gachaValueGachaToLimitedGroup?.SetActive(canLimit);
        if (_gachaValueToLimitedItem != null)
        {
            _gachaValueToLimitedItem.gameObject.SetActive(canLimit);
            int left = rules.PityThreshold - (rules.Data?.CountDownToLimitedItem ?? 0);
            _gachaValueToLimitedItem.text = Format(GameSystems.Localize(LimitedTextKey, LocalizeCategory.Common), left);
        }
        rules.RefreshNotif();
    }

    /// <summary>How the milestone cells are named ("LunarMilestone"), followed by the milestone, for taps and captures.</summary>
    protected abstract string MilestonePrefix { get; }

    public string MilestoneName(int milestone) => MilestonePrefix + milestone.ToString(CultureInfo.InvariantCulture);

    public void OnDraw(int number)
    {
        var result = Rules.OnGacha(number, _updateUI);
        if (result.Count == 0) return;
        float delay = PlayDrawEffect(number);
        UIManager.EnableTouch(false);
        Utils.DelayMethod(this, delay, () =>
        {
            GameSystems.ShowRewardPopup(result);
            UIManager.EnableTouch(true);
            UIManager.Instance.AddActionCloseFeature(Features.RewardPopup, () => ShowTierByMilestone(true));
        });
    }

    /// <summary>
    /// The figure's tier for the draws made: the first before any draw, the second below the second milestone row,
    /// the third below the third, then the top one; the level-up effect plays when a tier was crossed since last shown.
    /// </summary>
    public void ShowTierByMilestone(bool isShowFx)
    {
        if (_tiers.Length == 0) return;
        foreach (var tier in _tiers) tier?.SetActive(false);
        int d = Rules.Data?.DrawCount ?? 0;
        var rows = Rules.MilestoneRows();
        int m1 = rows.Count > 1 ? rows[1].Milestone : int.MaxValue;
        int m2 = rows.Count > 2 ? rows[2].Milestone : int.MaxValue;
        if (d == 0)
        {
            _tiers[0]?.SetActive(true);
            return;
        }
        bool fx;
        if (d >= m2)
        {
            _tiers[^1]?.SetActive(true);
            fx = _currentMilestone < m2;
        }
        else if (d >= m1)
        {
            _tiers[Math.Min(2, _tiers.Length - 1)]?.SetActive(true);
            fx = _currentMilestone < m1;
        }
        else
        {
            _tiers[Math.Min(1, _tiers.Length - 1)]?.SetActive(true);
            fx = _currentMilestone <= 0;
        }
        if (_fxLevelUp != null)
        {
            _fxLevelUp.SetActive(false);
            if (isShowFx && fx) _fxLevelUp.SetActive(true);
        }
        _currentMilestone = d;
        Rules.RefreshNotif();
    }

    private static string Format(string format, int value)
    {
        try
        {
            return string.Format(CultureInfo.CurrentCulture, format, value);
        }
        catch (FormatException)
        {
            return format;
        }
    }
}
