/*
 * Turns a pointer position or an assigned number into a value between two bounds and shows it by
 * moving a fill and a handle. Pointer presses, drags and code assignments all end in Set, which
 * stores the value, redraws and then raises onValueChanged if asked to. UpdateVisuals works only
 * from the normalized fraction, so a range change must redraw even when the value stays the same.
 * Interactability and press state come from Selectable.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI.Events;

namespace Engine.UI.Controls;

/// <summary>A value between a minimum and a maximum, shown by a fill and a handle, set by pressing and dragging.</summary>
/// <remarks>The fill is an image's fill amount when the fill rectangle holds a filled image, else the rectangle's anchors.</remarks>
public sealed class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    [TemplateField] private float minValueValue;
    [TemplateField] private float maxValueValue = 1f;
    [TemplateField] private bool wholeNumbersValue;
    [TemplateField] private float valueValue;

    public RectTransform? fillRect;

    public RectTransform? handleRect;

    public SliderDirection direction = SliderDirection.LeftToRight;

    public UiEvent<float> onValueChanged { get; } = new();

    public float minValue
    {
        get => minValueValue;
        set
        {
            if (minValueValue == value) return;
            minValueValue = value;
            // Re-clamps the stored value, notifying only if it changes. The redraw below is still
            // needed: 5 in 0–10 moves from 0.5 to 0 when the minimum becomes 5.
            Set(valueValue, notify: true);
            UpdateVisuals();
        }
    }

    public float maxValue
    {
        get => maxValueValue;
        set
        {
            if (maxValueValue == value) return;
            maxValueValue = value;
            Set(valueValue, notify: true);
            UpdateVisuals();
        }
    }

    /// <summary>Round the value to whole numbers.</summary>
    public bool wholeNumbers
    {
        get => wholeNumbersValue;
        set
        {
            if (wholeNumbersValue == value) return;
            wholeNumbersValue = value;
            Set(valueValue, notify: true);
            UpdateVisuals();
        }
    }

    public float value
    {
        // Rounds on read too, because a value loaded from a template has not passed through Set
        // before OnEnable. Halves go to the even number, so 2.5 reads as 2.
        get => wholeNumbersValue ? MathF.Round(valueValue) : valueValue;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction 0–1 of the range.</summary>
    public float normalizedValue
    {
        // Equal bounds give 0 instead of dividing by zero. Swapped bounds work: 2.5 between 10 and
        // 0 gives 0.75.
        get => minValueValue == maxValueValue ? 0 : Math.Clamp((value - minValueValue) / (maxValueValue - minValueValue), 0f, 1f);
        set => this.value = minValueValue + (maxValueValue - minValueValue) * Math.Clamp(value, 0f, 1f);
    }

    public void SetValueWithoutNotify(float input) => Set(input, notify: false);

    private int Axis => direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;

    private bool Reversed => direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private void Set(float input, bool notify)
    {
        float lo = MathF.Min(minValueValue, maxValueValue), hi = MathF.Max(minValueValue, maxValueValue);
        // Clamp needs ordered bounds and would let NaN through, and NaN never equals the stored
        // value, so it becomes the lower bound.
        float v = float.IsNaN(input) ? lo : Math.Clamp(input, lo, hi);
        if (wholeNumbersValue) v = MathF.Round(v);
        if (v == valueValue) return;
        valueValue = v;
        UpdateVisuals();
        // Runs last, so a handler sees the new value and visuals already in place.
        if (notify) onValueChanged.Invoke(v);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Brings template values into line silently. Set returns early when nothing changes, hence
        // the separate redraw.
        Set(valueValue, notify: false);
        UpdateVisuals();
    }

    private void UpdateVisuals()
    {
        float n = normalizedValue;
        int axis = Axis;
        if (fillRect != null)
        {
            if (fillRect.gameObject.GetComponent<Image>() is { type: ImageType.Filled } image) image.fillAmount = n;
            else
            {
                var min = fillRect.anchorMin;
                var max = fillRect.anchorMax;
                if (Reversed)
                {
                    // Pins the far edge: at 0.25 the fill spans anchors 0.75 to 1.
                    min = UiRect.With(min, axis, 1 - n);
                    max = UiRect.With(max, axis, 1);
                }
                else
                {
                    min = UiRect.With(min, axis, 0);
                    max = UiRect.With(max, axis, n);
                }
                UiRect.SetAnchors(fillRect, min, max);
            }
        }
        if (handleRect != null)
        {
            float at = Reversed ? 1 - n : n;
            UiRect.SetAnchors(handleRect, UiRect.With(handleRect.anchorMin, axis, at), UiRect.With(handleRect.anchorMax, axis, at));
        }
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        // The base method returns nothing when it refuses a press, so the check is repeated here.
        if (IsInteractable()) UpdateDrag(eventData);
    }

    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    public void OnDrag(PointerEventData eventData)
    {
        if (IsInteractable()) UpdateDrag(eventData);
    }

    private void UpdateDrag(PointerEventData eventData)
    {
        // Anchors are fractions of the parent, so measuring in the handle's parent puts the handle
        // under the pointer.
        var area = handleRect?.parent as RectTransform ?? fillRect?.parent as RectTransform ?? (RectTransform)transform;
        if (!RectTransformUtility.CanvasPointToLocalPointInRectangle(area, eventData.position, out var local)) return;
        var rect = UiRect.LocalRect(area);
        int axis = Axis;
        float length = UiRect.Get(rect.size, axis);
        if (length <= 0) return;
        // With a rectangle from -100 and length 200, a pointer at -50 gives 0.25, or 0.75 when
        // reversed.
        float t = Math.Clamp((UiRect.Get(local, axis) - UiRect.Get(rect.min, axis)) / length, 0f, 1f);
        normalizedValue = Reversed ? 1 - t : t;
    }
}
