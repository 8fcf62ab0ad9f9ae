using Game.Battle.Characters;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Effects;

/// <summary>A projectile's ricochet: on each hit it jumps from the hit enemy toward the nearest other one, a set number of times.</summary>
/// <remarks>One per projectile, made on its first enable with a ricochet row and set up again on every enable, so a shot allocates nothing.</remarks>
public sealed class RicochetEffect : BaseEffect
{
    private int _currentRicochetCount;
    private float _rangeDetect;
    private int _ricochetNumber;

    public RicochetEffect() => EffectType = EffectTypes.Ricochet;

    public RicochetEffect(AttackBaseController projectile, float[] values) : this() => Init(projectile, values);

    public int CurrentRicochetCount => _currentRicochetCount;

    /// <summary>Takes the row [11, damage percent, ricochets, search range] and starts counting from 0.</summary>
    public void Init(AttackBaseController projectile, float[] values)
    {
        _currentRicochetCount = 0;
        _ricochetNumber = values.Length > 2 ? (int)values[2] : 0;
        _rangeDetect = values.Length > 3 ? (int)values[3] : 0;
        var record = projectile.AttackData;
        float percent = values.Length > 1 ? values[1] : 0f;
        DmgValue = record == null ? 0f : record.SkillStats[Data.Stats.RPGStatType.Damage] * record.DamageRatio * percent / 100f;
    }

    public void Reset()
    {
        _currentRicochetCount = 0;
        _ricochetNumber = 0;
    }

    /// <summary>Called when <paramref name="projectile"/> hits <paramref name="target"/>, before the hit's damage.</summary>
    /// <remarks>With the count used up the projectile ends there: no further move, turn or ricochet damage.</remarks>
    public void Active(AttackBaseController projectile, CharacterBaseController target)
    {
        if (_currentRicochetCount >= _ricochetNumber)
        {
            projectile.SetActive(false);
            return;
        }
        var at = target.transform.position;
        projectile.transform.position = at;
        if (!projectile.TargetToNearestEnemy(_rangeDetect, target.transform, true))
        {
            projectile.SetActive(false);
            return;
        }
        target.HealthChange(-DmgValue, true, HealChangeTypes.Normal);
        _currentRicochetCount++;
    }
}
