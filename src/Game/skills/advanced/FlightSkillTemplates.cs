/*
 * Registers factories for shots, their blasts and their glows under string paths, and ties each
 * skill id to the path of the shot it fires. Register runs one helper for each kind of shot; the
 * generic helpers serve several ids that differ only in types, name, colour or size. Blasts are
 * templates of their own, registered ahead of the shot and loaded into one of its fields by the
 * shot's setup lambda. Glows and the black hole are children built into the shot and left switched
 * off. Some ids have no shot of their own and reuse another skill's path, so editing one shot can
 * change several skills.
 */
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Tweens;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Advanced;

/// <summary>The templates of the shots that shape their own flight or go off at their first enemy, drawn procedurally.</summary>
public static class FlightSkillTemplates
{
    /// <summary>
    /// The twin orb comes after the swelling orb on purpose: it registers no shot and points at the
    /// path of skill 39.
    /// </summary>
    public static void Register(TemplateRegistry templates)
    {
        RegisterReturningOrb(templates);
        RegisterBlackHole(templates);
        RegisterImpactShell(templates);
        RegisterBlastBolt(templates);
        RegisterThunderMark(templates);
        RegisterSwiftBolt(templates);
        RegisterShockShell(templates);
        RegisterPlainShot<Skill13, ProjectileSkill13>(templates, 13, "ThrowingKnife", new Color(0.85f, 0.85f, 0.9f), 36f, 10f);
        RegisterPlainShot<Skill116, ProjectileSkill116>(templates, 116, "FlyingBlade", new Color(0.75f, 1f, 0.75f), 30f, 30f);
        RegisterGrowingOrb<Skill39, ProjectileSkill39>(templates, 39, "SwellingOrb", new Color(1f, 0.55f, 0.8f));
        RegisterTwinOrb(templates);
        RegisterGrowingOrb<Skill40, ProjectileSkill40>(templates, 40, "BouncingOrb", new Color(0.55f, 1f, 0.6f));
        RegisterBoomerang<Skill109, ProjectileSkill109>(templates, 109, "Boomerang", new Color(0.95f, 0.8f, 0.45f));
        RegisterBoomerang<Skill110, ProjectileSkill110>(templates, 110, "CirclingBoomerang", new Color(0.6f, 0.9f, 0.95f));
        RegisterBoomerang<Skill115, ProjectileSkill115>(templates, 115, "Glaive", new Color(0.9f, 0.6f, 1f));
    }

    /// <summary>
    /// For shots that need no extra parts. The hit radius is fixed at 0.18 whatever the picture's
    /// size, so the 36 × 10 knife and the 30 × 30 blade hit equally wide.
    /// </summary>
    private static void RegisterPlainShot<TSkill, TShot>(TemplateRegistry templates, int id, string name, Color color, float widthPixels, float heightPixels)
        where TSkill : SkillBaseController, new() where TShot : AttackBaseController, new()
    {
        string path = ProjectileTemplates.Projectile(id);
        ProjectileTemplates.RegisterProjectile<TShot>(templates, path, name, color, widthPixels, heightPixels, 0.18f);
        ProjectileTemplates.RegisterSkill<TSkill>(templates, id, path);
    }

    /// <summary>
    /// TShot must derive from ProjectileSkill39, which is why the bouncing orb of skill 40 can
    /// share this build.
    /// </summary>
    internal static void RegisterGrowingOrb<TSkill, TShot>(TemplateRegistry templates, int id, string name, Color color)
        where TSkill : SkillBaseController, new() where TShot : ProjectileSkill39, new()
    {
        string path = ProjectileTemplates.Projectile(id);
        ProjectileTemplates.RegisterProjectile<TShot>(templates, path, name, color, 40f, 40f, 0.3f, shot =>
        {
            shot.ScaleTime = 0.2f;
            // The halo shows the true reach of the hit circle: radius 0.3 is 0.6 units, or 60
            // pixels at 100 a unit, while the orb's body is only 40 pixels.
            SkillPieceBuilder.Image(shot.gameObject, "Halo", new Color(color.r, color.g, color.b, 0.3f), 60f, 60f, 19);
        });
        ProjectileTemplates.RegisterSkill<TSkill>(templates, id, path);
    }

