using System.Numerics;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Enemy;

/// <summary>Laser ring: n arrows fan out evenly around the caster, then n lasers grow along them.</summary>
/// <remarks>Arrow i points (2i + 1 − n) × 180 / n degrees from +x, the fan rule the lasers' even spread follows too.</remarks>
public class Skill1007 : EnemySkillBaseControllerNew
{
    [NonSerialized] private Action? _afterWindUp;
    [NonSerialized] private Action? _startLaser;
    [NonSerialized] private Action? _endSkill;

    protected override int PhasesNeeded => 3;

    protected override void Awake()
    {
        base.Awake();
        _afterWindUp = AfterWindUp;
        _startLaser = StartLaser;
        _endSkill = EndSkillAction;
    }

    public override void GetSkillAnim()
    {
        base.GetSkillAnim();
        if (PhaseCount == 0) return;
        RegisterAnimAction(AnimActions![0].Anim, ActionOf(0), _startLaser!);
        RegisterAnimEnd(AnimActions[2].Anim, _endSkill!);
    }

    /// <summary>The direction of laser <paramref name="i"/> of <paramref name="n"/>, in degrees from +x.</summary>
    public static float FanAngle(int i, int n)
    {
        float step = 360f / n;
        return (i + 1) * step - (n + 1) * step / 2f;
    }

    protected override void StartCast()
    {
        var owner = CharacterController!;
        Prioritize();
        ShowWarning();
        if (PhaseCount == 0) owner.ChangeAnim(Anims.Idle, false, 1f);
        After(GetCustomValueOrZero(MechanicTypes.custom_values_1), _afterWindUp!);
    }

    /// <summary>One arrow per laser from the caster, each growing to cv2 along its direction in half the wind-up.</summary>
    public void ShowWarning()
    {
        int n = GetProjectileNumberModify();
        float windUp = GetCustomValueOrZero(MechanicTypes.custom_values_1);
        float length = GetCustomValueOrZero(MechanicTypes.custom_values_2);
        var from = CharacterTransform!.position;
        for (int i = 0; i < n; i++)
        {
            var arrow = ShowPiece<WarningArrowController>(WarningObjects[0], from, null);
            if (arrow == null) return;
            float radians = FanAngle(i, n) * (MathF.PI / 180f);
            var point = from + new Vector3(MathF.Cos(radians), MathF.Sin(radians), 0f) * length;
            arrow.InitData(WarningArrowController.WarningTypes.ScaleToTarget, point, windUp * 0.5f, false, false, 1f);
        }
    }

    /// <summary>The firing phase and the volley; a caster dead by now fires nothing.</summary>
    public void StartLaser()
    {
        if (!OwnerAlive || !IsSkillActivating) return;
        if (PhaseCount > 0) PlayPhase(1, OwnSpeed(1));
        SpawnVolley();
    }

    public override void EndSpawnProjectile()
    {
        base.EndSpawnProjectile();
        EndLaser();
    }

    private void EndLaser()
    {
        if (!OwnerAlive) return;
        if (PhaseCount > 0) PlayPhase(2, OwnSpeed(2));
        else EndSkillAction();
    }

    private void AfterWindUp()
    {
        if (PhaseCount > 0) PlayPhase(0, OwnSpeed(0));
        else StartLaser();
    }
}
