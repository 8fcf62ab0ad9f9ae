/*
 * Checks the dungeon's rules on a local save, without a server: the league row is put in by hand
 * through InLeague. Most tests open a season, set a score, claim or buy through DungeonManager,
 * and then compare the save, the currencies or the stored text. The order of these steps matters,
 * because opening a new season resets the score, claims and packs, and offers and claims need the
 * league row. The host's clock is moved by hand wherever the result depends on the day.
 */
using System.Globalization;
using Game.Core.Time;
using Game.Live.BattlePass;
using Game.Modes.Dungeon;
using Game.Tests.Data.Saves;
using static Game.Tests.Modes.Dungeon.DungeonFixture;

namespace Game.Tests.Modes.Dungeon;

/// <summary>The dungeon season on the save: new seasons, the daily tickets, tiers claimed in order, the packs and the home dot's rule.</summary>
public sealed class DungeonRulesTests : IDisposable
{
    private readonly ResourceHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Reads a time without a zone as UTC, so day boundaries don't shift with the machine's time
    /// zone.
    /// </summary>
    private static DateTime At(string utc) => DateTime.Parse(utc, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal);

    [Fact]
    public void ANewSeasonResetsTheSaveAndSetsTheTicketsWithTheHeroPassAndRestoresNothingThatDay()
    {
        Tickets = 9;
        OpenSeason(heroPass: true);
        // Tickets are set, not added: the 9 held before become 4, the base of 3 and one for the
        // hero pass.
        Assert.Equal((Season, 4L), (Saved.EventId, Tickets));

        Saved.CurrentMilestone = 30;
        Saved.TierClaimed[0] = true;
        Saved.PackagePurchased.Add(1);
        Saved.IsPurchaseExplorerPack = Saved.IsShowPromotePopup = true;
        Saved.LeagueHistory[1] = 2;
        Tickets = 1;
        // The same event id again must reset nothing, so the score of 30 and the single ticket
        // stay.
        OpenSeason(heroPass: true);
        Assert.Equal((30, 1L), (Saved.CurrentMilestone, Tickets));

        // Moves the clock on so that the second season's restore time differs from the first
        // one's.
        host.Clock.AdvanceSeconds(3600);
        OpenSeason("dungeon-2", heroPass: false);
        Assert.Equal((0, 3L, false, false), (Saved.CurrentMilestone, Tickets, Saved.IsPurchaseExplorerPack, Saved.IsShowPromotePopup));
        Assert.Empty(Saved.TierClaimed);
        Assert.Empty(Saved.PackagePurchased);
        // The league history outlives the reset, unlike the claims and packs.
        Assert.Equal(2, Saved.LeagueHistory[1]);
        Assert.Equal(TimeManager.GetNow(), Saved.LastTimeRestoreTicket);
        Assert.Contains("\"EventId\":\"dungeon-2\"", Stored(host));
    }

    /// <summary>
    /// Days are counted by date, not by 24 hours: 23:00 on 31 December to 00:30 on 2 January gives
    /// two tickets. Filling stops at 5, so 2 held after ten days become 5. The hero pass then adds
    /// one per restore, not per day: 4 held become 5 and then 6, and 6 held for three days become
    /// 7.
    /// </summary>
    [Theory]
    [InlineData(true, 4, "2024-03-01T12:00", "2024-03-02T00:10", 6)]
    [InlineData(true, 6, "2024-03-01T12:00", "2024-03-04T09:00", 7)]
    [InlineData(false, 2, "2024-03-01T12:00", "2024-03-11T12:00", 5)]
    [InlineData(false, 0, "2024-12-31T23:00", "2025-01-02T00:30", 2)]
    [InlineData(false, 4, "2024-03-01T01:00", "2024-03-01T23:59", 4)]
    public void TheDailyRestoreFillsOnePerDayUpToTheCapAndTheHeroPassAddsOneOnTop(bool heroPass, long held, string last, string now, long expected)
    {
        OpenSeason();
        // Must follow OpenSeason, which switches the hero pass off and sets the tickets itself.
        BattlePassManager.HeroPassOwned = heroPass;
        Tickets = held;
        Saved.LastTimeRestoreTicket = new DateTimeOffset(At(last)).ToUnixTimeSeconds();
        host.Clock.Set(At(now));
        var told = host.Count(DungeonManager.NotifEvent);

        DungeonManager.AutoRestoreTicket();

        Assert.Equal(expected, Tickets);
        // The event is raised only when the number of tickets changes, so the same-day case must
        // stay silent.
        Assert.Equal(expected != held ? 1 : 0, told());
        Assert.Contains($"\"LastTimeRestoreTicket\":{Saved.LastTimeRestoreTicket}", Stored(host));
    }

    /// <summary>
    /// The milestones are 10, 20, 30 and 40. A score of 5 also gives tier 0, so that result alone
    /// doesn't prove the first milestone was reached.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(10, 0)]
    [InlineData(25, 1)]
    [InlineData(39, 2)]
    [InlineData(400, 3)]
    public void AScoreReachesTheLastTierWhoseMilestoneItPasses(int score, int tier)
    {
        InLeague();
        Assert.Equal(tier, DungeonManager.GetTierByMilestone(score));
    }

