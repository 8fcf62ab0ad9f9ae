using System.Numerics;
using System.Reflection;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Engine.Tasks;
using Engine.Transforms;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Tutorial;
using Game.Data.Config;
using Game.Shell.Tutorial.Kit;

namespace Game.Shell.Tutorial;

// The overlay side of the director: the focus frame, the finger and the skip overlay found on the tutorial
// screen, and the moves and waits every step view uses.
public static partial class TutorialContainer
{
    /// <summary>Coordinate space of the finger's drag hint.</summary>
    public enum PosType
    {
        World = 0,
        UI = 1,
    }

    /// <summary>Scene object names of the three overlay pieces on the tutorial screen.</summary>
    public const string FocusObjectName = "tut_focus_ui";
    public const string FingerObjectName = "finger";
    public const string SkipObjectName = "skip";

    /// <summary>Seconds of every frame move and shrink (real time).</summary>
    public const float MoveSeconds = 0.3f;

    /// <summary>The longest wait, in frames, for a control to come to rest before it is framed (a screen's pop takes 0.3 s).</summary>
    public const int RestFramesMax = 60;

    /// <summary>A frame move tried to read or move a piece that is gone.</summary>
    internal const string FocusMoveFailed = "The tutorial frame could not be moved";

    public static TutorialFocus? tutFocus => EngineObject.IsAliveRef(State.tutFocus) ? State.tutFocus : null;

    public static TutorialSkip? skip => EngineObject.IsAliveRef(State.skip) ? State.skip : null;

    public static TutorialFinger? finger => EngineObject.IsAliveRef(State.finger) ? State.finger : null;

    /// <summary>Finds the active object "tut_focus_ui", keeps its focus and hides it; a focus already kept is not looked up again.</summary>
    public static void SetTutFocus() => State.tutFocus = FindPiece(tutFocus, FocusObjectName);

    public static void SetTutorialFinger() => State.finger = FindPiece(finger, FingerObjectName);

    public static void SetTutSkip() => State.skip = FindPiece(skip, SkipObjectName);

    private static T? FindPiece<T>(T? kept, string name) where T : Component
    {
        if (kept != null) return kept;
        var found = GameObject.Find(name)?.GetComponent<T>();
        if (found == null)
        {
            Debug.LogWarning($"The tutorial overlay has no active \"{name}\"; that piece stays absent.");
            return null;
        }
        if (found is ITutorialPiece piece) piece.RememberHome();
        found.gameObject.SetActive(false);
        return found;
    }

    /// <summary>Shows the focus and frames <paramref name="target"/> with it.</summary>
    public static void ShowTutFocus(RectTransform target, bool isOpenDark, float scale, Sprite? sprite, bool changeParent)
    {
        var focus = tutFocus;
        if (focus == null || !EngineObject.IsAliveRef(target)) return;
        focus.gameObject.SetActive(true);
        focus.UpdatePosition(target, isOpenDark, scale, sprite, changeParent);
    }

    /// <summary>Points the finger at <paramref name="target"/> in the given pose.</summary>
    public static void ShowFinger(RectTransform target, Finger pose)
    {
        var piece = finger;
        if (piece == null || !EngineObject.IsAliveRef(target)) return;
        piece.SetData(target, pose).Forget();
    }

    public static void ShowSkip() => skip?.gameObject.SetActive(true);

    public static void HideSkip() => skip?.gameObject.SetActive(false);

    // The pieces themselves; the public hides go through the overlay seam so tests can watch them.
    internal static void HideFingerPiece() => finger?.gameObject.SetActive(false);

    internal static void HideFocusPiece()
    {
        HideSkip();
        var focus = tutFocus;
        if (focus == null) return;
        // Back under the tutorial screen first: a frame left under another screen's canvas dies with that screen.
        focus.ReturnHome();
        focus.gameObject.SetActive(false);
    }

