/*
 * Registers object factories for the area and ring skills and the breaking swords, and ties each
 * skill class to the path of its projectile. Every helper follows the same course: it names a
 * path, registers a factory that builds and wires the object, then registers the skill with that
 * path. Where one object needs another as its template, the inner one is registered first and
 * looked up by path inside the outer factory. Skills 107 and 108 share one generic helper and
 * differ by their type arguments, colour and knock-back flag.
 */
using Engine.Graphics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>The templates of the rings and pulsing areas that sit on the hero (103, 104, 107, 108) and the breaking swords (123), drawn procedurally.</summary>
public static class HeroAreaSkillTemplates
{
    private const string PiecePrefix = ProjectileTemplates.ProjectilePrefix;

    /// <summary>
    /// Each helper loads only templates that it registered itself, so the order of these calls does
    /// not matter to them; the order inside a helper does.
    /// </summary>
    public static void Register(TemplateRegistry templates)
    {
        RegisterBulletRing(templates);
        RegisterPulse(templates);
        RegisterTwoBoxArea<Skill107, ProjectileSkill107, ProjectileSkill107_hitbox, ProjectileSkill107_knockBackBox>(templates, 107,
            new Color(1f, 0.55f, 0.2f), knockBackDealsDamage: false);
        RegisterTwoBoxArea<Skill108, ProjectileSkill108, ProjectileSkill108_hitbox, ProjectileSkill108_knockBackBox>(templates, 108,
            new Color(0.75f, 0.45f, 1f), knockBackDealsDamage: true);
        RegisterSwords(templates);
    }

    /// <summary>
    /// Two templates make the ring: the bullet is a separate template that the ring holds by
    /// reference, not a child built into it.
    /// </summary>
    private static void RegisterBulletRing(TemplateRegistry templates)
    {
        string bulletPath = PiecePrefix + "ProjectileSkill103_bullet";
        templates.Register(bulletPath, () =>
        {
            var bullet = SkillPieceBuilder.Piece<ProjectileSkill103_bullet>("RingBullet", new Color(0.5f, 0.95f, 1f), 28f, 0.18f);
            bullet.AllowMove = false;
            return bullet.gameObject;
        });
        string path = ProjectileTemplates.Projectile(103);
        templates.Register(path, () =>
        {
            var ring = SkillPieceBuilder.Piece<ProjectileSkill103>("BulletRing", new Color(0.5f, 0.95f, 1f, 0.12f), 320f, 0f, order: 4);
            ring.AllowMove = false;
            // The lookup runs inside the factory, after the bullet's path has been registered. If
            // the load gives null, the field stays null and the ring is still built, so a mistyped
            // path shows up only where the field is used.
            ring._bulletObjectTemplate = templates.Load(bulletPath)?.GetComponent<ProjectileSkill103_bullet>();
            return ring.gameObject;
        });
        ProjectileTemplates.RegisterSkill<Skill103>(templates, 103, path);
    }

    /// <summary>
    /// The pulse is a single piece, with no inner template and no child boxes to wire.
    /// </summary>
    private static void RegisterPulse(TemplateRegistry templates)
    {
        string path = ProjectileTemplates.Projectile(104);
        templates.Register(path, () =>
        {
            var area = SkillPieceBuilder.Piece<ProjectileSkill104>("ShockPulse", new Color(1f, 0.9f, 0.35f, 0.3f), 400f, 2f, order: 3);
            area.AllowMove = false;
            return area.gameObject;
        });
        ProjectileTemplates.RegisterSkill<Skill104>(templates, 104, path);
    }

