/*
 * Checks how energy comes back with time, both in one go for time spent away
 * (RestoreEnergyOffline) and step by step through the running loop (AutoRestoreEnergy). Tests call
 * Begin to fix the energy and the age of the last restore, run one of the two paths, and move time
 * through the host. Both paths share the stored last restore time, which is what keeps a period
 * from being granted twice. The state is reached through static members, so a ResourceHost has to
 * exist before any helper here is used.
 */
using Game.Core.Time;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Saves;

/// <summary>Energy with the shipped settings: cap 30, one energy per restore step, a step every 300 seconds.</summary>
public sealed class EnergyRestoreTests : IDisposable
{
    private readonly ResourceHost host = new();

    public void Dispose() => host.Dispose();

    private static PlayerResource Resource => ResourceHost.Resource;

    private static long Energy => PlayerResource.GetCurrencyValue(MoneyTypes.Energy);

    private static long LastRestore
    {
        get => Resource.dataBase.LastTimeRestoreEnergy;
        set => Resource.dataBase.LastTimeRestoreEnergy = value;
    }

    /// <summary>
    /// Dates the last restore back from the current game time, so the code under test sees exactly
    /// secondsSinceLastRestore seconds elapsed until a test moves the clock.
    /// </summary>
    private void Begin(long energy, long secondsSinceLastRestore)
    {
        Resource.SetCurrency(MoneyTypes.Energy, energy);
        LastRestore = TimeManager.GetNow() - secondsSinceLastRestore;
    }

    /// <summary>
    /// 1000 seconds hold 3 whole periods: 10 energy becomes 13 and the timestamp moves 900, keeping
    /// the odd 100 seconds for later. 299 seconds hold none, so nothing moves. At 29 with 5 periods
    /// only one energy fits under the cap of 30, yet the timestamp still moves the full 1500. At or
    /// above the cap the energy stays, 35 included, while the time is used up all the same.
    /// </summary>
    [Theory]
    [InlineData(10, 1000, 13, 900)]
    [InlineData(10, 299, 10, 0)]
    [InlineData(29, 1500, 30, 1500)]
    [InlineData(35, 1500, 35, 1500)]
    [InlineData(30, 600, 30, 600)]
    public void AwayTimeGrantsOneEnergyPerWholePeriodUpToTheCap(long energy, long away, long expected, long timeMovedOn)
    {
        Begin(energy, away);
        long before = LastRestore;

        PlayerResource.RestoreEnergyOffline(false);

        Assert.Equal(expected, Energy);
        Assert.Equal(before + timeMovedOn, LastRestore);
    }

    [Fact]
    public void TheLoopFirstGrantsAwayTimeThenWaitsTheRestOfThePeriod()
    {
        Begin(10, 1000);
        // Counting starts after Begin, so the currency set there is not among the changes counted.
        var energyChanges = host.Count(PlayerResource.EnergyChangedEvent);

        PlayerResource.AutoRestoreEnergy();

        Assert.Equal(13, Energy);
        // The 3 granted periods leave 100 seconds of the current one already served, so 300 - 100
        // = 200 remain.
        Assert.Equal(200, PlayerResource.DelaySecondToRestoreEnergy);
        host.Pass(199);
        Assert.Equal(13, Energy);
        host.Pass(1);
        Assert.Equal(14, Energy);
        Assert.Equal(TimeManager.GetNow(), LastRestore);
        // Once a step is granted, the next wait is a full period again.
        Assert.Equal(300, PlayerResource.DelaySecondToRestoreEnergy);
        // Two changes in all: the away grant of 3 arrives as one event, and the single energy from
        // the loop as the other.
        Assert.Equal(2, energyChanges());
    }

    [Fact]
    public void TheLoopEndsAtTheCapAndSaves()
    {
        Begin(29, 0);
        PlayerResource.AutoRestoreEnergy();
        Assert.True(PlayerResource.IsRestoringEnergy);

        // The one period that passes lifts 29 to the cap of 30, which is the condition that ends
        // the loop.
        host.Pass(300);

        Assert.Equal(30, Energy);
        Assert.False(PlayerResource.IsRestoringEnergy);
        // The stored text equals the module's current data, so the last grant has reached the
        // store without the test saving.
        Assert.Equal(Resource.GetDataJson(), host.Store.GetString(SaveKeys.PlayerResource));
        Assert.True(host.Log.Contains("Auto restore 1 energy"));
    }

