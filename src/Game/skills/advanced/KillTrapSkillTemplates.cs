/*
 * Fills the given registry with the pieces of skills 236 and 235. Each trap piece is stored under
 * a path with a factory that builds its object in code, and each skill is then registered with its
 * projectile's path. The trap and its burst are tied together only by a lookup in that same
 * registry.
 */
using Engine.Maths;
using Engine.Objects;
using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>The templates of the kill traps (236) and the rousing shot (235), drawn procedurally.</summary>
public static class KillTrapSkillTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        RegisterTrap(templates);
        RegisterRousingShot(templates);
    }

    // The trap's own circle is the trigger that arms after a moment; its burst hurts through a wider hit box.
    private static void RegisterTrap(TemplateRegistry templates)
    {
        // The suffix keeps the burst's key apart from the trap's own path.
        string blastPath = ProjectileTemplates.Projectile(236) + "_explode";
        templates.Register(blastPath, () =>
        {
            var blast = SkillPieceBuilder.Burst<ProjectileSkill236_explode>("TrapBurst", new Color(1f, 0.6f, 0.2f, 0.65f), 190f, 0.3f);
            blast._hitBox = SkillPieceBuilder.Hitbox(blast.gameObject, 1f);
            return blast.gameObject;
        });
        string path = ProjectileTemplates.Projectile(236);
        templates.Register(path, () =>
        {
            var trap = SkillPieceBuilder.Piece<ProjectileSkill236>("SnareMine", new Color(0.55f, 0.5f, 0.45f), 46f, 0.35f, order: 4);
            trap.AllowMove = false;
            SkillPieceBuilder.Image(trap.gameObject, "Spark", new Color(1f, 0.3f, 0.2f), 12f, 12f, 5);
            // Needs the burst's key in the registry by the time a trap is built, hence the burst
            // is registered first.
            trap._explodeObject = templates.Load(blastPath);
            return trap.gameObject;
        });
        ProjectileTemplates.RegisterSkill<Skill236>(templates, 236, path);
    }

    /// <summary>
    /// With no second piece to link, the shared projectile helper is enough and no factory is
    /// written here.
    /// </summary>
    private static void RegisterRousingShot(TemplateRegistry templates)
    {
        string path = ProjectileTemplates.Projectile(235);
        ProjectileTemplates.RegisterProjectile<ProjectileSkill235>(templates, path, "RousingShot", new Color(1f, 0.85f, 0.35f), 36f, 16f, 0.25f);
        ProjectileTemplates.RegisterSkill<Skill235>(templates, 235, path);
    }
}
