/*
 * Registers the object factories and skill classes of skills 5, 51, 52 and 801. The three flying
 * shots share RegisterShot, which registers the projectile and then the skill with its sounds;
 * only skill 51 passes a configure step, to attach its alternative looks. The blast of skill 52 is
 * built by hand in RegisterBlast, as a carrier that does not move and a child hitbox that starts
 * inactive, and its skill is registered without sounds.
 */
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Game.Shell.Sound;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>The templates of the arc shots (5), the split arrows (51) with their evolution blast (52), and the damage copy (801), drawn procedurally.</summary>
public static class FanSkillTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        RegisterShot<Skill5, ProjectileSkill5>(templates, 5, "ArcShot", new Color(1f, 0.85f, 0.4f), 44f, 12f, 0.2f, null);
        RegisterShot<Skill801, ProjectileSkill801>(templates, 801, "ArcaneMissile", new Color(0.8f, 0.45f, 1f), 40f, 22f, 0.24f, null);
        // All four looks are created up front and left inactive, so changing an arrow's look means
        // toggling existing objects and builds nothing. A new arrow shows none of them until one
        // is switched on.
        RegisterShot<Skill51, ProjectileSkill51>(templates, 51, "SplitArrow", new Color(0.85f, 0.8f, 0.7f), 56f, 6f, 0.2f, arrow =>
        {
            arrow._normalFx = Look(arrow.gameObject, "Normal", new Color(0.4f, 0.95f, 0.5f), 18f, 18f);
            arrow._evolFx = Look(arrow.gameObject, "Evolved", new Color(1f, 0.45f, 0.2f), 22f, 22f);
            arrow._normalSubFx = Look(arrow.gameObject, "NormalSub", new Color(0.6f, 1f, 0.7f), 12f, 12f);
            arrow._evolSubFx = Look(arrow.gameObject, "EvolvedSub", new Color(1f, 0.65f, 0.3f), 14f, 14f);
        });
        RegisterBlast(templates);
    }

    /// <summary>
    /// The configure step receives the typed shot so that it can fill fields only that type has;
    /// null means the shot needs no parts beyond the common ones.
    /// </summary>
    private static void RegisterShot<TSkill, TShot>(TemplateRegistry templates, int id, string name, Color color,
        float widthPixels, float heightPixels, float radius, Action<TShot>? configure)
        where TSkill : SkillBaseController, new() where TShot : AttackBaseController, new()
    {
        string path = ProjectileTemplates.Projectile(id);
        ProjectileTemplates.RegisterProjectile(templates, path, name, color, widthPixels, heightPixels, radius, configure);
        // The sounds are added to the skill object and not to each shot. The lambda is static, so
        // it captures nothing and cannot depend on the id or path of the call.
        ProjectileTemplates.RegisterSkill<TSkill>(templates, id, path,
            static skill => ProjectileTemplates.AddSounds<SkillSoundBaseController>(skill.gameObject, AimedSkillTemplates.CannonShots, AimedSkillTemplates.CannonHits));
    }

    private static void RegisterBlast(TemplateRegistry templates)
    {
        string path = ProjectileTemplates.Projectile(52);
        templates.Register(path, () =>
        {
            // Radius 0 leaves the hitting to the child below, which has its own radius of 1.
            var blast = SkillPieceBuilder.Piece<ProjectileSkill52>("ArrowBlast", new Color(1f, 0.5f, 0.2f, 0.6f), 120f, 0f, order: 18);
            blast.AllowMove = false;
            blast.ScaleTime = 0.3f;
            blast.HideAfterScale = true;
            SkillPieceBuilder.Particles(blast.gameObject, "Embers", new Color(1f, 0.7f, 0.3f, 0.8f), 0.8f);
            var go = SkillPieceBuilder.Child(blast.gameObject, "Hitbox");
            // The child is put on the attack layer explicitly, because a child object does not
            // take its parent's layer by itself.
            go.layer = (int)GameLayers.Attack;
            var circle = go.AddComponent<CircleCollider2D>();
            circle.radius = 1f;
            circle.isTrigger = true;
            var hitbox = go.AddComponent<AttackBaseController>();
            hitbox.AllowMove = false;
            hitbox.IsHideOnOutScreen = false;
            // Inactive until its object is switched on, which the blast can do through the _hitBox
            // field set next.
            go.SetActive(false);
            blast._hitBox = hitbox;
            return blast.gameObject;
        });
        ProjectileTemplates.RegisterSkill<Skill52>(templates, 52, path);
    }

    private static GameObject Look(GameObject arrow, string name, Color color, float width, float height)
    {
        var look = SkillPieceBuilder.Image(arrow, name, color, width, height, 21).gameObject;
        // Shifted a quarter unit along the arrow's local x axis, so the offset turns with the
        // arrow when it rotates.
        look.transform.localPosition = new System.Numerics.Vector3(0.25f, 0f, 0f);
        look.SetActive(false);
        return look;
    }
}
