/*
 * Extends the shared item cell into a jewel socket with a lock icon and a swap highlight. Once
 * created, the socket listens on the event bus: the swap start event lights the highlight and the
 * end event puts it out, until destruction removes both handlers. A tap depends on the static
 * JewelManager.JewelForSwap: with no jewel waiting the cell acts as a plain item cell, otherwise
 * the tap tries the swap.
 */
using Engine.Hosting;
using Engine.Objects;
using Game.Core.UI;
using Game.Core.UI.Widgets;
using Game.Data.Rewards;

namespace Game.Equipment.Screens;

/// <summary>One jewel socket of an item: its jewel or empty, a lock while the item's rarity keeps it shut, and a
/// highlight in swap mode, where a tap on a socketed jewel swaps it for the waiting one.</summary>
public sealed class JewelElementController : ItemElementController
{
    public const string CannotEquipKey = "jewel_cannot_equip";

    public GameObject? _lockIcon;
    public GameObject? _highLightObject;

    /// <summary>
    /// Both delegates are kept because Unsubscribe needs the very instances given to Subscribe; a
    /// new lambda would be a different delegate.
    /// </summary>
    [NonSerialized] private Action? highlightOn;
    [NonSerialized] private Action? highlightOff;

    public bool IsLocked => _lockIcon != null && _lockIcon.activeSelf;

    public bool IsHighlighted => _highLightObject != null && _highLightObject.activeSelf;

    protected override void OnCreated()
    {
        highlightOn = () => ShowHighLight(true);
        highlightOff = () => ShowHighLight(false);
        var events = EngineContext.Current.Events;
        events.Subscribe(JewelManager.JewelStartSwapItemEvent, highlightOn);
        events.Subscribe(JewelManager.JewelEndSwapItemEvent, highlightOff);
    }

    /// <summary>
    /// An enabled socket starts dark even while a jewel is waiting, until the start event or a
    /// direct call lights it.
    /// </summary>
    protected override void OnEnable() => ShowHighLight(false);

    protected override void OnDestroy()
    {
        // The context can already be gone at shutdown, and then there is no bus left to leave.
        if (EngineContext.CurrentOrNull is not { } context) return;
        if (highlightOn != null) context.Events.Unsubscribe(JewelManager.JewelStartSwapItemEvent, highlightOn);
        if (highlightOff != null) context.Events.Unsubscribe(JewelManager.JewelEndSwapItemEvent, highlightOff);
    }

    /// <summary>
    /// Filling the cell also removes the lock, so a caller that wants it shown must call
    /// SetEnable(false) afterwards. InitNull leaves the lock as it was.
    /// </summary>
    public override void InitData(Resource? item, bool isViewOnly = false, bool viewQuantity = true, bool showRemaining = false,
        float scale = 1f, Action? onClickAction = null, bool showLevel = true, bool isShowChecked = false,
        bool showFullQuantity = false, bool showNotif = false)
    {
        base.InitData(item, isViewOnly, viewQuantity, showRemaining, scale, onClickAction, showLevel, isShowChecked, showFullQuantity, showNotif);
        _lockIcon?.SetActive(false);
    }

    public override void InitNull()
    {
        base.InitNull();
        _skillBorder?.SetActive(true);
    }

    /// <summary>The lock shows exactly while the socket is shut.</summary>
    public void SetEnable(bool enable) => _lockIcon?.SetActive(!enable);

    public void ShowHighLight(bool isShow) => _highLightObject?.SetActive(isShow);

    public override void OnClickItem()
    {
        if (JewelManager.JewelForSwap == null)
        {
            base.OnClickItem();
            return;
        }
        // A cell holding no jewel passes null, and SwapJewel decides. A refused swap emits no end
        // event, so the highlights stay on and the player can tap another socket.
        if (JewelManager.SwapJewel(_thisItem as ItemJewelResource)) EngineContext.Current.Events.Emit(JewelManager.JewelEndSwapItemEvent);
        else GameSystems.ShowSimpleMessage(CannotEquipKey);
    }
}
