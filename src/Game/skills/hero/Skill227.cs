using Game.Battle;
using Game.Battle.Characters;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>A companion firing one volley from the hero after every n-th projectile (<c>custom_values_1</c>) its main skill shows; it deals its own damage.</summary>
/// <remarks>The count runs across volleys and level changes for the life of the skill object; n of 0 never fires.</remarks>
public class Skill227 : SkillBaseController
{
    public long _hitNumber;

    [NonSerialized] private Action? _validActiveSkill;

    protected override void Awake()
    {
        base.Awake();
        _validActiveSkill = ValidActiveSkill;
    }

    public override void SetCharInfo(CharacterBaseController owner)
    {
        base.SetCharInfo(owner);
        GetHeroSkillDefault();
    }

    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        HeroSkillDefault?.RegisterEventTrigger(EventTypes.OnAfterSpawnOneProjectile, _validActiveSkill!);
    }

    /// <summary>Nothing: the volleys come from the main skill's count.</summary>
    public override void ActiveSkill() { }

    public override void InitTarget()
    {
        base.InitTarget();
        ParentProjectile = BattleManager.PlayerTransform;
    }

    /// <summary>Counts one main-skill projectile; every n-th starts a volley.</summary>
    public void ValidActiveSkill()
    {
        _hitNumber++;
        int n = (int)GetCustomValueOrZero(MechanicTypes.custom_values_1);
        if (n <= 0 || _hitNumber % n != 0 || !gameObject.activeInHierarchy) return;
        StartUnheldCoroutine(SpawnProjectile());
    }
}
