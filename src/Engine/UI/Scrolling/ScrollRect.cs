using System.Numerics;
using Engine.Hosting;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI.Events;
using Rect = Engine.Maths.Rect;

namespace Engine.UI.Scrolling;

/// <summary>A scroll view: drags and the wheel move <see cref="content"/> inside <see cref="viewport"/>, with inertia and springy edges.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>The content should be a direct, unscaled child of the viewport; its anchored position is what moves.</item>
/// <item>Drags that start on buttons inside the content come here (buttons do not handle drags).</item>
/// <item>Movement uses unscaled time, so lists scroll while the game is paused.</item>
/// <item><see cref="onValueChanged"/> runs in LateUpdate when the position or either rectangle changed.</item>
/// </list>
/// </remarks>
public sealed class ScrollRect : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public RectTransform? content;

    /// <summary>The visible area; this object's rectangle when left empty.</summary>
    public RectTransform? viewport;

    public bool horizontal = true;

    public bool vertical = true;

    public MovementType movementType = MovementType.Elastic;

    /// <summary>Seconds the spring takes to pull elastic content back.</summary>
    public float elasticity = 0.1f;

    public bool inertia = true;

    /// <summary>Fraction of the speed kept after one second of gliding.</summary>
    public float decelerationRate = 0.135f;

    /// <summary>Canvas units moved per wheel notch.</summary>
    public float scrollSensitivity = 60f;

    private Vector2 velocityValue;
    private bool dragging;
    private bool scrolling;
    private Vector2 pointerStartLocal;
    private Vector2 contentStartPosition;
    private Rect viewBounds, contentBounds;
    private Rect prevViewBounds, prevContentBounds;
    private Vector2 prevPosition;
    private bool hasPrevious;

    /// <summary>Runs with <see cref="normalizedPosition"/> when the view moved.</summary>
    public UiEvent<Vector2> onValueChanged { get; } = new();

    public Vector2 velocity
    {
        get => velocityValue;
        set => velocityValue = value;
    }

    /// <summary>True between begin and end of a drag.</summary>
    public bool isDragging => dragging;

    public RectTransform viewRect => viewport != null ? viewport : (RectTransform)transform;

    /// <summary>0 at the left, 1 at the right.</summary>
    public float horizontalNormalizedPosition
    {
        get
        {
            UpdateBounds();
            if (contentBounds.width <= viewBounds.width + 0.001f) return viewBounds.xMin > contentBounds.xMin ? 1 : 0;
            return (viewBounds.xMin - contentBounds.xMin) / (contentBounds.width - viewBounds.width);
        }
        set => SetNormalizedPosition(value, 0);
    }

    /// <summary>0 at the bottom, 1 at the top.</summary>
    public float verticalNormalizedPosition
    {
        get
        {
            UpdateBounds();
            if (contentBounds.height <= viewBounds.height + 0.001f) return viewBounds.yMin > contentBounds.yMin ? 1 : 0;
            return (viewBounds.yMin - contentBounds.yMin) / (contentBounds.height - viewBounds.height);
        }
        set => SetNormalizedPosition(value, 1);
    }

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            SetNormalizedPosition(value.X, 0);
            SetNormalizedPosition(value.Y, 1);
        }
    }

    public void StopMovement() => velocityValue = Vector2.Zero;

    /// <summary>
    /// Scrolls the vertical list holding <paramref name="item"/> so the item shows whole, as a player would drag it into
    /// view, and only as far as the list can rest; true when the list moved. An item in no list, or already whole in
    /// view, moves nothing.
    /// </summary>
    public static bool RevealInList(Transform item)
    {
        ScrollRect? scroll = null;
        for (var t = item.parent; t != null && scroll == null; t = t.parent) scroll = t.gameObject.GetComponent<ScrollRect>();
        if (scroll?.content is not { } content) return false;
        var view = ((RectTransform)scroll.transform).GetWorldCorners();
        var own = ((RectTransform)item).GetWorldCorners();
        var all = content.GetWorldCorners();
        float low = Math.Min(view[0].Y, view[2].Y), high = Math.Max(view[0].Y, view[2].Y);
        float itemLow = Math.Min(own[0].Y, own[2].Y), itemHigh = Math.Max(own[0].Y, own[2].Y);
        if (itemLow >= low - 0.5f && itemHigh <= high + 0.5f) return false;
        float shift = (low + high) / 2 - (itemLow + itemHigh) / 2;
        // Further than the list can rest, its spring would pull the item away from under the finger.
        float contentLow = Math.Min(all[0].Y, all[2].Y), contentHigh = Math.Max(all[0].Y, all[2].Y);
        if (high - contentHigh <= low - contentLow) shift = Math.Clamp(shift, high - contentHigh, low - contentLow);
        if (Math.Abs(shift) < 0.5f) return false;
        scroll.StopMovement();
        content.position += new Vector3(0, shift, 0);
        return true;
    }

    public void OnInitializePotentialDrag(PointerEventData eventData) => velocityValue = Vector2.Zero;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (!isActiveAndEnabled || content == null) return;
        UpdateBounds();
        if (!RectTransformUtility.CanvasPointToLocalPointInRectangle(viewRect, eventData.position, out pointerStartLocal)) return;
        contentStartPosition = content.anchoredPosition;
        dragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || !isActiveAndEnabled || content == null) return;
        if (!RectTransformUtility.CanvasPointToLocalPointInRectangle(viewRect, eventData.position, out var local)) return;
        UpdateBounds();
        var position = contentStartPosition + (local - pointerStartLocal);
        var offset = CalculateOffset(position - content.anchoredPosition);
        position += offset;
        if (movementType == MovementType.Elastic)
        {
            if (offset.X != 0) position.X -= RubberDelta(offset.X, viewBounds.width);
            if (offset.Y != 0) position.Y -= RubberDelta(offset.Y, viewBounds.height);
        }
        SetContentAnchoredPosition(position);
    }

    public void OnEndDrag(PointerEventData eventData) => dragging = false;

    public void OnScroll(PointerEventData eventData)
    {
        if (!isActiveAndEnabled || content == null) return;
        UpdateBounds();
        var delta = eventData.scrollDelta;
        // The wheel turned away from the player shows what lies above: the content moves down.
        delta.Y *= -1;
        if (vertical && !horizontal)
        {
            if (MathF.Abs(delta.X) > MathF.Abs(delta.Y)) delta.Y = delta.X;
            delta.X = 0;
        }
        if (horizontal && !vertical)
        {
            if (MathF.Abs(delta.Y) > MathF.Abs(delta.X)) delta.X = delta.Y;
            delta.Y = 0;
        }
        if (dragging) return;
        var position = content.anchoredPosition + delta * scrollSensitivity;
        if (movementType == MovementType.Clamped) position += CalculateOffset(position - content.anchoredPosition);
        scrolling = true;
        SetContentAnchoredPosition(position);
    }

    protected override void OnDisable()
    {
        dragging = false;
        velocityValue = Vector2.Zero;
    }

    protected override void LateUpdate()
    {
        if (content == null) return;
        UpdateBounds();
        float dt = EngineContext.Current.Time.UnscaledDeltaTime;
        var offset = CalculateOffset(Vector2.Zero);
        if (!dragging && dt > 0 && (offset != Vector2.Zero || velocityValue != Vector2.Zero))
        {
            var position = content.anchoredPosition;
            for (int axis = 0; axis < 2; axis++)
            {
                float o = UiRect.Get(offset, axis);
                float v = UiRect.Get(velocityValue, axis);
                float p = UiRect.Get(position, axis);
                if (movementType == MovementType.Elastic && o != 0)
                {
                    float smooth = scrolling ? elasticity * 3f : elasticity;
                    p = Mathf.SmoothDamp(p, p + o, ref v, MathF.Max(0.0001f, smooth), float.PositiveInfinity, dt);
                    if (MathF.Abs(v) < 1) v = 0;
                }
                else if (inertia)
                {
                    v *= MathF.Pow(decelerationRate, dt);
                    if (MathF.Abs(v) < 1) v = 0;
                    p += v * dt;
                }
                else v = 0;
                position = UiRect.With(position, axis, p);
                velocityValue = UiRect.With(velocityValue, axis, v);
            }
            if (movementType == MovementType.Clamped)
            {
                offset = CalculateOffset(position - content.anchoredPosition);
                position += offset;
            }
            SetContentAnchoredPosition(position);
        }
        if (dragging && inertia && dt > 0)
        {
            var fresh = (content.anchoredPosition - prevPosition) / dt;
            velocityValue = Vector2.Lerp(velocityValue, fresh, MathF.Min(1f, dt * 10));
        }
        if (!hasPrevious || viewBounds != prevViewBounds || contentBounds != prevContentBounds || content.anchoredPosition != prevPosition)
        {
            bool notify = hasPrevious;
            prevViewBounds = viewBounds;
            prevContentBounds = contentBounds;
            prevPosition = content.anchoredPosition;
            hasPrevious = true;
            if (notify) onValueChanged.Invoke(normalizedPosition);
        }
        scrolling = false;
    }

    private void SetNormalizedPosition(float value, int axis)
    {
        if (content == null) return;
        UpdateBounds();
        float contentSize = axis == 0 ? contentBounds.width : contentBounds.height;
        float viewSize = axis == 0 ? viewBounds.width : viewBounds.height;
        float viewMin = axis == 0 ? viewBounds.xMin : viewBounds.yMin;
        float contentMin = axis == 0 ? contentBounds.xMin : contentBounds.yMin;
        float hidden = contentSize - viewSize;
        float wantedMin = viewMin - value * hidden;
        var anchored = content.anchoredPosition;
        float current = UiRect.Get(anchored, axis);
        float target = current + wantedMin - contentMin;
        if (MathF.Abs(current - target) > 0.01f) content.anchoredPosition = UiRect.With(anchored, axis, target);
        velocityValue = UiRect.With(velocityValue, axis, 0);
        UpdateBounds();
    }

    private void SetContentAnchoredPosition(Vector2 position)
    {
        if (content == null) return;
        var current = content.anchoredPosition;
        if (!horizontal) position.X = current.X;
        if (!vertical) position.Y = current.Y;
        if (position == current) return;
        content.anchoredPosition = position;
        UpdateBounds();
    }

    private static float RubberDelta(float overStretching, float viewSize) =>
        viewSize <= 0 ? 0 : (1 - 1 / (MathF.Abs(overStretching) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretching);

    /// <summary>The viewport and the content's box in the viewport's local space.</summary>
    internal void UpdateBounds()
    {
        var view = viewRect;
        viewBounds = UiRect.LocalRect(view);
        if (content == null)
        {
            contentBounds = default;
            return;
        }
        Span<Vector3> corners = stackalloc Vector3[4];
        UiRect.WorldCorners(content, corners);
        if (!Matrix4x4.Invert(view.localToWorldMatrix, out var toView)) return;
        for (int i = 0; i < 4; i++) corners[i] = Vector3.Transform(corners[i], toView);
        var bounds = UiRect.Bounds(corners);
        // Content smaller than the view behaves as if it filled the view, placed by its pivot.
        var size = bounds.size;
        var centre = bounds.center;
        var excess = viewBounds.size - size;
        var pivot = content.pivot;
        if (excess.X > 0)
        {
            centre.X -= excess.X * (pivot.X - 0.5f);
            size.X = viewBounds.width;
        }
        if (excess.Y > 0)
        {
            centre.Y -= excess.Y * (pivot.Y - 0.5f);
            size.Y = viewBounds.height;
        }
        contentBounds = new Rect(centre - size / 2, size);
    }

    /// <summary>How far the content must move to sit inside the view after moving by <paramref name="delta"/>.</summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (movementType == MovementType.Unrestricted) return offset;
        var min = contentBounds.min;
        var max = contentBounds.max;
        if (horizontal)
        {
            min.X += delta.X;
            max.X += delta.X;
            float maxOffset = viewBounds.xMax - max.X, minOffset = viewBounds.xMin - min.X;
            if (minOffset < -0.001f) offset.X = minOffset;
            else if (maxOffset > 0.001f) offset.X = maxOffset;
        }
        if (vertical)
        {
            min.Y += delta.Y;
            max.Y += delta.Y;
            float maxOffset = viewBounds.yMax - max.Y, minOffset = viewBounds.yMin - min.Y;
            if (maxOffset > 0.001f) offset.Y = maxOffset;
            else if (minOffset < -0.001f) offset.Y = minOffset;
        }
        return offset;
    }

    /// <summary>Moves the content so it sits inside the view now, without springing.</summary>
    public void ClampNow()
    {
        if (content == null) return;
        UpdateBounds();
        SetContentAnchoredPosition(content.anchoredPosition + CalculateOffset(Vector2.Zero));
        velocityValue = Vector2.Zero;
    }
}
