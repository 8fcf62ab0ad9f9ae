/*
 * Checks how a season is opened, kept or refused by event id, how the next day refills tickets,
 * and how a stored season comes back on a new host. The host is built by a field initializer, so
 * it exists before the constructor puts the tables in. Each test then opens a season through the
 * fixture, changes the save behind Saved, and compares live values, the stored text or both.
 */
using Game.Data.Saves;
using Game.Modes.Arena;
using Game.Tests.Data.Saves;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Modes.Arena.ArenaFixture;

namespace Game.Tests.Modes.Arena;

/// <summary>The arena's seasons by event id, the day's ticket top-up with the ad skip it gives back, and the stored module.</summary>
public sealed class ArenaSeasonTests : IDisposable
{
    private readonly ResourceHost host = new();

    public ArenaSeasonTests() => PutTables();

    public void Dispose() => host.Dispose();

    private string Stored => host.Store.GetString(SaveKeys.ArenaManager, "");

    /// <summary>
    /// Leaves every value unlike a fresh season's: stage 4 after three skips from stage 1, the ad
    /// skip used, 120 in the bank, and 7 tickets where a new season gives 5.
    /// </summary>
    private void PlayASeason()
    {
        OpenSeason();
        ArenaManager.SkipStageCheat(3);
        Saved.IsViewAdsInDay = true;
        Saved.PiggyBankMilestone = 120;
        Hold(MoneyTypes.TicketArena, 7);
    }

    [Fact]
    public void ANewEventStartsASeasonOnStageOneWithFullTicketsAndAnEmptyBankAndKeepsTheHistory()
    {
        PlayASeason();

        OpenSeason("arena-2", "1,210");

        Assert.Equal(("arena-2", 1, false, 0), (Saved.EventId, Saved.CurrentStageId, Saved.IsViewAdsInDay, Saved.PiggyBankMilestone));
        Assert.Equal(5, Held(MoneyTypes.TicketArena));
        // The three stages skipped in the earlier season stay listed, although the current stage
        // went back from 4 to 1.
        Assert.Equal(new[] { 1, 2, 3 }, Saved.StagePassed);
        Assert.Contains("arena-2", Stored);
        Assert.Contains(SavePayloadNames.PlayerArenaData, Stored);
    }

    [Fact]
    public void TheSameEventAgainChangesOnlyTheLadderAndTokenItRunsOn()
    {
        PlayASeason();
        string before = Stored;

        OpenSeason("arena-1", "2,40");

        // Comparing the whole stored text catches a write to any saved field, not just the three
        // read below.
        Assert.Equal(before, Stored);
        Assert.Equal((4, 7L, 120), (Saved.CurrentStageId, Held(MoneyTypes.TicketArena), Saved.PiggyBankMilestone));
        Assert.Equal((2, (int)MoneyTypes.EdgedFang), (ArenaManager.TemplateId, ArenaManager.SkillShardId));
    }

    [Fact]
    public void TheNextDayTopsTheTicketsUpOnceAndGivesTheAdSkipBack()
    {
        OpenSeason();
        Hold(MoneyTypes.TicketArena, 2);
        Saved.IsViewAdsInDay = true;
        var notified = host.Count(ArenaManager.NotifEvent);

        ArenaManager.OnNextDay();
        Assert.Equal((2L, true), (Held(MoneyTypes.TicketArena), Saved.IsViewAdsInDay));

        // The first call fell on the same day and left 2 tickets; only after the day changes do
        // they rise to 5.
        host.Clock.JumpToNextDay(TimeSpan.FromHours(1));
        ArenaManager.OnNextDay();
        Assert.Equal((5L, false), (Held(MoneyTypes.TicketArena), Saved.IsViewAdsInDay));
        Assert.Equal(TimeManagerNow(), Saved.LastTimeRestoreTicket);
        Assert.True(notified() >= 1);

        // A holding above 5 is not cut down: 7 tickets stay 7 on the next day.
        Hold(MoneyTypes.TicketArena, 7);
        host.Clock.JumpToNextDay();
        ArenaManager.OnNextDay();
        Assert.Equal(7, Held(MoneyTypes.TicketArena));
    }

    private static long TimeManagerNow() => Game.Core.Time.TimeManager.GetNow();

    [Theory]
    [InlineData("")]
    [InlineData("1")]
    [InlineData("1,x")]
    public void ADocumentWithoutATemplateAndATokenIsLoggedAndStartsNoSeason(string values)
    {
        OpenSeason("arena-1", values);

        Assert.False(ArenaManager.HasEventValues);
        Assert.Null(Saved.EventId);
        Assert.True(host.Log.Contains("stays closed"));

        // A refused document leaves no lasting block, so the same event id opens normally once
        // both numbers can be read.
        OpenSeason("arena-1", "1,210");
        Assert.True(ArenaManager.HasEventValues);
        Assert.Equal("arena-1", Saved.EventId);
    }

    [Fact]
    public void AReloadedSaveResumesTheSeason()
    {
        var folder = TempFolder.NewPath();
        // The first host is disposed before the second opens the same folder, and no season is
        // opened again, so the event id and stage 3 must come from the stored save.
        using (var first = new ResourceHost(folder))
        {
            PutTables();
            OpenSeason();
            ArenaManager.SkipStageCheat(2);
        }
        using var second = new ResourceHost(folder);
        Assert.Equal(("arena-1", 3), (PlayerDataManager.ArenaMode.dataBase.EventId, ArenaManager.GetCurrentStage()));
        Assert.Equal(new[] { 1, 2 }, ArenaManager.StagePassed);
    }
}
