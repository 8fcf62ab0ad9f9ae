/*
 * Fills the detail popup from the piece passed to LoadData and drives the equip, unequip and
 * upgrade buttons. LoadData stores the piece and its rarity first, because the cap, the clamped
 * level, the effect rows and the cost are derived from them in that order. Pressing the upgrade
 * button goes to the hold made in Awake, whose upgrade step passes FillUI along to redraw what
 * depends on the level. Closing by any route emits the equipment item event once the close
 * completes, which is how the slots around the hero learn to recheck their markers.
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
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Config.Items;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Shell.Tutorial;
using static Game.Core.Util.EnumBase;

namespace Game.Equipment.Screens;

/// <summary>
/// One owned piece in full: name, rarity, the level of the slot it fits out of its cap, main stat and effects (those
/// above its rarity dimmed with the rarity they need), its set part, the slot's sockets and the next upgrade's cost;
/// equips or unequips it and upgrades the slot by a tap or a hold.
/// </summary>
/// <remarks>The level shown and raised is the slot's, whether or not this piece is the one in it. Opened while the
/// equipment screen is closed (from a reward's item cell) it only shows the piece.</remarks>
public sealed class EquipmentItemDetailController : FeatureBaseController
{
    public const string UnlockNoticeKey = "jewel_unlock_notice";
    public const string PartKeyFormat = "part_{0}_set";

    public ItemElementController? _itemView;
    public Text? _itemName;
    public Text? _itemRarity;
    public Text? _itemLevel;
    public Text? _partTitle;
    public EquipmentStatInforController? _statInforTemplate;
    public EquipmentStatInforController? _currencyPreview;
    public Button? _equipButon;
    public Button? _unequipButton;
    public Button? _upgradeButton;
    public GameObject? _maxButton;
    public Transform? _effectInforParent;
    public Transform? _partInforParent;
    public JewelElementController?[] _jewelPreview = Array.Empty<JewelElementController?>();
    public GameObject? _notifObject;
    public GameObject? _buttonPanel;
    public GameObject? _socketPanel;
    public GameObject? _upgradeResourcePanel;

    public CurrencyPreviewController? _upgradeCurrency;
    [NonSerialized] private ItemEquipmentResource? _thisItem;
    [NonSerialized] private ItemRarities _thisItemRarity;
    /// <summary>
    /// The slot's level after clamping to this piece's cap. FillLevel is its only writer, and the
    /// effect rows, the cost lookup and the hold's cap test read it, so FillLevel has to run before
    /// them.
    /// </summary>
    [NonSerialized] private int _thisLevel;
    /// <summary>
    /// Copies of the cost entries for the current level, with resNumber already set to that level's
    /// price. It is empty when there is no piece or the lookup failed.
    /// </summary>
    [NonSerialized] private ItemEquipmentUpgradeDetailModel[] _resToUpgrade = Array.Empty<ItemEquipmentUpgradeDetailModel>();
    [NonSerialized] private readonly List<EquipmentStatInforController> effectRows = new();
    [NonSerialized] private readonly List<EquipmentStatInforController> partRows = new();
    [NonSerialized] private EquipmentUpgradeHold? hold;

    public ItemEquipmentResource? Shown => _thisItem;

    public int ShownLevel => _thisLevel;

    public IReadOnlyList<EquipmentStatInforController> EffectRows => effectRows;

    public IReadOnlyList<EquipmentStatInforController> PartRows => partRows;

    /// <summary>The upgrade held by the button's press and release.</summary>
    public EquipmentUpgradeHold? Hold => hold;

    protected override void Awake()
    {
        base.Awake();
        _equipButon?.onClick.AddListener(SetEquipmentAction);
        _unequipButton?.onClick.AddListener(SetUnEquipmentAction);
        _upgradeCurrency ??= _upgradeButton?.GetComponentInChildren<CurrencyPreviewController>();
        // The lambdas read the fields when they are called, so one hold serves whichever piece is
        // loaded later. The first raises the slot and reports whether that worked, the second
        // tells when the cap is reached, and the third saves the player's resources. The cap test
        // sees a new level only after FillUI has run FillLevel.
        hold = new EquipmentUpgradeHold(
            isSave => _thisItem != null && EquipmentManager.UpgradeItem(Slot, FillUI, isSave),
            () => _thisLevel >= Cap,
            static () => PlayerDataManager.PlayerResource.Save(),
            destroyCancellationToken);
        if (_upgradeButton != null)
        {
            _upgradeButton.onPointerDown.AddListener(OnPressDownUpgradeHero);
            _upgradeButton.onPointerUp.AddListener(OnPressUpUpgradeHero);
        }
    }

    private EquipmentTypes Slot => _thisItem?.equipmentType ?? EquipmentTypes.None;

    /// <summary>
    /// The cap comes from the rarity of the shown piece, so two pieces for the same slot can have
    /// different caps.
    /// </summary>
    private int Cap => EquipmentManager.GetLevelLimit(_thisItemRarity);

    /// <summary>
    /// Matched by InventoryId rather than resId, so the test is about this piece and not its item
    /// kind.
    /// </summary>
    private bool IsWorn => _thisItem != null && EquipmentManager.AllItemEquipped.Contains(_thisItem.InventoryId);

    public override void LoadData(object data)
    {
        base.LoadData(data);
        // Other data leaves the fields and views as they were; only the base class has handled it
        // by then.
        if (data is not ItemEquipmentResource item) return;
        _thisItem = item;
        _thisItemRarity = item.Rarity;
        _itemView?.InitData(item, isViewOnly: true, viewQuantity: true, scale: 1f, showLevel: true);
        if (_itemName != null) _itemName.text = GameSystems.Localize("item_" + item.resId.ToString(CultureInfo.InvariantCulture), LocalizeCategory.Equipment);
        if (_itemRarity != null)
            _itemRarity.text = "<color=#" + ColorSystem.ColorToHex(WidgetLooks.RarityColor(item.Rarity)) + ">"
                + GameSystems.Localize("rarity_" + ((int)item.Rarity).ToString(CultureInfo.InvariantCulture)) + "</color>";
        // The level comes first because LoadEffect scales the main stat by it and LoadUpgrade
        // looks the price up with it.
        FillLevel();
        LoadEffect();
        LoadPart();
        LoadUpgrade();
        TutorialContainer.CheckTutorial(Location.EquipmentDetail, true);
        bool worn = IsWorn;
        _equipButon?.gameObject.SetActive(!worn);
        _unequipButton?.gameObject.SetActive(worn);
        FillJewel();
        _notifObject?.SetActive(EquipmentManager.CanUpgrade(Slot));
        if (!UIManager.Instance.GetAllFeatureActivating().ContainsKey(Features.Equipment))
        {
            _buttonPanel?.SetActive(false);
            _upgradeResourcePanel?.SetActive(false);
            _socketPanel?.SetActive(false);
        }
    }

    private void FillLevel()
    {
        int cap = Cap;
        // A slot can be raised further than this piece allows. With the slot at 45 and a cap of
        // 30, the text reads 30/30, the max marker shows and the upgrade button is hidden.
        _thisLevel = Math.Min(EquipmentManager.GetSlotLevel(Slot), cap);
        if (_itemLevel != null) _itemLevel.text = _thisLevel.ToString(CultureInfo.InvariantCulture) + "/" + cap.ToString(CultureInfo.InvariantCulture);
        bool max = _thisLevel >= cap;
        _maxButton?.SetActive(max);
        _upgradeButton?.gameObject.SetActive(!max);
    }

    /// <summary>Refreshes the level, markers, red dot, effects, cost and item cell after an upgrade step.</summary>
    public void FillUI()
    {
        // Name, rarity, set and sockets are not redrawn, since none of them is computed from the
        // slot's level.
        if (_thisItem == null) return;
        FillLevel();
        _notifObject?.SetActive(EquipmentManager.CanUpgrade(Slot));
        LoadEffect();
        LoadUpgrade();
        _itemView?.InitData(_thisItem, isViewOnly: true, viewQuantity: true, scale: 1f, showLevel: true);
    }

    private void LoadEffect()
    {
        Clear(effectRows);
        if (_thisItem == null || !TryRow(_thisItem.resId, out var row) || row.detail is not { } detail) return;
        int rarity = (int)_thisItemRarity;
        // Detail entries are stored by rarity starting at 1, so rarity 3 reads detail[2]. The
        // range check leaves out the main row when the table has no entry for this rarity.
        if (rarity >= 1 && rarity <= detail.Length)
        {
            var main = detail[rarity - 1];
            // No item is passed, so the row can never count as locked, and colorAffect false
            // leaves it without a colour tag.
            NewRow(_effectInforParent, effectRows)?.InitData(BonusMechanicTypes.Stat, (int)main.mainStat, main.mainStatValueType, main.mainStatValue,
                true, _thisLevel, main.mainStatBonus, main.mainStatFormula, false, ItemRarities.None, null, false, 0);
        }
        foreach (var entry in detail)
        {
            // An entry with id 0 carries no effect to list. The remaining entries all get a row,
            // whatever their rarity; the row itself compares entry.rarity with the piece to decide
            // on dimming.
            if (entry.mechanicId == 0) continue;
            NewRow(_effectInforParent, effectRows)?.InitData(entry.mechanicType, entry.mechanicId, entry.mechanicValueType, entry.mechanicValue,
                false, _thisLevel, 0, "", true, entry.rarity, _thisItem, false, entry.skillType);
        }
    }

    private void LoadPart()
    {
        Clear(partRows);
        if (_thisItem == null) return;
        int set = _thisItem.Set;
        int worn = 0;
        // The count takes in whatever GetAllItemEquipment lists with the same Set number, so two
        // matches are shown as "2/4".
        foreach (var piece in PlayerDataManager.PlayerResource.GetAllItemEquipment())
            if (piece.Set == set) worn++;
        if (_partTitle != null)
            _partTitle.text = GameSystems.Localize(string.Format(CultureInfo.InvariantCulture, PartKeyFormat, set), LocalizeCategory.Equipment)
                + " " + worn.ToString(CultureInfo.InvariantCulture) + "/4";
        if (DataManager.Get<ItemEquipmentSetCollection>() is not { } sets || !sets.TryGetById(set, out var bonus)) return;
        // The piece is passed so the row can pick the set's icon. With colorAffect false and isSet
        // true, the Divine argument affects neither colour nor note.
        NewRow(_partInforParent, partRows)?.InitData(bonus.mechanicType, bonus.mechanicId, StatModTypes.None, bonus.mechanicValue,
            false, 0, 0, "", false, ItemRarities.Divine, _thisItem, true, 0);
    }

    private void LoadUpgrade()
    {
        // Cleared first, so an early return or a failed lookup cannot leave the previous level's
        // prices behind.
        _resToUpgrade = Array.Empty<ItemEquipmentUpgradeDetailModel>();
        if (_thisItem == null) return;
        try
        {
            var entries = DataManager.Get<ItemEquipmentUpgradeCollection>()?.GetResToUpgrade(Slot, _thisLevel) ?? Array.Empty<ItemEquipmentUpgradeDetailModel>();
            var copies = new List<ItemEquipmentUpgradeDetailModel>(entries.Length);
            foreach (var entry in entries)
            {
                // An entry without a cost at this level is dropped rather than shown with a price
                // of zero.
                if (entry.CostAt(_thisLevel) is not { } cost) continue;
                // The level's price is written to a clone, because the entry comes from the shared
                // config collection and must keep its own number.
                var copy = (ItemEquipmentUpgradeDetailModel)entry.Clone();
                copy.resNumber = cost.resNumber;
                copies.Add(copy);
            }
            _resToUpgrade = copies.ToArray();
        }
        catch (InvalidOperationException error)
        {
            // The array is assigned last in the try block, so after this error it is still empty
            // and the scroll preview below is hidden.
            Engine.Logging.Debug.LogError($"The item detail has no upgrade cost for {Slot} at level {_thisLevel}: {error.Message}");
        }
        ItemEquipmentUpgradeDetailModel? scroll = null, coin = null;
        foreach (var entry in _resToUpgrade)
        {
            // The first entry that is not coin becomes the scroll cost and the first coin entry
            // the button's price; further ones of either kind are not displayed.
            if (entry.resId != (int)MoneyTypes.Coin) scroll ??= entry;
            else coin ??= entry;
        }
        if (_currencyPreview != null)
        {
            _currencyPreview.gameObject.SetActive(scroll != null);
            if (scroll != null) _currencyPreview.InitUpgardeData(scroll);
        }
        if (coin != null) _upgradeCurrency?.InitData(MoneyTypes.Coin, coin.resNumber);
    }

    /// <summary>Empties every socket view, then shows the slot's jewels and the locks the piece's rarity sets.</summary>
    public void FillJewel()
    {
        if (_thisItem == null) return;
        var item = _thisItem;
        // The first pass resets every view and sets its lock from the rarity alone. Jewels are
        // drawn in a second pass, so a view that gets none does not keep one from an earlier
        // piece.
        for (int socket = 0; socket < _jewelPreview.Length; socket++)
        {
            if (_jewelPreview[socket] is not { } view) continue;
            view.InitNull();
            view.SetOnClickAction(OpenJewelPanel);
            bool open = socket < JewelManager.OpenSockets(item.Rarity);
            view.SetEnable(open);
            if (!open)
            {
                // Socket 0 names Epic, socket 1 Legend and later ones Divine. The variable is
                // declared inside the loop, so each click action keeps its own rarity. These cases
                // must agree with what JewelManager.OpenSockets grants.
                var opening = socket switch { 0 => ItemRarities.Epic, 1 => ItemRarities.Legend, _ => ItemRarities.Divine };
                view.SetOnClickAction(() => ShowUnlockNotice(opening));
            }
        }
        // Jewels belong to the slot, so a piece that is not worn shows its open sockets empty even
        // when the slot holds jewels.
        if (!IsWorn) return;
        var jewels = JewelManager.GetJewelEquipment(Slot);
        if (jewels == null) return;
        foreach (var (socket, jewel) in jewels)
        {
            if (jewel == null || socket < 0 || socket >= _jewelPreview.Length || _jewelPreview[socket] is not { } view) continue;
            // A jewel may sit in a socket that this rarity does not open; that view keeps the lock
            // and the notice from the first pass.
            if (socket >= JewelManager.OpenSockets(item.Rarity)) continue;
            view.InitData(jewel, showLevel: true, scale: 1f);
            view.SetOnClickAction(OpenJewelPanel);
        }
    }

    /// <summary>"jewel_unlock_notice" naming the rarity that opens a shut socket.</summary>
    public static void ShowUnlockNotice(ItemRarities opening)
    {
        // The enum name in lower case is the text key, so Epic is looked up as "epic" and renaming
        // a member would break the lookup.
        string name = GameSystems.Localize(opening.ToString().ToLowerInvariant(), LocalizeCategory.Equipment);
        GameSystems.ShowSimpleMessage(GameSystems.FormatString(GameSystems.Localize(UnlockNoticeKey, LocalizeCategory.Equipment), new object?[] { name }));
    }

    private void OpenJewelPanel()
    {
        // Without a worn piece a tap on an open socket does nothing. The piece is held in a local,
        // so the last call does not depend on the field after closing.
        if (_thisItem is not { } item || !IsWorn) return;
        CloseMe();
        EquipmentManager.Controller?.ChangeTab(EquipmentTabPages.Jewel);
        JewelManager.ShowJewelItemEquipment(item);
    }

    public void SetEquipmentAction()
    {
        // Equipping comes before closing, so listeners to the event sent by CloseMe already find
        // the new state.
        if (_thisItem != null) EquipmentManager.EquipItem(_thisItem);
        CloseMe();
    }

    public void SetUnEquipmentAction()
    {
        if (_thisItem != null) EquipmentManager.UnEquipItem(Slot);
        CloseMe();
    }

    public void OnPressDownUpgradeHero() => hold?.OnPressDown();

    public void OnPressUpUpgradeHero() => hold?.OnPressUp();

    public override void CloseMe(Action? completeAction = null)
    {
        base.CloseMe(() =>
        {
            // The caller's action runs before the event, so anything it changes is in place when
            // the listeners react.
            completeAction?.Invoke();
            EngineContext.Current.Events.Emit(EquipmentManager.EquipmentItemEvent);
        });
    }

    private EquipmentStatInforController? NewRow(Transform? parent, List<EquipmentStatInforController> rows)
    {
        // A missing template or parent yields null and adds nothing to the list; callers use ?.
        // and simply skip that row.
        if (_statInforTemplate == null || parent == null) return null;
        var row = EngineObject.Instantiate(_statInforTemplate.gameObject, parent).GetComponent<EquipmentStatInforController>()!;
        row.gameObject.SetActive(true);
        rows.Add(row);
        return row;
    }

    private static void Clear(List<EquipmentStatInforController> rows)
    {
        foreach (var row in rows)
        {
            // Hidden before Destroy, so an old row is out of sight beside the new ones however
            // late the engine removes it.
            row.gameObject.SetActive(false);
            EngineObject.Destroy(row.gameObject);
        }
        rows.Clear();
    }

    private static bool TryRow(int itemId, out ItemEquipmentModel row)
    {
        // The out value is left at default when the table is missing, so callers may read it only
        // after a true result.
        row = default;
        return DataManager.Get<ItemEquipmentCollection>() is { } table && table.TryGetById(itemId, out row);
    }
}