    [Fact]
    public void TiersAreClaimedOnceEachFromTheBottomUpAndOnlyWithTheScore()
    {
        OpenSeason();
        InLeague();
        DungeonManager.SetMilestone(25);
        // The score of 25 also passes tier 1 at 20, but that tier can't be claimed until tier 0
        // has been.
        Assert.Equal([true, false, false, false], Enumerable.Range(0, 4).Select(DungeonManager.CanClaimReward));

        long before = Coins;
        // Only one of these three calls pays: tier 2 is neither reached nor next in order, and the
        // second claim of tier 0 is a repeat.
        DungeonManager.ClaimTierReward(2);
        DungeonManager.ClaimTierReward(0);
        DungeonManager.ClaimTierReward(0);
        Assert.Equal(before + 500, Coins);
        Assert.True(DungeonManager.IsClaimed(0));
        Assert.Equal([false, true, false, false], Enumerable.Range(0, 4).Select(DungeonManager.CanClaimReward));

        DungeonManager.ClaimTierReward(1);
        Assert.Equal(before + 1500, Coins);
        // Tier 2 is now next in order, but it needs 30 kills and the score is 25.
        Assert.False(DungeonManager.CanClaimReward(2));
        Assert.Contains("\"0\":true,\"1\":true},\"CurrentMilestone\":25", Stored(host));
    }

    [Fact]
    public void TheTierPackFollowsTheHighestClaimAndStopsAtThree()
    {
        OpenSeason();
        InLeague();
        DungeonManager.SetMilestone(40);
        Assert.Equal(1, DungeonManager.GetTierPack());
        // Before any claim the pack is 1. Claims of tiers 0, 1 and 2 give 1, 2 and 3, and the
        // claim of the last tier leaves it at 3.
        int[] expected = [1, 2, 3, 3];
        for (int tier = 0; tier < 4; tier++)
        {
            DungeonManager.ClaimTierReward(tier);
            Assert.Equal(expected[tier], DungeonManager.GetTierPack());
        }
    }

    [Fact]
    public void ABoughtPackIsOfferedNoMoreAndTheExplorerPackHasItsOwnFlag()
    {
        OpenSeason();
        Assert.False(DungeonManager.CanShowOfferPack());
        InLeague();
        Assert.True(DungeonManager.CanShowOfferPack() && DungeonManager.CanShowExplorerPack());

        DungeonManager.PurchasePack(DungeonManager.ExplorerPackType);
        Assert.Empty(Saved.PackagePurchased);
        Assert.False(DungeonManager.CanShowExplorerPack());
        Assert.True(DungeonManager.CanShowOfferPack());

        DungeonManager.PurchasePack(1);
        Assert.False(DungeonManager.CanShowOfferPack());
        // Claiming tiers 0 and 1 moves the offer from pack 1, already bought, to pack 2, so it
        // shows again.
        DungeonManager.SetMilestone(20);
        DungeonManager.ClaimTierReward(0);
        DungeonManager.ClaimTierReward(1);
        Assert.True(DungeonManager.CanShowOfferPack());
        Assert.Contains("\"$values\":[1]},\"IsPurchaseExplorerPack\":true", Stored(host));
    }

    [Fact]
    public void AScoreOnlyEverGrowsWithinTheSeason()
    {
        OpenSeason();
        DungeonManager.SetMilestone(15);
        // Lower scores, even 0, are ignored, so a weaker run can't take back tiers already
        // reached.
        DungeonManager.SetMilestone(12);
        DungeonManager.SetMilestone(0);
        Assert.Equal(15, DungeonManager.GetCurrentMilestone());
        Assert.Contains("\"CurrentMilestone\":15", Stored(host));
    }

    [Fact]
    public void AnyClaimLooksAtEveryTierOfTheLeagueAndNeedsTheLeagueRow()
    {
        OpenSeason();
        DungeonManager.SetMilestone(25);
        Assert.False(DungeonManager.CanClaimAnyRewards());

        // The row's own tier column is never written by anyone: tier 1 is claimable all the same.
        InLeague(tier: 0);
        DungeonManager.ClaimTierReward(0);
        Assert.True(DungeonManager.CanClaimAnyRewards());
        DungeonManager.ClaimTierReward(1);
        Assert.False(DungeonManager.CanClaimAnyRewards());
    }

    [Fact]
    public void TheRewardsPreviewMergesEveryTierOfEachLeague()
    {
        DungeonManager.InitRewardsPreview();
        var league1 = DungeonManager.LeagueRewardsPreview[1];
        // The four coin rewards 500, 1000, 1500 and 2000 add up to 5000 in one entry; Single would
        // throw if they were left separate.
        Assert.Equal(5000, league1.Single(r => r.resId == 1).resNumber);
        Assert.Equal(20, DungeonManager.LeagueRewardsPreview.Count);
    }

    [Fact]
    public void ADungeonBattlePlaysTheLeaguesMapAndMaySkipFromItsLastTier()
    {
        Game.Battle.DungeonBattle.Service = new DungeonBattleRules();
        Game.Battle.BattleManager.SetMode(Game.Core.Util.EnumBase.BattleModes.Dungeon);
        InLeague(2);

        // The stage follows the league row, so league 2 plays map 2 and allows the skip from 80
        // kills.
        Assert.Equal(2, Game.Battle.BattleManager.GetStageSelected());
        Assert.Equal(2, Game.Battle.BattleManager.GetMapSpawnData(2, true)!.id);
        Assert.Equal(80, Game.Battle.DungeonBattle.Service.SkipMilestone);
    }
}
