using Game.Data.Config.Features.ArenaMode;

namespace Game.Data.Config.Checks;

/// <summary>
/// In the arena's spawn plans a phase's <c>time_end</c> is the number of enemies it brings, one phase after another,
/// so each phase brings at least one, and a stage's phases together bring at least the kill goal that wins the battle.
/// </summary>
public sealed class ArenaSpawnCountCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        long goal = DataManager.Get<ArenaGeneralConfigCollection>()?.GetData().enemyGoal ?? 0;
        foreach (var (_, plan, row) in TableRows.Of(DataManager.Get<ArenaMapSpawnCollection>(), static plan => $"stage {plan.id}"))
        {
            long total = 0;
            var waves = plan.waves ?? Array.Empty<MapSpawnModelWave>();
            for (int w = 0; w < waves.Length; w++)
            {
                var phases = waves[w].phaseDetails ?? Array.Empty<MapSpawnModelWaveDetails>();
                for (int p = 0; p < phases.Length; p++)
                {
                    if (phases[p] is not { } phase) continue;
                    if (phase.timeEnd < 1f || phase.timeEnd != MathF.Floor(phase.timeEnd))
                        report.Problem(CsvAssetDir.ArenaMapSpawn, row, $"waves[{w}].phaseDetails[{p}].timeEnd",
                            $"is {phase.timeEnd}; an arena phase brings a whole number of enemies, at least one");
                    else total += (long)phase.timeEnd;
                }
            }
            if (goal > 0 && total < goal)
                report.Problem(CsvAssetDir.ArenaMapSpawn, row, "time_end",
                    $"brings {total} enemies in all, fewer than the {goal} kills that win an arena battle");
        }
    }
}
