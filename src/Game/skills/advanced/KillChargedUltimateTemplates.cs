using Engine.Maths;
using Engine.Objects;
using Game.Skills.Framework;
using Game.Skills.Hero;

namespace Game.Skills.Advanced;

/// <summary>The templates of the ultimates charged by main-skill kills: the execution aura (237), the growing orb (228) and the strikes with their stat zones (231), drawn procedurally.</summary>
public static class KillChargedUltimateTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        RegisterAura(templates);
        RegisterStrike(templates);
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

    // The strike touches nothing itself: its pulsing area hits, and its wider zone, drawn as a faint ring, lends the hero the skill's stats.
    private static void RegisterStrike(TemplateRegistry templates)
    {
        string path = ProjectileTemplates.Projectile(231);
        var color = new Color(1f, 0.85f, 0.3f);
        templates.Register(path, () =>
        {
            var strike = SkillPieceBuilder.Piece<ProjectileSkill231>("StarfallStrike", new Color(color.r, color.g, color.b, 0.9f), 40f, 0f, order: 21);
            strike.AllowMove = false;
            var pulse = SpreadSkillTemplates.Hitbox<ProjectileSkill231_hitbox>(strike.gameObject, 1.2f);
            pulse._scaleTime = 0.3f;
            SkillPieceBuilder.Image(pulse.gameObject, "Pulse", new Color(color.r, color.g, color.b, 0.4f), 240f, 240f, 18);
            var zone = SpreadSkillTemplates.Hitbox<ProjectileSkill231_bonusStat>(strike.gameObject, 1.6f);
            zone.gameObject.name = "Zone";
            SkillPieceBuilder.Image(zone.gameObject, "Ring", new Color(0.55f, 1f, 0.6f, 0.18f), 320f, 320f, 16);
            strike._hitBox = pulse;
            strike._bonusStat = zone;
            return strike.gameObject;
        });
        ProjectileTemplates.RegisterSkill<Skill231>(templates, 231, path);
    }
}
