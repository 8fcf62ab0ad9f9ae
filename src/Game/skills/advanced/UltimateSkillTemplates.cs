/*
 * Registers the pooled pieces of six ultimate skills, building each object tree in code instead of
 * loading a stored prefab. Register runs one helper per skill; each helper derives a path from the
 * skill number, registers a projectile factory under it, then registers the skill with the same
 * number and path, so the path is what ties the two together. The factories also fill the fields
 * of the projectile scripts, such as the hitbox, arrow and flash, with the children they have just
 * made. The mirrored volley needs a second template, an aura, which its skill loads by path.
 */
using Engine.Graphics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Game.Skills.Framework;
using Game.Skills.Hero;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Advanced;

/// <summary>The templates of the ultimate strikes: rings, the growing orb, arrows, mirrored volleys and hit-box shots (200, 201, 202, 206, 212, 213), drawn procedurally.</summary>
public static class UltimateSkillTemplates
{
    /// <summary>Seconds after which an arrow strike that has not ended by itself is ended anyway.</summary>
    public const float StrikeSafetySeconds = 3f;

    /// <summary>
    /// No helper loads a path that another one registers, so the six calls do not depend on each
    /// other's order.
    /// </summary>
    public static void Register(TemplateRegistry templates)
    {
        RegisterOrb(templates);
        RegisterRing(templates);
        RegisterArrows(templates);
        RegisterImageArrows(templates);
        RegisterMirroredVolley(templates);
        RegisterHitboxShot(templates);
    }

    private static void RegisterOrb(TemplateRegistry templates)
    {
        string path = ProjectileTemplates.Projectile(201);
        ProjectileTemplates.RegisterProjectile<ProjectileSkill201>(templates, path, "StormOrb", new Color(0.45f, 0.75f, 1f), 90f, 90f, 0.01f,
            projectile =>
            {
                // The orb itself only flies; its child hitbox, handed the orb's data, does the hitting.
                if (projectile.GetComponent<CircleCollider2D>() is { } own) own.enabled = false;
                projectile.IsHideOnOutScreen = false;
                var box = new GameObject("Hitbox");
                box.layer = (int)GameLayers.Attack;
                box.transform.SetParent(projectile.transform, false);
                var circle = box.AddComponent<CircleCollider2D>();
                circle.radius = 0.45f;
                circle.isTrigger = true;
                var hitbox = box.AddComponent<AttackBaseController>();
                // The child already travels with the orb as part of its transform, so movement of
                // its own would come on top of the orb's flight.
                hitbox.AllowMove = false;
                hitbox.IsHideOnOutScreen = false;
                hitbox.ShowHitedFxRate = 0f;
                projectile._hitbox = hitbox;
            });
        ProjectileTemplates.RegisterSkill<Skill201>(templates, 201, path);
    }

    private static void RegisterRing(TemplateRegistry templates)
    {
        string path = ProjectileTemplates.Projectile(200);
        templates.Register(path, () =>
        {
            var area = SkillPieceBuilder.Piece<ProjectileSkill200>("NovaRing", new Color(0.7f, 0.5f, 1f, 0.12f), 400f, 0f, order: 3);
            area.AllowMove = false;
            // The 2 given here is repeated in the ring drawn on the next line; change both
            // together, or the outline no longer matches the area that hits.
            var ring = DefaultSkillUltimateTemplates.Hitbox<ProjectileSkill200_hitbox>(area.gameObject, 2f, new Color(0.8f, 0.6f, 1f, 0.25f));
            Battle.Fx.FxRing.Add(ring.gameObject, new Color(0.85f, 0.65f, 1f, 0.9f), 0.08f, 2f, 48);
            area._hitbox = ring;
            return area.gameObject;
        });
        ProjectileTemplates.RegisterSkill<Skill200>(templates, 200, path);
    }

    // The strike root sits on the spot; the arrow starts high above it and falls onto it.
    private static void RegisterArrows(TemplateRegistry templates)
    {
        string path = ProjectileTemplates.Projectile(202);
        templates.Register(path, () =>
        {
            var strike = SkillPieceBuilder.Piece<ProjectileSkill202>("ArrowStrike", new Color(1f, 0.85f, 0.4f, 0.15f), 120f, 0f, order: 3);
            strike.AllowMove = false;
            var flying = SkillPieceBuilder.Image(strike.gameObject, "ArrowFlying", new Color(1f, 0.9f, 0.5f), 14f, 70f, 24).gameObject;
            // The offset is local to the strike root: with an unscaled, unrotated root at (3, 1),
            // the arrow starts at (3, 5) and has 4 units to fall.
            flying.transform.localPosition = new System.Numerics.Vector3(0f, 4f, 0f);
            strike._arrowFlying = flying;
            strike._arrowOnGround = SkillPieceBuilder.Image(strike.gameObject, "ArrowLanded", new Color(0.9f, 0.75f, 0.4f), 14f, 50f, 19);
            // The landed arrow starts inactive, so only the falling one shows until the strike
            // switches them.
            strike._arrowOnGround.gameObject.SetActive(false);
            strike._effectHitGround = GroundHit(strike.gameObject, new Color(1f, 0.95f, 0.7f, 0.8f));
            // The hitbox is built on the strike root and not on the flying arrow, so it waits at
            // the landing spot instead of coming down with the picture.
            strike._hitbox = DefaultSkillUltimateTemplates.Hitbox<AttackBaseController>(strike.gameObject, 0.7f, new Color(1f, 0.9f, 0.5f, 0.3f));
            var safety = strike.gameObject.AddComponent<AutoHideProjectile>();
            // Keep this delay longer than a full strike, fall and landing included, or the
            // fallback cuts off strikes that would have ended normally.
            safety._delayTime = StrikeSafetySeconds;
            safety._isProjectile = true;
            safety._projectileObject = strike;
            return strike.gameObject;
        });
        ProjectileTemplates.RegisterSkill<Skill202>(templates, 202, path);
    }

