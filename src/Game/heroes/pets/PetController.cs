/*
 * Runs the pet screen around two separate values: the pet being shown, PetManager.PetChoosed, and
 * the pet taken along, PlayerData.PetSelected. LoadData sets the shown pet, creates the list rows
 * and then fills the detail area. After that the buttons only call PetManager, and its events lead
 * back here: a choice or a purchase runs RefreshDetail, a selection just RefreshSelection. The
 * public fields are wired by PetScreenTemplate and are checked for null before use, so a layout
 * lacking one of them still works.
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
using Game.Data.Config.Features.Pet;
using Game.Data.Config.Passives;
using Game.Data.Config.Skills;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Data.Texts;
using Game.Economy.Iap;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Pets;

/// <summary>The pet screen: the list (owned first, then by index) and the shown pet's figure, bonus lines, battle skill,
/// and select, unselect or buy by its way of purchase.</summary>
/// <remarks>All rules come from <see cref="PetManager"/>; the buttons are offered only where the rules accept them.</remarks>
public sealed class PetController : FeatureBaseController
{
    public const string SelectedTitleKey = "selected_title";
    public const string SelectTitleKey = "select_title";
    public const string ViewAdsKey = "view_ads";
    /// <summary>
    /// Used by the list rows for ad pets, while the buy button of the same pet shows ViewAdsKey.
    /// </summary>
    public const string UnlockWithAdsKey = "unlock_with_ads";
    public const string UnlockEventKey = "hero_unlock_event";

    public PetItemController? _petItemTemplate;
    public Transform? _listParent;
    public PetItemInforController? _inforTemplate;
    public Transform? _inforParent;
    public Image? _figure;
    public Text? _petName;
    public Button? _purchaseButton;
    public CurrencyPreviewController? _purchasePrice;
    public Button? _selectButton;
    public Text? _selectText;
    public Button? _unselectButton;
    public GameObject? _battleSkillBlock;
    public Text? _battleSkillName;
    public Image? _battleSkillIcon;
    public Button? _battleSkillInfo;

    [NonSerialized] private readonly List<PetItemController> items = new();
    /// <summary>
    /// Kept in fields so that OnDestroy hands back the very delegates that Awake subscribed. They
    /// are null until Awake has run.
    /// </summary>
    [NonSerialized] private Action? refreshDetail;
    [NonSerialized] private Action? refreshSelection;

    public IReadOnlyList<PetItemController> Items => items;

    protected override void Awake()
    {
        base.Awake();
        refreshDetail = RefreshDetail;
        refreshSelection = RefreshSelection;
        var events = EngineContext.Current.Events;
        events.Subscribe(PetManager.PetChooseEvent, refreshDetail);
        events.Subscribe(PetManager.PetPurchasedEvent, refreshDetail);
        // A new selection changes neither the figure nor the bonus lines, so it gets the lighter
        // refresh.
        events.Subscribe(PetManager.PetSelectedEvent, refreshSelection);
        _purchaseButton?.onClick.AddListener(() => PetManager.PurchasePet(0));
        _selectButton?.onClick.AddListener(() => PetManager.Module?.SetPetSelected(0));
        _unselectButton?.onClick.AddListener(() => PetManager.Module?.UnSelectPet());
        _battleSkillInfo?.onClick.AddListener(ShowBattleSkillInfo);
    }

    protected override void OnDestroy()
    {
        // The context may already be gone when the screen is destroyed, hence CurrentOrNull. A
        // non-null refreshDetail shows that Awake got past its assignments, which is why
        // refreshSelection can be taken as set too.
        if (EngineContext.CurrentOrNull is { } context && refreshDetail != null)
        {
            context.Events.Unsubscribe(PetManager.PetChooseEvent, refreshDetail);
            context.Events.Unsubscribe(PetManager.PetPurchasedEvent, refreshDetail);
            context.Events.Unsubscribe(PetManager.PetSelectedEvent, refreshSelection!);
        }
        base.OnDestroy();
    }

    public override void LoadData()
    {
        base.LoadData();
        int selected = PetManager.PlayerData.PetSelected;
        // A selected id of 0 means no pet is taken along, and the screen then opens on pet 1; with
        // pet 4 selected it opens on pet 4. This must come before the rows are made, because their
        // InitData compares PetChoosed with their own id to set the shown mark.
        PetManager.PetChoosed = selected != 0 ? selected : 1;
        if (_petItemTemplate != null && _listParent != null)
            foreach (var row in ListOrder())
            {
                var item = EngineObject.Instantiate(_petItemTemplate.gameObject, _listParent).GetComponent<PetItemController>()!;
                // The copy comes from an inactive prototype and has to be switched on.
                item.gameObject.SetActive(true);
                item.InitData(row);
                items.Add(item);
            }
        RefreshDetail();
    }

    /// <summary>The active pets, owned first, then by index.</summary>
    public static List<PetModel> ListOrder()
    {
        var rows = DataManager.Get<PetCollection>()?.GetAll() ?? new List<PetModel>();
        // Owned pets get sort key 0 and the others 1. With indexes 1, 2 and 3 and only the third
        // pet owned, the order is 3, 1, 2. LoadData reads this order once, so a purchase updates
        // the marks on a row but does not move it.
        return rows.OrderBy(row => PetManager.IsOwned(row.id) ? 0 : 1).ThenBy(row => row.index).ToList();
    }

    /// <summary>
    /// Redraws everything that depends on the shown pet. It ends with RefreshSelection, since the
    /// select and unselect buttons depend on that pet as well.
    /// </summary>
    private void RefreshDetail()
    {
        int id = PetManager.PetChoosed;
        var row = PetManager.GetRow(id);
        if (_figure != null)
        {
            _figure.sprite = PetManager.GetPetImage(id);
            // Without a picture the image is switched off, so no empty rectangle is drawn.
            _figure.enabled = _figure.sprite != null;
        }
        if (_petName != null) _petName.text = GameSystems.Localize(row.name ?? "");
        FillBonusLines(row);
        bool owned = PetManager.IsOwned(id);
        // Select and Buy occupy the same place in the layout, so ownership turns on one and turns
        // off the other.
        if (_selectButton != null) _selectButton.gameObject.SetActive(owned);
        if (_purchaseButton != null)
        {
            _purchaseButton.gameObject.SetActive(!owned);
            // Pets of type None or Event cannot be bought here: the button stays visible but does
            // not react.
            _purchaseButton.interactable = row.purchaseType is not (PurchaseType.None or PurchaseType.Event);
        }
        if (!owned) SetPurchasePrice(row);
        FillBattleSkill(row);
        RefreshSelection();
    }

    private void FillBonusLines(PetModel row)
    {
        if (_inforParent == null || _inforTemplate == null) return;
        // Detaching a child shortens the list, so the loop runs from the end: with three children
        // it takes 2, 1, 0 and no index is skipped.
        for (int i = _inforParent.childCount - 1; i >= 0; i--)
        {
            var child = _inforParent.GetChild(i).gameObject;
            child.SetActive(false);
            // Detaching removes the old line from the column at once, whenever Destroy takes
            // effect, so old and new lines are not laid out together.
            child.transform.SetParent(null, false);
            Destroy(child);
        }
        foreach (var mechanic in row.mechanics ?? [])
        {
            // Battle skills have their own block, filled by FillBattleSkill, and would otherwise
            // appear twice.
            if (mechanic.isBattleSkill) continue;
            var line = EngineObject.Instantiate(_inforTemplate.gameObject, _inforParent).GetComponent<PetItemInforController>()!;
            line.gameObject.SetActive(true);
            line.InitData(Icon(mechanic), PetManager.GetLevelProgressContent(mechanic));
        }
    }

    private void SetPurchasePrice(PetModel row)
    {
        if (_purchasePrice == null) return;
        switch (row.purchaseType)
        {
            case PurchaseType.Ads:
                _purchasePrice.InitData(MoneyTypes.Ads, GameSystems.Localize(ViewAdsKey));
                break;
            case PurchaseType.Currency:
                // A missing cost is read as resource id 0 and amount 0. A cost of 500 of resource
                // 2 is passed on as (MoneyTypes)2 and 500.
                _purchasePrice.InitData((MoneyTypes)(row.cost?.resId ?? 0), row.cost?.resNumber ?? 0);
                break;
            case PurchaseType.IAP:
                // The store's price text alone: the price widget has no currency picture for it.
                _purchasePrice.InitData(MoneyTypes.None, InAppManager.GetPriceStringById(row.ProductId()));
                break;
            case PurchaseType.Event:
                _purchasePrice.InitData(MoneyTypes.None, GameSystems.Localize(UnlockEventKey));
                break;
        }
    }

    private void FillBattleSkill(PetModel row)
    {
        var skill = BattleSkill(row);
        if (_battleSkillBlock != null) _battleSkillBlock.SetActive(skill != null);
        // With no battle skill the block has just been hidden, so the name and icon from the
        // previous pet can stay in it unseen.
        if (skill is not { } mechanic) return;
        if (_battleSkillName != null) _battleSkillName.text = BattleSkillName(mechanic);
        if (_battleSkillIcon != null)
        {
            _battleSkillIcon.sprite = Icon(mechanic);
            _battleSkillIcon.enabled = _battleSkillIcon.sprite != null;
        }
    }

    /// <summary>
    /// Takes the first marked mechanic in config order; null means the pet has none, or has no
    /// mechanics list.
    /// </summary>
    private static PetMechanicModel? BattleSkill(PetModel row)
    {
        foreach (var mechanic in row.mechanics ?? [])
            if (mechanic.isBattleSkill) return mechanic;
        return null;
    }

    /// <summary>
    /// The id is looked up in the skill table for type Skill and in the passive table for any other
    /// type. A missing table or name leads to an empty key.
    /// </summary>
    private static string BattleSkillName(PetMechanicModel mechanic) => mechanic.mechanicType == BonusMechanicTypes.Skill
        ? GameSystems.Localize(DataManager.Get<SkillInfoCollection>()?.GetById(mechanic.mechanicId).name ?? "", LocalizeCategory.Skill)
        : GameSystems.Localize(DataManager.Get<PassiveInfoCollection>()?.GetById(mechanic.mechanicId).name ?? "", LocalizeCategory.Passive);

    private void ShowBattleSkillInfo()
    {
        // The pet is read at the moment of the click, so the one listener added in Awake serves
        // whichever pet is shown.
        if (BattleSkill(PetManager.GetRow(PetManager.PetChoosed)) is not { } mechanic) return;
        GameSystems.ShowMessage(PetManager.GetLevelProgressContent(mechanic), BattleSkillName(mechanic));
    }

    /// <summary>
    /// What mechanicId refers to depends on the type: a stat, a skill or a passive. Other types
    /// give null, and the callers then hide the icon.
    /// </summary>
    private static Engine.Graphics.Sprite? Icon(PetMechanicModel mechanic) => mechanic.mechanicType switch
    {
        BonusMechanicTypes.Stat or BonusMechanicTypes.StatAll => StatManager.GetStatIcon((RPGStatType)mechanic.mechanicId),
        BonusMechanicTypes.Skill => PlayerResource.GetSkillImage(mechanic.mechanicId),
        BonusMechanicTypes.Passive => PlayerResource.GetPassiveImage(mechanic.mechanicId),
        _ => null,
    };

    private void RefreshSelection()
    {
        // With pet 3 selected, showing pet 3 gives the "selected" label, a disabled Select button
        // and a visible Unselect; showing pet 4 gives an enabled Select button and no Unselect.
        bool selected = PetManager.PetChoosed == PetManager.PlayerData.PetSelected;
        if (_selectText != null) _selectText.text = GameSystems.Localize(selected ? SelectedTitleKey : SelectTitleKey);
        if (_selectButton != null) _selectButton.interactable = !selected;
        if (_unselectButton != null) _unselectButton.gameObject.SetActive(selected && PetManager.IsOwned(PetManager.PetChoosed));
    }
}
