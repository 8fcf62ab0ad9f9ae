using Game.Data.Config.Characters;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Skills;

namespace Game.Data.Config.Checks;

/// <summary>Every power id of heroes, skills and spawn phases has a StatsPower row with a band for the levels it is used at.</summary>
/// <remarks>
/// A hero's power must cover levels 1 to the last level its upgrade bands reach, a skill's every level of its level table; the power that the developer panel
/// gives the enemies it spawns covers level 1 and every level a spawn phase uses.
/// </remarks>
public sealed class PowerIdCheck : IDataCheck
{
    /// <summary>The power id of enemies spawned from the developer panel.</summary>
    public const int CheatSpawnPowerId = 999999;

    public void Run(DataCheckReport report)
    {
        var powers = DataManager.Get<StatsPowerCollection>();
        if (powers == null) return;
        var upgrades = DataManager.Get<HeroUpgradeCollection>();

        if (DataManager.Get<HeroesCollection>() is { } heroes)
            for (int i = 0; i < heroes.dataGroups.Length; i++)
            {
                var hero = heroes.dataGroups[i];
                int top = Math.Max(1, LastLevel(upgrades?.GetByHeroId(hero.id) ?? default));
                for (int level = 1; level <= top; level++)
                    if (!Covers(powers, hero.powerId, level, $"{CsvAssetDir.Heroes} row {i + 1} (hero {hero.id}) powerId:", report)) break;
            }
        if (DataManager.Get<SkillInfoCollection>() is { } skills)
            for (int i = 0; i < skills.dataGroups.Length; i++)
            {
                var skill = skills.dataGroups[i];
                if (skill.powerId == 0) continue;
                // A skill reads its band at every level of its level table.
                int top = Math.Max(1, DataManager.GetSkillById(skill.id).levels?.Length ?? 0);
                for (int level = 1; level <= top; level++)
                    if (!Covers(powers, skill.powerId, level, $"{CsvAssetDir.SkillInfo} row {i + 1} (skill {skill.id}) powerId:", report)) break;
            }
        var levels = new SortedSet<int> { 1 }; // the levels the developer panel spawns enemies at
        foreach (var (table, stage, wave, phase) in SpawnPlans.Phases())
        {
            Covers(powers, phase.powerId, phase.level, $"{table} stage {stage} wave {wave.wave} (\"{phase.enemyCode}\")", report);
            levels.Add(phase.level);
        }
        foreach (var (table, stage, phase) in SpawnPlans.CoinRushPhases())
            Covers(powers, phase.powerId, phase.level, $"{table} stage {stage} (\"{phase.enemyCode}\")", report);

        foreach (var level in levels)
            if (!Covers(powers, CheatSpawnPowerId, level, "The developer panel's spawned enemies", report)) break;
    }

    private static bool Covers(StatsPowerCollection powers, int powerId, int level, string who, DataCheckReport report)
    {
        var row = powers.GetById(powerId);
        if (row.id != powerId || row.powerModelLevel == null)
        {
            report.Problem($"{who} names the power id {powerId}, which no StatsPower row has.");
            return false;
        }
        if (powers.GetByLevel(row, level).stats != null) return true;
        report.Problem($"{who} uses StatsPower {powerId} at level {level}, which none of its bands holds.");
        return false;
    }

    private static int LastLevel(HeroUpgradeModel upgrade)
    {
        int last = 0;
        if (upgrade.levels != null)
            foreach (var band in upgrade.levels)
                if (band.level is { Length: >= 2 }) last = Math.Max(last, band.level[1]);
        return last;
    }
}
