using System.Numerics;
using Engine.Objects;
using Game.Core.Objects;
using GameRandom = Engine.Randomness.Random;

namespace Game.Battle.Drops;

/// <summary>Scatters a strong enemy's loot around where it died.</summary>
public sealed class ItemDropManager
{
    private readonly float spawnRadius;

    /// <param name="spawnRadius">How far from the start an item may land, in world units.</param>
    public ItemDropManager(float spawnRadius) => this.spawnRadius = spawnRadius;

    /// <summary>Shows one item from the pool at a random point within the radius of <paramref name="start"/> (the height is kept).</summary>
    public GameObject SpawnObject(Vector3 start, GameObject template)
    {
        var offset = InsideUnitCircle() * spawnRadius;
        return PoolingManager.Instance.Show(template, new Vector3(start.X + offset.X, start.Y + offset.Y, start.Z));
    }

    private static Vector2 InsideUnitCircle()
    {
        float angle = GameRandom.Range(0f, MathF.Tau);
        float length = MathF.Sqrt(GameRandom.Range(0f, 1f));
        return new Vector2(MathF.Cos(angle) * length, MathF.Sin(angle) * length);
    }
}
