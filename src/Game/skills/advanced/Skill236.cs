using Game.Battle.Characters;
using Game.Core.Objects;
using Game.Core.Util;
using Game.Skills.Framework;
using Game.Skills.Hero;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Advanced;

/// <summary>
/// A companion leaving a trap where its main skill kills (chance <c>custom_values_2</c>), at most <c>custom_values_1</c>
/// live at once; <c>custom_values_3</c> of the main skill's damage. A trap over the cap bursts where it lies at once.
/// </summary>
/// <remarks>
/// Kills by the main skill's evolution leave nothing. A trap leaves the live list whichever way it goes off, the
/// skill's own stop (each level-up) included, so hidden traps never fill the cap.
/// </remarks>
public class Skill236 : SkillBaseController
{
    public float _dmgPercent;
    public int _maxProjectileLive;
    public float _spawnRate;

    [NonSerialized] private readonly List<IAttackModel> _projectileSpawned = new();
    [NonSerialized] private Action? _validSpawnTrap;

    /// <summary>The live traps, oldest first.</summary>
    public IReadOnlyList<IAttackModel> ProjectileSpawned => _projectileSpawned;

    protected override void Awake()
    {
        base.Awake();
        _validSpawnTrap = ValidSpawnTrap;
    }

    public override void SetCharInfo(CharacterBaseController owner)
    {
        IsRotateToTarget = false;
        base.SetCharInfo(owner);
        GetHeroSkillDefault();
        owner.RegisterActionEvent(CharacterBaseController.PlayerActionTypes.OnKill, _validSpawnTrap!);
    }

    public override void SetSkillLevel(int level)
    {
        base.SetSkillLevel(level);
        _maxProjectileLive = (int)GetCustomValueOrZero(MechanicTypes.custom_values_1);
        _spawnRate = GetCustomValueOrZero(MechanicTypes.custom_values_2);
        _dmgPercent = GetCustomValueOrZero(MechanicTypes.custom_values_3);
        FollowMainSkillDamage(_dmgPercent);
    }

    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        FollowMainSkillDamage(_dmgPercent);
    }

    /// <summary>Nothing: traps come from the main skill's kills.</summary>
    public override void ActiveSkill() { }

    /// <summary>Nothing: every trap of a volley lies on the kill's spot.</summary>
    public override void InitTarget() { }

    /// <summary>After each kill of the owner: a volley of traps on the spot, when the main skill itself killed and the chance holds.</summary>
    public void ValidSpawnTrap()
    {
        var owner = CharacterController;
        if (owner == null || HeroSkillDefault == null || !gameObject.activeInHierarchy) return;
        if (owner.TargetKilledBySkill != HeroSkillDefault.Id || !Utils.IsSuccessWithRate(_spawnRate)) return;
        if (owner.TargetKilled is not { } killed) return;
        TargetToPos = killed.position;
        TargetFromPos = killed.position;
        StartUnheldCoroutine(SpawnProjectile());
    }

    /// <summary>Lists the new trap; one over the cap (the new one) goes off at once.</summary>
    public override void EndSpawnOneProjectile(PoolingDataModel<IAttackModel> model)
    {
        base.EndSpawnOneProjectile(model);
        if (model.Controller is not { } trap) return;
        _projectileSpawned.Add(trap);
        if (_projectileSpawned.Count > _maxProjectileLive) _projectileSpawned[^1].SetActive(false);
    }

    /// <summary>The trap is no longer live; called by the trap itself whenever it ends or is switched off.</summary>
    public void RemoveTrap(IAttackModel trap) => _projectileSpawned.Remove(trap);
}
