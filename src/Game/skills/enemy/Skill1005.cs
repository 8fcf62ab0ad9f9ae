using System.Numerics;
using Engine.Objects;
using Game.Battle;
using Game.Battle.Feedback;
using Game.Core.Objects;
using Game.Core.UI;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Enemy;

/// <summary>Leap slam: a landing marker grows and chases the hero while the caster winds up, then the caster leaps onto it on an arc, without a collider in the air, and slams the ground.</summary>
/// <remarks>The flight is stepped by the skill itself, so a caster that dies or hides in the air stops there, and its marker goes with the cast.</remarks>
public class Skill1005 : EnemySkillBaseControllerNew
{
    /// <summary>How far above the marker the caster lands.</summary>
    public static readonly Vector3 LandingOffset = new(0f, 0.6f, 0f);

    public GameObject? _fxReady;
    public GameObject? _fxJump;
    public GameObject? _fxOnGround;

    /// <summary>The size the landing marker grows to.</summary>
    public float _indicatorScale = 2f;

    [NonSerialized] private GameObject? _warningObject;
    [NonSerialized] private float _jumpSpeed;
    [NonSerialized] private float _delayToJump;
    [NonSerialized] private float _heighToJump;

    [NonSerialized] private Stage _stage;
    [NonSerialized] private float _elapsed;
    [NonSerialized] private Vector3 _from;
    [NonSerialized] private Vector3 _landing;
    [NonSerialized] private Vector2 _control;
    [NonSerialized] private bool _halfDone;
    [NonSerialized] private Action? _startPhase2;
    [NonSerialized] private Action? _endSkill;

    private enum Stage
    {
        None,
        Chasing,
        Flying,
    }

    /// <summary>The landing marker of the cast running now, or none.</summary>
    public GameObject? WarningObject => _warningObject;

    /// <summary>Where the caster comes down: the marker's last place raised by <see cref="LandingOffset"/>.</summary>
    public Vector3 LandingPoint => _landing;

    protected override int PhasesNeeded => 1;

