using Game.Data.Config.Features.HeroStarRank;

namespace Game.Data.Config.Checks;

/// <summary>Every hero climbs the same star ranks: the same star levels with the same level caps, so screens
/// that compare heroes rank by rank line up.</summary>
public sealed class StarRankShapeCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        var rows = DataManager.Get<HeroStarRankCollection>()?.dataGroups;
        if (rows == null || rows.Length < 2) return;
        string first = Shape(rows[0]);
        for (int i = 1; i < rows.Length; i++)
        {
            string shape = Shape(rows[i]);
            if (shape != first)
                report.Problem(CsvAssetDir.HeroStarRank, $"row {i + 1} (hero {rows[i].heroId})", "details",
                    $"ranks as {shape}; hero {rows[0].heroId} ranks as {first}, and every hero has one shape.");
        }
    }

    // Star level and the hero and skill level caps of each rank.
    private static string Shape(HeroStarRankModel row) =>
        string.Join(" ", (row.details ?? Array.Empty<HeroStarRankDetail>())
            .Select(d => $"{d.starLevel}:{d.maxHeroLevel}/{d.maxSkillLevel}"));
}
