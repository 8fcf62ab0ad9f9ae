using Engine.Assets;
using Game.Data.Config;
using Game.Data.Config.Features.ArenaMode;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Live.Events;
using Game.Modes.Arena;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Modes.Arena;

/// <summary>
/// Arena tables of the test's own on the current host: a ladder of eight stages whose stage n pays 25 × n of its first
/// reward (stage 3 gives 75 enlightened stones there instead), 100 coins and a hero orb; 5 tickets a day, 20 gems for a
/// battle without one, the gem skip up to stage 5 at 30 gems a stage, a bank of 10% that sells from 50 and holds 200.
/// The arena event "arena-1" names ladder 1 and the token <see cref="Token"/>.
/// </summary>
internal static class ArenaFixture
{
    public const MoneyTypes Token = MoneyTypes.ArenaMedal;
    public const int Stages = 8;
    public const int StoneStage = 3;

    public static ArenaGeneralConfigModel Settings => new()
    {
        maxTicket = 5,
        gemReplace = 20,
        enemyGoal = 10,
        stageSkipByAds = 1,
        stageSkipByGem = 5,
        gemSkipPerStage = 30,
        piggyBankMinBuy = 50,
        piggyBankMax = 200,
        piggyBankBonusRate = 0.1f,
    };

    public static void PutTables(ArenaGeneralConfigModel? settings = null)
    {
        Resources.Database.Add(CsvAssetDir.ArenaGeneralConfig, new ArenaGeneralConfigCollection { dataGroups = settings ?? Settings });
        var stages = new ArenaProgressDetailModel[Stages];
        for (int i = 0; i < Stages; i++)
        {
            int stage = i + 1;
            var first = stage == StoneStage ? Reward(MoneyTypes.EnlightenedStones, 25 * stage) : Reward(MoneyTypes.Coin, 25 * stage);
            stages[i] = new ArenaProgressDetailModel
            {
                stageId = stage,
                reward = [first, Reward(MoneyTypes.Coin, 100), Reward(MoneyTypes.HeroOrb, 1)],
                modifiers =
                [
                    new ArenaStatModify { statType = RPGStatType.Damage, valueType = StatModTypes.Percent, value = 0.1f, isBlessing = true },
                    new ArenaStatModify { statType = RPGStatType.Health, valueType = StatModTypes.Percent, value = -0.2f, isBlessing = false },
                ],
            };
        }
        Resources.Database.Add(CsvAssetDir.ArenaProgress, new ArenaProgressCollection { dataGroups = [new ArenaProgressModel { templateId = 1, details = stages }] });
        DataManager.Clear();
    }

    public static PackRewards Reward(MoneyTypes type, long amount) => new() { resType = ResourceTypes.Money, resId = (int)type, resNumber = amount };

    public static GameEventModel Document(string id = "arena-1", string values = "1,210") => new()
    {
        EventId = id,
        EventType = GameEventTypes.WeekLoop,
        IsOpen = true,
        IsEnable = true,
        WeekStartDay = DayOfWeek.Monday,
        WeekEndDay = DayOfWeek.Sunday,
        EventCustomValues = values,
    };

    /// <summary>Caches the arena document <paramref name="id"/> and brings the module in line with it.</summary>
    public static void OpenSeason(string id = "arena-1", string values = "1,210")
    {
        GameEventManager.SetEvent(GameEvents.Arena, Document(id, values));
        ArenaManager.ValidEvent();
    }

    public static PlayerArenaData Saved => PlayerDataManager.ArenaMode.dataBase;

    public static long Held(MoneyTypes type) => PlayerResource.GetMoneyQuantity(type);

    public static void Hold(MoneyTypes type, long amount) => PlayerDataManager.PlayerResource.SetCurrency(type, amount);

    /// <summary>The bank's share of a stage in this ladder: a tenth of 25 × n, truncated.</summary>
    public static int Share(int stage) => (int)(0.1f * (25f * stage));
}
