/*
 * Each enabled agent lists itself in a registry shared through HostServices and takes itself out
 * when disabled, so the list holds the enabled agents. Every frame an agent scans that list,
 * averages what its neighbours give, weights the three averages into a desired velocity and eases
 * its own velocity towards it before moving. Agents read each other's live position and velocity,
 * so one that stepped earlier in the frame is seen already moved. The scan makes the total cost
 * grow with the square of the number of agents.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Game.Core.Services;
using EngineTime = Engine.Timing.Time;
using GameRandom = Engine.Randomness.Random;

namespace Game.Battle.Enemies;

/// <summary>Steers its object by the three flocking rules (keep apart, match heading, stay together) among the agents within
/// <see cref="NeighbourRadius"/>, itself included.</summary>
/// <remarks>No battle code adds it: it acts only where a template carries it, with that template's speed and weights.</remarks>
public sealed class EnemyAgent : Behaviour
{
    public const float NeighbourRadius = 3f;

    // Template state
    public float maxSpeed;
    public float cohesionWeight;
    public float alignmentWeight;
    public float separationWeight;
    public float damping = 0.1f;

    [NonSerialized] public Vector2 velocity;
    [NonSerialized] public Vector2 desiredVelocity;
    /// <summary>
    /// SmoothDamp's running rate of change; it must last between frames, or the easing would
    /// restart on each one.
    /// </summary>
    [NonSerialized] private Vector2 velocityChange;
    [NonSerialized] private readonly List<EnemyAgent> nearbyAgents = new();

    private static List<EnemyAgent> Active => HostServices.State<Registry>().Agents;

    /// <summary>The agents counted as neighbours on the last step, this one included.</summary>
    public IReadOnlyList<EnemyAgent> NearbyAgents => nearbyAgents;

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);

    protected override void Start()
    {
        float angle = GameRandom.Range(0f, MathF.Tau);
        // The square root spreads the vectors evenly over the disc: a draw of 0.25 gives length
        // 0.5, and the half-radius disc holds a quarter of the area.
        float length = MathF.Sqrt(GameRandom.Range(0f, 1f));
        desiredVelocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (length * maxSpeed);
    }

    protected override void Update()
    {
        var own = Flat(transform.position);
        nearbyAgents.Clear();
        var all = Active;
        for (int i = 0; i < all.Count; i++)
            if (Vector2.Distance(Flat(all[i].transform.position), own) < NeighbourRadius) nearbyAgents.Add(all[i]);

        Vector2 separation = Vector2.Zero, alignment = Vector2.Zero, centre = Vector2.Zero;
        foreach (var other in nearbyAgents)
        {
            var p = Flat(other.transform.position);
            separation += own - p;
            alignment += other.velocity;
            centre += p;
        }
        // The agent counts too, adding nothing to separation but its own velocity to alignment.
        // With itself at (0,0) and one neighbour at (2,0), count is 2, separation (-1,0) and
        // cohesion (1,0).
        int count = nearbyAgents.Count;
        var cohesion = Vector2.Zero;
        if (count > 0)
        {
            separation /= count;
            alignment /= count;
            cohesion = centre / count - own;
        }
        desiredVelocity = cohesion * cohesionWeight + alignment * alignmentWeight + separation * separationWeight;
        float dt = EngineTime.deltaTime;
        velocity = Mathf.SmoothDamp(velocity, desiredVelocity, ref velocityChange, damping, float.PositiveInfinity, dt);
        var position = transform.position;
        // Flocking is planar, so Z is carried over unchanged.
        transform.position = new Vector3(position.X + velocity.X * dt, position.Y + velocity.Y * dt, position.Z);
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    private sealed class Registry
    {
        public readonly List<EnemyAgent> Agents = new();
    }
}
