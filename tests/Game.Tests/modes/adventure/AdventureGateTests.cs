/*
 * Tests the timed gate that blocks the board at row 12, driving AdventureManager and
 * AdventureGates against the saves that an AdventureFixture sets up. The constructor puts the
 * player on that row before each test, and the tests then unlock the gate, shorten it and move on,
 * in that order. Time left is derived from the saved end time and the online clock, so the tests
 * check seconds rather than a stored countdown. Dispose releases the fixture after each test.
 */
using System.Globalization;
using Game.Core.Time;
using Game.Data.Config;
using Game.Data.Config.Features.AdventureMode;
using Game.Data.Saves;
using Game.Economy.Ads;
using Game.Modes.Adventure;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Modes.Adventure.AdventureFixture;

namespace Game.Tests.Modes.Adventure;

/// <summary>The gate 201 of row 12: 120 minutes, three ad speed-ups of 30 minutes, 100 gems to open at once.</summary>
public sealed class AdventureGateTests : IDisposable
{
    private readonly AdventureFixture t = new();

    public AdventureGateTests()
    {
        AdventureManager.SetHighestOrder(12);
        AdventureManager.OrderSelected = 12;
    }

    public void Dispose() => t.Dispose();

    private static AdventureTypeGateModel Gate => DataManager.Get<AdventureTypeGateCollection>()!.GetById(201);

    /// <summary>
    /// Seconds until the gate opens; zero or less means it is open.
    /// </summary>
    private static long Left => Saved.GateEndTime - TimeManager.GetOnlineNow();

    [Theory]
    [InlineData(120, "de-DE", "2H")]
    [InlineData(90, "de-DE", "1.5H")]
    [InlineData(90, "th-TH", "1.5H")]
    public void TheDurationReadsInHoursWhateverTheCulture(int minutes, string culture, string expected)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            Assert.Equal(expected, AdventureGates.DurationText(minutes));
        }
        finally
        {
            // The culture is restored even when the assertion throws, because later code on this
            // thread would otherwise format numbers with it.
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// The full 7200 seconds cost 100 gems, so 3600 cost 50. With 36 left the share is 100 × 36 /
    /// 7200 = 0.5, which becomes the minimum of 1.
    /// </summary>
    [Theory]
    [InlineData(3600, 50)]
    [InlineData(36, 1)]
    [InlineData(7200, 100)]
    public void TheOpenNowPriceIsTheShareOfTimeLeftAndAtLeastOne(long secondsLeft, long price)
    {
        Saved.GateEndTime = TimeManager.GetOnlineNow() + secondsLeft;
        Assert.Equal(price, AdventureGates.OpenNowPrice(Gate, TimeManager.GetOnlineNow()));
    }

    [Theory]
    [InlineData(false, 30 * 60)]
    [InlineData(true, 60 * 60)]
    public void AWatchedAdShortensTheGateDoubledWithTheGoldPassAndIsCountedAndSaved(bool gold, long saved)
    {
        Saved.GoldPass = gold;
        AdventureManager.UnlockGate(201);
        Assert.Equal(120 * 60L, Left);

        AdventureManager.GateSpeedup(Gate, true, 0);

        // Without the gold pass 7200 - 1800 leaves 5400 seconds; with it 7200 - 3600 leaves 3600.
        // The count still rises by one, not two.
        Assert.Equal(120 * 60L - saved, Left);
        Assert.Equal(1, AdventureManager.GetGateSpeedupNumber(201));
        Assert.Equal((1, Saved.GateEndTime), (Stored.GateSpeedupNumber[201], Stored.GateEndTime));
    }

    [Theory]
    [InlineData(AdsResult.Closed)]
    [InlineData(AdsResult.Failed)]
    public void AnAdThatDidNotRewardKeepsTheCountAndTheTime(AdsResult outcome)
    {
        AdventureManager.UnlockGate(201);
        long end = Saved.GateEndTime;
        t.Ads.Outcome = outcome;

        AdventureManager.GateSpeedup(Gate, true, 0);

        Assert.Equal((end, 0), (Saved.GateEndTime, AdventureManager.GetGateSpeedupNumber(201)));
    }

    [Fact]
    public void AfterTheLastAllowedSpeedUpNoAdPlays()
    {
        AdventureManager.UnlockGate(201);
        // The fourth call must change nothing: three ads take 90 of the 120 minutes, which leaves
        // 30.
        for (int i = 0; i < 4; i++) AdventureManager.GateSpeedup(Gate, true, 0);
        Assert.Equal((3, 3), (AdventureManager.GetGateSpeedupNumber(201), t.Ads.Played));
        Assert.Equal(30 * 60L, Left);
    }

    [Fact]
    public void OpeningNowPaysTheAskedPriceOpensTheGateAndMovingOnLeavesTheRow()
    {
        AdventureManager.UnlockGate(201);
        // The gate is still counting down here, so moving on must leave the row at 12.
        AdventureManager.MoveOnGate();
        Assert.Equal(12, Saved.HighestOrder);
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Gem, 120);

        AdventureManager.GateSpeedup(Gate, false, 100);

        Assert.Equal((20L, true), (Held(MoneyTypes.Gem), Left <= 0));
        AdventureManager.MoveOnGate();
        Assert.Equal((13, 0L), (Saved.HighestOrder, Saved.GateEndTime));
    }

    [Fact]
    public void AnOfflineClockThatCannotResyncRefusesWithInternetRequired()
    {
        t.Host.Host.Context.Options.Offline = true;
        // Asking for the time while offline makes the clock notice that it has no connection; the
        // returned value is not needed.
        _ = TimeManager.GetOnlineTime();
        Assert.False(TimeManager.IsOnline);

        AdventureManager.UnlockGate(201);

        Assert.Equal(0L, Saved.GateEndTime);
        Assert.Contains("internet_required", t.Host.Toasts.Shown);
    }
}
