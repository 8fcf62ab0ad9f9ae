/*
 * Works out what a level-up may offer by crossing the config tables with what the hero holds.
 * LoadSkillGroup sums the group bonuses and InitSkillInPool fills the pools; InitRateData reads
 * both, so it must run after them or it works on the results of an earlier offer.
 * CreateSkillEvolId depends on neither and lists the evolutions ready now. IsAtMaxState runs all
 * four and leaves their results in the properties. Each step replaces its result lists, so a list
 * taken earlier is not updated.
 */
using Game.Data.Config.GamePlay;
using Newtonsoft.Json;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.LevelUp;

/// <summary>
/// What a level-up may offer: pools of skills and passives, the weighted offer table, the evolutions ready now,
/// and the arena's max state. Every step reads the hero afresh; nothing is saved.
/// </summary>
public sealed class LevelUpOffer
{
    /// <summary>
    /// Skills and passives are counted apart: five held skills stop new skills while new passives
    /// can still be offered.
    /// </summary>
    public const int MaxHeldSlots = 5;
    /// <summary>
    /// Added to the band's rate before the zero check, so a passive listed at 0 stays in the table
    /// with 10.
    /// </summary>
    public const float TrialEvolvingPassiveBonus = 10f;

    public List<int> SkillsInPool { get; private set; } = new();
    public List<int> PassivesInPool { get; private set; } = new();
    public List<SkillRateModel> SkillLevelRate { get; private set; } = new();
    public List<int> ListSkillEvolCanPick { get; private set; } = new();

    private SkillGroupModel[] _skillGroup = [];
    private Dictionary<int, float> _groupBonus = new();

    public IReadOnlyDictionary<int, float> GroupBonus => _groupBonus;

    /// <summary>Loads the groups and sums each group's bonus from held skills and passives and from the hero.</summary>
    public void LoadSkillGroup(LevelUpTables tables, ILevelUpHero hero)
    {
        _skillGroup = tables.SkillGroup;
        _groupBonus = new Dictionary<int, float>();
        // Groups start at 0, so one without any bonus still appears in GroupBonus.
        foreach (var group in _skillGroup) _groupBonus[group.groupId] = 0f;
        foreach (var skill in hero.Skills) AddHeldGroupBonus(tables, skill);
        foreach (var passive in hero.Passives) AddHeldGroupBonus(tables, passive);
        foreach (var row in tables.HeroBonusSkillRate)
        {
            if (row.heroId != hero.HeroId) continue;
            foreach (var detail in row.details ?? []) AddGroupBonus(detail.bonusGroupId, detail.bonusGroupValue);
            // Only the first row for the hero counts.
            break;
        }
    }

    /// <summary>
    /// The level is a threshold, not a multiplier: a detail requiring 3 adds nothing at level 2 and
    /// its value once at level 3 or 5.
    /// </summary>
    private void AddHeldGroupBonus(LevelUpTables tables, LevelUpHeldSkill held)
    {
        foreach (var detail in tables.BonusRate(held.Id).groupDetails ?? [])
            if (held.Level >= detail.requirePickGroup) AddGroupBonus(detail.bonusGroupId, detail.bonusGroupValue);
    }

    private void AddGroupBonus(int groupId, float value) =>
        _groupBonus[groupId] = _groupBonus.GetValueOrDefault(groupId) + value;

    /// <summary>Pooled rows, then owned ids, then held ones below their top level; in a trial also the passive that evolves the hero's own skill.</summary>
    public void InitSkillInPool(LevelUpTables tables, ILevelUpHero hero)
    {
        var skills = new List<int>();
        foreach (var row in tables.SkillInfo) if (row.isActive && row.availableInPool) skills.Add(row.id);
        // Owned ids skip the active and pool checks above. Ids at top level may also remain in the
        // pool; Available takes them out later.
        skills.AddRange(hero.OwnedSkills);
        foreach (var held in hero.Skills) if (!held.IsAtTop) skills.Add(held.Id);

        var passives = new List<int>();
        foreach (var row in tables.PassiveInfo) if (row.isActive && row.availableInPool) passives.Add(row.id);
        passives.AddRange(hero.OwnedPassives);
        foreach (var held in hero.Passives) if (!held.IsAtTop) passives.Add(held.Id);

        SkillsInPool = skills.Distinct().ToList();
        PassivesInPool = passives.Distinct().ToList();
        // Comes after Distinct, so the passive can be in the list twice; Available turns the list
        // into a set.
        if (hero.Mode == BattleModes.Trial) PassivesInPool.Add(TrialEvolvingPassive(tables, hero));
    }

