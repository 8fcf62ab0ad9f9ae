using Engine.Assets;
using Engine.Randomness;
using Game.Data.Config;
using Game.Data.Config.Features.Travel;
using Game.Data.Config.GamePlay.Campaign;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Live.Events;
using Game.Modes.Travel;
using Game.Tests.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Modes.Travel;

/// <summary>
/// A save host with small travel tables of the test's own: stage 1's later clear gives 100 gold, 10 gems and five
/// hero orbs; the NPC and gacha tracks of group 1 have milestones 2, 4 and 6 paying money 4, 6 and 7, and final money 8.
/// </summary>
internal sealed class TravelFixture : IDisposable
{
    public const int Waves = 5;
    public const int EnergyPerRun = 5;

    private readonly bool ownsHost;

    /// <summary>Puts the tables on <paramref name="host"/>'s thread, or on a save host of its own when none is given.</summary>
    public TravelFixture(ResourceHost? host = null, int seed = 5)
    {
        ownsHost = host == null;
        Host = host ?? new ResourceHost();
        PutTables(seed);
    }

    /// <summary>Puts the travel tables on the current host and chooses gold and gems for the next run.</summary>
    public static void PutTables(int seed = 5)
    {
        Events(Rate(TravelEvents.Npc, 1f), Rate(TravelEvents.Gacha, 1f), Rate(TravelEvents.Spin, 1f));
        Put(CsvAssetDir.TravelEventProgress, new TravelEventProgressCollection
        {
            dataGroups = [Track(TravelEvents.Npc), Track(TravelEvents.Gacha)],
        });
        Put(CsvAssetDir.TravelGeneralConfig, new TravelGeneralConfigCollection
        {
            dataGroups = new TravelGeneralConfigModel { numberWave = Waves, numberTime = 20, milestoneBonus = [1, 2, 5], reduceTimeFromPremium = 4, goldBonusFromHardMode = 0.5f },
        });
        StageRewards(Money(MoneyTypes.Coin, 100), Money(MoneyTypes.Gem, 10), Money(MoneyTypes.HeroOrb, 5));
        PlayerDataManager.BattleData.dataBase.StageCompleteHighestId = 1;
        TravelManager.Random = new RandomSource(seed);
        TravelManager.TravelTimesBonus = 1;
        TravelManager.SetLastRewardIds([(int)MoneyTypes.Coin, (int)MoneyTypes.Gem]);
    }

    public ResourceHost Host { get; }

    public static PlayerTravelData Saved => PlayerDataManager.Travel.dataBase;

    public static void Put<T>(string path, T table) where T : class
    {
        Resources.Database.Add(path, table);
        DataManager.Clear();
    }

    public static void Events(params TravelEventModel[] rows) => Put(CsvAssetDir.TravelEvent, new TravelEventCollection { dataGroups = rows });

    /// <summary>A kind with one variant (id 1) worth <paramref name="points"/> and half the wave's coins.</summary>
    public static TravelEventModel Rate(TravelEvents kind, float rate, float bonus = 0, float reduce = 0, int points = 1) => new()
    {
        eventType = kind,
        eventRate = rate,
        bonusRate = bonus,
        reduceRate = reduce,
        details = [new TravelEventDetailModel { id = 1, detailRate = 1, coinBonus = 0.5f, eventPoints = points }],
    };

    public static StageRewardDetail Money(MoneyTypes type, long amount) => new() { resType = ResourceTypes.Money, resId = (int)type, resNumber = amount, dropRate = 1 };

    public static void StageRewards(params StageRewardDetail[] later) => Put(CsvAssetDir.NormalStageReward, new NormalStageRewardCollection
    {
        dataGroups = [new NormalStageRewardModel { stageId = 1, stageDetails = [new StageRewardStateDetail { stageStatus = false, rewards = later }] }],
    });

    private static TravelEventProgressModel Track(TravelEvents kind) => new()
    {
        eventType = kind,
        details =
        [
            new TravelEventProgressDetailModel
            {
                groupId = 1,
                finalRewards = [new TravelResource(ResourceTypes.Money, 8, 1000)],
                details = [Milestone(2, 4), Milestone(4, 6), Milestone(6, 7)],
            },
        ],
    };

    private static TravelEventProgressMilestoneModel Milestone(int points, int money) => new()
    {
        milestone = points,
        rewards = [new PackRewards { resType = ResourceTypes.Money, resId = money, resNumber = 1 }],
    };

    /// <summary>Opens (or with <paramref name="open"/> false closes) both travel events under the given ids and validates them.</summary>
    public static void OpenEvents(bool npc, bool gacha, string npcId = "npc-1", string gachaId = "gacha-1")
    {
        GameEventManager.SetEvent(GameEvents.TravelNpc, Document(npcId, npc));
        GameEventManager.SetEvent(GameEvents.TravelGacha, Document(gachaId, gacha));
        TravelManager.ValidNpcEvent();
        TravelManager.ValidGachaEvent();
    }

    public static GameEventModel Document(string id, bool open, string group = "1") =>
        new() { EventId = id, EventType = GameEventTypes.WeekLoop, IsOpen = open, IsEnable = true, EventCustomValues = group };

    /// <summary>The gold a run offers at multiplier 1: the stage's 100 with the selected hero's gold gain.</summary>
    public static long OfferedGold => TravelManager.GetCurrentRewards().First(r => r.resType == ResourceTypes.Money && r.resId == 1).resNumber;

    public static long Held(int money) => PlayerResource.GetMoneyQuantity((MoneyTypes)money);

    public void Dispose()
    {
        if (ownsHost) Host.Dispose();
    }
}
