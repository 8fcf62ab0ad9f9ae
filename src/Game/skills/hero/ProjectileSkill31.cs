using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Game.Core.Objects;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>Skill 31's carrier: spins on the hero with its staffs spread evenly at <c>range</c>, each pointing outward.</summary>
/// <remarks>The spin angle is kept on the pooled carrier when it is switched off, so a respawned carrier resumes it.
/// The base of the later orbit skills: they override <see cref="SpawnJinguBang"/> and <see cref="GetProjectileNumber"/>.</remarks>
public class ProjectileSkill31 : AttackBaseController
{
    public AttackBaseController? _jinguBang;
    public Vector3 _lastAngles;

    /// <summary>The transform the staffs hang from and that turns with them.</summary>
    protected virtual Transform _parentJinguBang => transform;

    /// <summary>Contacts reach the carrier too, as its pieces share its body; only the staffs hit, each once.</summary>
    protected override void OnContact(GameObject other) { }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AttackData == null) return;
        SpawnJinguBang();
    }

    protected override void OnDisable()
    {
        HideStaffs();
        base.OnDisable();
    }

    public override void SetActive(bool isActive)
    {
        base.SetActive(isActive);
        if (!isActive) HideStaffs();
    }

    /// <summary>The skill's full projectile number with the owner's stats.</summary>
    public virtual int GetProjectileNumber() => SkillController is SkillBaseController skill ? skill.GetProjectileNumber() : 1;

    /// <summary>Hangs the staffs evenly around the ring holder at <c>range</c>, then turns the holder to its kept spin angle.</summary>
    public virtual void SpawnJinguBang()
    {
        if (_jinguBang == null) return;
        int a = GetProjectileNumber();
        float r = MechanicData != null && MechanicData.TryGetValue(MechanicTypes.range, out var row) && row.Length > 0 ? row[0] : 0f;
        var parent = _parentJinguBang;
        parent.localRotation = Quaternion.Identity;
        for (int i = 1; i <= a; i++)
        {
            var staff = PoolingManager.Instance.Show<AttackBaseController>(_jinguBang.gameObject, transform.position, parent, isShowObject: false);
            if (staff == null) continue;
            staff.transform.localRotation = Quaternion.Identity;
            staff.transform.localPosition = Vector3.Zero;
            staff.SetSubData(this);
            float degrees = StaffAngle(i, a);
            staff.transform.localRotation = EulerAngles.ToQuaternion(0f, 0f, degrees);
            float radians = degrees * (MathF.PI / 180f);
            staff.transform.localPosition = new Vector3(MathF.Cos(radians) * r, MathF.Sin(radians) * r, 0f);
        }
        parent.localRotation = EulerAngles.ToQuaternion(_lastAngles);
    }

    /// <summary>Staff <paramref name="i"/> (1 .. <paramref name="count"/>) sits at this many degrees from the carrier's facing.</summary>
    public static float StaffAngle(int i, int count) => 360f / count * i - 360f / count * (count + 1) * 0.5f;

    private void HideStaffs()
    {
        var parent = _parentJinguBang;
        for (int i = parent.childCount - 1; i >= 0; i--)
        {
            var child = parent.GetChild(i).gameObject;
            if (child == ImageObject || child.GetComponent<AttackBaseController>() == null) continue;
            if (child.activeSelf) child.SetActive(false);
        }
        _lastAngles = parent.localEulerAngles;
    }
}
