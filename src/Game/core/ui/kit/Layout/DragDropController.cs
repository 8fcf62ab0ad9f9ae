using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Events;

namespace Game.Core.UI.Kit.Layout;

/// <summary>Free drag and drop of a UI element; what lies below receives the pointer while it is dragged.</summary>
/// <remarks>Call <see cref="SetCanvas"/> before the first drag; without a canvas the pointer moves it one to one.</remarks>
public class DragDropController : Behaviour, IPointerDownHandler, IBeginDragHandler, IEndDragHandler, IDragHandler
{
    [NonSerialized] public RectTransform? _thisRect;
    [NonSerialized] public Image? _thisImage;
    [NonSerialized] public Canvas? _thisCanvas;
    [NonSerialized] private Action? _onBeginDrag;
    [NonSerialized] private Action? _onEndDrag;

    protected override void Awake()
    {
        _thisRect = transform as RectTransform;
        _thisImage = GetComponent<Image>();
    }

    public void SetCanvas(Canvas canvas) => _thisCanvas = canvas;

    public void RegisterOnBeginDrag(Action action) => _onBeginDrag += action;

    public void RegisterOnEndDrag(Action action)
    {
        _onEndDrag -= action;
        _onEndDrag += action;
    }

    public virtual void OnPointerDown(PointerEventData eventData) { }

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (_thisImage != null) _thisImage.raycastTarget = false;
        _onBeginDrag?.Invoke();
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (_thisRect == null) return;
        float scale = _thisCanvas != null && _thisCanvas.scaleFactor > 0 ? _thisCanvas.scaleFactor : 1f;
        _thisRect.anchoredPosition += eventData.delta / scale;
    }

    public virtual void OnEndDrag(PointerEventData eventData)
    {
        if (_thisImage != null) _thisImage.raycastTarget = true;
        _onEndDrag?.Invoke();
    }
}