    // Nyx's own default skill: the swelling orbs under a hero-only id, with the shield look her guarding passive shows.
    private static void RegisterTwinOrb(TemplateRegistry templates)
    {
        // This id names only the skill and its shield; there is no projectile template for 67.
        const int id = 67;
        string shieldPath = ProjectileTemplates.FxPrefix + "Skill" + id + "_shield";
        templates.Register(shieldPath, () =>
        {
            var shield = new GameObject("TwinOrbShield");
            Battle.Fx.FxRing.Add(shield, new Color(0.75f, 0.55f, 1f, 0.9f), 0.12f, 0.95f, 36);
            SkillPieceBuilder.Image(shield, "Glow", new Color(0.75f, 0.55f, 1f, 0.22f), 180f, 180f, 22);
            return shield;
        });
        // Skill 67 runs the same Skill39 class and fires the same orb template, so a change to the
        // orb of 39 shows in both. The shield is loaded only here, which leaves skill 39 without
        // it.
        ProjectileTemplates.RegisterSkill<Skill39>(templates, id, ProjectileTemplates.Projectile(39), skill => skill._shieldObjectLv40 = templates.Load(shieldPath));
    }

    // Out and back by the straight-line motion; it must come home from beyond the edge of the view too.
    private static void RegisterBoomerang<TSkill, TShot>(TemplateRegistry templates, int id, string name, Color color)
        where TSkill : SkillBaseController, new() where TShot : AttackBaseController, new()
    {
        string path = ProjectileTemplates.Projectile(id);
        ProjectileTemplates.RegisterProjectile<TShot>(templates, path, name, color, 38f, 14f, 0.3f, shot =>
        {
            // AllowMove is left alone, unlike in Flying: these shots need the straight-line motion
            // to travel at all.
            shot.IsHideOnOutScreen = false;
            shot.RotateSpeed = 0f;
            // A 14 × 38 bar across the 38 × 14 body gives the shot its cross shape. It is a
            // picture only and does not widen the hit radius of 0.3.
            SkillPieceBuilder.Image(shot.gameObject, "Cross", color, 14f, 38f, 20);
        });
        ProjectileTemplates.RegisterSkill<TSkill>(templates, id, path);
    }

    private static void RegisterImpactShell(TemplateRegistry templates)
    {
        // Colours only the shell. The blast repeats the same red, green and blue with its own
        // alpha, so a new tint has to be set in both places.
        var color = new Color(1f, 0.65f, 0.3f);
        string boxPath = ProjectileTemplates.Projectile(33) + "_hitbox";
        templates.Register(boxPath, () =>
        {
            // Here the hit circle sits on the blast itself, not on a switched-off child, so it is
            // live as soon as the blast is shown. Radius 0.7 matches the 140 pixel picture.
            var box = SkillPieceBuilder.Piece<AttackBaseController>("ImpactBlast", new Color(1f, 0.65f, 0.3f, 0.55f), 140f, 0.7f, order: 18);
            box.AllowMove = false;
            // Gives the standing blast its end: it grows from 0.6 to 1.1 of its size, about 84 to
            // 154 pixels, and is gone after 0.3 seconds.
            var hiding = box.gameObject.AddComponent<SelfHidingEffect>();
            hiding.Seconds = 0.3f;
            hiding.StartScale = 0.6f;
            hiding.EndScale = 1.1f;
            return box.gameObject;
        });
        string path = ProjectileTemplates.Projectile(33);
        // The shell carries the blast as a loaded template and not as a child, so the blast can
        // stay behind where the shell went off.
        ProjectileTemplates.RegisterProjectile<ProjectileSkill33>(templates, path, "ImpactShell", color, 26f, 26f, 0.22f,
            shot => shot._hitBox = templates.Load(boxPath));
        ProjectileTemplates.RegisterSkill<Skill33>(templates, 33, path);
        // Bram's own default skill: the same shells under a hero-only id, so its levels and texts are his alone.
        ProjectileTemplates.RegisterSkill<Skill33>(templates, 69, path);
        // Their evolution, a wider volley of the same shells.
        ProjectileTemplates.RegisterSkill<Skill33>(templates, 811, path);
    }

