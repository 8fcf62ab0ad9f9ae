using System.Globalization;
using Engine.Assets;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Engine.Rendering.Skeletal;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Scrolling;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Config.Items;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Data.Texts;
using Game.Heroes.Screens;
using Game.Shell.Home;
using Game.Shell.Tutorial;
using Game.Skills.Framework;
using Game.Skills.Passives;
using static Game.Core.Util.EnumBase;

namespace Game.Equipment.Screens;

/// <summary>
/// The equipment hub: the fighting hero with its six slots, the health and damage the items give, the active set
/// bonus, the scroll count, the filtered inventory in rows of six and the bottom tabs (equipment, blacksmith,
/// loadouts, jewels, gem cutter).
/// </summary>
/// <remarks>
/// Only the rows in view exist; each refilter re-counts the list. Pages of other features are hosted by template name
/// (<see cref="EquipmentTabPages"/>); without one the tab says "coming_soon" and stays. The hero and slots show on
/// the equipment and jewel tabs.
/// </remarks>
public sealed class EquipmentController : FeatureBaseController
{
    public const string ComingSoonKey = "coming_soon";
    public const string SetNotBonusKey = "set_not_bonus";
    public const int ShopChestSection = 5;

    /// <summary>The slot filter of each filter toggle; None for the two set views (best first, then all).</summary>
    public static readonly EquipmentTypes[] FilterTypes =
    [
        EquipmentTypes.None, EquipmentTypes.None, EquipmentTypes.Helmet, EquipmentTypes.Boots,
        EquipmentTypes.Armor, EquipmentTypes.Gloves, EquipmentTypes.Amulet, EquipmentTypes.Ring,
    ];

    public SkeletonAnimation? _heroSke;
    public Image? _heroPortrait;
    public LoopListView? _mLoopListView;
    public GameObject? _inventoryParent;
    public Toggle?[] _filterButton = Array.Empty<Toggle?>();
    public ItemElementController?[] _listEquipment = Array.Empty<ItemElementController?>();
    public StatViewItemController?[] _mainStatAnalytics = Array.Empty<StatViewItemController?>();
    public Image? _setImg;
    public Text? _setBonusText;
    public Text? _setName;
    public GameObject? _emptyObject;
    public Button? _gotoChestButton;
    public Toggle?[] _bottomTab = Array.Empty<Toggle?>();
    public GameObject?[] _tabPages = Array.Empty<GameObject?>();
    public Transform? _hostedPageParent;
    public GameObject? _equipmentTopContent;
    public Text? _scrollNumber;
    public int numberPerRow = 6;

    [NonSerialized] private readonly EquipmentInventoryView view = new();
    [NonSerialized] private readonly string?[] setTitles = new string?[EquipmentInventoryView.LastSet + 1];
    [NonSerialized] private bool _isInitListView;
    [NonSerialized] private EquipmentTypes _currentFilterType;
    [NonSerialized] private bool _currentFilterIsShowBest;
    [NonSerialized] private Func<LoopListView, int, LoopListItem?>? rowBuilder;
    [NonSerialized] private Action? refreshEquipment;
    [NonSerialized] private Action? loadScrollNumber;

    /// <summary>The inventory as now filtered and grouped.</summary>
    public EquipmentInventoryView Inventory => view;

    protected override void Awake()
    {
        base.Awake();
        EquipmentManager.Controller = this;
        JewelManager.RefreshJewelMiniIcon = null;
        for (int i = 0; i < _filterButton.Length; i++)
        {
            int index = i;
            _filterButton[i]?.onValueChanged.AddListener(on =>
            {
                if (on && index < FilterTypes.Length) FilterData(FilterTypes[index], index == 0);
            });
        }
        foreach (var cell in _listEquipment) cell?.gameObject.SetActive(false);
        LoadHeroPreview();
        _gotoChestButton?.onClick.AddListener(OnGotoChest);
        refreshEquipment = () => FillItemEquipment(true);
        loadScrollNumber = LoadScrollNumber;
        var events = EngineContext.Current.Events;
        events.Subscribe(EquipmentManager.EquipmentItemEvent, refreshEquipment);
        events.Subscribe(EquipmentManager.UpgradeItemSuccessEvent, loadScrollNumber);
        UIManager.Instance.AddActionCloseFeature(Features.Equipment, EquipmentManager.RefreshNotif);
    }

