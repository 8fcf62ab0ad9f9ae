/*
 * Checks duration packs against a clock the test controls: what a purchase records, when a pack
 * stops counting and what a day's claim pays. A test builds a host, which fills the pack tables
 * and puts this instance's fake documents into the manager's static slot. It then calls OnlineAt
 * before buying, because a purchase without a synchronised clock is refused. Moving OnlineAt
 * forward changes the time but does not start a new claim day; that takes NextDay.
 */
using Engine.Device;
using Engine.Hosting;
using Game.Core.Time;
using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Data.Stats;
using Game.Economy.Packs;
using Game.Economy.Packs.Duration;
using Game.Economy.Purchase;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Economy.EconomyHost;

namespace Game.Tests.Economy.Packs;

/// <summary>Duration packs on the online clock the test sets: periods, extensions, expiry, daily claims, documents and bonuses.</summary>
public sealed class DurationPackTests
{
    private const long T = 1_800_000_000;
    /// <summary>
    /// Thirty days in seconds, 2,592,000, the same span as a table duration of 30.
    /// </summary>
    private const long Month = 30 * 86400L;

    private readonly FakePackDocuments documents = new();

    // Pack 1: 30 days, 50 gems a day. 2: 30 days, +10 energy and 10 % gold. 3: lifetime. 4, 5: coin terms 1.5 and 2. 6: 30000 days.
    private EconomyHost Host() => new(t =>
    {
        t.Put(CsvAssetDir.DurationPack, new DurationPackCollection
        {
            dataGroups =
            [
                Pack(1, 30, daily: 50), Pack(2, 30, 10, 0.1f), Pack(3, 0, daily: 5), Pack(4, 30, 1.5f), Pack(5, 30, 2f), Pack(6, 30000),
            ],
        });
        t.Put(CsvAssetDir.DurationPackDailyReward, new DurationPackDailyRewardCollection { dataGroups = new() { id = 1, rewards = [Reward(MoneyTypes.Coin, 100)] } });
        DurationPackManager.Documents = documents;
        // Without this the energy cap would not see the packs, and pack 2 could not raise
        // GetLimitEnergy.
        DataServices.EnergyBonuses = new PackEnergyBonuses(new OfflineEnergyBonuses());
    });

    /// <summary>
    /// Takes the bonus values as floats. A bare integer in third place, as in Pack(4, 30, 2), would
    /// bind to the long overload below and become a daily gem reward, so write 2f.
    /// </summary>
    private static DurationPackModel Pack(int id, int days, params float[] values) => new() { id = id, duration = days, customValues = values };

    private static DurationPackModel Pack(int id, int days, long daily) => new()
    {
        id = id,
        duration = days,
        dailyRewards = [new DurationPackResource { resTypeDaily = ResourceTypes.Money, resIdDaily = (int)MoneyTypes.Gem, resNumberDaily = daily }],
    };

    // The online clock synchronised at the given time (no time source: the device clock stands in).
    private static void OnlineAt(EconomyHost t, long seconds)
    {
        t.Clock.Set(UnixTime.ToDateTime(seconds));
        // Blocks until the synchronisation is done, so the next line of a test already runs on the
        // new time. The clock must be set first, as this call reads it.
        TimeManager.GetOnlineTime().GetAwaiter().GetResult();
    }

    private static DurationPackDataModel Record(int pack) => DurationPackManager.GetPackData(pack)!;

    [Fact]
    public void APurchaseStartsAPeriodARepeatExtendsItFromItsEndAndOneAfterTheEndStartsAnew()
    {
        using var t = Host();
        OnlineAt(t, T);
        DurationPackManager.PurchasePack(1, null);
        Assert.Equal((T, T + Month), (Record(1).PurchaseTime, Record(1).ExpiredTime));

        OnlineAt(t, T + 100);
        DurationPackManager.PurchasePack(1, null);
        // The second month is added to the old end, not to the time of purchase: T + 2 months
        // rather than T + 100 + 1 month.
        Assert.Equal(T + 2 * Month, Record(1).ExpiredTime);

        long u = T + 3 * Month;
        OnlineAt(t, u);
        DurationPackManager.PurchasePack(1, null);
        // The old period ended a month before u, so the new one runs from u, while PurchaseTime
        // keeps the very first purchase.
        Assert.Equal((T, u + Month), (Record(1).PurchaseTime, Record(1).ExpiredTime));

        DurationPackManager.PurchasePack(6, null);
        // 30000 days are 2,592,000,000 seconds, more than an int holds, so the end must be
        // computed in 64 bits and may lie beyond the lifetime value 2147483647.
        Assert.Equal(u + 30000 * 86400L, Record(6).ExpiredTime);
    }

