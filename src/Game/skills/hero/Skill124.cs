using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>Spreading volleys: within one execution every projectile aimed at the nearest enemy takes one not yet taken.</summary>
/// <remarks>
/// The level's <c>custom_values_1</c> caps the projectile size. Surplus projectiles of a volley go to a random enemy
/// already taken in it; with no enemy in range every one gets the "no target" point.
/// </remarks>
public class Skill124 : Skill21
{
    private float? _bulletSizeLimit;
    private Action? _readSizeLimit;

    protected override void Awake()
    {
        base.Awake();
        _readSizeLimit = ReadSizeLimit;
        RegisterEventTrigger(EventTypes.OnBeforeUpdateProjectileStats, _readSizeLimit);
    }

    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        GetCustomValueOrZero(MechanicTypes.custom_values_1); // a level without its cap is logged once here; the size is not capped
    }

    public override float? GetCustomLimitStat(RPGStatType type) => type == RPGStatType.ProjectileSize ? _bulletSizeLimit : null;

    private void ReadSizeLimit() =>
        _bulletSizeLimit = SkillDataValues != null && SkillDataValues.TryGetValue(MechanicTypes.custom_values_1, out var row) && row.Length > 0
            ? row[0]
            : null;
}
