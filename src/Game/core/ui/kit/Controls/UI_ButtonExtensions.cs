/*
 * Shrinks a button while it is pressed, restores it on release, and forwards press, release and
 * pointer entry to one registered action each. Separately, ApplyButtonSize and ApplyTextSize apply
 * size choices held in the fields, with width and height picked by label from two static tables.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Events;

namespace Game.Core.UI.Kit.Controls;

/// <summary>The game's press effect (shrink while held) and press, release and hover actions for a button.</summary>
public class UI_ButtonExtensions : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler
{
    /// <summary>
    /// Gives 12 widths, 50 to 600 in steps of 50; the label of the first is "Width = 50".
    /// </summary>
    private static readonly (float Size, string Label)[] _buttonWidthSize = BuildTable(50, 600, 50, "Width = ");
    /// <summary>
    /// Gives 16 heights, 50 to 200 in steps of 10.
    /// </summary>
    private static readonly (float Size, string Label)[] _buttonHightSize = BuildTable(50, 200, 10, "High = ");

    public RectTransform? _rectTransform;
    public string _btnWidthSize = string.Empty;
    public string _btnHightSize = string.Empty;
    public string[] _buttonWidthSizeList = Labels(_buttonWidthSize);
    public string[] _buttonHightSizeList = Labels(_buttonHightSize);
    public float[] _textSizeList = TextSizes();
    public Text? _textButton;
    public float _textSize;
    public Vector2 _currentPivot;
    public bool _isChangeSizeOnClick = true;
    public float _onDownScalePercent = 0.9f;
    public float _holdDuration = 0.2f;
    public Vector2 _originScale;
    public bool _setOriginal;

    [NonSerialized] private Action? _onDown, _onUp, _onHold;

    public RectTransform RectTransform
    {
        get => _rectTransform ??= (RectTransform)transform;
        set => _rectTransform = value;
    }

    /// <summary>
    /// Holds a single action: registering again replaces the previous one, as with the other two.
    /// </summary>
    public void RegEventOnDown(Action action) => _onDown = action;

    public void RegEventOnUp(Action action) => _onUp = action;

    /// <summary>
    /// The action runs when the pointer enters the button, not after a press has lasted some time.
    /// </summary>
    public void RegEventOnHold(Action action) => _onHold = action;

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        _onDown?.Invoke();
        // The resting scale is taken once, on the first press. Reading it on each press could
        // catch the button mid-tween and make the shrunken size the new resting size.
        if (!_setOriginal)
        {
            var s = transform.localScale;
            _originScale = new Vector2(s.X, s.Y);
            _setOriginal = true;
        }
        if (_isChangeSizeOnClick)
            transform.DOScale(new Vector3(_originScale.X * _onDownScalePercent, _originScale.Y * _onDownScalePercent, 0), _holdDuration).SetUpdate(true);
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        _onUp?.Invoke();
        if (_isChangeSizeOnClick) transform.DOScale(new Vector3(_originScale.X, _originScale.Y, 0), _holdDuration).SetUpdate(true);
    }

    public virtual void OnPointerEnter(PointerEventData eventData) => _onHold?.Invoke();

    public void ApplyButtonSize()
    {
        if (string.IsNullOrEmpty(_btnWidthSize) || string.IsNullOrEmpty(_btnHightSize)) return;
        var rect = RectTransform;
        _currentPivot = rect.pivot;
        // Where the anchors differ, sizeDelta is relative to the parent's size rather than the
        // size itself, so stretched buttons are left alone.
        if (rect.anchorMin.X != rect.anchorMax.X || rect.anchorMin.Y != rect.anchorMax.Y) return;
        // With the pivot moved to the anchor point, the resize grows from there: an anchor of (0,
        // 0) keeps the bottom left corner in place. The old pivot is restored afterwards.
        SetPivot(rect, rect.anchorMin);
        rect.sizeDelta = new Vector2(SizeOf(_buttonWidthSize, _btnWidthSize), SizeOf(_buttonHightSize, _btnHightSize));
        SetPivot(rect, _currentPivot);
    }

    public static void SetPivot(RectTransform? rect, Vector2 pivot)
    {
        if (rect == null) return;
        var size = rect.rect;
        var delta = rect.pivot - pivot;
        rect.pivot = pivot;
        // Moves the position with the pivot so the rectangle stays where it was. For a width of
        // 200 and a pivot X going from 0.5 to 0, delta is 0.5 and the position moves 100 to the
        // left.
        rect.localPosition -= new Vector3(size.width * delta.X, size.height * delta.Y, 0);
    }

    public void ApplyTextSize()
    {
        if (_textButton != null) _textButton.fontSize = (int)_textSize;
    }

    private static float SizeOf((float Size, string Label)[] table, string label)
    {
        foreach (var (size, l) in table)
            if (l == label) return size;
        // A label missing from the table gives size 0 on that axis, so labels must match the table
        // text exactly.
        return 0;
    }

    private static (float, string)[] BuildTable(int from, int to, int step, string prefix)
    {
        // The extra one counts both ends: (200 - 50) / 10 + 1 = 16.
        var table = new (float, string)[(to - from) / step + 1];
        for (int i = 0; i < table.Length; i++) table[i] = (from + step * i, prefix + (from + step * i));
        return table;
    }

    private static float[] TextSizes()
    {
        var sizes = new float[19];
        // Runs from 20 to 110 in steps of 5.
        for (int i = 0; i < sizes.Length; i++) sizes[i] = 20 + 5 * i;
        return sizes;
    }

    private static string[] Labels((float Size, string Label)[] table)
    {
        var labels = new string[table.Length];
        for (int i = 0; i < table.Length; i++) labels[i] = table[i].Label;
        return labels;
    }
}
