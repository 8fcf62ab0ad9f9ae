using Game.Data.Config.Items;
using Game.Data.Stats;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// Every equipment item belongs to a set of 0 to 4, and each effect an item row or a set row grants names a real
/// stat, or a skill or passive level that its level table holds; a granted skill or passive also names its icon group.
/// </summary>
/// <remarks>The id itself is the skill reference rule's; here a level past the table would fight at a level that does not exist.</remarks>
public sealed class EquipmentEffectCheck : IDataCheck
{
    public const int HighestSet = 4;

    public void Run(DataCheckReport report)
    {
        foreach (var (_, item, row) in TableRows.Of(DataManager.Get<ItemEquipmentCollection>(), static item => $"item {item.itemId}"))
        {
            if (item.set < 0 || item.set > HighestSet)
                report.Problem(CsvAssetDir.ItemEquipment, row, "set", $"is {item.set}; sets run from 0 to {HighestSet}.");
            var details = item.detail ?? [];
            for (int d = 0; d < details.Length; d++)
            {
                var detail = details[d];
                Effect(report, CsvAssetDir.ItemEquipment, row, $"detail[{d}]", detail.mechanicType, detail.mechanicId, detail.mechanicValue);
                if (detail.mechanicType is BonusMechanicTypes.Skill or BonusMechanicTypes.Passive && detail.skillType == 0)
                    report.Problem(CsvAssetDir.ItemEquipment, row, $"detail[{d}].skillType", "is 0; a granted skill or passive needs its icon group.");
            }
        }
        foreach (var (_, set, row) in TableRows.Of(DataManager.Get<ItemEquipmentSetCollection>(), static set => $"set {set.setId}"))
            Effect(report, CsvAssetDir.ItemEquipmentSet, row, "mechanic", set.mechanicType, set.mechanicId, set.mechanicValue);
    }

    private static void Effect(DataCheckReport report, string table, string row, string field, BonusMechanicTypes type, int id, float value)
    {
        switch (type)
        {
            case BonusMechanicTypes.Stat when !Enum.IsDefined((RPGStatType)id) || id == 0:
                report.Problem(table, row, field + ".mechanicId", $"names the stat {id}, which is no stat.");
                break;
            case BonusMechanicTypes.Skill:
                Level(report, table, row, field, "skill", id, value, SkillLevelCount(id));
                break;
            case BonusMechanicTypes.Passive:
                Level(report, table, row, field, "passive", id, value, PassiveLevelCount(id));
                break;
        }
    }

    private static int SkillLevelCount(int id) => DataManager.GetSkillById(id) is { levels: { } levels } row && row.id == id ? levels.Length : 0;

    private static int PassiveLevelCount(int id) => DataManager.GetPassiveById(id) is { levels: { } levels } row && row.id == id ? levels.Length : 0;

    private static void Level(DataCheckReport report, string table, string row, string field, string kind, int id, float value, int levels)
    {
        if (value >= 1 && value <= levels && value == MathF.Floor(value)) return;
        report.Problem(table, row, field + ".mechanicValue", $"grants the {kind} {id} at level {value}; its level table holds levels 1 to {levels}.");
    }
}
