using Game.Data.Config.Characters.Heroes;

namespace Game.Data.Config.Checks;

/// <summary>Every hero needs a positive number of points to fill its ultimate.</summary>
/// <remarks>At 0 or below the ultimate would fire on the first point, or never stop firing.</remarks>
public sealed class UltimatePointsCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        foreach (var (_, hero, row) in TableRows.Of(DataManager.Get<HeroesCollection>(), static hero => $"hero {hero.id}"))
            if (hero.ultimatePoints <= 0)
                report.Problem(CsvAssetDir.Heroes, row, "ultimatePoints", $"is {hero.ultimatePoints}; a hero fills its ultimate with more than 0 points.");
    }
}