    private static int TrialEvolvingPassive(LevelUpTables tables, ILevelUpHero hero) =>
        tables.Skill(tables.StartingSkill(hero.HeroId)).passiveForEvol;

    /// <summary>Builds the weighted table from the stage row's bands that hold the hero's level.</summary>
    public void InitRateData(LevelUpTables tables, ILevelUpHero hero)
    {
        SkillLevelRate = new List<SkillRateModel>();
        var skills = Available(SkillsInPool, hero.Skills);
        var passives = Available(PassivesInPool, hero.Passives);
        foreach (var other in tables.Heroes)
        {
            if (other.id == hero.HeroId) continue;
            // The first default skill and passive of each other hero are taken out, even when the
            // pool or the held list contains them.
            if (other.defaultSkills is { Length: > 0 }) skills.Remove(other.defaultSkills[0]);
            if (other.defaultPassives is { Length: > 0 }) passives.Remove(other.defaultPassives[0]);
        }

        var row = StageRow(tables, hero.StageCompleteHighestId);
        // Without a row the table stays empty, which IsAtMaxState counts as nothing left to level.
        if (row?.levels == null) return;
        // Zero stands for no trial passive and turns the bonus below off.
        int trialPassive = hero.Mode == BattleModes.Trial ? TrialEvolvingPassive(tables, hero) : 0;
        foreach (var band in row.levels)
        {
            // Both bounds are inclusive: a band of 5 to 10 holds levels 5 and 10. Bands that
            // overlap each add their own entries.
            if (band.level is not { Length: >= 2 } bounds || bounds[0] > hero.BattleLevel || bounds[1] < hero.BattleLevel) continue;
            var bandSkills = band.skills ?? new();
            var bandPassives = band.passives ?? new();
            if (trialPassive != 0)
                foreach (var entry in bandPassives) if (entry.skillId == trialPassive) entry.rate += TrialEvolvingPassiveBonus;
            // This filter sees the rate before self and group bonuses, so a skill listed at 0 is
            // dropped even if a bonus would have raised it. Lists left empty are not added, which
            // lets a count of 0 mean that nothing can be offered.
            bandSkills.RemoveAll(e => e.rate <= 0f || !skills.Contains(e.skillId));
            bandPassives.RemoveAll(e => e.rate <= 0f || !passives.Contains(e.skillId));
            if (bandSkills.Count > 0)
                SkillLevelRate.Add(new SkillRateModel { SkillList = bandSkills, SkillType = SkillTypes.Physic, Rate = band.skillRate });
            if (bandPassives.Count > 0)
                SkillLevelRate.Add(new SkillRateModel { SkillList = bandPassives, SkillType = SkillTypes.Passive, Rate = band.passiveRate });
        }

        // Bonuses add up rather than multiply: a rate of 20 with a self bonus of 5 and groups
        // worth 3 and 2 becomes 30.
        foreach (var entry in SkillLevelRate)
            foreach (var candidate in entry.SkillList)
                candidate.rate += SelfBonus(tables, hero, candidate.skillId) + GroupBonusOf(candidate.skillId);
    }

    /// <summary>
    /// With a free slot the whole pool is open; with all five taken only held ids are. Top-level
    /// ones then drop out: five held with two at top leave three.
    /// </summary>
    private static HashSet<int> Available(List<int> pool, IReadOnlyList<LevelUpHeldSkill> held)
    {
        var available = held.Count < MaxHeldSlots ? new HashSet<int>(pool) : held.Select(h => h.Id).ToHashSet();
        foreach (var h in held) if (h.IsAtTop) available.Remove(h.Id);
        return available;
    }

