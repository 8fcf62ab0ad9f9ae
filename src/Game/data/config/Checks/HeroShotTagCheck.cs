using Engine.Objects;

namespace Game.Data.Config.Checks;

/// <summary>The hero's hit-box shots (skills 17, 18 and 32) take their caster's tag: their templates never keep their own.</summary>
/// <remarks>A shot that kept its template's tag would not be the hero's: it could hurt the hero and would spare enemies.</remarks>
public sealed class HeroShotTagCheck : IDataCheck
{
    public static readonly IReadOnlyList<int> CasterTaggedSkills = [17, 18, 32];

    private readonly TemplateRegistry templates;

    public HeroShotTagCheck(TemplateRegistry templates) => this.templates = templates;

    public void Run(DataCheckReport report)
    {
        foreach (int id in CasterTaggedSkills)
        {
            string path = BattleTemplateNames.Skill(id);
            if (!templates.Contains(path)) continue; // a missing template is the template rule's finding
            if (templates.Load(path)?.GetComponent<ISkillShotTemplate>() is { KeepsTag: true })
                report.Problem(path, "skill", "IsKeepTag", "is on: the shots would keep their template's tag instead of the hero's.");
        }
    }
}
