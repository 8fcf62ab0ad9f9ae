using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.UI;
using Game.Core.UI.Style;
using Game.Data.Saves;
using Game.Data.Texts;
using EngineTime = Engine.Timing.Time;

namespace Game.Economy.Ads;

/// <summary>The local ad over everything: counts down in real time (a paused game counts too), then ends; "AdClose" ends it early.</summary>
public sealed class AdOverlay : Behaviour
{
    public const string ObjectName = "AdOverlay";
    public const string CloseButtonName = "AdClose";
    public const string CountdownName = "AdCountdown";
    public const string TitleKey = "ads_playing";
    public const string CloseKey = "ad_close";

    private Text? _countdown;
    private double _endsAt;
    private int _shown = -1;
    private Action<bool>? _ended;

    /// <summary>Shows the overlay for <paramref name="seconds"/> of real time; <paramref name="ended"/> gets true when it ran to its end.</summary>
    public static AdOverlay Show(float seconds, Action<bool> ended)
    {
        var root = UiStyle.ScreenRoot(ObjectName);
        var canvas = root.GetComponent<Canvas>()!;
        canvas.overrideSorting = true;
        canvas.sortingOrder = short.MaxValue;
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.92f);
        var title = UiStyle.Label(root.transform, "Title", "", 56);
        UiStyle.Place((Engine.Transforms.RectTransform)title.transform, new Vector2(900, 120), new Vector2(0, 220));
        LocalizeHelper.Attach(title, TitleKey);
        var overlay = root.AddComponent<AdOverlay>();
        overlay._countdown = UiStyle.Label(root.transform, CountdownName, "", 160);
        UiStyle.Place((Engine.Transforms.RectTransform)overlay._countdown.transform, new Vector2(400, 220), Vector2.Zero);
        var (close, _, label) = UiStyle.PillButton(root.transform, CloseButtonName, "", 320, false);
        UiStyle.Place((Engine.Transforms.RectTransform)close.transform, ((Engine.Transforms.RectTransform)close.transform).sizeDelta, new Vector2(0, -320));
        LocalizeHelper.Attach(label, CloseKey, LocalizeCategory.Shop);
        close.onClick.AddListener(overlay.Close);
        overlay._endsAt = EngineTime.realtimeSinceStartup + seconds;
        overlay._ended = ended;
        overlay.ShowLeft();
        return overlay;
    }

    protected override void Update()
    {
        if (_ended == null) return;
        if (ShowLeft() > 0) return;
        End(true);
    }

    private void Close() => End(false);

    // Gone without an end (a scene change): the ad counts as closed, so its caller is never left waiting.
    protected override void OnDestroy()
    {
        var ended = _ended;
        _ended = null;
        ended?.Invoke(false);
    }

    private double ShowLeft()
    {
        double left = _endsAt - EngineTime.realtimeSinceStartup;
        int whole = (int)Math.Max(0, Math.Ceiling(left));
        if (whole != _shown && _countdown != null)
        {
            _shown = whole;
            _countdown.text = whole.ToString(CultureInfo.CurrentCulture);
        }
        return left;
    }

    private void End(bool watched)
    {
        var ended = _ended;
        if (ended == null) return;
        _ended = null;
        Destroy(gameObject);
        ended(watched);
    }
}
