using Engine.Hosting;
using Engine.Objects;

namespace Engine.UI.Events;

/// <summary>The scene's switch for all UI input, and the keeper of the selected object.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>Every scene needs one, on an object named "EventSystem" (<see cref="AddToEveryScene"/>, or
/// <see cref="EnsureExists"/> in tests); without an enabled one no UI receives input.</item>
/// <item>Disabling it blocks all UI input at once; the last call wins. A press in progress is cancelled
/// (the pressed control gets its pointer-up, a drag ends) and nothing pressed while it is off is ever
/// delivered later.</item>
/// </list>
/// </remarks>
public sealed class EventSystem : Behaviour
{
    public const string ObjectName = "EventSystem";

    /// <summary>Distance in canvas units a press must move before it becomes a drag.</summary>
    public int pixelDragThreshold = 10;

    private GameObject? selected;
    private readonly BaseEventData selectionData = new();

    /// <summary>The enabled event system of the running host, if any.</summary>
    public static EventSystem? current => UiSystem.Current.EventSystem;

    /// <summary>The focused object (an input field being edited).</summary>
    public GameObject? currentSelectedGameObject => EngineObject.IsAliveRef(selected) ? selected : null;

    /// <summary>True while the pointer is over a raycast target.</summary>
    public bool IsPointerOverGameObject() => UiSystem.Current.Pointer.IsOverTarget;

    /// <summary>Makes <paramref name="go"/> the selected object: the old one is told first, then the new one.</summary>
    public void SetSelectedGameObject(GameObject? go)
    {
        var old = currentSelectedGameObject;
        if (ReferenceEquals(old, go)) return;
        selected = go;
        selectionData.ResetUsed();
        if (old != null) ExecuteEvents.Execute(old, selectionData, ExecuteEvents.deselectHandler);
        if (go != null && ReferenceEquals(selected, go)) ExecuteEvents.Execute(go, selectionData, ExecuteEvents.selectHandler);
    }

    /// <summary>Every raycast target under a canvas point, topmost first.</summary>
    public void RaycastAll(PointerEventData eventData, List<RaycastResult> results) => UiSystem.Current.RaycastAll(eventData.position, results);

    protected override void OnEnable() => UiSystem.Current.EventSystemEnabled(this);

    protected override void OnDisable()
    {
        SetSelectedGameObject(null);
        UiSystem.Current.EventSystemDisabled(this);
    }

    /// <summary>The scene's event system, created on an object named "EventSystem" when there is none.</summary>
    public static EventSystem EnsureExists()
    {
        var existing = FindObjectOfType<EventSystem>(includeInactive: true);
        if (existing != null) return existing;
        return new GameObject(ObjectName).AddComponent<EventSystem>();
    }

    /// <summary>Gives every scene loaded from now on its "EventSystem" object; safe to call more than once.</summary>
    public static void AddToEveryScene()
    {
        var ui = UiSystem.Current;
        if (ui.AddsEventSystemToScenes) return;
        ui.AddsEventSystemToScenes = true;
        EngineContext.Current.Scenes.StandardObjectBuilders.Add(static _ => new GameObject(ObjectName).AddComponent<EventSystem>());
    }
}
