using Engine.Objects;
using Game.Data.Config;

namespace Game.Skills.Framework;

/// <summary>The skills a battle makes, "Prefabs/Skills/Skill" + id: the heroes' default skills, evolutions and ultimates, and the tutorial and stat bonus skills.</summary>
/// <remarks>Each is a skill object on <see cref="SkillBaseController"/> until a skill gets its own behaviour.</remarks>
public static class SkillTemplates
{
    public static readonly IReadOnlyList<int> SkillIds = new[] { 6, 1, 2, 800, 801, 802, 201, 202, 203, 123, 300, 302 };

    public static void Register(TemplateRegistry templates)
    {
        foreach (var id in SkillIds)
        {
            int skillId = id;
            templates.Register(BattleTemplateNames.Skill(skillId), () =>
            {
                var root = new GameObject("Skill" + skillId);
                root.AddComponent<SkillBaseController>();
                return root;
            });
        }
    }
}
