using System.Numerics;
using Engine.Objects;
using Game.Core.Objects;
using Game.Data.Stats;
using Game.Skills.Framework;
using EngineTime = Engine.Timing.Time;

namespace Game.Skills.Enemy;

/// <summary>A summon shell: it flies to the point it was aimed at, marked on the ground, and there bursts and releases one enemy.</summary>
/// <remarks>The marker goes with the shell: any end, landed or not, hides it.</remarks>
public class ProjectileSkill1006 : AttackBaseController
{
    /// <summary>How close to its point the shell counts as landed.</summary>
    public const float LandDistance = 0.1f;

    /// <summary>The landing marker template.</summary>
    public GameObject? _warningObject;

    /// <summary>The burst template, itself an attack.</summary>
    public GameObject? _explodeObject;

    [NonSerialized] private bool _onGround;
    [NonSerialized] private GameObject? _marker;

    /// <summary>The enemy the last landing released, or none.</summary>
    public Battle.Enemies.EnemyBaseController? LastSummon { get; private set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        _onGround = false;
        if (AttackData == null || _warningObject == null) return;
        _marker = PoolingManager.Instance.Show(_warningObject, TargetPos);
        _marker.transform.SetParent(null, true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (_marker != null && _marker.activeSelf) _marker.SetActive(false);
        _marker = null;
    }

    /// <summary>Faces the point and keeps it as the landing point.</summary>
    public override void RotateToTarget(Vector3 from, Vector3 to)
    {
        base.RotateToTarget(from, to);
        TargetPos = to;
    }

    public override void UpdateMe()
    {
        if (!_onGround && AttackData != null && gameObject.activeSelf)
        {
            var p = transform.position;
            float dx = TargetPos.X - p.X, dy = TargetPos.Y - p.Y;
            float step = AttackData.SkillStats[RPGStatType.ProjectileSpeed] * EngineTime.deltaTime;
            // A fast shell would step over a narrow landing window: it lands once its point is within one step.
            if (MathF.Sqrt(dx * dx + dy * dy) <= MathF.Max(LandDistance, step))
            {
                transform.position = new Vector3(TargetPos.X, TargetPos.Y, p.Z);
                OnGround();
                _onGround = true;
                SetActive(false);
                return;
            }
        }
        base.UpdateMe();
    }

    /// <summary>The burst where the shell came down, and one enemy released there.</summary>
    public void OnGround()
    {
        var here = transform.position;
        if (_explodeObject != null && AttackData != null)
        {
            var burst = PoolingManager.Instance.ShowWithModel<IAttackModel>(_explodeObject, here, isShowObject: false);
            var attack = burst.Controller;
            if (attack != null)
            {
                attack.SetSkillController(SkillController);
                attack.SetAttackData(AttackData);
                attack.SetMechanic(MechanicData);
                attack.SetTag(gameObject.tag);
            }
            SummonEnemy(here);
            burst.GObject.SetActive(true);
        }
        else SummonEnemy(here);
    }

    /// <summary>One enemy of the skill's summon row at <paramref name="position"/>.</summary>
    public void SummonEnemy(Vector3 position)
    {
        LastSummon = null;
        if (SkillController is not Skill1006 skill || skill.EnemyObject == null) return;
        int level = skill.GetCharController()?.Level ?? 1;
        LastSummon = EnemySummoning.Summon(skill.EnemyObject, skill.EnemyIdForSummon, level, skill.EnemyPowerIdForSummon, position, out _);
    }
}
