/*
 * Checks the Xmas draw rules on a small table the constructor puts in place of the shipped one.
 * The constructor seeds the generator, adds the gacha and config tables, opens a run and calls
 * CheckRun. Each test then sets the snowballs, and where needed the counters, and draws through
 * XmasManager.OnGacha.
 */
using Engine.Assets;
using Game.Data.Config;
using Game.Data.Config.Features.Xmas;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Live.Events;
using Game.Live.Seasonal.Xmas;
using Game.Tests.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Live.Seasonal;

/// <summary>
/// The seasonal gacha on a seeded generator and a board whose limited rows all but never come by chance: the pity
/// counter, the pool without exhausted limited rows, and the price of one and ten draws.
/// </summary>
public sealed class SeasonalGachaTests : IDisposable
{
    /// <summary>
    /// Also written into the config table below, so the loops and expectations here follow the same
    /// threshold as the rules.
    /// </summary>
    private const int Pity = 10;
    private readonly ResourceHost host = new();

    public SeasonalGachaTests()
    {
        // Reseeded before anything is drawn, so each test sees the same sequence.
        Engine.Randomness.Random.Source.Reseed(5);
        // The limited rows weigh 0.0002 together against 1000, about one in five million per draw.
        // Coins mark the common row and gems the limited ones, so a result's resId tells which
        // kind was drawn.
        Resources.Database.Add(CsvAssetDir.XmasGacha, new XmasGachaCollection
        {
            dataGroup =
            [
                Row(1, 1000, false, 0, (int)MoneyTypes.Coin),
                Row(2, 0.0001f, true, 1, (int)MoneyTypes.Gem),
                Row(3, 0.0001f, true, 1, (int)MoneyTypes.Gem),
            ],
        });
        Resources.Database.Add(CsvAssetDir.XmasGeneralConfig, new XmasGeneralConfigCollection { dataGroups = new XmasGeneralConfigModel { drawCountToTakeLimitReward = Pity, questRandomPerDay = 1 } });
        GameEventManager.SetEvent(GameEvents.Xmas, new GameEventModel { EventName = "Xmas", EventId = "run-1", IsOpen = true, IsEnable = true });
        XmasManager.CheckRun();
    }

    public void Dispose() => host.Dispose();

    private static XmasGachaModel Row(int id, float rate, bool limited, int times, int money) => new()
    {
        id = id, rate = rate, isLimited = limited, limitTimes = times,
        reward = new PackRewards { resType = ResourceTypes.Money, resId = money, resNumber = 1 },
    };

    private static void Snowballs(long count) => ResourceHost.Resource.SetCurrency(MoneyTypes.XmasSnowball, count);

    [Fact]
    public void TheTenthDrawWithoutALimitedResultIsLimitedAndResetsTheCounter()
    {
        Snowballs(Pity);
        // Nine common draws take the counter from 1 to 9, and the tenth is then forced to be
        // limited.
        for (int i = 1; i < Pity; i++)
        {
            XmasManager.OnGacha(1);
            Assert.Equal(i, XmasManager.PlayerData.CountDownToLimitedItem);
        }
        XmasManager.OnGacha(1);

        Assert.Equal(0, XmasManager.PlayerData.CountDownToLimitedItem);
        Assert.Equal(1, XmasManager.PlayerData.GachaRewardLimitedTaked.Values.Sum());
        Assert.Equal(Pity, XmasManager.PlayerData.DrawCount);
    }

    [Fact]
    public void ATenDrawAtThePityThresholdTakesTheLastLimitedRowFirstAndThenCountsOnWithoutOne()
    {
        // Row 2 may be won once and is marked as won, which leaves row 3 as the only limited row
        // in the pool.
        XmasManager.PlayerData.GachaRewardLimitedTaked[2] = 1;
        // At 9 the first draw of the batch is the forced one. It takes row 3 and sets the counter
        // to 0, and the nine coin draws after it bring the counter back to 9.
        XmasManager.PlayerData.CountDownToLimitedItem = Pity - 1;
        Snowballs(10);

        var drawn = XmasManager.OnGacha(10);

        Assert.Equal(10, drawn.Count);
        Assert.Equal((int)MoneyTypes.Gem, drawn[0].resId);
        Assert.All(drawn.Skip(1), r => Assert.Equal((int)MoneyTypes.Coin, r.resId));
        Assert.False(XmasManager.CanRollItemLimit());
        Assert.Equal(9, XmasManager.PlayerData.CountDownToLimitedItem);
        Assert.Equal(0, PlayerResource.GetMoneyQuantity(MoneyTypes.XmasSnowball));
    }

    [Fact]
    public void TenDrawsForNineSnowballsChargeAndDrawNothing()
    {
        Snowballs(9);
        // Ten draws cost ten snowballs and are paid as a whole: with nine, the batch is not cut
        // down to nine draws.
        Assert.Empty(XmasManager.OnGacha(10));
        Assert.Equal(9, PlayerResource.GetMoneyQuantity(MoneyTypes.XmasSnowball));
        Assert.Equal((0, 0), (XmasManager.PlayerData.DrawCount, XmasManager.PlayerData.CountDownToLimitedItem));
    }
}
