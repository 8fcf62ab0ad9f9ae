/*
 * Shows one hero on the detail screen and turns its taps into roster operations. LoadData stores
 * the row and fills the fixed parts, then UpdateUI redraws what depends on ownership, level and
 * tab, and FillStatView and FillLevelProgress build the two lists. Most other methods read the
 * hero's id from the stored row, so that row must be set before they run. Level-ups, unlocks and
 * resets go through HeroesManager, which is handed a callback that redraws the screen. OnChangeTab
 * decides which blocks are visible and also consumes the static change flags raised for the star
 * rank and skill tabs.
 */
using System.Globalization;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering.Skeletal;
using Engine.Tasks;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Features.HeroStarRank;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Economy.Iap;
using Game.Heroes.Roster;
using Game.Heroes.ShardPack;
using Game.Heroes.SkillUpgrade;
using Game.Heroes.StarRank;
using Game.Shell.Tutorial;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Screens;

/// <summary>One hero in full: figure, class, name, description, level, stats and milestones; level-ups by tap or hold, a
/// reset for a gem fee, the star rank and skill tabs, previous and next through the roster, and the unlock of a hero not owned.</summary>
/// <remarks>Opened with the hero's <see cref="HeroesModel"/> row. A hold levels up 0.5 s after the press, then every 0.1 s,
/// and ends at a skill milestone (20, 40, 80), at a refusal or at the release; a run belongs to its press, so a release and
/// a new press never leave an older run going.</remarks>
public sealed class HeroDetailController : FeatureBaseController
{
    /// <summary>
    /// Emitted as the last step of closing, after the caller's own completion action and the
    /// tutorial check.
    /// </summary>
    public const string CloseDetailEvent = "HeroCloseDetail";
    public const string StarRankNotifEvent = "StarRankNotif";
    public const string SkillUpgradeNotifEvent = "SkillUpgradeNotif";
    /// <summary>
    /// Text key shown in the price row in place of a cost when the roster returns no cost for the
    /// next level.
    /// </summary>
    public const string MaxKey = "max";
    public const string ResetTitleKey = "reset_hero_level_title";
    public const string ResetConfirmKey = "reset_level_confirm";
    public const string ResetFreeConfirmKey = "reset_level_confirm_2";
    public const float HoldDelaySeconds = 0.5f;
    public const float HoldStepSeconds = 0.1f;

    public SkeletonAnimation? _heroSke;
    public Image? _heroPortrait;
    public Image? _classIcon;
    public Text? _heroName;
    public Text? _heroDes;
    public Text? _levelText;
    public Transform? _statViewParent;
    public StatViewItemController? _statViewTemplate;
    public Transform? _levelViewParent;
    public LevelProgessViewController? _levelViewTemplate;
    public Button? _nextButton;
    public Button? _prevButton;
    public Button? _skillButton;
    public Image? _skillButtonImage;
    public GameObject? _upgradeGroup;
    public Transform? _unlockGroup;
    /// <summary>
    /// Copied once per unlock label; the copies go under _unlockGroup, whose children are wiped at
    /// each refill.
    /// </summary>
    public CurrencyPreviewController? _unlockButtonTemplate;
    public Button? _upgradeButton;
    public Button? _upgradeMaxButton;
    public Button? _resetButton;
    public Button? _statOverviewButton;
    public Transform? _currencyGroup;
    public CurrencyPreviewController? _currencyItemPreview;
    public GameObject? _starRankGroup;
    public Text? _starRankLevel;
    public StarRankViewController? _starRankView;
    public GameObject? _upgradeFx;
    public GameObject? _upgradeNotif;
    /// <summary>
    /// Second level-up badge, switched together with _upgradeNotif; the template places it on the
    /// level tab, so it can be seen from the other tabs.
    /// </summary>
    public GameObject? _upgradeNotif2;
    public GameObject? _cheatButtonGrp;
    /// <summary>
    /// A toggle's index is the tab number that OnChangeTab switches on: 0 level, 1 star rank, 2
    /// skills.
    /// </summary>
    public Toggle?[] _mainTab = Array.Empty<Toggle?>();
    /// <summary>
    /// Objects visible on tab 0. The order matters here and in the next two arrays, because
    /// OnChangeTab picks entries by position for a hero not owned, and the same object may sit in
    /// several arrays.
    /// </summary>
    public GameObject?[] _objectTabUI1 = Array.Empty<GameObject?>();
    public GameObject?[] _objectTabUI2 = Array.Empty<GameObject?>();
    public GameObject?[] _objectTabUI3 = Array.Empty<GameObject?>();
    public MoneyBarView? _moneyToChange;

