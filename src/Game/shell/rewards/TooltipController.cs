using System.Numerics;
using Engine.Objects;
using Engine.Tasks;
using Engine.Transforms;
using Engine.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Data.Rewards;

namespace Game.Shell.Rewards;

/// <summary>A short-lived bubble with a text or a row of rewards, placed by its pivot next to what was tapped.</summary>
/// <remarks>It destroys itself 2 s of real time after it was last enabled: pausing the game does not keep it.</remarks>
public class TooltipController : Behaviour, ITooltipView
{
    public const float LifetimeSeconds = 2f;


    public Text? _content;
    public ItemPreviewController? _itemPreview;

    [NonSerialized] private RectTransform? _rectTransform;
    [NonSerialized] private int _enables;

    protected override void Awake() => _rectTransform = transform as RectTransform;

    protected override void OnEnable()
    {
        int enable = ++_enables;
        StartCoroutine(DestroyAfterLifetime(enable));
    }

    public void InitData(string data, TooltipAlignment align = TooltipAlignment.Mid, bool setPivot = true)
    {
        if (setPivot) SetPivot(align);
        if (_content != null)
        {
            _content.text = data;
            _content.gameObject.SetActive(true);
        }
        if (_itemPreview != null) _itemPreview.gameObject.SetActive(false);
    }

    public void InitData(List<Resource> data, TooltipAlignment align = TooltipAlignment.Mid, bool setPivot = true) =>
        InitData(data.ToArray(), align, setPivot);

    void ITooltipView.InitData(IReadOnlyList<Resource> data, TooltipAlignment align, bool setPivot) =>
        InitData(data.ToArray(), align, setPivot);

    public void InitData(Resource[] data, TooltipAlignment align = TooltipAlignment.Mid, bool setPivot = true)
    {
        if (setPivot) SetPivot(align);
        if (_content != null) _content.gameObject.SetActive(false);
        if (_itemPreview == null) return;
        _itemPreview.gameObject.SetActive(true);
        _itemPreview.InitData(data, isViewOnly: false, showRemaining: false, useAnim: true, isShowChecked: false);
    }

    /// <exception cref="ArgumentOutOfRangeException"><paramref name="align"/> is not a <see cref="TooltipAlignment"/>.</exception>
    public void SetPivot(TooltipAlignment align)
    {
        var pivot = PivotOf(align);
        if (_rectTransform != null) _rectTransform.pivot = pivot;
    }

    public static Vector2 PivotOf(TooltipAlignment align) => align switch
    {
        TooltipAlignment.TopLeft => new Vector2(0f, 1f),
        TooltipAlignment.TopMid => new Vector2(0.5f, 1f),
        TooltipAlignment.TopRight => new Vector2(1f, 1f),
        TooltipAlignment.Left => new Vector2(0f, 0.5f),
        TooltipAlignment.Mid => new Vector2(0.5f, 0.5f),
        TooltipAlignment.Right => new Vector2(1f, 0.5f),
        TooltipAlignment.BotLeft => new Vector2(0f, 0f),
        TooltipAlignment.BotMid => new Vector2(0.5f, 0f),
        TooltipAlignment.BotRight => new Vector2(1f, 0f),
        _ => throw new ArgumentOutOfRangeException(nameof(align), align, "Not a tooltip alignment."),
    };

    // Only the routine of the latest enable may end the tooltip: an earlier one that outlived a hide is void.
    private System.Collections.IEnumerator DestroyAfterLifetime(int enable)
    {
        yield return new WaitForSecondsRealtime(LifetimeSeconds);
        if (enable == _enables && IsAliveRef(gameObject)) Destroy(gameObject);
    }
}
