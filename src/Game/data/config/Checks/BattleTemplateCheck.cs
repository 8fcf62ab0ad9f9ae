using Engine.Objects;

namespace Game.Data.Config.Checks;

/// <summary>Every hero and skill template the rows need (<see cref="BattleTemplateNames.Required"/>) is registered.</summary>
/// <remarks>
/// Templates are built in code, so the rule reads the registry the game's battle template list fills; without one a
/// battle would fail when it spawns that hero or makes that skill.
/// </remarks>
public sealed class BattleTemplateCheck : IDataCheck
{
    private readonly TemplateRegistry templates;

    public BattleTemplateCheck(TemplateRegistry templates) => this.templates = templates;

    public void Run(DataCheckReport report)
    {
        foreach (var (path, who) in BattleTemplateNames.Required())
            if (!templates.Contains(path))
                report.Problem($"The template \"{path}\", needed by {who}, is not registered.");
    }
}
