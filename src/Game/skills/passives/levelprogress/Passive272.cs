using Engine.Logging;
using Engine.Objects;
using Game.Core.Util;
using Game.Data.Config;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives.LevelProgress;

/// <summary>Level-progress passive 272: every <see cref="_hitTrigger"/>-th projectile of the default skill (and its evolution) keeps the hero immortal for whole seconds, shown by the skill's shield look.</summary>
/// <remarks>
/// Every trigger schedules its own end, and the hold is this passive's one: a second trigger while the shield is up
/// leaves the first trigger's end in force. A <see cref="_hitTrigger"/> of 0 never triggers.
/// </remarks>
public sealed class Passive272 : PassiveHeroLevelProgressController
{
    private readonly Action _validActiveShield, _onEvolved, _shieldEnd;
    private GameObject? _shieldObject;
    private bool _lookMissingLogged;

    public Passive272()
    {
        _validActiveShield = ValidActiveShield;
        _onEvolved = OnDefaultSkillEvolved;
        _shieldEnd = ShieldEnd;
    }

    /// <summary>Projectiles counted.</summary>
    public long _hitNumber { get; private set; }

    /// <summary>Every how many projectiles the shield comes.</summary>
    public long _hitTrigger { get; private set; }

    /// <summary>Whole seconds the shield lasts.</summary>
    public long _immotalDuration { get; private set; }

    /// <summary>The shield's look on the hero; none before the first trigger.</summary>
    public GameObject? ShieldObject => _shieldObject;

    public override void LoadDataLevel(int level)
    {
        base.LoadDataLevel(level);
        _hitTrigger = FirstValues(CurrentDataLevel, MechanicTypes.custom_values_1) is { Length: > 0 } every ? (long)every[0] : 0;
        _immotalDuration = FirstValues(CurrentDataLevel, MechanicTypes.custom_values_2) is { Length: > 0 } seconds ? (long)seconds[0] : 0;
    }

    public override void Active()
    {
        base.Active();
        if (!IsBound) return;
        var skill = HeroSkillDefault!;
        skill.RegisterEventTrigger(SkillBaseController.EventTypes.OnEvol, _onEvolved);
        skill.RegisterEventTrigger(SkillBaseController.EventTypes.OnAfterSpawnOneProjectile, _validActiveShield);
        if (skill.IsEvolActive) _onEvolved();
    }

    public void ValidActiveShield()
    {
        _hitNumber++;
        var hero = CharacterController;
        if (hero == null || _hitTrigger <= 0 || _hitNumber % _hitTrigger != 0) return;
        hero.HoldImmortal(this);
        _shieldObject ??= GuardLook.Make(ShieldTemplate(), hero);
        if (_shieldObject != null)
        {
            _shieldObject.transform.localPosition = System.Numerics.Vector3.Zero;
            _shieldObject.SetActive(true);
        }
        Utils.DelayMethod(hero, _immotalDuration, _shieldEnd);
    }

    // The default skill's own shield look; a skill without one borrows the guard shield of passive 217, said once.
    private GameObject? ShieldTemplate()
    {
        if (HeroSkillDefault is IShieldObjectSkill { ShieldObjectLv40: { } look }) return look;
        if (!_lookMissingLogged)
        {
            _lookMissingLogged = true;
            Debug.LogWarning($"Passive {PassiveLevelData.id}: the default skill {HeroSkillDefault?.Id} has no shield look; the guard shield stands in.");
        }
        return ResLoader.Load(Passive217.ShieldTemplatePath);
    }

    private void ShieldEnd()
    {
        _shieldObject?.SetActive(false);
        CharacterController?.ReleaseImmortal(this);
    }

    private void OnDefaultSkillEvolved()
    {
        GetSkillEvol();
        HeroSkillDefaultEvol?.RegisterEventTrigger(SkillBaseController.EventTypes.OnAfterSpawnOneProjectile, _validActiveShield);
    }
}
