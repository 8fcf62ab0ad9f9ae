/*
 * Shows one jewel in a popup and offers to socket it or take it out. LoadData accepts either a
 * JewelDetailRequest or a bare jewel, fills the texts and decides which button is visible. The two
 * button handlers pass the remembered jewel to JewelManager, along with a callback that closes the
 * popup.
 */
using System.Globalization;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Data.Config;
using Game.Data.Config.Items;
using Game.Data.Rewards;
using Game.Data.Texts;
using static Game.Core.Util.EnumBase;

namespace Game.Equipment.Screens;

/// <summary>One jewel: its type, name, level out of 12 and effect, with a button that sockets it or takes it out.</summary>
/// <remarks>The buttons show only while the equipment screen is open and the jewel pack screen is not; a special jewel
/// already socketed elsewhere shows a warning instead of the socket button.</remarks>
public sealed class JewelDetailController : FeatureBaseController
{
    /// <summary>
    /// Used here only for the label, so a jewel of level 3 reads "3/12" inside the localized text.
    /// </summary>
    public const int MaxLevel = 12;

    public Button? _equipButton;
    public Button? _unEquipButton;
    public GameObject? _buttonGroup;
    public Text? _typeText;
    public Text? _nameText;
    public Text? _levelText;
    public Text? _contentText;
    public GameObject? _warningText;
    public ItemElementController? _itemElementView;

    [NonSerialized] private ItemJewelResource? _thisItem;

    public ItemJewelResource? Shown => _thisItem;

    protected override void Awake()
    {
        base.Awake();
        _equipButton?.onClick.AddListener(OnEquip);
        _unEquipButton?.onClick.AddListener(OnUnEquip);
    }

    public override void LoadData(object data)
    {
        base.LoadData(data);
        // A bare jewel counts as one that can't be socketed, so it gets the button that takes it
        // out.
        var (jewel, canSocket) = data switch
        {
            JewelDetailRequest request => (request.Jewel, request.CanSocket),
            ItemJewelResource alone => (alone, false),
            _ => (null, false),
        };
        // Data of another kind, or a request without a jewel, leaves the previous jewel and its
        // texts in place.
        if (jewel == null) return;
        _thisItem = jewel;
        _itemElementView?.InitData(jewel, isViewOnly: true, showLevel: true, scale: 1f);
        if (_levelText != null)
            _levelText.text = GameSystems.FormatString(GameSystems.Localize("level", LocalizeCategory.Equipment),
                new object?[] { jewel.Level.ToString(CultureInfo.InvariantCulture) + "/" + MaxLevel.ToString(CultureInfo.InvariantCulture) });
        // Falls back to type 0 when the table or the jewel's row is missing, which gives the key
        // "jewel_type_0".
        int type = DataManager.Get<ItemJewelCollection>() is { } table && table.TryGetById(jewel.resId, out var row) ? row.jewelType : 0;
        if (_typeText != null) _typeText.text = GameSystems.Localize("jewel_type_" + type.ToString(CultureInfo.InvariantCulture), LocalizeCategory.Equipment);
        if (_nameText != null) _nameText.text = GameSystems.Localize("item_" + jewel.resId.ToString(CultureInfo.InvariantCulture), LocalizeCategory.Equipment);
        if (_contentText != null) _contentText.text = JewelManager.GetJewelContent(jewel);
        // Exactly one of the two buttons is switched on here; the group below can still hide both.
        _equipButton?.gameObject.SetActive(canSocket);
        _unEquipButton?.gameObject.SetActive(!canSocket);
        var open = UIManager.Instance.GetAllFeatureActivating();
        _buttonGroup?.SetActive(open.ContainsKey(Features.Equipment) && !open.ContainsKey(Features.JewelPack));
        _warningText?.SetActive(false);
        // Runs after the buttons are set because it overrides them: a jewel that JewelManager
        // refuses loses its socket button and shows the warning.
        if (canSocket && !JewelManager.CanEquipJewel(jewel))
        {
            _equipButton?.gameObject.SetActive(false);
            _warningText?.SetActive(true);
        }
    }

    public void OnEquip()
    {
        if (_thisItem != null) JewelManager.EquipJewel(_thisItem, () => CloseMe());
    }

    public void OnUnEquip()
    {
        // The popup doesn't store which slot holds the jewel, so it passes None instead of a slot.
        if (_thisItem != null) JewelManager.UnEquipJewel(_thisItem, () => CloseMe(), EquipmentTypes.None, true);
    }
}
