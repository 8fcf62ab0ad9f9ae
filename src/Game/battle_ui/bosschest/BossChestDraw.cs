using Engine.Randomness;
using Game.BattleUI.LevelUp;
using Game.Core.Util;

namespace Game.BattleUI.BossChest;

/// <summary>
/// The slots of one chest: each levels a skill, evolves one, levels a passive, or pays gold when nothing can grow.
/// </summary>
/// <remarks>
/// A skill grows while it is below both level 5 and its top level, or when its evolution is ready: a skill capped
/// below 5 with no evolution ready has nothing to give and is never drawn.
/// </remarks>
public sealed class BossChestDraw
{
    public const int SkillGrowLevel = 5;
    public const int SignatureForgeEntries = 3;

    private readonly IBossChestHero _hero;
    private readonly LevelUpTables _tables;
    private readonly RandomSource _random;

    public BossChestDraw(IBossChestHero hero, LevelUpTables tables, RandomSource random)
    {
        _hero = hero;
        _tables = tables;
        _random = random;
    }

    /// <summary>The evolutions a slot may create, built afresh for each slot.</summary>
    public List<int> ListSkillEvolCanPick { get; } = new();

    /// <summary>The base slots, the whole part of the bonus, and one more when the bonus, taken as a chance, succeeds.</summary>
    public static int SlotCount(int defaultSlot, float bonus, RandomSource random) =>
        defaultSlot + (int)bonus + (Utils.IsSuccessWithRate(bonus, random) ? 1 : 0);

    /// <summary>Draws one slot and applies it to the hero.</summary>
    public BossChestReward Draw()
    {
        BuildEvolutionCandidates();
        var skills = GrowingSkills();
        var passives = new List<LevelUpHeldSkill>();
        foreach (var p in _hero.Passives)
            if (p.Level < p.LevelMax) passives.Add(p);

        bool takeSkill = skills.Count > 0 && (passives.Count == 0 || _random.Value < 0.5f);
        if (takeSkill) return GrowSkill(skills[_random.Range(0, skills.Count)]);
        if (passives.Count > 0) return GrowPassive(passives[_random.Range(0, passives.Count)]);
        long gold = _hero.ChestGold;
        _hero.AddGold(gold);
        return new BossChestReward(BossChestRewardKind.Gold, 0, 0, gold);
    }

    private void BuildEvolutionCandidates()
    {
        ListSkillEvolCanPick.Clear();
        foreach (var held in _hero.Skills)
        {
            if (held.Level < held.LevelMax || IsSignature(held.Id)) continue;
            var info = _tables.Skill(held.Id);
            if (info.skillEvolId == 0 || !HoldsPassive(info.passiveForEvol)) continue;
            if (!_hero.HasEvolution(info.skillEvolId) && !ListSkillEvolCanPick.Contains(info.skillEvolId))
                ListSkillEvolCanPick.Add(info.skillEvolId);
        }
    }

    // A hero's first skill evolves only once the player has forged it past three entries.
    private bool IsSignature(int skillId)
    {
        foreach (var hero in _tables.Heroes)
            if (hero.defaultSkills is { Length: > 0 } s && s[0] == skillId)
                return _hero.ForgeUnlockedCount(skillId) <= SignatureForgeEntries;
        return false;
    }

    private bool HoldsPassive(int passiveId)
    {
        foreach (var p in _hero.Passives)
            if (p.Id == passiveId) return true;
        return false;
    }

    private List<LevelUpHeldSkill> GrowingSkills()
    {
        var growing = new List<LevelUpHeldSkill>();
        foreach (var s in _hero.Skills)
        {
            bool levels = s.Level < SkillGrowLevel && s.Level < s.LevelMax;
            int evolId = _tables.Skill(s.Id).skillEvolId;
            bool evolves = s.Level >= s.LevelMax && evolId != 0 && ListSkillEvolCanPick.Contains(evolId);
            if (levels || evolves) growing.Add(s);
        }
        return growing;
    }

    private BossChestReward GrowSkill(LevelUpHeldSkill skill)
    {
        if (skill.Level < skill.LevelMax)
        {
            _hero.UpgradeSkill(skill.Id);
            return new BossChestReward(BossChestRewardKind.Skill, skill.Id, LevelOf(_hero.Skills, skill.Id, skill.Level + 1), 0);
        }
        _hero.EvolveSkill(skill.Id);
        return new BossChestReward(BossChestRewardKind.Skill, _tables.Skill(skill.Id).skillEvolId, 1, 0);
    }

    private BossChestReward GrowPassive(LevelUpHeldSkill passive)
    {
        _hero.UpgradePassive(passive.Id);
        return new BossChestReward(BossChestRewardKind.Passive, passive.Id, LevelOf(_hero.Passives, passive.Id, passive.Level + 1), 0);
    }

    private static int LevelOf(IReadOnlyList<LevelUpHeldSkill> held, int id, int fallback)
    {
        foreach (var h in held)
            if (h.Id == id) return h.Level;
        return fallback;
    }
}
