using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Game.Battle;
using Game.Battle.Movement;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;
using Transform = Engine.Transforms.Transform;

namespace Game.Bench;

/// <summary>
/// The crowd of a battle frame until the real enemies join the benchmark: bodies on the character layer, tagged
/// "Enemy", kept in flat arrays that the game's crowd step walks towards the hero each frame.
/// </summary>
/// <remarks>
/// The arrays are made once at their full size; a frame only reads the hero, runs the step and writes transforms back.
/// Each body heads for its own place in a packed disc round the hero (a sunflower spiral a body apart), as a crowd
/// held by the jam rule stands: without it every body would end on the hero and touch every other.
/// </remarks>
public sealed class BattleCrowdStandIn : Behaviour
{
    public const float BodyRadius = 0.4f;

    [NonSerialized] private Transform[] _bodies = Array.Empty<Transform>();
    [NonSerialized] private MovementJob _job;
    [NonSerialized] private Vector3[] _places = Array.Empty<Vector3>();

    public const float Spacing = 0.85f;

    public int Count => _bodies.Length;

    /// <summary>Places <paramref name="count"/> bodies on rings 6 to 30 units round the hero.</summary>
    public void Spawn(int count, Vector3 hero)
    {
        _bodies = new Transform[count];
        _places = new Vector3[count];
        float golden = MathF.PI * (3f - MathF.Sqrt(5f));
        _job = new MovementJob
        {
            ThisPos = new Vector3[count], MoveSpeed = new float[count], Target = new Vector3[count], CanMove = new bool[count],
        };
        var random = new System.Random(7);
        for (int i = 0; i < count; i++)
        {
            float angle = (float)(random.NextDouble() * MathF.Tau);
            float distance = 6f + (float)random.NextDouble() * 24f;
            var at = hero + new Vector3(MathF.Cos(angle) * distance, MathF.Sin(angle) * distance, 0f);
            var body = new GameObject("Enemy") { tag = "Enemy", layer = (int)GameLayers.Character };
            var collider = body.AddComponent<CircleCollider2D>();
            collider.radius = BodyRadius;
            collider.isTrigger = true;
            body.transform.position = at;
            _bodies[i] = body.transform;
            _job.ThisPos[i] = at;
            _job.MoveSpeed[i] = 1.5f + (float)random.NextDouble();
            _job.CanMove[i] = true;
            float ring = 1.2f + Spacing * 0.55f * MathF.Sqrt(i);
            _places[i] = new Vector3(MathF.Cos(i * golden) * ring, MathF.Sin(i * golden) * ring, 0f);
        }
    }

    protected override void Update() => Step(EngineTime.deltaTime);

    /// <summary>One crowd step: every body heads for the hero, then its transform takes its new place.</summary>
    public void Step(float deltaSeconds)
    {
        var hero = BattleManager.PlayerTransform;
        if (hero == null) return;
        var target = hero.position;
        var targets = _job.Target;
        for (int i = 0; i < targets.Length; i++) targets[i] = target + _places[i];
        _job.DeltaTime = deltaSeconds;
        _job.Run(_bodies.Length);
        var positions = _job.ThisPos;
        for (int i = 0; i < _bodies.Length; i++) _bodies[i].position = positions[i];
    }

    /// <summary>A body's place, for work that aims at the crowd.</summary>
    public Vector3 PositionOf(int index) => _job.ThisPos[index];
}
