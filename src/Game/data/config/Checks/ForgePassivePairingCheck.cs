using System.Globalization;
using Engine.Objects;
using Game.Data.Config.Skills;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// A forge node's passive fits the skill it is forged on: 276 only on burst strikes that can fire again, and 238, 253,
/// 258 and 259, which change the first <c>custom_values_1</c> value, only on a skill that has one at every level.
/// </summary>
/// <remarks>Elsewhere the passive would change nothing while its node is bought and shown as if it did.</remarks>
public sealed class ForgePassivePairingCheck : IDataCheck
{
    public const int ReFirePassive = 276;

    public static readonly IReadOnlyList<int> FirstValuePassives = [238, 253, 258, 259];

    private readonly TemplateRegistry templates;

    public ForgePassivePairingCheck(TemplateRegistry templates) => this.templates = templates;

    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<SkillForgeCollection>() is not { } table) return;
        foreach (var row in table.dataGroups)
            foreach (var floor in row.floors ?? [])
                foreach (var node in floor.details ?? [])
                {
                    if (node.mechanicType != BonusMechanicTypes.Passive) continue;
                    string where = $"skill {Text(row.skillId)} node {Text(node.forgeId)}";
                    if (node.mechanicId == ReFirePassive && !ReFires(row.skillId))
                        report.Problem(CsvAssetDir.SkillForge, where, "mechanicId", $"forges passive {Text(ReFirePassive)} on a skill whose strikes cannot fire again.");
                    else if (FirstValuePassives.Contains(node.mechanicId) && LevelWithoutFirstValue(row.skillId) is int level)
                        report.Problem(CsvAssetDir.SkillForge, where, "mechanicId",
                            $"forges passive {Text(node.mechanicId)} on a skill whose level {Text(level)} has no custom_values_1 to change.");
                }
    }

    // A template that holds no skill at all is the template rule's to name, not this one's.
    private bool ReFires(int skillId)
    {
        string path = BattleTemplateNames.Skill(skillId);
        var template = templates.Contains(path) ? templates.Load(path) : null;
        return template?.GetComponent<ISkillShotTemplate>() == null || template.GetComponent<IReFiringSkillTemplate>() != null;
    }

    private static int? LevelWithoutFirstValue(int skillId)
    {
        var skill = DataManager.GetSkillById(skillId);
        if (skill.id != skillId) return 0;
        foreach (var level in skill.levels ?? [])
            if (!Array.Exists(level.levelDetails ?? [], d => d.types == MechanicTypes.custom_values_1 && d.values is { Length: > 0 })) return level.level;
        return null;
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
