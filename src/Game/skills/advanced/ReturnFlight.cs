using System.Numerics;
using Game.Battle;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Advanced;

/// <summary>The steps the out-and-back shots share: the range test on the way out and the homing step on the way back.</summary>
public static class ReturnFlight
{
    /// <summary>Within this planar distance of the hero a returning shot ends.</summary>
    public const float CatchDistance = 0.3f;

    /// <summary>True once the shot is farther than <paramref name="range"/> from where it started.</summary>
    public static bool PastRange(AttackBaseController shot, Vector2 start, float range)
    {
        var p = shot.transform.position;
        return Vector2.Distance(start, new Vector2(p.X, p.Y)) > range;
    }

    /// <summary>Faces the hero's current point, so the straight-line motion carries the shot there; ends it once caught.</summary>
    public static void HomeStep(AttackBaseController shot)
    {
        var hero = BattleManager.PlayerTransform;
        if (hero == null) return;
        shot.RotateToTarget(hero.position);
        if (HomingMove.PlanarDistance(shot.transform.position, hero.position) < CatchDistance) shot.SetActive(false);
    }

    /// <summary>A value set on the template wins; otherwise the current level's row, read at each enable.</summary>
    public static float TemplateOrRow(float preset, Dictionary<MechanicTypes, float[]>? table, MechanicTypes key) =>
        preset != 0f ? preset : Row(table, key);

    public static float Row(Dictionary<MechanicTypes, float[]>? table, MechanicTypes key) =>
        table != null && table.TryGetValue(key, out var row) && row.Length > 0 ? row[0] : 0f;
}
