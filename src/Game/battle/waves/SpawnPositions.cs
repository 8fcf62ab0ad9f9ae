using System.Numerics;
using Engine.Randomness;
using Engine.Rendering;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Waves;

/// <summary>Where enemies appear: viewport points in the bands just outside the camera, and their world points inside a bounded map.</summary>
public static class SpawnPositions
{
    public const float MinLeftSpace = -0.01f;
    public const float MinRightSpace = 1.01f;
    public const float MaxLeftSpace = -0.2f;
    public const float MaxRightSpace = 1.2f;

    /// <summary>World units per map cell of a wave's map size.</summary>
    public const float MapCellSize = BattleManager.MapCellSize;

    /// <summary>The viewport point of an appear type; z is minus the camera's z, so the world point lies on z = 0.</summary>
    /// <param name="mapSize">The wave's map size in cells, or null for an unbounded map: it picks the side of <c>Normal</c>.</param>
    public static Vector3 GetPositionOutCamera(EnemyAppearTypes appearType, float[]? mapSize, float cameraZ, RandomSource random)
    {
        var (x, y) = ViewportXY(appearType, mapSize, random);
        return new Vector3(x, y, -cameraZ);
    }

    /// <summary>The world point of an appear type; inside a bounded map the random types and <c>Normal</c> spread over the map's extent instead.</summary>
    public static Vector3 GetEnemyPos(EnemyAppearTypes appearType, float[]? mapSize, Camera? camera, RandomSource random)
    {
        float cameraZ = camera?.transform.position.Z ?? 0f;
        var viewport = GetPositionOutCamera(appearType, mapSize, cameraZ, random);
        var point = camera != null ? camera.ViewportToWorldPoint(viewport) : viewport;
        if (mapSize == null) return point;

        point.Z = 0f;
        float halfX = HalfExtent(mapSize, 0);
        float halfY = HalfExtent(mapSize, 1);
        bool width = mapSize.Length > 0 && mapSize[0] > 0f;
        bool height = mapSize.Length > 1 && mapSize[1] > 0f;
        switch (appearType)
        {
            case EnemyAppearTypes.Normal:
                if (width) point.X = random.Range(-halfX, halfX);
                if (height) point.Y = random.Range(-halfY, halfY);
                break;
            case EnemyAppearTypes.TopRandom or EnemyAppearTypes.BotRandom:
                if (width) point.X = random.Range(-halfX, halfX);
                break;
            case EnemyAppearTypes.LeftRandom or EnemyAppearTypes.RightRandom:
                if (height) point.Y = random.Range(-halfY, halfY);
                break;
        }
        return point;
    }

    /// <summary>Half the map's extent in world units along axis 0 (x) or 1 (y); 0 for an unbounded axis.</summary>
    public static float HalfExtent(float[]? mapSize, int axis) =>
        mapSize != null && axis < mapSize.Length ? mapSize[axis] * 0.5f * MapCellSize : 0f;

    private static (float X, float Y) ViewportXY(EnemyAppearTypes appearType, float[]? mapSize, RandomSource random)
    {
        switch (appearType)
        {
            case EnemyAppearTypes.Normal: return ViewportXY(NormalSide(mapSize, random), mapSize, random);
            case EnemyAppearTypes.TopLeft: return (MaxLeftSpace, MaxRightSpace);
            case EnemyAppearTypes.TopMid: return (0.5f, MaxRightSpace);
            case EnemyAppearTypes.TopRight: return (MaxRightSpace, MaxRightSpace);
            case EnemyAppearTypes.Right: return (MaxRightSpace, 0.5f);
            case EnemyAppearTypes.BotRight: return (MaxRightSpace, MaxLeftSpace);
            case EnemyAppearTypes.BotMid: return (0.5f, MaxLeftSpace);
            case EnemyAppearTypes.BotLeft: return (MaxLeftSpace, MaxLeftSpace);
            case EnemyAppearTypes.Left: return (MaxLeftSpace, 0.5f);
            case EnemyAppearTypes.TopRandom:
                return (random.Range(MinLeftSpace, MaxRightSpace), random.Range(MinRightSpace, MaxRightSpace));
            case EnemyAppearTypes.LeftRandom:
                return (random.Range(MaxLeftSpace, MinLeftSpace), random.Range(MaxLeftSpace, MaxRightSpace));
            case EnemyAppearTypes.RightRandom:
                return (random.Range(MinRightSpace, MaxRightSpace), random.Range(MaxLeftSpace, MaxRightSpace));
            case EnemyAppearTypes.BotRandom:
                return (random.Range(MaxLeftSpace, MaxRightSpace), random.Range(MaxLeftSpace, MinLeftSpace));
            default: return (0f, 0f);
        }
    }

    // A half roll first; an unbounded map then picks any of the four sides, a map with a width top or bottom,
    // one without a width left or right.
    private static EnemyAppearTypes NormalSide(float[]? mapSize, RandomSource random)
    {
        bool roll = random.Value <= 0.5f;
        if (mapSize == null)
            return random.Range(0, 4) switch
            {
                0 => EnemyAppearTypes.LeftRandom,
                1 => EnemyAppearTypes.BotRandom,
                2 => EnemyAppearTypes.RightRandom,
                _ => EnemyAppearTypes.TopRandom,
            };
        if (mapSize.Length > 0 && mapSize[0] > 0f) return roll ? EnemyAppearTypes.TopRandom : EnemyAppearTypes.BotRandom;
        return roll ? EnemyAppearTypes.LeftRandom : EnemyAppearTypes.RightRandom;
    }
}
