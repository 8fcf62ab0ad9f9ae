/*
 * Each frame, Run raycasts the canvas under the pointer and turns the result into hover, press,
 * drag, release and wheel events, sent through ExecuteEvents with one shared PointerEventData. A
 * press outlives the frame: Press fills the data and sets pressActive, Drag may hand the press
 * over to a drag target, and Release or Cancel ends it through ClearPress. Enabled and Disabled
 * keep the list of event systems that decides which one is current. Without a usable one, Run
 * cancels whatever is in progress.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.Objects;

namespace Engine.UI.Events;

/// <summary>Turns this frame's pointer into UI events: enter and exit, down, up, click, drags and wheel.</summary>
/// <remarks>
/// Runs right after input is read, before every Update. The press goes to the nearest object up from the
/// hit that handles pointer-down (or click); a drag goes to the nearest that handles drag, so a drag that
/// starts on a button inside a list scrolls the list and the button gets its pointer-up but no click.
/// </remarks>
internal sealed class PointerInputModule : IFrameSystem
{
    private readonly UiSystem ui;
    private readonly PointerEventData data = new();
    private readonly List<EventSystem> systems = new();
    /// <summary>
    /// True from Press to ClearPress, even when the press hit nothing, so a release is matched only
    /// to a press seen here.
    /// </summary>
    private bool pressActive;
    /// <summary>
    /// False until the first processed frame, whose delta is then zero and not a jump from the
    /// origin.
    /// </summary>
    private bool hasLastPosition;
    private Vector2 lastPosition;
    /// <summary>
    /// Survives the release, unlike data.pointerPress, so the next press can be recognised as a
    /// repeat.
    /// </summary>
    private GameObject? lastPressed;

    public PointerInputModule(UiSystem ui) => this.ui = ui;

    public FramePhase Phase => FramePhase.PreUpdate;

    public int Order => 10;

    public bool IsOverTarget => data.pointerEnter != null;

    public PointerEventData Data => data;

    public void Enabled(EventSystem system)
    {
        // Removing first keeps the list free of duplicates and moves a re-enabled system to the
        // end, which is the current one.
        systems.Remove(system);
        systems.Add(system);
        ui.EventSystem = system;
    }

    public void Disabled(EventSystem system)
    {
        systems.Remove(system);
        // Falls back to the latest enabled of the rest: with A then B enabled, disabling B makes A
        // current again.
        ui.EventSystem = systems.Count > 0 ? systems[^1] : null;
        if (ui.EventSystem == null) Cancel();
    }

    public void Run()
    {
        var system = ui.EventSystem;
        var input = InputState.Current;
        if (system == null || !system.isActiveAndEnabled)
        {
            Cancel();
            return;
        }
        // A pointer that is gone is still processed while a press is held, so its release can
        // arrive.
        if (!input.PointerPresent && !pressActive) return;
        ui.Refresh();
        var window = input.PointerWindowPosition;
        var position = ui.WindowToCanvas(window);
        var graphic = ui.RaycastTop(window);
        var hit = graphic != null ? graphic.gameObject : null;
        data.ResetUsed();
        data.position = position;
        data.delta = hasLastPosition ? position - lastPosition : Vector2.Zero;
        data.scrollDelta = input.ScrollDelta;
        data.pointerCurrentRaycast = new RaycastResult(hit, graphic, position);
        lastPosition = position;
        hasLastPosition = true;

        // Hover is updated before the edges, so an object gets its enter before its pointer-down
        // in the same frame.
        HandleEnterExit(hit);
        // Presses and releases in the order they happened: a click inside one frame is a press then a release,
        // a release and a new press ends the old press first. A press drags before it is released.
        var edges = input.PointerEdges;
        bool dragged = false;
        for (int i = 0; i < edges.Length; i++)
        {
            if (edges[i])
            {
                Press(hit, system);
                continue;
            }
            // A release with no press behind it, for example after Cancel, is ignored.
            if (!pressActive) continue;
            Drag(system);
            dragged = true;
            Release(hit);
        }
        // Skipped when a release already dragged this frame, so the same delta is not sent twice.
        if (pressActive && !dragged) Drag(system);
        if (data.scrollDelta != Vector2.Zero) ExecuteEvents.ExecuteHierarchy(hit, data, ExecuteEvents.scrollHandler);
    }

    private void Press(GameObject? hit, EventSystem system)
    {
        if (pressActive) Release(hit);
        data.eligibleForClick = true;
        // The movement that led up to the press must not count as dragging when Drag runs later in
        // this frame.
        data.delta = Vector2.Zero;
        data.dragging = false;
        // Reset before any handler runs, so OnInitializePotentialDrag can switch it off for this
        // press.
        data.useDragThreshold = true;
        data.pressPosition = data.position;
        data.pointerPressRaycast = data.pointerCurrentRaycast;

        var selectable = ExecuteEvents.GetEventHandler<ISelectHandler>(hit);
        // Pressing anything but the selected object clears the selection. This comes before
        // pointer-down, so a handler that selects its object there keeps that selection.
        if (!ReferenceEquals(selectable, system.currentSelectedGameObject)) system.SetSelectedGameObject(null);

        // An object that handles only clicks still becomes the pressed one, which Release needs to
        // send the click.
        var pressed = ExecuteEvents.ExecuteHierarchy(hit, data, ExecuteEvents.pointerDownHandler)
            ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(hit);
        float now = (float)EngineContext.Current.Time.UnscaledTimeAsDouble;
        // Each gap is measured from the previous press: presses on one object at 1.0, 1.2 and 1.6
        // s count 1, 2, 1. A press on nothing starts again at 1.
        if (pressed != null && ReferenceEquals(pressed, lastPressed) && now - data.clickTime < 0.3f) data.clickCount++;
        else data.clickCount = 1;
        data.clickTime = now;
        lastPressed = pressed;
        data.pointerPress = pressed;
        data.rawPointerPress = hit;
        data.pointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(hit);
        if (data.pointerDrag != null) ExecuteEvents.Execute(data.pointerDrag, data, ExecuteEvents.initializePotentialDrag);
        pressActive = true;
    }

    private void Drag(EventSystem system)
    {
        var target = data.pointerDrag;
        if (target == null) return;
        // A target destroyed or deactivated mid-drag is dropped without an end event; the press
        // itself stays active until release.
        if (!EngineObject.IsAliveRef(target) || !target.activeInHierarchy)
        {
            data.pointerDrag = null;
            data.dragging = false;
            return;
        }
        if (!data.dragging)
        {
            float threshold = system.pixelDragThreshold;
            // Squared lengths avoid a root: with a threshold of 10, a move of (6, 8) gives 36 + 64
            // = 100 and starts the drag.
            bool past = !data.useDragThreshold || (data.position - data.pressPosition).LengthSquared() >= threshold * threshold;
            if (!past) return;
            ExecuteEvents.Execute(target, data, ExecuteEvents.beginDragHandler);
            data.dragging = true;
        }
        // Begin may be sent without movement when the threshold is off; OnDrag waits for a real
        // move.
        if (data.delta == Vector2.Zero) return;
        // The drag takes over from a different pressed object, such as a button in a list.
        // Clearing pointerPress stops Release from sending it a second pointer-up.
        if (data.pointerPress != null && !ReferenceEquals(data.pointerPress, target))
        {
            ExecuteEvents.Execute(data.pointerPress, data, ExecuteEvents.pointerUpHandler);
            data.eligibleForClick = false;
            data.pointerPress = null;
            data.rawPointerPress = null;
        }
        ExecuteEvents.Execute(target, data, ExecuteEvents.dragHandler);
    }

    private void Release(GameObject? hit)
    {
        var pressed = data.pointerPress;
        if (pressed != null) ExecuteEvents.Execute(pressed, data, ExecuteEvents.pointerUpHandler);
        // Pointer-up goes to the pressed object wherever the pointer is, but a click also needs
        // the object now under it to lead up to the same handler. Releasing on a button's label
        // child still clicks the button.
        var clickHandler = ExecuteEvents.GetEventHandler<IPointerClickHandler>(hit);
        if (pressed != null && ReferenceEquals(pressed, clickHandler) && data.eligibleForClick)
            ExecuteEvents.Execute(pressed, data, ExecuteEvents.pointerClickHandler);
        if (data.pointerDrag != null && data.dragging) ExecuteEvents.Execute(data.pointerDrag, data, ExecuteEvents.endDragHandler);
        ClearPress();
    }

    /// <summary>
    /// Leaves clickTime and lastPressed alone, since Press compares against them to count quick
    /// presses.
    /// </summary>
    private void ClearPress()
    {
        data.pointerPress = null;
        data.rawPointerPress = null;
        data.pointerDrag = null;
        data.dragging = false;
        data.eligibleForClick = false;
        pressActive = false;
    }

    /// <summary>Ends the press, drag and hover without a click (input switched off).</summary>
    public void Cancel()
    {
        // Run calls this every frame while no event system is usable, so both parts do nothing
        // once the state is cleared.
        if (pressActive)
        {
            data.eligibleForClick = false;
            if (data.pointerPress != null) ExecuteEvents.Execute(data.pointerPress, data, ExecuteEvents.pointerUpHandler);
            if (data.pointerDrag != null && data.dragging) ExecuteEvents.Execute(data.pointerDrag, data, ExecuteEvents.endDragHandler);
            ClearPress();
        }
        if (data.pointerEnter != null) HandleEnterExit(null);
    }

    /// <summary>
    /// Exits run from the old object up to the nearest shared ancestor, enters from the new one up
    /// to it. Moving from child B to its sibling C exits B and enters C, and their parent gets
    /// neither.
    /// </summary>
    private void HandleEnterExit(GameObject? newEnter)
    {
        var old = data.pointerEnter;
        if (ReferenceEquals(old, newEnter)) return;
        var common = CommonRoot(old, newEnter);
        if (old != null)
        {
            for (var t = old.transform; t != null && !ReferenceEquals(t, common); t = t.parent)
            {
                ExecuteEvents.Execute(t.gameObject, data, ExecuteEvents.pointerExitHandler);
                data.hovered.Remove(t.gameObject);
            }
        }
        // Set between the two walks: exit handlers still see the old object, enter handlers the
        // new one.
        data.pointerEnter = newEnter;
        if (newEnter == null)
        {
            // Drops entries the walk up did not meet, such as former parents of an object moved
            // while hovered.
            data.hovered.Clear();
            return;
        }
        for (var t = newEnter.transform; t != null && !ReferenceEquals(t, common); t = t.parent)
        {
            data.hovered.Add(t.gameObject);
            ExecuteEvents.Execute(t.gameObject, data, ExecuteEvents.pointerEnterHandler);
        }
    }

    /// <summary>
    /// The nearest shared transform, which may be that of a or b itself. Null when either is
    /// missing or destroyed, so the walks then run to the root.
    /// </summary>
    private static Transforms.Transform? CommonRoot(GameObject? a, GameObject? b)
    {
        if (!EngineObject.IsAliveRef(a) || !EngineObject.IsAliveRef(b)) return null;
        for (var x = a.transform; x != null; x = x.parent)
            for (var y = b.transform; y != null; y = y.parent)
                if (ReferenceEquals(x, y)) return x;
        return null;
    }
}
