using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.Tweens;
using Game.Core.Objects;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>Skill 103's ring: spins on the hero with its bullets evenly spaced on a circle, grows in when shown again at the same level, shrinks away at its end.</summary>
/// <remarks>
/// The spacing is whole degrees (360 / n in whole numbers), so seven bullets leave a wider gap after the last.
/// Its bullets take the ring's tag whenever it changes: the ring hands them its data before the skill tags it.
/// </remarks>
public class ProjectileSkill103 : AttackBaseController
{
    public const float ShrinkSeconds = 0.5f;

    public AttackBaseController? _bulletObjectTemplate;
    public float _scaleTime = 0.3f;
    public int _lastLevel;

    [NonSerialized] private Action? _switchOff;
    [NonSerialized] private bool _shrinking;

    protected override void Awake()
    {
        base.Awake();
        _switchOff = SwitchOff;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _shrinking = false;
        if (AttackData == null || SkillController is not SkillBaseController skill) return;
        if (_lastLevel == skill.Level) ScaleByTime(_scaleTime, ProjectileScale, null);
        _lastLevel = skill.Level;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _shrinking = false;
        for (int i = transform.childCount - 1; i >= 0; i--)
        {
            var child = transform.GetChild(i).gameObject;
            if (child.activeSelf && child.GetComponent<ProjectileSkill103_bullet>() != null) child.SetActive(false);
        }
    }

    public override void SetMechanic(Dictionary<MechanicTypes, float[]>? mechanic)
    {
        base.SetMechanic(mechanic);
        SpawnProjectile();
    }

    /// <summary>Contacts reach the ring too, as its pieces share its body; only the bullets hit, each once.</summary>
    protected override void OnContact(GameObject other) { }

    public override void SetTag(string tag)
    {
        base.SetTag(tag);
        for (int i = 0; i < transform.childCount; i++)
        {
            var child = transform.GetChild(i).gameObject;
            if (child.GetComponent<ProjectileSkill103_bullet>() != null) child.tag = tag;
        }
    }

    /// <summary>Ending shrinks the ring to nothing in <see cref="ShrinkSeconds"/>, then switches it off; no disable event, no delayed end.</summary>
    public override void SetActive(bool isActive)
    {
        if (isActive)
        {
            base.SetActive(true);
            return;
        }
        if (!gameObject.activeSelf || _shrinking) return;
        _shrinking = true;
        transform.DOKill();
        transform.DOScale(Vector3.Zero, ShrinkSeconds).OnComplete(_switchOff!);
    }

    /// <summary>The bullets: the skill's full count, bullet k turned k × (360 / n, whole degrees) and set out along its facing by the ring's radius.</summary>
    public void SpawnProjectile()
    {
        if (_bulletObjectTemplate == null || SkillController is not SkillBaseController skill) return;
        if (ProjectileScale == 0f) SetScale();
        int n = skill.GetProjectileNumber();
        if (n <= 0) return;
        float radius = (ProjectileScale == 0f ? 1f : ProjectileScale) * (HeroAreaRules.First(MechanicData, MechanicTypes.custom_values_1) ?? 0f);
        for (int k = 0; k < n; k++)
        {
            var bullet = PoolingManager.Instance.Show<AttackBaseController>(_bulletObjectTemplate.gameObject, Vector3.Zero, transform, isShowObject: false);
            if (bullet == null) continue;
            bullet.SetSubData(this);
            float degrees = BulletAngle(k, n);
            bullet.transform.localRotation = EulerAngles.ToQuaternion(0f, 0f, degrees);
            float radians = degrees * (MathF.PI / 180f);
            bullet.transform.localPosition = new Vector3(MathF.Cos(radians) * radius, MathF.Sin(radians) * radius, 0f);
        }
    }

    /// <summary>Bullet <paramref name="k"/> of <paramref name="count"/> sits at k × (360 / count in whole numbers) degrees.</summary>
    public static float BulletAngle(int k, int count) => k * (360 / count);

    private void SwitchOff()
    {
        _shrinking = false;
        gameObject.SetActive(false);
    }
}
