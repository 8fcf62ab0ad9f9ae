using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Transforms;
using Engine.Tweens;

namespace Game.Shell.Tutorial.Kit;

/// <summary>The pointing finger: placed on a target's centre, then bobbing towards it in real time.</summary>
/// <remarks>
/// Its home is the tutorial screen it was found on (a canvas), not the group's container: a finger put back
/// under a transform without a canvas would not be drawn at all.
/// </remarks>
public sealed class TutorialFinger : Behaviour, ITutorialPiece
{
    /// <summary>Seconds of one bob (real time).</summary>
    public const float BobSeconds = 0.35f;

    public RectTransform? fingerCenter;
    public RectTransform? finger;
    public RectTransform? fingerHold;
    public Finger type;

    [NonSerialized] private Tween tween;
    [NonSerialized] private float moveY;
    [NonSerialized] private Transform? home;
    [NonSerialized] private int placing;

    /// <summary>The bob distance of the present pose, in local units.</summary>
    public float MoveY => moveY;

    public void RememberHome() => home = transform.parent;

    public void ReturnHome()
    {
        if (IsAliveRef(home) && !ReferenceEquals(transform.parent, home)) transform.SetParent(home, true);
    }

    protected override void OnDisable()
    {
        tween.Kill();
        if (fingerHold != null) fingerHold.DOKill();
    }

    /// <summary>Puts the finger on <paramref name="target"/>'s centre in <paramref name="pose"/>, then shows it bobbing.</summary>
    public async Task SetData(RectTransform target, Finger pose)
    {
        int version = ++placing;
        type = pose;
        UpdateData();
        if (home == null) RememberHome();
        gameObject.SetActive(false);
        var rt = (RectTransform)transform;
        var size = target.rect.size;
        rt.SetParent(target, true);
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = Vector2.Zero;
        rt.anchoredPosition = Vector2.Zero;
        // Real time, like every wait that places the overlay: a paused game must not hold the finger back.
        await TutorialContainer.Delay(16);
        if (!Placing(version, target)) return;
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0.5f);
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = size;
        rt.anchoredPosition = Vector2.Zero;
        await TutorialContainer.Delay(16);
        if (!Placing(version, target)) return;
        ReturnHome();
        transform.localScale = Vector3.One;
        gameObject.SetActive(true);
        Run();
        KeepInsideTheScreen();
    }

    /// <summary>The slanted pointing finger leans the other way when it would stick out past the screen's left edge.</summary>
    /// <remarks>A target at the left edge (the first feature button) would otherwise leave the finger cut off by the window.</remarks>
    private void KeepInsideTheScreen()
    {
        if (type != Finger.Up || finger == null || home is not RectTransform screen) return;
        var bounds = screen.GetWorldCorners();
        // The drawing is its parts (the pill and its tip); its own rect is only the point it shows.
        // It bobs between where it stands now and one bob further along its own axis; both ends must be on screen.
        float bob = MathF.Min(0, transform.TransformVector(new Vector3(0, moveY, 0)).X);
        float left = float.PositiveInfinity;
        Span<Vector3> corners = stackalloc Vector3[4];
        foreach (var part in finger.GetComponentsInChildren<RectTransform>())
        {
            part.GetWorldCorners(corners);
            foreach (var corner in corners) left = MathF.Min(left, corner.X + bob);
        }
        if (left >= bounds[0].X) return;
        transform.localEulerAngles = new Vector3(0, 0, 360 - UpAngle);
        transform.localScale = new Vector3(-1, 1, 1);
    }

    private const float UpAngle = 210;

    // Still the latest placement, on a live target; otherwise the finger goes home hidden.
    private bool Placing(int version, RectTransform target)
    {
        if (!IsAliveRef(this) || version != placing) return false;
        if (IsAliveRef(target)) return true;
        ReturnHome();
        return false;
    }

    /// <summary>Bob distance and rotation of the pose.</summary>
    public void UpdateData()
    {
        switch (type)
        {
            case Finger.Up:
                moveY = -150;
                transform.localEulerAngles = new Vector3(0, 0, UpAngle);
                break;
            case Finger.Center:
            case Finger.Hold:
                moveY = -150;
                transform.localEulerAngles = Vector3.Zero;
                break;
            default:
                moveY = -100;
                transform.localEulerAngles = Vector3.Zero;
                break;
        }
    }

    /// <summary>Shows the pose's drawing and bobs it endlessly; a held finger stays still.</summary>
    public void Run()
    {
        tween.Kill();
        if (type == Finger.Hold)
        {
            Show(fingerHold, true);
            Show(fingerCenter, false);
            Show(finger, false);
            return;
        }
        Show(fingerHold, false);
        Show(fingerCenter, type == Finger.Center);
        Show(finger, type != Finger.Center);
        var drawing = type == Finger.Center ? fingerCenter : finger;
        if (drawing == null) return;
        drawing.localPosition = new Vector3(drawing.localPosition.X, 0, drawing.localPosition.Z);
        tween = drawing.DOLocalMoveY(moveY, BobSeconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).SetUpdate(true);
    }

    /// <summary>A held finger sliding from the first target to the second, endlessly, in real time.</summary>
    public void DoAnimDrag(Transform target1, Transform target2, TutorialContainer.PosType posType)
    {
        type = Finger.Hold;
        Run();
        UpdateData();
        if (fingerHold == null) return;
        Show(fingerHold, true);
        var from = PointOf(target1, posType);
        var to = PointOf(target2, posType);
        fingerHold.DOKill();
        fingerHold.position = from;
        fingerHold.DOMove(to, 1f).SetLoops(-1, LoopType.Restart).SetUpdate(true);
        gameObject.SetActive(true);
    }

    public void DisableDoAnimDrag()
    {
        if (fingerHold == null) return;
        fingerHold.DOKill();
        Show(fingerHold, false);
    }

    private static Vector3 PointOf(Transform target, TutorialContainer.PosType posType)
    {
        if (posType == TutorialContainer.PosType.UI) return target.position;
        var camera = Camera.main;
        if (camera == null) return target.position;
        var viewport = camera.WorldToViewportPoint(target.position);
        var screen = Engine.UI.UiSystem.Current.CanvasSize;
        return new Vector3(viewport.X * screen.X, viewport.Y * screen.Y, viewport.Z);
    }

    private static void Show(RectTransform? drawing, bool show)
    {
        if (drawing != null) drawing.gameObject.SetActive(show);
    }
}
