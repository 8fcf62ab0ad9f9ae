using Engine.Objects;
using Game.Data.Config.Characters.Enemies;
using Game.Data.Config.Skills;

namespace Game.Data.Config.Checks;

/// <summary>Every enemy's template lists, for each enemy skill of its row, no phases or a whole set (<see cref="EnemySkillPhaseCounts"/>), and its body plays each phase through: the animation exists, raises the action event the phase names, and ends.</summary>
/// <remarks>A phase that never raises its event or never ends leaves the caster in its cast for good.</remarks>
public sealed class EnemySkillPhaseCheck : IDataCheck
{
    private readonly TemplateRegistry templates;

    public EnemySkillPhaseCheck(TemplateRegistry templates) => this.templates = templates;

    public void Run(DataCheckReport report)
    {
        var rows = DataManager.Get<EnemiesCollection>()?.dataGroups;
        if (rows == null) return;
        foreach (var row in rows)
        {
            if (string.IsNullOrEmpty(row.prefab) || !templates.Contains(row.prefab)) continue; // another rule's finding
            var template = templates.Load(row.prefab);
            var character = template?.GetComponent<ISkillPhaseTemplate>();
            if (character == null) continue;
            string who = $"The template \"{row.prefab}\" of enemy {row.id}";
            foreach (var (skillId, phases) in character.SkillPhases)
            {
                if (phases.Count == 0 || !EnemySkillPhaseCounts.Allowed.TryGetValue(skillId, out var counts)) continue;
                if (Array.IndexOf(counts, phases.Count) < 0)
                    report.Problem($"{who} lists {phases.Count} phases for skill {skillId}, which plays {string.Join(" or ", counts)}; list none or all of them.");
                for (int i = 0; i < phases.Count; i++)
                    if (character.PhaseFault(phases[i].Anim, phases[i].Action) is { } fault)
                        report.Problem($"{who}, phase {i} of skill {skillId}: {fault}");
            }
        }
    }
}
