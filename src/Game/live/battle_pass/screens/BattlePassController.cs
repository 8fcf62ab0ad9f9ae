using System.Collections;
using System.Globalization;
using System.Text;
using Engine.Hosting;
using Engine.Tasks;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Scrolling;
using Game.Core.Time;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config.Features.BattlePass;
using Game.Shell.Settings;
using static Game.Core.Util.EnumBase;

namespace Game.Live.BattlePass.Screens;

/// <summary>The pass screen: the season's countdown, the experience bar, the level list with its three tiles per level, and the tier buttons.</summary>
/// <remarks>The list has one slot more than the shown levels, for the last row with the reward of the levels above the top.</remarks>
public sealed class BattlePassController : FeatureBaseController, IBattlePassView
{
    public const float ScrollDelaySeconds = 0.03f;

    public Text? _cooldownTimeText;
    public LoopListView? _scrollView;
    public Engine.Objects.GameObject? _levelDetailTemplate;
    public Engine.Objects.GameObject? _levelDetailBotTemplate;
    public Button? _heroPassButton;
    public Button? _legendPassButton;
    public Button? _benefitButton;
    public Text? _benefitText;
    public Slider? _expSlider;
    public Text? _levelText;
    public Text? _expText;
    public Button? _cheatClearButton;

    [NonSerialized] private BattlePassRewardModel[] _levelData = Array.Empty<BattlePassRewardModel>();
    [NonSerialized] private bool _isClose;
    [NonSerialized] private Action? refresh;
    [NonSerialized] private Func<LoopListView, int, LoopListItem?>? builder;

    public IReadOnlyList<BattlePassRewardModel> LevelData => _levelData;

    protected override void Awake()
    {
        base.Awake();
        refresh = OnPurchased;
        builder = MakeItem;
        EngineContext.Current.Events.Subscribe(Economy.Iap.InAppManager.PurchasedIapSuccessEvent, refresh);
    }

    protected override void OnDestroy()
    {
        if (refresh != null) EngineContext.Current.Events.Unsubscribe(Economy.Iap.InAppManager.PurchasedIapSuccessEvent, refresh);
        base.OnDestroy();
    }

    protected override void Start()
    {
        base.Start();
        BattlePassManager.Controller = this;
        _levelData = BattlePassManager.GetBattlePassShow();
        _heroPassButton?.onClick.AddListener(static () => OpenPackage(BattlePassPackTypes.Hero));
        _legendPassButton?.onClick.AddListener(static () => OpenPackage(BattlePassPackTypes.Legend));
        _benefitButton?.onClick.AddListener(static () => OpenPackage(BattlePassPackTypes.Hero));
        if (_cheatClearButton != null)
        {
            _cheatClearButton.gameObject.SetActive(CheatGate.IsDeveloperBuild && GameSystems.isCheat);
            _cheatClearButton.onClick.AddListener(CheatClearData);
        }
        FillExp();
        BuildList();
        StartCoroutine(Countdown());
        if (_benefitText != null) _benefitText.text = BenefitText();
    }

    /// <summary>Shows every built row again (after a claim or a purchase) and the experience bar.</summary>
    public void RefreshList()
    {
        if (_scrollView != null && _scrollView.IsInitialized) _scrollView.RefreshAllShownItem();
        FillExp();
    }

    // A store purchase marks the tier bought after its activation ran: the badge and tiles are read again here.
    private void OnPurchased()
    {
        BattlePassManager.RefreshNotif();
        RefreshList();
    }

    /// <summary>Opens the package screen on the tier's tab.</summary>
    public static void OpenPackage(BattlePassPackTypes tier) =>
        _ = UIManager.Instance.Show(Features.BattlePassPackage, UIManager.UIGroupName.Modal_Container, false, tier);

    public override void CloseMe(Action? completeAction = null)
    {
        _isClose = true;
        base.CloseMe(completeAction);
    }

    /// <summary>Developer control: a new season at once, then the screen closes. Refused outside developer builds.</summary>
    public void CheatClearData()
    {
        if (!CheatGate.IsDeveloperBuild)
        {
            Engine.Logging.Debug.LogWarning("BattlePassController.CheatClearData: refused; developer controls are off in this build.");
            return;
        }
        BattlePassManager.ResetData(true);
        CloseMe();
    }

    private void FillExp()
    {
        // The bar shows the current level against its own need, as the rules count it, and agrees with home's widget.
        var (level, exp, need) = BattlePassHomeViewController.Progress();
        if (_expSlider != null)
        {
            _expSlider.minValue = 0;
            _expSlider.maxValue = Math.Max(1, need);
            _expSlider.SetValueWithoutNotify(Math.Min(exp, need));
        }
        if (_levelText != null) _levelText.text = level.ToString(CultureInfo.InvariantCulture);
        if (_expText != null) _expText.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", exp, need);
    }

    private void BuildList()
    {
        if (_scrollView == null) return;
        _scrollView.InitListView(_levelData.Length + 1, builder!);
        Core.Util.Utils.DelayMethod(this, ScrollDelaySeconds, () =>
        {
            if (_scrollView != null) _scrollView.MovePanelToItemIndex(BattlePassManager.GetMinIndexMilestoneUnClaim(), 0);
        });
    }

    private LoopListItem? MakeItem(LoopListView list, int index)
    {
        if (_isClose || index < 0) return null;
        if (index >= _levelData.Length)
            return _levelDetailBotTemplate != null ? list.NewListViewItem(_levelDetailBotTemplate.name) : null;
        if (_levelDetailTemplate == null) return null;
        var item = list.NewListViewItem(_levelDetailTemplate.name);
        item?.GetComponent<BattlePassRewardDetailModelElement>()?.InitData(_levelData[index]);
        return item;
    }

    private IEnumerator Countdown()
    {
        var second = new WaitForSecondsRealtime(1f);
        while (true)
        {
            if (_cooldownTimeText != null)
                _cooldownTimeText.text = TimeManager.GetRemainingTimeToString(Math.Max(0, BattlePassManager.SeasonEndTime - TimeManager.GetNow()));
            yield return second;
        }
    }

    /// <summary>The five lines of what the Hero tier gives, from its package row.</summary>
    public static string BenefitText()
    {
        if (BattlePassManager.GetPackage(BattlePassPackTypes.Hero) is not { } hero) return "";
        var text = new StringBuilder();
        text.Append((hero.coinBonus * 100).ToString("0.##", CultureInfo.InvariantCulture)).Append("% ").Append(GameSystems.Localize("coin_bonus")).Append('\n');
        text.Append('+').Append(hero.limitEnergyBonus.ToString(CultureInfo.InvariantCulture)).Append(' ').Append(GameSystems.Localize("limit_energy_bonus")).Append('\n');
        text.Append('+').Append(hero.dungeonTicketBonus.ToString(CultureInfo.InvariantCulture)).Append(' ').Append(GameSystems.Localize("dungeon_ticket_bonus")).Append('\n');
        text.Append("+1 ").Append(GameSystems.Localize("loadout_unlock_slot")).Append('\n');
        text.Append("<color=orange><b>").Append(GameSystems.Localize("battle_pass_bonus")).Append("</b></color>");
        return text.ToString();
    }
}
