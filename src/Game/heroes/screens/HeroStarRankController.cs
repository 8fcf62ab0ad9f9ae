/*
 * Fills the star rank tab for whichever hero is selected at the moment of the call. FullFill loads
 * the hero's star rank row and rebuilds the stat lines, then runs RefreshAll; Refresh runs
 * RefreshAll alone on the lines and row already held. Start and a tab change take the full path, a
 * successful shard upgrade the light one, and both do nothing while the tab is hidden. The buttons
 * hand their work to StarRankManager, which also supplies the bonuses, caps and costs shown here.
 */
using System.Globalization;
using Engine.Assets;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Features.HeroStarRank;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Data.Texts;
using Game.Heroes.Roster;
using Game.Heroes.StarRank;
using Game.Shell.Unlock;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Screens;

/// <summary>The star rank tab of the hero detail: four growth lines, the promotion lines, buy a shard or promote, the cost
/// "{0} / {1}" with its bar, and two badges.</summary>
/// <remarks>The next star's increases show on the growth lines only while a promotion waits.</remarks>
public sealed class HeroStarRankController : Behaviour
{
    public const string DamagePerLevelKey = "dmg_per_lv";
    public const string HealthPerLevelKey = "hp_per_lv";
    public const string MaxHeroLevelKey = "max_hero_level";
    public const string MaxHeroSkillKey = "max_hero_skill";
    public const string LockedKey = "locked";
    public const string LevelCapIcon = "Images/Currencies/4";
    public const string SkillCapIcon = "Images/Currencies/86";

    public Transform? _statParent;
    public Transform? _promotionParent;
    /// <summary>
    /// Required: NewLine copies it without a null check, so the first fill fails if it is not set.
    /// </summary>
    public StatViewItemController? _statTemplate;
    public Button? _promoteButton;
    public Button? _upRankButton;
    public Button? _portalButton;
    public Button? _cheatButton;
    public Image? _costImage;
    public Text? _costText;
    public Slider? _costBar;
    public GameObject? _notif1;
    public GameObject? _notif2;
    public RectTransform? _costImagePlace;
    public System.Numerics.Vector2 _costImageNormal;
    public System.Numerics.Vector2 _costImageMiddle;

    /// <summary>
    /// Loaded by FullFill only. FillCost takes the currency from it, so a change of hero needs
    /// FullFill; Refresh would keep the former hero's currency.
    /// </summary>
    [NonSerialized] private HeroStarRankModel _thisData;
    [NonSerialized] private readonly List<StatViewItemController> _growthLines = new();
    [NonSerialized] private readonly List<StatViewItemController> _promotionLines = new();
    /// <summary>
    /// Null until the first placement, so that the first PlaceCostImage sets the position whichever
    /// side applies.
    /// </summary>
    [NonSerialized] private bool? _costInMiddle;
    [NonSerialized] private Action? fullFill;
    [NonSerialized] private Action? refresh;

    public IReadOnlyList<StatViewItemController> GrowthLines => _growthLines;

    public IReadOnlyList<StatViewItemController> PromotionLines => _promotionLines;

    public bool CostInMiddle => _costInMiddle == true;

    /// <summary>
    /// Read anew on each use, so button listeners added once in Awake act on the hero shown at the
    /// click.
    /// </summary>
    private static int Hero => HeroesManager.HeroSelected;

    protected override void Awake()
    {
        // Kept in fields so that OnDestroy can unsubscribe the very delegates subscribed here.
        fullFill = FullFill;
        refresh = Refresh;
        var events = EngineContext.Current.Events;
        events.Subscribe(StarRankViewController.ChangeTabEvent, fullFill);
        events.Subscribe(StarRankManager.UpgradeShardSuccessEvent, refresh);
        // RefreshButtons goes along as a callback, so the buttons can switch without a rebuild of
        // the lines.
        _promoteButton?.onClick.AddListener(() => StarRankManager.UpgradeShard(Hero, RefreshButtons));
        _upRankButton?.onClick.AddListener(() => StarRankManager.RankUp(Hero));
        _portalButton?.onClick.AddListener(OnPortal);
        _cheatButton?.onClick.AddListener(() => StarRankManager.CheatClearStarRank(Hero));
        _cheatButton?.gameObject.SetActive(GameSystems.isCheat);
    }

    protected override void OnDestroy()
    {
        if (EngineContext.CurrentOrNull is not { } context) return;
        context.Events.Unsubscribe(StarRankViewController.ChangeTabEvent, fullFill!);
        context.Events.Unsubscribe(StarRankManager.UpgradeShardSuccessEvent, refresh!);
    }

    protected override void Start() => FullFill();

