/*
 * Brings a slowing list to rest on an item. OnEnable works out the content position for each item,
 * and ListenerMethod, called as the list scrolls, waits for the speed to drop and then tweens to
 * the nearer of the two items around the current position. _isHold blocks this during a press, and
 * _isSnaping blocks it from the start of a snap until the next press.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.Tweens;
using Engine.UI.Events;
using Engine.UI.Layout;
using Engine.UI.Scrolling;

namespace Game.Core.UI.Kit.Layout;

/// <summary>Snaps a released list to the nearest item; placed on the list's content.</summary>
/// <remarks>
/// A horizontal list scrolls its content to negative X and a vertical one to positive Y; both test range,
/// search and tween along their own axis. A snap acts once per press and release.
/// </remarks>
public class UI_ScrollViewSnap : Behaviour, IPointerDownHandler, IPointerExitHandler
{
    public enum ScrollViewTypes
    {
        Horizontal = 0,
        Vertical = 1,
    }

    /// <summary>
    /// At or above this speed the list runs on; later scroll changes test it again as it slows.
    /// </summary>
    private const float FlingSpeed = 200f;
    private const float SnapSeconds = 0.2f;

    public ScrollRect? _scrollRect;
    public ScrollViewTypes _scrollType;

    [NonSerialized] public HorizontalLayoutGroup? _horizontalLayout;
    [NonSerialized] public VerticalLayoutGroup? _verticalLayout;
    [NonSerialized] public RectTransform? _contentRectTransform;
    [NonSerialized] public RectTransform? _itemRectTransform;
    [NonSerialized] public List<Transform> _listItems = new();
    [NonSerialized] public List<float> _pointsContent = new();
    [NonSerialized] public bool _isHold;
    [NonSerialized] public bool _isSnaping;

    private bool IsVertical => _scrollType == ScrollViewTypes.Vertical;

    // Distances along the scroll grow with negative X or positive Y.
    private float Sign => IsVertical ? 1f : -1f;

    protected override void Awake()
    {
        _scrollRect?.onValueChanged.AddListener(ListenerMethod);
        _contentRectTransform = transform as RectTransform;
        _horizontalLayout = GetComponent<HorizontalLayoutGroup>();
        _verticalLayout = GetComponent<VerticalLayoutGroup>();
    }

    /// <summary>
    /// Positions are built only here, so children added later count after the next enable. The
    /// first child's size stands for all: 200 with spacing 20 gives 0, -220, -440 in a horizontal
    /// list.
    /// </summary>
    protected override void OnEnable()
    {
        _pointsContent.Clear();
        _listItems.Clear();
        if (transform.childCount == 0 || transform.GetChild(0) is not RectTransform first) return;
        _itemRectTransform = first;
        float spacing = IsVertical ? _verticalLayout?.spacing ?? 0 : _horizontalLayout?.spacing ?? 0;
        float size = IsVertical ? first.rect.height : first.rect.width;
        for (int i = 0; i < transform.childCount; i++)
        {
            _pointsContent.Add(Sign * (size + spacing) * i);
            _listItems.Add(transform.GetChild(i));
        }
    }

    public void ListenerMethod(Vector2 position)
    {
        if (_isHold || _isSnaping || _scrollRect == null || _pointsContent.Count == 0) return;
        var velocity = _scrollRect.velocity;
        if (MathF.Abs(IsVertical ? velocity.Y : velocity.X) >= FlingSpeed) return;
        var local = transform.localPosition;
        float d = Sign * (IsVertical ? local.Y : local.X);
        float last = Sign * _pointsContent[^1];
        // Outside the first and last items the list is left to the ScrollRect.
        if (d < 0 || d > last) return;
        for (int i = 0; i + 1 < _pointsContent.Count; i++)
        {
            float near = Sign * _pointsContent[i], far = Sign * _pointsContent[i + 1];
            // Both tests are strict, so a list resting exactly on an item is not moved.
            if (!(near < d && d < far)) continue;
            // Stops the remaining inertia, which would otherwise pull against the tween.
            _scrollRect.velocity = Vector2.Zero;
            // At X -300 with points -220 and -440, the distances are 80 and 140, so it goes to
            // -220. A tie goes to the earlier item.
            float target = d - near <= far - d ? _pointsContent[i] : _pointsContent[i + 1];
            var tween = IsVertical ? transform.DOLocalMoveY(target, SnapSeconds) : transform.DOLocalMoveX(target, SnapSeconds);
            tween.SetUpdate(true);
            // Set while the tween moves the content, since that movement raises scroll changes too
            // and would start further snaps.
            _isSnaping = true;
            return;
        }
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        _isHold = true;
        _isSnaping = false;
    }

    /// <summary>
    /// The hold ends when the pointer leaves, and snapping can start from the next scroll change.
    /// </summary>
    public virtual void OnPointerExit(PointerEventData eventData) => _isHold = false;
}
