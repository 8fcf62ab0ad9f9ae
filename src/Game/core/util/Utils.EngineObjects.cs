using System.Collections;
using System.Numerics;
using Engine.Input;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering.Skeletal;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Scrolling;
using Game.Core.Objects;
using Game.Core.Time;

namespace Game.Core.Util;

// The side of the utility library that works on engine objects. Each member hands over to the helper that owns the
// concern (delays, motions, placement, scrolling, measures, targeting), so features keep calling Utils as they always have.
public static partial class Utils
{
    // Delays

    /// <inheritdoc cref="Delays.DelayMethod(Behaviour, float, Action?)"/>
    public static void DelayMethod(Behaviour owner, float time, Action? callback) => Delays.DelayMethod(owner, time, callback);

    /// <inheritdoc cref="Delays.DelayMethod(Behaviour, float, IEnumerator)"/>
    public static void DelayMethod(Behaviour owner, float time, IEnumerator routine) => Delays.DelayMethod(owner, time, routine);

    /// <inheritdoc cref="Delays.DelayRealTimeMethod"/>
    public static void DelayRealTimeMethod(Behaviour owner, float time, Action? callback) => Delays.DelayRealTimeMethod(owner, time, callback);

    /// <inheritdoc cref="Delays.Delay(float, Action?)"/>
    public static IEnumerator Delay(float time, Action? callback) => Delays.Delay(time, callback);

    /// <summary>The routine that waits <paramref name="time"/> seconds of scaled time, then starts <paramref name="routine"/> on the owner.</summary>
    public static IEnumerator Delay(float time, Behaviour owner, IEnumerator routine) => Delays.Delay(time, owner, routine);

    /// <summary>The routine that waits <paramref name="time"/> seconds of real time, then runs <paramref name="callback"/>.</summary>
    public static IEnumerator DelayRealTime(float time, Action? callback) => Delays.DelayRealTime(time, callback);

    // Per-frame motions

    /// <inheritdoc cref="MotionRoutines.ChangeRadiusOverTime"/>
    public static IEnumerator ChangeRadiusOverTime(CircleCollider2D? collider, float targetRadius, float duration) =>
        MotionRoutines.ChangeRadiusOverTime(collider, targetRadius, duration);

    /// <inheritdoc cref="MotionRoutines.DoFade"/>
    public static IEnumerator DoFade(SkeletonAnimation skeleton, float targetValue, float duration, Action? completion = null) =>
        MotionRoutines.DoFade(skeleton, targetValue, duration, completion);

    /// <inheritdoc cref="MotionRoutines.DoMove"/>
    public static IEnumerator DoMove(GameObject obj, Transform target, float duration, Action? completion = null) =>
        MotionRoutines.DoMove(obj, target, duration, completion);

    // Scroll lists and layout

    /// <inheritdoc cref="ScrollSnapping.SnapTo(ScrollRect, RectTransform, IReadOnlyList{RectTransform}, int)"/>
    public static void SnapTo(ScrollRect scrollView, RectTransform contentPanel, IReadOnlyList<RectTransform> items, int targetIndex) =>
        ScrollSnapping.SnapTo(scrollView, contentPanel, items, targetIndex);

    /// <inheritdoc cref="ScrollSnapping.SnapTo(ScrollRect, RectTransform, Vector2)"/>
    public static void SnapTo(ScrollRect scrollView, RectTransform target, Vector2 bonusPos) => ScrollSnapping.SnapTo(scrollView, target, bonusPos);

    /// <inheritdoc cref="ScrollSnapping.SnapTo(ScrollRect, int)"/>
    public static void SnapTo(ScrollRect scrollView, int index) => ScrollSnapping.SnapTo(scrollView, index);

    /// <inheritdoc cref="PlacementGeometry.UpdateAngleCircle"/>
    public static void UpdateAngleCircle(Transform transform, float spread, int index, int totalObject) =>
        PlacementGeometry.UpdateAngleCircle(transform, spread, index, totalObject);

    /// <inheritdoc cref="ViewMeasures.GetCameraWorldSize"/>
    public static Vector2 GetCameraWorldSize() => ViewMeasures.GetCameraWorldSize();

    /// <inheritdoc cref="ViewMeasures.GetCanvas"/>
    public static Canvas? GetCanvas(RectTransform rectTransform) => ViewMeasures.GetCanvas(rectTransform);

    /// <inheritdoc cref="ViewMeasures.GetWidth"/>
    public static float GetWidth(RectTransform rectTransform) => ViewMeasures.GetWidth(rectTransform);

