using System.Globalization;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Features.SkillUpgrade;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// Every hero's skill slots 1 to 3 are priced in the hero's own star currency, show a mechanic that the slot's skill or
/// passive carries at an index inside its values, and price every level from 2 to that skill's number of levels, once each.
/// </summary>
public sealed class SkillUpgradeSlotCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<SkillUpgradeCollection>() is not { } table) return;
        var heroes = DataManager.Get<HeroesCollection>();
        foreach (var row in table.dataGroups)
        {
            string who = $"hero {Text(row.heroId)}";
            var skills = row.skills ?? [];
            for (int slot = 1; slot <= 3; slot++)
            {
                var entries = skills.Where(s => s.slot == slot).ToArray();
                if (entries.Length != 1)
                {
                    report.Problem(CsvAssetDir.SkillUpgrade, who, "skills", $"holds slot {Text(slot)} {Text(entries.Length)} times; each slot is priced once.");
                    continue;
                }
                Slot(report, row.heroId, slot, entries[0], heroes);
            }
            foreach (var extra in skills.Where(s => s.slot is < 1 or > 3))
                report.Problem(CsvAssetDir.SkillUpgrade, who, "skills", $"holds slot {Text(extra.slot)}; a hero has slots 1 to 3.");
        }
    }

    private static void Slot(DataCheckReport report, int heroId, int slot, SkillUpgradeSkillModel entry, HeroesCollection? heroes)
    {
        string where = $"hero {Text(heroId)} slot {Text(slot)}";
        int fragment = (int)MoneyTypes.HeroFragment1 + heroId - 1;
        if (entry.costId != fragment)
            report.Problem(CsvAssetDir.SkillUpgrade, where, "costId", $"is {Text(entry.costId)}; the hero's star currency is {Text(fragment)}.");
        var levels = SlotLevels(heroId, slot, heroes);
        if (levels == null)
        {
            report.Problem(CsvAssetDir.SkillUpgrade, where, "slot", "has no skill or passive milestone at its hero level (20, 40, 80) to raise.");
            return;
        }
        var shown = levels.SelectMany(l => l).Where(d => d.Key == entry.mechanicShow).ToArray();
        if (shown.Length == 0)
            report.Problem(CsvAssetDir.SkillUpgrade, where, "mechanicShow", $"is {entry.mechanicShow}, which no level of the slot's skill carries.");
        else if (Array.Exists(shown, d => d.Values == null || entry.localizeSlot < 0 || entry.localizeSlot >= d.Values.Length))
            report.Problem(CsvAssetDir.SkillUpgrade, where, "localizeSlot", $"is {Text(entry.localizeSlot)}, outside the values of {entry.mechanicShow}.");
        var priced = (entry.details ?? []).Select(d => d.level).ToArray();
        var wanted = Enumerable.Range(2, Math.Max(0, levels.Count - 1)).ToArray();
        if (!priced.SequenceEqual(wanted))
            report.Problem(CsvAssetDir.SkillUpgrade, where, "details", $"prices the levels [{string.Join(", ", priced)}]; the slot's skill has {Text(levels.Count)} levels, so it prices [{string.Join(", ", wanted)}].");
        foreach (var detail in entry.details ?? [])
            if (detail.costValue <= 0)
                report.Problem(CsvAssetDir.SkillUpgrade, where, "details", $"prices level {Text(detail.level)} at {detail.costValue.ToString(CultureInfo.InvariantCulture)}; a level costs more than 0.");
    }

    // The mechanics of each level of what the slot raises: the ultimate for the level-80 milestone, else the milestone's skill or passive.
    private static List<List<(MechanicTypes Key, float[]? Values)>>? SlotLevels(int heroId, int slot, HeroesCollection? heroes)
    {
        var rows = (DataManager.HeroLevelProgess?.GetByHeroId(heroId).levelDetail ?? []).Where(d => d.level is 20 or 40 or 80).ToArray();
        if (slot > rows.Length) return null;
        var row = rows[slot - 1];
        if (row.level == 80 || row.progressType == BonusMechanicTypes.Skill)
        {
            int id = row.level == 80 ? heroes?.GetById(heroId).ultimateSkill ?? 0 : row.progressId;
            // Read as the tables name it; the battle's skill substitution (a data layer cannot reach it) swaps no slot skill of the shipped heroes.
            var skill = DataManager.GetSkillById(id);
            return skill.levels?.Select(l => (l.levelDetails ?? []).Select(d => (d.types, d.values)).ToList()).ToList();
        }
        if (row.progressType != BonusMechanicTypes.Passive) return null;
        var passive = DataManager.GetPassiveById(row.progressId);
        return passive.levels?.Select(l => (l.levelDetails ?? []).Select(d => (d.types, d.values)).ToList()).ToList();
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
