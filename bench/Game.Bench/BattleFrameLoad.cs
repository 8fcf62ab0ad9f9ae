using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Game.Battle;
using static Game.Core.Util.EnumBase;

namespace Game.Bench;

/// <summary>
/// The rest of a busy battle frame: the hero walking a circle (so the ground and obstacles keep changing), target
/// searches into a reused buffer, and damage numbers over the crowd from the scene's pool.
/// </summary>
public sealed class BattleFrameLoad : Behaviour
{
    public const int QueriesPerFrame = 200;
    public const int QuerySlots = 30;
    public const float QueryRadius = 3f;
    public const int NumbersPerFrame = 8;
    public const float WalkRadius = 12f;
    public const float WalkDegreesPerSecond = 30f;

    public BattleCrowdStandIn? Crowd;

    [NonSerialized] private readonly Collider2D[] _hits = new Collider2D[QuerySlots];
    [NonSerialized] private float _angle;
    [NonSerialized] private int _next;

    /// <summary>Colliders found by the last frame's searches, so the work cannot be skipped.</summary>
    public int Found { get; private set; }

    protected override void Update()
    {
        var hero = BattleManager.PlayerTransform;
        var crowd = Crowd;
        if (hero == null || crowd == null || crowd.Count == 0) return;
        _angle += WalkDegreesPerSecond * Engine.Timing.Time.deltaTime * (MathF.PI / 180f);
        hero.position = new Vector3(MathF.Cos(_angle) * WalkRadius, MathF.Sin(_angle) * WalkRadius, 0f);

        int mask = 1 << (int)GameLayers.Character;
        int found = 0;
        for (int q = 0; q < QueriesPerFrame; q++)
        {
            var at = crowd.PositionOf(_next++ % crowd.Count);
            found += Physics2D.OverlapCircle(new Vector2(at.X, at.Y), QueryRadius, mask, _hits);
        }
        Found = found;

        for (int n = 0; n < NumbersPerFrame; n++)
        {
            var at = crowd.PositionOf(_next++ % crowd.Count);
            BattleManager.ShowDamage(-(n * 37.5f + 3f), at, n % 4 == 0 ? HealChangeTypes.CritDamage : HealChangeTypes.Normal);
        }
    }
}
