using System.Numerics;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>Shots that start on an arc behind the hero and converge on the target point.</summary>
/// <remarks>
/// The level's <c>custom_values_1</c> is the arc's angle (<see cref="corner"/>, degrees). The arc's radius is the
/// skill range plus one for every five shots, and its centre lies that radius behind the hero; the shots of one
/// execution sit 120 / n degrees apart on it.
/// </remarks>
public class Skill5 : SkillBaseController
{
    private const float NoDirection = 1e-5f;

    /// <summary>The place of the next shot in the current execution; 0 before the first.</summary>
    public int index;

    /// <summary>The arc's angle, degrees.</summary>
    public float corner;

    public override void UpdateProjectileStat()
    {
        base.UpdateProjectileStat();
        corner = SkillDataValues != null && First(SkillDataValues, MechanicTypes.custom_values_1) is { } c ? c : 0f;
    }

    public override bool CheckCondition() => true;

    public override void BeforeExecuteSkill()
    {
        base.BeforeExecuteSkill();
        index = 0;
    }

    public override void InitTarget()
    {
        base.InitTarget();
        var origin = CharacterTransform != null ? CharacterTransform.position : transform.position;
        var delta = TargetToPos - origin;
        var d = delta.Length() < NoDirection ? Vector3.Zero : Vector3.Normalize(delta);
        int n = GetProjectileNumberModify();
        index++;
        TargetFromPos = ArcStart(origin, d, n, index, SkillRange, corner, transform.eulerAngles.Z);
    }

    /// <summary>
    /// Where shot <paramref name="index"/> of <paramref name="n"/> starts: on an arc of radius range + n / 5 around the
    /// point that far behind the hero along <paramref name="d"/>, turned by the skill object's own angle.
    /// </summary>
    public static Vector3 ArcStart(Vector3 hero, Vector3 d, int n, int index, float range, float corner, float ownAngle)
    {
        float e = MathF.Atan2(d.Y, d.X) * (180f / MathF.PI) - ownAngle;
        e -= MathF.Floor(e / 360f) * 360f;
        e = Math.Clamp(e, 0f, 360f);
        if (e > 180f) e -= 360f;
        float r = ArcRadius(range, n);
        float theta = (120f / n * index + corner * 0.5f + n - e) * (MathF.PI / 180f);
        var p = hero + new Vector3(MathF.Sin(theta) * r, MathF.Cos(theta) * r, 0f);
        return p - d * r;
    }

    /// <summary>The arc's radius: the range plus one for every whole five shots.</summary>
    public static float ArcRadius(float range, int n) => range + n / 5;
}
