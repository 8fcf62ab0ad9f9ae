using Game.Data.Config.GamePlay;

namespace Game.Data.Config.Checks;

/// <summary>The power-up spawner keeps a placed pick-up inside its respawn range, can draw a power-up, and draws only power-ups with a row.</summary>
/// <remarks>A respawn range at or below the farthest placing distance would take a pick-up away at its first distance check.</remarks>
public sealed class PowerUpBattleCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        var data = DataManager.Get<PowerUpBattleCollection>()?.GetData();
        if (data == null) return;
        const string row = "row 1";
        if (data.respawnRange <= data.spawnRange + data.bonusRandomRange)
            report.Problem(CsvAssetDir.PowerUpBattle, row, "respawnRange",
                $"is {data.respawnRange}, not beyond spawnRange + bonusRandomRange ({data.spawnRange + data.bonusRandomRange}): a pick-up would leave at its first check.");
        var entries = data.powerUps ?? Array.Empty<PowerUpBattleDetailModel>();
        float sum = 0f;
        foreach (var entry in entries) sum += entry.rate;
        if (sum <= 0f) report.Problem(CsvAssetDir.PowerUpBattle, row, "rate", "gives a weight sum of 0 or less: no power-up could be drawn.");
        var infos = DataManager.Get<PowerUpInfoCollection>();
        for (int i = 0; i < entries.Length; i++)
        {
            int id = entries[i].powerUpId;
            if (entries[i].rate < 0f)
                report.Problem(CsvAssetDir.PowerUpBattle, $"power-up entry {i + 1} ({id})", "rate", "is below 0.");
            if (infos == null || infos.GetById(id).id != id || id == 0)
                report.Problem(CsvAssetDir.PowerUpBattle, $"power-up entry {i + 1} ({id})", "powerUpId", $"names power-up {id}, which has no PowerUpInfo row.");
        }
    }
}
