/*
 * Turns a skill's targeting rows into two world points, the start and the aim of its shots.
 * InitTarget reads TargetF and TargetT, whose element 0 selects a case in TargetFrom or TargetTo,
 * and stores the results. UpdateSkillData must have run first, since it fills those rows, both
 * ranges and the mechanic table. A Custom row leaves the point to the SetTarget methods, whose
 * value then survives InitTarget.
 */
using System.Numerics;
using Engine.Rendering;
using Game.Battle;
using static Game.Core.Util.EnumBase;
using GameRandom = Engine.Randomness.Random;

namespace Game.Skills.Framework;

// Where a projectile starts (TargetFromPos) and where it aims (TargetToPos); the zero vector is "no target".
public partial class SkillBaseController
{
    /// <summary>
    /// A length, squared before it is compared with the squared distance: a vector 0.00002 long
    /// gives 4e-10 against 1e-10 and so counts as a target.
    /// </summary>
    private const float NoTargetEpsilon = 1e-5f;

    /// <summary>True for the zero vector (within 1e-5), which stands for the absence of a target.</summary>
    public static bool IsNoTarget(Vector3 point) => Vector3.DistanceSquared(point, Vector3.Zero) < NoTargetEpsilon * NoTargetEpsilon;

    public virtual void InitTarget()
    {
        // The start goes first because a TargetTo row of TargetFrom copies TargetFromPos; in the
        // other order it would copy the previous start.
        InitTargetFrom();
        InitTargetTo(0);
    }

    public virtual void InitTargetFrom()
    {
        if (TargetF is { Length: > 0 } row)
        {
            if ((int)row[0] == (int)Core.Util.EnumBase.TargetFrom.Custom) return;
            TargetFromPos = TargetFrom(row[0], DetectRange);
        }
        else TargetFromPos = OwnerPosition;
    }

    /// <summary>
    /// When no enemy is found the start falls back to the owner, whereas TargetTo gives zero for
    /// the same miss. RandomLocation draws within SkillRange and ignores the range argument.
    /// </summary>
    public virtual Vector3 TargetFrom(float value, float range)
    {
        var owner = CharacterController;
        switch ((TargetFrom)(int)value)
        {
            case Core.Util.EnumBase.TargetFrom.Self: return owner != null ? owner.GetFirePos().position : transform.position;
            case Core.Util.EnumBase.TargetFrom.RandomEnemy: return owner?.GetRandomTarget(range)?.position ?? OwnerPosition;
            case Core.Util.EnumBase.TargetFrom.NearestEnemy: return owner?.GetNearestTarget(range)?.position ?? OwnerPosition;
            case Core.Util.EnumBase.TargetFrom.RandomLocation: return owner != null ? owner.GetRandomPosInRadius(SkillRange) : OwnerPosition;
            case Core.Util.EnumBase.TargetFrom.MainTower: return Vector3.Zero;
            case Core.Util.EnumBase.TargetFrom.RandomOutCam: return OutOfCamera(top: false);
            case Core.Util.EnumBase.TargetFrom.RandomOutCamTop: return OutOfCamera(top: true);
            case Core.Util.EnumBase.TargetFrom.Custom: return TargetFromPos;
            default: return OwnerPosition;
        }
    }

    public virtual void InitTargetTo(int slotTarget)
    {
        if (TargetT is { Length: > 0 } row)
        {
            // Returning here also skips the scatter below, so a custom aim stays exactly as it was
            // set.
            if ((int)row[0] == (int)Core.Util.EnumBase.TargetTo.Custom) return;
            float range = DetectRange != 0f ? DetectRange : CharacterController?.GetStat(Data.Stats.RPGStatType.DetectRange) ?? 0f;
            TargetToPos = TargetTo(row[0], range);
        }
        else TargetToPos = Vector3.Zero;
        // Scatters the aim over a square, each axis drawn separately: radius 50 around (100, 200)
        // gives X from 50 to 150 and Y from 150 to 250, with Z kept.
        if (SkillDataValues != null && First(SkillDataValues, MechanicTypes.target_radius) is { } t && t > 0f)
            TargetToPos = new Vector3(TargetToPos.X + GameRandom.Range(-t, t), TargetToPos.Y + GameRandom.Range(-t, t), TargetToPos.Z);
    }

    public virtual Vector3 TargetTo(float value, float range)
    {
        var owner = CharacterController;
        switch ((TargetTo)(int)value)
        {
            case Core.Util.EnumBase.TargetTo.Self: return OwnerPosition;
            case Core.Util.EnumBase.TargetTo.RandomEnemy: return owner?.GetRandomTarget(range)?.position ?? Vector3.Zero;
            case Core.Util.EnumBase.TargetTo.NearestEnemy: return GetTargetToNearest(range);
            case Core.Util.EnumBase.TargetTo.RandomLocation: return owner != null ? owner.GetRandomPosInRadius(SkillRange) : OwnerPosition;
            case Core.Util.EnumBase.TargetTo.TargetFrom: return TargetFromPos;
            case Core.Util.EnumBase.TargetTo.Custom: return TargetToPos;
            case Core.Util.EnumBase.TargetTo.FollowJoystick:
                var p = OwnerPosition;
                var stick = BattleManager.MoveJoystick;
                var d = stick != null ? stick.LastDirection : Vector2.Zero;
                // Aims 500 units along the stick: from (10, 20), direction (0, 1) gives (10, 520).
                // Without a stick or a direction the aim is the owner's own position.
                return new Vector3(p.X + 500f * d.X, p.Y + 500f * d.Y, p.Z);
            default: return OwnerPosition;
        }
    }

    public virtual Vector3 GetTargetToNearest(float range) => CharacterController?.GetNearestTarget(range)?.position ?? Vector3.Zero;

    public virtual void SetTargetFromPos(Vector3 position, bool isClick) => TargetFromPos = position;

    public virtual void SetTargetToPos(Vector3 position, bool isClick) => TargetToPos = position;

    /// <summary>
    /// Goes through the virtual overload, so an override of that one also handles this call.
    /// </summary>
    public void SetTargetFromPos(Vector3 position) => SetTargetFromPos(position, false);

    public void SetTargetToPos(Vector3 position) => SetTargetToPos(position, false);

    /// <summary>
    /// Before SetCharInfo has supplied a character, the skill object's own position stands in.
    /// </summary>
    private Vector3 OwnerPosition => CharacterTransform != null ? CharacterTransform.position : transform.position;

    // A viewport point just beyond the view (above it for the top form), turned into world coordinates.
    private static Vector3 OutOfCamera(bool top)
    {
        var camera = Camera.main;
        if (camera == null) return Vector3.Zero;
        const float outside = 0.1f;
        // Viewport coordinates run from 0 to 1 across the view, so this slides along an edge and
        // slightly past both corners. With the top form, 0.5 gives (0.5, 1.1): centred, a tenth of
        // the view's height above it.
        float along = GameRandom.Range(-outside, 1f + outside);
        int side = top ? 0 : GameRandom.Range(0, 4);
        var viewport = side switch
        {
            0 => new Vector2(along, 1f + outside),
            1 => new Vector2(along, -outside),
            2 => new Vector2(-outside, along),
            _ => new Vector2(1f + outside, along),
        };
        var world = camera.ViewportToWorldPoint(new Vector3(viewport.X, viewport.Y, 0f));
        // Drops the depth that comes from the camera, so the point lies on the plane Z = 0.
        return new Vector3(world.X, world.Y, 0f);
    }
}
