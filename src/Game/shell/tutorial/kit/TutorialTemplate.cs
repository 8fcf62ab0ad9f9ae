using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Tutorial;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using static Game.Core.Util.EnumBase;
using Color = Engine.Maths.Color;

namespace Game.Shell.Tutorial.Kit;

/// <summary>Builds the tutorial screen: the focus frame over a dark with a hole, the finger and the skip overlay, all active.</summary>
/// <remarks>The three pieces are found by name and only while active, so the template leaves them on; the director hides them.</remarks>
public static class TutorialTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.Tutorial);

    /// <summary>Width of the bright edge drawn just outside the frame.</summary>
    public const float EdgeWidth = 8;

    private static readonly Color EdgeColor = new(1f, 0.86f, 0.32f, 1f);
    private static readonly Color Clear = new(0, 0, 0, 0);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        BuildFocus(root.transform);
        BuildFinger(root.transform);
        BuildSkip(root.transform);

        // The base screen pops its main panel in; this empty one keeps the pop off the overlay pieces.
        var pop = GameObject.CreateUI("open", root.transform);
        ((RectTransform)pop.transform).sizeDelta = Vector2.Zero;

        var controller = root.AddComponent<TutorialController>();
        controller.FeatureType = Features.Tutorial;
        controller.MainUI = pop.transform;
        controller.Configure(closeWithBackKey: false);
        return root;
    }

    private static void BuildFocus(Transform parent)
    {
        var go = GameObject.CreateUI(TutorialContainer.FocusObjectName, parent);
        UiStyle.Stretch(go);
        var focus = go.AddComponent<TutorialFocus>();

        var bgObject = GameObject.CreateUI("bg", go.transform);
        UiStyle.Stretch(bgObject);
        var bg = bgObject.AddComponent<HoleOverlay>();
        bg.color = Clear;

        var frameObject = GameObject.CreateUI("frame", go.transform);
        var frame = (RectTransform)frameObject.transform;
        frame.sizeDelta = Vector2.Zero;
        bg.target = frame;

        var maskObject = GameObject.CreateUI("mask", frame);
        UiStyle.Stretch(maskObject);
        var mask = maskObject.AddComponent<Image>();
        // The cut-out's shape only: the control below shows through it undimmed.
        mask.color = Clear;
        mask.raycastTarget = false;
        Edge(frame, "edge_top", new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 0), new Vector2(2 * EdgeWidth, EdgeWidth));
        Edge(frame, "edge_bottom", new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 1), new Vector2(2 * EdgeWidth, EdgeWidth));
        Edge(frame, "edge_left", new Vector2(0, 0), new Vector2(0, 1), new Vector2(1, 0.5f), new Vector2(EdgeWidth, 0));
        Edge(frame, "edge_right", new Vector2(1, 0), new Vector2(1, 1), new Vector2(0, 0.5f), new Vector2(EdgeWidth, 0));

        var fakeObject = GameObject.CreateUI("fake", go.transform);
        var fake = (RectTransform)fakeObject.transform;
        fake.sizeDelta = Vector2.Zero;

        focus.myRect = frame;
        focus.fakeRect = fake;
        focus.mask = mask;
        focus.bg = bg;
    }

    private static void Edge(RectTransform frame, string name, Vector2 min, Vector2 max, Vector2 pivot, Vector2 sizeDelta)
    {
        var go = GameObject.CreateUI(name, frame);
        var rect = (RectTransform)go.transform;
        rect.anchorMin = min;
        rect.anchorMax = max;
        rect.pivot = pivot;
        rect.sizeDelta = sizeDelta;
        rect.anchoredPosition = Vector2.Zero;
        var image = go.AddComponent<Image>();
        image.color = EdgeColor;
        image.raycastTarget = false;
    }

    private static void BuildFinger(Transform parent)
    {
        var go = GameObject.CreateUI(TutorialContainer.FingerObjectName, parent);
        ((RectTransform)go.transform).sizeDelta = Vector2.Zero;
        var piece = go.AddComponent<TutorialFinger>();
        piece.finger = Drawing(go.transform, "finger_point", new Vector2(64, 150));
        piece.fingerCenter = Drawing(go.transform, "finger_center", new Vector2(64, 150));
        piece.fingerHold = Drawing(go.transform, "finger_hold", new Vector2(110, 110));
        piece.fingerCenter.gameObject.SetActive(false);
        piece.fingerHold.gameObject.SetActive(false);
    }

    // A finger drawing whose tip is its origin: the body hangs below the point it shows.
    private static RectTransform Drawing(Transform parent, string name, Vector2 size)
    {
        var holder = GameObject.CreateUI(name, parent);
        var rect = (RectTransform)holder.transform;
        rect.sizeDelta = Vector2.Zero;
        var body = UiStyle.Pill(rect, "body", size, Color.white);
        body.pivot = new Vector2(0.5f, 1);
        body.anchoredPosition = new Vector2(0, -40);
        var tip = UiStyle.Pill(rect, "tip", new Vector2(size.X * 0.6f, size.X * 0.6f), EdgeColor);
        tip.anchoredPosition = new Vector2(0, -40 - size.X * 0.3f);
        foreach (var graphic in holder.GetComponentsInChildren<Graphic>(true)) graphic.raycastTarget = false;
        return rect;
    }

    private static void BuildSkip(Transform parent)
    {
        var go = GameObject.CreateUI(TutorialContainer.SkipObjectName, parent);
        UiStyle.Stretch(go);
        var skip = go.AddComponent<TutorialSkip>();

        var outside = GameObject.CreateUI("click_outside", go.transform);
        UiStyle.Stretch(outside);
        outside.AddComponent<Image>().color = Clear;
        skip.clickOutSide = outside.AddComponent<Button>();
        skip.clickOutSide.transition = Transition.None;

        var inside = GameObject.CreateUI("next_step_inside", go.transform);
        ((RectTransform)inside.transform).sizeDelta = Vector2.Zero;
        inside.AddComponent<Image>().color = Clear;
        skip.nextStepInSide = inside.AddComponent<Button>();
        skip.nextStepInSide.transition = Transition.None;

        var (next, _, nextLabel) = UiStyle.PillButton(go.transform, "next_step", "", 300, focus: false);
        TutorialTexts.Follow(nextLabel, "tut_next");
        // Both sit on the right edge away from the corners, where screens keep their own buttons (home's
        // Settings and Equipment), so a tap meant for a framed control is never taken as a skip.
        Corner((RectTransform)next.transform, new Vector2(1, 0), new Vector2(-190, 520));
        skip.nextStep = next;

        var (all, _, allLabel) = UiStyle.PillButton(go.transform, "skip_all", "", 380, focus: false);
        TutorialTexts.Follow(allLabel, "tut_skip_all");
        Corner((RectTransform)all.transform, new Vector2(1, 1), new Vector2(-230, -270));
        skip.skipAll = all;
    }

    private static void Corner(RectTransform rect, Vector2 anchor, Vector2 position)
    {
        rect.anchorMin = rect.anchorMax = anchor;
        rect.anchoredPosition = position;
    }
}
