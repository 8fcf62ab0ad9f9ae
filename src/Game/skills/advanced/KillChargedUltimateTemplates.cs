using Engine.Maths;
using Engine.Objects;
using Game.Skills.Framework;
using Game.Skills.Hero;

namespace Game.Skills.Advanced;

/// <summary>The templates of the ultimates charged by main-skill kills: the execution aura (237) and the growing orb (228), drawn procedurally.</summary>
public static class KillChargedUltimateTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        RegisterAura(templates);
        FlightSkillTemplates.RegisterGrowingOrb<Skill228, ProjectileSkill228>(templates, 228, "SwellingStar", new Color(1f, 0.8f, 0.35f));
    }

    // The body touches nothing: its pulsing part, a child switched off until the body hands it its data, executes.
    private static void RegisterAura(TemplateRegistry templates)
    {
        string path = ProjectileTemplates.Projectile(237);
        var color = new Color(0.85f, 0.2f, 0.3f);
        templates.Register(path, () =>
        {
            var aura = SkillPieceBuilder.Piece<ProjectileSkill237>("ExecutionAura", new Color(color.r, color.g, color.b, 0.2f), 260f, 0f, order: 3);
            aura.AllowMove = false;
            var pulse = SpreadSkillTemplates.Hitbox<ProjectileSkill237_hitbox>(aura.gameObject, 1.3f);
            pulse._scaleTime = 0.35f;
            SkillPieceBuilder.Image(pulse.gameObject, "Pulse", new Color(color.r, color.g, color.b, 0.4f), 260f, 260f, 18);
            aura._hitBox = pulse;
            return aura.gameObject;
        });
        ProjectileTemplates.RegisterSkill<Skill237>(templates, 237, path);
    }
}