    [Fact]
    public void ALifetimePackEndsAtTheStoredMaximumAndARepeatChangesNothing()
    {
        using var t = Host();
        OnlineAt(t, T);
        DurationPackManager.PurchasePack(3, null);
        OnlineAt(t, T + 5000);
        DurationPackManager.PurchasePack(3, null);

        // A duration of 0 means no end. The purchase time stays T, not T + 5000, so the repeat
        // leaves the record alone.
        Assert.Equal((T, 2147483647L, false), (Record(3).PurchaseTime, Record(3).ExpiredTime, DurationPackManager.IsExpired(3)));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void APackRunsUpToAndIncludingItsLastSecond(long after, bool expired)
    {
        using var t = Host();
        OnlineAt(t, T);
        DurationPackManager.PurchasePack(1, null);
        // Takes the free daily reward out of play. No NextDay follows, so it stays taken and
        // ClaimAll below depends on pack 1 alone.
        DurationPackManager.ClaimDailyRewards();

        OnlineAt(t, T + Month + after);

        Assert.Equal(expired, DurationPackManager.IsExpired(1));
        Assert.Equal(!expired, DurationPackManager.ClaimAll(null));
    }

    [Fact]
    public void OfflineEveryPackIsExpiredPaysNoBonusAndNoDailyReward()
    {
        using var t = Host();
        OnlineAt(t, T);
        foreach (int pack in new[] { 1, 2, 4, 5 }) DurationPackManager.PurchasePack(pack, null);
        DurationPackManager.ClaimDailyRewards();
        // The coin terms of packs 4 and 5 add up, 1.5 + 2 = 3.5; the 10 is the first custom value
        // of pack 2.
        Assert.Equal(("a;3.5", 10), (DurationPackManager.GetCoinBonus(), DurationPackManager.GetLimitEnergyBonus()));
        Assert.Equal(0.1f, DurationPackManager.GetStatsBonus()!.GetStat(RPGStatType.GoldGain)!.StatValue, 4);

        // The records stay as they are; losing the network is enough to make a running pack count
        // as expired.
        DeviceInfo.Service.Reachability = NetworkReachability.NotReachable;
        DurationPackManager.RefreshNotif();

        Assert.Equal(("a;0", 0, true), (DurationPackManager.GetCoinBonus(), DurationPackManager.GetLimitEnergyBonus(), DurationPackManager.IsExpired(1)));
        Assert.Null(DurationPackManager.GetStatsBonus());
        Assert.False(DurationPackManager.HaveAnyPackCanClaim);
        Assert.False(DurationPackManager.ClaimAll(null));
        // Pack 1 would have paid 50 gems had it counted as active.
        Assert.Equal(0, Balance(MoneyTypes.Gem));
    }

    [Fact]
    public void BeforeTheOnlineClockIsSynchronisedNothingIsBought()
    {
        // OnlineAt is left out on purpose, so the manager has no online time to date a purchase
        // with.
        using var t = Host();

        Assert.False(DurationPackManager.PurchasePack(1, null));

        Assert.Null(DurationPackManager.GetPackData(1));
        Assert.Contains(DurationPackManager.InternetRequiredKey, t.Toasts.Shown);
    }

    [Fact]
    public void AMissingOrUnreadableDocumentKeepsTheRecordAndAPresentOneReplacesIt()
    {
        using var t = Host();
        OnlineAt(t, T);
        DurationPackManager.PurchasePack(1, null);

        // The fake holds no documents yet, so the read gives null, which must not wipe the local
        // purchase.
        DurationPackManager.ValidPackInfo();
        Assert.Equal(T + Month, Record(1).ExpiredTime);
        documents.Fails = true;
        DurationPackManager.ValidPackInfo();
        Assert.Equal(T + Month, Record(1).ExpiredTime);

        documents.Fails = false;
        documents.Documents[1] = new DurationPackDataModel { PurchaseTime = T - 10, ExpiredTime = T + 2 * Month };
        // Pack 4 was never bought here, so its coin term of 1.5 below can come only from the
        // document.
        documents.Documents[4] = new DurationPackDataModel { PurchaseTime = T, ExpiredTime = T + Month };
        DurationPackManager.ValidPackInfo();

        Assert.Equal((T - 10, T + 2 * Month, "a;1.5"), (Record(1).PurchaseTime, Record(1).ExpiredTime, DurationPackManager.GetCoinBonus()));
        // Loads the player data again, which shows that the document's values were saved and not
        // just held in memory.
        DataPlayer.Init();
        Assert.Equal(T + 2 * Month, Record(1).ExpiredTime);
    }

    [Fact]
    public void ClaimAllTakesTheFreeRewardAndEveryActivePacksDailyRewardsInOneGrantOnceADay()
    {
        using var t = Host();
        OnlineAt(t, T);
        DurationPackManager.PurchasePack(1, null);
        DurationPackManager.PurchasePack(3, null);
        DurationPackManager.RefreshNotif();
        bool before = DurationPackManager.HaveAnyPackCanClaim;
        int callbacks = 0;

        Assert.True(DurationPackManager.ClaimAll(() => callbacks++));
        Assert.False(DurationPackManager.ClaimAll(() => callbacks++));

        Assert.Equal((true, false, 1), (before, DurationPackManager.HaveAnyPackCanClaim, callbacks));
        // 100 coins are the free reward; 55 gems are 50 from pack 1 and 5 from pack 3. The refused
        // second claim adds nothing and runs no callback.
        Assert.Equal((100L, 55L), (Balance(MoneyTypes.Coin), Balance(MoneyTypes.Gem)));

        t.Clock.JumpToNextDay(TimeSpan.FromHours(1));
        DurationPackManager.NextDay(false);
        Assert.True(DurationPackManager.HaveAnyPackCanClaim);
    }

    [Fact]
    public void AnActivePackWithoutDailyRewardsIsMarkedTakenButNothingIsGrantedOrSaved()
    {
        using var t = Host();
        OnlineAt(t, T);
        DurationPackManager.PurchasePack(4, null);
        // With the free reward gone, only pack 4 is left for ClaimAll, and it has nothing to pay.
        DurationPackManager.ClaimDailyRewards();
        string stored = t.Store.GetString(SaveKeys.DurationPackManager, "");

        Assert.False(DurationPackManager.ClaimAll(null));

        Assert.True(PlayerDataManager.DurationPack.dataBase.PackDailyClaim[4]);
        // The taken mark above lives in memory only at this point; the saved text is the same as
        // before the call.
        Assert.Equal(stored, t.Store.GetString(SaveKeys.DurationPackManager, ""));
    }

    [Fact]
    public void TheEnergyPackRaisesTheCapAndSaysSoAtEachPurchase()
    {
        using var t = Host();
        OnlineAt(t, T);
        long cap = PlayerResource.GetLimitEnergy();
        int changes = 0;
        EngineContext.Current.Events.Subscribe(DurationPackManager.LimitEnergyEvent, () => changes++);

        // Package 11 stands for duration pack 2.
        ItemPackageManager.ActiveItemPackage(11);
        ItemPackageManager.ActiveItemPackage(11);

        // Two purchases raise two events and lengthen the period twice, but the cap grows by 10
        // once, because the bonus belongs to the active pack and does not stack.
        Assert.Equal((2, cap + 10, T + 2 * Month), (changes, PlayerResource.GetLimitEnergy(), Record(2).ExpiredTime));
    }
}
