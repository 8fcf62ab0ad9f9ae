using Engine.Tasks;
using System.Numerics;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Transforms;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Tutorial;
using Color = Engine.Maths.Color;

namespace Game.Shell.Tutorial.Kit;

/// <summary>The focus frame: a dark screen with a hole over one control, framed, pulsing when the player taps beside it.</summary>
/// <remarks>
/// <para>Things to be aware of:</para>
/// <list type="bullet">
/// <item>One frame is shared by every step. While a move lends it to the target's canvas it watches that canvas:
/// when the target's screen is destroyed, the frame comes home before it could die with it.</item>
/// <item>The dark is a <see cref="HoleOverlay"/> cut around <see cref="myRect"/>, so the framed control shows undimmed.</item>
/// </list>
/// </remarks>
public sealed class TutorialFocus : Behaviour, ITutorialPiece
{
    /// <summary>A tap outside the frame (no payload).</summary>
    public const string ClickOutSideEvent = "ClickOutSide";

    /// <summary>The frame was placed on a target (payload: the target's rect).</summary>
    public const string FocusTutorialEvent = "FocusTutorial";

    /// <summary>Alpha of the dark around the frame.</summary>
    public const float DarkAlpha = 200f / 255f;

    public RectTransform? myRect;
    public RectTransform? fakeRect;
    public Image? mask;
    public HoleOverlay? bg;
    public Sprite? defaultMask;

    [NonSerialized] private Transform? home;
    [NonSerialized] private Transform? lentTo;
    [NonSerialized] private int homeSiblingIndex;
    [NonSerialized] private Action<Component>? destroyWatch;
    [NonSerialized] private Action<object?>? pulse;

    /// <summary>True while a move has lent the frame to another screen's canvas.</summary>
    public bool IsLent => lentTo != null;

    public void RememberHome() => home = transform.parent;

    protected override void OnEnable()
    {
        pulse ??= _ => ShowVfx();
        EngineContext.Current.Events.Subscribe(ClickOutSideEvent, pulse);
    }

    protected override void OnDisable()
    {
        if (bg != null) bg.color = new Color(0, 0, 0, 0);
        if (pulse != null) EngineContext.Current.Events.Unsubscribe(ClickOutSideEvent, pulse);
    }

    protected override void OnDestroy() => StopWatching();

    /// <summary>Frames <paramref name="target"/>: cut-out shape, dark on or off, fade in, move, and the skip overlay told.</summary>
    public void UpdatePosition(RectTransform target, bool isOpenDark, float scale, Sprite? sprite, bool changeParent)
    {
        if (mask != null) mask.sprite = sprite ?? defaultMask;
        OpenOrHideBgDark(isOpenDark);
        FadeIn();
        if (myRect != null) TutorialContainer.ChangeRect(myRect, target, scale, changeParent).Forget();
        EngineContext.Current.Events.Emit(FocusTutorialEvent, target);
    }

    public void OpenOrHideBgDark(bool isOpenDark)
    {
        if (bg != null) bg.gameObject.SetActive(isOpenDark);
    }

    /// <summary>The dark fades in to 200/255 over 0.1 s of real time.</summary>
    public void FadeIn()
    {
        if (bg != null)
        {
            bg.DOKill();
            bg.DOColor(new Color(0, 0, 0, DarkAlpha), 0.1f).SetUpdate(true);
        }
        gameObject.SetActive(true);
    }

    /// <summary>The dark fades out over 0.2 s of game time; <paramref name="callback"/> runs at once.</summary>
    public void FadeOutAndHide(Action? callback)
    {
        if (bg != null)
        {
            bg.DOKill();
            bg.DOFade(0, 0.2f);
        }
        callback?.Invoke();
    }

    /// <summary>The frame back to nothing at the middle of its screen, at once.</summary>
    public void UpdatePositionDefault()
    {
        if (myRect == null) return;
        myRect.DOKill();
        myRect.anchorMin = myRect.anchorMax = myRect.pivot = new Vector2(0.5f, 0.5f);
        myRect.anchoredPosition = Vector2.Zero;
        myRect.sizeDelta = Vector2.Zero;
    }

    /// <summary>A pulse of the frame (1.05, 0.95, 1) in real time, for a tap outside it.</summary>
    public void ShowVfx()
    {
        if (myRect == null) return;
        myRect.DOKill();
        myRect.localScale = Vector3.One;
        DOTween.Sequence()
            .Append(myRect.DOScale(1.05f, 0.05f))
            .Append(myRect.DOScale(0.95f, 0.2f))
            .Append(myRect.DOScale(1f, 0.1f))
            .SetUpdate(true);
    }

    /// <summary>Lends the frame to <paramref name="canvas"/> for a move, drawn in that screen's layer.</summary>
    internal void Borrow(Transform canvas, RectTransform target)
    {
        if (home == null) RememberHome();
        if (lentTo == null) homeSiblingIndex = transform.GetSiblingIndex();
        lentTo = canvas;
        transform.SetParent(canvas, false);
        transform.localScale = Vector3.One;
        transform.localPosition = Vector3.Zero;
        StretchOverParent();
        destroyWatch ??= OnComponentDestroying;
        EngineContext.Current.Objects.ComponentDestroying -= destroyWatch;
        EngineContext.Current.Objects.ComponentDestroying += destroyWatch;
    }

    /// <summary>Back under the tutorial screen, with the frame where it is on screen.</summary>
    public void ReturnHome()
    {
        StopWatching();
        if (lentTo == null) return;
        lentTo = null;
        if (!IsAliveRef(home) || ReferenceEquals(transform.parent, home)) return;
        // Keep the frame where the player sees it: its screen box carries over to the home canvas.
        Vector3 at = myRect != null ? UiPlacement.PivotOn(myRect, (RectTransform)home) : Vector3.Zero;
        var size = myRect != null ? UiPlacement.SizeOn(myRect, (RectTransform)home) : Vector2.Zero;
        transform.SetParent(home, false);
        // Back to its own place among the tutorial screen's pieces: appended last, the dark would cover the finger and the skip buttons.
        transform.SetSiblingIndex(homeSiblingIndex);
        transform.localScale = Vector3.One;
        transform.localPosition = Vector3.Zero;
        StretchOverParent();
        if (myRect == null) return;
        myRect.position = at;
        myRect.sizeDelta = size;
    }

    private void StretchOverParent()
    {
        if (transform is not RectTransform rt) return;
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.sizeDelta = Vector2.Zero;
        rt.anchoredPosition = Vector2.Zero;
    }

    // The lent frame lies inside the screen being destroyed: leave before the destroy reaches it.
    private void OnComponentDestroying(Component dying)
    {
        if (lentTo == null || dying is not Transform dyingTransform) return;
        if (ReferenceEquals(dyingTransform, transform) || !transform.IsChildOf(dyingTransform)) return;
        ReturnHome();
    }

    private void StopWatching()
    {
        if (destroyWatch != null && EngineContext.CurrentOrNull is { } context) context.Objects.ComponentDestroying -= destroyWatch;
    }
}
