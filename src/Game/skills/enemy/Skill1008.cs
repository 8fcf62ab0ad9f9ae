using static Game.Core.Util.EnumBase;

namespace Game.Skills.Enemy;

/// <summary>Aimed volley: an arrow on the caster's fire point turns and stretches toward the hero for cv1 seconds, then the caster fires its volley.</summary>
/// <remarks>Without phases the volley leaves when the arrow's time is up and the cast ends after it, so the skill never hangs in its cast.</remarks>
public class Skill1008 : EnemySkillBaseControllerNew
{
    [NonSerialized] private Action? _afterWindUp;
    [NonSerialized] private Action? _startPhase2;
    [NonSerialized] private Action? _endSkill;

    protected override int PhasesNeeded => 3;

    protected override void Awake()
    {
        base.Awake();
        _afterWindUp = AfterWindUp;
        _startPhase2 = StartPhase2;
        _endSkill = EndSkillAction;
    }

    public override void GetSkillAnim()
    {
        base.GetSkillAnim();
        if (PhaseCount == 0) return;
        RegisterAnimEnd(AnimActions![0].Anim, _startPhase2!);
        RegisterAnimEnd(AnimActions[2].Anim, _endSkill!);
    }

    protected override void StartCast()
    {
        Prioritize();
        StartPhase1();
    }

    /// <summary>The arrow, then the wind-up after cv1 seconds.</summary>
    public void StartPhase1()
    {
        ShowWarning();
        After(GetCustomValueOrZero(MechanicTypes.custom_values_1), _afterWindUp!);
    }

    /// <summary>An arrow on the fire point that follows the hero: half the time growing, all of it turning and stretching.</summary>
    public void ShowWarning()
    {
        var fire = CharacterController!.GetFirePos();
        var arrow = ShowPiece<WarningArrowController>(WarningObjects[0], fire.position, fire);
        var target = Battle.BattleManager.EnemyTarget;
        if (arrow == null || target == null) return;
        float half = GetCustomValueOrZero(MechanicTypes.custom_values_1) * 0.5f;
        arrow.InitData(WarningArrowController.WarningTypes.ScaleToTarget, target, half, true, true, half);
    }

    /// <summary>The firing phase and the volley.</summary>
    public void StartPhase2()
    {
        if (!OwnerAlive || !IsSkillActivating) return;
        if (PhaseCount > 0) PlayPhase(1, OwnSpeed(1));
        SpawnVolley();
    }

    public override void EndSpawnProjectile()
    {
        base.EndSpawnProjectile();
        StartPhase3();
    }

    /// <summary>The recovery phase closes the cast; without phases it ends at once.</summary>
    public void StartPhase3()
    {
        if (!OwnerAlive) return;
        if (PhaseCount > 0) PlayPhase(2, OwnSpeed(2));
        else EndSkillAction();
    }

    private void AfterWindUp()
    {
        if (PhaseCount > 0) PlayPhase(0, OwnSpeed(0));
        else StartPhase2();
    }
}
