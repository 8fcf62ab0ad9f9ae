/*
 * Draws a simple character from ellipses and limbs, posed by the current animation's name and
 * progress. Draw gets a motion from MotionOf, turns time into a phase and a sine wave, places hip,
 * shoulder and head from them, and attaches the limbs to those points. Shapes are added back to
 * front, so the order of the calls is the layering. The caller must call Begin on the builder
 * before Draw and Flush after it.
 */
using System.Numerics;
using Engine.Maths;

namespace Engine.Rendering.Skeletal;

/// <summary>The stand-in figure's shapes for a pose: which animation, how far into it.</summary>
/// <remarks>Figure space: feet at the origin, facing +x, about 1.8 units tall at scale 1.</remarks>
internal static class SkeletonFigure
{
    /// <summary>
    /// Cached as an int in figureMotion, where a negative number means not worked out yet, so
    /// values must stay at 0 or above.
    /// </summary>
    private enum Motion { Idle, Run, Attack, Skill, Hit, Die }

    public static void Draw(ShapeBuilder shapes, Skeleton skeleton, TrackEntry? entry, Color tint, bool dropShadow)
    {
        var data = skeleton.Data;
        float k = data.scale;
        var motion = Motion.Idle;
        if (entry != null)
        {
            // Cached on the animation so the name is not lowercased and searched on every draw.
            if (entry.Animation.figureMotion < 0) entry.Animation.figureMotion = (int)MotionOf(entry.Animation.Name);
            motion = (Motion)entry.Animation.figureMotion;
        }
        float duration = entry?.Animation.Duration ?? 1f;
        // With no entry, PoseTime runs against a duration of 1, giving an idle cycle of one
        // second.
        float t = entry == null ? skeleton.PoseTime : entry.AnimationTime;
        // A zero duration holds phase 0 instead of dividing by it. At 0.2 s of 0.8 s the phase is
        // 0.25 and the wave peaks at 1.
        float phase = duration > 0 ? t / duration : 0f;
        float wave = MathF.Sin(phase * MathF.Tau);

        var body = data.color * tint;
        var dark = new Color(body.r * 0.6f, body.g * 0.6f, body.b * 0.6f, body.a);
        var skin = new Color(0.98f, 0.85f, 0.72f, 1f) * tint;
        var accent = PlaceholderArt.ColorFor(skeleton.Skin) * tint;
        var eye = new Color(0.1f, 0.1f, 0.15f, tint.a);

        if (dropShadow) shapes.Ellipse(new Vector2(0, 0.02f * k), 0.5f * k, 0.12f * k, new Color(0, 0, 0, 0.3f * tint.a), 16);

        // Die: the figure tips over backwards and flattens as the animation runs.
        float fall = motion == Motion.Die ? Mathf.Clamp01(phase) : 0f;
        // The absolute value gives a run two bounces per cycle, never below the resting height.
        float bob = motion switch
        {
            Motion.Run => MathF.Abs(wave) * 0.08f,
            Motion.Idle => wave * 0.03f,
            Motion.Hit => -0.05f,
            _ => 0f,
        } * k;
        float lean = motion == Motion.Hit ? -0.15f : 0f;
        var hip = new Vector2(-0.3f * fall * k, (0.55f - 0.35f * fall) * k + bob);
        // A positive angle tips the figure towards -x, its back; a full fall is 1.4 radians, about
        // 80 degrees. The negative lean of Hit tips it forwards.
        var up = Rotate(new Vector2(0, 1), lean + fall * 1.4f);
        var shoulder = hip + up * (0.45f * k);
        var head = hip + up * (0.85f * k);

        float legSwing = motion == Motion.Run ? wave * 0.28f : 0f;
        // The feet are set from the origin, not the hip, so they stay on the ground while the body
        // bobs or falls.
        shapes.Limb(hip + new Vector2(-0.1f * k, 0), new Vector2((-0.15f - legSwing) * k, 0.02f * k), 0.14f * k, dark);
        shapes.Limb(hip + new Vector2(0.1f * k, 0), new Vector2((0.15f + legSwing) * k, 0.02f * k), 0.14f * k, dark);

        shapes.Ellipse((hip + shoulder) * 0.5f, 0.3f * k, 0.38f * k, body, 20);

        // The run's arm swing has the opposite sign to the leg swing, so the hands draw in as the
        // feet spread.
        float armSwing = motion == Motion.Run ? -wave * 0.3f : motion == Motion.Idle ? wave * 0.05f : 0f;
        var backHand = shoulder + new Vector2((-0.25f - armSwing) * k, -0.4f * k);
        var frontHand = shoulder + new Vector2((0.25f + armSwing) * k, -0.4f * k);
        // The punch reaches furthest at phase 0.5, 0.65 × k from the shoulder, which is when the
        // default attack fires its event.
        if (motion == Motion.Attack) frontHand = shoulder + new Vector2((0.2f + 0.45f * MathF.Sin(MathF.PI * Mathf.Clamp01(phase))) * k, 0.05f * k);
        if (motion == Motion.Skill) frontHand = backHand = shoulder + new Vector2(0.1f * k, (0.35f + 0.1f * wave) * k);
        shapes.Limb(shoulder + new Vector2(-0.18f * k, 0), backHand, 0.11f * k, dark);

        shapes.Ellipse(head, 0.24f * k, 0.24f * k, skin, 18);
        shapes.Ellipse(head + up * (0.17f * k), 0.25f * k, 0.09f * k, accent, 12);
        // Turned by the same angle as up, so the eye stays on the front of the head when the
        // figure tilts.
        var facing = Rotate(new Vector2(1, 0), lean + fall * 1.4f);
        shapes.Ellipse(head + facing * (0.11f * k) + up * (0.02f * k), 0.04f * k, 0.05f * k, eye, 8);

        // Added after the body and head so that the front arm covers them.
        shapes.Limb(shoulder + new Vector2(0.18f * k, 0), frontHand, 0.11f * k, dark);
        if (motion == Motion.Skill) shapes.Ellipse(frontHand + new Vector2(0, 0.12f * k), 0.12f * k * (1 + 0.3f * wave), 0.12f * k * (1 + 0.3f * wave), accent, 12);
    }

    private static Motion MotionOf(string name)
    {
        var n = name.ToLowerInvariant();
        // The first match wins, so "run_attack" is a Run. The tests follow the order in
        // SkeletonAnimationInfo.DefaultFor, which keeps motion and default timing in step.
        if (n.Contains("run") || n.Contains("move") || n.Contains("walk")) return Motion.Run;
        if (n.Contains("attack")) return Motion.Attack;
        if (n.Contains("skill") || n.Contains("cast")) return Motion.Skill;
        if (n.Contains("hit") || n.Contains("hurt")) return Motion.Hit;
        if (n.Contains("die") || n.Contains("dead") || n.Contains("death")) return Motion.Die;
        return Motion.Idle;
    }

    private static Vector2 Rotate(Vector2 v, float radians)
    {
        float c = MathF.Cos(radians), s = MathF.Sin(radians);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }
}