    /// <summary>
    /// Lambdas and the hold read the id through this field when they run, so after a switch of hero
    /// they act on the new one without being bound again.
    /// </summary>
    [NonSerialized] private HeroesModel _heroesModel;
    /// <summary>
    /// Position of the shown hero in HeroesManager.AllHeroes, the base for previous and next; 0
    /// when the id is not found there.
    /// </summary>
    [NonSerialized] private int _heroIndexSelected;
    /// <summary>
    /// Not reset by LoadData, so stepping through the roster keeps the player on the same tab.
    /// </summary>
    [NonSerialized] private int _tabSelected;
    /// <summary>
    /// Holds the visible stats in data order and then the difficulty line; FillStatView(false)
    /// relies on this order to match lines to stats.
    /// </summary>
    [NonSerialized] private readonly List<StatViewItemController> _heroStatList = new();
    [NonSerialized] private readonly List<LevelProgessViewController> _levelRows = new();
    [NonSerialized] private HeroLevelUpHold? hold;
    /// <summary>
    /// Kept in a field because OnDestroy must unsubscribe the very delegate that Awake subscribed;
    /// a new lambda would not match it.
    /// </summary>
    [NonSerialized] private Action? refreshStats;

    public HeroesModel Shown => _heroesModel;

    public int TabSelected => _tabSelected;

    public IReadOnlyList<StatViewItemController> StatLines => _heroStatList;

    public IReadOnlyList<LevelProgessViewController> LevelRows => _levelRows;

    protected override void Awake()
    {
        base.Awake();
        _statOverviewButton?.onClick.AddListener(OnShowStatOverview);
        _nextButton?.onClick.AddListener(() => OnChangeHero(1));
        _prevButton?.onClick.AddListener(() => OnChangeHero(-1));
        _skillButton?.onClick.AddListener(OnClickSkill);
        _resetButton?.onClick.AddListener(OnResetLevel);
        _upgradeMaxButton?.onClick.AddListener(() => HeroesManager.UpgradeLevelHero(_heroesModel.id, UpdateUI, true));
        // The hold gets the id as a function, not a value, so it asks for the shown hero when it
        // needs one. Its other arguments are the redraw, the switch for the level-up effect, the
        // save, and a token that is cancelled with this object.
        hold = new HeroLevelUpHold(() => HeroId, UpdateUI, shown => _upgradeFx?.SetActive(shown),
            () => PlayerDataManager.PlayerResource.Save(), destroyCancellationToken);
        // Down and up are wired in place of onClick because a hold needs both ends of the press:
        // the start begins the timing and the release stops it.
        if (_upgradeButton != null)
        {
            _upgradeButton.onPointerDown.AddListener(OnPressDownUpgradeHero);
            _upgradeButton.onPointerUp.AddListener(OnPressUpUpgradeHero);
        }
        TutorialContainer.CheckTutorial(Location.HeroesDetail, true);
        // A level-up changes numbers, not the set of lines, so the event updates the existing stat
        // lines and does not rebuild them.
        refreshStats = () => FillStatView(false);
        EngineContext.Current.Events.Subscribe(HeroesManager.HeroUpgradeLevelEvent, refreshStats);
        _cheatButtonGrp?.SetActive(GameSystems.isCheat);
    }

    protected override void Start()
    {
        base.Start();
        for (int i = 0; i < _mainTab.Length; i++)
        {
            // A for loop has a single i shared by all its lambdas; without this copy each listener
            // would see the final value, _mainTab.Length, and select a tab that does not exist.
            int tab = i;
            _mainTab[i]?.onValueChanged.AddListener(on =>
            {
                // Changing tabs also reports the toggle that went off; acting on that one would
                // select the tab being left.
                if (!on) return;
                _tabSelected = tab;
                OnChangeTab();
            });
        }
        _starRankView?.InitData(-1);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The context may already be gone at shutdown, hence CurrentOrNull here where Awake uses
        // Current.
        if (refreshStats != null && EngineContext.CurrentOrNull is { } context) context.Events.Unsubscribe(HeroesManager.HeroUpgradeLevelEvent, refreshStats);
    }

