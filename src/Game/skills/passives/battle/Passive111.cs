using Engine.Objects;
using Game.Battle.Characters;
using Game.Core.Objects;
using Game.Core.Util;
using Game.Data.Config;
using Game.Skills.Framework;
using static Game.Battle.Characters.CharacterBaseController;

namespace Game.Skills.Passives.Battle;

/// <summary>Kills explode: with chance CV[0] a blast of CV[1] times the killing skill's damage goes off where the enemy died.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>The blast hits with the killing skill's own stats and effects (shared, not copied); a kill by no skill of the owner makes no blast.</item>
/// <item>The blast template is loaded at the first activation with an owner; without one nothing is loaded.</item>
/// </list>
/// </remarks>
public class Passive111 : LevelCustomValuePassive
{
    private GameObject? _explodeTemplate;
    private Action? _onKill;
    // PERF: one blast record per killing skill, made at its first blast and brought up to date at every one after.
    private readonly Dictionary<int, AttackData> _blastAttacks = new();

    public float _bonusRate => PassiveValues.At(CustomValues, 0);
    public float _bonusDmg => PassiveValues.At(CustomValues, 1);

    public override void Active()
    {
        base.Active();
        var owner = CharacterController;
        if (owner == null) return;
        _explodeTemplate ??= ResLoader.Load(DataManager.GeneralAssets?.BattleExplodeWhenEnemyDie);
        _onKill ??= SpawnExplode;
        owner.RegisterActionEvent(PlayerActionTypes.OnKill, _onKill);
    }

    /// <summary>With chance <see cref="_bonusRate"/>, the blast at the enemy the owner killed last, hitting with the skill that hit it.</summary>
    public void SpawnExplode()
    {
        var owner = CharacterController;
        if (owner == null || _explodeTemplate == null || !Utils.IsSuccessWithRate(_bonusRate)) return;
        var killed = owner.TargetKilled;
        if (killed == null) return;
        // The kill's own record names the skill: the last-hit skill id is only written after the killing hit's death step.
        var skill = FindSkill(owner.Skills, owner.TargetKilledByAttackData?.SkillId ?? owner.TargetHitedBySkill);
        if (skill == null) return;
        var blast = PoolingManager.Instance.Show<Passive111_explode>(_explodeTemplate, killed.position, null, false);
        if (blast == null) return;
        blast.SetAttackData(BlastAttack(skill));
        blast.SetMechanic(skill.SkillDataValues);
        blast.SetTag(owner.gameObject.tag);
        blast.gameObject.SetActive(true);
    }

    private AttackData BlastAttack(ISkillBase skill)
    {
        var source = skill.AttackData;
        if (!_blastAttacks.TryGetValue(skill.Id, out var attack))
        {
            attack = source.Clone(false, false);
            _blastAttacks[skill.Id] = attack;
        }
        attack.SkillId = source.SkillId;
        attack.SourceController = source.SourceController;
        attack.SkillStats = source.SkillStats;
        attack.SkillStatsBonus = source.SkillStatsBonus;
        attack.AttackEffects = source.AttackEffects;
        attack.BonusDmgEffect = source.BonusDmgEffect;
        attack.SkillData = source.SkillData;
        attack.RotateRatio = source.RotateRatio;
        attack.DamageRatio = _bonusDmg;
        return attack;
    }

    private static ISkillBase? FindSkill(CharacterSkills? skills, int skillId)
    {
        if (skills == null) return null;
        if (skills.SkillsController.TryGetValue(skillId, out var own)) return own;
        if (skills.SkillEvolController.TryGetValue(skillId, out var evolved)) return evolved;
        return skills.SkillsBonus.TryGetValue(skillId, out var bonus) ? bonus : null;
    }

    public override List<float> GetMainParams(int id, int level) => PassiveValues.Scaled(id, level, 100f, 100f);
}
