/*
 * Builds a dimmed, topmost screen with a localized label, then counts its time down in Update and
 * runs the caller's callback once at the end.
 */
using Engine.Objects;
using Game.Data.Saves;
using EngineTime = Engine.Timing.Time;
using Engine.UI;
using Game.Core.UI.Style;

namespace Game.Economy.Ads;

/// <summary>A full-screen panel over everything that says an ad is playing and ends itself after its time, in real time.</summary>
public sealed class AdPlayingPanel : Behaviour
{
    public const string ObjectName = "AdPlaying";
    public const string TextKey = "ads_playing";

    private float _left;
    private Action? _ended;

    public static void Show(float seconds, Action ended)
    {
        var root = UiStyle.ScreenRoot(ObjectName);
        var canvas = root.GetComponent<Canvas>()!;
        canvas.overrideSorting = true;
        canvas.sortingOrder = short.MaxValue;
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.9f);
        var label = UiStyle.Label(root.transform, "Text", "Ad playing", 56);
        LocalizeHelper.Attach(label, TextKey);
        var panel = root.AddComponent<AdPlayingPanel>();
        panel._left = seconds;
        panel._ended = ended;
    }

    protected override void Update()
    {
        if (_ended == null) return;
        // Unscaled time keeps the countdown running while the game's time scale is zero. With 0
        // seconds given, the first Update already ends the panel.
        _left -= EngineTime.unscaledDeltaTime;
        if (_left > 0f) return;
        var ended = _ended;
        // Cleared before the callback runs, so a further Update stops at the null check and cannot
        // report the end twice.
        _ended = null;
        Destroy(gameObject);
        ended();
    }
}
