using Game.Data.Config.GamePlay.Campaign;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// Every coin rush can run past its table and pays in gold: one wave (the clock reads the first, the spawner the
/// last), two or more phases closing at rising kill counts, a time above zero, a coin worth gold, and drops that are
/// gold coins only, each with its count.
/// </summary>
public sealed class CoinRushShapeCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<NormalCoinRushCollection>() is { } normal) Check(CsvAssetDir.NormalCoinRush, normal.dataGroups, report);
        if (DataManager.Get<HardCoinRushCollection>() is { } hard) Check(CsvAssetDir.HardCoinRush, hard.dataGroups, report);
    }

    private static void Check(string table, CoinRushModel[]? rows, DataCheckReport report)
    {
        if (rows == null) return;
        foreach (var rush in rows)
        {
            if (rush == null) continue;
            string row = $"stage {rush.id}";
            if (rush.waves is not { Length: 1 } waves)
            {
                report.Problem(table, row, "waves", $"holds {rush.waves?.Length ?? 0} waves; a coin rush is one wave.");
                continue;
            }
            var wave = waves[0];
            if (wave.timeSurvival <= 0f) report.Problem(table, row, "timeSurvival", $"is {wave.timeSurvival}; a coin rush lasts some seconds.");
            if (wave.goldBase <= 0f) report.Problem(table, row, "goldBase", $"is {wave.goldBase}; a coin is worth some gold.");
            var phases = wave.phaseDetails ?? Array.Empty<CoinRushModelWaveDetails>();
            if (phases.Length < 2)
                report.Problem(table, row, "phaseDetails", $"holds {phases.Length} phases; the rush needs two to run past its table.");
            for (int p = 0; p < phases.Length; p++)
            {
                var phase = phases[p];
                string field = $"phaseDetails[{p}]";
                if (p > 0 && phase.numberEnd <= phases[p - 1].numberEnd)
                    report.Problem(table, row, field + ".numberEnd", $"is {phase.numberEnd}, not above the phase before ({phases[p - 1].numberEnd}); phases close at rising kill counts.");
                if ((phase.itemDrop?.Length ?? 0) != (phase.dropNumber?.Length ?? 0))
                    report.Problem(table, row, field + ".dropNumber", "has another length than itemDrop; each drop has its count.");
                if (phase.itemDrop != null)
                    foreach (var drop in phase.itemDrop)
                        if (drop is not (ItemDropTypes.Gold1 or ItemDropTypes.Gold2 or ItemDropTypes.Gold3))
                            report.Problem(table, row, field + ".itemDrop", $"drops {drop}; rush enemies drop only Gold1 to Gold3.");
            }
        }
    }
}