    public override void LoadData(object data)
    {
        base.LoadData(data);
        // With any other payload the screen stays on the hero it had, since nothing below runs.
        if (data is not HeroesModel hero) return;
        // Stored before the refresh calls below, which take the hero from this field and not from
        // a parameter.
        _heroesModel = hero;
        HeroFigure.Show(_heroSke, hero.id);
        if (_heroPortrait != null)
        {
            _heroPortrait.sprite = HeroesManager.GetHeroImage(hero.id);
            // Without a sprite the image is switched off, so no blank rectangle covers the figure.
            _heroPortrait.enabled = _heroPortrait.sprite != null;
        }
        // FindIndex gives -1 for an unknown id; the clamp turns it into 0, so next and previous
        // start from the front of the roster.
        _heroIndexSelected = Math.Max(0, HeroesManager.AllHeroes.FindIndex(h => h.id == hero.id));
        // OnShowStatOverview passes this shared selection on, so it has to follow each switch of
        // hero.
        HeroesManager.HeroSelected = hero.id;
        if (_classIcon != null) _classIcon.sprite = HeroesManager.GetClassIcon(hero);
        if (_skillButtonImage != null && hero.defaultSkills is { Length: > 0 } skills) _skillButtonImage.sprite = PlayerResource.GetSkillImage(skills[0]);
        if (_heroName != null) _heroName.text = GameSystems.Localize(hero.name ?? "", LocalizeCategory.Hero);
        if (_heroDes != null) _heroDes.text = GameSystems.Localize(hero.description ?? "", LocalizeCategory.Hero);
        UpdateUI();
        // Runs after UpdateUI, whose tab refresh may still touch the previous hero's lines; the
        // create pass throws those away and builds lines for the new hero.
        FillStatView(true);
        FillLevelProgress();
    }

    private int HeroId => _heroesModel.id;

    /// <summary>
    /// The common redraw after a level-up, an unlock or a reset. It does not rebuild the
    /// milestones, and it updates stat values only when OnChangeTab finds a change flag set, so
    /// callers that need those call the fill methods themselves.
    /// </summary>
    public void UpdateUI()
    {
        bool owned = HeroesManager.IsOwnedHero(HeroId);
        if (_unlockGroup != null)
        {
            _unlockGroup.gameObject.SetActive(!owned);
            FillUnlockLabels();
        }
        if (_levelText != null) _levelText.text = GameSystems.FormatString(GameSystems.Localize("level"), new object[] { HeroesManager.GetHeroLevel(HeroId, true) });
        UpdateUpgradeButtonState();
        OnChangeTab();
    }

    private void FillUnlockLabels()
    {
        var group = _unlockGroup!;
        // Walks backwards so that the remaining indexes stay valid if a child leaves the group at
        // once. Hiding it first keeps an old label out of the row even if its removal comes later.
        for (int i = group.childCount - 1; i >= 0; i--)
        {
            var child = group.GetChild(i).gameObject;
            child.SetActive(false);
            EngineObject.Destroy(child);
        }
        if (_unlockButtonTemplate == null) return;
        var unlock = DataManager.Get<HeroUnlockCollection>()?.GetByHeroId(HeroId) ?? default;
        // Three cases: a currency unlock without a product gives one label per price, one with a
        // product gives a single label with the store's price string, and any other type gives a
        // single text label without a price.
        if (unlock.unlockType == HeroUnlockTypes.Currency && string.IsNullOrEmpty(unlock.productId))
        {
            var prices = unlock.resourceRequired ?? Array.Empty<Data.Rewards.Resource>();
            for (int i = 0; i < prices.Length; i++)
            {
                if (prices[i] == null) continue;
                // The slot is the index in resourceRequired, not the count of labels made: for
                // prices A, null, C the labels carry slots 0 and 2. The copy is needed because the
                // lambda would otherwise see the loop's final i.
                int slot = i;
                UnlockLabel(i).InitData((MoneyTypes)prices[i].resId, prices[i].resNumber, false, () => OnUnlockHero(slot));
            }
            return;
        }
        var label = UnlockLabel(0);
        if (unlock.unlockType == HeroUnlockTypes.Currency) label.InitData(MoneyTypes.Cash, InAppManager.GetPriceStringById(unlock.productId));
        else label.InitData(GameSystems.Localize(HeroItemController.UnlockKey(unlock.unlockType)), null);
        // These cases have one label and no price list to choose from, so the click reports slot
        // 0.
        label.GetComponent<Button>()?.onClick.AddListener(() => OnUnlockHero(0));
    }

