/*
 * Registers procedurally built objects under projectile paths and ties each skill id to the path
 * it uses. Register is the entry point; its helpers derive a path from an id, give the registry a
 * way to build the object, then pass that same path to the skill registration. Hitbox makes the
 * switched-off damage child that several of these objects keep in a field, and
 * TimedUltimateTemplates builds on it as well.
 */
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>The templates of the spread volleys (21, 22, 41 and its hero-only copies 56 and 72) and the hit-box shots (17, 18, 32), drawn procedurally.</summary>
public static class SpreadSkillTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        RegisterShot<Skill21, ProjectileSkill21>(templates, 21, "SpreadDart", new Color(0.6f, 1f, 0.6f));
        RegisterHitboxShot<Skill17, ProjectileSkill17>(templates, 17, "HitboxOrb", new Color(0.9f, 0.9f, 0.5f), null);
        RegisterHitboxShot<Skill18, ProjectileSkill18>(templates, 18, "FlareOrb", new Color(1f, 0.6f, 0.3f), null);
        // The callback receives the shot as its own type and runs after the hit box is attached;
        // the two calls above pass null and keep the shared setup as it is.
        RegisterHitboxShot<Skill32, ProjectileSkill32>(templates, 32, "SlowBloom", new Color(0.8f, 0.5f, 1f), shot => shot.ScaleTime = 0.3f);
        RegisterBurstShot(templates);
        RegisterPulseShot(templates);
    }

    private static void RegisterShot<TSkill, TShot>(TemplateRegistry templates, int id, string name, Color color)
        where TSkill : SkillBaseController, new() where TShot : AttackBaseController, new()
    {
        string path = ProjectileTemplates.Projectile(id);
        ProjectileTemplates.RegisterProjectile<TShot>(templates, path, name, color, 40f, 14f, 0.22f);
        ProjectileTemplates.RegisterSkill<TSkill>(templates, id, path);
    }

    /// <summary>
    /// TShot must derive from ProjectileSkill17 because the setup below stores the hit box in that
    /// type's field.
    /// </summary>
    private static void RegisterHitboxShot<TSkill, TShot>(TemplateRegistry templates, int id, string name, Color color, Action<TShot>? configure)
        where TSkill : SkillBaseController, new() where TShot : ProjectileSkill17, new()
    {
        string path = ProjectileTemplates.Projectile(id);
        ProjectileTemplates.RegisterProjectile<TShot>(templates, path, name, color, 34f, 34f, 0.2f, shot =>
        {
            shot._hitbox = Hitbox<AttackBaseController>(shot.gameObject, 0.45f);
            configure?.Invoke(shot);
        });
        ProjectileTemplates.RegisterSkill<TSkill>(templates, id, path);
    }

    private static void RegisterBurstShot(TemplateRegistry templates)
    {
        // The suffix keeps the burst's path apart from the shot's. The burst is registered first,
        // so its path is already known whenever the shot's setup loads it.
        string burstPath = ProjectileTemplates.Projectile(22) + "Explode";
        templates.Register(burstPath, () =>
        {
            var burst = SkillPieceBuilder.Piece<ProjectileSkill22Explode>("SpreadBurst", new Color(1f, 0.8f, 0.3f, 0.6f), 110f, 0f, order: 18);
            burst.AllowMove = false;
            burst.DelayDisable = 0f;
            burst._hitbox = Hitbox<AttackBaseController>(burst.gameObject, 0.9f);
            burst.ScaleTime = 0.25f;
            burst.HideAfterScale = true;
            return burst.gameObject;
        });
        string path = ProjectileTemplates.Projectile(22);
        ProjectileTemplates.RegisterProjectile<ProjectileSkill22>(templates, path, "BurstDart", new Color(1f, 0.75f, 0.35f), 40f, 14f, 0.22f,
            shot => shot._explodeObject = templates.Load(burstPath));
        ProjectileTemplates.RegisterSkill<Skill22>(templates, 22, path);
    }

    /// <summary>
    /// One template serves three skill ids: 56 and 72 reuse the path built from 41, so a change to
    /// size, color or hit box here shows in all three.
    /// </summary>
    private static void RegisterPulseShot(TemplateRegistry templates)
    {
        string path = ProjectileTemplates.Projectile(41);
        ProjectileTemplates.RegisterProjectile<ProjectileSkill41>(templates, path, "PulseOrb", new Color(0.4f, 0.9f, 1f), 36f, 36f, 0f, shot =>
        {
            shot._hitBox = Hitbox<ProjectileSkill41_hitbox>(shot.gameObject, 0.9f);
            // The picture is a child of the hit box, which Hitbox returns switched off, so it
            // shows only while the hit box is active.
            SkillPieceBuilder.Image(shot._hitBox.gameObject, "Pulse", new Color(0.4f, 0.9f, 1f, 0.35f), 120f, 120f, 18);
            shot._normalSkillFx = SkillPieceBuilder.Image(shot.gameObject, "Normal", new Color(0.4f, 0.9f, 1f), 26f, 26f, 21).gameObject;
            shot._evolSkillFx = SkillPieceBuilder.Image(shot.gameObject, "Evolved", new Color(1f, 0.4f, 0.9f), 30f, 30f, 21).gameObject;
            // Both looks are built up front and the evolved one is hidden, so a new shot starts
            // with the normal look alone.
            shot._evolSkillFx.SetActive(false);
        });
        ProjectileTemplates.RegisterSkill<Skill41>(templates, 41, path);
        // Sela's own default skill: the same pulse orbs under a hero-only id, so its levels and texts are hers alone.
        ProjectileTemplates.RegisterSkill<Skill41>(templates, 56, path);
        // Vale's own default skill: the pulse orbs again under her hero-only id, which her pulse sparks tick.
        ProjectileTemplates.RegisterSkill<Skill41>(templates, 72, path);
    }

    // A switched-off child on the attack layer with a trigger circle: the damage part of a shot or burst.
    internal static T Hitbox<T>(GameObject parent, float radius) where T : AttackBaseController, new()
    {
        var go = SkillPieceBuilder.Child(parent, "Hitbox");
        go.layer = (int)GameLayers.Attack;
        var circle = go.AddComponent<CircleCollider2D>();
        circle.radius = radius;
        // A trigger reports overlaps without pushing the bodies it meets.
        circle.isTrigger = true;
        var hitbox = go.AddComponent<T>();
        hitbox.AllowMove = false;
        hitbox.IsHideOnOutScreen = false;
        // Switched off last, once everything is set; the caller must keep the returned component,
        // since it is the handle for turning the child on.
        go.SetActive(false);
        return hitbox;
    }
}
