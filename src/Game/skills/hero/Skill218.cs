using System.Numerics;
using Game.Battle.Characters;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>A companion answering each explosion of its main skill's projectiles with one volley on the spot; <c>custom_values_1</c> of the main skill's damage.</summary>
/// <remarks>
/// It never runs the firing loop: its volleys come only from explosions, so they roll no double shot. A main-skill
/// projectile another companion hooked first is never hooked by this one. Without a main skill it never fires.
/// </remarks>
public class Skill218 : SkillBaseController
{
    public float _dmgPercent;

    [NonSerialized] private Action? _validSpawnProjectile;
    [NonSerialized] private ExplosionHookScan? _mainScan;

    protected override void Awake()
    {
        base.Awake();
        _validSpawnProjectile = ValidSpawnProjectile;
        _mainScan = new ExplosionHookScan(MakeExplosionHandler);
    }

    public override void SetCharInfo(CharacterBaseController owner)
    {
        base.SetCharInfo(owner);
        GetHeroSkillDefault();
    }

    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        _dmgPercent = GetCustomValueOrZero(MechanicTypes.custom_values_1);
        FollowMainSkillDamage(_dmgPercent);
        if (HeroSkillDefault == null) return;
        HeroSkillDefault.RegisterEventTrigger(EventTypes.OnAfterSpawnProjectile, _validSpawnProjectile!);
    }

    /// <summary>Nothing: the volleys come from the main skill's explosions.</summary>
    public override void ActiveSkill() { }

    /// <summary>Nothing: each volley keeps the explosion's spot set before it starts.</summary>
    public override void InitTarget() { }

    /// <summary>Hooks the main skill's projectiles that no skill hooked yet; runs after each of its volleys.</summary>
    public void ValidSpawnProjectile() => _mainScan!.HookNew(HeroSkillDefault);

    /// <summary>One volley at <paramref name="position"/>, from and to.</summary>
    protected void SpawnAt(Vector3 position)
    {
        if (!gameObject.activeInHierarchy) return;
        TargetFromPos = position;
        TargetToPos = position;
        StartUnheldCoroutine(SpawnProjectile());
    }

    /// <summary>What an explosion of a hooked projectile does: here, always one volley there.</summary>
    protected virtual void OnMainExplode(Vector3 position) => SpawnAt(position);

    // PERF: one closure per hooked projectile object, made once for its life.
    private Action MakeExplosionHandler(IAttackModel projectile) => () => OnMainExplode(projectile.GetTransform().position);
}
