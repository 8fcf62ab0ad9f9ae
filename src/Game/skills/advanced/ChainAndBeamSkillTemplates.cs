using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering.Lines;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Advanced;

/// <summary>The templates of the lightning chains (117, 118), drawn procedurally: the chain, its bolt with line, start marker, end hit box and ground flash.</summary>
public static class ChainAndBeamSkillTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        RegisterChain<Skill117, ProjectileSkill117, ProjectileSkill117_Lightining, ProjectileSkill117_Lightining_Hitbox>(templates, 117,
            new Color(0.55f, 0.8f, 1f));
        RegisterChain<Skill118, ProjectileSkill118, ProjectileSkill118_Lightining, ProjectileSkill118_Lightining_Hitbox>(templates, 118,
            new Color(0.85f, 0.6f, 1f));
    }

    private static void RegisterChain<TSkill, TChain, TBolt, THitbox>(TemplateRegistry templates, int id, Color color)
        where TSkill : SkillBaseController, new() where TChain : ProjectileSkill117, new()
        where TBolt : ProjectileSkill117_Lightining, new() where THitbox : ProjectileSkill117_Lightining_Hitbox, new()
    {
        string prefix = ProjectileTemplates.Projectile(id);
        string groundPath = ProjectileTemplates.FxPrefix + "ProjectileSkill" + id + "_Ground";
        templates.Register(groundPath, () => Flash("Bolt" + id + "Ground", color, 0.2f, 0.5f, 1.4f));
        string boltPath = prefix + "_Lightining";
        templates.Register(boltPath, () =>
        {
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
            bolt._endObj = hitbox;
            bolt._hitToGroundFx = templates.Load(groundPath);
            return bolt.gameObject;
        });
        templates.Register(prefix, () =>
        {
            var chain = SkillPieceBuilder.Piece<TChain>("Chain" + id, new Color(color.r, color.g, color.b, 0f), 4f, 0f);
            chain.AllowMove = false;
            chain._lightningObjectTemplate = templates.Load(boltPath);
            return chain.gameObject;
        });
        ProjectileTemplates.RegisterSkill<TSkill>(templates, id, prefix);
    }

    private static GameObject Flash(string name, Color color, float seconds, float from, float to)
    {
        var root = new GameObject(name);
        var renderer = root.AddComponent<Engine.Rendering.SpriteRenderer>();
        renderer.sprite = Engine.Graphics.Sprite.Placeholder(name, 40, 40);
        renderer.color = new Color(color.r, color.g, color.b, 0.8f);
        renderer.sortingOrder = 21;
        var fx = root.AddComponent<SelfHidingEffect>();
        fx.Seconds = seconds;
        fx.StartScale = from;
        fx.EndScale = to;
        return root;
    }
}
