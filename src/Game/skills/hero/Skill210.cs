using System.Numerics;
using Game.Battle.Characters;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>
/// An ultimate answering the default skill: a fire area wherever a projectile of the default skill (or of its
/// evolution) ends; <c>custom_values_2</c> of its damage, at most <c>custom_values_3</c> + 1 areas live.
/// </summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>At the cap the newest live area gives way, not the oldest: the old ones stay until their duration ends.</item>
/// <item>Each projectile object gets its end handler once, the first time it is seen; pooled reuses keep it. Only the
/// cache entries added since the last look are visited.</item>
/// <item>A start only installs the hook; areas come only between <see cref="ActiveSkill"/> and <see cref="SkillBaseController.DeActiveSkill"/>.</item>
/// </list>
/// </remarks>
public class Skill210 : HeroUltimateSkillBaseController
{
    public float _dmgPercent;
    public int _maxProjectile;

    [NonSerialized] private readonly HashSet<AttackBaseController> _hooked = new();
    [NonSerialized] private readonly Dictionary<SkillBaseController, int> _seen = new();
    private Action? _validData;
    private Action? _getEvol;

    protected override void Awake()
    {
        base.Awake();
        _validData = ValidData;
        _getEvol = GetHeroSkillDefaultEvol;
    }

    public override void SetCharInfo(CharacterBaseController owner)
    {
        base.SetCharInfo(owner);
        GetHeroSkillDefault();
        if (HeroSkillDefault != null)
        {
            HeroSkillDefault.RegisterEventTrigger(EventTypes.OnEvol, _getEvol!);
            if (HeroSkillDefault.IsEvolActive) GetHeroSkillDefaultEvol();
        }
        IsRotateToTarget = false;
    }

    public override void GetHeroSkillDefaultEvol()
    {
        base.GetHeroSkillDefaultEvol();
        HeroSkillDefaultEvol?.RegisterEventTrigger(EventTypes.OnAfterSpawnOneProjectile, _validData!);
    }

    /// <summary>Installs the hook on the default skill's projectiles; no loop.</summary>
    public override void ActiveSkill()
    {
        IsActive = true;
        HeroSkillDefault?.RegisterEventTrigger(EventTypes.OnAfterSpawnOneProjectile, _validData!);
        ExecuteEventTrigger(EventTypes.OnActive);
    }

    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        _dmgPercent = GetCustomValueOrZero(MechanicTypes.custom_values_2);
        _maxProjectile = (int)GetCustomValueOrZero(MechanicTypes.custom_values_3);
        FollowMainSkillDamage(_dmgPercent);
    }

    /// <summary>After a projectile of the default skill or its evolution: its objects not yet hooked get their end handler.</summary>
    public void ValidData()
    {
        var source = HeroSkillDefault is { IsEvolActive: true } && HeroSkillDefaultEvol != null ? HeroSkillDefaultEvol : HeroSkillDefault;
        if (source is not SkillBaseController skill) return;
        var cache = skill.ProjectileCache;
        _seen.TryGetValue(skill, out int from);
        if (from > cache.Count) from = 0; // entries moved to another skill's cache: look at all again, the set keeps one handler each
        for (int i = from; i < cache.Count; i++)
        {
            if (cache[i].Controller is not AttackBaseController projectile || !_hooked.Add(projectile)) continue;
            projectile.RegisterEventTrigger(AttackBaseController.EventTypes.OnDisable, () => SpawnFireArea(projectile.transform.position));
        }
        _seen[skill] = cache.Count;
    }

    /// <summary>At the cap the newest live area ends first; then one volley of areas at <paramref name="position"/>.</summary>
    public void SpawnFireArea(Vector3 position)
    {
        if (!IsActive || this == null || !gameObject.activeInHierarchy) return;
        var cache = ProjectileCache;
        int live = 0, newest = -1;
        for (int i = 0; i < cache.Count; i++)
        {
            if (!cache[i].GObject.activeSelf) continue;
            live++;
            newest = i;
        }
        if (live > _maxProjectile && newest >= 0) cache[newest].Controller?.SetActive(false);
        TargetFromPos = position;
        DefaultSkillAreaSpawn.Run(this);
    }

    /// <summary>Empty: spawning keeps the start <see cref="SpawnFireArea"/> set.</summary>
    public override void InitTargetFrom() { }
}