    public void FullFill()
    {
        // A hidden tab is skipped, since the tab-change event fills it again; that event must
        // therefore come after the tab is made active.
        if (!gameObject.activeInHierarchy) return;
        _thisData = DataManager.Get<HeroStarRankCollection>()?.GetByHeroId(Hero) ?? default;
        // The old lines are destroyed first; otherwise each tab change would add four more under
        // the same parent.
        Clear(_growthLines);
        // The count and order are fixed: FillGrowthLines addresses them by index as damage,
        // health, level cap and skill cap.
        for (int i = 0; i < 4; i++) _growthLines.Add(NewLine(_statParent));
        Clear(_promotionLines);
        // Asked with None, the manager gives a list with one entry per line to show; null means no
        // promotion lines.
        var promotions = StarRankManager.GetPromotionValue(Hero, RPGStatType.None);
        if (promotions != null)
            foreach (var _ in promotions) _promotionLines.Add(NewLine(_promotionParent));
        RefreshAll();
    }

    public void Refresh()
    {
        if (!gameObject.activeInHierarchy) return;
        RefreshAll();
    }

    private void RefreshAll()
    {
        RefreshButtons();
        FillPromotionLines();
        FillGrowthLines();
        FillCost();
        PlaceCostImage();
        FillBadges();
    }

    private void FillGrowthLines()
    {
        // A shard event can call Refresh before Start has made the lines; the other steps still
        // run then.
        if (_growthLines.Count < 4) return;
        int hero = Hero;
        // When no promotion waits, or the hero is at the top, the lines get 0 as their next
        // increase.
        bool next = StarRankManager.IsWaitToUpStarRank(hero) && !StarRankManager.IsMaxAll(hero);
        _growthLines[0].InitStarRankData(RPGStatType.Damage, StarRankManager.GetDamageBonus(hero), IsPercentGrowth(hero, RPGStatType.Damage),
            GameSystems.Localize(DamagePerLevelKey, LocalizeCategory.Stats), next ? StarRankManager.GetNextDamageBonus(hero) : 0f);
        _growthLines[1].InitStarRankData(RPGStatType.Health, StarRankManager.GetHealthBonus(hero), false,
            GameSystems.Localize(HealthPerLevelKey, LocalizeCategory.Stats), next ? StarRankManager.GetNextHealthBonus(hero) : 0f);
        _growthLines[2].InitStarRankData(Resources.Load<Sprite>(LevelCapIcon), GameSystems.Localize(MaxHeroLevelKey),
            StarRankManager.GetMaxHeroLevel(hero).ToString(CultureInfo.CurrentCulture), next ? StarRankManager.GetNextMaxHeroLevel(hero) : 0f);
        _growthLines[3].InitStarRankData(Resources.Load<Sprite>(SkillCapIcon), GameSystems.Localize(MaxHeroSkillKey),
            StarRankManager.GetMaxSkillLevel(hero).ToString(CultureInfo.CurrentCulture), next ? StarRankManager.GetNextMaxSkillLevel(hero) : 0f);
    }

    // The growth is added to the stat's per-level formula, so it is a percentage only when the hero's power row says so:
    // a flat damage growth of 3 reads "3", never "300 %".
    private static bool IsPercentGrowth(int hero, RPGStatType stat)
    {
        // Goes from the hero's row to its power id and then to the power row. A gap anywhere on
        // that way counts as a flat value.
        var model = DataManager.Get<Data.Config.Characters.Heroes.HeroesCollection>()?.GetById(hero) ?? default;
        var levels = DataManager.StatsPower?.GetById(model.powerId).powerModelLevel;
        // Only the first level entry is consulted; its value type stands for all levels of the
        // hero.
        if (levels is not { Length: > 0 } || levels[0].stats is not { } stats) return false;
        // The first row for the stat decides, and later rows for the same stat are not looked at.
        foreach (var row in stats)
            if (row != null && row.statType == stat) return row.valueType == StatModTypes.Percent;
        return false;
    }

    // A purchase can add a stat kind: the refresh then makes a line for it, as the full fill would.
    private void FillPromotionLines()
    {
        int hero = Hero;
        var promotions = StarRankManager.GetPromotionValue(hero, RPGStatType.None);
        int count = promotions?.Count ?? 0;
        while (_promotionLines.Count < count) _promotionLines.Add(NewLine(_promotionParent));
        // Surplus lines are hidden, not destroyed: with three lines and two entries, the third
        // goes dark and is reused as soon as a third entry appears.
        for (int i = 0; i < _promotionLines.Count; i++)
        {
            _promotionLines[i].gameObject.SetActive(i < count);
            if (i >= count) continue;
            // The list cannot be null here, because a null list gives a count of 0 and the loop
            // has already moved on.
            var entry = promotions![i];
            _promotionLines[i].InitPromotionData(entry.statType, entry.value, entry.valueType == StatModTypes.Percent,
                StarRankManager.GetCurrentPromotion(hero, entry.statType));
        }
    }

