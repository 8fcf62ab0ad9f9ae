/*
 * Builds the power-up container, its hit and break flashes and the effects shown on the hero, and
 * registers a builder for each under its path. Each effect starts as a plain ring: Flash adds a
 * component that plays and hides it, and Timed adds a controller that switches a hero state while
 * the effect is shown. The container's builder loads both flashes through the same registry, so
 * their paths must be registered before it runs.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Game.Battle.Fx;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.PowerUps;

/// <summary>The power-up container "powerup_battle", its hit and break flashes, and the timed power-up effects the general assets name.</summary>
public static class PowerUpTemplates
{
    public const string HitFxPath = "Prefabs/Fx/PowerUpHitFx";
    public const string BreakFxPath = "Prefabs/Fx/PowerUpBreakFx";
    public const string ShieldFxPath = "Prefabs/Fx/BattlePowerUpShieldFx";
    public const string IceFxPath = "Prefabs/Fx/BattlePowerIceFx";
    public const string RageFxPath = "Prefabs/Fx/BattlePowerRageFx";
    public const string GoldRushFxPath = "Prefabs/Fx/BattlePowerUpGoldRushFx";

    /// <summary>The container's trigger radius, in world units.</summary>
    public const float TriggerRadius = 0.6f;

    private static readonly Color Crate = new(0.62f, 0.42f, 0.22f, 1f);
    private static readonly Color Spark = new(1f, 0.9f, 0.45f, 1f);
    private static readonly Color ShieldColor = new(0.45f, 0.8f, 1f, 0.85f);
    private static readonly Color IceColor = new(0.6f, 0.9f, 1f, 1f);
    private static readonly Color RageColor = new(1f, 0.3f, 0.2f, 0.85f);
    private static readonly Color GoldColor = new(1f, 0.82f, 0.25f, 0.85f);

    public static void Register(TemplateRegistry templates)
    {
        templates.Register(PowerUpManager._powerUpNameTemplate, () => BuildContainer(templates));
        templates.Register(HitFxPath, () => Flash("PowerUpHitFx", Spark, 0.7f, 0.2f));
        templates.Register(BreakFxPath, () => Flash("PowerUpBreakFx", Spark, 1.2f, 0.4f));
        templates.Register(IceFxPath, () => Flash("BattlePowerIceFx", IceColor, 6f, 0.5f));
        templates.Register(ShieldFxPath, () => Timed<PowerUpShieldController>("BattlePowerUpShieldFx", ShieldColor, 1.1f));
        templates.Register(GoldRushFxPath, () => Timed<PowerUpGoldRushController>("BattlePowerUpGoldRushFx", GoldColor, 0.9f));
        // A bare ring, with neither a hiding component nor a timed controller: nothing built here
        // ends it or changes the hero.
        templates.Register(RageFxPath, () => Ring("BattlePowerRageFx", RageColor, 1f));
    }

    private static GameObject BuildContainer(TemplateRegistry templates)
    {
        var root = new GameObject(PowerUpManager._powerUpNameTemplate) { layer = (int)GameLayers.PowerUp };
        var trigger = root.AddComponent<CircleCollider2D>();
        trigger.isTrigger = true;
        trigger.radius = TriggerRadius;
        var crate = root.AddComponent<BodyShapeRenderer>();
        crate.Shape = BodyShapes.Disc;
        crate.BodyColor = Crate;
        // Slightly smaller than the 0.6 trigger, so contact counts 0.05 units before it reaches
        // the drawn edge.
        crate.Radius = 0.55f;
        // The three orders stack the parts: crate at -9, item picture at -8, preview at -7 on top.
        crate.sortingOrder = -9;
        var item = root.AddComponent<PowerUpItemController>();
        item.PowerUpImage = crate;
        item.ItemImage = Picture(root, "ItemImage", 0.8f, -8);
        // Starts hidden, so a fresh container shows only the smaller preview over the crate.
        item.ItemImage.enabled = false;
        item.ItemImagePreview = Picture(root, "ItemImagePreview", 0.45f, -7);
        item.HitedFx = templates.Load(HitFxPath);
        item.BreakFx = templates.Load(BreakFxPath);
        return root;
    }

    private static SpriteRenderer Picture(GameObject root, string name, float size, int order)
    {
        var go = new GameObject(name);
        // Passing false keeps the child's local placement, so the picture sits at the container's
        // centre wherever the container is.
        go.transform.SetParent(root.transform, false);
        go.transform.localScale = new Vector3(size, size, 1f);
        var picture = go.AddComponent<SpriteRenderer>();
        picture.sortingOrder = order;
        return picture;
    }

    private static GameObject Flash(string name, Color color, float radius, float seconds)
    {
        var root = Ring(name, color, radius);
        var fx = root.AddComponent<SelfHidingEffect>();
        fx.Seconds = seconds;
        // The scales work as factors on the caller's radius: the ice flash, with radius 6, grows
        // from 2.4 to 7.2.
        fx.StartScale = 0.4f;
        fx.EndScale = 1.2f;
        return root;
    }

    /// <summary>
    /// The constraint matters because the base controller supplies the lifetime: it hides the
    /// effect on the subclass's end event or when its seconds run out. No duration is set here, so
    /// the effect has no time limit until InitData is called on it.
    /// </summary>
    private static GameObject Timed<T>(string name, Color color, float radius) where T : PowerUpTimedEffectController, new()
    {
        var root = Ring(name, color, radius);
        root.AddComponent<T>();
        return root;
    }

    private static GameObject Ring(string name, Color color, float radius)
    {
        var root = new GameObject(name);
        FxRing.Add(root, color, 0.12f, radius);
        return root;
    }
}
