/*
 * Shows one worn piece with its level, sockets and jewel effects, and animates its own opening and
 * closing. Awake registers the panel with JewelManager and hides it; Show then activates it, which
 * starts the opening tween in OnEnable, and ShowItem stores the piece and fills the texts.
 * FillJewel can run alone to refresh the sockets of the stored piece. Close ends a running swap
 * first and deactivates the object only when the closing tween completes.
 */
using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Core.Util;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Equipment.Jewels;
using static Game.Core.Util.EnumBase;

namespace Game.Equipment.Screens;

/// <summary>The jewel panel of a worn piece inside the jewel page: the piece, its three sockets with their locks and
/// the effect lines of its jewels. It scales in when shown and out when closed.</summary>
public sealed class JewelItemEquipmentInforController : Behaviour, IJewelPanel
{
    public const float ScaleSeconds = 0.3f;

    public ItemElementController? _itemPreview;
    public Text? _itemName;
    public Text? _itemRarity;
    public Text? _itemLevel;
    public Text? _effectContent;
    public GameObject? _emptyText;
    /// <summary>
    /// The index is the socket number, the same number that keys the slot's socket map; null
    /// entries are skipped.
    /// </summary>
    public JewelElementController?[] _jewelPreview = Array.Empty<JewelElementController?>();
    public Button? _closeButton;

    /// <summary>
    /// Closing does not clear it, so FillJewel still works on the last piece while the panel is
    /// hidden.
    /// </summary>
    [NonSerialized] public ItemEquipmentResource? ThisItem;
    [NonSerialized] private Tween scaleTween;

    public bool IsShown => EngineObject.IsAliveRef(this) && gameObject.activeInHierarchy;

    public ItemEquipmentResource? Item => ThisItem;

    protected override void Awake()
    {
        JewelManager.JewelItemEquipmentInfor = this;
        _closeButton?.onClick.AddListener(Close);
        gameObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        // Opening and closing share one tween field, and each kills the running tween first, so
        // that two tweens do not pull at the same scale when the player is quick.
        scaleTween.Kill();
        transform.localScale = new Vector3(0.01f, 0.01f, 1);
        scaleTween = transform.DOScale(1f, ScaleSeconds).SetEase(Ease.OutBack);
    }

    public void Show(ItemEquipmentResource item)
    {
        if (!EngineObject.IsAliveRef(this)) return;
        // Activation comes before filling. On a panel that is already active OnEnable does not run
        // again, so only the content changes, without a new animation.
        gameObject.SetActive(true);
        ShowItem(item);
    }

    public void ShowItem(ItemEquipmentResource item)
    {
        ThisItem = item;
        _itemPreview?.InitData(item, isViewOnly: true, showLevel: true, scale: 1f);
        if (_itemName != null) _itemName.text = GameSystems.Localize("item_" + item.resId.ToString(CultureInfo.InvariantCulture), LocalizeCategory.Equipment);
        if (_itemRarity != null)
            _itemRarity.text = "<color=#" + ColorSystem.ColorToHex(WidgetLooks.RarityColor(item.Rarity)) + ">"
                + GameSystems.Localize("rarity_" + ((int)item.Rarity).ToString(CultureInfo.InvariantCulture)) + "</color>";
        int cap = EquipmentManager.GetLevelLimit(item.Rarity);
        // The level belongs to the equipment slot, not to the piece, and is cut to the limit of
        // the piece's rarity: a slot at 40 with a limit of 30 reads 30/30.
        int level = Math.Min(EquipmentManager.GetSlotLevel(item.equipmentType), cap);
        if (_itemLevel != null) _itemLevel.text = level.ToString(CultureInfo.InvariantCulture) + "/" + cap.ToString(CultureInfo.InvariantCulture);
        FillJewel();
    }

    /// <summary>Refills the sockets and the effect lines from the slot's socket map.</summary>
    public void FillJewel()
    {
        if (ThisItem is not { } item) return;
        var effects = "";
        int open = JewelManager.OpenSockets(item.Rarity);
        for (int socket = 0; socket < _jewelPreview.Length; socket++)
        {
            if (_jewelPreview[socket] is not { } view) continue;
            // The first pass empties every socket, so a jewel taken out since the last fill
            // disappears along with its tap action.
            view.InitNull();
            view.SetOnClickAction(null);
            view.SetEnable(socket < open);
            if (socket >= open)
            {
                // Names the rarity that opens this socket, and has to agree with OpenSockets. With
                // one open socket, a tap on socket 1 names Legend and a tap on socket 2 names
                // Divine.
                var opening = socket switch { 0 => ItemRarities.Epic, 1 => ItemRarities.Legend, _ => ItemRarities.Divine };
                view.SetOnClickAction(() => EquipmentItemDetailController.ShowUnlockNotice(opening));
            }
        }
        var jewels = JewelManager.GetJewelEquipment(item.equipmentType);
        if (jewels != null)
        {
            foreach (var (socket, jewel) in jewels)
            {
                if (jewel == null) continue;
                string line = JewelManager.GetJewelContent(jewel);
                effects = effects.Length == 0 ? line : effects + "\n" + line;
                // The effect line is added before this check, so a jewel whose socket has no view
                // still counts in the text.
                if (socket < 0 || socket >= _jewelPreview.Length || _jewelPreview[socket] is not { } view) continue;
                view.InitData(jewel, showLevel: true, scale: 1f);
                var shown = jewel;
                // Replaces the action of the first pass. The false makes the detail screen offer
                // taking out.
                view.SetOnClickAction(() => _ = UIManager.Instance.Show(Features.JewelDetail, UIManager.UIGroupName.Modal_Container, false, new JewelDetailRequest(shown, false)));
            }
        }
        if (_effectContent != null) _effectContent.text = effects;
        _emptyText?.SetActive(effects.Length == 0);
    }

    /// <summary>Ends swap mode, then scales out and hides.</summary>
    public void Close()
    {
        // Runs before the active check, so a waiting swap is cancelled even when the panel is
        // already hidden.
        if (JewelManager.JewelControl is JewelController page && EngineObject.IsAliveRef(page)) page.OnCancelSwapJewel();
        if (!gameObject.activeSelf) return;
        scaleTween.Kill();
        scaleTween = transform.DOScale(0f, ScaleSeconds).SetEase(Ease.InBack).OnComplete(() =>
        {
            // The object may be destroyed while the tween runs.
            if (EngineObject.IsAliveRef(this)) gameObject.SetActive(false);
        });
    }
}
