/*
 * Puts together the templates of the enemy skills in code and registers a builder for each under a
 * path. Register is the entry point: it registers the pieces first, then the skills, whose
 * builders load their projectile and warning through the same registry and keep them on the skill
 * component. The shell's builder links its marker and burst in the same way. Templates are
 * therefore joined only by path, and a path that is loaded must also be registered. The builders
 * set components and starting values; growth, flight and landing run later in the ProjectileSkill
 * classes.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Rendering.Particles;
using Game.Data.Config;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Enemy;

/// <summary>The enemy and boss skills, "Prefabs/Skills/Skill" + id for 1002 to 1009, with their lines, shells, slams and bolts, drawn from the generated art.</summary>
public static class EnemySkillTemplates
{
    public const string ProjectilePrefix = ProjectileTemplates.ProjectilePrefix;
    /// <summary>
    /// Register names the same ids one by one, so a new skill has to be added in both places.
    /// </summary>
    public static readonly IReadOnlyList<int> SkillIds = new[] { 1002, 1003, 1004, 1005, 1006, 1007, 1008, 1009 };

    /// <summary>
    /// The alpha of 0.9 lasts only in the particles: once a line is enabled with attack data,
    /// ProjectileSkill1004.OnEnable sets its picture's alpha to 1. The same holds for LaserRed.
    /// </summary>
    public static readonly Color PoisonGreen = new(0.45f, 0.95f, 0.3f, 0.9f);
    public static readonly Color LaserRed = new(1f, 0.3f, 0.35f, 0.95f);
    public static readonly Color SlamBrown = new(0.85f, 0.6f, 0.3f, 0.8f);
    public static readonly Color BoltViolet = new(0.75f, 0.45f, 1f, 1f);
    public static readonly Color ShellGrey = new(0.7f, 0.75f, 0.65f, 1f);
    public static readonly Color BurstOrange = new(1f, 0.6f, 0.2f, 0.8f);
    public static readonly Color ImmortalGold = new(1f, 0.85f, 0.3f, 0.85f);

    public const string PoisonLinePath = ProjectilePrefix + "ProjectileSkill1004";
    public const string SlamPath = ProjectilePrefix + "ProjectileSkill1005";
    public const string ShellPath = ProjectilePrefix + "ProjectileSkill1006";
    /// <summary>
    /// Loaded by the shell's builder rather than by a skill, because the burst appears only where a
    /// shell lands.
    /// </summary>
    public const string BurstPath = ProjectilePrefix + "ProjectileSkill1006_explode";
    public const string LaserPath = ProjectilePrefix + "ProjectileSkill1007";
    public const string BoltPath = ProjectilePrefix + "ProjectileSkill1008";
    public const string ImmortalFxPath = ProjectileTemplates.FxPrefix + "Skill1009Immortal";

    public static void Register(TemplateRegistry templates)
    {
        WarningTemplates.Register(templates);
        templates.Register(PoisonLinePath, () => Line<ProjectileSkill1004>("PoisonLine", PoisonGreen, 0.6f));
        // The laser shares the poison line's build; its class only overrides Aim, taking its
        // length from custom_values_2 and leaving its direction alone.
        templates.Register(LaserPath, () => Line<ProjectileSkill1007>("Laser", LaserRed, 0.45f));
        templates.Register(SlamPath, BuildSlam);
        templates.Register(BurstPath, BuildBurst);
        templates.Register(ShellPath, () => BuildShell(templates));
        templates.Register(BoltPath, BuildBolt);
        templates.Register(ImmortalFxPath, BuildImmortalFx);

        Skill<Skill1002>(templates, 1002, null, WarningTemplates.CirclePath);
        Skill<Skill1003>(templates, 1003, null, WarningTemplates.ArrowPath, s => s.LockFlipWhenCastSkill = true);
        // The poison line turns itself toward the far point in Aim, so the skill's own turning is
        // off.
        Skill<Skill1004>(templates, 1004, PoisonLinePath, WarningTemplates.ArrowPath, s => s._isRotateToTarget = false);
        Skill<Skill1005>(templates, 1005, SlamPath, WarningTemplates.MarkerPath, s => s._isRotateToTarget = false);
        // The shell's marker and its landing test both read TargetPos, hence IsSetTargetPos. No
        // warning is passed, since the shell shows its own marker in OnEnable.
        Skill<Skill1006>(templates, 1006, ShellPath, null, s => s.IsSetTargetPos = true);
        Skill<Skill1007>(templates, 1007, LaserPath, WarningTemplates.ArrowPath, s =>
        {
            s._isRotateToTarget = false;
            s.IsWaitFrame = false;
        });
        Skill<Skill1008>(templates, 1008, BoltPath, WarningTemplates.ArrowPath);
        // This load sits in the configure step, so it runs when the skill is built, not while
        // Register runs.
        Skill<Skill1009>(templates, 1009, null, WarningTemplates.CirclePath, s => s._immotalFx = templates.Load(ImmortalFxPath));
    }

    /// <summary>
    /// A null projectile or warning leaves that field of the skill as its class made it; 1006, for
    /// example, has a projectile but no warning.
    /// </summary>
    private static void Skill<T>(TemplateRegistry templates, int id, string? projectile, string? warning, Action<T>? configure = null)
        where T : EnemySkillBaseControllerNew, new()
    {
        templates.Register(BattleTemplateNames.Skill(id), () =>
        {
            var root = new GameObject("Skill" + id);
            var skill = root.AddComponent<T>();
            if (projectile != null) skill.ProjectileObject = templates.Load(projectile);
            if (warning != null) skill.WarningObjects[0] = templates.Load(warning);
            skill.IsSequense = true;
            skill.StopWhenCastSkill = true;
            // Runs last, so a skill's own settings win over the shared ones above.
            configure?.Invoke(skill);
            return root;
        });
    }

    /// <summary>
    /// The picture is a child so that it can be moved or scaled without touching the root's
    /// collider. A growing line relies on this: at length 4 its picture sits 2 units out while the
    /// root stays at the caster.
    /// </summary>
    private static SpriteRenderer Picture(GameObject parent, string name, Sprite sprite, Color color, int order)
    {
        var image = new GameObject(name);
        image.transform.SetParent(parent.transform, false);
        var renderer = image.AddComponent<SpriteRenderer>();
        renderer.sprite = sprite;
        renderer.color = color;
        renderer.sortingOrder = order;
        return renderer;
    }

    private static GameObject Line<T>(string name, Color color, float thickness) where T : ProjectileSkill1004, new()
    {
        var root = new GameObject(name) { layer = (int)GameLayers.EnemyAttack };
        // ProjectileSkill1004.Awake casts its collider to BoxCollider2D; with another shape the
        // picture would still grow, but the hit area would not.
        var box = root.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        // The length starts at 0 because StepSize writes the real one to box and picture together.
        box.size = new Vector2(0f, thickness);
        var picture = Picture(root, "Image", EnemySkillArt.Line(), color, WarningTemplates.GroundOrder + 5);
        // Sized mode lets the length be set through size, which StepSize changes and CurrentLength
        // reads back.
        picture.drawMode = SpriteDrawMode.Sized;
        picture.size = new Vector2(0f, thickness);
        var fx = new GameObject("Particles");
        fx.transform.SetParent(root.transform, false);
        var particles = fx.AddComponent<ParticleSystem>();
        particles.main.startColor = color;
        particles.main.startSpeed = new MinMaxCurve(0.1f, 0.4f);
        particles.main.startSize = new MinMaxCurve(0.08f, 0.2f);
        // OnEnable gives particles lifetimes from 1 s to the skill's duration. At 30 a second, a
        // duration of 3 s averages 2 s, or about 60 alive, so longer durations meet this cap.
        particles.main.maxParticles = 60;
        particles.emission.rateOverTime = 30f;
        particles.sortingOrder = WarningTemplates.GroundOrder + 6;
        var line = root.AddComponent<T>();
        // StepSize takes the height of box, picture and particle shape from here, so it must equal
        // the thickness used above.
        line._heighImage = thickness;
        line._poisonFx = particles;
        line.ImageObject = picture.gameObject;
        line.SpriteRendererComponent = picture;
        line.AllowMove = false;
        line.IsHideOnOutScreen = false;
        return root;
    }

    /// <summary>
    /// The root carries no collider; damage comes from the child, which can grow and switch off
    /// without ending the slam itself.
    /// </summary>
    private static GameObject BuildSlam()
    {
        var root = new GameObject("Slam") { layer = (int)GameLayers.EnemyAttack };
        var slam = root.AddComponent<ProjectileSkill1005>();
        slam.AllowMove = false;
        slam.IsHideOnOutScreen = false;
        var hit = new GameObject("Hitbox") { layer = (int)GameLayers.EnemyAttack };
        hit.transform.SetParent(root.transform, false);
        var circle = hit.AddComponent<CircleCollider2D>();
        circle.radius = 1.2f;
        circle.isTrigger = true;
        var picture = Picture(hit, "Image", EnemySkillArt.Round(EnemySkillArt.CirclePath), SlamBrown, WarningTemplates.GroundOrder + 5);
        // Twice the radius of 1.2, so that picture and hit area match; the bolt pairs 0.4 with 0.2
        // in the same way. Change both together.
        picture.transform.localScale = new Vector3(2.4f, 2.4f, 1f);
        var hitbox = hit.AddComponent<ProjectileSkill1005_hitbox>();
        hitbox.AllowMove = false;
        hitbox.IsHideOnOutScreen = false;
        hitbox.AllowDealDamage = true;
        slam._hitbox = hitbox;
        // Growth starts in the area's OnEnable and only if it has attack data, so it stays off
        // until the slam's SetMechanic passes that on.
        hit.SetActive(false);
        return root;
    }

    /// <summary>
    /// Picture and collider share one object, so scaling the burst changes what is seen and what is
    /// hit alike.
    /// </summary>
    private static GameObject BuildBurst()
    {
        var root = new GameObject("ShellBurst") { layer = (int)GameLayers.EnemyAttack };
        var circle = root.AddComponent<CircleCollider2D>();
        circle.radius = 0.5f;
        circle.isTrigger = true;
        var picture = root.AddComponent<SpriteRenderer>();
        picture.sprite = EnemySkillArt.Round(EnemySkillArt.DiscPath);
        picture.color = BurstOrange;
        picture.sortingOrder = 19;
        var burst = root.AddComponent<ProjectileSkill1006_explode>();
        burst.AllowMove = false;
        burst.IsHideOnOutScreen = false;
        burst.ScaleTime = 0.3f;
        burst.HideAfterScale = true;
        burst.SpriteRendererComponent = picture;
        return root;
    }

    private static GameObject BuildShell(TemplateRegistry templates)
    {
        var root = new GameObject("Shell") { layer = (int)GameLayers.EnemyAttack };
        var picture = Picture(root, "Image", EnemySkillArt.Round(EnemySkillArt.DiscPath), ShellGrey, 20);
        picture.transform.localScale = new Vector3(0.5f, 0.5f, 1f);
        var shell = root.AddComponent<ProjectileSkill1006>();
        shell.ImageObject = picture.gameObject;
        shell.SpriteRendererComponent = picture;
        // The enemy is released only on landing, so a shell hidden on its way would bring none.
        shell.IsHideOnOutScreen = false;
        // The shell itself has no collider and hurts nobody; the burst it shows on landing is the
        // attack.
        shell.AllowDealDamage = false;
        shell._warningObject = templates.Load(WarningTemplates.MarkerPath);
        shell._explodeObject = templates.Load(BurstPath);
        return root;
    }

    private static GameObject BuildBolt()
    {
        var root = new GameObject("DarkBolt") { layer = (int)GameLayers.EnemyAttack };
        var circle = root.AddComponent<CircleCollider2D>();
        circle.radius = 0.2f;
        circle.isTrigger = true;
        var picture = Picture(root, "Image", EnemySkillArt.Round(EnemySkillArt.DiscPath), BoltViolet, 20);
        picture.transform.localScale = new Vector3(0.4f, 0.4f, 1f);
        // Sits on the object that holds the renderer. The bolt alone among these pieces has it,
        // and alone keeps the default of IsHideOnOutScreen.
        picture.gameObject.AddComponent<ProjectileVisibility>();
        var bolt = root.AddComponent<ProjectileSkill1008>();
        bolt.ImageObject = picture.gameObject;
        bolt.SpriteRendererComponent = picture;
        return root;
    }

    /// <summary>
    /// A picture only, with no collider or attack component, so it cannot hurt; Skill1009 receives
    /// it as _immotalFx.
    /// </summary>
    private static GameObject BuildImmortalFx()
    {
        var root = new GameObject("ImmortalGuard");
        var picture = root.AddComponent<SpriteRenderer>();
        picture.sprite = EnemySkillArt.Round(EnemySkillArt.MarkerPath);
        picture.color = ImmortalGold;
        picture.sortingOrder = 30;
        root.transform.localScale = new Vector3(3.4f, 3.4f, 1f);
        root.AddComponent<Core.UI.JustRotate>().speed = -90f;
        return root;
    }
}