    private static void RegisterBlastBolt(TemplateRegistry templates)
    {
        string blastPath = ProjectileTemplates.Projectile(37) + "_explode";
        templates.Register(blastPath, () =>
        {
            var blast = SkillPieceBuilder.Burst<ProjectileSkill37_explode>("BoltBlast", new Color(1f, 0.45f, 0.25f, 0.6f), 150f, 0.25f);
            // The circle follows the picture's size: 2 × 0.75 = 1.5 units for 150 pixels.
            blast._hitBox = SkillPieceBuilder.Hitbox(blast.gameObject, 0.75f);
            return blast.gameObject;
        });
        string path = ProjectileTemplates.Projectile(37);
        // Skills 37 and 55 both fire this bolt, so its size, colour, hit radius and blast cannot
        // be tuned for one of them alone.
        ProjectileTemplates.RegisterProjectile<ProjectileSkill37>(templates, path, "BlastBolt", new Color(1f, 0.5f, 0.3f), 40f, 14f, 0.22f,
            shot => shot._explodeObject = templates.Load(blastPath));
        ProjectileTemplates.RegisterSkill<Skill37>(templates, 37, path);
        // Brann's own default skill: the same bolts under a hero-only id, so its levels and texts are his alone.
        ProjectileTemplates.RegisterSkill<Skill37>(templates, 55, path);
    }

    private static void RegisterThunderMark(TemplateRegistry templates)
    {
        string strikePath = ProjectileTemplates.Projectile(38) + "_explode";
        templates.Register(strikePath, () =>
        {
            var strike = SkillPieceBuilder.Burst<ProjectileSkill38_explode>("LightningStrike", new Color(0.85f, 0.9f, 1f, 0.8f), 90f, 0.15f);
            // Replaces the burst's picture with a tall 24 × 160 one, so the 90 passed above no
            // longer gives the size of what is seen. The build fails here if the burst comes
            // without a sprite renderer.
            strike.SpriteRendererComponent!.sprite = Engine.Graphics.Sprite.Placeholder("LightningBolt", 24f, 160f);
            // The strike hits in a circle 1.2 units across, much wider than the 24 pixel bolt.
            // Judge its reach by this radius and not by the picture.
            strike._hitBox = SkillPieceBuilder.Hitbox(strike.gameObject, 0.6f);
            return strike.gameObject;
        });
        string path = ProjectileTemplates.Projectile(38);
        ProjectileTemplates.RegisterProjectile<ProjectileSkill38>(templates, path, "ThunderMark", new Color(0.7f, 0.8f, 1f), 30f, 30f, 0.22f, shot =>
        {
            shot._explodeObject = templates.Load(strikePath);
            // The marker is a child of the shot and starts switched off, so a new mark shows only
            // its own body until the marker is turned on. At 110 pixels it comes close to the
            // strike's 120 pixel reach.
            shot._indicatorFx = Glow(shot.gameObject, "StrikeMarker", new Color(0.7f, 0.8f, 1f, 0.45f), 110f);
        });
        // The callback puts the sound controller on the skill's object, not on the shot, and
        // passes two empty lists.
        ProjectileTemplates.RegisterSkill<Skill38>(templates, 38, path,
            skill => ProjectileTemplates.AddSounds<Skill38SoundController>(skill.gameObject, Array.Empty<string>(), Array.Empty<string>()));
    }

