using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.GamePlay;
using Game.Data.Config.Passives;
using Game.Data.Config.Skills;

namespace Game.Data.Config.Checks;

/// <summary>
/// The level-up offer's tables hold together: each stage's bands give every battle level exactly one band with
/// rates above 0 and the passive that evolves every hero's starting skill; group ids are unique, every bonus
/// names a group and every active hero has its group bonus row; pooled skills have five levels, pooled passives three, and a pooled skill that evolves does
/// so with a pooled passive into a skill kept out of the pool.
/// </summary>
/// <remarks>
/// A level in no band offers only the fallback cards; a level in two bands doubles its entries; a missing evolving
/// passive leaves a trial's starting skill unable to evolve; a bonus to an unknown group is lost.
/// </remarks>
public sealed class LevelUpOfferCheck : IDataCheck
{
    public const int PoolSkillLevels = 5;
    public const int PoolPassiveLevels = 3;

    public void Run(DataCheckReport report)
    {
        var skills = DataManager.Get<SkillInfoCollection>();
        var passives = DataManager.Get<PassiveInfoCollection>();
        CheckBands(report, skills);
        var groups = CheckGroups(report);
        if (groups != null) CheckBonusGroups(report, groups);
        CheckHeroRows(report);
        CheckPoolLevels(report, skills, passives);
    }

    private static void CheckBands(DataCheckReport report, SkillInfoCollection? skills)
    {
        if (DataManager.Get<StageSkillRateCollection>() is not { } rates) return;
        int top = Math.Max(0, (DataManager.Get<HeroBattleLevelCollection>()?.GetData().Length ?? 0) - 1);
        var evolving = EvolvingPassivesOfStartingSkills(skills);
        for (int i = 0; i < rates.dataGroups.Length; i++)
        {
            var stage = rates.dataGroups[i];
            if (stage == null) continue;
            string row = $"row {i + 1} (stage {stage.stageId})";
            var bands = stage.levels ?? new List<StageSkillRateLevelModel>();
            var covering = new int[top + 1];
            for (int b = 0; b < bands.Count; b++)
            {
                var band = bands[b];
                if (band == null) continue;
                string field = $"levels[{b}]";
                if (band.level is { Length: 2 } bounds && bounds[0] <= bounds[1])
                    for (int level = Math.Max(1, bounds[0]); level <= Math.Min(top, bounds[1]); level++) covering[level]++;
                if (band.skillRate <= 0f) report.Problem(CsvAssetDir.StageSkillRate, row, field + ".skillRate", $"is {band.skillRate}: skills of this band are never rolled.");
                if (band.passiveRate <= 0f) report.Problem(CsvAssetDir.StageSkillRate, row, field + ".passiveRate", $"is {band.passiveRate}: passives of this band are never rolled.");
                CheckEntryRates(report, row, field + ".skills", band.skills);
                CheckEntryRates(report, row, field + ".passives", band.passives);
                foreach (var (heroId, passiveId) in evolving)
                    if (band.passives?.Any(p => p.skillId == passiveId && p.rate > 0f) != true)
                        report.Problem(CsvAssetDir.StageSkillRate, row, field + ".passives",
                            $"lacks the passive {passiveId} that evolves hero {heroId}'s starting skill.");
            }
            ReportCoverage(report, row, covering, top);
        }
    }

    private static void CheckEntryRates(DataCheckReport report, string row, string field, List<StageSkillRateDetailModel>? entries)
    {
        if (entries == null) return;
        for (int e = 0; e < entries.Count; e++)
            if (entries[e] != null && entries[e].rate <= 0f)
                report.Problem(CsvAssetDir.StageSkillRate, row, $"{field}[{e}].rate", $"is {entries[e].rate} for {entries[e].skillId}: it is never offered.");
    }

    // Runs of levels in no band or in more than one, each reported once.
    private static void ReportCoverage(DataCheckReport report, string row, int[] covering, int top)
    {
        int level = 1;
        while (level <= top)
        {
            int count = covering[level];
            if (count == 1) { level++; continue; }
            int last = level;
            while (last + 1 <= top && covering[last + 1] == count) last++;
            string levels = last == level ? $"level {level} is" : $"levels {level} to {last} are";
            report.Problem(CsvAssetDir.StageSkillRate, row, "levels",
                count == 0 ? $"{levels} in no band (the battle levels go up to {top})." : $"{levels} in {count} bands; each level needs one.");
            level = last + 1;
        }
    }

    private static List<(int HeroId, int PassiveId)> EvolvingPassivesOfStartingSkills(SkillInfoCollection? skills)
    {
        var found = new List<(int, int)>();
        if (skills == null || DataManager.Get<HeroesCollection>() is not { } heroes) return found;
        foreach (var hero in heroes.dataGroups)
        {
            if (!hero.isActive || hero.defaultSkills is not { Length: > 0 } own) continue;
            int passive = skills.GetById(own[0]).passiveForEvol;
            if (passive != 0) found.Add((hero.id, passive));
        }
        return found;
    }

