/*
 * Builds the battle heroes and their ring effects in code and registers a builder for each under a
 * template path. Register stores one builder per hero id; Build then assembles the object tree,
 * adds the controller and fills in its fields by hand. Build also loads the ring effects and the
 * direction arrow from the same registry, so those paths must be registered by the time a hero is
 * built.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Rendering.Lines;
using Engine.Rendering.Skeletal;
using Game.Data.Config;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Characters;

/// <summary>The heroes on the battle map, "Prefabs/Characters/Heroes/char_" + id: the skeletal figure, the body on the character layer, the pick-up circle and placeholder effects.</summary>
public static class HeroTemplates
{
    /// <summary>
    /// Register walks this list, so an id left out gets no hero path here even though Build would
    /// accept it.
    /// </summary>
    public static readonly IReadOnlyList<int> HeroIds = new[] { 1, 2, 3, 4, 5, 6, 16, 17, 19, 20, 21, 22, 26, 27, 28, 29 };
    public const string DieFxPath = "Prefabs/Fx/HeroDieFx";
    public const string LevelUpFxPath = "Prefabs/Fx/HeroLevelUpFx";
    public const string LevelUpImmortalFxPath = "Prefabs/Fx/HeroLevelUpImmortalFx";
    public const string HeroTag = "MainHero";
    public const float BodyRadius = 0.45f;
    /// <summary>
    /// Height of the health bar; the ultimate bar hangs 0.22 lower, at 2.03, which still clears the
    /// stun point at 1.9.
    /// </summary>
    public const float HealthBarHeight = 2.25f;
    public const float BarWidth = 1.2f;

    public static void Register(TemplateRegistry templates)
    {
        foreach (var id in HeroIds)
        {
            int heroId = id;
            templates.Register(BattleTemplateNames.Hero(heroId), () => Build(templates, heroId));
        }
        templates.Register(DieFxPath, () => Ring("HeroDieFx", new Color(0.9f, 0.2f, 0.2f, 0.9f), 0.9f));
        templates.Register(LevelUpFxPath, () => Ring("HeroLevelUpFx", new Color(1f, 0.9f, 0.3f, 0.9f), 1.1f));
        templates.Register(LevelUpImmortalFxPath, () => Ring("HeroLevelUpImmortalFx", new Color(0.5f, 0.85f, 1f, 0.7f), 1.3f));
    }

    /// <summary>The figure of <paramref name="heroId"/>: hero 17 on <see cref="Hero17Controller"/> with its shadow, every other on <see cref="PlayerController"/>.</summary>
    public static GameObject Build(TemplateRegistry templates, int heroId)
    {
        var root = new GameObject("char_" + heroId) { tag = HeroTag, layer = (int)GameLayers.Hero };
        // No body: the pick-up circle's touches stay its own and never count as contact with the hero.
        var body = root.AddComponent<CircleCollider2D>();
        body.radius = BodyRadius;
        root.AddComponent<SortingGroup>();

        // The circle needs a child of its own because an object has one layer: the root stays on
        // Hero while this one is on Magnet. Its local position is left at zero, so it is centred
        // on the hero.
        var magnet = new GameObject("Magnet") { layer = (int)GameLayers.Magnet };
        magnet.transform.SetParent(root.transform, false);
        var magnetRange = magnet.AddComponent<CircleCollider2D>();
        magnetRange.isTrigger = true;
        magnetRange.radius = 1f;

        var stunPos = new GameObject("StunPos");
        stunPos.transform.SetParent(root.transform, false);
        stunPos.transform.localPosition = new Vector3(0f, 1.9f, 0f);

        var figure = new GameObject("Skeleton");
        figure.transform.SetParent(root.transform, false);
        var skeleton = figure.AddComponent<SkeletonAnimation>();
        skeleton.SetData("hero_" + heroId);
        skeleton.AnimationName = "Idle";
        figure.AddComponent<CharacterAnimEventController>();

        // Either branch puts exactly one PlayerController on the root, since Hero17Controller
        // derives from it; the shared fields below are therefore set the same way for all heroes.
        var hero = heroId == Hero17Controller.HeroId ? AddShadowedHero(root, heroId) : root.AddComponent<PlayerController>();
        hero.CharacterId = heroId;
        hero.AnimType = AnimTypes.Skeletal;
        hero.SkeletonAnim = skeleton;
        hero.SortGroup = root.GetComponent<SortingGroup>();
        hero._magnetRange = magnetRange;
        hero.DieFx = templates.Load(DieFxPath);
        hero._levelUpFx = templates.Load(LevelUpFxPath);
        hero._levelUpImmotalFx = templates.Load(LevelUpImmortalFxPath);
        hero._arrowFocusEnemy = templates.Load(Fx.BattleFxTemplates.CharacterDirectionArrow);
        Hud.Bars.CharacterBarTemplate.AttachHealthBar(hero, HealthBarHeight, BarWidth, Hud.Bars.CharacterBarTemplate.HeroHealth);
        Hud.Bars.CharacterBarTemplate.AttachUltimateBar(hero, HealthBarHeight - 0.22f, BarWidth);
        return root;
    }

    // The shadow stands a little behind the hero, drawn under it, switched off until the hero's ultimate shows it.
    private static Hero17Controller AddShadowedHero(GameObject root, int heroId)
    {
        var shadow = new GameObject("Shadow");
        shadow.transform.SetParent(root.transform, false);
        // Only the distance of 0.45 lasts: UpdateDirection keeps the absolute x and picks the sign
        // by facing, giving 0.45 when the hero looks left and -0.45 when it looks right. The
        // height of 0.1 is kept.
        shadow.transform.localPosition = new Vector3(0.45f, 0.1f, 0f);
        var skeleton = shadow.AddComponent<SkeletonAnimation>();
        skeleton.SetData("hero_" + heroId);
        skeleton.AnimationName = "Idle";
        skeleton.sortingOrder = -1;
        shadow.SetActive(false);
        var hero = root.AddComponent<Hero17Controller>();
        hero._shadowSkeleton = skeleton;
        // Start overwrites the tint's alpha with this opacity, so the 1 in the colour below does
        // not make the shadow solid.
        hero._shadowOpacity = 0.45f;
        hero._shadowColor = new Color(0.3f, 0.2f, 0.45f, 1f);
        return hero;
    }

    private static GameObject Ring(string name, Color color, float radius)
    {
        var root = new GameObject(name);
        var ring = root.AddComponent<LineRenderer>();
        // Points are relative to the ring's object, so the circle moves along with it.
        ring.useWorldSpace = false;
        ring.loop = true;
        ring.startColor = ring.endColor = color;
        ring.widthMultiplier = 0.12f;
        const int points = 24;
        ring.positionCount = points;
        for (int i = 0; i < points; i++)
        {
            // Steps are a 24th of a turn, 15 degrees: point 0 lies at (radius, 0) and point 6 at
            // (0, radius). The last point stops at 345 degrees because loop draws the closing
            // segment.
            float angle = MathF.Tau * i / points;
            ring.SetPosition(i, new Vector3(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius, 0f));
        }
        return root;
    }
}