    /// <summary>Arms the skip overlay for a view: its step buttons run <paramref name="action"/>, live after 10 frames.</summary>
    public static async Task SetSkipAction(Action action)
    {
        try
        {
            var overlay = skip;
            if (overlay == null) return;
            overlay.SetAction(action);
            overlay.transform.SetAsLastSibling();
            overlay.SetInteract(false);
            overlay.gameObject.SetActive(true);
            await DelayFrame(10);
            if (EngineObject.IsAliveRef(overlay)) overlay.SetInteract(true);
        }
        catch (Exception e)
        {
            Debug.LogException(e, "Arming the tutorial skip overlay failed");
            SeekExceptionAndHideTutorial();
        }
    }

    /// <summary>
    /// Moves and sizes <paramref name="rect"/> onto <paramref name="target"/> over 0.3 s of real time: the target's size
    /// times <paramref name="scale"/>, or (200, 130) for a target without a positive size.
    /// </summary>
    /// <remarks>
    /// With <paramref name="changeParent"/> the focus is drawn under the target's canvas during the move and comes
    /// back under its own screen at the end, or at once when the target is destroyed or hidden first.
    /// </remarks>
    public static async Task ChangeRect(RectTransform rect, RectTransform target, float scale, bool changeParent)
    {
        if (!EngineObject.IsAliveRef(rect) || !EngineObject.IsAliveRef(target)) return;
        var targetSize = target.rect.size;
        bool noSize = targetSize.X <= 0 || targetSize.Y <= 0;
        rect.anchorMin = target.anchorMin;
        rect.anchorMax = target.anchorMax;
        rect.pivot = target.pivot;

        int version = State.rectMoves.TryGetValue(rect, out var held) ? held + 1 : 1;
        State.rectMoves[rect] = version;
        var focus = tutFocus;
        bool borrow = changeParent && focus != null && rect.IsChildOf(focus.transform);
        var targetCanvas = borrow ? target.gameObject.GetComponentInParent<Canvas>() : null;
        if (borrow && targetCanvas != null) focus!.Borrow(targetCanvas.transform, target);
        else borrow = false;

        try
        {
            await DelayFrame(1);
            if (!EngineObject.IsAliveRef(rect) || Superseded(rect, version)) return;
            if (!Watched(target))
            {
                if (borrow) focus!.ReturnHome();
                return;
            }
            var size = noSize ? defaultSizeDelta : UiPlacement.SizeOn(target, rect) * scale;
            rect.DOKill();
            rect.DOMove(UiPlacement.PivotOn(target, rect), MoveSeconds).SetUpdate(true);
            rect.DOSizeDelta(size, MoveSeconds).SetUpdate(true);

            float left = MoveSeconds;
            while (left > 0)
            {
                await DelayFrame(1);
                if (!EngineObject.IsAliveRef(rect) || Superseded(rect, version)) return;
                if (!Watched(target))
                {
                    // The target went away first: stop here, and never leave the shared frame under its screen.
                    rect.DOKill();
                    if (borrow) focus!.ReturnHome();
                    return;
                }
                left -= EngineContext.Current.Time.UnscaledDeltaTime;
            }
            rect.DOKill();
            rect.position = UiPlacement.PivotOn(target, rect);
            rect.sizeDelta = size;
        }
        catch (Exception e)
        {
            Debug.LogException(e, FocusMoveFailed);
        }
        finally
        {
            // A newer move of the same rect owns the frame now, also its borrowed place.
            if (borrow && focus != null && !Superseded(rect, version)) focus.ReturnHome();
        }
    }

    /// <summary>
    /// Waits until <paramref name="target"/> is drawn in the same box two frames running, at most
    /// <see cref="RestFramesMax"/> frames (frames, so a stopped clock cannot hold it); at once when it is gone.
    /// </summary>
    /// <remarks>
    /// A control on a screen that is still popping in moves and grows every frame; a frame or finger placed on it
    /// then keeps the size and place of that instant.
    /// </remarks>
    public static async Task WaitUntilAtRest(RectTransform target)
    {
        if (!EngineObject.IsAliveRef(target)) return;
        var last = target.GetWorldCorners();
        for (int i = 0; i < RestFramesMax; i++)
        {
            await DelayFrame(1);
            if (!EngineObject.IsAliveRef(target)) return;
            var now = target.GetWorldCorners();
            if (now[0] == last[0] && now[2] == last[2]) return;
            last = now;
        }
    }

