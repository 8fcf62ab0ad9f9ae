using Game.Data.Config.Characters.Heroes;

namespace Game.Data.Config.Checks;

/// <summary>Every hero needs a positive number of points to fill its ultimate.</summary>
/// <remarks>At 0 or below the ultimate would fire on the first point, or never stop firing.</remarks>
public sealed class UltimatePointsCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<HeroesCollection>() is not { } heroes) return;
        for (int i = 0; i < heroes.dataGroups.Length; i++)
            if (heroes.dataGroups[i].ultimatePoints <= 0)
                report.Problem(CsvAssetDir.Heroes, $"row {i + 1} (hero {heroes.dataGroups[i].id})", "ultimatePoints",
                    $"is {heroes.dataGroups[i].ultimatePoints}; a hero fills its ultimate with more than 0 points.");
    }
}
