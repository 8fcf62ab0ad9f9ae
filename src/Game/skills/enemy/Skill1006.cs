/*
 * UpdateSkillData stores the enemy's ids, ActiveSkill loads the matching template, and StartCast
 * throws the volley. The class summons no enemy itself; it only exposes the template and ids. With
 * phases, the animation of phase 0 times the throw and the end of the cast; without them both
 * happen at once.
 */
using Engine.Objects;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Enemy;

/// <summary>Summon shells: the caster throws shells onto landing markers; each bursts where it lands and releases one enemy.</summary>
public class Skill1006 : EnemySkillBaseControllerNew
{
    [NonSerialized] private int _enemyIdForSummond;
    [NonSerialized] private int _enemyPowerIdSummond;
    [NonSerialized] private bool _templateLogged;
    [NonSerialized] private Action? _fire;
    [NonSerialized] private Action? _endSkill;

    /// <summary>The template of the enemy a shell releases, loaded at every activation; none summons nothing.</summary>
    public GameObject? EnemyObject { get; private set; }

    public int EnemyIdForSummon => _enemyIdForSummond;

    public int EnemyPowerIdForSummon => _enemyPowerIdSummond;

    protected override void Awake()
    {
        base.Awake();
        _fire = SpawnVolley;
        _endSkill = EndSkillAction;
    }

    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        // The values arrive as floats and the cast drops any fraction, so 12.9 becomes 12.
        _enemyIdForSummond = (int)GetCustomValueOrZero(MechanicTypes.custom_values_1);
        _enemyPowerIdSummond = (int)GetCustomValueOrZero(MechanicTypes.custom_values_2);
    }

    public override void ActiveSkill()
    {
        base.ActiveSkill();
        // Reloaded on each activation rather than kept, so an id changed by UpdateSkillData since
        // the last one takes effect.
        EnemyObject = EnemySummoning.LoadTemplate(_enemyIdForSummond, Id, ref _templateLogged);
    }

    public override void GetSkillAnim()
    {
        base.GetSkillAnim();
        // Without phases there is no animation to hook, and StartCast fires and ends the cast
        // directly.
        if (PhaseCount == 0) return;
        RegisterAnimAction(AnimActions![0].Anim, ActionOf(0), _fire!);
        RegisterAnimEnd(AnimActions[0].Anim, _endSkill!);
    }

    protected override void StartCast()
    {
        Prioritize();
        if (PhaseCount > 0)
        {
            PlayPhase(0, OwnSpeed(0));
            return;
        }
        SpawnVolley();
        EndSkillAction();
    }
}