    private static bool Superseded(RectTransform rect, int version) => State.rectMoves.TryGetValue(rect, out var current) && current != version;

    // Live, shown, and (for a borrowed frame) still the target the focus was lent for.
    private static bool Watched(RectTransform target) => EngineObject.IsAliveRef(target) && target.gameObject.activeInHierarchy;

    /// <summary>Shows the focus with the frame shrinking to nothing at the world origin.</summary>
    public static void SetForFirst()
    {
        var focus = tutFocus;
        if (focus == null || focus.myRect == null) return;
        focus.gameObject.SetActive(true);
        focus.myRect.position = Vector3.Zero;
        focus.myRect.DOKill();
        focus.myRect.DOSizeDelta(Vector2.Zero, MoveSeconds).SetUpdate(true);
    }

    /// <summary>Shrinks the frame to nothing where it is.</summary>
    public static void SetRectDefault()
    {
        var rect = tutFocus?.myRect;
        if (rect == null) return;
        rect.DOKill();
        rect.DOSizeDelta(Vector2.Zero, MoveSeconds).SetUpdate(true);
    }

    public static void FadeOut(Action? callback) => tutFocus?.FadeOutAndHide(callback);

    public static void DoAnimDrag(Transform target1, Transform target2, PosType posType) => finger?.DoAnimDrag(target1, target2, posType);

    public static void DisableDoAnimDrag() => finger?.DisableDoAnimDrag();

    /// <summary>Hides the finger and puts it back on the tutorial screen.</summary>
    public static void ResetFingerInGamePlay()
    {
        var piece = finger;
        if (piece == null) return;
        piece.gameObject.SetActive(false);
        piece.ReturnHome();
    }

    /// <summary>Makes the step's view from "Tutorial/tutorial_" plus the step's name under the container object.</summary>
    public static T? GetTutorialView<T>(TutorialStep step) where T : class
    {
        var template = ResLoader.Load<GameObject>(TutorialPath + "tutorial_" + step);
        if (!EngineObject.IsAliveRef(template)) return null;
        var parent = ContainerObject != null ? ContainerObject.transform : RootUI;
        var view = EngineObject.Instantiate(template, parent);
        return EngineObject.IsAliveRef(view) ? view.GetComponent<T>() : null;
    }

    /// <summary>Makes the step's view, runs it and shows the frame from nothing; false when there is no view.</summary>
    public static bool ShowTut<T>(TutorialStep step) where T : TutorialBaseView
    {
        DelayFrame(1).Forget();
        var view = GetTutorialView<T>(step);
        if (view == null) return false;
        view.transform.localPosition = Vector3.Zero;
        view.Run();
        SetForFirst();
        return true;
    }

    /// <summary>
    /// Copies the public fields and writable public properties that <paramref name="component"/>'s own type declares
    /// from <paramref name="other"/>; null (logged) when the two are of different types.
    /// </summary>
    public static T? GetCopyOf<T>(T component, T other) where T : Component
    {
        var type = component.GetType();
        if (type != other.GetType())
        {
            Debug.LogError(string.Format("The type \"{0}\" of \"{1}\" does not match the type \"{2}\" of \"{3}\"!",
                type.AssemblyQualifiedName, component, other.GetType().AssemblyQualifiedName, other));
            return null;
        }
        const BindingFlags flags = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        foreach (var property in type.GetProperties(flags))
        {
            if (!property.CanWrite || !property.CanRead || property.GetIndexParameters().Length > 0) continue;
            try
            {
                property.SetValue(component, property.GetValue(other));
            }
            catch (Exception)
            {
                // A property that refuses the copy is skipped, as the others still carry over.
            }
        }
        foreach (var field in type.GetFields(flags)) field.SetValue(component, field.GetValue(other));
        return component;
    }
}
