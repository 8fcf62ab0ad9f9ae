/*
 * Drives the three skill slots of the browsed hero. LoadData caches each slot's row and top level,
 * then writes the level texts, redraws the selected slot through SelectSlot and sets the locks; it
 * runs at Start and again on ChangeTabEvent. SelectSlot is the central redraw: it sets the maximum
 * flag and then calls ShowCost, which relies on that flag for the button text and the price.
 * Upgrading, clearing and closing the portal all come back through SelectSlot, so the shown level
 * and price follow the managers.
 */
using System.Globalization;
using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Heroes.Roster;
using Game.Heroes.SkillUpgrade;
using Game.Heroes.StarRank;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Screens;

/// <summary>The skill tab of the hero detail: three slots locked until 20, 40 and 80, the selected slot's name, text and
/// per-level listing, its next price, upgrade, and the star-cap marker.</summary>
public sealed class SkillUpgradeController : Behaviour
{
    public const string LockedKey = "locked";
    public const string UpgradeKey = "upgrade";

    /// <summary>
    /// Slots are numbered 1 to 3 throughout, while these arrays start at 0, so slot n is at index n
    /// - 1. The loops and the cached arrays count on exactly three entries.
    /// </summary>
    public Button?[] _slotButtons = new Button?[3];
    public Image?[] _slotImages = new Image?[3];
    public GameObject?[] _lockIcons = new GameObject?[3];
    public Text?[] _levelTexts = new Text?[3];
    public Text? _skillName;
    public Text? _skillContent;
    public RectTransform? _selectMarker;
    public Button? _upgradeButton;
    public Text? _upgradeText;
    public CurrencyPreviewController? _price;
    public GameObject? _starCapMarker;
    public Text? _starCapText;
    public Button? _portalButton;
    public Button? _cheatButton;

    [NonSerialized] private int _slotSelected = 1;
    [NonSerialized] private readonly HeroLevelProgessDetailModel?[] _statData = new HeroLevelProgessDetailModel?[3];
    /// <summary>
    /// Number of levels each slot's skill has, or 0 when its row or level list is missing.
    /// </summary>
    [NonSerialized] private readonly int[] _skillLevelMax = new int[3];
    /// <summary>
    /// Set in SelectSlot for the selected slot and read by ShowCost and OnUpgrade. True at the end
    /// of the level list and also at the cap set by the star rank.
    /// </summary>
    [NonSerialized] private bool _isMaxLevel;
    [NonSerialized] private Action? load;

    public int SlotSelected => _slotSelected;

    public bool IsMaxLevel => _isMaxLevel;

    private static int Hero => HeroesManager.HeroSelected;

    protected override void Start()
    {
        load = LoadData;
        EngineContext.Current.Events.Subscribe(SkillUpgradeManager.ChangeTabEvent, load);
        _portalButton?.onClick.AddListener(OnPortal);
        for (int i = 0; i < _slotButtons.Length; i++)
        {
            // A local copy per pass gives each listener its own slot. Capturing i would make all
            // three use its value after the loop.
            int slot = i + 1;
            _slotButtons[i]?.onClick.AddListener(() => SelectSlot(slot, true));
        }
        _upgradeButton?.onClick.AddListener(OnUpgrade);
        _cheatButton?.onClick.AddListener(OnCheatClear);
        _cheatButton?.gameObject.SetActive(GameSystems.isCheat);
        LoadData();
    }

    protected override void OnDestroy()
    {
        if (load != null && EngineContext.CurrentOrNull is { } context) context.Events.Unsubscribe(SkillUpgradeManager.ChangeTabEvent, load);
    }

