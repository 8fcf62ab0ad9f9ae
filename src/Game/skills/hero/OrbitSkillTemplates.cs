/*
 * Registers object factories for the skills that stay with the hero and ties each skill id to a
 * projectile path. The staffs and the blade ring are built from two templates, an inner piece and
 * a carrier that loads it by path, so the piece is registered before its carrier. The aura and the
 * reflection strike are single objects with a particle child. One carrier path may serve several
 * skill ids, as it does for the staffs.
 */
using Engine.Maths;
using Engine.Objects;
using Engine.Tweens;
using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>The templates of the skills that stay with the hero: circling staffs, the blade ring, the slowing aura and the reflection strike.</summary>
public static class OrbitSkillTemplates
{
    private const string PiecePrefix = ProjectileTemplates.ProjectilePrefix;

    /// <summary>Skill 31's staff, which other staff rings hang too.</summary>
    public const string StaffPath = PiecePrefix + "ProjectileSkill31_jingubang";

    public static void Register(TemplateRegistry templates)
    {
        RegisterStaffs(templates);
        RegisterBladeRing(templates);
        RegisterAura(templates);
        RegisterReflection(templates);
    }

    /// <summary>
    /// Skill ids 31, 71 and 812 all point at the one carrier path and the one skill class, so a
    /// change to the staff or its carrier shows in all three; what sets them apart has to come from
    /// outside these templates.
    /// </summary>
    private static void RegisterStaffs(TemplateRegistry templates)
    {
        string staffPath = StaffPath;
        templates.Register(staffPath, () =>
        {
            var staff = SkillPieceBuilder.Piece<ProjectileSkill31_jingubang>("Staff", new Color(0.95f, 0.75f, 0.25f), 60f, 0.35f);
            staff.AllowMove = false;
            // Replaces the sprite on the renderer the builder made with a long, thin one of 70 by
            // 16. The null-forgiving mark means that a piece without a renderer would throw here.
            staff.SpriteRendererComponent!.sprite = Engine.Graphics.Sprite.Placeholder("StaffImage", 70f, 16f);
            return staff.gameObject;
        });
        string path = ProjectileTemplates.Projectile(31);
        templates.Register(path, () =>
        {
            var carrier = SkillPieceBuilder.Piece<ProjectileSkill31>("StaffCarrier", new Color(0.95f, 0.75f, 0.25f, 0.15f), 20f, 0f, order: 4);
            carrier.AllowMove = false;
            // A failed load leaves the field null instead of stopping the build, so check this
            // path first if a carrier turns up without staffs.
            carrier._jinguBang = templates.Load(staffPath)?.GetComponent<ProjectileSkill31_jingubang>();
            return carrier.gameObject;
        });
        ProjectileTemplates.RegisterSkill<Skill31>(templates, 31, path);
        // Taro's own default skill: the same circling staffs under a hero-only id; his decoy's ring spins at their speed.
        ProjectileTemplates.RegisterSkill<Skill31>(templates, 71, path);
        // Their evolution: more staffs on a wider, faster orbit.
        ProjectileTemplates.RegisterSkill<Skill31>(templates, 812, path);
    }

    private static void RegisterBladeRing(TemplateRegistry templates)
    {
        string bladePath = PiecePrefix + "ProjectileSkill29_MiniProjectile";
        templates.Register(bladePath, () =>
        {
            // The piece's own colour has alpha 0, so its base image is invisible; what the player
            // sees comes from the two child images added below.
            var blade = SkillPieceBuilder.Piece<ProjectileSkill29_MiniProjectile>("RingBlade", new Color(0.7f, 0.9f, 1f, 0f), 30f, 0.3f);
            blade.AllowMove = false;
            blade._normalObject = SkillPieceBuilder.Image(blade.gameObject, "Normal", new Color(0.7f, 0.9f, 1f), 30f, 30f, 21).gameObject;
            blade._evoObject = SkillPieceBuilder.Image(blade.gameObject, "Evolved", new Color(1f, 0.5f, 0.9f), 38f, 38f, 21).gameObject;
            // Both looks are built on every blade and only the normal one starts switched on, so a
            // change of look is a matter of switching the two objects and needs no second
            // template.
            blade._evoObject.SetActive(false);
            return blade.gameObject;
        });
        string path = ProjectileTemplates.Projectile(29);
        templates.Register(path, () =>
        {
            var ring = SkillPieceBuilder.Piece<ProjectileSkill29>("BladeRing", new Color(0.7f, 0.9f, 1f, 0.2f), 120f, 0f, order: 4);
            ring.AllowMove = false;
            ring._miniProjectile = templates.Load(bladePath)?.GetComponent<ProjectileSkill29_MiniProjectile>();
            return ring.gameObject;
        });
        ProjectileTemplates.RegisterSkill<Skill29>(templates, 29, path);
    }

    private static void RegisterAura(TemplateRegistry templates)
    {
        string path = ProjectileTemplates.Projectile(301);
        templates.Register(path, () =>
        {
            var aura = SkillPieceBuilder.Piece<ProjectileSkill301>("SlowAura", new Color(0.4f, 0.6f, 1f, 0.25f), 200f, 1.6f, order: 3);
            aura.AllowMove = false;
            // The returned particle system is not kept, since the aura's fields need no reference
            // to it; being made under the aura's object ties it to the aura.
            SkillPieceBuilder.Particles(aura.gameObject, "Frost", new Color(0.6f, 0.8f, 1f, 0.7f), 1.4f);
            return aura.gameObject;
        });
        ProjectileTemplates.RegisterSkill<Skill301>(templates, 301, path);
    }

    private static void RegisterReflection(TemplateRegistry templates)
    {
        string path = ProjectileTemplates.Projectile(300);
        templates.Register(path, () =>
        {
            var strike = SkillPieceBuilder.Piece<ProjectileSkill300>("ReflectStrike", new Color(1f, 0.35f, 0.3f, 0.5f), 140f, 1.2f, order: 5);
            strike.AllowMove = false;
            // A straight line from 0 to 1 returns its input, so 0.25 gives 0.25; another curve can
            // be put here without touching the projectile class.
            strike._curve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
            // The strike keeps the transform of the sparks, not the particle system itself.
            strike._particle = SkillPieceBuilder.Particles(strike.gameObject, "Sparks", new Color(1f, 0.5f, 0.4f, 0.8f), 0.9f).transform;
            return strike.gameObject;
        });
        ProjectileTemplates.RegisterSkill<Skill300>(templates, 300, path);
    }
}
