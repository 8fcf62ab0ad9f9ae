/*
 * Checks the static LuckySpinManager on the wheels, ladder and packs that LuckySpinHost sets up,
 * with expected amounts worked out from that host's rows. The host initialises the manager, and
 * tests then write online time or claim counts straight into the player's spin data to reach a
 * state without waiting for it. Outcomes are read from balances, events, toasts and the stored
 * payload. Time passes in two ways: the fake clock is moved for day changes, and the host's frames
 * are stepped for the online counter.
 */
using Engine.Hosting;
using Game.Core.Time;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Live.LuckySpin;
using Game.Tests.Economy;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Live.LuckySpin;

/// <summary>The lucky spin's rules on a seeded generator: the day's wheel, the online counter, the ladder payouts, the packs and the spins.</summary>
public sealed class LuckySpinManagerTests : IDisposable
{
    private readonly LuckySpinHost t = new();

    public void Dispose() => t.Dispose();

    private static long Balance(MoneyTypes type) => EconomyHost.Balance(type);

    /// <summary>
    /// Subscribes at once and returns a reader for the running count, so events raised before the
    /// call are not counted.
    /// </summary>
    private Func<int> Count(string eventName)
    {
        int count = 0;
        t.Host.Context.Events.Subscribe(eventName, () => count++);
        return () => count;
    }

    [Fact]
    public void ANewSaveDrawsTheDaysWheelAndOnlyTheNextUtcDayStartsAgain()
    {
        var data = LuckySpinHost.Data;
        Assert.Equal(TimeManager.GetNow(), data.LastTimeCheckIn);
        Assert.InRange(data.CurrentGroupId, 0, LuckySpinHost.Wheels - 1);
        // The first prize of wheel w pays 100 times w plus 1 coins, so 201 would prove that wheel
        // 2 is the one in use.
        Assert.Equal(100 * data.CurrentGroupId + 1, LuckySpinManager.GetData()[0].resNumber);

        // Three marks of a day in progress, set by hand: ten minutes online, the free row claimed
        // and the fill pack bought.
        data.OnlineTime = 600;
        data.RewardsClaimed[LuckySpinHost.FreeRow] = 1;
        data.IsBuyFillPack = true;
        t.Economy.Clock.AdvanceSeconds(3600);
        // An hour later it is still the same UTC day, so the marks must survive this call.
        LuckySpinManager.NextDay(false);
        Assert.Equal((600L, 1, true), (data.OnlineTime, LuckySpinManager.GetClaimTimes(LuckySpinHost.FreeRow), data.IsBuyFillPack));

        t.Economy.Clock.JumpToNextDay(TimeSpan.FromMinutes(1));
        // Subscribed after the call that changed nothing, so the single event counted belongs to
        // the reset.
        var ladderRedraws = Count(LuckySpinManager.OnlineItemEvent);
        LuckySpinManager.NextDay(false);
        Assert.Equal((0L, 0, false), (data.OnlineTime, LuckySpinManager.GetClaimTimes(LuckySpinHost.FreeRow), data.IsBuyFillPack));
        Assert.Equal(TimeManager.GetNow(), data.LastTimeCheckIn);
        Assert.Equal(1, ladderRedraws());
        // The test asks for no save, so finding the new check-in time in the store shows that
        // NextDay wrote it.
        Assert.Equal(TimeManager.GetNow(), (long)t.Stored()[nameof(PlayerLuckySpinData.LastTimeCheckIn)]!);
    }

    [Fact]
    public void TheCounterSavesOnTheMinuteAndTheSecondsBetweenWhenFocusIsLostOrTheGameQuits()
    {
        var ladder = Count(LuckySpinManager.OnlineItemEvent);
        var badges = Count(LuckySpinManager.NotifEvent);
        LuckySpinManager.StartTimeCounter();
        long StoredSeconds() => (long)t.Stored()[nameof(PlayerLuckySpinData.OnlineTime)]!;

        // The step limit assumes 60 frames a second and allows 70 seconds to reach 59. One second
        // before the minute nothing has been raised or stored.
        Assert.True(t.Host.StepUntil(() => LuckySpinHost.Data.OnlineTime == 59, 70 * 60));
        Assert.Equal((0, 0, 0L), (ladder(), badges(), StoredSeconds()));

        Assert.True(t.Host.StepUntil(() => LuckySpinHost.Data.OnlineTime == 60, 2 * 60));
        Assert.Equal((1, 1, 60L), (ladder(), badges(), StoredSeconds()));

        // Ten seconds into the second minute the store still holds 60; losing focus is what brings
        // it up to 70.
        Assert.True(t.Host.StepUntil(() => LuckySpinHost.Data.OnlineTime == 70, 11 * 60));
        Assert.Equal(60, StoredSeconds());
        t.Host.Loop.SetFocused(false);
        Assert.Equal(70, StoredSeconds());
        t.Host.Loop.SetFocused(true);

        Assert.True(t.Host.StepUntil(() => LuckySpinHost.Data.OnlineTime == 75, 6 * 60));
        // Quitting writes the five seconds counted since focus was lost at 70.
        t.Host.Loop.Quit();
        Assert.Equal(75, StoredSeconds());
    }

