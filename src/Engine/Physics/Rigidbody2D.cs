using System.Numerics;
using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;

namespace Engine.Physics;

/// <summary>Groups the colliders on its object and its children into one body; may be added at run time.</summary>
/// <remarks>
/// Nothing is simulated: the body type and mass are kept for the game to read. What a body changes is
/// who hears contacts: callbacks of its colliders also go to the body's object, and colliders of one
/// body never meet each other.
/// </remarks>
public sealed class Rigidbody2D : Component
{
    private const float MinimumMass = 0.0001f;

    [TemplateField] private RigidbodyType2D bodyTypeValue = RigidbodyType2D.Dynamic;
    [TemplateField] private float massValue = 1f;

    /// <summary>Dynamic or kinematic (stored for the game; nothing is simulated).</summary>
    public RigidbodyType2D bodyType
    {
        get => bodyTypeValue;
        set => bodyTypeValue = value;
    }

    /// <summary>Shorthand for <see cref="bodyType"/> being <see cref="RigidbodyType2D.Kinematic"/>.</summary>
    public bool isKinematic
    {
        get => bodyTypeValue == RigidbodyType2D.Kinematic;
        set => bodyTypeValue = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    /// <summary>Mass, stored only; values below 0.0001 (or not a number) are raised to it.</summary>
    public float mass
    {
        get => massValue;
        set
        {
            if (!(value >= MinimumMass) || !float.IsFinite(value))
            {
                Debug.LogWarning($"Rigidbody2D on '{name}': mass {value} is not a positive number; using {MinimumMass}.");
                value = float.IsPositiveInfinity(value) ? float.MaxValue : MinimumMass;
            }
            massValue = value;
        }
    }

    /// <summary>The body's world position in the plane.</summary>
    public Vector2 position
    {
        get
        {
            var p = transform.position;
            return new Vector2(p.X, p.Y);
        }
    }

    internal override void HandleActivated() => NotifyWorld();

    internal override void HandleDeactivated() => NotifyWorld();

    private static void NotifyWorld() => EngineContext.Current.Services.TryGet<PhysicsWorld>()?.BodiesChanged();
}
