using System.Numerics;
using Game.Battle.Enemies;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Enemy;

/// <summary>Dash: after a red arrow grows from the caster to a point past its target, the caster runs along it in a straight line, stopping at the first wall.</summary>
public class Skill1003 : EnemySkillBaseControllerNew
{
    /// <summary>How far the dash runs past the targeted point.</summary>
    public float _bonusPosition = 2f;

    /// <summary>Seconds the dash takes.</summary>
    public float _pushDuration = 1f;

    [NonSerialized] private Vector3 _targetPos;
    [NonSerialized] private Vector3 _moveStart;
    [NonSerialized] private float _moveElapsed;
    [NonSerialized] private WarningArrowController? _arrow;
    [NonSerialized] private Action? _pushToTarget;
    [NonSerialized] private Action? _endSkill;

    /// <summary>The end of the dash, fixed when the warning is shown.</summary>
    public Vector3 TargetPos => _targetPos;

    protected override void Awake()
    {
        base.Awake();
        _pushToTarget = PushToTarget;
        _endSkill = EndSkillAction;
    }

    public override bool CheckCondition() => base.CheckCondition() && CheckNoControlEffect();

    public override void GetSkillAnim()
    {
        base.GetSkillAnim();
        if (PhaseCount > 2) RegisterAnimEnd(AnimActions![2].Anim, _endSkill!);
    }

    protected override void StartCast()
    {
        var owner = CharacterController!;
        Prioritize();
        if (PhaseCount > 0) PlayPhase(0, OwnSpeed(0));
        else owner.ChangeAnim(Anims.Idle, false, 1f);
        owner.IsLockFlip = true;
        ShowWarning();
    }

    /// <summary>Fixes the end of the dash and shows the arrow to it on the caster; the dash starts once it has grown.</summary>
    public void ShowWarning()
    {
        InitTarget();
        var from = CharacterTransform!.position;
        var aim = TargetToPos;
        var d = aim - from;
        d = d.LengthSquared() < 1e-10f ? Vector3.Zero : Vector3.Normalize(d);
        _targetPos = aim + d * _bonusPosition;
        _arrow = ShowPiece<WarningArrowController>(WarningObjects[0], from, CharacterTransform);
        _arrow?.InitData(WarningArrowController.WarningTypes.ScaleToTarget, _targetPos, WarningTime, false, false, 0f);
        After(WarningTime, _pushToTarget!);
    }

    /// <summary>Hides the arrow and starts the run.</summary>
    public void PushToTarget()
    {
        if (_arrow != null) HidePiece(_arrow.gameObject);
        _arrow = null;
        if (PhaseCount > 1) PlayPhase(1, 1f);
        else CharacterController!.ChangeAnim(Anims.Move, false, 1f);
        MoveToTarget();
    }

    /// <summary>The run from where the caster stands to <see cref="TargetPos"/> over <see cref="_pushDuration"/>; its first step is now.</summary>
    public void MoveToTarget()
    {
        _moveStart = CharacterTransform!.position;
        _moveElapsed = 0f;
        SetStepping(true);
        StepCast(Engine.Timing.Time.deltaTime);
    }

    protected override void StepCast(float dt)
    {
        var owner = CharacterController!;
        bool atWall = owner is IEnemy enemy && enemy.IsTouchWall;
        if (_moveElapsed < _pushDuration && !atWall)
        {
            float t = _pushDuration > 0f ? Math.Clamp(_moveElapsed / _pushDuration, 0f, 1f) : 1f;
            owner.transform.position = Vector3.Lerp(_moveStart, _targetPos, t);
            _moveElapsed += dt;
            return;
        }
        SetStepping(false);
        if (PhaseCount > 2) PlayPhase(2, 1f);
        else EndSkillAction();
    }
}