    protected override void Awake()
    {
        base.Awake();
        _startPhase2 = StartPhase2;
        _endSkill = EndSkillAction;
    }

    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        WarningTime = GetCustomValueOrZero(MechanicTypes.custom_values_1);
        _jumpSpeed = GetCustomValueOrZero(MechanicTypes.custom_values_2);
        _delayToJump = GetCustomValueOrZero(MechanicTypes.custom_values_3);
        _heighToJump = GetCustomValueOrZero(MechanicTypes.custom_values_4);
    }

    public override bool CheckCondition() => base.CheckCondition() && CheckNoControlEffect();

    /// <summary>The slam starts and aims where the caster stands.</summary>
    public override void InitTarget()
    {
        base.InitTarget();
        var here = CharacterTransform != null ? CharacterTransform.position : transform.position;
        SetTargetFromPos(here);
        SetTargetToPos(here);
    }

    public override void GetSkillAnim()
    {
        base.GetSkillAnim();
        if (PhaseCount > 3) RegisterAnimEnd(AnimActions![3].Anim, _endSkill!);
    }

    protected override void StartCast()
    {
        Prioritize();
        StartPhase1();
        ShowWarning();
    }

    public override void DeActiveSkill()
    {
        _stage = Stage.None;
        _warningObject = null;
        base.DeActiveSkill();
        var owner = CharacterController;
        if (owner != null && owner.States.Live && owner.Collider != null) owner.Collider.enabled = true;
    }

    /// <summary>The wind-up: facing locked, the collider off, phase 0, the ready effect.</summary>
    public void StartPhase1()
    {
        var owner = CharacterController!;
        owner.IsLockFlip = true;
        if (owner.Collider != null) owner.Collider.enabled = false;
        if (PhaseCount > 0) PlayPhase(0, OwnSpeed(0));
        else owner.ChangeAnim(Anims.Idle, false, 1f);
        if (_fxReady != null) PoolingManager.Instance.Show(_fxReady, owner.transform.position);
    }

    /// <summary>The marker appears on the caster and, over <see cref="EnemySkillBaseControllerNew.WarningTime"/>, grows and closes in on the hero.</summary>
    public void ShowWarning()
    {
        var start = CharacterTransform!.position;
        _warningObject = ShowPiece(WarningObjects[0], start, null);
        if (_warningObject == null)
        {
            After(_delayToJump, _startPhase2!);
            return;
        }
        _warningObject.transform.localScale = new Vector3(0f, 0f, 1f);
        _from = start;
        _elapsed = 0f;
        _stage = Stage.Chasing;
        SetStepping(true);
        StepCast(Engine.Timing.Time.deltaTime);
    }

    /// <summary>The take-off: phase 1, the jump effect, and the flight onto the marker.</summary>
    public void StartPhase2()
    {
        var owner = CharacterController!;
        if (PhaseCount > 1) PlayPhase(1, OwnSpeed(0));
        if (_fxJump != null) PoolingManager.Instance.Show(_fxJump, owner.transform.position);
        var marker = _warningObject != null ? _warningObject.transform.position : owner.transform.position;
        _from = owner.transform.position;
        _landing = marker + LandingOffset;
        var p0 = new Vector2(_from.X, _from.Y);
        var p2 = new Vector2(_landing.X, _landing.Y);
        float distance = Vector2.Distance(p0, p2);
        float height = _heighToJump != 0f ? _heighToJump : distance / 2f;
        _control = (p0 + p2) * 0.5f + new Vector2(0f, height);
        _elapsed = 0f;
        _halfDone = false;
        _stage = Stage.Flying;
        SetStepping(true);
        StepCast(Engine.Timing.Time.deltaTime);
    }

    /// <summary>Half way: the fall, phase 2.</summary>
    public void StartPhase3()
    {
        if (PhaseCount > 2) PlayPhase(2, OwnSpeed(0));
    }

    /// <summary>The landing: the collider back, the marker gone, the slam and a shake; phase 3 closes the cast when there is one.</summary>
    public void StartPhase4()
    {
        var owner = CharacterController!;
        owner.transform.position = _landing;
        if (PhaseCount > 3) PlayPhase(3, OwnSpeed(0));
        else EndSkillAction();
        if (owner.Collider != null) owner.Collider.enabled = true;
        HidePiece(_warningObject);
        _warningObject = null;
        SpawnVolley();
        CameraShakeManager.Shake(1f, 1.5f, true);
    }

    protected override void StepCast(float dt)
    {
        if (_stage == Stage.Chasing) StepChase(dt);
        else if (_stage == Stage.Flying) StepFlight(dt);
        else SetStepping(false);
    }

    private void StepChase(float dt)
    {
        var marker = _warningObject;
        if (marker == null || !marker.activeSelf)
        {
            _stage = Stage.None;
            return;
        }
        var target = BattleManager.EnemyTarget;
        var goal = target != null && EngineObject.IsAliveRef(target) ? target.position : marker.transform.position;
        if (_elapsed < WarningTime)
        {
            float t = WarningTime > 0f ? Math.Clamp(_elapsed / WarningTime, 0f, 1f) : 1f;
            marker.transform.position = Vector3.Lerp(_from, goal, t);
            float s = _indicatorScale * t;
            marker.transform.localScale = new Vector3(s, s, 1f);
            _elapsed += dt;
            return;
        }
        marker.transform.position = goal;
        marker.transform.localScale = new Vector3(_indicatorScale, _indicatorScale, 1f);
        _stage = Stage.None;
        SetStepping(false);
        After(_delayToJump, _startPhase2!);
    }

    private void StepFlight(float dt)
    {
        var owner = CharacterController!;
        if (_elapsed >= _jumpSpeed)
        {
            _stage = Stage.None;
            SetStepping(false);
            if (!_halfDone) StartPhase3();
            StartPhase4();
            return;
        }
        float t = _jumpSpeed > 0f ? Math.Clamp(_elapsed / _jumpSpeed, 0f, 1f) : 1f;
        var point = BezierMove.CalculatorPos(new Vector2(_from.X, _from.Y), _control, new Vector2(_landing.X, _landing.Y), t);
        owner.transform.position = new Vector3(point.X, point.Y, 0f);
        if (!_halfDone && t >= 0.5f)
        {
            _halfDone = true;
            StartPhase3();
        }
        _elapsed += dt;
    }
}