    /// <summary>
    /// The amounts come from what is left on each row. The 30-minute row has two of its three
    /// claims left, so 2 times 10 is 20 gems, or 40 with the x2 pack. The free row gives 1 spin
    /// coin, or 2. The ad row gives its 5 coins, or 10, only when ads are removed.
    /// </summary>
    [Theory]
    [InlineData(false, false, 20, 0, 1)]
    [InlineData(true, false, 40, 0, 2)]
    [InlineData(false, true, 20, 5, 1)]
    [InlineData(true, true, 40, 10, 2)]
    public void ClaimAllPaysEveryRowsRestDoubledByTheX2PackAndAdRowsOnlyWithoutAds(bool x2, bool removeAds, long gems, long coins, long spinCoins)
    {
        if (x2) LuckySpinHost.BuyX2();
        if (removeAds) LuckySpinHost.RemoveAds();
        // 45 minutes passes the 30 and 15 minute rows, so time holds back none of them.
        LuckySpinHost.Data.OnlineTime = 45 * 60;
        LuckySpinHost.Data.RewardsClaimed[LuckySpinHost.HalfHourRow] = 1;
        // The online time was written directly, without the counter that would raise the badge, so
        // the badge has to be worked out anew.
        LuckySpinManager.RefreshNotif();
        Assert.True(LuckySpinManager.HaveAnyNotif);

        LuckySpinManager.ClaimAll();

        Assert.Equal((gems, coins, spinCoins), (Balance(MoneyTypes.Gem), Balance(MoneyTypes.Coin), Balance(MoneyTypes.LuckySpinCoin)));
        Assert.Equal(3, LuckySpinManager.GetClaimTimes(LuckySpinHost.HalfHourRow));
        Assert.Equal(removeAds, LuckySpinManager.IsLimitClaim(LuckySpinHost.AdRow));
        // The ad row left over is still claimable from its own button, yet it lights no dot.
        Assert.False(LuckySpinManager.HaveAnyNotif);
        Assert.Equal(3, (long)t.Stored()[nameof(PlayerLuckySpinData.RewardsClaimed)]![LuckySpinHost.HalfHourRow.ToString()]!);

        // With nothing left to claim in bulk, the second call shows the one toast and pays nothing
        // more.
        LuckySpinManager.ClaimAll();
        Assert.Equal(LuckySpinManager.CannotClaimKey, Assert.Single(t.Economy.Toasts.Shown));
        Assert.Equal(gems, Balance(MoneyTypes.Gem));
    }

    [Fact]
    public void ASingleClaimPaysOnceUpToItsLimitAndAnAdRowNeedsNoRemoveAds()
    {
        LuckySpinHost.BuyX2();
        // The second claim meets the row's limit of 1, so the balance stays at 5 coins doubled to
        // 10. No time online has been counted here, so this call does not wait for the row's 15
        // minutes.
        LuckySpinManager.ClaimReward(LuckySpinHost.AdRow);
        LuckySpinManager.ClaimReward(LuckySpinHost.AdRow);
        Assert.Equal(10, Balance(MoneyTypes.Coin));
        Assert.Equal(1, LuckySpinManager.GetClaimTimes(LuckySpinHost.AdRow));

        // No row has this id; the claim is ignored without an error.
        LuckySpinManager.ClaimReward(99);
        Assert.Equal(10, Balance(MoneyTypes.Coin));
    }

