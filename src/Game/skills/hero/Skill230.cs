using System.Numerics;
using Game.Battle.Characters;
using Game.Skills.Advanced;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>
/// A companion turning each explosion of its focus skill (a bonus skill of the hero, id <c>custom_values_2</c>) into a
/// source of chain lightning that launches a volley every cooldown for as long as the exploded projectile stays on;
/// <c>custom_values_1</c> of the main skill's damage.
/// </summary>
/// <remarks>
/// It finds its focus and copies the main skill's damage only at its own level sets and the owner's stat changes: a
/// focus granted later is hooked at the next level set. Each source runs on its carrier projectile, so switching the
/// carrier off ends it mid-volley; sources keep their own start, so they never fire from one another's spot.
/// </remarks>
public class Skill230 : SkillBaseController
{
    public float _dmgPercent;
    public int _skillIdLv20;

    [NonSerialized] private ISkillBase? _skillFocus;
    [NonSerialized] private Action? _validSpawnProjectile;
    [NonSerialized] private ExplosionHookScan? _focusScan;

    /// <summary>The focus skill found at the last level set, or none.</summary>
    public ISkillBase? SkillFocus => _skillFocus;

    protected override void Awake()
    {
        base.Awake();
        _validSpawnProjectile = ValidSpawnProjectile;
        _focusScan = new ExplosionHookScan(MakeExplosionHandler);
    }

    public override void SetCharInfo(CharacterBaseController owner)
    {
        base.SetCharInfo(owner);
        GetHeroSkillDefault();
    }

    public override void SetSkillLevel(int level)
    {
        base.SetSkillLevel(level);
        _dmgPercent = GetCustomValueOrZero(MechanicTypes.custom_values_1);
        _skillIdLv20 = (int)GetCustomValueOrZero(MechanicTypes.custom_values_2);
        FollowMainSkillDamage(_dmgPercent, atMainRebuilds: false);
        var bonus = CharacterController?.Skills?.SkillsBonus;
        _skillFocus = bonus != null && bonus.TryGetValue(_skillIdLv20, out var focus) ? focus : null;
        _skillFocus?.RegisterEventTrigger(EventTypes.OnAfterSpawnProjectile, _validSpawnProjectile!);
    }

    /// <summary>Nothing: the lightning comes from the focus skill's explosions.</summary>
    public override void ActiveSkill() { }

    /// <summary>Nothing: each volley starts at its source.</summary>
    public override void InitTarget() { }

    public override void DeActiveSkill()
    {
        base.DeActiveSkill();
        ProjectileSkill117.HideBoltsOf(this);
    }

    /// <summary>Arms the focus skill's projectiles that no skill hooked yet; runs after each of its volleys.</summary>
    public void ValidSpawnProjectile() => _focusScan!.HookNew(_skillFocus);

    /// <summary>
    /// A source at <paramref name="position"/> on <paramref name="carrier"/>: a volley at once, then one every cooldown, for
    /// as long as the carrier stays shown; nothing when it is hidden.
    /// </summary>
    public void StartSource(AttackBaseController carrier, Vector3 position)
    {
        if (!carrier.gameObject.activeInHierarchy) return;
        var source = carrier.GetComponent<ChainLightningSource>() ?? carrier.gameObject.AddComponent<ChainLightningSource>();
        source.Volleys ??= new SkillVolleys(this);
        source.Volleys.Start(position, repeats: true);
    }

    // PERF: one closure per armed projectile object, made once for its life.
    private Action MakeExplosionHandler(IAttackModel projectile) => () =>
    {
        if (projectile is AttackBaseController carrier) StartSource(carrier, carrier.transform.position);
    };
}
