/*
 * Registers the object factories and skill classes of skills 204, 207, 209 and 211. The first two
 * share RegisterOnHero, which derives picture, collider and ring from one radius. Skill 209 has
 * its own method for a zone with motes, and skill 211 is registered with no object path.
 */
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>The templates of the shield, immortality, zone and summon ultimates (204, 207, 209, 211), drawn procedurally.</summary>
public static class GuardUltimateTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        RegisterOnHero<Skill204, ProjectileSkill204>(templates, 204, "Shield", new Color(0.55f, 0.85f, 1f, 0.35f), 1.3f);
        RegisterOnHero<Skill207, ProjectileSkill207>(templates, 207, "Aegis", new Color(1f, 0.9f, 0.45f, 0.35f), 1.1f);
        RegisterZone(templates);
        // The null path means no projectile template is bound to this skill, so there is no
        // factory for 211 here.
        ProjectileTemplates.RegisterSkill<Skill211>(templates, 211, null);
    }

    // A ring on the hero that moves with it; its circle hits what walks into it.
    private static void RegisterOnHero<TSkill, TPiece>(TemplateRegistry templates, int id, string name, Color color, float radius)
        where TSkill : SkillBaseController, new() where TPiece : AttackBaseController, new()
    {
        string path = ProjectileTemplates.Projectile(id);
        templates.Register(path, () =>
        {
            // Radius 1.3 gives a 260-pixel picture and 1.1 gives 220, so the drawn disc matches
            // the circle that hits.
            var piece = SkillPieceBuilder.Piece<TPiece>(name, color, radius * 200f, radius, order: 22);
            piece.AllowMove = false;
            // The ring reuses the piece's colour but raises alpha from 0.35 to 0.9, which makes
            // the edge stand out from the faint disc.
            Battle.Fx.FxRing.Add(piece.gameObject, new Color(color.r, color.g, color.b, 0.9f), 0.08f, radius, 40);
            return piece.gameObject;
        });
        ProjectileTemplates.RegisterSkill<TSkill>(templates, id, path);
    }

    private static void RegisterZone(TemplateRegistry templates)
    {
        string path = ProjectileTemplates.Projectile(209);
        templates.Register(path, () =>
        {
            // The picture is 1.8 × 200 = 360 pixels wide; both numbers are written out here, so
            // change them together. The motes' 1.5 below stays under the zone's 1.8.
            var zone = SkillPieceBuilder.Piece<ProjectileSkill209>("Zone", new Color(0.7f, 0.45f, 1f, 0.3f), 360f, 1.8f, order: 3);
            zone.AllowMove = false;
            SkillPieceBuilder.Particles(zone.gameObject, "Motes", new Color(0.85f, 0.6f, 1f, 0.8f), 1.5f);
            return zone.gameObject;
        });
        ProjectileTemplates.RegisterSkill<Skill209>(templates, 209, path);
    }
}
