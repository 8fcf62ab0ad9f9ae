using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Config;
using Game.Data.Config.Characters.Enemies;
using Game.Data.Config.GamePlay;
using Game.Data.Config.GamePlay.Campaign;
using Game.Data.Config.Maps;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Shell.Map;
using Game.Shell.Rewards;
using Game.Tests.Core.UI.Screens;
using Game.Tests.Data.Config;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Shell.Map;

/// <summary>
/// A headless home scene with the screen containers, the save modules and the map and overview screens, over a small
/// campaign: maps of five stages each from stage 2 (plus one inactive map), and for stages 2 to 4 the spawn plans,
/// coin rushes, environments and rewards below. The shipped English texts, enemies, enemy icons and wave art are copied in.
/// </summary>
/// <remarks>
/// Normal stage 2: wave 1 bat, slime, bat; boss wave 2 dragon, slime and the unknown "ghost"; a coin rush; environment [0].
/// Normal stage 3: wave 1 slime, boss wave 2 orc chief; no coin rush; environments 1 and 2; rewards only for a first clear.
/// Normal stage 4: no spawn plan, no environment row, no rewards. Stages 5 and 6: environments [1, 0] and [0, 0] only. Hard stage 2: one wave of orc chiefs; Hard stage 3: only a coin rush.
/// </remarks>
public sealed class MapTestHost : IDisposable
{
    public const string UnknownEnemyCode = "ghost";

    private readonly TempFolder assets = new();

    public MapTestHost(int mapCount = 2)
    {
        foreach (var file in new[]
        {
            "LocalizationData/en/common.json", "LocalizationData/en/map.json", "LocalizationData/en/enemy.json",
            "GeneralAssets.json", "EnemiesOverviewCollection.json", CsvAssetDir.Enemies + ".json",
        })
            ShippedData.CopyAsset(assets.Path, file);
        foreach (var folder in new[] { "Images/Enemies", "Images/WaveTypes", "Images/Maps", "Images/UI" })
            foreach (var file in Directory.EnumerateFiles(Path.Combine(ShippedData.Assets, folder)))
                ShippedData.CopyAsset(assets.Path, Path.GetRelativePath(ShippedData.Assets, file));
        WriteTables(assets.Path, mapCount);

        Screens = new ScreenTestHost(templates =>
        {
            WidgetTemplates.Register(templates);
            RewardTemplates.Register(templates);
            MapScreens.Register(templates);
        }, assets: assets.Path, withSaves: true);
    }

    public ScreenTestHost Screens { get; }

    public HeadlessHost Host => Screens.Host;

    public MemoryLogSink Log => Host.Log;

    public static PlayerBattleData Battle => PlayerDataManager.BattleData.dataBase;

    /// <summary>Opens the screen of <paramref name="feature"/> and lets it start, load and finish showing.</summary>
    public T Open<T>(Features feature) where T : Component => Screens.Open<T>(feature);

    public static bool IsOpen(Features feature) => ScreenTestHost.IsOpen(feature);

    private static void WriteTables(string assets, int mapCount)
    {
        var maps = new List<MapStagesModel>();
        for (int i = 0; i <= mapCount; i++)
            maps.Add(new MapStagesModel { mapId = i + 1, prefabId = i + 1, iconId = i + 1, stageId = [2 + 5 * i, 6 + 5 * i], isActive = i < mapCount });
        Put(assets, CsvAssetDir.MapStages, new MapStagesCollection { dataGroups = maps.ToArray() });

        Put(assets, CsvAssetDir.NormalMapSpawn, new NormalMapSpawnCollection
        {
            dataGroups =
            [
                Plan<NormalMapSpawnModel>(2, (MapWaveTypes.Normal, ["bat", "slime", "bat"]), (MapWaveTypes.Boss, ["dragon", "slime", UnknownEnemyCode])),
                Plan<NormalMapSpawnModel>(3, (MapWaveTypes.Normal, ["slime"]), (MapWaveTypes.Boss, ["orc_chief"])),
            ],
        });
        Put(assets, CsvAssetDir.HardMapSpawn, new HardMapSpawnCollection
        {
            dataGroups = [Plan<HardMapSpawnModel>(2, (MapWaveTypes.Normal, ["orc_chief"]))],
        });
        Put(assets, CsvAssetDir.NormalCoinRush, new NormalCoinRushCollection { dataGroups = [Rush<NormalCoinRushModel>(2)] });
        Put(assets, CsvAssetDir.HardCoinRush, new HardCoinRushCollection { dataGroups = [Rush<HardCoinRushModel>(3)] });
        Put(assets, CsvAssetDir.EnvironmentStage, new EnvironmentStageCollection
        {
            dataGroups =
            [
                new() { stageId = 2, environmentId = [0] }, new() { stageId = 3, environmentId = [1, 2] },
                new() { stageId = 5, environmentId = [1, 0] }, new() { stageId = 6, environmentId = [0, 0] },
            ],
        });
        Put(assets, CsvAssetDir.NormalStageReward, new NormalStageRewardCollection
        {
            dataGroups =
            [
                new NormalStageRewardModel
                {
                    stageId = 2,
                    stageDetails =
                    [
                        new() { stageStatus = true, rewards = [Coin(200, 1f), Gem(10, 1f)] },
                        new() { stageStatus = false, rewards = [Coin(100, 1f), Gem(5, 0f)] },
                    ],
                },
                new NormalStageRewardModel { stageId = 3, stageDetails = [new() { stageStatus = true, rewards = [Coin(50, 1f)] }] },
            ],
        });
        Put(assets, CsvAssetDir.HardStageReward, new HardStageRewardCollection
        {
            dataGroups =
            [
                new HardStageRewardModel
                {
                    stageId = 2,
                    stageDetails = [new() { stageStatus = false, rewards = [Coin(300, 1f)] }, new() { stageStatus = true, rewards = [Gem(20, 1f)] }],
                },
            ],
        });
    }

    private static T Plan<T>(int id, params (MapWaveTypes Type, string[] Codes)[] waves) where T : MapSpawnModel, new()
    {
        var plan = new T { id = id, waves = new MapSpawnModelWave[waves.Length] };
        for (int i = 0; i < waves.Length; i++)
        {
            var details = new MapSpawnModelWaveDetails[waves[i].Codes.Length];
            for (int d = 0; d < details.Length; d++) details[d] = new MapSpawnModelWaveDetails { enemyCode = waves[i].Codes[d], enemyNumber = 1 };
            plan.waves[i] = new MapSpawnModelWave { wave = i + 1, waveType = waves[i].Type, timeSurvival = 60, phaseDetails = details };
        }
        return plan;
    }

    private static T Rush<T>(int id) where T : CoinRushModel, new() =>
        new() { id = id, waves = [new CoinRushModelWave { wave = 1, waveType = MapWaveTypes.CoinBonus, timeSurvival = 30 }] };

    private static StageRewardDetail Coin(long amount, float dropRate) => Money(MoneyTypes.Coin, amount, dropRate);

    private static StageRewardDetail Gem(long amount, float dropRate) => Money(MoneyTypes.Gem, amount, dropRate);

    private static StageRewardDetail Money(MoneyTypes type, long amount, float dropRate) =>
        new() { resType = ResourceTypes.Money, resId = (int)type, resNumber = amount, dropRate = dropRate };

    private static void Put(string assets, string path, object table) => ConfigTestHost.WriteTable(assets, path, table);

    public void Dispose()
    {
        Screens.Dispose();
        assets.Dispose();
    }
}