    /// <summary>
    /// The rows and top levels of all slots have to be cached first, because WriteLevelTexts and
    /// SelectSlot read them.
    /// </summary>
    public void LoadData()
    {
        int hero = Hero;
        var ultimate = DataManager.Get<HeroesCollection>()?.GetById(hero).ultimateSkill ?? 0;
        for (int slot = 1; slot <= 3; slot++)
        {
            var row = SkillUpgradeManager.GetSlotRow(hero, slot);
            _statData[slot - 1] = row;
            _skillLevelMax[slot - 1] = row is { } r && SkillUpgradeListing.LevelsOf(r, ultimate) is { } levels ? levels.LevelCount : 0;
            if (_slotImages[slot - 1] is { } image)
            {
                // Skill pictures are looked up by the hero level that opens the slot, not by the
                // slot number.
                image.sprite = HeroDetailManager.GetHeroSkillImage(hero, SkillUpgradeManager.GetUnlockLevel(slot));
                image.enabled = image.sprite != null;
            }
        }
        WriteLevelTexts();
        // Keeps the player's selected slot, and passes false so that a reload does not raise a
        // message about a locked slot.
        SelectSlot(_slotSelected, false);
        RefreshLocks();
    }

    private void WriteLevelTexts()
    {
        // The localized format gets one ready-made string, such as "3/10" for level 3 of 10.
        for (int slot = 1; slot <= 3; slot++)
            if (_levelTexts[slot - 1] is { } text)
                text.text = GameSystems.FormatString(GameSystems.Localize("level"),
                    new object[] { SkillUpgradeManager.GetSkillLevel(Hero, slot) + "/" + _skillLevelMax[slot - 1] });
    }

    private void RefreshLocks()
    {
        int level = HeroesManager.GetHeroLevel(Hero, true);
        for (int slot = 1; slot <= 3; slot++) _lockIcons[slot - 1]?.SetActive(level < SkillUpgradeManager.GetUnlockLevel(slot));
    }

    /// <summary>
    /// A slot opens exactly at its unlock level: with 20 required, level 19 is locked and level 20
    /// is not.
    /// </summary>
    private static bool IsLocked(int slot) => HeroesManager.GetHeroLevel(Hero, true) < SkillUpgradeManager.GetUnlockLevel(slot);

    private static void ToastLocked(int slot) =>
        GameSystems.ShowSimpleMessage(GameSystems.FormatString(GameSystems.Localize(SkillUpgradeManager.RequiredHeroLevelKey),
            new object[] { SkillUpgradeManager.GetUnlockLevel(slot) }));

    /// <summary>Selects a slot; with messages a locked slot other than the selected one says which hero level opens it.</summary>
    public void SelectSlot(int slot, bool withMessages)
    {
        int hero = Hero;
        // Has to run before _slotSelected changes, as it compares with the old selection. The
        // message does not stop the selection: a locked slot is still shown with its text.
        if (withMessages && slot != _slotSelected && IsLocked(slot)) ToastLocked(slot);
        _slotSelected = slot;
        if (_selectMarker != null && _slotButtons[slot - 1] is { } button)
            _selectMarker.anchoredPosition = ((RectTransform)button.transform).anchoredPosition;
        string name = "", description = "";
        if (_statData[slot - 1] is { } row)
        {
            // The content has the form "Name: text". The part before the colon becomes the title
            // and the part after it the description; without a colon the whole text is the title.
            var parts = HeroDetailManager.GetLevelProgressContent(row, hero).Split(':');
            name = parts[0];
            description = parts.Length > 1 ? parts[1] : "";
        }
        int level = SkillUpgradeManager.GetSkillLevel(hero, slot);
        if (_skillName != null) _skillName.text = name + " - " + GameSystems.FormatString(GameSystems.Localize("level"), new object[] { level });
        var prices = SkillUpgradeManager.GetSlotPrices(hero, slot);
        string listing = "";
        if (_statData[slot - 1] is { } slotRow && prices is { } price)
        {
            var ultimate = DataManager.Get<HeroesCollection>()?.GetById(hero).ultimateSkill ?? 0;
            if (SkillUpgradeListing.LevelsOf(slotRow, ultimate) is { } levels)
            {
                listing = SkillUpgradeListing.Build(levels.Entries, price.mechanicShow, price.localizeSlot, level);
                // Two limits count as the maximum: the end of the skill's list and the star rank
                // cap. With 10 levels and a cap of 5, level 5 already sets the flag.
                _isMaxLevel = level >= levels.LevelCount || level >= StarRankManager.GetMaxSkillLevel(hero);
            }
        }
        // Called after the flag above is set, because ShowCost chooses the button text and the
        // price from it. A slot without prices passes no money type, and a missing next cost
        // becomes 0.
        ShowCost(prices is { } p ? (MoneyTypes)p.costId : MoneyTypes.None, SkillUpgradeManager.GetNextCost(hero, slot) ?? 0);
        // Cuts the first character after the colon, the space in "Name: text". The length check
        // keeps an empty description from being sliced out of range.
        if (_skillContent != null) _skillContent.text = (description.Length > 0 ? description[1..] : "") + "\n\n" + listing;
    }

