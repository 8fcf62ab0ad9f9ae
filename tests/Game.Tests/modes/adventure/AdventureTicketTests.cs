/*
 * Sets a ticket count and passes, moves the fake clock and runs AutoRestoreTicket, which compares
 * the current date with LastTimeRestoreTicket.
 */
using Game.Data.Saves;
using Game.Modes.Adventure;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Modes.Adventure.AdventureFixture;

namespace Game.Tests.Modes.Adventure;

/// <summary>The daily ticket restore: one a day up to three, no cap with the gold pass, none needed with the diamond pass.</summary>
public sealed class AdventureTicketTests : IDisposable
{
    private readonly AdventureFixture t = new();

    public void Dispose() => t.Dispose();

    /// <summary>
    /// 1 ticket after 5 days stops at 3, but 4 held stay 4: the cap limits what is added and takes
    /// nothing away. With the gold pass 10 + 2 gives 12.
    /// </summary>
    [Theory]
    [InlineData(1, 5, false, false, 3)]
    [InlineData(4, 1, false, false, 4)]
    [InlineData(0, 1, false, false, 1)]
    [InlineData(10, 2, true, false, 12)]
    [InlineData(0, 3, true, true, 0)]
    public void TheRestoreAddsOnePerDayUpToTheCapOrWithoutOne(long owned, int days, bool gold, bool diamond, long expected)
    {
        Saved.GoldPass = gold;
        Saved.DiamondPass = diamond;
        long last = Saved.LastTimeRestoreTicket;
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.TicketAdventure, owned);

        t.Host.Clock.AdvanceSeconds(days * 86400L);
        AdventureManager.AutoRestoreTicket();

        Assert.Equal(expected, Held(MoneyTypes.TicketAdventure));
        // The restore time moves on except with the diamond pass, where the restore leaves it
        // untouched.
        Assert.Equal(diamond, Saved.LastTimeRestoreTicket == last);
    }

    [Fact]
    public void TheYearEndCountsTheDaysBetweenTheDates()
    {
        // Just 25.5 hours pass, but midnight is crossed twice, so two tickets are due. Day-of-year
        // numbers would fall from 366 to 2 here.
        t.Host.Clock.Set(new DateTime(2024, 12, 31, 23, 0, 0, DateTimeKind.Utc));
        Saved.LastTimeRestoreTicket = Game.Core.Time.TimeManager.GetNow();
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.TicketAdventure, 0);

        t.Host.Clock.Set(new DateTime(2025, 1, 2, 0, 30, 0, DateTimeKind.Utc));
        AdventureManager.AutoRestoreTicket();

        Assert.Equal(2L, Held(MoneyTypes.TicketAdventure));
    }
}