    private static void RegisterSwiftBolt(TemplateRegistry templates)
    {
        string path = ProjectileTemplates.Projectile(113);
        // Takes the same two steps as a plain shot, with the same hit radius of 0.18.
        ProjectileTemplates.RegisterProjectile<ProjectileSkill113>(templates, path, "SwiftBolt", new Color(0.9f, 0.95f, 0.6f), 44f, 10f, 0.18f);
        ProjectileTemplates.RegisterSkill<Skill113>(templates, 113, path);
    }

    private static void RegisterShockShell(TemplateRegistry templates)
    {
        var color = new Color(0.45f, 1f, 0.85f);
        string boxPath = ProjectileTemplates.Projectile(114) + "_explode_hitbox";
        string blastPath = ProjectileTemplates.Projectile(114) + "_explode";
        templates.Register(blastPath, () =>
        {
            // The root is a transparent carrier. The visible wave and the hit circle both belong
            // to the child ring.
            var blast = SkillPieceBuilder.Piece<ProjectileSkill114_explode>("Shockwave", new Color(0.45f, 1f, 0.85f, 0f), 10f, 0f, order: 18);
            blast.AllowMove = false;
            // Serves as a timer only: scale 1 to 1 leaves the size alone, and the blast ends after
            // 0.45 seconds. The root must keep its scale, since any change to it would also
            // multiply the ring's.
            var hiding = blast.gameObject.AddComponent<SelfHidingEffect>();
            hiding.Seconds = 0.45f;
            hiding.StartScale = 1f;
            hiding.EndScale = 1f;
            var ring = SkillPieceBuilder.Child(blast.gameObject, "Hitbox");
            ring.layer = (int)GameLayers.Attack;
            var circle = ring.AddComponent<CircleCollider2D>();
            // With radius 1, the ring's scale is its reach in units: at scale 2.5 it hits out to
            // 2.5.
            circle.radius = 1f;
            circle.isTrigger = true;
            // The wave is a child of the ring, so it appears, grows and vanishes with the hit
            // circle. Its 200 pixels equal the circle's 2 units at scale 1.
            SkillPieceBuilder.Image(ring, "Wave", new Color(0.45f, 1f, 0.85f, 0.45f), 200f, 200f, 18);
            var hitbox = ring.AddComponent<ProjectileSkill114_explode_hitbox>();
            hitbox.AllowMove = false;
            hitbox.IsHideOnOutScreen = false;
            ring.SetActive(false);
            blast._hitbox = hitbox;
            return blast.gameObject;
        });
        string path = ProjectileTemplates.Projectile(114);
        ProjectileTemplates.RegisterProjectile<ProjectileSkill114>(templates, path, "ShockShell", color, 28f, 28f, 0.22f,
            shot => shot._explodeObject = templates.Load(blastPath));
        ProjectileTemplates.RegisterSkill<Skill114>(templates, 114, path);
    }

    // A pooled piece that stands where it is shown, swells in over its scale time and then ends.
    private static void RegisterReturningOrb(TemplateRegistry templates)
    {
        string path = ProjectileTemplates.Projectile(19);
        var color = new Color(0.55f, 0.85f, 1f);
        ProjectileTemplates.RegisterProjectile<ProjectileSkill19>(templates, path, "ReturningOrb", color, 34f, 34f, 0.3f, shot =>
        {
            // Run before the shot's own fields are filled; it turns off the built-in motion that
            // would compete with the shot's tweens.
            Flying(shot);
            // A straight curve from 0 to 1 returns its input, so a quarter of the way through it
            // gives 0.25. Put another curve here to change the feel without touching the shot's
            // code.
            shot._easeZoomOut = AnimationCurve.Linear(0f, 0f, 1f, 1f);
            shot._easeZoomOut2 = AnimationCurve.Linear(0f, 0f, 1f, 1f);
            shot._fxBeforeReturn = Glow(shot.gameObject, "ReturnGlow", new Color(0.8f, 0.95f, 1f, 0.5f), 60f);
        });
        ProjectileTemplates.RegisterSkill<Skill19>(templates, 19, path, AimAtThePoint);
    }

