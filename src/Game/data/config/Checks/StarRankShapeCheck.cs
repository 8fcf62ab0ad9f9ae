using System.Globalization;
using Game.Data.Config.Features.HeroStarRank;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>Every hero climbs the same star ranks: star levels 0 to N-1 in order, six shards on every star but the terminal one,
/// which holds one; the same level caps, so screens that compare heroes rank by rank line up; shards paid in the hero's own
/// star currency at prices of at least 0.</summary>
public sealed class StarRankShapeCheck : IDataCheck
{
    public const int ShardsPerStar = 6;

    public void Run(DataCheckReport report)
    {
        var rows = DataManager.Get<HeroStarRankCollection>()?.dataGroups;
        if (rows == null || rows.Length == 0) return;
        string first = Shape(rows[0]);
        for (int i = 0; i < rows.Length; i++)
        {
            var row = rows[i];
            string where = $"row {Text(i + 1)} (hero {Text(row.heroId)})";
            if (i > 0 && Shape(row) is var shape && shape != first)
                report.Problem(CsvAssetDir.HeroStarRank, where, "details", $"ranks as {shape}; hero {Text(rows[0].heroId)} ranks as {first}, and every hero has one shape.");
            int fragment = (int)MoneyTypes.HeroFragment1 + row.heroId - 1;
            if (row.priceId != fragment)
                report.Problem(CsvAssetDir.HeroStarRank, where, "priceId", $"is {Text(row.priceId)}; the hero's star currency is {Text(fragment)}.");
            var details = row.details ?? [];
            for (int s = 0; s < details.Length; s++)
            {
                var star = details[s];
                if (star.starLevel != s)
                    report.Problem(CsvAssetDir.HeroStarRank, where, $"details[{Text(s)}].starLevel", $"is {Text(star.starLevel)}; star entries run 0, 1, 2, … in order.");
                int wanted = s == details.Length - 1 ? 1 : ShardsPerStar;
                int held = star.shardDetails?.Length ?? 0;
                if (held != wanted)
                    report.Problem(CsvAssetDir.HeroStarRank, where, $"details[{Text(s)}].shardDetails",
                        $"holds {Text(held)} shards; every star holds {Text(ShardsPerStar)}, the last one 1 (it marks the top rank).");
                foreach (var shard in star.shardDetails ?? [])
                    if (shard.priceValue < 0)
                        report.Problem(CsvAssetDir.HeroStarRank, where, $"details[{Text(s)}].shardDetails", $"prices shard {Text(shard.shardLevel)} below 0.");
            }
        }
    }

    // Star level, the hero and skill level caps and the shard count of each rank.
    private static string Shape(HeroStarRankModel row) =>
        string.Join(" ", (row.details ?? Array.Empty<HeroStarRankDetail>())
            .Select(d => $"{d.starLevel}:{d.maxHeroLevel}/{d.maxSkillLevel}x{d.shardDetails?.Length ?? 0}"));

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
