using Game.Data.Config.GamePlay;

namespace Game.Data.Config.Checks;

/// <summary>
/// The obstacle rule places obstacles round the hero: a spawn circle of some size, a whole, non-negative count, a
/// non-negative spacing, and a hiding distance beyond the circle, or obstacles placed on its rim would hide at once.
/// </summary>
public sealed class MapObstacleCheck : IDataCheck
{
    public const string Table = "Collection/GamePlay/MapObstacle";

    public void Run(DataCheckReport report)
    {
        var rule = DataManager.Get<MapObstacleCollection>()?.GetData();
        if (rule == null) return;
        if (!(rule.spawnRadius > 0f))
            report.Problem(Table, "row 1", "spawnRadius", $"is {rule.spawnRadius}; obstacles are placed in a circle of some size round the hero.");
        if (!(rule.numberObject >= 0f) || rule.numberObject != MathF.Floor(rule.numberObject))
            report.Problem(Table, "row 1", "numberObject", $"is {rule.numberObject}; it counts obstacles, a whole number from 0.");
        if (!(rule.minRange2Object >= 0f))
            report.Problem(Table, "row 1", "minRange2Object", $"is {rule.minRange2Object}; the spacing of two obstacles is 0 or more.");
        if (!(rule.maxRangeHide > rule.spawnRadius))
            report.Problem(Table, "row 1", "maxRangeHide", $"is {rule.maxRangeHide}, not beyond spawnRadius {rule.spawnRadius}; obstacles placed on the spawn circle would hide at once.");
    }
}
