using System.Globalization;
using Game.Data.Config.Features.LuckSpin;
using Game.Data.Config.Features.Shop;
using Game.Data.Rewards;

namespace Game.Data.Config.Checks;

/// <summary>
/// The lucky spin's tables fit its rules: the pack table holds the x2 row (sold by the store, first stage IAP) and the
/// fill row; every ladder row has its own id, minutes of 0 or more and a limit of 1 or more; every wheel has a prize of weight above 0 and none below.
/// </summary>
public sealed class LuckySpinTableCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<LuckySpinPackCollection>() is { } packs)
        {
            var rows = packs.GetPacks();
            if (rows.Length < 2)
                report.Problem(CsvAssetDir.LuckySpinPack, "", "id", $"has {Number(rows.Length)} rows; the x2 pack (row 1) and the fill pack (row 2) are needed.");
            if (rows.Length > 0 && rows[0] is { } x2 && (x2.purchaseList is not { Length: > 0 } stages || stages[0].purchaseType != PurchaseType.IAP))
                report.Problem(CsvAssetDir.LuckySpinPack, $"row 1 (pack {Number(x2.id)})", "purchase_type", "is not IAP; the x2 pack is sold by the store only.");
        }
        if (DataManager.Get<LuckySpinOnlineRewardCollection>() is { } ladder)
        {
            var ids = new HashSet<int>();
            foreach (var row in ladder.GetAll())
            {
                string where = $"ladder row {Number(row.id)}";
                if (!ids.Add(row.id)) report.Problem(CsvAssetDir.LuckySpinOnlineReward, where, "id", "repeats an id; claims are counted per id.");
                if (row.minutes < 0) report.Problem(CsvAssetDir.LuckySpinOnlineReward, where, "minutes", "is below 0.");
                if (row.limit < 1) report.Problem(CsvAssetDir.LuckySpinOnlineReward, where, "limit", "is below 1; the row could never pay.");
            }
        }
        if (DataManager.Get<LuckySpinCollection>() is { } wheels)
        {
            for (int position = 0; position < wheels.dataGroups.Length; position++)
            {
                var prizes = wheels.dataGroups[position].details ?? Array.Empty<LuckySpinDetailModel>();
                bool weighted = false;
                foreach (var prize in prizes)
                {
                    if (prize == null) continue;
                    if (prize.rate < 0) report.Problem(CsvAssetDir.LuckySpin, $"wheel {Number(position)}", "rate", $"has the weight {prize.rate.ToString(CultureInfo.InvariantCulture)}, below 0.");
                    weighted |= prize.rate > 0;
                }
                if (!weighted) report.Problem(CsvAssetDir.LuckySpin, $"wheel {Number(position)}", "rate", "has no prize of weight above 0.");
            }
        }
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
