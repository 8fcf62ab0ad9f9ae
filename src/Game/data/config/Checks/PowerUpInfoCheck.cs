/*
 * Checks the two power-up rows whose values cell points into a level table, one of skills and one
 * of passives. Run picks the rows by id and hands each to CheckSkill or CheckPassive; rows with
 * another id pass unchecked. Both read the cell through TryIdAndLevel first and stop when it
 * fails, so a malformed cell gives one problem and no follow-ups. They then go from id to level
 * table to level, and report only the first fault on that path.
 */
using Game.Data.Config.GamePlay;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>The dragon pet power-up names a skill and the rage power-up a passive that exist at the level given (1 or more); the rage level has a duration for its HUD icon.</summary>
public sealed class PowerUpInfoCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        foreach (var (_, info, row) in TableRows.Of(DataManager.Get<PowerUpInfoCollection>(), static info => $"power-up {info.id}"))
        {
            if (info.id == (int)PowerUpTypes.DragonPet) CheckSkill(report, row, info);
            else if (info.id == (int)PowerUpTypes.Rage) CheckPassive(report, row, info);
        }
    }

    private static void CheckSkill(DataCheckReport report, string row, PowerUpInfoModel info)
    {
        if (!TryIdAndLevel(report, row, info, out int id, out int level)) return;
        var skill = DataManager.GetSkillById(id);
        // The returned id is compared with the one asked for, so a row that is not the wanted one
        // counts as no row. Levels count from 1: with 5 levels, level 5 passes and level 6 is
        // reported.
        if (skill.id != id || skill.levels is not { Length: > 0 } levels)
            report.Problem(CsvAssetDir.PowerUpInfo, row, "values", $"names skill {id}, which has no Skill_{id} level table.");
        else if (level > levels.Length)
            report.Problem(CsvAssetDir.PowerUpInfo, row, "values", $"asks for level {level} of skill {id}, which has {levels.Length}.");
    }

    private static void CheckPassive(DataCheckReport report, string row, PowerUpInfoModel info)
    {
        if (!TryIdAndLevel(report, row, info, out int id, out int level)) return;
        var passive = DataManager.GetPassiveById(id);
        // The order of the branches matters: levels[level - 1] is read only after the table is
        // known to be filled and the level to lie within it. TryIdAndLevel has already refused
        // levels below 1, so the index cannot be negative.
        if (passive.id != id || passive.levels is not { Length: > 0 } levels)
            report.Problem(CsvAssetDir.PowerUpInfo, row, "values", $"names passive {id}, which has no Passive_{id} level table.");
        else if (level > levels.Length)
            report.Problem(CsvAssetDir.PowerUpInfo, row, "values", $"asks for level {level} of passive {id}, which has {levels.Length}.");
        else if (!HasDuration(levels[level - 1]))
            report.Problem(CsvAssetDir.PowerUpInfo, row, "values", $"asks for level {level} of passive {id}, which has no duration: its HUD icon would never show.");
    }

    private static bool TryIdAndLevel(DataCheckReport report, string row, PowerUpInfoModel info, out int id, out int level)
    {
        id = level = 0;
        // The limits are tested on the floats, before the casts cut off the fraction: [12, 3.7]
        // gives id 12 and level 3, while a level of 0.9 is refused here and cannot become 0. A
        // null or one-value cell fails the pattern.
        if (info.values is not { Length: >= 2 } values || values[0] <= 0f || values[1] < 1f)
        {
            report.Problem(CsvAssetDir.PowerUpInfo, row, "values", "needs an id above 0 and a level of 1 or more.");
            return false;
        }
        id = (int)values[0];
        level = (int)values[1];
        return true;
    }

    private static bool HasDuration(Passives.PassiveLevelModel level)
    {
        if (level.levelDetails == null) return false;
        // A duration row that is empty or not above 0 does not end the search; a later one can
        // still count.
        foreach (var detail in level.levelDetails)
            if (detail.types == MechanicTypes.duration && detail.values is { Length: > 0 } values && values[0] > 0f) return true;
        return false;
    }
}
