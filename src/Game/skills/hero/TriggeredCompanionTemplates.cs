/*
 * Registers the objects that companion skills place or fire, each under a path derived from its
 * skill id, and binds the skill to that path. Register runs one helper per kind of object and
 * hands the chain of 230 to ChainAndBeamSkillTemplates. Damage sits either on the piece itself, as
 * with the burning ground, or on a hit box stored in one of its fields, as with the pulse and the
 * bomb's blast.
 */
using Engine.Maths;
using Engine.Objects;
using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>The templates of the companions fired by their main skill (215, 218, 221, 225, 227) and the chain lightning of 230, drawn procedurally.</summary>
public static class TriggeredCompanionTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        RegisterGrowingArea<Skill218, ProjectileSkill218>(templates, 218, new Color(1f, 0.55f, 0.2f, 0.4f));
        RegisterGrowingArea<Skill221, ProjectileSkill221>(templates, 221, new Color(1f, 0.3f, 0.15f, 0.4f));
        RegisterSplitShot(templates);
        RegisterPulse(templates);
        RegisterBomb(templates);
        Advanced.ChainAndBeamSkillTemplates.RegisterChain<Skill230, ProjectileSkill230, ProjectileSkill230_Laser, AttackBaseController>(templates, 230, new Color(0.6f, 1f, 1f));
    }

    // A still burning ground that grows in where the main skill's projectile went off.
    private static void RegisterGrowingArea<TSkill, TArea>(TemplateRegistry templates, int id, Color color)
        where TSkill : SkillBaseController, new() where TArea : AttackBaseController, new()
    {
        string path = ProjectileTemplates.Projectile(id);
        templates.Register(path, () =>
        {
            // The id keeps the names apart, as in BurnArea218 and BurnArea221. At 100 drawn units
            // per world unit the 180 wide picture spans 1.8, twice the 0.9 radius, so change both
            // together.
            var area = SkillPieceBuilder.Piece<TArea>("BurnArea" + id, color, 180f, 0.9f, order: 3);
            area.AllowMove = false;
            // The flames reuse the area's color but replace its 0.4 alpha with 0.8, so they stand
            // out from the ground.
            SkillPieceBuilder.Particles(area.gameObject, "Flames", new Color(color.r, color.g, color.b, 0.8f), 0.8f);
            return area.gameObject;
        });
        ProjectileTemplates.RegisterSkill<TSkill>(templates, id, path);
    }

    private static void RegisterSplitShot(TemplateRegistry templates)
    {
        string path = ProjectileTemplates.Projectile(225);
        ProjectileTemplates.RegisterProjectile<ProjectileSkill225>(templates, path, "SplitShot", new Color(0.95f, 0.6f, 1f), 30f, 12f, 0.2f);
        ProjectileTemplates.RegisterSkill<Skill225>(templates, 225, path);
    }

    // A ring that pulses out from the hero; only its hit box, started by the pulse's data, hurts.
    private static void RegisterPulse(TemplateRegistry templates)
    {
        string path = ProjectileTemplates.Projectile(227);
        templates.Register(path, () =>
        {
            var pulse = SkillPieceBuilder.Piece<ProjectileSkill227>("CountPulse", new Color(0.5f, 0.9f, 1f, 0.35f), 260f, 0f, order: 4);
            pulse.AllowMove = false;
            // The pulse's own radius is 0, leaving contact to this circle; its 1.3 radius matches
            // the 260 wide picture, which spans 2.6 world units.
            pulse._hitBox = SkillPieceBuilder.Hitbox(pulse.gameObject, 1.3f);
            return pulse.gameObject;
        });
        ProjectileTemplates.RegisterSkill<Skill227>(templates, 227, path);
    }

    // The bomb touches nothing; its blast's hit box hurts.
    private static void RegisterBomb(TemplateRegistry templates)
    {
        // The blast gets its own path and is registered before the bomb, whose setup loads it by
        // that path.
        string blastPath = ProjectileTemplates.Projectile(215) + "Explode";
        templates.Register(blastPath, () =>
        {
            var blast = SkillPieceBuilder.Burst<ProjectileSkill215Explode>("StickyBlast", new Color(1f, 0.85f, 0.3f, 0.65f), 170f, 0.25f);
            blast._hitbox = SkillPieceBuilder.Hitbox(blast.gameObject, 0.9f);
            return blast.gameObject;
        });
        string path = ProjectileTemplates.Projectile(215);
        templates.Register(path, () =>
        {
            var bomb = SkillPieceBuilder.Piece<ProjectileSkill215>("StickyBomb", new Color(1f, 0.35f, 0.35f), 34f, 0f, order: 22);
            bomb.AllowMove = false;
            // The fuse is 0.16 tall and centred at 0.25, so its lower end meets the bomb's top
            // edge at 0.17; order 23 draws it over the bomb's 22.
            SkillPieceBuilder.Image(bomb.gameObject, "Fuse", new Color(1f, 0.9f, 0.4f), 8f, 16f, 23).transform.localPosition = new System.Numerics.Vector3(0f, 0.25f, 0f);
            bomb._explodeObject = templates.Load(blastPath);
            return bomb.gameObject;
        });
        ProjectileTemplates.RegisterSkill<Skill215>(templates, 215, path);
    }
}
