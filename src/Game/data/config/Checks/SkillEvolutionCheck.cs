namespace Game.Data.Config.Checks;

/// <summary>A skill's <c>skillEvolId</c> names a <c>SkillInfo</c> row marked <c>isEvolSkill</c>.</summary>
/// <remarks>An evolution that is not marked would read the wrong skill's forge record and count as a base skill.</remarks>
public sealed class SkillEvolutionCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        if (DataManager.SkillInfo is not { } info) return;
        foreach (var (_, skill, row) in TableRows.Of(info, static skill => $"skill {skill.id}"))
        {
            int evol = skill.skillEvolId;
            if (evol == 0) continue;
            var target = info.GetById(evol);
            if (target.id != evol)
                report.Problem(CsvAssetDir.SkillInfo, row, "skillEvolId", $"names the skill {evol}, which has no row.");
            else if (!target.isEvolSkill)
                report.Problem(CsvAssetDir.SkillInfo, row, "skillEvolId", $"names the skill {evol}, whose row is not marked isEvolSkill.");
        }
    }
}
