/*
 * Puts object-building factories into the registry under string paths, then registers a skill for
 * each id and ties it to its main path. Register is the entry point; it calls one helper for each
 * family, and the type arguments choose which controllers the built objects carry. A piece that
 * needs another one loads it by path inside a lambda, so the helpers register the inner template
 * first: ground flash, then bolt, then chain. Moving parts and hit boxes are children of the
 * piece, handed to its controller through fields, and the hit boxes start switched off.
 */
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering.Lines;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Advanced;

/// <summary>
/// The templates of the lightning chains (117, 118: the chain, its bolt with line, start marker, end hit box and ground
/// flash), the target beams (111, 112: line, head, start, focus ring, muzzle and hit box) and the kill explosions (112, 14), drawn procedurally.
/// </summary>
public static class ChainAndBeamSkillTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        RegisterChain<Skill117, ProjectileSkill117, ProjectileSkill117_Lightining, ProjectileSkill117_Lightining_Hitbox>(templates, 117,
            new Color(0.55f, 0.8f, 1f));
        // Chain 118 is built exactly like 117. Only the controller types and the colour differ,
        // and the id in each path keeps their templates apart.
        RegisterChain<Skill118, ProjectileSkill118, ProjectileSkill118_Lightining, ProjectileSkill118_Lightining_Hitbox>(templates, 118,
            new Color(0.85f, 0.6f, 1f));
        // The blast is registered before the beam that needs it, and its returned path is captured
        // by the callback that loads it into Skill112. Beam 111 passes null instead and gets no
        // blast from here.
        string beamBlast = RegisterExplosion(templates, ProjectileTemplates.Projectile(112) + "_explode", new Color(1f, 0.45f, 0.3f));
        RegisterBeam<Skill111, ProjectileSkill111>(templates, 111, new Color(0.4f, 1f, 0.7f), null);
        RegisterBeam<Skill112, ProjectileSkill112>(templates, 112, new Color(1f, 0.55f, 0.35f), skill => skill._explodeWhenKilledTarget = templates.Load(beamBlast));
        // Shares the explosion build, and so its controller types, with beam 112. A change to size
        // or timing in RegisterExplosion reaches both skills; only the path and the colour are
        // separate.
        string boltBlast = RegisterExplosion(templates, ProjectileTemplates.Projectile(14) + "_explode", new Color(1f, 0.8f, 0.3f));
        string boltPath = ProjectileTemplates.Projectile(14);
        ProjectileTemplates.RegisterProjectile<ProjectileSkill14>(templates, boltPath, "VolatileBolt", new Color(1f, 0.8f, 0.3f), 36f, 14f, 0.2f);
        ProjectileTemplates.RegisterSkill<Skill14>(templates, 14, boltPath, skill => skill._explodeObject = templates.Load(boltBlast));
    }

    /// <summary>
    /// TBeam must derive from ProjectileSkill111, because the factory fills that class's fields
    /// directly.
    /// </summary>
    private static void RegisterBeam<TSkill, TBeam>(TemplateRegistry templates, int id, Color color, Action<TSkill>? configure)
        where TSkill : SkillBaseController, new() where TBeam : ProjectileSkill111, new()
    {
        string path = ProjectileTemplates.Projectile(id);
        templates.Register(path, () =>
        {
            // Alpha 0 makes the root piece itself invisible; what shows is the line and the child
            // images, which bring their own colours.
            var beam = SkillPieceBuilder.Piece<TBeam>("Beam" + id, new Color(color.r, color.g, color.b, 0f), 4f, 0f, order: 22);
            beam.AllowMove = false;
            var line = beam.gameObject.AddComponent<LineRenderer>();
            // Points in local space make the line follow the beam object when it moves or turns.
            line.useWorldSpace = false;
            line.endWidth = 0.05f;
            line.endColor = color;
            line.sortingOrder = 22;
            beam._lineRenderer = line;
            beam._startColor = new Color(color.r, color.g, color.b, 0.35f);
            beam._endColor = new Color(1f, 1f, 1f, 0.95f);
            beam._beamStart = SkillPieceBuilder.Child(beam.gameObject, "Start");
            beam._muzzleDelay = SkillPieceBuilder.Image(beam.gameObject, "Muzzle", color, 30f, 30f, 23).gameObject;
            // Focus ring and hit box hang under the head, so moving the head alone carries both of
            // them to the beam's far end.
            var head = SkillPieceBuilder.Child(beam.gameObject, "Head");
            beam._beamHead = head;
            // Sized to match the hit circle at 100 pixels a unit: radius 0.35 is 0.7 across, hence
            // 70 pixels. Change the two together.
            beam._ringFocus = SkillPieceBuilder.Image(head, "Focus", new Color(color.r, color.g, color.b, 0.5f), 70f, 70f, 21).gameObject;
            beam._ringFocus.SetActive(false);
            var box = SkillPieceBuilder.Child(head, "Hitbox");
            box.layer = (int)GameLayers.Attack;
            var circle = box.AddComponent<CircleCollider2D>();
            circle.radius = 0.35f;
            circle.isTrigger = true;
            var hitbox = box.AddComponent<AttackBaseController>();
            // The box has a controller of its own, so straight-line motion and hiding off screen
            // are turned off here too; otherwise it could leave the head it belongs to.
            hitbox.AllowMove = false;
            hitbox.IsHideOnOutScreen = false;
            // A built beam starts with no active hit circle; it can touch enemies only after this
            // child is switched on.
            box.SetActive(false);
            beam._hitbox = hitbox;
            return beam.gameObject;
        });
        ProjectileTemplates.RegisterSkill<TSkill>(templates, id, path, configure);
    }

    // A kill explosion: a still piece that grows and ends in a third of a second, hitting through its growing hit box.
    private static string RegisterExplosion(TemplateRegistry templates, string path, Color color)
    {
        templates.Register(path, () =>
        {
            var blast = SkillPieceBuilder.Piece<ProjectileSkill112_explode>("Blast", new Color(color.r, color.g, color.b, 0.55f), 180f, 0f, order: 18);
            blast.AllowMove = false;
            // The piece hides itself when this scaling is over, so 0.35 seconds is both the growth
            // time and the blast's lifetime.
            blast.ScaleTime = 0.35f;
            blast.HideAfterScale = true;
            var box = SkillPieceBuilder.Child(blast.gameObject, "Hitbox");
            box.layer = (int)GameLayers.Attack;
            var circle = box.AddComponent<CircleCollider2D>();
            // Matches the 180 pixel picture: 2 × 0.9 = 1.8 units. As a child of the blast, the
            // circle grows along with it.
            circle.radius = 0.9f;
            circle.isTrigger = true;
            var hitbox = box.AddComponent<ProjectileSkill112_explode_hitbox>();
            hitbox.AllowMove = false;
            hitbox.IsHideOnOutScreen = false;
            box.SetActive(false);
            blast._hitbox = hitbox;
            return blast.gameObject;
        });
        // Hands the path back so that the caller can load the blast without building the name a
        // second time.
        return path;
    }

    /// <summary>A lightning chain of skill <paramref name="id"/>: the chain, its bolts drawn as lines with a hit box at their end, and their ground flash.</summary>
    public static void RegisterChain<TSkill, TChain, TBolt, THitbox>(TemplateRegistry templates, int id, Color color)
        where TSkill : SkillBaseController, new() where TChain : ProjectileSkill117, new()
        where TBolt : ProjectileSkill117_Lightining, new() where THitbox : AttackBaseController, new()
    {
        // The other two paths are derived from the id as well, so one call with a new id registers
        // a full set that does not overlap another chain's.
        string prefix = ProjectileTemplates.Projectile(id);
        string groundPath = ProjectileTemplates.FxPrefix + "ProjectileSkill" + id + "_Ground";
        // The 40 pixel sprite runs from scale 0.5 to 1.4 in 0.2 seconds, which is about 20 to 56
        // pixels across.
        templates.Register(groundPath, () => Flash("Bolt" + id + "Ground", color, 0.2f, 0.5f, 1.4f));
        string boltPath = prefix + "_Lightining";
        templates.Register(boltPath, () =>
        {
            // The root is transparent, as with the beam: the line and the start marker are the
            // visible bolt.
            var bolt = SkillPieceBuilder.Piece<TBolt>("Bolt" + id, new Color(color.r, color.g, color.b, 0f), 4f, 0f, order: 22);
            bolt.AllowMove = false;
            var line = bolt.gameObject.AddComponent<LineRenderer>();
            line.startWidth = 0.12f;
            line.endWidth = 0.06f;
            line.startColor = new Color(1f, 1f, 1f, 0.95f);
            line.endColor = color;
            line.sortingOrder = 22;
            bolt._lineRenderer = line;
            bolt._startObj = SkillPieceBuilder.Image(bolt.gameObject, "Start", color, 18f, 18f, 23).gameObject;
            var box = SkillPieceBuilder.Child(bolt.gameObject, "Hitbox");
            box.layer = (int)GameLayers.Attack;
            var circle = box.AddComponent<CircleCollider2D>();
            circle.radius = 0.45f;
            circle.isTrigger = true;
            var hitbox = box.AddComponent<THitbox>();
            hitbox.AllowMove = false;
            hitbox.IsHideOnOutScreen = false;
            box.SetActive(false);
            // The field takes the hit box's controller, not its GameObject, though the box also
            // serves as the bolt's end point.
            bolt._endObj = hitbox;
            bolt._hitToGroundFx = templates.Load(groundPath);
            return bolt.gameObject;
        });
        templates.Register(prefix, () =>
        {
            var chain = SkillPieceBuilder.Piece<TChain>("Chain" + id, new Color(color.r, color.g, color.b, 0f), 4f, 0f);
            chain.AllowMove = false;
            // The chain draws nothing itself. It holds the bolt template, which in turn holds the
            // ground flash.
            chain._lightningObjectTemplate = templates.Load(boltPath);
            return chain.gameObject;
        });
        ProjectileTemplates.RegisterSkill<TSkill>(templates, id, prefix);
    }

    /// <summary>
    /// A look without collider or attack controller, so it cannot hit. It ends through
    /// SelfHidingEffect after the given seconds.
    /// </summary>
    private static GameObject Flash(string name, Color color, float seconds, float from, float to)
    {
        var root = new GameObject(name);
        var renderer = root.AddComponent<Engine.Rendering.SpriteRenderer>();
        renderer.sprite = Engine.Graphics.Sprite.Placeholder(name, 40, 40);
        // The caller's alpha is dropped in favour of a fixed 0.8.
        renderer.color = new Color(color.r, color.g, color.b, 0.8f);
        renderer.sortingOrder = 21;
        var fx = root.AddComponent<SelfHidingEffect>();
        fx.Seconds = seconds;
        fx.StartScale = from;
        fx.EndScale = to;
        return root;
    }
}
