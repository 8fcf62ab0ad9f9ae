using System.Globalization;
using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Widgets;
using Game.Data.Config;
using Game.Data.Config.Skills;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Data.Stats;
using Game.Data.Texts;
using Game.Economy.Iap;
using Game.Skills.Framework;
using Game.Skills.Passives;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.SkillForge;

/// <summary>
/// The forge panel of the skill detail screen: the two currencies, one row per floor, the selected node's name, text and
/// picture, and its button: buy the next floor, switch a bought one, or a toast for a floor further up.
/// </summary>
/// <remarks>Every purchase and switch is judged again by <see cref="SkillDetailManager"/>; this panel only chooses what to ask for.</remarks>
public sealed class SkillDetailForgeController : Behaviour, ISkillForgePanel
{
    public const string ActiveKey = "active";
    public const string UnlockKey = "unlock";

    public CurrencyPreviewController? _currenciesPreview;
    public Text? _statName;
    public Text? _statDes;
    public Image? _statPreviewImg;
    public Image? _statPreviewImgBackground;
    public Button? _activeButton;
    public Button? _lockButton;
    public CurrencyPreviewController? _costActive;
    public SkillDetailForgeItemController? _skillFloorItemTemplate;
    public Transform? _itemParent;
    public Text? _unlockText;
    public Button? _openPackButton;
    public Image? _packImage;

    [NonSerialized] private SkillForgeModel _thisData;
    [NonSerialized] private int _skillId;
    [NonSerialized] private bool built;
    [NonSerialized] private Action updateCurrencies = null!;
    [NonSerialized] private readonly List<SkillDetailForgeItemController> rows = new();

    /// <summary>The floor rows, in table order.</summary>
    public IReadOnlyList<SkillDetailForgeItemController> Rows => rows;

    /// <summary>The node the panel shows; the all-zero node before any is selected.</summary>
    public SkillForgeDetailModel ShownNode { get; private set; }

    protected override void Awake()
    {
        SkillDetailManager.ForceController = this;
        updateCurrencies = UpdateCurrencies;
        _lockButton?.onClick.AddListener(static () => DataServices.Toasts.ShowSimpleMessage(SkillDetailManager.SkillNotUnlockKey, LocalizeCategory.Common));
    }

    protected override void OnEnable()
    {
        EngineContext.Current.Events.Subscribe(InAppManager.PurchasedIapSuccessEvent, updateCurrencies);
        Show();
    }

    protected override void OnDisable() =>
        EngineContext.CurrentOrNull?.Events.Unsubscribe(InAppManager.PurchasedIapSuccessEvent, updateCurrencies);

    // A closed page's panel is gone: the rules must not draw on it.
    protected override void OnDestroy()
    {
        if (ReferenceEquals(SkillDetailManager.ForceController, this)) SkillDetailManager.ForceController = null;
    }

    /// <summary>Takes the skill to forge and shows it; the pack button opens that skill's pack.</summary>
    public void SetSkillId(int skillId)
    {
        _skillId = skillId;
        if (_openPackButton != null)
        {
            _openPackButton.onClick.RemoveAllListeners();
            _openPackButton.onClick.AddListener(() => SkillForgePackManager.OpenPack(skillId));
        }
        if (isActiveAndEnabled) Show();
    }

    private void Show()
    {
        if (_skillId == 0) return;
        SetUp();
        bool pack = SkillForgePackManager.CanShowPackButton(_skillId);
        _openPackButton?.gameObject.SetActive(pack);
        if (pack && _packImage != null)
        {
            var row = SkillForgePackManager.FirstPack(_skillId);
            var first = row?.rewards is { Length: > 0 } rewards ? rewards[0] : null;
            _packImage.sprite = first != null ? PlayerResource.GetResImage(first.resType, first.resId) : null;
            _packImage.enabled = _packImage.sprite != null;
        }
    }

    // Built once per panel: the rows of a panel that showed a skill stay with it.
    private void SetUp()
    {
        if (built) return;
        built = true;
        _thisData = DataManager.Get<SkillForgeCollection>()?.GetBySkillId(_skillId) ?? default;
        UpdateCurrencies();
        var floors = _thisData.floors ?? [];
        if (_skillFloorItemTemplate != null && _itemParent != null)
            for (int i = 0; i < floors.Length; i++)
            {
                var row = Instantiate(_skillFloorItemTemplate.gameObject, _itemParent).GetComponent<SkillDetailForgeItemController>()!;
                row.gameObject.name = SkillDetailTemplate.FloorName(floors[i].floor);
                // Floor 1 sits at the bottom, each later floor above it.
                row.transform.SetAsFirstSibling();
                row.gameObject.SetActive(true);
                row.InitData(floors[i], i == 0, i == floors.Length - 1);
                rows.Add(row);
            }
        SkillDetailManager.UpdateSkillForceVerticalBar();
    }

