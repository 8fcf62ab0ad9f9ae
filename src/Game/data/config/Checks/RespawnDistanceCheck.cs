using Game.Data.Config.General;

namespace Game.Data.Config.Checks;

/// <summary>
/// Enemies left behind are brought back only from beyond the spawn bands: each renew distance lies past the bands'
/// far corner at the largest camera height the battle uses, or enemies would pop up on screen.
/// </summary>
public sealed class RespawnDistanceCheck : IDataCheck
{
    /// <summary>The battle camera's height (half the view's height in world units) before any phase changes it.</summary>
    public const float SceneCameraHeight = 5f;

    /// <summary>The portrait window's width over its height.</summary>
    public const float Aspect = 9f / 16f;

    /// <summary>How far out the spawn bands reach from the view's centre, as a share of the view's size.</summary>
    public const float OuterBand = 0.7f;

    public void Run(DataCheckReport report)
    {
        var table = DataManager.Get<BattleConfigCollection>();
        if (table == null) return;
        var config = table.GetData();
        float normal = SceneCameraHeight, rush = SceneCameraHeight;
        foreach (var (_, _, _, phase) in SpawnPlans.Phases()) normal = MathF.Max(normal, phase.cameraHeigh);
        foreach (var (_, _, phase) in SpawnPlans.CoinRushPhases()) rush = MathF.Max(rush, phase.cameraHeigh);
        Compare(config.respawnEnemySpaceNormal, normal, "respawnEnemySpaceNormal", "a wave", report);
        Compare(config.respawnEnemySpaceCoinRush, rush, "respawnEnemySpaceCoinRush", "the coin rush", report);
    }

    /// <summary>The distance from the view's centre to the spawn bands' far corner at camera height <paramref name="height"/>.</summary>
    public static float FarCorner(float height)
    {
        float halfHeight = OuterBand * 2f * height;
        float halfWidth = halfHeight * Aspect;
        return MathF.Sqrt(halfHeight * halfHeight + halfWidth * halfWidth);
    }

    private static void Compare(float distance, float height, string field, string where, DataCheckReport report)
    {
        float corner = FarCorner(height);
        if (distance <= corner)
            report.Problem(CsvAssetDir.BattleConfig, "row 1", field,
                $"is {distance}, within the spawn bands' far corner ({corner:0.#}) at {where}'s largest camera height {height}.");
    }
}
