using System.Collections;
using System.Numerics;
using Game.Battle.Characters;
using Game.Core.Objects;
using Game.Core.Util;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Advanced;

/// <summary>
/// Fires a volley of strikes, with chance <c>custom_values_1</c>, from where each shot of the hero's default skill
/// explodes, every strike at that place. No loop of its own.
/// </summary>
/// <remarks>
/// A strike of a volley set off by an explosion may, as it ends, fire the skill once more from its own place with
/// <see cref="GetRateRespawn"/>'s chance (0 until the skill forge sets it); the strikes of such a re-fire never fire again,
/// and nothing re-fires while the skill is being switched off.
/// </remarks>
public class Skill44 : Skill19, IFollowUpSkill, Data.Config.Checks.IReFiringSkillTemplate
{
    public float _triggerRate;
    public float _rateSpawnAgain;

    private Action? _validSpawnProjectile;
    private bool _isRespawnVolley;
    private bool _isSwitchingOff;

    protected override void Awake()
    {
        base.Awake();
        _validSpawnProjectile = ValidSpawnProjectile;
    }

    public override void SetCharInfo(CharacterBaseController owner)
    {
        base.SetCharInfo(owner);
        GetHeroSkillDefault();
        HeroSkillDefault?.RegisterEventTrigger(EventTypes.OnAfterSpawnProjectile, _validSpawnProjectile!);
    }

    /// <summary>Listens to the explosions of the skill handed over instead of the one found before.</summary>
    /// <remarks>A forge node grants the strikes while the skill that owns them is still being added: bound to the hero's
    /// default skill as they are set up, they follow the skill handed over here, the one whose forge granted them.</remarks>
    public override void SetHeroSkillDefault(ISkillBase? skill)
    {
        if (ReferenceEquals(skill, HeroSkillDefault)) return;
        HeroSkillDefault?.RemoveEventTrigger(EventTypes.OnAfterSpawnProjectile, _validSpawnProjectile!);
        base.SetHeroSkillDefault(skill);
        skill?.RegisterEventTrigger(EventTypes.OnAfterSpawnProjectile, _validSpawnProjectile!);
    }

    public override void SetSkillLevel(int level)
    {
        base.SetSkillLevel(level);
        _triggerRate = GetCustomValueOrZero(MechanicTypes.custom_values_1);
    }

    /// <summary>Never loops: the main skill's explosions fire it.</summary>
    public override void ActiveSkill() { }

    public override void DeActiveSkill()
    {
        _isSwitchingOff = true;
        try
        {
            base.DeActiveSkill();
        }
        finally
        {
            _isSwitchingOff = false;
        }
    }

    /// <summary>Keeps the targets the explosion set.</summary>
    public override void InitTarget() { }

    /// <summary>Marks each strike: one of an explosion's volley may re-fire, one of a re-fire may not.</summary>
    public override void EndSpawnOneProjectile(PoolingDataModel<IAttackModel> model)
    {
        if (model.Controller is ProjectileSkill44 strike) strike.AllowSpawnRate = !_isRespawnVolley;
        base.EndSpawnOneProjectile(model);
    }

    /// <summary>After each volley of the main skill: hooks its shots that nothing hooked yet.</summary>
    public void ValidSpawnProjectile() => FollowUpListener.HookShots(HeroSkillDefault, this);

    public bool PrepareShot(IAttackModel shot) => true;

    public void OnShotExploded(FollowUpListener listener)
    {
        if (!Utils.IsSuccessWithRate(_triggerRate)) return;
        Fire(listener.Shot.GetTransform().position, isRespawn: false);
    }

    /// <summary>Fires one re-fire volley from <paramref name="position"/>: start and aim both there.</summary>
    public void RespawnProjectile(Vector3 position) => Fire(position, isRespawn: true);

    public float GetRateRespawn() => _rateSpawnAgain;

    public void SetRateRespawn(float value) => _rateSpawnAgain = value;

    /// <summary>Whether an ending strike may set off a re-fire now.</summary>
    internal bool CanRespawn => !_isSwitchingOff && gameObject.activeInHierarchy;

    private void Fire(Vector3 at, bool isRespawn)
    {
        if (this == null || !gameObject.activeInHierarchy) return;
        TargetFromPos = at;
        TargetToPos = at;
        StartCoroutine(Volley(isRespawn));
    }

    // The base spawn routine, stepped here so each strike it shows knows which kind of volley it belongs to, even when
    // volleys overlap.
    private IEnumerator Volley(bool isRespawn)
    {
        var spawn = SpawnProjectile();
        while (true)
        {
            _isRespawnVolley = isRespawn;
            bool more = spawn.MoveNext();
            _isRespawnVolley = false;
            if (!more) yield break;
            yield return spawn.Current;
        }
    }
}