    protected override void Start()
    {
        base.Start();
        EquipmentManager.TabSelected = EquipmentTabPages.Equipment;
        for (int i = 0; i < _bottomTab.Length; i++)
        {
            int tab = i;
            _bottomTab[i]?.onValueChanged.AddListener(on =>
            {
                if (on) OnTabToggled(tab);
            });
        }
        ShowPages(EquipmentTabPages.Equipment);
        FillItemEquipment(false);
        int filter = SelectedFilter();
        FilterData(FilterTypes[filter], filter == 0);
        TutorialContainer.CheckTutorial(Location.Equipment, true);
        LoadScrollNumber();
        EquipmentManager.SetAllItemEquipped();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (EngineContext.CurrentOrNull is not { } context) return;
        if (refreshEquipment != null) context.Events.Unsubscribe(EquipmentManager.EquipmentItemEvent, refreshEquipment);
        if (loadScrollNumber != null) context.Events.Unsubscribe(EquipmentManager.UpgradeItemSuccessEvent, loadScrollNumber);
    }

    private int SelectedFilter()
    {
        for (int i = 0; i < _filterButton.Length && i < FilterTypes.Length; i++)
            if (_filterButton[i] is { isOn: true }) return i;
        return 1;
    }

    private void LoadHeroPreview()
    {
        int hero = PlayerDataManager.BattleData.GetHeroIdSelected();
        HeroFigure.Show(_heroSke, hero);
        if (_heroPortrait == null) return;
        _heroPortrait.sprite = Heroes.Roster.HeroesManager.GetHeroImage(hero);
        _heroPortrait.enabled = _heroPortrait.sprite != null;
    }

    private void OnTabToggled(int tab)
    {
        if (tab == EquipmentManager.TabSelected) return;
        if (EquipmentTabPages.PageTemplate(tab) != null && HostedPage(tab) == null)
        {
            GameSystems.ShowSimpleMessage(ComingSoonKey);
            if (EquipmentManager.TabSelected < _bottomTab.Length) _bottomTab[EquipmentManager.TabSelected]?.SetIsOnWithoutNotify(true);
            return;
        }
        ChangeTab(tab);
    }

    /// <summary>Shows the bottom tab <paramref name="index"/>; a return to the equipment or jewel tab after a loadout
    /// was equipped reloads the hero, the slots and the mini jewel icons once.</summary>
    public void ChangeTab(int index)
    {
        if (index == EquipmentManager.TabSelected || index < 0 || index >= EquipmentTabPages.Count) return;
        if (EquipmentTabPages.PageTemplate(index) != null && HostedPage(index) == null) return;
        if (EquipmentTabPages.ShowsHero(index) && LoadoutManager.IsChangeLoadout)
        {
            LoadHeroPreview();
            FillItemEquipment(true);
            JewelManager.RefreshAllJewelEquipment();
            LoadoutManager.IsChangeLoadout = false;
        }
        EquipmentManager.TabSelected = index;
        if (index < _bottomTab.Length) _bottomTab[index]?.SetIsOnWithoutNotify(true);
        ShowPages(index);
        if (index == EquipmentTabPages.Equipment) RefillData(true);
    }

    private void ShowPages(int tab)
    {
        for (int i = 0; i < _tabPages.Length; i++)
            if (_tabPages[i] is { } page && page.activeSelf != (i == tab)) page.SetActive(i == tab);
        _equipmentTopContent?.SetActive(EquipmentTabPages.ShowsHero(tab));
    }

    // A hosted page is made from its template the first time its tab is shown.
    private GameObject? HostedPage(int tab)
    {
        if (tab < _tabPages.Length && EngineObject.IsAliveRef(_tabPages[tab])) return _tabPages[tab];
        var template = EquipmentTabPages.LoadPage(tab);
        if (template == null) return null;
        if (_tabPages.Length < EquipmentTabPages.Count) Array.Resize(ref _tabPages, EquipmentTabPages.Count);
        var page = EngineObject.Instantiate(template, _hostedPageParent ?? transform);
        page.name = EquipmentTabPages.PageTemplate(tab)!;
        page.SetActive(false);
        _tabPages[tab] = page;
        return page;
    }