    private static HashSet<int>? CheckGroups(DataCheckReport report)
    {
        if (DataManager.Get<SkillGroupCollection>() is not { } groups) return null;
        var seen = new Dictionary<int, int>();
        for (int i = 0; i < groups.dataGroups.Length; i++)
        {
            int id = groups.dataGroups[i].groupId;
            if (!seen.TryAdd(id, i + 1))
                report.Problem(CsvAssetDir.SkillGroup, $"row {i + 1} (group {id})", "groupId", $"repeats row {seen[id]}: only that group's bonus is read.");
        }
        return seen.Keys.ToHashSet();
    }

    private static void CheckBonusGroups(DataCheckReport report, HashSet<int> groups)
    {
        if (DataManager.Get<SkillBonusRateCollection>() is { } bonuses)
            for (int i = 0; i < bonuses.dataGroups.Length; i++)
            {
                var details = bonuses.dataGroups[i].groupDetails ?? [];
                for (int d = 0; d < details.Length; d++)
                    if (!groups.Contains(details[d].bonusGroupId))
                        report.Problem(CsvAssetDir.SkillBonusRate, $"row {i + 1} (skill {bonuses.dataGroups[i].skillId})", $"groupDetails[{d}].bonusGroupId",
                            $"names the group {details[d].bonusGroupId}, which SkillGroup lacks.");
            }
        if (DataManager.Get<HeroBonusSkillRateCollection>() is { } heroBonuses)
            for (int i = 0; i < heroBonuses.dataGroups.Length; i++)
            {
                var details = heroBonuses.dataGroups[i].details ?? [];
                for (int d = 0; d < details.Length; d++)
                    if (!groups.Contains(details[d].bonusGroupId))
                        report.Problem(CsvAssetDir.HeroBonusSkillRate, $"row {i + 1} (hero {heroBonuses.dataGroups[i].heroId})", $"details[{d}].bonusGroupId",
                            $"names the group {details[d].bonusGroupId}, which SkillGroup lacks.");
            }
    }

    private static void CheckHeroRows(DataCheckReport report)
    {
        if (DataManager.Get<HeroesCollection>() is not { } heroes || DataManager.Get<HeroBonusSkillRateCollection>() is not { } rates) return;
        var rows = new HashSet<int>(rates.dataGroups.Select(static row => row.heroId));
        foreach (var hero in heroes.dataGroups)
            if (hero.isActive && !rows.Contains(hero.id))
                report.Problem(CsvAssetDir.HeroBonusSkillRate, "", "heroId", $"has no row for the hero {hero.id}, whom the player can pick: the level-up offer would give that hero no group bonus.");
    }

    private static void CheckPoolLevels(DataCheckReport report, SkillInfoCollection? skills, PassiveInfoCollection? passives)
    {
        var pooledPassives = new HashSet<int>();
        if (passives != null)
            for (int i = 0; i < passives.dataGroups.Length; i++)
            {
                var passive = passives.dataGroups[i];
                if (!passive.isActive || !passive.availableInPool) continue;
                pooledPassives.Add(passive.id);
                int levels = DataManager.GetPassiveById(passive.id).levels?.Length ?? 0;
                if (levels != PoolPassiveLevels)
                    report.Problem(CsvAssetDir.PassiveInfo, $"row {i + 1} (passive {passive.id})", "availableInPool",
                        $"pools a passive with {levels} levels; a pooled passive has {PoolPassiveLevels}.");
            }
        if (skills == null) return;
        for (int i = 0; i < skills.dataGroups.Length; i++)
        {
            var skill = skills.dataGroups[i];
            if (!skill.isActive || !skill.availableInPool) continue;
            string row = $"row {i + 1} (skill {skill.id})";
            int levels = DataManager.GetSkillById(skill.id).levels?.Length ?? 0;
            if (levels != PoolSkillLevels)
                report.Problem(CsvAssetDir.SkillInfo, row, "availableInPool", $"pools a skill with {levels} levels; a pooled skill has {PoolSkillLevels}.");
            if (skill.skillEvolId == 0) continue;
            if (passives != null && !pooledPassives.Contains(skill.passiveForEvol))
                report.Problem(CsvAssetDir.SkillInfo, row, "passiveForEvol", $"is {skill.passiveForEvol}, no pooled passive: the evolution is never in reach.");
            var evolution = skills.GetById(skill.skillEvolId);
            if (evolution.id == skill.skillEvolId && evolution.availableInPool)
                report.Problem(CsvAssetDir.SkillInfo, row, "skillEvolId", $"names the skill {skill.skillEvolId}, which the pool offers as a skill of its own.");
        }
    }
}