    private void ShowCost(MoneyTypes money, long price)
    {
        // Hidden first on every call, so a marker from the slot shown before does not stay. It
        // comes back only if the cap check below holds.
        _starCapMarker?.SetActive(false);
        int slot = _slotSelected;
        // The lock wins over every other state: the button says locked, the price is hidden, and
        // neither the cap nor the maximum is looked at.
        if (IsLocked(slot))
        {
            if (_upgradeText != null) _upgradeText.text = GameSystems.Localize(LockedKey);
            _price?.gameObject.SetActive(false);
            return;
        }
        int hero = Hero, level = SkillUpgradeManager.GetSkillLevel(hero, slot);
        // The marker shows only when the star rank is what stops the skill. At level 5 of 10 with
        // a cap of 5 it appears with the current star rank; at 10 of 10 it stays hidden, since
        // more stars would not help.
        if (level < _skillLevelMax[slot - 1] && level >= StarRankManager.GetMaxSkillLevel(hero))
        {
            _starCapMarker?.SetActive(true);
            if (_starCapText != null) _starCapText.text = StarRankManager.GetStarRankLevel(hero).ToString(CultureInfo.CurrentCulture);
        }
        if (_upgradeText != null) _upgradeText.text = GameSystems.Localize(_isMaxLevel ? HeroesManager.LevelMaxKey : UpgradeKey);
        _price?.gameObject.SetActive(!_isMaxLevel);
        if (!_isMaxLevel) _price?.InitData(money, price, useMoneyConvert: true, isValidResource: true);
    }

    public void OnUpgrade()
    {
        int hero = Hero, slot = _slotSelected;
        // Lock and maximum are checked first so that each gives its own message; only an open slot
        // below its limit reaches the upgrade.
        if (IsLocked(slot))
        {
            ToastLocked(slot);
            return;
        }
        if (_isMaxLevel)
        {
            GameSystems.ShowSimpleMessage(GameSystems.Localize(HeroesManager.LevelMaxKey));
            return;
        }
        // When the upgrade is refused, the display stays as it was.
        if (!SkillUpgradeManager.UpgradeSkill(hero, slot, null)) return;
        // Redraws title, listing, maximum flag and next price for the new level. The slot is
        // already the selected one, so passing true raises no lock message. The level texts are
        // separate labels and need their own call.
        SelectSlot(slot, true);
        WriteLevelTexts();
        RefreshLocks();
    }

    private void OnPortal()
    {
        _ = UIManager.Instance.Show(Features.Portal, UIManager.UIGroupName.Modal_Container);
        // The slot is redrawn when the portal closes, so that the price is set up again after
        // whatever the player did there.
        UIManager.Instance.AddActionCloseFeature(Features.Portal, () => SelectSlot(_slotSelected, false));
    }

    private void OnCheatClear()
    {
        // The levels are cleared before the redraw, so the texts and the price below are read from
        // the cleared state.
        SkillUpgradeManager.CheatClearSkillUpgrade(Hero);
        WriteLevelTexts();
        SelectSlot(_slotSelected, true);
    }

    public string SkillNameText => _skillName?.text ?? "";

    public string ContentText => _skillContent?.text ?? "";

    public string UpgradeText => _upgradeText?.text ?? "";

    public bool StarCapShown => _starCapMarker != null && _starCapMarker.activeSelf;
}