    [Fact]
    public void TheFillPackPaysEveryRestAtNoMinutesAndIsGoneUntilTheNextDay()
    {
        var widget = new Engine.Objects.GameObject("Fill").AddComponent<LuckySpinFillPurchase>();
        // One frame lets the new component start and settle whether it is visible.
        t.Host.Step();
        Assert.True(widget.gameObject.activeSelf);
        // The preview multiplies each row by its unused claims: 1 spin coin, 3 times 10 gems and 5
        // coins, with no minutes online and the ad row included.
        Assert.Equal([(MoneyTypes.LuckySpinCoin, 1L), (MoneyTypes.Gem, 30L), (MoneyTypes.Coin, 5L)],
            LuckySpinManager.FillPreview().Select(r => ((MoneyTypes)r.resId, r.resNumber)));

        widget.AddRewards(PurchaseType.IAP);

        Assert.Equal((1L, 30L, 5L), (Balance(MoneyTypes.LuckySpinCoin), Balance(MoneyTypes.Gem), Balance(MoneyTypes.Coin)));
        Assert.True(LuckySpinManager.IsBuyFillPack());
        Assert.False(widget.gameObject.activeSelf);
        // The fill pack used up the claims on each row, so claiming in bulk finds nothing.
        LuckySpinManager.ClaimAll();
        Assert.Equal(LuckySpinManager.CannotClaimKey, Assert.Single(t.Economy.Toasts.Shown));

        t.Economy.Clock.JumpToNextDay();
        LuckySpinManager.NextDay(false);
        // No frame is stepped after NextDay, so the widget must come back within that call.
        Assert.True(widget.gameObject.activeSelf);
    }

    [Fact]
    public void TheX2PackSoldOtherThanByTheStoreRecordsItsOwnPurchase()
    {
        var widget = new Engine.Objects.GameObject("X2").AddComponent<LuckySpinX2Purchase>();
        t.Host.Step();
        // For a store purchase the widget leaves the record to the store, so calling it alone does
        // not count as owning the pack; with another purchase type it makes the record itself.
        widget.AddRewards(PurchaseType.IAP);
        Assert.False(LuckySpinManager.IsBuyX2Pack());
        widget.AddRewards(PurchaseType.Currency);
        Assert.True(LuckySpinManager.IsBuyX2Pack());
    }

    [Fact]
    public void ATenSpinTakesTenCoinsForElevenPrizesAndStopsOnTheLast()
    {
        EconomyHost.Money(MoneyTypes.LuckySpinCoin, 100);
        var wheel = LuckySpinManager.GetData();

        var result = LuckySpinManager.Spin(true, wheel);

        Assert.NotNull(result);
        Assert.Equal(90, Balance(MoneyTypes.LuckySpinCoin));
        // Ten coins buy eleven prizes, so price and prize count must not be taken from the same
        // number.
        Assert.Equal(LuckySpinManager.TenSpinPrizes, result.Granted.Count);
        Assert.Equal(result.Granted.Sum(r => r.resNumber), Balance(MoneyTypes.Coin));
        // Amounts within one wheel differ, so an equal amount identifies the slot where the wheel
        // has to stop.
        Assert.Equal(wheel[result.LastIndex].resNumber, result.Granted[^1].resNumber);

        var one = LuckySpinManager.Spin(false, wheel);
        Assert.Equal(89, Balance(MoneyTypes.LuckySpinCoin));
        Assert.Single(one!.Granted);
    }

    [Fact]
    public void ShortCoinsOrAGrantThatFailsLeaveEverythingAsItWas()
    {
        // The first host goes before another takes over the shared static state. The class
        // disposes it again at the end, so Dispose has to stand being called twice.
        t.Dispose();
        // These two prizes go on each wheel, whichever the day draws. The rate of 1000 against 1
        // steers the spin to the prize whose resource type does not exist, so its grant fails.
        using var broken = new LuckySpinHost([LuckySpinHost.Prize(5, 1), new() { resType = (ResourceTypes)99, resId = 1, resNumber = 1, rate = 1000 }]);
        EconomyHost.Money(MoneyTypes.LuckySpinCoin, 9);
        var wheel = LuckySpinManager.GetData();

        // Nine coins are one short of a ten spin but enough for the single spin below.
        Assert.Null(LuckySpinManager.Spin(true, wheel));
        Assert.Equal(9, Balance(MoneyTypes.LuckySpinCoin));

        // The coin for a failed grant must not be lost: the balance still reads 9 and no prize has
        // been paid.
        Assert.Null(LuckySpinManager.Spin(false, wheel));
        Assert.Equal((9L, 0L), (Balance(MoneyTypes.LuckySpinCoin), Balance(MoneyTypes.Coin)));
        Assert.Null(LuckySpinManager.Spin(false, []));
        Assert.Equal(9, Balance(MoneyTypes.LuckySpinCoin));
    }
}
