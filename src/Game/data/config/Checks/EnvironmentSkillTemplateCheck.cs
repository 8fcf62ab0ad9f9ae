using Engine.Objects;
using Game.Data.Config.GamePlay;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// Every map skill (each skill of the environment table, and the hazard fields 902, 903 and 905) keeps its pieces' own
/// tag, and that tag is not the hero's; the falling hazards start above the view.
/// </summary>
/// <remarks>
/// The map's skills belong to the hero: a piece given the hero's tag, or made with it, never touches the hero.
/// Falling hazards that start anywhere else drop onto the hero out of nowhere.
/// </remarks>
public sealed class EnvironmentSkillTemplateCheck : IDataCheck
{
    public const int FallingHazards = 904;
    private static readonly int[] ExtraFields = { 902, 903, 905 };
    private static readonly string HeroTag = nameof(GameTags.MainHero);

    private readonly TemplateRegistry templates;

    public EnvironmentSkillTemplateCheck(TemplateRegistry templates) => this.templates = templates;

    public void Run(DataCheckReport report)
    {
        var ids = new SortedSet<int>(ExtraFields);
        if (DataManager.Get<EnvironmentCollection>() is { } environments)
            foreach (var row in environments.dataGroups)
                if (row.skillId != 0) ids.Add(row.skillId);
        foreach (int id in ids) Template(report, id);
        foreach (var level in SkillLevels.All())
        {
            if (level.SkillId != FallingHazards) continue;
            bool top = level.Rows.TryGetValue(MechanicTypes.target_from, out var row) && row.Values.Length > 0 && (int)row.Values[0] == (int)TargetFrom.RandomOutCamTop;
            if (!top) report.Problem(level.Table, level.Row, level.Field(MechanicTypes.target_from), "does not start the falling hazards above the view (RandomOutCamTop).");
        }
    }

    private void Template(DataCheckReport report, int skillId)
    {
        string path = BattleTemplateNames.Skill(skillId);
        if (!templates.Contains(path)) return; // a missing template is the template rule's finding
        var skill = templates.Load(path)?.GetComponent<ISkillShotTemplate>();
        if (skill == null) return;
        if (!skill.KeepsTag)
            report.Problem(path, "skill", "IsKeepTag", "is off: its pieces would take the hero's tag and never touch the hero.");
        if (skill.ShotTemplate is { } shot && shot.CompareTag(HeroTag))
            report.Problem(path, "projectile", "tag", "is the hero's: its pieces would never touch the hero.");
    }
}