    /// <summary>The slot cells, the summary and the set bonus; with <paramref name="isRefresh"/> also the inventory.</summary>
    public void FillItemEquipment(bool isRefresh)
    {
        if (_listEquipment.Length == 0) return;
        foreach (var cell in _listEquipment) cell?.gameObject.SetActive(false);
        var player = PlayerDataManager.PlayerResource;
        foreach (var (slot, _) in player.dataBase.ItemEquipments)
        {
            int index = (int)slot - 1;
            if (index < 0 || index >= _listEquipment.Length || _listEquipment[index] is not { } cell) continue;
            if (player.GetItemEquipment(slot) is not { } piece) continue;
            cell.gameObject.SetActive(true);
            cell.InitData(piece, isViewOnly: false, viewQuantity: true, scale: 1f, showLevel: true);
            cell.SetOnClickAction(() => OnClickSlot(piece));
        }
        if (isRefresh) FilterData(_currentFilterType, _currentFilterIsShowBest);
        AnalyticsMainStat();
        ShowBonusSet();
    }

    private static void OnClickSlot(ItemEquipmentResource piece)
    {
        if (EquipmentManager.TabSelected == EquipmentTabPages.Equipment)
            _ = UIManager.Instance.Show(Features.EquipmentDetail, UIManager.UIGroupName.Modal_Container, false, piece);
        else JewelManager.ShowJewelItemEquipment(piece);
    }

    /// <summary>Health and damage the worn items' main stats give at their slots' stored levels.</summary>
    public void AnalyticsMainStat()
    {
        float health = 0, damage = 0;
        var table = DataManager.Get<ItemEquipmentCollection>();
        foreach (var piece in PlayerDataManager.PlayerResource.GetAllItemEquipment())
        {
            if (table == null || !table.TryGetById(piece.resId, out var row) || row.detail is not { } detail) continue;
            int rarity = (int)piece.Rarity;
            if (rarity < 1 || rarity > detail.Length) continue;
            var main = detail[rarity - 1];
            float value = Utils.GetValueByFormular(main.mainStatFormula, main.mainStatValue, main.mainStatBonus, EquipmentManager.GetSlotLevel(piece.equipmentType));
            if (main.mainStat == RPGStatType.Health) health += value;
            else if (main.mainStat == RPGStatType.Damage) damage += value;
        }
        if (_mainStatAnalytics.Length > 0) _mainStatAnalytics[0]?.InitStarRankData(RPGStatType.Health, health, false, null, 0);
        // The items' damage is a flat amount like their health; shown as a percentage it would read a hundred times too high.
        if (_mainStatAnalytics.Length > 1) _mainStatAnalytics[1]?.InitStarRankData(RPGStatType.Damage, damage, false, null, 0);
    }

    /// <summary>The bonus of a set with four worn pieces, or "set_not_bonus"; a set of an unknown kind shows its name only.</summary>
    public void ShowBonusSet()
    {
        if (_setBonusText != null) _setBonusText.text = GameSystems.Localize(SetNotBonusKey);
        if (_setName != null) _setName.text = "";
        _setImg?.gameObject.SetActive(false);
        var counts = new Dictionary<int, int>();
        var order = new List<int>();
        foreach (var piece in PlayerDataManager.PlayerResource.GetAllItemEquipment())
        {
            int set = piece.Set;
            if (!counts.ContainsKey(set)) order.Add(set);
            counts[set] = counts.GetValueOrDefault(set) + 1;
        }
        var sets = DataManager.Get<ItemEquipmentSetCollection>();
        foreach (int set in order)
        {
            if (counts[set] <= 3) continue;
            if (sets == null || !sets.TryGetById(set, out var row))
            {
                Debug.LogError($"Equipment set {set} has four worn pieces but no row in ItemEquipmentSet.");
                continue;
            }
            string? body = row.mechanicType switch
            {
                BonusMechanicTypes.Stat or BonusMechanicTypes.StatAll => "",
                BonusMechanicTypes.Skill => SkillManager.GetSkillInfor(row.mechanicId, (int)row.mechanicValue),
                BonusMechanicTypes.Passive => PassiveManager.GetPassiveInfor(row.mechanicId, (int)row.mechanicValue),
                _ => null,
            };
            if (body == null)
            {
                Debug.LogError($"Equipment set {set} has the bonus kind {row.mechanicType}, which the set view does not know; its name shows without a bonus.");
                body = "";
            }
            if (_setBonusText != null) _setBonusText.text = "<color=#" + ColorSystem.ColorToHex(ColorSystem.GetColor(ColorEnum.White)) + ">" + body + "</color>";
            if (_setName != null) _setName.text = GameSystems.Localize("set_" + set.ToString(CultureInfo.InvariantCulture), LocalizeCategory.Equipment);
            if (_setImg != null)
            {
                _setImg.sprite = ResLoader.Load<Sprite>(ResLoader.StatImgPath, "stat_set_" + (set + 1).ToString(CultureInfo.InvariantCulture));
                _setImg.gameObject.SetActive(true);
            }
        }
    }

