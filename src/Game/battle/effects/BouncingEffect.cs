using System.Numerics;
using Engine.Physics;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Effects;

/// <summary>A projectile's bounce off the screen border: a short ray ahead that meets the "ScreenLine" reflects it.</summary>
public static class BouncingEffect
{
    /// <summary>The ray length a projectile's own set-up passes.</summary>
    public const float DefaultDetectRange = 0.6f;

    public static readonly string[] MaskDetect = { nameof(GameLayers.MapObject) };

    private const string ScreenLineTag = nameof(GameTags.ScreenLine);

    /// <summary>Casts along the projectile's facing; on the screen line it moves there, reflects <c>Direction</c>, turns and runs <paramref name="callback"/>.</summary>
    /// <remarks>A ray that starts on the line it just left does not see it, so a bounced shot does not bounce again in place.</remarks>
    public static void Active(AttackBaseController projectile, Action? callback, float detectRange)
    {
        var t = projectile.transform;
        var p = t.position;
        var right = t.right;
        var hit = Physics2D.Raycast(new Vector2(p.X, p.Y), new Vector2(right.X, right.Y), detectRange, LayerMask.GetMask(MaskDetect));
        if (!hit || hit.collider == null || !hit.collider.CompareTag(ScreenLineTag)) return;
        t.position = new Vector3(hit.point.X, hit.point.Y, p.Z);
        var d = projectile.Direction;
        if (d.LengthSquared() < 1e-10f) d = right;
        var n = new Vector3(hit.normal.X, hit.normal.Y, 0f);
        d -= 2f * Vector3.Dot(d, n) * n;
        d.Z = 0f;
        if (d.LengthSquared() > 1e-10f) d = Vector3.Normalize(d);
        projectile.Direction = d;
        var to = new Vector3(hit.point.X + d.X, hit.point.Y + d.Y, 0f);
        projectile.RotateToTarget(t.position, to);
        projectile.Direction = d;
        projectile.SetTargetPos(to);
        callback?.Invoke();
    }
}