    private static void RegisterBlackHole(TemplateRegistry templates)
    {
        string path = ProjectileTemplates.Projectile(20);
        var color = new Color(0.6f, 0.35f, 0.95f);
        // The hit radius of 0.6 belongs to the flying orb and is four times the half-width of its
        // 30 pixel picture. The hole has a separate circle.
        ProjectileTemplates.RegisterProjectile<ProjectileSkill20>(templates, path, "VoidOrb", color, 30f, 30f, 0.6f, shot =>
        {
            Flying(shot);
            // Opening, closing and the zoom each have a curve of their own, all linear for now, so
            // one can be reshaped without changing the others.
            shot._blackHoleScaleIn = AnimationCurve.Linear(0f, 0f, 1f, 1f);
            shot._blackHoleScaleOut = AnimationCurve.Linear(0f, 0f, 1f, 1f);
            shot._easeZoomOut = AnimationCurve.Linear(0f, 0f, 1f, 1f);
            shot._fxBeforeReturn = Glow(shot.gameObject, "CloseGlow", new Color(0.8f, 0.6f, 1f, 0.5f), 50f);
            // Built as a child of the shot, so each shot owns one hole that travels and is reused
            // with it.
            shot._blackHoleObject = BlackHole(shot.gameObject);
        });
        ProjectileTemplates.RegisterSkill<Skill20>(templates, 20, path, AimAtThePoint);
    }

    // The hole: a switched-off child trigger of radius 1, drawn as a dark disc in a violet rim; the shot scales it open.
    private static ProjectileSkill20_blackhole BlackHole(GameObject parent)
    {
        var go = SkillPieceBuilder.Child(parent, "BlackHole");
        go.layer = (int)GameLayers.Attack;
        var circle = go.AddComponent<CircleCollider2D>();
        // Keep this at 1: the shot opens the hole by scaling it, so the scale reads directly as
        // the pull's radius in units.
        circle.radius = 1f;
        circle.isTrigger = true;
        // The rim's 200 pixels match the circle's width of 2 units, so the violet edge marks the
        // real reach. The core has the higher order and covers the middle 150.
        SkillPieceBuilder.Image(go, "Rim", new Color(0.6f, 0.3f, 0.9f, 0.55f), 200f, 200f, 6);
        SkillPieceBuilder.Image(go, "Core", new Color(0.08f, 0.02f, 0.15f, 0.85f), 150f, 150f, 7);
        SkillPieceBuilder.Particles(go, "Swirl", new Color(0.75f, 0.5f, 1f, 0.7f), 0.9f);
        var hole = go.AddComponent<ProjectileSkill20_blackhole>();
        hole.AllowMove = false;
        hole.IsHideOnOutScreen = false;
        // Switching off the whole object hides rim, core and swirl and disables the trigger in one
        // step, so look and reach cannot get out of step.
        go.SetActive(false);
        return hole;
    }

    // Placed by tweens and homing moves, never by the straight-line motion; it must come home from off screen too.
    private static void Flying(AttackBaseController shot)
    {
        shot.AllowMove = false;
        shot.IsHideOnOutScreen = false;
        // Without a delay the shot is switched off as soon as it ends, instead of lingering at the
        // place it came home to.
        shot.DelayDisable = 0f;
    }

    // The shot flies to the aimed point itself, not one unit past it.
    private static void AimAtThePoint(SkillBaseController skill)
    {
        // Passed as the setup callback of skills 19 and 20, so it changes the skill's aiming and
        // not the shot's.
        skill.IsSetTargetPos = true;
        skill.IsRotateToTarget = false;
    }

    private static GameObject Glow(GameObject parent, string name, Color color, float sizePixels)
    {
        // Drawn as wide as it is high. It is returned switched off, and the shot keeps the
        // reference so that it can turn the glow on when its moment comes.
        var glow = SkillPieceBuilder.Image(parent, name, color, sizePixels, sizePixels, 19).gameObject;
        glow.SetActive(false);
        return glow;
    }
}
