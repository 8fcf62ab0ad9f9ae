/*
 * Builds the passives' visuals in code and registers each builder under the path its template is
 * loaded by. Register passes the builder methods on without calling them, so it creates no objects
 * itself. Plain looks are a ring on an empty object, while blasts add a trigger circle and an
 * attack controller that the showing passive must supply with attack data.
 */
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Game.Battle.Fx;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives.Battle;

/// <summary>Placeholder looks of the passives' visuals: the shield bubble and its blast, the kill blast, the magnet flash and the guard shield.</summary>
/// <remarks>Every visual but the bubble hides itself; the bubble lasts as long as its shield, and its passive hides it.</remarks>
public static class PassiveTemplates
{
    public const string KillExplodePath = "Prefabs/Fx/BattleExplodeWhenEnemyDie";
    public const string PowerMagnetPath = "Prefabs/Fx/BattlePowerMagnet";
    public const float ShieldBlastRadius = 3f;
    /// <summary>
    /// Reach at scale 1. The hitbox grows up to that scale, so at half scale its circle and ring
    /// both reach 0.75.
    /// </summary>
    public const float KillBlastRadius = 1.5f;

    private static readonly Color ShieldColor = new(0.45f, 0.8f, 1f, 0.8f);
    private static readonly Color BlastColor = new(1f, 0.85f, 0.4f, 0.9f);
    private static readonly Color KillBlastColor = new(1f, 0.45f, 0.2f, 0.9f);
    private static readonly Color MagnetColor = new(0.7f, 0.5f, 1f, 0.9f);
    private static readonly Color GuardShieldColor = new(1f, 0.9f, 0.45f, 0.85f);

    public static void Register(TemplateRegistry templates)
    {
        templates.Register(Passive101.ShieldTemplatePath, BuildShield);
        templates.Register(Passive101.ExplodeTemplatePath, BuildShieldBlast);
        templates.Register(KillExplodePath, BuildKillBlast);
        templates.Register(PowerMagnetPath, BuildMagnet);
        templates.Register(LevelProgress.Passive217.ShieldTemplatePath, BuildGuardShield);
    }

    private static GameObject BuildShield()
    {
        var root = new GameObject("Passive101");
        Ring(root, ShieldColor, 0.12f, 0.9f);
        return root;
    }

    /// <summary>
    /// Circle and ring share one radius, so the drawn edge matches the reach of the hit.
    /// </summary>
    private static GameObject BuildShieldBlast()
    {
        var root = AttackObject("Passive101_explode", ShieldBlastRadius);
        Ring(root, BlastColor, 0.2f, ShieldBlastRadius);
        var blast = root.AddComponent<Passive101_explode>();
        Still(blast);
        return root;
    }

    private static GameObject BuildKillBlast()
    {
        // The root gets no collider: only the child hitbox can touch enemies, and its growth
        // leaves the root's scale alone.
        var root = new GameObject("Passive111_explode") { layer = (int)GameLayers.Attack };
        var blast = root.AddComponent<Passive111_explode>();
        Still(blast);
        var hitboxObject = AttackObject("Passive111_explode_hitbox", KillBlastRadius);
        hitboxObject.transform.SetParent(root.transform, false);
        Ring(hitboxObject, KillBlastColor, 0.18f, KillBlastRadius);
        var hitbox = hitboxObject.AddComponent<Passive111_explode_hitbox>();
        Still(hitbox);
        // Stays off until the blast's SetMechanic has handed it the attack record; enabled
        // earlier, it would start growing without one.
        hitboxObject.SetActive(false);
        // Without this link the blast skips its hitbox in SetMechanic, so no ring would show and
        // nothing would be hit.
        blast._hitbox = hitbox;
        return root;
    }

    /// <summary>
    /// Only a ring is added here, with no timer, so whoever shows the look must also hide it.
    /// </summary>
    private static GameObject BuildGuardShield()
    {
        var root = new GameObject("Passive217");
        Ring(root, GuardShieldColor, 0.14f, 0.85f);
        return root;
    }

    private static GameObject BuildMagnet()
    {
        var root = new GameObject("BattlePowerMagnet");
        Ring(root, MagnetColor, 0.15f, 1.2f);
        var fx = root.AddComponent<SelfHidingEffect>();
        fx.Seconds = 0.6f;
        fx.StartScale = 0.4f;
        fx.EndScale = 1.4f;
        return root;
    }

    // A trigger circle on the attack layer.
    private static GameObject AttackObject(string name, float radius)
    {
        var root = new GameObject(name) { layer = (int)GameLayers.Attack };
        var circle = root.AddComponent<CircleCollider2D>();
        circle.radius = radius;
        circle.isTrigger = true;
        return root;
    }

    // Blasts stay where they are shown and do not end by leaving the view.
    private static void Still(AttackBaseController attack)
    {
        // Set per controller, which is why the kill blast's root and hitbox each need their own
        // call.
        attack.AllowMove = false;
        attack.IsHideOnOutScreen = false;
    }

    private static void Ring(GameObject root, Color color, float width, float radius) => FxRing.Add(root, color, width, radius);
}
