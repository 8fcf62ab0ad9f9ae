/*
 * Registers, for each of six skill ids, a projectile template under a path made from the id and a
 * skill template given that same path. Register is the entry point and does 121 inline, while the
 * helpers cover the rest. Pieces are built inside factory lambdas handed to the registry, so
 * shapes and colliders are described here but made when a factory runs. RegisterRider holds what
 * 119, 120 and 899 share and leaves their colliders to a callback. Hitbox makes the separate
 * damage circles of 120 and 802.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Game.Shell.Sound;
using Game.Skills.Framework;
using Game.Skills.Hero;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Advanced;

/// <summary>
/// The templates of the pieces that ride on the hero facing its way (119, 120, 899), the reversed fan (121), the shot
/// that bursts at its range (122) and the pet's spear volley (802), drawn procedurally.
/// </summary>
public static class SteeringSkillTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        RegisterRider<Skill119, ProjectileSkill119>(templates, 119, "SweepBlade", new Color(0.75f, 0.9f, 1f, 0.85f), piece =>
        {
            // Centred 1.4 ahead and 2.4 long, the box covers x from 0.2 to 2.6 in the piece's own
            // space, so it starts just in front of the hero.
            var box = piece.gameObject.AddComponent<BoxCollider2D>();
            box.size = new Vector2(2.4f, 0.8f);
            box.offset = new Vector2(1.4f, 0f);
            box.isTrigger = true;
        });
        RegisterRider<Skill120, ProjectileSkill120>(templates, 120, "TwinLance", new Color(1f, 0.85f, 0.35f, 0.85f), piece =>
        {
            // The two circles meet without a gap: the first spans x 0.4 to 1.6 (1 ± 0.6), the
            // second 1.6 to 3.0 (2.3 ± 0.7). Moving or resizing one means adjusting the other.
            piece._hitbox = Hitbox(piece.gameObject, new Vector3(1f, 0f, 0f), 0.6f);
            piece._hitbox2 = Hitbox(piece.gameObject, new Vector3(2.3f, 0f, 0f), 0.7f);
            // Each burst image hangs on its hit box's object, not on the piece, so it shows only
            // while that hit box is switched on.
            SkillPieceBuilder.Image(piece._hitbox.gameObject, "Burst", new Color(1f, 0.7f, 0.3f, 0.5f), 70f, 70f, 18);
            SkillPieceBuilder.Image(piece._hitbox2.gameObject, "Burst", new Color(1f, 0.7f, 0.3f, 0.5f), 80f, 80f, 18);
        });
        RegisterRider<Skill899, ProjectileSkill899>(templates, 899, "ToxicTrail", new Color(0.55f, 0.95f, 0.35f, 0.6f), piece =>
        {
            // Cloud and fumes share the centre 1.6 ahead; keep both values equal, or the visible
            // gas drifts off the area that touches enemies (x 0.5 to 2.7).
            var cloud = piece.gameObject.AddComponent<CircleCollider2D>();
            cloud.radius = 1.1f;
            cloud.offset = new Vector2(1.6f, 0f);
            cloud.isTrigger = true;
            SkillPieceBuilder.Particles(piece.gameObject, "Fumes", new Color(0.5f, 0.9f, 0.3f, 0.6f), 1f).transform.localPosition = new Vector3(1.6f, 0f, 0f);
        });
        string reversed = ProjectileTemplates.Projectile(121);
        ProjectileTemplates.RegisterProjectile<ProjectileSkill121>(templates, reversed, "TwinDart", new Color(0.95f, 0.5f, 1f), 44f, 12f, 0.2f);
        ProjectileTemplates.RegisterSkill<Skill121>(templates, 121, reversed, Sounds<SkillSoundBaseController>);
        RegisterRangeBurst(templates);
        RegisterSpears(templates);
    }

    // A piece on the hero that does not travel: its image and colliders reach out ahead of it along its facing.
    private static void RegisterRider<TSkill, TPiece>(TemplateRegistry templates, int id, string name, Color color, Action<TPiece> shape)
        where TSkill : SkillBaseController, new() where TPiece : AttackBaseController, new()
    {
        string path = ProjectileTemplates.Projectile(id);
        templates.Register(path, () =>
        {
            var piece = SkillPieceBuilder.Piece<TPiece>(name, color, 60f, 0f, order: 19);
            piece.AllowMove = false;
            var image = piece.ImageObject!.transform;
            image.localPosition = new Vector3(1.4f, 0f, 0f);
            piece.SpriteRendererComponent!.sprite = Engine.Graphics.Sprite.Placeholder(name + "Reach", 150f, 40f);
            // Runs after the shared set-up, so a skill's callback can rely on the image being
            // there and can override any value set above.
            shape(piece);
            return piece.gameObject;
        });
        ProjectileTemplates.RegisterSkill<TSkill>(templates, id, path, Sounds<SkillSoundBaseController>);
    }

    private static void RegisterRangeBurst(TemplateRegistry templates)
    {
        // Registered before the bolt, because the bolt's set-up loads the burst by this path.
        string burstPath = ProjectileTemplates.Projectile(122) + "_Explode";
        templates.Register(burstPath, () =>
        {
            var burst = SkillPieceBuilder.Piece<ProjectileSkill122_Explode>("RangeBurst", new Color(1f, 0.55f, 0.25f, 0.6f), 130f, 1.3f, order: 18);
            burst.AllowMove = false;
            burst.ScaleTime = 0.3f;
            burst.HideAfterScale = true;
            return burst.gameObject;
        });
        string path = ProjectileTemplates.Projectile(122);
        ProjectileTemplates.RegisterProjectile<ProjectileSkill122>(templates, path, "BurstBolt", new Color(1f, 0.6f, 0.3f), 36f, 20f, 0.22f,
            shot => shot._explodeObject = templates.Load(burstPath));
        ProjectileTemplates.RegisterSkill<Skill122>(templates, 122, path, Sounds<Skill122SoundController>);
    }

    private static void RegisterSpears(TemplateRegistry templates)
    {
        string path = ProjectileTemplates.Projectile(802);
        templates.Register(path, () =>
        {
            var spear = SkillPieceBuilder.Piece<ProjectileSkill802>("PetSpear", new Color(0.9f, 0.75f, 0.5f), 70f, 0f, order: 20);
            spear.SpriteRendererComponent!.sprite = Engine.Graphics.Sprite.Placeholder("PetSpearShaft", 70f, 12f);
            // The circle spans x 0 to 0.6, the front part of the spear. Movement is left as the
            // builder set it, unlike the riders, which are held still.
            spear._hitBox = Hitbox(spear.gameObject, new Vector3(0.3f, 0f, 0f), 0.3f);
            return spear.gameObject;
        });
        ProjectileTemplates.RegisterSkill<Skill802>(templates, 802, path, Sounds<SkillSoundBaseController>);
    }

    /// <summary>
    /// The type argument picks the sound component, which is how 122 gets its own controller while
    /// all share the same shot and hit cues.
    /// </summary>
    private static void Sounds<TSound>(SkillBaseController skill) where TSound : SkillSoundBaseController, new() =>
        ProjectileTemplates.AddSounds<TSound>(skill.gameObject, AimedSkillTemplates.CannonShots, AimedSkillTemplates.CannonHits);

    // A switched-off child on the attack layer with a trigger circle: the damage part of a piece.
    private static AttackBaseController Hitbox(GameObject parent, Vector3 at, float radius)
    {
        var go = SkillPieceBuilder.Child(parent, "Hitbox");
        go.transform.localPosition = at;
        go.layer = (int)GameLayers.Attack;
        var circle = go.AddComponent<CircleCollider2D>();
        circle.radius = radius;
        circle.isTrigger = true;
        var hitbox = go.AddComponent<AttackBaseController>();
        hitbox.AllowMove = false;
        // The child must not hide by itself at the screen edge; its on and off state belongs to
        // the piece holding the returned reference.
        hitbox.IsHideOnOutScreen = false;
        go.SetActive(false);
        return hitbox;
    }
}