    // The first label carries the tutorial's name, so the heroes tutorial frames it.
    private CurrencyPreviewController UnlockLabel(int index)
    {
        var label = EngineObject.Instantiate(_unlockButtonTemplate!.gameObject, _unlockGroup).GetComponent<CurrencyPreviewController>()!;
        // The number is the price index, so a label for slot 2 is named "UnlockLabel2".
        label.gameObject.name = index == 0 ? Shell.Tutorial.Screens.TutorialObjectNames.HeroDetailUnlock : HeroDetailTemplate.UnlockLabelName + index.ToString(CultureInfo.InvariantCulture);
        label.gameObject.SetActive(true);
        return label;
    }

    public void UpdateUpgradeButtonState()
    {
        int level = HeroesManager.GetHeroLevel(HeroId, true);
        int cap = StarRankManager.GetMaxHeroLevel(HeroId);
        bool max = HeroesManager.IsMaxLevel(HeroId);
        // The two conditions are exact opposites, so one of the buttons is showing at any time. At
        // level 20 with a star-rank cap of 20 the max button appears although the hero is not at
        // the final level; the star group stays visible then, and goes only at the final level.
        _upgradeButton?.gameObject.SetActive(level < cap && !max);
        _upgradeMaxButton?.gameObject.SetActive(level >= cap || max);
        _starRankGroup?.SetActive(!max);
        if (_starRankLevel != null) _starRankLevel.text = StarRankManager.GetStarRankLevel(HeroId).ToString(CultureInfo.CurrentCulture);
        if (!max) UpdatePriceUI();
    }

    public void UpdatePriceUI()
    {
        if (_currencyGroup != null && _currencyItemPreview != null)
        {
            // Rebuilt from nothing at each refresh, because the number of cost entries can differ
            // between levels. The template must therefore live outside this group.
            for (int i = _currencyGroup.childCount - 1; i >= 0; i--) EngineObject.Destroy(_currencyGroup.GetChild(i).gameObject);
            var costs = HeroesManager.GetResourceToUpgradeHero(HeroId);
            if (costs == null || costs.Count == 0) PriceLabel().InitData(GameSystems.Localize(MaxKey), null);
            else foreach (var cost in costs) PriceLabel().InitData((MoneyTypes)cost.resId, cost.resNumber, useMoneyConvert: true, isValidResource: true);
        }
        // The level-up badges light only where the level-up would be taken: owned, affordable and below the star-rank cap.
        bool lit = HeroesManager.CanUpgradeHeroNow(HeroId);
        _upgradeNotif?.SetActive(lit);
        _upgradeNotif2?.SetActive(lit);
    }

    private CurrencyPreviewController PriceLabel()
    {
        var label = EngineObject.Instantiate(_currencyItemPreview!.gameObject, _currencyGroup).GetComponent<CurrencyPreviewController>()!;
        label.gameObject.SetActive(true);
        return label;
    }

