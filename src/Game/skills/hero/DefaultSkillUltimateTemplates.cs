/*
 * Registers the object factories and skill classes of skills 203, 205, 208 and 210, which come in
 * two shapes. Skills 203 and 205 use a carrier that does not hit, plus a child made by the shared
 * Hitbox helper and stored in the carrier's field. Skills 208 and 210 use a single area that
 * carries its own radius, with flames added on top. In both shapes the picture's size is computed
 * from the hit radius, so the two stay in step.
 */
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>The templates of the ultimates that answer the default skill (203, 205, 208, 210), drawn procedurally.</summary>
public static class DefaultSkillUltimateTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        RegisterShock(templates);
        RegisterFrozenBlast(templates);
        RegisterFireArea<Skill208, ProjectileSkill208>(templates, 208, new Color(1f, 0.4f, 0.1f, 0.35f), 1.1f);
        RegisterFireArea<Skill210, ProjectileSkill210>(templates, 210, new Color(1f, 0.55f, 0.15f, 0.35f), 0.9f);
    }

    // The shock flies without touching anything; its growing hitbox does the hitting.
    private static void RegisterShock(TemplateRegistry templates)
    {
        string path = ProjectileTemplates.Projectile(203);
        ProjectileTemplates.RegisterProjectile<ProjectileSkill203>(templates, path, "Shockwave", new Color(0.85f, 0.65f, 0.35f), 70f, 70f, 0.01f,
            shock =>
            {
                // The lookup covers only the shock's own object, so the circle on the child hitbox
                // stays enabled. Without this the shock's own 0.01 circle would remain active
                // beside the growing one.
                if (shock.GetComponent<CircleCollider2D>() is { } own) own.enabled = false;
                shock._hitbox = Hitbox<ProjectileSkill203_hitbox>(shock.gameObject, 0.6f, new Color(0.95f, 0.8f, 0.45f, 0.45f));
            });
        ProjectileTemplates.RegisterSkill<Skill203>(templates, 203, path);
    }

    private static void RegisterFrozenBlast(TemplateRegistry templates)
    {
        string path = ProjectileTemplates.Projectile(205);
        templates.Register(path, () =>
        {
            var blast = SkillPieceBuilder.Piece<ProjectileSkill205>("FrostBurst", new Color(0.6f, 0.9f, 1f, 0.25f), 90f, 0f, order: 5);
            // The burst stays where it is placed, and the child hitbox, which is also barred from
            // moving by itself, stays with it.
            blast.AllowMove = false;
            blast._hitbox = Hitbox<ProjectileSkill205_hitbox>(blast.gameObject, 1.2f, new Color(0.75f, 0.95f, 1f, 0.5f));
            return blast.gameObject;
        });
        ProjectileTemplates.RegisterSkill<Skill205>(templates, 205, path);
    }

    private static void RegisterFireArea<TSkill, TArea>(TemplateRegistry templates, int id, Color color, float radius)
        where TSkill : SkillBaseController, new() where TArea : AttackBaseController, new()
    {
        string path = ProjectileTemplates.Projectile(id);
        templates.Register(path, () =>
        {
            // Radius 1.1 gives a 220-pixel picture and 0.9 gives 180, so a caller sets only the
            // radius.
            var area = SkillPieceBuilder.Piece<TArea>("FireArea" + id, color, radius * 200f, radius, order: 3);
            area.AllowMove = false;
            // The flames get 0.8 of the hit radius, 0.88 for a radius of 1.1, which keeps their
            // extent below the area's edge value.
            SkillPieceBuilder.Particles(area.gameObject, "Flames", new Color(1f, 0.6f, 0.2f, 0.8f), radius * 0.8f);
            return area.gameObject;
        });
        ProjectileTemplates.RegisterSkill<TSkill>(templates, id, path);
    }

    /// <summary>A child hitbox on the attack layer with its own image, switched off until its carrier hands it data.</summary>
    internal static T Hitbox<T>(GameObject carrier, float radius, Color color) where T : AttackBaseController, new()
    {
        // The hitbox is a child object so that it can be switched, scaled and layered apart from
        // its carrier, while still following the carrier's position.
        var go = SkillPieceBuilder.Child(carrier, "Hitbox");
        go.layer = (int)GameLayers.Attack;
        var circle = go.AddComponent<CircleCollider2D>();
        circle.radius = radius;
        // A trigger reports overlaps without pushing bodies apart, so enemies are not shoved by
        // the hitbox.
        circle.isTrigger = true;
        var image = SkillPieceBuilder.Image(go, "Image", color, radius * 200f, radius * 200f, 18);
        var hitbox = go.AddComponent<T>();
        hitbox.AllowMove = false;
        hitbox.IsHideOnOutScreen = false;
        hitbox.ShowHitedFxRate = 0f;
        hitbox.ImageObject = image.gameObject;
        hitbox.SpriteRendererComponent = image;
        // Comes after all the wiring, so the caller receives a complete but inactive hitbox;
        // activating its object is what lets it touch anything.
        go.SetActive(false);
        return hitbox;
    }
}
