/*
 * Registers the factories that build the objects shown by skills 220 and 226, and ties each skill
 * class to the path of its main object. Register is the entry point and calls one private method
 * per skill. The clone is assembled from other templates: its factory loads the blast and the
 * shield by the paths registered beside it, and a staff by a path that OrbitSkillTemplates owns.
 * Those loads sit inside the factory, so they are resolved when a clone is built and not when
 * Register runs.
 */
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering.Skeletal;
using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>The templates of the decoy clone (220) with its staff ring, shield and blast, and of the kill shot (226), drawn procedurally.</summary>
public static class CloneUltimateTemplates
{
    /// <summary>
    /// Joined to the "hero_" prefix to choose the skeleton data, so 21 makes the clone load
    /// "hero_21".
    /// </summary>
    public const int CloneHeroId = 21;

    public static void Register(TemplateRegistry templates)
    {
        RegisterClone(templates);
        RegisterKillShot(templates);
    }

    // The clone touches nothing itself: its staffs hit, and its blast's hitbox hits around it at its end.
    private static void RegisterClone(TemplateRegistry templates)
    {
        string path = ProjectileTemplates.Projectile(220);
        // Both paths are used twice, once to register and once to load from the clone's factory,
        // so they are kept in locals that cannot drift apart.
        string shieldPath = ProjectileTemplates.FxPrefix + "Skill220_shield", blastPath = path + "_explode";
        var color = new Color(0.55f, 0.75f, 1f);
        templates.Register(shieldPath, () =>
        {
            var shield = new GameObject("DecoyShield");
            Battle.Fx.FxRing.Add(shield, new Color(color.r, color.g, color.b, 0.9f), 0.08f, 0.85f, 36);
            // The glow is as wide as the ring: radius 0.85 × 200 = 170 pixels, at 100 pixels per
            // world unit.
            SkillPieceBuilder.Image(shield, "Glow", new Color(color.r, color.g, color.b, 0.25f), 170f, 170f, 22);
            return shield;
        });
        templates.Register(blastPath, () =>
        {
            var blast = SkillPieceBuilder.Burst<ProjectileSkill220_explode>("DecoyBlast", new Color(color.r, color.g, color.b, 0.5f), 320f, 0.4f);
            // Radius 1.6 matches the 320-pixel picture (1.6 × 200), so a change to one needs the
            // same change to the other.
            blast._hitbox = SkillPieceBuilder.Hitbox(blast.gameObject, 1.6f);
            return blast.gameObject;
        });
        templates.Register(path, () =>
        {
            var clone = SkillPieceBuilder.Piece<ProjectileSkill220>("DecoyClone", new Color(color.r, color.g, color.b, 0.12f), 90f, 0f, order: 4);
            clone.AllowMove = false;
            var figure = SkillPieceBuilder.Child(clone.gameObject, "Skeleton");
            var skeleton = figure.AddComponent<SkeletonAnimation>();
            skeleton.SetData("hero_" + CloneHeroId);
            skeleton.AnimationName = "Move";
            skeleton.color = new Color(color.r, color.g, color.b, 0.7f);
            clone._char = skeleton;
            clone._jinguBangParent = SkillPieceBuilder.Child(clone.gameObject, "StaffRing").transform;
            // The null-conditional calls leave the field null when the path yields no object or
            // the object lacks the component; the clone is still built, without that part.
            clone._jinguBang = templates.Load(OrbitSkillTemplates.StaffPath)?.GetComponent<ProjectileSkill31_jingubang>();
            clone._explodeObject = templates.Load(blastPath)?.GetComponent<ProjectileSkill220_explode>();
            clone._shieldFx = templates.Load(shieldPath);
            return clone.gameObject;
        });
        ProjectileTemplates.RegisterSkill<Skill220>(templates, 220, path);
    }

    private static void RegisterKillShot(TemplateRegistry templates)
    {
        string path = ProjectileTemplates.Projectile(226);
        var color = new Color(1f, 0.35f, 0.3f);
        templates.Register(path, () =>
        {
            var shot = SkillPieceBuilder.Piece<ProjectileSkill226>("KillShot", new Color(color.r, color.g, color.b, 0.25f), 240f, 0f, order: 18);
            shot.AllowMove = false;
            var hitbox = SpreadSkillTemplates.Hitbox<AttackBaseController>(shot.gameObject, 1.2f);
            // The ring is added to the hitbox object and not to the shot, so it is switched on and
            // off together with the hitbox. Its radius 1.2 equals the hitbox's, and the shot's
            // picture is 1.2 × 200 = 240 pixels wide.
            Battle.Fx.FxRing.Add(hitbox.gameObject, new Color(color.r, color.g, color.b, 0.9f), 0.08f, 1.2f, 36);
            shot._hitBox = hitbox;
            return shot.gameObject;
        });
        ProjectileTemplates.RegisterSkill<Skill226>(templates, 226, path);
    }
}