    /// <summary>
    /// Also called by UpdateUI, so it has to give the same result when the tab did not change. The
    /// order is: pending refresh, money bar, hide everything, show the tab's objects, then the
    /// events.
    /// </summary>
    public void OnChangeTab()
    {
        bool owned = HeroesManager.IsOwnedHero(HeroId);
        var events = EngineContext.Current.Events;
        if (_tabSelected == 0)
        {
            // These static flags say that stats may have changed on another tab. They are read and
            // cleared on the level tab alone, so a change made elsewhere waits until the player
            // returns here.
            if (StarRankManager.HaveChangeState || SkillUpgradeManager.HaveUpgradeSkill)
            {
                FillStatView(false);
                UpdateUpgradeButtonState();
                StarRankManager.HaveChangeState = false;
                SkillUpgradeManager.HaveUpgradeSkill = false;
            }
            _moneyToChange?.SetOnClick(null);
            _moneyToChange?.ChangeMoneyType(MoneyTypes.HeroOrb);
        }
        else
        {
            var row = DataManager.Get<HeroStarRankCollection>()?.GetByHeroId(HeroId) ?? default;
            // The click handler keeps this id, so the shard pack opens for the hero the money bar
            // was set up for. On the level tab the handler is removed instead.
            int hero = HeroId;
            _moneyToChange?.ChangeMoneyType((MoneyTypes)row.priceId);
            _moneyToChange?.SetOnClick(() => HeroShardPackManager.OpenPack(hero));
        }
        // All three arrays are cleared before any is shown, because they share objects: hiding the
        // third after showing the first would switch off the figure, name block and tabs again.
        Show(_objectTabUI1, false);
        Show(_objectTabUI2, false);
        Show(_objectTabUI3, false);
        switch (_tabSelected)
        {
            case 0:
                if (owned) Show(_objectTabUI1, true);
                events.Emit(StarRankViewController.ChangeTabEvent);
                // A hero not owned gets the stat block but not the level-up row: position 0 of the
                // first array, then figure, name block and tabs from the second. This comes after
                // the event, so it has the last word over what listeners did.
                if (!owned) ShowAt(_objectTabUI1, 0).ShowAt(_objectTabUI2, 0, 2, 3);
                break;
            case 1:
                if (owned) Show(_objectTabUI2, true);
                events.Emit(StarRankViewController.ChangeTabEvent);
                if (!owned) ShowAt(_objectTabUI2, 0, 1, 2, 3);
                break;
            case 2:
                if (owned) Show(_objectTabUI3, true);
                events.Emit(SkillUpgradeManager.ChangeTabEvent);
                if (!owned) ShowAt(_objectTabUI3, 0, 1).ShowAt(_objectTabUI2, 2, 3);
                break;
        }
        events.Emit(StarRankNotifEvent);
        events.Emit(SkillUpgradeNotifEvent);
    }

    private static void Show(GameObject?[] objects, bool shown)
    {
        foreach (var go in objects) go?.SetActive(shown);
    }

    private HeroDetailController ShowAt(GameObject?[] objects, params int[] positions)
    {
        // Positions past the end and null entries are skipped, so a shorter array shows fewer
        // objects and does not throw. Returning this lets calls for two arrays be chained.
        foreach (int i in positions)
            if (i < objects.Length) objects[i]?.SetActive(true);
        return this;
    }

    /// <summary>
    /// With true, destroys the lines and builds them anew for the shown hero; with false, writes
    /// the current level into the existing lines.
    /// </summary>
    public void FillStatView(bool isCreate)
    {
        if (isCreate)
        {
            foreach (var line in _heroStatList) EngineObject.Destroy(line.gameObject);
            _heroStatList.Clear();
        }
        if (_statViewTemplate == null || _statViewParent == null) return;
        var power = DataManager.StatsPower?.GetById(_heroesModel.powerId);
        // Reads the stat list from the first level entry only; the hero's real level is handed to
        // the lines separately. Missing power data leaves just the difficulty line.
        var stats = power?.powerModelLevel is { Length: > 0 } levels ? levels[0].stats : null;
        int level = HeroesManager.GetHeroLevel(HeroId, true);
        int position = 0;
        foreach (var stat in stats ?? Array.Empty<StatsPowerModelLevelStats>())
        {
            // Hidden stats do not advance position, which keeps it equal to the line's index: for
            // shown, hidden, shown the positions are 0 and 1, and the difficulty line at index 2
            // is not touched by a refresh.
            if (stat == null || !stat.isShowOnDetail) continue;
            if (isCreate)
            {
                var line = NewStatLine();
                line.InitHeroDetailData(stat, level, HeroId);
                _heroStatList.Add(line);
            }
            else if (position < _heroStatList.Count) _heroStatList[position].UpdateHeroDetailData(level);
            position++;
        }
        if (isCreate)
        {
            var difficulty = NewStatLine();
            difficulty.InitDifficult(_heroesModel.difficult);
            _heroStatList.Add(difficulty);
        }
    }

    private StatViewItemController NewStatLine()
    {
        var line = EngineObject.Instantiate(_statViewTemplate!.gameObject, _statViewParent).GetComponent<StatViewItemController>()!;
        line.gameObject.SetActive(true);
        return line;
    }

