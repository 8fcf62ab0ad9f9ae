using System.Numerics;
using Engine.Objects;

namespace Engine.UI.Events;

/// <summary>The pointer's state for UI events: positions in canvas units (lower-left origin), what it pressed and drags.</summary>
/// <remarks>One instance is reused for the whole life of the pointer; copy what you need to keep.</remarks>
public sealed class PointerEventData : BaseEventData
{
    /// <summary>Current position in canvas units.</summary>
    public Vector2 position { get; set; }

    /// <summary>Movement since the last frame in canvas units.</summary>
    public Vector2 delta { get; set; }

    /// <summary>Where the press began, in canvas units.</summary>
    public Vector2 pressPosition { get; set; }

    /// <summary>Wheel notches this frame.</summary>
    public Vector2 scrollDelta { get; set; }

    /// <summary>The object under the pointer that received enter.</summary>
    public GameObject? pointerEnter { get; set; }

    /// <summary>The object that received the press (and will get up and click).</summary>
    public GameObject? pointerPress { get; set; }

    /// <summary>The object actually hit by the press, before looking up for a handler.</summary>
    public GameObject? rawPointerPress { get; set; }

    /// <summary>The object that is (or may become) dragged.</summary>
    public GameObject? pointerDrag { get; set; }

    public RaycastResult pointerCurrentRaycast { get; set; }

    public RaycastResult pointerPressRaycast { get; set; }

    /// <summary>Objects the pointer is over, innermost first.</summary>
    public List<GameObject> hovered { get; } = new();

    public bool eligibleForClick { get; set; }

    /// <summary>Presses in quick succession on the same object (double taps).</summary>
    public int clickCount { get; set; }

    /// <summary>Unscaled time of the last press.</summary>
    public float clickTime { get; set; }

    public bool dragging { get; set; }

    /// <summary>False starts a drag on the first movement (sliders, joysticks).</summary>
    public bool useDragThreshold { get; set; } = true;

    public bool IsPointerMoving() => delta.LengthSquared() > 0;

    public bool IsScrolling() => scrollDelta.LengthSquared() > 0;
}