    /// <inheritdoc cref="ViewMeasures.GetHeight"/>
    public static float GetHeight(RectTransform rectTransform) => ViewMeasures.GetHeight(rectTransform);

    /// <inheritdoc cref="ViewMeasures.ConvertViewPortToScreen"/>
    public static Vector2 ConvertViewPortToScreen(Vector2 viewportPoint) => ViewMeasures.ConvertViewPortToScreen(viewportPoint);

    /// <summary>Puts the text on the system clipboard (the settings screen copies the account details this way).</summary>
    public static void CopyToClipboard(string? text) => Clipboard.Text = text ?? string.Empty;

    // Points on circles

    /// <inheritdoc cref="PlacementGeometry.GetPosInCircle(Vector3, float, float)"/>
    public static Vector3 GetPosInCircle(Vector3 center, float radius, float angle) => PlacementGeometry.GetPosInCircle(center, radius, angle);

    /// <inheritdoc cref="PlacementGeometry.GetPosInCircle(Transform, float, float)"/>
    public static Vector3 GetPosInCircle(Transform transform, float radius, float angle) => PlacementGeometry.GetPosInCircle(transform, radius, angle);

    /// <inheritdoc cref="PlacementGeometry.GetPosInCircle(Vector3, float, int, int, float)"/>
    public static Vector3 GetPosInCircle(Vector3 center, float radius, int index, int total, float startAngle) =>
        PlacementGeometry.GetPosInCircle(center, radius, index, total, startAngle);

    /// <inheritdoc cref="PlacementGeometry.GetRandomPosInRadius"/>
    public static Vector3 GetRandomPosInRadius(Transform transform, float range) => PlacementGeometry.GetRandomPosInRadius(transform, range);

    /// <inheritdoc cref="PlacementGeometry.GetRandomPosInCircle(Transform, float)"/>
    public static Vector3 GetRandomPosInCircle(Transform transform, float range) => PlacementGeometry.GetRandomPosInCircle(transform, range);

    /// <inheritdoc cref="PlacementGeometry.GetRandomPosInCircle(Vector2, float)"/>
    public static Vector2 GetRandomPosInCircle(Vector2 center, float range) => PlacementGeometry.GetRandomPosInCircle(center, range);

    // Target queries

    /// <inheritdoc cref="TargetQueries.GetRandomTarget"/>
    public static Transform? GetRandomTarget(Transform seeker, float radius, int layer, Collider2D[] hitColliders,
        string[]? tagThrough, Transform? targetThrough) =>
        TargetQueries.GetRandomTarget(seeker, radius, layer, hitColliders, tagThrough, targetThrough);

    /// <inheritdoc cref="TargetQueries.GetNearestTarget(Transform, float, int, Collider2D[], string[], Transform)"/>
    public static Transform? GetNearestTarget(Transform seeker, float radius, int layer, Collider2D[] hitColliders,
        string[]? tagThrough, Transform? targetThrough) =>
        TargetQueries.GetNearestTarget(seeker, radius, layer, hitColliders, tagThrough, targetThrough);

    /// <inheritdoc cref="TargetQueries.GetNearestTarget(Transform, float, int, Collider2D[], string[], IReadOnlyList{Transform})"/>
    public static Transform? GetNearestTarget(Transform seeker, float radius, int layer, Collider2D[] hitColliders,
        string[]? tagThrough, IReadOnlyList<Transform>? targetsThrough) =>
        TargetQueries.GetNearestTarget(seeker, radius, layer, hitColliders, tagThrough, targetsThrough);

    /// <inheritdoc cref="TargetQueries.FindNearTargetInCircle{T}(Transform, int, float, int, Collider2D[], string, Transform)"/>
    public static List<T>? FindNearTargetInCircle<T>(Transform seeker, int quantity, float radius, int layer,
        Collider2D[] hitColliders, string? tag, Transform? targetThrough) where T : Component =>
        TargetQueries.FindNearTargetInCircle<T>(seeker, quantity, radius, layer, hitColliders, tag, targetThrough);

    /// <inheritdoc cref="TargetQueries.FindNearTargetInCircle{T}(Transform, int, float, int, Collider2D[], string, Transform, List{T})"/>
    public static int FindNearTargetInCircle<T>(Transform seeker, int quantity, float radius, int layer,
        Collider2D[] hitColliders, string? tag, Transform? targetThrough, List<T> results) where T : Component =>
        TargetQueries.FindNearTargetInCircle(seeker, quantity, radius, layer, hitColliders, tag, targetThrough, results);
}
