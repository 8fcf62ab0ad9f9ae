using Engine.Objects;
using Game.Data.Config;

namespace Game.Skills.Framework;

/// <summary>The skills a battle makes, "Prefabs/Skills/Skill" + id: the heroes' default skills, evolutions and ultimates, and the tutorial and stat bonus skills.</summary>
/// <remarks>Skills with a class of their own register their templates first; every other id gets a skill object on
/// <see cref="SkillBaseController"/>, which fights with the placeholder bolt.</remarks>
public static class SkillTemplates
{
    public static readonly IReadOnlyList<int> SkillIds = new[] { 6, 1, 2, 800, 801, 802, 201, 202, 203, 123, 300, 302 };

    public static void Register(TemplateRegistry templates)
    {
        Hero.AimedSkillTemplates.Register(templates);
        Hero.HeroShotTemplates.Register(templates);
        Advanced.UltimateSkillTemplates.Register(templates);
        Enemy.EnvironmentSkillTemplates.Register(templates);
        Hero.BombSkillTemplates.Register(templates);
        Hero.OrbitSkillTemplates.Register(templates);
        Hero.SpreadSkillTemplates.Register(templates);
        Hero.FanSkillTemplates.Register(templates);
        Advanced.SteeringSkillTemplates.Register(templates);
        Advanced.FlightSkillTemplates.Register(templates);
        Hero.HeroAreaSkillTemplates.Register(templates);
        Hero.CompanionSkillTemplates.Register(templates);
        Hero.TriggeredCompanionTemplates.Register(templates);
        Hero.DefaultSkillUltimateTemplates.Register(templates);
        Advanced.FollowUpSkillTemplates.Register(templates);
        Hero.GuardUltimateTemplates.Register(templates);
        Hero.TimedUltimateTemplates.Register(templates);
        Hero.CloneUltimateTemplates.Register(templates);
        Advanced.PulsingAreaSkillTemplates.Register(templates);
        Advanced.KillChargedUltimateTemplates.Register(templates);
        Advanced.KillTrapSkillTemplates.Register(templates);
        Advanced.ChainAndBeamSkillTemplates.Register(templates);
        Enemy.EnemySkillTemplates.Register(templates);
        foreach (var id in SkillIds)
        {
            int skillId = id;
            string path = BattleTemplateNames.Skill(skillId);
            if (templates.Contains(path)) continue;
            templates.Register(path, () =>
            {
                var root = new GameObject("Skill" + skillId);
                root.AddComponent<SkillBaseController>();
                return root;
            });
        }
    }
}