    [Fact]
    public void SpendingFromAboveTheCapToBelowItStartsTheLoopFromNow()
    {
        Begin(35, 1000);
        PlayerResource.RestoreEnergyOffline(false);
        Assert.Equal(35, Energy);
        // Going from 35 to 25 crosses the cap of 30, and that starts the loop without a call to
        // AutoRestoreEnergy. The timestamp is set to now, so time gathered while above the cap
        // does not shorten the first wait of 300 seconds.
        PlayerResource.RemoveCurrency(MoneyTypes.Energy, 10, "stage", "1", "home");

        Assert.Equal(25, Energy);
        Assert.True(PlayerResource.IsRestoringEnergy);
        Assert.Equal(TimeManager.GetNow(), LastRestore);
        Assert.Equal(300, PlayerResource.DelaySecondToRestoreEnergy);
        host.Pass(300);
        Assert.Equal(26, Energy);
    }

    [Fact]
    public void TheLegendPassHalvesEachWait()
    {
        host.Bonuses.IsPurchaseLegendPass = true;
        // The bonus acts as a factor on the period: 300 * 0.5 = 150 seconds for each energy.
        host.Bonuses.LegendEnergyRefillBonus = 0.5f;
        Begin(10, 0);

        PlayerResource.AutoRestoreEnergy();

        Assert.Equal(150, PlayerResource.DelaySecondToRestoreEnergy);
        host.Pass(149);
        Assert.Equal(10, Energy);
        host.Pass(1);
        Assert.Equal(11, Energy);
        host.Pass(150);
        Assert.Equal(12, Energy);
    }

    [Fact]
    public void TheCapCountsThePassAndPackBonuses()
    {
        host.Bonuses.EnergyLimitBonus = 5;
        host.Bonuses.LimitEnergyBonus = 10;
        // 3000 seconds are 10 periods, and the cap is 30 + 5 + 10 = 45, so all 10 fit and 30
        // becomes 40. With the plain cap nothing would be added.
        Begin(30, 3000);

        PlayerResource.RestoreEnergyOffline(false);

        Assert.Equal(45, PlayerResource.GetLimitEnergy());
        Assert.Equal(40, Energy);
    }

    [Fact]
    public void FocusChangesGrantEachPeriodOnce()
    {
        Begin(10, 650);

        PlayerResource.RestoreEnergyOffline(true);
        // The first call grants 2 for 600 of the 650 seconds and leaves 50, so this repeat finds
        // no whole period. The 250 seconds added below complete the third one.
        PlayerResource.RestoreEnergyOffline(true);

        Assert.Equal(12, Energy);
        host.Clock.AdvanceSeconds(250);
        PlayerResource.RestoreEnergyOffline(true);
        Assert.Equal(13, Energy);
    }

    [Fact]
    public void OnlyOneLoopRunsAndAPeriodGrantedMeanwhileIsNotGrantedAgain()
    {
        Begin(10, 0);
        var first = PlayerResource.AutoRestoreEnergy();

        // Starting again while the loop runs hands back the running one instead of a second, which
        // would grant each period twice.
        Assert.Same(first, PlayerResource.AutoRestoreEnergy());
        // Only the clock moves here, so the offline path can claim the period before the loop gets
        // its turn in host.Host.Step. The loop must then see the moved timestamp and keep the
        // energy at 11.
        host.Clock.AdvanceSeconds(300);
        PlayerResource.RestoreEnergyOffline(true);
        Assert.Equal(11, Energy);
        host.Host.Step();

        Assert.Equal(11, Energy);
        Assert.True(PlayerResource.IsRestoringEnergy);
        host.Pass(300);
        Assert.Equal(12, Energy);
        Assert.Same(first, PlayerResource.AutoRestoreEnergy());
    }

    [Fact]
    public void ASettingsTableWithoutARestorePeriodRestoresNothing()
    {
        Begin(10, 1000);
        var table = Game.Data.Config.DataManager.GeneralConfig;
        // The period is cleared in the loaded table before either path runs. Both must then leave
        // the energy alone and the loop must not stay running, with the reason written to the log.
        table.dataGroups.restoreEnergyTime = 0;

        PlayerResource.RestoreEnergyOffline(false);
        PlayerResource.AutoRestoreEnergy();

        Assert.Equal(10, Energy);
        Assert.False(PlayerResource.IsRestoringEnergy);
        Assert.True(host.Log.Contains("restoreEnergyTime is 0"));
    }
}