    public void FillLevelProgress()
    {
        // Old rows go before the template check, so the list is empty and holds no destroyed rows
        // even when nothing can be built.
        foreach (var row in _levelRows) EngineObject.Destroy(row.gameObject);
        _levelRows.Clear();
        if (_levelViewTemplate == null || _levelViewParent == null) return;
        var details = DataManager.HeroLevelProgess?.GetByHeroId(HeroId).levelDetail;
        foreach (var detail in details ?? Array.Empty<HeroLevelProgessDetailModel>())
        {
            var row = EngineObject.Instantiate(_levelViewTemplate.gameObject, _levelViewParent).GetComponent<LevelProgessViewController>()!;
            row.gameObject.SetActive(true);
            row.InitData(detail);
            _levelRows.Add(row);
        }
    }

    public void OnPressDownUpgradeHero() => hold?.OnPressDown();

    public void OnPressUpUpgradeHero() => hold?.OnPressUp();

    /// <summary>The hero <paramref name="slot"/> places away in the roster, wrapping at both ends.</summary>
    public void OnChangeHero(int slot)
    {
        var heroes = HeroesManager.AllHeroes;
        if (heroes.Count == 0) return;
        int index = _heroIndexSelected + slot;
        // In a roster of 5, index 4 plus 1 gives 0 and index 0 minus 1 gives 4. An overshoot lands
        // on the far end, not on the remainder, which suits the single steps the buttons send.
        if (index < 0) index = heroes.Count - 1;
        else if (index >= heroes.Count) index = 0;
        LoadData(heroes[index]);
    }

    /// <summary>
    /// The slot picks a price from the hero's unlock row, as numbered by FillUnlockLabels.
    /// </summary>
    public void OnUnlockHero(int currencySlot) => HeroesManager.UnlockOrEquipHero(currencySlot, HeroId, UpdateUI);

    public void OnClickSkill()
    {
        // A hero without default skills opens nothing; otherwise the first one is shown, the same
        // skill whose icon is on the button.
        if (_heroesModel.defaultSkills is not { Length: > 0 } skills) return;
        _ = UIManager.Instance.Show(Features.SkillDetail, UIManager.UIGroupName.Modal_Container, false, skills[0]);
    }

    public void OnShowStatOverview() =>
        _ = UIManager.Instance.Show(Features.StatOverview, UIManager.UIGroupName.Modal_Container, false, HeroesManager.HeroSelected);

    /// <summary>Asks to reset the level for its fee; the fee, level 1, the refund and the cleared record are one step.</summary>
    public void OnResetLevel()
    {
        // Id and fee are fixed when the question is asked, so the answer applies to the hero and
        // price the player was shown.
        int hero = HeroId;
        int level = HeroesManager.GetHeroLevel(hero, true);
        if (level < 2)
        {
            GameSystems.ShowSimpleMessage(GameSystems.Localize(HeroesManager.NotResetKey));
            return;
        }
        long fee = HeroDetailManager.GetCostReset(level);
        string title = GameSystems.Localize(ResetTitleKey);
        // Redraws all three areas on completion, since going back to level 1 changes the level
        // text and price, the stat values and the milestones.
        void Accept() => HeroesManager.ResetLevel(hero, () =>
        {
            UpdateUI();
            FillStatView(false);
            FillLevelProgress();
        }, fee);
        // A fee of zero or less asks the free question and names no currency; otherwise the dialog
        // shows the amount in gems.
        if (fee <= 0) GameSystems.ShowMessage(GameSystems.Localize(ResetFreeConfirmKey), title, Accept, null, MoneyTypes.None, -1, true, true);
        else GameSystems.ShowMessage(GameSystems.Localize(ResetConfirmKey), title, Accept, null, MoneyTypes.Gem, fee, true, true);
    }

    public override void CloseMe(Action? completeAction = null)
    {
        // The follow-up work is passed into the base close as its completion, so the heroes
        // tutorial and the event come after the caller's own action.
        base.CloseMe(() =>
        {
            completeAction?.Invoke();
            TutorialContainer.CheckTutorial(Location.Heroes, true);
            EngineContext.Current.Events.Emit(CloseDetailEvent);
        });
    }

    /// <summary>Test hook: writes the level, then refreshes the screen.</summary>
    public void SetHeroLevel(int level)
    {
        HeroesManager.CheatSetHeroLevel(HeroId, level);
        UpdateUI();
        FillStatView(false);
        FillLevelProgress();
    }
}
