using Game.Data.Config.Features.Shop;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// No duration pack row grants the package of the pack it activates: buying it already activates (or extends) that
/// pack, so the package would extend it a second time.
/// </summary>
public sealed class DurationPackRewardCheck : IDataCheck
{
    public const int FirstPackage = 10;
    public const int Packs = 5;

    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<DurationPackCollection>() is not { } table) return;
        var rows = table.dataGroups;
        for (int i = 0; i < rows.Length; i++)
        {
            var row = rows[i];
            if (row == null) continue;
            // A renewal row activates the pack that names it as its renewal.
            int pack = Array.Find(rows, r => r != null && r.id != row.id && r.renewPackId == row.id)?.id ?? row.id;
            if (pack < 1 || pack > Packs) continue;
            int own = FirstPackage + pack - 1;
            var rewards = row.rewards ?? Array.Empty<Rewards.PackRewards>();
            for (int r = 0; r < rewards.Length; r++)
                if (rewards[r] is { resType: ResourceTypes.Package } reward && reward.resId == own)
                    report.Problem(CsvAssetDir.DurationPack, $"row {i + 1} (pack {row.id})", $"rewards[{r}]", $"grants the package {own}, which activates the pack {pack} that this purchase activates already.");
        }
    }
}