    private static void RegisterImageArrows(TemplateRegistry templates)
    {
        string path = ProjectileTemplates.Projectile(206);
        templates.Register(path, () =>
        {
            var strike = SkillPieceBuilder.Piece<ProjectileSkill206>("ImageArrowStrike", new Color(0.5f, 1f, 0.7f, 0.15f), 120f, 0f, order: 3);
            strike.AllowMove = false;
            // One renderer serves both stages here, unlike skill 202 with its two objects; the
            // strike gets its transform to move and the renderer itself to change the sprite.
            var image = SkillPieceBuilder.Image(strike.gameObject, "Arrow", new Color(0.6f, 1f, 0.75f), 14f, 70f, 24);
            image.transform.localPosition = new System.Numerics.Vector3(0f, 4f, 0f);
            strike._arrow = image.transform;
            strike._arrowImg = image;
            // Order matters: index 0 is the 14 by 70 flying sprite taken from the renderer, index
            // 1 the shorter 14 by 50 landed one.
            strike._arrowImgs = new List<Sprite> { image.sprite!, Sprite.Placeholder("ImageArrowLanded", 14f, 50f) };
            strike._effectHitGround = GroundHit(strike.gameObject, new Color(0.8f, 1f, 0.85f, 0.8f));
            strike._hitbox = DefaultSkillUltimateTemplates.Hitbox<AttackBaseController>(strike.gameObject, 0.7f, new Color(0.6f, 1f, 0.75f, 0.3f));
            return strike.gameObject;
        });
        ProjectileTemplates.RegisterSkill<Skill206>(templates, 206, path);
    }

    private static void RegisterMirroredVolley(TemplateRegistry templates)
    {
        string fxPath = ProjectileTemplates.FxPrefix + "Skill212_hero";
        templates.Register(fxPath, () =>
        {
            var fx = new GameObject("MirrorAura");
            Battle.Fx.FxRing.Add(fx, new Color(0.5f, 1f, 0.95f, 0.8f), 0.06f, 0.9f, 32);
            return fx;
        });
        string path = ProjectileTemplates.Projectile(212);
        ProjectileTemplates.RegisterProjectile<ProjectileSkill212>(templates, path, "MirrorShard", new Color(0.5f, 1f, 0.95f), 40f, 16f, 0.22f);
        // The lambda only captures the path, so the aura is loaded when the callback runs, and its
        // template must be registered by then.
        ProjectileTemplates.RegisterSkill<Skill212>(templates, 212, path, skill => skill._fxSkillInHero = templates.Load(fxPath));
    }

    private static void RegisterHitboxShot(TemplateRegistry templates)
    {
        string path = ProjectileTemplates.Projectile(213);
        ProjectileTemplates.RegisterProjectile<ProjectileSkill213>(templates, path, "RuneOrb", new Color(1f, 0.6f, 0.9f), 40f, 40f, 0.2f,
            shot => shot._hitbox = DefaultSkillUltimateTemplates.Hitbox<AttackBaseController>(shot.gameObject, 0.6f, new Color(1f, 0.6f, 0.9f, 0.3f)));
        ProjectileTemplates.RegisterSkill<Skill213>(templates, 213, path);
    }

    // The ground-hit flash: an image under a parent that starts shrunk to nothing and grows on landing.
    private static SpriteRenderer GroundHit(GameObject strike, Color color)
    {
        var parent = SkillPieceBuilder.Child(strike, "GroundHit");
        // The zero scale sits on the parent, so the flash stays invisible while active and keeps
        // its own size. The returned renderer belongs to the child: growing the flash means
        // scaling its parent, because no child scale shows under a parent of scale zero.
        parent.transform.localScale = System.Numerics.Vector3.Zero;
        return SkillPieceBuilder.Image(parent, "Flash", color, 110f, 110f, 18);
    }
}