    /// <summary>Shows the held stones and forge currency.</summary>
    public void UpdateCurrencies()
    {
        if (_currenciesPreview == null || _thisData.skillId == 0) return;
        _currenciesPreview.InitData(new List<Resource>
        {
            Held(MoneyTypes.EnlightenedStones),
            Held((MoneyTypes)_thisData.moneyUnlockId),
        });
    }

    public void ShowStatInfor(SkillForgeFloorModel floor, SkillForgeDetailModel node)
    {
        ShownNode = node;
        if (_statName != null) _statName.text = GameSystems.Localize(node.name ?? "", LocalizeCategory.Stats);
        if (_statDes != null) _statDes.text = NodeText(node);
        if (_statPreviewImg != null)
        {
            _statPreviewImg.sprite = SkillDetailManager.GetSkillForgeImage(node);
            _statPreviewImg.enabled = _statPreviewImg.sprite != null;
        }
        if (_statPreviewImgBackground != null && SkillDetailManager.GetForgeBackground(node.rarity) is { } frame) _statPreviewImgBackground.sprite = frame;
        UpdateUIState(floor, node);
    }

    /// <summary>The button for the node: buy, switch, or the toast of a floor further up; the lock for a skill not discovered.</summary>
    public void UpdateUIState(SkillForgeFloorModel floor, SkillForgeDetailModel node)
    {
        bool bought = SkillDetailManager.IsPurchase(_thisData, floor);
        bool buyable = SkillDetailManager.IsBuyable(_thisData, floor);
        if (_costActive != null)
        {
            _costActive.gameObject.SetActive(buyable && !bought);
            if (buyable && !bought) _costActive.InitData((MoneyTypes)_thisData.moneyUnlockId, floor.cost);
        }
        if (_unlockText != null)
            _unlockText.text = GameSystems.Localize(bought ? ActiveKey : buyable ? UnlockKey : SkillDetailManager.PurchasePreviousKey, LocalizeCategory.Common);
        bool discovered = CollectionService.IsDiscovery(ItemCollectionType.Weapon, _skillId) || CollectionService.IsDiscovery(ItemCollectionType.HeroWeapon, _skillId);
        _lockButton?.gameObject.SetActive(!discovered);
        _activeButton?.gameObject.SetActive(discovered);
        if (!discovered || _activeButton == null) return;
        _activeButton.onClick.RemoveAllListeners();
        var forge = _thisData;
        Action again = () => UpdateUIState(floor, node);
        if (bought) _activeButton.onClick.AddListener(() => SkillDetailManager.ActiveSkillForge(forge, floor, node, again));
        else if (!buyable) _activeButton.onClick.AddListener(static () => DataServices.Toasts.ShowSimpleMessage(SkillDetailManager.PurchasePreviousKey, LocalizeCategory.Common));
        else _activeButton.onClick.AddListener(() => SkillDetailManager.UnlockSkillForge(forge, floor, node, again));
    }

    /// <summary>The node's text: whom it serves ("Skill", "Hero" …), then what it gives.</summary>
    public static string NodeText(SkillForgeDetailModel node) =>
        GameSystems.Localize(ForgeTypeKey(node.skillForgeType), LocalizeCategory.Stats) + ": " + Description(node);

    public static string ForgeTypeKey(SkillForgeTypes type) => type switch
    {
        SkillForgeTypes.Base => "base",
        SkillForgeTypes.Evo => "evo",
        SkillForgeTypes.BaseEvo => "base_evo",
        _ => "all",
    };

    private static string Description(SkillForgeDetailModel node) => node.mechanicType switch
    {
        BonusMechanicTypes.None => GameSystems.Localize(node.customContent ?? "", LocalizeCategory.Skill),
        BonusMechanicTypes.Stat or BonusMechanicTypes.StatAll => StatText(node),
        BonusMechanicTypes.Skill => SkillManager.GetSkillInfor(node.mechanicId, (int)node.mechanicValue),
        BonusMechanicTypes.Passive => PassiveManager.GetPassiveInfor(node.mechanicId, (int)node.mechanicValue),
        _ => "",
    };

    // Worked in double from the stored single: 0.1 shows as "10", not as the single's "10.000000149".
    private static string StatText(SkillForgeDetailModel node)
    {
        bool percent = node.mechanicValueType == StatModTypes.Percent;
        double value = Math.Round((double)node.mechanicValue * (percent ? 100 : 1), 2, MidpointRounding.ToEven);
        string stat = GameSystems.Localize(((RPGStatType)node.mechanicId).ToString().ToLowerInvariant(), LocalizeCategory.Stats);
        return (node.mechanicValue > 0 ? "+" : "") + value.ToString("0.##", CultureInfo.InvariantCulture) + (percent ? "% " : " ") + stat;
    }

    private static Resource Held(MoneyTypes money) => new(ResourceTypes.Money, (int)money, PlayerResource.GetCurrencyValue(money));
}
