using System.Numerics;
using Engine.Logging;
using Game.Battle.Characters;
using Game.Core.Objects;
using Game.Data.Saves;
using Game.Skills.Advanced;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>
/// A companion of a <see cref="Skill37"/> main skill: each explosion of the main skill's (or, once evolved, its
/// evolution's) projectiles sends a volley from the spot whose hits may split once; <c>custom_values_1</c> of the main
/// skill's damage, <c>custom_values_2</c> the chance that a hit splits.
/// </summary>
/// <remarks>
/// A volley from an explosion passes through the enemy the exploding projectile struck when the main skill published it
/// (hero level 20 on); a split volley passes through the enemy it split from and never splits again. It never runs the
/// firing loop, so its charge as an ultimate only hides its live projectiles. Bound to a main skill of another class it
/// logs one error and stays silent.
/// </remarks>
public class Skill225 : HeroUltimateSkillBaseController
{
    public float _dmgPercent;

    [NonSerialized] private Action? _validSpawnProjectile;
    [NonSerialized] private Action? _onMainEvol;
    [NonSerialized] private ExplosionHookScan? _mainScan;
    [NonSerialized] private ExplosionHookScan? _evolScan;
    [NonSerialized] private bool _isBroken;
    [NonSerialized] private SkillVolleys? _volleys;

    protected override void Awake()
    {
        base.Awake();
        _validSpawnProjectile = ValidSpawnProjectile;
        _onMainEvol = OnMainEvol;
        _mainScan = new ExplosionHookScan(MakeExplosionHandler);
        _evolScan = new ExplosionHookScan(MakeExplosionHandler);
        _volleys = new SkillVolleys(this);
    }

    public override void SetCharInfo(CharacterBaseController owner)
    {
        base.SetCharInfo(owner);
        GetHeroSkillDefault();
        HookMain();
    }

    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        _dmgPercent = GetCustomValueOrZero(MechanicTypes.custom_values_1);
        FollowMainSkillDamage(_dmgPercent);
        // A forge-bound companion is handed its main skill after binding; hooking again keeps one handler each.
        HookMain();
    }

    /// <summary>Nothing: the volleys come from explosions and splits.</summary>
    public override void ActiveSkill() { }

    /// <summary>Nothing: each volley keeps its own start.</summary>
    public override void InitTarget() { }

    /// <summary>Volleys still flying out.</summary>
    public int LiveVolleys => _volleys?.LiveCount ?? 0;

    public override void DeActiveSkill()
    {
        base.DeActiveSkill();
        _volleys?.EndAll();
    }

    /// <summary>Hooks the unhooked projectiles of the main skill and, once it has evolved, of its evolution.</summary>
    public void ValidSpawnProjectile()
    {
        if (_isBroken || HeroSkillDefault == null) return;
        _mainScan!.HookNew(HeroSkillDefault);
        if (!HeroSkillDefault.IsEvolActive) return;
        GetHeroSkillDefaultEvol();
        if (PairsWith(HeroSkillDefaultEvol)) _evolScan!.HookNew(HeroSkillDefaultEvol);
    }

    /// <summary>
    /// A volley from <paramref name="position"/>; a <paramref name="targetId"/> of 0 takes the enemy the main skill (or its
    /// evolution) struck last, so an explosion's volley passes through it.
    /// </summary>
    public void ActiveSpawnProjectile(Vector3 position, bool canSplit, int targetId)
    {
        if (_isBroken || !gameObject.activeInHierarchy) return;
        if (targetId == 0)
        {
            var source = HeroSkillDefault is { IsEvolActive: true } && HeroSkillDefaultEvol != null ? HeroSkillDefaultEvol : HeroSkillDefault;
            targetId = (source as Skill37)?.TargetThrough ?? 0;
        }
        _volleys!.Start(position, targetId, canSplit);
    }

    /// <summary>Each new projectile takes its own volley's split flag and enemy to pass through, then the event.</summary>
    public override void EndSpawnOneProjectile(PoolingDataModel<IAttackModel> model)
    {
        if (model.Controller is ProjectileSkill225 shot && SpawningVolley is { } volley)
        {
            shot.CanSplit = volley.CanSplit;
            shot.TargetThrough = volley.TargetThrough;
        }
        ExecuteEventTrigger(EventTypes.OnAfterSpawnOneProjectile);
    }

    private void HookMain()
    {
        var main = HeroSkillDefault;
        if (main == null || !PairsWith(main)) return;
        main.RegisterEventTrigger(EventTypes.OnEvol, _onMainEvol!);
        if (main.IsEvolActive) GetHeroSkillDefaultEvol();
        main.RegisterEventTrigger(EventTypes.OnAfterSpawnProjectile, _validSpawnProjectile!);
    }

    private void OnMainEvol()
    {
        GetHeroSkillDefaultEvol();
        if (HeroSkillDefaultEvol != null && PairsWith(HeroSkillDefaultEvol))
            HeroSkillDefaultEvol.RegisterEventTrigger(EventTypes.OnAfterSpawnOneProjectile, _validSpawnProjectile!);
    }

    // The volley's pass-through reads the struck enemy that only skill 37's class publishes.
    private bool PairsWith(ISkillBase? skill)
    {
        if (skill == null || skill is Skill37) return true;
        if (!_isBroken)
            Debug.LogError($"Hero {PlayerDataManager.BattleData.GetHeroIdSelected()}: skill {Id} needs a main skill of skill 37's kind, not skill {skill.Id}; it stays silent.");
        _isBroken = true;
        return false;
    }

    // PERF: one closure per hooked projectile object, made once for its life.
    private Action MakeExplosionHandler(IAttackModel projectile) => () => ActiveSpawnProjectile(projectile.GetTransform().position, true, 0);
}
