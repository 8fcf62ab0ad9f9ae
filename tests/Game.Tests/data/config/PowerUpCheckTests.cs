/*
 * Runs the spawner check and the power-up info check over small tables that fit together, then
 * over copies with a single fault. PutTables stores the spawner, the info rows and the passive and
 * skill tables those rows point to. Problems then clears DataManager and runs both checks, so the
 * tables must be put first. Because both checks run in each case, a lone problem also shows that
 * the other check stayed silent.
 */
using Game.Data.Config;
using Game.Data.Config.Checks;
using Game.Data.Config.GamePlay;
using Game.Data.Config.Passives;
using Game.Data.Config.Skills;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Config;

/// <summary>The power-up tables: a sound copy passes, and each broken copy is named once.</summary>
public sealed class PowerUpCheckTests : IDisposable
{
    private readonly ConfigTestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The respawn range of 15 lies beyond 12 + 0.1 = 12.1, the weights add up to 3, and both ids
    /// have info rows. A new model is built per call, so a test may change it freely.
    /// </summary>
    private static PowerUpBattleModel SoundSpawner() => new()
    {
        spawnRange = 12f, bonusRandomRange = 0.1f, respawnRange = 15f,
        powerUps = [new PowerUpBattleDetailModel { powerUpId = 1, rate = 1f }, new PowerUpBattleDetailModel { powerUpId = 7, rate = 2f }],
    };

    /// <summary>
    /// Null arguments mean sound values. Rows 6 and 7 hold an id and a level: row 7 names passive
    /// 199 and row 6 names skill 50, both at level 1. These must match the Passive_199 and Skill_50
    /// tables put below, or the sound copy would itself be faulty.
    /// </summary>
    private void PutTables(PowerUpBattleModel spawner, float[]? rageValues = null, float[]? dragonValues = null, bool rageHasDuration = true)
    {
        host.Put(CsvAssetDir.PowerUpBattle, new PowerUpBattleCollection { dataGroups = spawner });
        host.Put(CsvAssetDir.PowerUpInfo, new PowerUpInfoCollection
        {
            dataGroups =
            [
                new PowerUpInfoModel { id = 1 },
                new PowerUpInfoModel { id = 6, values = dragonValues ?? [50f, 1f] },
                new PowerUpInfoModel { id = 7, values = rageValues ?? [199f, 1f] },
            ],
        });
        // The stats detail stays in either case, so leaving out the duration removes just that one
        // thing and not the whole level.
        var details = new List<PassiveLevelDetailModel> { new() { types = MechanicTypes.stats_1, values = [1f, 2f, 0.5f] } };
        if (rageHasDuration) details.Add(new PassiveLevelDetailModel { types = MechanicTypes.duration, values = [8f] });
        host.Put(ResLoader.PassiveConfig + "Passive_199", new PassiveCollection
        {
            dataGroups = new PassiveModel { id = 199, levels = [new PassiveLevelModel { level = 1, levelDetails = details.ToArray() }] },
        });
        host.Put(ResLoader.SkillConfig + "Skill_50", new SkillCollection
        {
            dataGroups = new SkillModel { id = 50, levels = [new SkillDetailModel { level = 1, levelDetails = [] }] },
        });
    }

    private static List<string> Problems()
    {
        // Cleared between putting the tables and checking them, so that the checks don't work on
        // tables loaded earlier.
        DataManager.Clear();
        var report = new DataCheckReport();
        new PowerUpBattleCheck().Run(report);
        new PowerUpInfoCheck().Run(report);
        return report.Problems.ToList();
    }

    [Fact]
    public void SoundTablesPass()
    {
        PutTables(SoundSpawner());
        Assert.Empty(Problems());
    }

    public static TheoryData<string, string> SpawnerFaults => new()
    {
        { "respawn", "respawnRange: is 12.1, not beyond spawnRange + bonusRandomRange (12.1): a pick-up would leave at its first check." },
        { "weights", "rate: gives a weight sum of 0 or less: no power-up could be drawn." },
        { "unknown", "powerUpId: names power-up 9, which has no PowerUpInfo row." },
    };

    [Theory]
    [MemberData(nameof(SpawnerFaults))]
    public void EachBrokenSpawnerIsNamedOnce(string fault, string problem)
    {
        var spawner = SoundSpawner();
        switch (fault)
        {
            // Exactly 12.1 equals the sum of the two ranges, which shows that the respawn range
            // must be greater and not merely equal.
            case "respawn": spawner.respawnRange = 12.1f; break;
            case "weights": spawner.powerUps = [new PowerUpBattleDetailModel { powerUpId = 1, rate = 0f }]; break;
            // Power-up 9 gets a weight of 1 so that the weight rule stays satisfied and only the
            // missing row is reported.
            default: spawner.powerUps = [new PowerUpBattleDetailModel { powerUpId = 9, rate = 1f }]; break;
        }
        PutTables(spawner);
        // Assert.Single fails on no problem as well as on two, so one fault must not set off
        // follow-up reports. EndsWith leaves the start of the text open.
        Assert.EndsWith(problem, Assert.Single(Problems()));
    }

    /// <summary>
    /// The values are the rage row, the dragon row, whether the passive has a duration, and the
    /// problem. A row with a single value gets the same report as a level of 0.
    /// </summary>
    public static TheoryData<float[]?, float[]?, bool, string> InfoFaults => new()
    {
        { [199f, 0f], null, true, "(power-up 7) values: needs an id above 0 and a level of 1 or more." },
        { [198f, 1f], null, true, "(power-up 7) values: names passive 198, which has no Passive_198 level table." },
        { [199f, 2f], null, true, "(power-up 7) values: asks for level 2 of passive 199, which has 1." },
        { null, null, false, "(power-up 7) values: asks for level 1 of passive 199, which has no duration: its HUD icon would never show." },
        { null, [51f, 1f], true, "(power-up 6) values: names skill 51, which has no Skill_51 level table." },
        { null, [50f], true, "(power-up 6) values: needs an id above 0 and a level of 1 or more." },
    };

    [Theory]
    [MemberData(nameof(InfoFaults))]
    public void EachBrokenPowerUpRowIsNamedOnce(float[]? rage, float[]? dragon, bool rageHasDuration, string problem)
    {
        PutTables(SoundSpawner(), rage, dragon, rageHasDuration);
        Assert.EndsWith(problem, Assert.Single(Problems()));
    }
}
