/*
 * Builds the object trees for bombs, bolts, meteors and blasts and registers each under a path
 * derived from its projectile id. Register runs once per registry; its helpers store factories,
 * and a piece that sets off another loads that one by path inside its own factory. Helpers that
 * build a follow-up piece return its path, which is handed to the bomb that needs it. Damage
 * circles sit either on the piece itself or on an inactive child made by Hitbox, which the owning
 * piece keeps in a field.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Game.Core.UI;
using Game.Shell.Sound;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;
using AnimationCurve = Engine.Tweens.AnimationCurve;
using Keyframe = Engine.Tweens.Keyframe;

namespace Game.Skills.Hero;

/// <summary>
/// The templates of the hero's bombs, bolts, meteors and blasts (skills 7, 8, 9, 10, 105, 106 and the kill blast 302):
/// each skill on its own class, every piece drawn in its own colour.
/// </summary>
/// <remarks>Bombs carried by a tween have no movement of their own; blasts and hitboxes start switched off under their parent.</remarks>
public static class BombSkillTemplates
{
    /// <summary>
    /// Shared by the blast of skill 7, the fire and ember particles and the lobbed explosions, so a
    /// change recolours them together.
    /// </summary>
    private static readonly Color Fire = new(1f, 0.55f, 0.15f, 0.85f);

    /// <summary>
    /// Blast, BurnArea and MiniBoom are called as arguments, so their templates are registered
    /// before the bomb that receives the returned path.
    /// </summary>
    public static void Register(TemplateRegistry templates)
    {
        RegisterBomb<Skill7, ProjectileSkill7>(templates, 7, "Bomb", new Color(0.3f, 0.3f, 0.35f), Blast<ProjectileSkill7_explode>(templates, 7, "Blast", Fire));
        RegisterBomb<Skill8, ProjectileSkill8>(templates, 8, "FireBomb", new Color(0.75f, 0.2f, 0.1f), BurnArea(templates, 8));
        RegisterBolt(templates);
        RegisterMeteor(templates);
        RegisterKillBlast(templates);
        RegisterLob<Skill105, ProjectileSkill105, ProjectileSkill105_Explode, ProjecttileSkill105_ExplodeHitbox, Skill105SoundController>(
            templates, 105, "Grenade", new Color(0.35f, 0.45f, 0.3f), null);
        RegisterLob<Skill106, ProjectileSkill106, ProjectileSkill106_Explode, ProjecttileSkill106_ExplodeHitbox, Skill106SoundController>(
            templates, 106, "ClusterBomb", new Color(0.55f, 0.3f, 0.6f), MiniBoom(templates));
    }

    /// <summary>A curve that rises from 0 to 1 halfway and falls back: the lobbed bomb's height.</summary>
    public static AnimationCurve HeightCurve() => new(new Keyframe(0f, 0f, 0f, 4f), new Keyframe(0.5f, 1f, 0f, 0f), new Keyframe(1f, 0f, -4f, 0f));

    /// <summary>
    /// Takes the path of the follow-up piece, not an object. TBomb must derive from
    /// ProjectileSkill7 because the factory sets that class's _explodeEffect.
    /// </summary>
    private static void RegisterBomb<TSkill, TBomb>(TemplateRegistry templates, int id, string name, Color color, string blast)
        where TSkill : SkillBaseController, new() where TBomb : ProjectileSkill7, new()
    {
        string path = ProjectileTemplates.Projectile(id);
        templates.Register(path, () =>
        {
            // A radius above 0 makes Piece put the trigger circle on the bomb's own root; pieces
            // built with 0 get none.
            var bomb = SkillPieceBuilder.Piece<TBomb>(name, color, 40f, 0.25f);
            bomb.AllowMove = false;
            // Loaded while the bomb is being built, so the blast path has to be registered by
            // then.
            bomb._explodeEffect = templates.Load(blast);
            return bomb.gameObject;
        });
        ProjectileTemplates.RegisterSkill<TSkill>(templates, id, path, Sounds);
    }

    /// <summary>
    /// Registers the blast and returns its path, Projectile(id) plus "_explode", for the caller to
    /// pass on.
    /// </summary>
    private static string Blast<TBlast>(TemplateRegistry templates, int id, string name, Color color) where TBlast : AttackBaseController, new()
    {
        string path = ProjectileTemplates.Projectile(id) + "_explode";
        templates.Register(path, () =>
        {
            // The image is 200 times as wide in pixels as the trigger radius (180 and 0.9), a
            // ratio the burning ground (200 and 1) and small explosion (100 and 0.5) share; resize
            // both together.
            var blast = SkillPieceBuilder.Piece<TBlast>(name, color, 180f, 0.9f, order: 18);
            blast.AllowMove = false;
            return blast.gameObject;
        });
        return path;
    }

    /// <summary>
    /// The ground piece carries the damage circle itself, while fire and smoke are child objects
    /// without colliders.
    /// </summary>
    private static string BurnArea(TemplateRegistry templates, int id)
    {
        string path = ProjectileTemplates.Projectile(id) + "_burn_area";
        templates.Register(path, () =>
        {
            var ground = SkillPieceBuilder.Piece<ProjectileSkill8_burn_area>("BurningGround", new Color(0.9f, 0.3f, 0.05f, 0.45f), 200f, 1f, order: 4);
            ground.AllowMove = false;
            var root = ground.gameObject;
            ground.FireArea = SkillPieceBuilder.Particles(root, "Fire", Fire, 0.9f);
            // The same particle system sits in both FireArea and the fade list, so replacing one
            // means replacing the other.
            ground._fireAreaToFade.Add(ground.FireArea);
            // Starts with alpha 0, hence invisible until its colour is changed, and sorts one step
            // below the ground's order of 4.
            ground.BlackSmoke = SkillPieceBuilder.Image(root, "Smoke", new Color(0.1f, 0.1f, 0.1f, 0f), 220f, 220f, 3);
            return root;
        });
        return path;
    }

    /// <summary>
    /// Registers the burst first, then the bolt that loads it, then the skill that fires the bolt.
    /// </summary>
    private static void RegisterBolt(TemplateRegistry templates)
    {
        string burst = ProjectileTemplates.Projectile(9) + "_explode";
        templates.Register(burst, () =>
        {
            var explode = SkillPieceBuilder.Piece<ProjectileSkill9_explode>("BoltBurst", new Color(0.6f, 0.9f, 1f, 0.7f), 160f, 0f, order: 18);
            explode.AllowMove = false;
            // The burst's root was built with radius 0 and has no collider, so its damage circle
            // is this inactive child.
            explode._hitbox = Hitbox<ProjectileSkill9_explode_hitbox>(explode.gameObject, 0.8f);
            return explode.gameObject;
        });
        string path = ProjectileTemplates.Projectile(9);
        templates.Register(path, () =>
        {
            // Unlike the other attack pieces built here, the bolt keeps the default AllowMove.
            var bolt = SkillPieceBuilder.Piece<ProjectileSkill9>("BurstBolt", new Color(0.3f, 0.8f, 1f), 44f, 0.22f);
            bolt._explodeEffect = templates.Load(burst);
            return bolt.gameObject;
        });
        ProjectileTemplates.RegisterSkill<Skill9>(templates, 9, path, Sounds);
    }

    /// <summary>
    /// One object holds every stage of the strike: a faint root image that is visible from the
    /// start, and rock, impact, hitbox and embers as children that begin inactive.
    /// </summary>
    private static void RegisterMeteor(TemplateRegistry templates)
    {
        string path = ProjectileTemplates.Projectile(10);
        templates.Register(path, () =>
        {
            var meteor = SkillPieceBuilder.Piece<ProjectileSkill10>("HeroMeteor", new Color(1f, 0.4f, 0.1f, 0.25f), 160f, 0f, order: 4);
            var root = meteor.gameObject;
            meteor.AllowMove = false;
            // Order 23 draws the rock over the impact image at 22.
            meteor._meteo = SkillPieceBuilder.Image(root, "Rock", new Color(0.9f, 0.45f, 0.15f), 70f, 70f, 23).gameObject;
            meteor._explode = SkillPieceBuilder.Image(root, "Impact", new Color(1f, 0.8f, 0.3f, 0.8f), 180f, 180f, 22).gameObject;
            // Already inactive when returned, so it needs no SetActive call below like its
            // siblings.
            meteor._hitbox = Hitbox<AttackBaseController>(root, 0.9f);
            var ground = SkillPieceBuilder.Particles(root, "Embers", Fire, 0.8f);
            ground.gameObject.SetActive(false);
            meteor._fireArea.Add(ground);
            meteor._meteo.SetActive(false);
            meteor._explode.SetActive(false);
            return root;
        });
        // Ids 10 and 73 share this path, so an edit to the meteor's factory changes both skills.
        ProjectileTemplates.RegisterSkill<Skill10>(templates, 10, path, Sounds);
        // The aftershock's meteor: the same meteor under its own id, which a main-skill kill calls down once where the enemy fell.
        ProjectileTemplates.RegisterSkill<Skill10>(templates, 73, path, Sounds);
    }

    /// <summary>
    /// Registered without a sound callback, unlike the other skills of this class.
    /// </summary>
    private static void RegisterKillBlast(TemplateRegistry templates)
    {
        string path = ProjectileTemplates.Projectile(302);
        templates.Register(path, () =>
        {
            var carrier = SkillPieceBuilder.Piece<ProjectileSkill302>("KillBlast", new Color(1f, 0.9f, 0.5f, 0.3f), 120f, 0f, order: 4);
            carrier.AllowMove = false;
            var blast = Hitbox<ProjectileSkill302_explode>(carrier.gameObject, 0.9f);
            // Parented to the blast rather than the carrier, so the ring is hidden and shown
            // together with the inactive hitbox object.
            SkillPieceBuilder.Image(blast.gameObject, "Ring", new Color(1f, 0.6f, 0.2f, 0.8f), 180f, 180f, 18);
            // Points at the child built above, not at a template loaded by path as for the bombs
            // and the bolt.
            carrier._explodeEffect = blast;
            return carrier.gameObject;
        });
        ProjectileTemplates.RegisterSkill<Skill302>(templates, 302, path);
    }

    /// <summary>
    /// Registers marker, explosion, bomb and skill for one id. A null miniBoom means the explosion
    /// scatters no smaller bombs; the value is read only for a ProjectileSkill106_Explode.
    /// </summary>
    private static void RegisterLob<TSkill, TBomb, TExplode, THitbox, TSound>(TemplateRegistry templates, int id, string name, Color color, string? miniBoom)
        where TSkill : SkillBaseController, new() where TBomb : LobbedBomb, new() where TExplode : AttackBaseController, new()
        where THitbox : AttackBaseController, new() where TSound : Skill105SoundController, new()
    {
        string path = ProjectileTemplates.Projectile(id);
        // Both names extend the projectile path, so each lobbed id gets its own marker and
        // explosion.
        string marker = path + "_Marker", explodePath = path + "_Explode";
        // A plain object with an image: no collider and no attack controller, so it cannot hit
        // anything itself.
        templates.Register(marker, () =>
        {
            var root = new GameObject(name + "Marker");
            SkillPieceBuilder.Image(root, "Ring", new Color(1f, 0.25f, 0.2f, 0.35f), 180f, 180f, 2);
            return root;
        });
        templates.Register(explodePath, () =>
        {
            var explode = SkillPieceBuilder.Piece<TExplode>(name + "Explosion", Fire, 190f, 0f, order: 18);
            explode.AllowMove = false;
            var hitbox = Hitbox<THitbox>(explode.gameObject, 0.9f);
            // TExplode is known only as an AttackBaseController, which is why the hitbox is
            // assigned through type tests. A new explosion class needs its own branch here, or its
            // hitbox child exists without being wired to it.
            if (explode is ProjectileSkill105_Explode plain) plain._hitbox = hitbox;
            if (explode is ProjectileSkill106_Explode cluster)
            {
                cluster._hitbox = hitbox;
                cluster._miniBoomTemplate = miniBoom != null ? templates.Load(miniBoom) : null;
            }
            return explode.gameObject;
        });
        templates.Register(path, () =>
        {
            // Radius 0 leaves the bomb without a trigger; the damage circle belongs to the
            // explosion's hitbox child.
            var bomb = SkillPieceBuilder.Piece<TBomb>(name, color, 50f, 0f, order: 24);
            bomb.AllowMove = false;
            // Each bomb gets a curve of its own, as HeightCurve builds a new one per call.
            bomb._hightSizeCurve = HeightCurve();
            bomb._indicatorObjectTemplate = templates.Load(marker);
            bomb._explodeObjectTemplate = templates.Load(explodePath);
            // The rotation goes on the image child, so the root's own transform stays unturned.
            // Piece has already set ImageObject.
            if (bomb is ProjectileSkill105) bomb.ImageObject!.AddComponent<JustRotate>();
            return bomb.gameObject;
        });
        // Uses the skill's own sound controller type in place of the shared Sounds helper, with
        // the same clips.
        ProjectileTemplates.RegisterSkill<TSkill>(templates, id, path,
            static skill => ProjectileTemplates.AddSounds<TSound>(skill.gameObject, AimedSkillTemplates.CannonShots, AimedSkillTemplates.CannonHits));
    }

    /// <summary>
    /// Registers two templates, the small explosion and the mini bomb that loads it, and returns
    /// the mini bomb's path.
    /// </summary>
    private static string MiniBoom(TemplateRegistry templates)
    {
        string small = ProjectileTemplates.Projectile(106) + "_ExplodeMini";
        templates.Register(small, () =>
        {
            // The trigger sits on the piece itself, so this explosion needs no hitbox child.
            var blast = SkillPieceBuilder.Piece<ProjectileSkill106_ExplodeMini>("SmallExplosion", Fire, 100f, 0.5f, order: 18);
            blast.AllowMove = false;
            return blast.gameObject;
        });
        string path = ProjectileTemplates.Projectile(106) + "_MiniBoom";
        templates.Register(path, () =>
        {
            var mini = SkillPieceBuilder.Piece<ProjectileSkill106_MiniBoom>("MiniBomb", new Color(0.7f, 0.45f, 0.8f), 26f, 0f, order: 24);
            mini.AllowMove = false;
            mini._miniExplodeTemplate = templates.Load(small);
            return mini.gameObject;
        });
        return path;
    }

    // A switched-off child on the attack layer with a trigger circle: the damage part of a blast.
    private static T Hitbox<T>(GameObject parent, float radius) where T : AttackBaseController, new()
    {
        // Built like SkillPieceBuilder.Hitbox, but with the caller's controller type, so a blast
        // can have its own hit behaviour.
        var go = SkillPieceBuilder.Child(parent, "Hitbox");
        go.layer = (int)GameLayers.Attack;
        var circle = go.AddComponent<CircleCollider2D>();
        circle.radius = radius;
        circle.isTrigger = true;
        var hitbox = go.AddComponent<T>();
        hitbox.AllowMove = false;
        hitbox.IsHideOnOutScreen = false;
        // Switched off last, after collider and controller are in place; the caller receives an
        // inactive object.
        go.SetActive(false);
        return hitbox;
    }

    /// <summary>
    /// Passed as the setup callback of skills 7, 8, 9, 10 and 73.
    /// </summary>
    private static void Sounds(SkillBaseController skill) =>
        ProjectileTemplates.AddSounds<SkillSoundBaseController>(skill.gameObject, AimedSkillTemplates.CannonShots, AimedSkillTemplates.CannonHits);
}
