using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI.Events;

namespace Engine.UI.Controls;

/// <summary>An on-screen stick: a press and drag on its area steers; the keyboard (WASD, arrows) steers while it is not touched.</summary>
/// <remarks>
/// <see cref="Direction"/> never exceeds length 1 and is zero when released; <see cref="LastDirection"/>
/// keeps the last non-zero direction. <see cref="Release"/> acts as if the finger lifted: the rest of that
/// press is ignored.
/// </remarks>
public sealed class Joystick : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler, IInitializePotentialDragHandler
{
    /// <summary>The stick's base; its half size is the full deflection.</summary>
    public RectTransform? background;

    /// <summary>The knob moved with the deflection.</summary>
    public RectTransform? handle;

    public JoystickMode mode = JoystickMode.Fixed;

    /// <summary>How far the knob travels, as a fraction of the base's radius.</summary>
    public float handleRange = 1f;

    /// <summary>Deflections shorter than this count as none.</summary>
    public float deadZone;

    /// <summary>Read the keyboard axes while the stick is not touched (desktop builds).</summary>
    public bool keyboardAxes = true;

    private Vector2 input;
    private Vector2 lastDirection;
    private bool touched, releasedThisPress, keyboardDriving;
    private Vector2 backgroundHome;
    private bool homeKnown;

    /// <summary>The deflection, length at most 1.</summary>
    public Vector2 Direction => input;

    public float Horizontal => input.X;

    public float Vertical => input.Y;

    /// <summary>The last non-zero direction (kept after release).</summary>
    public Vector2 LastDirection
    {
        get => lastDirection;
        set => lastDirection = value;
    }

    /// <summary>True while a finger holds the stick.</summary>
    public bool IsTouched => touched;

    /// <summary>Steers from code (or the keyboard); clamped to length 1, dead zone applied.</summary>
    public void SetInput(Vector2 value)
    {
        float length = value.Length();
        if (float.IsNaN(length) || length <= deadZone) value = Vector2.Zero;
        else if (length > 1) value /= length;
        input = value;
        if (input.LengthSquared() >= 1e-10f) lastDirection = input;
        PlaceHandle();
    }

    /// <summary>Lets go of the stick as if the finger lifted; the press in progress no longer steers.</summary>
    public void Release()
    {
        if (touched) releasedThisPress = true;
        touched = false;
        SetInput(Vector2.Zero);
        ReturnBase();
    }

    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    public void OnPointerDown(PointerEventData eventData)
    {
        releasedThisPress = false;
        touched = true;
        keyboardDriving = false;
        if (mode != JoystickMode.Fixed && background != null && background.parent is RectTransform area
            && RectTransformUtility.CanvasPointToLocalPointInRectangle(area, eventData.position, out var local))
        {
            RememberHome();
            MoveBaseTo(area, local);
        }
        Steer(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (touched && !releasedThisPress) Steer(eventData);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        bool wasTouched = touched;
        releasedThisPress = false;
        touched = false;
        if (!wasTouched) return;
        SetInput(Vector2.Zero);
        ReturnBase();
    }

    protected override void OnDisable()
    {
        touched = false;
        SetInput(Vector2.Zero);
        ReturnBase();
    }

    protected override void Update()
    {
        if (!keyboardAxes || touched) return;
        var keys = new Vector2(Engine.Input.Input.GetAxisRaw("Horizontal"), Engine.Input.Input.GetAxisRaw("Vertical"));
        if (keys != Vector2.Zero)
        {
            keyboardDriving = true;
            SetInput(keys);
        }
        else if (keyboardDriving)
        {
            keyboardDriving = false;
            SetInput(Vector2.Zero);
        }
    }

    private void Steer(PointerEventData eventData)
    {
        var basis = background ?? (RectTransform)transform;
        if (!RectTransformUtility.CanvasPointToLocalPointInRectangle(basis, eventData.position, out var local)) return;
        var rect = UiRect.LocalRect(basis);
        var radius = rect.size / 2;
        if (radius.X <= 0 || radius.Y <= 0) return;
        var offset = local - rect.center;
        var deflection = offset / radius;
        if (mode == JoystickMode.Dynamic && deflection.Length() > 1 && background != null && background.parent is RectTransform area)
        {
            // The base follows the finger so that the finger sits on its rim.
            var excess = offset - Vector2.Normalize(deflection) * radius;
            var p = background.anchoredPosition + excess;
            background.anchoredPosition = p;
            deflection = Vector2.Normalize(deflection);
        }
        SetInput(deflection);
    }

    private void PlaceHandle()
    {
        if (handle == null) return;
        var basis = background ?? (RectTransform)transform;
        var radius = UiRect.SizeOf(basis) / 2;
        UiRect.SetAnchoredPosition(handle, input * radius * handleRange);
    }

    private void RememberHome()
    {
        if (homeKnown || background == null) return;
        backgroundHome = background.anchoredPosition;
        homeKnown = true;
    }

    private void MoveBaseTo(RectTransform area, Vector2 localInArea)
    {
        var b = background!;
        // From the area's local point to the base's anchored position: undo the anchor reference.
        var areaRect = UiRect.LocalRect(area);
        var anchorRef = areaRect.min + areaRect.size * ((b.anchorMin + b.anchorMax) / 2);
        b.anchoredPosition = localInArea - anchorRef;
    }

    private void ReturnBase()
    {
        if (mode == JoystickMode.Fixed || !homeKnown || background == null) return;
        background.anchoredPosition = backgroundHome;
    }
}
