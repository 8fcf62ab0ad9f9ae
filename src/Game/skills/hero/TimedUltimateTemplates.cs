using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Tweens;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>The templates of the timed ultimates (214, 216, 223, 224), drawn procedurally.</summary>
public static class TimedUltimateTemplates
{
    /// <summary>How far a beam of skill 223 reaches from the hero, in world units.</summary>
    public const float BeamLength = 7f;

    public static void Register(TemplateRegistry templates)
    {
        RegisterAura(templates);
        RegisterPulse(templates);
        RegisterBeam(templates);
        RegisterShadowStrike(templates);
    }

    // A ring on the hero that hurts what it covers at each damage tick.
    private static void RegisterAura(TemplateRegistry templates)
    {
        string path = ProjectileTemplates.Projectile(214);
        var color = new Color(1f, 0.8f, 0.3f);
        templates.Register(path, () =>
        {
            var aura = SkillPieceBuilder.Piece<ProjectileSkill214>("HawkAura", new Color(color.r, color.g, color.b, 0.15f), 300f, 1.5f, order: 3);
            aura.AllowMove = false;
            Battle.Fx.FxRing.Add(aura.gameObject, new Color(color.r, color.g, color.b, 0.85f), 0.07f, 1.5f, 40);
            return aura.gameObject;
        });
        ProjectileTemplates.RegisterSkill<Skill214>(templates, 214, path);
    }

    // The body touches nothing: its hitbox, a child switched off until the body hands it its data, pulses and hits. Both
    // are drawn as rings, the body's faint one at the pulse's reach and the hitbox's growing from a point at each tick: the
    // pulse sits over the hero for the whole window, and the body turns towards its aim, which would show a labelled
    // placeholder square over the hero, upside down.
    private static void RegisterPulse(TemplateRegistry templates)
    {
        const float reach = 1.3f;
        string path = ProjectileTemplates.Projectile(216);
        var color = new Color(0.45f, 1f, 0.6f);
        templates.Register(path, () =>
        {
            var root = new GameObject("WildPulse") { layer = (int)GameLayers.Attack };
            var body = root.AddComponent<ProjectileSkill216>();
            body.AllowMove = false;
            body.IsHideOnOutScreen = false;
            Battle.Fx.FxRing.Add(root, new Color(color.r, color.g, color.b, 0.3f), 0.04f, reach, 40);
            var hitbox = SpreadSkillTemplates.Hitbox<ProjectileSkill216_hitbox>(root, reach);
            hitbox._scaleTime = 0.3f;
            Battle.Fx.FxRing.Add(hitbox.gameObject, new Color(color.r, color.g, color.b, 0.7f), 0.1f, reach, 40);
            body._hitbox = hitbox;
            return root;
        });
        ProjectileTemplates.RegisterSkill<Skill216>(templates, 216, path);
    }

    // The beam runs along the body's facing; its box, turned a quarter so its width lies across the beam, widens from nothing.
    private static void RegisterBeam(TemplateRegistry templates)
    {
        string path = ProjectileTemplates.Projectile(223);
        var color = new Color(0.55f, 0.8f, 1f);
        templates.Register(path, () =>
        {
            var root = new GameObject("StormBeam") { layer = (int)GameLayers.Attack };
            var image = SkillPieceBuilder.Image(root, "Image", new Color(color.r, color.g, color.b, 0.75f), BeamLength * 100f, 22f, 21);
            image.transform.localPosition = new Vector3(BeamLength * 0.5f, 0f, 0f);
            var beam = root.AddComponent<ProjectileSkill223>();
            beam.ImageObject = image.gameObject;
            beam.SpriteRendererComponent = image;
            beam.AllowMove = false;
            beam.IsHideOnOutScreen = false;

            var box = SkillPieceBuilder.Child(root, "Hitbox");
            box.layer = (int)GameLayers.Attack;
            box.transform.localPosition = new Vector3(BeamLength * 0.5f, 0f, 0f);
            box.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI * 0.5f);
            var collider = box.AddComponent<BoxCollider2D>();
            collider.isTrigger = true;
            collider.size = new Vector2(0f, BeamLength);
            var hitbox = box.AddComponent<AttackBaseController>();
            hitbox.AllowMove = false;
            hitbox.IsHideOnOutScreen = false;
            box.SetActive(false);

            beam._hitboxAtk = hitbox;
            beam._hitbox = collider;
            beam._hitboxWidth = 1.2f;
            beam._scaleTime = 0.45f;
            beam._delayDealDamage = 0.15f;
            beam._scaleAnim = new AnimationCurve(new Keyframe(0f, 0f, 0f, 2f), new Keyframe(1f, 1f, 0f, 0f));
            beam._hitboxOriginalSize = new Vector2(0f, BeamLength);
            return root;
        });
        ProjectileTemplates.RegisterSkill<Skill223>(templates, 223, path);
    }

    // Two rings strike one after the other: the inner close to the hero's shadow, then the wider one.
    private static void RegisterShadowStrike(TemplateRegistry templates)
    {
        string path = ProjectileTemplates.Projectile(224);
        var color = new Color(0.55f, 0.4f, 0.85f);
        templates.Register(path, () =>
        {
            var strike = SkillPieceBuilder.Piece<ProjectileSkill224>("ShadowStrike", new Color(color.r, color.g, color.b, 0.1f), 120f, 0f, order: 3);
            strike.AllowMove = false;
            var inner = SpreadSkillTemplates.Hitbox<AttackBaseController>(strike.gameObject, 1.2f);
            SkillPieceBuilder.Image(inner.gameObject, "Inner", new Color(color.r, color.g, color.b, 0.45f), 240f, 240f, 19);
            var outer = SpreadSkillTemplates.Hitbox<AttackBaseController>(strike.gameObject, 2.2f);
            SkillPieceBuilder.Image(outer.gameObject, "Outer", new Color(color.r, color.g, color.b, 0.3f), 440f, 440f, 18);
            strike._hitBox1 = inner;
            strike._hitBox2 = outer;
            strike._hitBox1Delay = 0.1f;
            strike._hitBox1ActiveTime = 0.25f;
            strike._hitBox2Delay = 0.4f;
            strike._hitBox2ActiveTime = 0.25f;
            return strike.gameObject;
        });
        ProjectileTemplates.RegisterSkill<Skill224>(templates, 224, path);
    }
}
