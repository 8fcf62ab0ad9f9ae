using System.Collections;
using Engine.Objects;
using Engine.Tasks;
using Engine.Transforms;
using Engine.UI.Layout;
using Game.Core.Util;

namespace Game.Shell.Home;

/// <summary>The side list of feature buttons: as tall as its active buttons up to a cap, with arrows when more are hidden.</summary>
public sealed class HomeScreenFeatureScrollController : Behaviour
{
    public const float MeasureDelaySeconds = 0.2f;

    public LayoutElement? _scrollLayout;
    public RectTransform? _scrollContent;
    public float _itemHeight = 150;
    public int _maxItem = 4;
    public Engine.Objects.GameObject? _topArrow;
    public Engine.Objects.GameObject? _botArrow;

    [NonSerialized] public int _itemActivated;

    private readonly WaitForSeconds oneSecond = new(1f);

    protected override void Start()
    {
        Utils.DelayMethod(this, MeasureDelaySeconds, Measure);
        StartCoroutine(CheckArrows());
    }

    private void Measure()
    {
        if (_scrollLayout != null) _scrollLayout.preferredHeight = _itemHeight * _maxItem;
        if (_scrollContent == null) return;
        for (int i = 0; i < _scrollContent.childCount; i++)
            if (_scrollContent.GetChild(i).gameObject.activeSelf) _itemActivated++;
        if (_scrollLayout != null && _maxItem >= _itemActivated) _scrollLayout.preferredHeight = _itemHeight * _itemActivated;
    }

    private IEnumerator CheckArrows()
    {
        while (true)
        {
            UpdateArrows();
            yield return oneSecond;
        }
    }

    // The content hangs from the view's top edge, so its anchored y is how far the list has scrolled down.
    private void UpdateArrows()
    {
        if (_scrollContent == null) return;
        bool overflow = _maxItem < _itemActivated;
        float scrolled = _scrollContent.anchoredPosition.Y;
        float hiddenBelow = _scrollContent.rect.height - _itemHeight * _maxItem - scrolled;
        float margin = _itemHeight / 5;
        if (_topArrow != null) _topArrow.SetActive(overflow && scrolled > margin);
        if (_botArrow != null) _botArrow.SetActive(overflow && hiddenBelow > margin);
    }
}
