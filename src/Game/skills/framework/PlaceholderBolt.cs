using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.Rendering;
using Game.Battle.Characters;

namespace Game.Skills.Framework;

/// <summary>The shot of a skill that has no projectile of its own: flies to its target in <see cref="FlightSeconds"/> and hits it.</summary>
/// <remarks>A pooled object: it resets in its enable hook and goes back to its pool by hiding itself.</remarks>
public sealed class PlaceholderBolt : Behaviour
{
    public const string TemplatePath = "Prefabs/Skills/Projectiles/PlaceholderBolt";
    public const float FlightSeconds = 0.2f;

    [NonSerialized] private ICharacterBase? target;
    [NonSerialized] private IAttackData? attack;
    [NonSerialized] private Vector3 start;
    [NonSerialized] private float elapsed;

    /// <summary>The bolt's template, registered on first use when the game has not registered one.</summary>
    public static GameObject Template()
    {
        var registry = TemplateRegistry.Current;
        if (!registry.Contains(TemplatePath)) registry.Register(TemplatePath, Build);
        return registry.Load(TemplatePath)!;
    }

    private static GameObject Build()
    {
        var root = new GameObject("PlaceholderBolt");
        var renderer = root.AddComponent<SpriteRenderer>();
        renderer.sprite = Sprite.Placeholder("PlaceholderBolt", 24, 24);
        root.transform.localScale = new Vector3(0.3f, 0.3f, 1f);
        root.AddComponent<PlaceholderBolt>();
        return root;
    }

    protected override void OnEnable()
    {
        target = null;
        attack = null;
        elapsed = 0f;
    }

    /// <summary>Sends the bolt from where it stands at the target, carrying the skill's shared attack record.</summary>
    public void Fire(ICharacterBase to, IAttackData record)
    {
        target = to;
        attack = record;
        start = transform.position;
        elapsed = 0f;
    }

    protected override void Update()
    {
        if (target == null || attack == null) return;
        elapsed += Engine.Timing.Time.deltaTime;
        var end = target.GetTransform().position;
        if (elapsed < FlightSeconds)
        {
            transform.position = Vector3.Lerp(start, end, elapsed / FlightSeconds);
            return;
        }
        transform.position = end;
        var hit = target;
        var record = attack;
        target = null;
        attack = null;
        if (hit.States.Live) hit.TakeDamage(record);
        gameObject.SetActive(false);
    }
}