    /// <summary>
    /// TArea must derive from ProjectileSkill107 because the factory fills that class's _hitbox and
    /// _knockBackBox; the area of skill 108 meets this by inheritance. The id gives both the
    /// projectile path and the object name, so 107 builds "Area107".
    /// </summary>
    private static void RegisterTwoBoxArea<TSkill, TArea, THitbox, TKnockBack>(TemplateRegistry templates, int id, Color color, bool knockBackDealsDamage)
        where TSkill : SkillBaseController, new() where TArea : ProjectileSkill107, new()
        where THitbox : AttackBaseController, new() where TKnockBack : AttackBaseController, new()
    {
        string path = ProjectileTemplates.Projectile(id);
        templates.Register(path, () =>
        {
            var area = SkillPieceBuilder.Piece<TArea>("Area" + id, new Color(color.r, color.g, color.b, 0.1f), 60f, 0f, order: 3);
            area.AllowMove = false;
            // The hitbox keeps the skill's colour at alpha 0.3, over the area's own 0.1, so the
            // part that hits stands out from its surroundings.
            area._hitbox = Box<THitbox>(area.gameObject, "Hitbox", 1.5f, new Color(color.r, color.g, color.b, 0.3f));
            var knockBack = Box<TKnockBack>(area.gameObject, "KnockBackBox", 1.9f, new Color(1f, 1f, 1f, 0.2f));
            // The two flags are kept opposite: 107 passes false and gets a box with no damage that
            // deals only its effect, while 108 passes true and gets damage with _dealOnlyEffect
            // off. Change them together.
            knockBack.AllowDealDamage = knockBackDealsDamage;
            knockBack._dealOnlyEffect = !knockBackDealsDamage;
            area._knockBackBox = knockBack;
            return area.gameObject;
        });
        ProjectileTemplates.RegisterSkill<TSkill>(templates, id, path);
    }

    /// <summary>
    /// Three templates are chained here: the carrier holds the sword, and the sword holds its break
    /// effect. They are registered from the innermost out, so each factory finds the path it loads.
    /// </summary>
    private static void RegisterSwords(TemplateRegistry templates)
    {
        string breakPath = ProjectileTemplates.FxPrefix + "ProjectileSkill123_break";
        templates.Register(breakPath, () =>
        {
            var fx = new GameObject("SwordBreak");
            var renderer = fx.AddComponent<Engine.Rendering.SpriteRenderer>();
            renderer.sprite = Sprite.Placeholder("SwordBreak", 60f, 60f);
            renderer.color = new Color(0.85f, 0.9f, 1f, 0.8f);
            renderer.sortingOrder = 22;
            var hide = fx.AddComponent<SelfHidingEffect>();
            hide.Seconds = 0.25f;
            hide.StartScale = 0.5f;
            hide.EndScale = 1.6f;
            return fx;
        });
        string swordPath = PiecePrefix + "ProjectileSkill123_sword";
        templates.Register(swordPath, () =>
        {
            var sword = SkillPieceBuilder.Piece<ProjectileSkill123_sword>("Sword", new Color(0.85f, 0.9f, 1f), 60f, 0.3f);
            sword.AllowMove = false;
            var whole = Sprite.Placeholder("SwordWhole", 72f, 14f);
            var cracked = Sprite.Placeholder("SwordCracked", 64f, 12f);
            sword.SpriteRendererComponent!.sprite = whole;
            sword._sword = sword.SpriteRendererComponent;
            // The whole sprite is at index 0 and the cracked one at index 1; the renderer starts
            // on the same sprite as index 0, so keep this order when adding stages.
            sword._swords = new List<Sprite> { whole, cracked };
            sword._breakFx = templates.Load(breakPath);
            return sword.gameObject;
        });
        string path = ProjectileTemplates.Projectile(123);
        templates.Register(path, () =>
        {
            var carrier = SkillPieceBuilder.Piece<ProjectileSkill123>("SwordCarrier", new Color(0.85f, 0.9f, 1f, 0.12f), 20f, 0f, order: 4);
            carrier.AllowMove = false;
            carrier._jinguBang = templates.Load(swordPath)?.GetComponent<ProjectileSkill123_sword>();
            return carrier.gameObject;
        });
        ProjectileTemplates.RegisterSkill<Skill123>(templates, 123, path);
    }

    // A switched-off child on the attack layer with a trigger circle and a faint disc showing its reach.
    private static T Box<T>(GameObject parent, string name, float radius, Color color) where T : AttackBaseController, new()
    {
        var go = SkillPieceBuilder.Child(parent, name);
        go.layer = (int)GameLayers.Attack;
        var circle = go.AddComponent<CircleCollider2D>();
        circle.radius = radius;
        circle.isTrigger = true;
        // The image's side is the circle's diameter at 100 pixels to a unit: a radius of 1.5 gives
        // 300 by 300, and 1.9 gives 380 by 380. Taking both from the one radius keeps the picture
        // true to the reach.
        var image = SkillPieceBuilder.Image(go, "Image", color, radius * 200f, radius * 200f, 18);
        var box = go.AddComponent<T>();
        box.AllowMove = false;
        box.IsHideOnOutScreen = false;
        box.ImageObject = image.gameObject;
        box.SpriteRendererComponent = image;
        // The box is handed back switched off, so whatever uses the area has to switch it on.
        go.SetActive(false);
        return box;
    }
}