    /// <summary>The stage's row (stage 1 while nothing or only stage 1 is cleared), copied so the table stays as shipped.</summary>
    private static StageSkillRateModel? StageRow(LevelUpTables tables, int highestCleared)
    {
        int stage = highestCleared <= 1 ? 1 : highestCleared;
        // The copy must be deep. InitRateData raises rates and removes entries inside the nested
        // lists, so with shared lists each offer would build on the changes of the one before.
        foreach (var row in tables.StageSkillRate)
            if (row.stageId == stage)
                return JsonConvert.DeserializeObject<StageSkillRateModel>(JsonConvert.SerializeObject(row));
        return null;
    }

    private static float SelfBonus(LevelUpTables tables, ILevelUpHero hero, int id)
    {
        var bonus = tables.BonusRate(id);
        // A requirement below 1 grants the bonus even when the skill is not held; otherwise the
        // bonus row's skillId must be held at that level or higher.
        if (bonus.requiredPickSelf < 1) return bonus.bonusSelf;
        bool picked = hero.Skills.Any(s => s.Id == bonus.skillId && s.Level >= bonus.requiredPickSelf)
            || hero.Passives.Any(p => p.Id == bonus.skillId && p.Level >= bonus.requiredPickSelf);
        return picked ? bonus.bonusSelf : 0f;
    }

    /// <summary>
    /// An id listed in two groups gets both sums, but a group counts once even if it lists the id
    /// twice.
    /// </summary>
    private float GroupBonusOf(int id)
    {
        float sum = 0f;
        foreach (var group in _skillGroup)
            if (group.details != null && group.details.Any(d => d.skillId == id)) sum += _groupBonus.GetValueOrDefault(group.groupId);
        return sum;
    }

    /// <summary>Evolutions of held top-level skills whose evolving passive is held; a hero's own skill also needs its forge unlocked (more than three entries) outside a trial.</summary>
    public void CreateSkillEvolId(LevelUpTables tables, ILevelUpHero hero)
    {
        ListSkillEvolCanPick = new List<int>();
        int ownSkill = tables.StartingSkill(hero.HeroId);
        foreach (var held in hero.Skills)
        {
            if (!held.IsAtTop || IsLockedHeroSkill(tables, hero, held.Id, ownSkill)) continue;
            var info = tables.Skill(held.Id);
            // An evolution id of 0 means the skill has none. The passive only has to be held, at
            // whatever level.
            if (info.skillEvolId == 0 || !hero.Passives.Any(p => p.Id == info.passiveForEvol)) continue;
            if (!hero.HasEvolution(info.skillEvolId)) ListSkillEvolCanPick.Add(info.skillEvolId);
        }
    }

    /// <summary>
    /// Only a skill that is some hero's first default can be locked. A trial frees just the current
    /// hero's own, so another hero's skill still needs a fourth forge entry there.
    /// </summary>
    private static bool IsLockedHeroSkill(LevelUpTables tables, ILevelUpHero hero, int skillId, int ownSkill)
    {
        bool isHeroSkill = tables.Heroes.Any(h => h.defaultSkills is { Length: > 0 } s && s[0] == skillId);
        if (!isHeroSkill) return false;
        if (hero.Mode == BattleModes.Trial && skillId == ownSkill) return false;
        return hero.ForgeUnlockedCount(skillId) <= 3;
    }

    /// <summary>True when nothing can level and no evolution is ready; rebuilt from the current hero first.</summary>
    public bool IsAtMaxState(LevelUpTables tables, ILevelUpHero hero)
    {
        // The order matters: InitRateData uses the bonuses and pools built by the two calls before
        // it.
        LoadSkillGroup(tables, hero);
        InitSkillInPool(tables, hero);
        InitRateData(tables, hero);
        CreateSkillEvolId(tables, hero);
        return SkillLevelRate.Count == 0 && ListSkillEvolCanPick.Count == 0;
    }
}
