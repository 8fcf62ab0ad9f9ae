using Engine.Objects;
using Game.Core.Util;
using Game.Data.Config;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives.LevelProgress;

/// <summary>Level-progress passive 217: each cast of the default skill may, by its chance, raise a shield that keeps the hero immortal for a while.</summary>
/// <remarks>A cast while the shield is up neither rolls nor lengthens it. The hero's immortality is held as this passive's own, so its end leaves other sources' holds in force.</remarks>
public sealed class Passive217 : PassiveHeroLevelProgressController
{
    public const string ShieldTemplatePath = "Prefabs/Skills/Projectiles/Passive217";

    private readonly Action _shieldActive, _shieldEnd;
    private readonly string _prefabLink = ShieldTemplatePath;
    private GameObject? _shieldSpawned;

    public Passive217()
    {
        _shieldActive = ShieldActive;
        _shieldEnd = ShieldEnd;
    }

    /// <summary>The chance per cast.</summary>
    public float _rate { get; private set; }

    /// <summary>Seconds the shield lasts.</summary>
    public float _duration { get; private set; }

    /// <summary>Whether the shield is up.</summary>
    public bool _isInActive { get; private set; }

    /// <summary>The shield's look on the hero; none until the passive is bound.</summary>
    public GameObject? ShieldObject => _shieldSpawned;

    public override void LoadDataLevel(int level)
    {
        base.LoadDataLevel(level);
        _rate = FirstValues(CurrentDataLevel, MechanicTypes.custom_values_1) is { Length: > 0 } rate ? rate[0] : 0f;
        _duration = FirstValues(CurrentDataLevel, MechanicTypes.custom_values_2) is { Length: > 0 } seconds ? seconds[0] : 0f;
    }

    public override void Active()
    {
        base.Active();
        if (!IsBound) return;
        HeroSkillDefault!.RegisterEventTrigger(SkillBaseController.EventTypes.OnBeforeSpawnProjectile, _shieldActive);
        _shieldSpawned ??= GuardLook.Make(ResLoader.Load(_prefabLink), CharacterController!);
    }

    public void ShieldActive()
    {
        var hero = CharacterController;
        if (hero == null || _isInActive || !Utils.IsSuccessWithRate(_rate)) return;
        _shieldSpawned?.SetActive(true);
        _isInActive = true;
        hero.HoldImmortal(this);
        Utils.DelayMethod(hero, _duration, _shieldEnd);
    }

    private void ShieldEnd()
    {
        _shieldSpawned?.SetActive(false);
        _isInActive = false;
        CharacterController?.ReleaseImmortal(this);
    }
}
