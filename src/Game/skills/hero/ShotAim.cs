using System.Numerics;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>What the family's seeking shots share: the lock-on aim and their own rows.</summary>
public static class ShotAim
{
    /// <summary>Seconds of a seeking shot's swell when it is shown.</summary>
    public const float SwellSeconds = 0.3f;

    /// <summary>Turns the shot toward the nearest enemy within its skill's detect range around it, else toward the world origin.</summary>
    /// <remarks>The skill's own character is skipped; the aim point becomes <see cref="AttackBaseController.TargetPos"/>.</remarks>
    public static void AtNearestOrOrigin(AttackBaseController shot)
    {
        var skill = shot.SkillController as SkillBaseController;
        var target = shot.GetNearestTarget(skill?.DetectRange ?? 0f, skill?.CharacterTransform);
        var point = target != null ? target.position : Vector3.Zero;
        shot.RotateToTarget(shot.transform.position, point);
        shot.TargetPos = point;
    }

    /// <summary>
    /// The lock-on of a seeking shot when it is shown: unarmed, it swells from nothing to <paramref name="scale"/> in
    /// <see cref="SwellSeconds"/>; it aims at once (<see cref="AtNearestOrOrigin"/>) and is armed again.
    /// </summary>
    public static void SwellAndLockOn(AttackBaseController shot, float scale)
    {
        SetArmed(shot, false);
        shot.ScaleByTime(SwellSeconds, scale, null);
        AtNearestOrOrigin(shot);
        SetArmed(shot, true);
    }

    /// <summary>Element 0 of a row of the shot's mechanic table, 0 without it.</summary>
    /// <remarks>The skill logs a missing row once when it takes its level; the shot reads 0 and fires whole.</remarks>
    public static float Row(AttackBaseController shot, MechanicTypes key) =>
        shot.MechanicData != null && shot.MechanicData.TryGetValue(key, out var row) && row.Length > 0 ? row[0] : 0f;

    /// <summary>Switches the shot's collider and movement together: off while it swells in place, on when it flies.</summary>
    public static void SetArmed(AttackBaseController shot, bool armed)
    {
        if (shot.ThisCollider2D != null) shot.ThisCollider2D.enabled = armed;
        shot.IsLockMove = !armed;
    }
}