    public void RefreshButtons()
    {
        int hero = Hero;
        bool max = StarRankManager.IsMaxAll(hero);
        // The two buttons exclude each other. Waiting for a star shows rank up alone; otherwise
        // the shard button shows, and at full rank it stays visible but cannot be pressed.
        bool promote = StarRankManager.IsWaitToUpStarRank(hero) && !max;
        _upRankButton?.gameObject.SetActive(promote);
        if (_promoteButton == null) return;
        _promoteButton.gameObject.SetActive(!promote);
        _promoteButton.interactable = !max;
    }

    private void FillCost()
    {
        int hero = Hero;
        var money = (MoneyTypes)_thisData.priceId;
        if (_costImage != null) _costImage.sprite = PlayerResource.GetCurrencyImage(money);
        // Full rank is tested before ownership, so it wins if both hold. Both cases pass zeros,
        // which SetCost turns into an empty bar.
        if (StarRankManager.IsMaxAll(hero)) SetCost(GameSystems.Localize(MaxHeroLevelKey), 0, 0);
        else if (!HeroesManager.IsOwnedHero(hero)) SetCost(GameSystems.Localize(LockedKey), 0, 0);
        else
        {
            long balance = PlayerResource.GetCurrencyValue(money), cost = StarRankManager.GetCost(hero);
            // The balance stands first: with 30 held and a cost of 50 the text reads "30 / 50" and
            // the bar is at 30 of 50.
            SetCost(string.Format(CultureInfo.CurrentCulture, "{0} / {1}", balance, cost), cost, balance);
        }
    }

    private void SetCost(string text, long max, long value)
    {
        if (_costText != null) _costText.text = text;
        if (_costBar == null) return;
        _costBar.minValue = 0;
        // At least 1, so the bar never has an empty range. A cost of 50 with 80 held gives a range
        // of 50 and a full bar; a cost of 0 gives a range of 1 and a value of 0, an empty bar.
        _costBar.maxValue = Math.Max(1, max);
        _costBar.value = max <= 0 ? 0 : Math.Min(value, max);
    }

    private void PlaceCostImage()
    {
        // With a full set of shards there is no cost to measure, so the bar goes and the currency
        // image moves to the middle.
        bool middle = StarRankManager.GetShardLevel(Hero) >= StarRankManager.ShardsPerStar;
        _costBar?.gameObject.SetActive(!middle);
        // The bar is set on each call, but the image is moved only when the side changes.
        if (_costInMiddle == middle) return;
        _costInMiddle = middle;
        if (_costImagePlace != null) _costImagePlace.anchoredPosition = middle ? _costImageMiddle : _costImageNormal;
    }

    private void FillBadges()
    {
        bool lit = IsBadgeLit(Hero);
        _notif1?.SetActive(lit);
        _notif2?.SetActive(lit);
    }

    /// <summary>The star badges: owned, the portal open, not fully ranked and the star currency covers the next shard (a waiting hero's is free).</summary>
    public static bool IsBadgeLit(int hero)
    {
        // Loads the row itself instead of using _thisData, as this is static and takes any hero
        // id, even with no tab open.
        var row = DataManager.Get<HeroStarRankCollection>()?.GetByHeroId(hero) ?? default;
        return HeroesManager.IsOwnedHero(hero) && UnlockFeatureService.IsUnlockFeature(Features.Portal) && !StarRankManager.IsMaxAll(hero)
            && PlayerResource.GetCurrencyValue((MoneyTypes)row.priceId) >= StarRankManager.GetCost(hero);
    }

    private void OnPortal()
    {
        _ = UIManager.Instance.Show(Features.Portal, UIManager.UIGroupName.Modal_Container);
        // The portal may change the balance, so the cost text and bar are filled again when it
        // closes.
        UIManager.Instance.AddActionCloseFeature(Features.Portal, FillCost);
    }

    private StatViewItemController NewLine(Transform? parent)
    {
        // Falls back to this tab's own transform when no parent is set. The copy is switched on
        // because the template may be inactive.
        var line = EngineObject.Instantiate(_statTemplate!.gameObject, parent ?? transform).GetComponent<StatViewItemController>()!;
        line.gameObject.SetActive(true);
        return line;
    }

    private static void Clear(List<StatViewItemController> lines)
    {
        foreach (var line in lines) EngineObject.Destroy(line.gameObject);
        // Emptied together with the destroy, or the next refresh would write to lines that are
        // gone.
        lines.Clear();
    }

    public string CostText => _costText?.text ?? "";
}
