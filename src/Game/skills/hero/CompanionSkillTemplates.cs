/*
 * Registers the object factories and skill classes of four companion skills. Skills 217 and 222
 * share one generic method because their areas differ only in type, id and colour. Skill 219 goes
 * through the common projectile helper, while 229 builds a carrier with a separate box that does
 * the hitting. Every path ends in RegisterSkill with the same path its object was registered
 * under, which is what links a skill to its object.
 */
using Engine.Graphics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>The templates of the companions that fire on their own cooldown (217, 219, 222, 229), drawn procedurally.</summary>
public static class CompanionSkillTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        RegisterArea<Skill217, ProjectileSkill217>(templates, 217, new Color(0.45f, 1f, 0.6f, 0.3f));
        RegisterArea<Skill222, ProjectileSkill222>(templates, 222, new Color(1f, 0.45f, 0.75f, 0.3f));
        RegisterShrinkingShot(templates);
        RegisterStrike(templates);
    }

    /// <summary>
    /// TArea must derive from ProjectileSkill104, so only variants of that area can be registered
    /// here. The id supplies the path, the object's name and the skill binding, so the three agree.
    /// </summary>
    private static void RegisterArea<TSkill, TArea>(TemplateRegistry templates, int id, Color color)
        where TSkill : SkillBaseController, new() where TArea : ProjectileSkill104, new()
    {
        string path = ProjectileTemplates.Projectile(id);
        templates.Register(path, () =>
        {
            // The picture is 300 pixels wide for a radius of 1.5, which is 1.5 × 200, so what is
            // drawn covers what is hit.
            var area = SkillPieceBuilder.Piece<TArea>("Area" + id, color, 300f, 1.5f, order: 3);
            area.AllowMove = false;
            return area.gameObject;
        });
        ProjectileTemplates.RegisterSkill<TSkill>(templates, id, path);
    }

    private static void RegisterShrinkingShot(TemplateRegistry templates)
    {
        string path = ProjectileTemplates.Projectile(219);
        ProjectileTemplates.RegisterProjectile<ProjectileSkill219>(templates, path, "ShrinkingShot", new Color(0.6f, 0.8f, 1f), 40f, 40f, 0.25f);
        ProjectileTemplates.RegisterSkill<Skill219>(templates, 219, path);
    }

    // The strike itself touches nothing: its hit box, a child box switched off until the strike hands it its data, hits.
    private static void RegisterStrike(TemplateRegistry templates)
    {
        string path = ProjectileTemplates.Projectile(229);
        templates.Register(path, () =>
        {
            // The carrier gets radius 0, as hitting is left to the child box.
            var strike = SkillPieceBuilder.Piece<ProjectileSkill229>("Strike", new Color(1f, 0.95f, 0.5f, 0.25f), 80f, 0f, order: 4);
            strike.AllowMove = false;
            var go = SkillPieceBuilder.Child(strike.gameObject, "HitBox");
            go.layer = (int)GameLayers.Attack;
            var box = go.AddComponent<BoxCollider2D>();
            // The box is 3 by 0.8 units and its image 300 by 80 pixels, 100 pixels to the unit;
            // resize both together.
            box.size = new System.Numerics.Vector2(3f, 0.8f);
            box.isTrigger = true;
            var image = SkillPieceBuilder.Image(go, "Image", new Color(1f, 0.95f, 0.5f, 0.6f), 300f, 80f, 18);
            var hitBox = go.AddComponent<AttackBaseController>();
            hitBox.AllowMove = false;
            hitBox.IsHideOnOutScreen = false;
            // The image sits on a child of the box object, so the controller is handed both the
            // object and its renderer explicitly.
            hitBox.ImageObject = image.gameObject;
            hitBox.SpriteRendererComponent = image;
            // Switched off last, once the box is fully wired, so a freshly built strike cannot hit
            // through it before it is activated.
            go.SetActive(false);
            strike._hitBox = hitBox;
            return strike.gameObject;
        });
        ProjectileTemplates.RegisterSkill<Skill229>(templates, 229, path);
    }
}