    /// <summary>The upgrade scrolls of the six slots together, in short form.</summary>
    public void LoadScrollNumber()
    {
        long total = 0;
        for (var money = MoneyTypes.ScrollHelmet; money <= MoneyTypes.ScrollRing; money++) total += PlayerResource.GetCurrencyValue(money);
        if (_scrollNumber != null) _scrollNumber.text = Utils.MoneyConvert(total);
    }

    /// <summary>Rebuilds the filtered inventory and re-counts the list.</summary>
    public void FilterData(EquipmentTypes type, bool isShowBest)
    {
        _currentFilterType = type;
        _currentFilterIsShowBest = isShowBest;
        var player = PlayerDataManager.PlayerResource;
        view.PerRow = Math.Max(1, numberPerRow);
        view.Filter(type, isShowBest, player.GetItemsByType(ItemTypes.Equipment, false), player.GetAllItemEquipment());
        if (_mLoopListView != null)
        {
            if (!_isInitListView)
            {
                _isInitListView = true;
                rowBuilder = OnInitCollections;
                _mLoopListView.InitListView(view.Rows.Count, rowBuilder);
            }
            else _mLoopListView.SetListItemCount(view.Rows.Count, resetPos: false);
        }
        _emptyObject?.SetActive(view.Items.Count == 0);
    }

    /// <summary>Refilters with the current filter when the list was built, tab 0 is shown and <paramref name="isOn"/>.</summary>
    public void RefillData(bool isOn)
    {
        if (_isInitListView && isOn && EquipmentManager.TabSelected == EquipmentTabPages.Equipment) FilterData(_currentFilterType, _currentFilterIsShowBest);
    }

    public void RefreshListViewItem() => FilterData(_currentFilterType, _currentFilterIsShowBest);

    /// <summary>Builds inventory row <paramref name="index"/>; no row while another tab is shown.</summary>
    public LoopListItem? OnInitCollections(LoopListView list, int index)
    {
        if (index < 0 || index >= view.Rows.Count || EquipmentManager.TabSelected != EquipmentTabPages.Equipment) return null;
        if (list.itemTemplates.Count == 0) return null;
        var item = list.NewListViewItem(list.itemTemplates[0].name);
        if (item == null) return null;
        var row = view.Rows[index];
        string? title = row.HasTitle && view.Type == EquipmentTypes.None ? SetTitle(row.TitleSet) : null;
        item.GetComponent<EquipmentItemGroupController>()?.InitData(view.Items, row.Start, row.End, title, ItemTypes.Equipment);
        return item;
    }

    // PERF: titles are looked up once per screen, so rows built while scrolling make no text.
    private string SetTitle(int set)
    {
        if (set < 0 || set >= setTitles.Length) return GameSystems.Localize("set_" + set.ToString(CultureInfo.InvariantCulture), LocalizeCategory.Equipment);
        return setTitles[set] ??= GameSystems.Localize("set_" + set.ToString(CultureInfo.InvariantCulture), LocalizeCategory.Equipment);
    }

    /// <summary>Closes the screen; the shop opens on its equipment chests.</summary>
    public void OnGotoChest()
    {
        CloseMe();
        HomeSceneManager.OpenShopAndSnapTo(ShopChestSection);
    }
}
