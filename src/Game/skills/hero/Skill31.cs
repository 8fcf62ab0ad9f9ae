using Game.Battle.Characters;
using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>Staffs circling the hero: one carrier per volley, a child of the hero, respawned whenever the projectile stats are recomputed.</summary>
/// <remarks>The level's <c>range</c> is the orbit radius and <c>custom_values_2</c> caps the projectile size.</remarks>
public class Skill31 : SkillBaseController
{
    private float? _bulletSizeLimit;
    private Action? _hideAllProjectile;
    private Action? _readSizeLimit;
    private Action? _respawnProjectile;

    protected override void Awake()
    {
        base.Awake();
        _hideAllProjectile = HideAllProjectile;
        _readSizeLimit = ReadSizeLimit;
        _respawnProjectile = RespawnProjectile;
        RegisterEventTrigger(EventTypes.OnBeforeSpawnProjectile, _hideAllProjectile);
        RegisterEventTrigger(EventTypes.OnBeforeUpdateProjectileStats, _readSizeLimit);
    }

    public override void SetCharInfo(CharacterBaseController owner)
    {
        base.SetCharInfo(owner);
        RemoveEventTrigger(EventTypes.OnAfterUpdateProjectileStats, _respawnProjectile!);
        RegisterEventTrigger(EventTypes.OnAfterUpdateProjectileStats, _respawnProjectile!);
        IsUpdateAngle = false;
        IsRotateToTarget = false;
    }

    public override int GetProjectileNumberModify() => 1;

    public override void InitTarget()
    {
        base.InitTarget();
        ParentProjectile = CharacterTransform;
    }

    public override float? GetCustomLimitStat(RPGStatType type) => type == RPGStatType.ProjectileSize ? _bulletSizeLimit : null;

    /// <summary>Switches off every carrier the skill has shown, so only the newest one circles.</summary>
    public void HideAllProjectile()
    {
        var cache = ProjectileCache;
        for (int i = 0; i < cache.Count; i++)
        {
            var carrier = cache[i].GObject;
            if (carrier != null && carrier.activeSelf) carrier.SetActive(false);
        }
    }

    /// <summary>New stats take effect at once: an active skill stops and starts again; an idle one stays off.</summary>
    /// <remarks>Restarting an idle skill would switch on one never given or one switched off, and at its first add start
    /// a second loop beside the one the adding starts.</remarks>
    public void RespawnProjectile()
    {
        if (!IsActive) return;
        DeActiveSkill();
        ActiveSkill();
    }

    private void ReadSizeLimit() =>
        _bulletSizeLimit = SkillDataValues != null && SkillDataValues.TryGetValue(MechanicTypes.custom_values_2, out var row) && row.Length > 0
            ? row[0]
            : null;
}
