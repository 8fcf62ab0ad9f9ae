/*
 * Lets a list scroll when the drag starts on one of its items, and stops that drag from also
 * clicking the item's button. Start wires the item's event trigger to the parent ScrollRect; the
 * begin-drag and scroll handlers raise isScroll, which OnPointerUp reads and which is cleared once
 * the click has been blocked.
 */
using System.Collections;
using Engine.Objects;
using Engine.UI.Controls;
using Engine.UI.Events;
using Engine.UI.Scrolling;

namespace Game.Core.UI.Kit.Layout;

/// <summary>Passes drags on an item to the list above it, and keeps a press that became a drag from clicking.</summary>
public class PropogateDrag : Behaviour, IPointerUpHandler
{
    private const int ClickBlockFrames = 5;

    [NonSerialized] public ScrollRect? scrollView;
    [NonSerialized] public bool isScroll;

    /// <summary>
    /// Without a ScrollRect above or an EventTrigger on this object or below it, nothing is
    /// forwarded and isScroll is not raised here.
    /// </summary>
    protected override void Start()
    {
        scrollView = GetComponentInParent<ScrollRect>();
        if (scrollView == null) return;
        var trigger = GetComponentInChildren<EventTrigger>();
        if (trigger == null) return;
        var view = scrollView;
        trigger.Add(EventTriggerType.BeginDrag, data =>
        {
            if (data is PointerEventData p) view.OnBeginDrag(p);
            isScroll = true;
        });
        trigger.Add(EventTriggerType.Drag, data => { if (data is PointerEventData p) view.OnDrag(p); });
        trigger.Add(EventTriggerType.EndDrag, data => { if (data is PointerEventData p) view.OnEndDrag(p); });
        trigger.Add(EventTriggerType.InitializePotentialDrag, data => { if (data is PointerEventData p) view.OnInitializePotentialDrag(p); });
        trigger.Add(EventTriggerType.Scroll, data =>
        {
            if (data is PointerEventData p) view.OnScroll(p);
            isScroll = true;
        });
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (!isScroll) return;
        var pressed = eventData.pointerPress != null ? eventData.pointerPress : gameObject;
        var button = pressed.GetComponent<Button>();
        if (button == null)
        {
            isScroll = false;
            return;
        }
        // Pointer up arrives before the click, and a button that is not interactable ignores the
        // click.
        button.interactable = false;
        StartCoroutine(ReenableAfterFrames(button));
    }

    private IEnumerator ReenableAfterFrames(Button button)
    {
        for (int i = 0; i < ClickBlockFrames; i++) yield return null;
        // The button may have been destroyed during the wait.
        if (button != null) button.interactable = true;
        isScroll = false;
    }
}
