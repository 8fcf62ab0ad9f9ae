/*
 * The cast runs from StartCast through ShowWarning to AfterWarning, which is queued for
 * WarningTime seconds later. The far end is fixed when the arrow appears, so later steps of the
 * hero do not move it. With two or more phases, phase 1's action event fires the volley and its
 * end closes the cast; with fewer, AfterWarning does both at once.
 */
using System.Numerics;
using Game.Battle;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Enemy;

/// <summary>Poison line: a red arrow grows from the caster through the hero's position and cv2 beyond it, then a poison line grows along it.</summary>
public class Skill1004 : EnemySkillBaseControllerNew
{
    [NonSerialized] private float _bonusPosition;
    [NonSerialized] private Vector3 _targetPos;
    [NonSerialized] private WarningArrowController? _arrow;
    [NonSerialized] private Action? _afterWarning;
    [NonSerialized] private Action? _fire;
    [NonSerialized] private Action? _endSkill;

    protected override void Awake()
    {
        base.Awake();
        _afterWarning = AfterWarning;
        _fire = SpawnVolley;
        _endSkill = EndSkillAction;
    }

    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        _bonusPosition = GetCustomValueOrZero(MechanicTypes.custom_values_2);
        // Set after the base call, so cv1 is the value that times both the arrow's growth and the
        // wait before the volley.
        WarningTime = GetCustomValueOrZero(MechanicTypes.custom_values_1);
    }

    public override void GetSkillAnim()
    {
        base.GetSkillAnim();
        if (PhaseCount <= 1) return;
        RegisterAnimAction(AnimActions![1].Anim, ActionOf(1), _fire!);
        RegisterAnimEnd(AnimActions[1].Anim, _endSkill!);
    }

    /// <summary>The far end of the line.</summary>
    public Vector3 GetTargetPos() => _targetPos;

    protected override void StartCast()
    {
        var owner = CharacterController!;
        Prioritize();
        if (PhaseCount > 0) PlayPhase(0, OwnSpeed(0));
        else owner.ChangeAnim(Anims.Idle, false, 1f);
        ShowWarning();
    }

    /// <summary>Fixes the far end from the hero's position now and shows the arrow to it on the caster.</summary>
    public void ShowWarning()
    {
        InitTarget();
        var from = CharacterTransform!.position;
        var target = BattleManager.EnemyTarget;
        var p = target != null ? target.position : TargetToPos;
        var d = p - from;
        // Normalizing a zero vector would give NaN, so a hero on the caster's spot yields no
        // direction and no extension. Otherwise, from (0, 0) with the hero at (3, 4) and cv2 = 5,
        // d is (0.6, 0.8) and the far end (6, 8).
        d = d.LengthSquared() < 1e-10f ? Vector3.Zero : Vector3.Normalize(d);
        _targetPos = p + d * _bonusPosition;
        _arrow = ShowPiece<WarningArrowController>(WarningObjects[0], from, CharacterTransform);
        _arrow?.InitData(WarningArrowController.WarningTypes.ScaleToTarget, _targetPos, WarningTime, false, false, 0f);
        After(WarningTime, _afterWarning!);
    }

    private void AfterWarning()
    {
        if (_arrow != null) HidePiece(_arrow.gameObject);
        _arrow = null;
        if (PhaseCount > 1)
        {
            // The volley must not be spawned here as well: the callbacks registered on this phase
            // fire it and end the cast.
            PlayPhase(1, 1f);
            return;
        }
        SpawnVolley();
        EndSkillAction();
    }
}
