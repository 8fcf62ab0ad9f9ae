/*
 * Tests the seven-day track through SevenDayLoginManager on a table built here, with gems for six
 * days and a hero on the last. Claims go through ClaimDay, which passes the day together with its
 * rewards from the manager's data, and the host's clock is moved to open the next day. The hero
 * case has two outcomes, decided by whether the hero is owned when the seventh day is claimed. The
 * age of the offer is tested apart from the claims, by setting the time the account was created.
 */
using Game.Core.Time;
using Game.Data.Config;
using Game.Data.Config.Features.SevenDayLogin;
using Game.Data.Config.Features.Shop;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Heroes.Roster;
using Game.Live.Login;
using Game.Tests.Economy;
using Game.Tests.Heroes;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Live.Login;

/// <summary>The seven-day track: one day per UTC day in order, the last day's hero or its shards, and how long the offer runs.</summary>
public sealed class SevenDayLoginTests : IDisposable
{
    private const int HeroId = 3, LiveTimes = 10;
    private const long ShardConvert = 10;
    private const MoneyTypes HeroShards = (MoneyTypes)90;

    private readonly EconomyHost host = new(h =>
    {
        // Days 1 to 6 pay ten gems times the day, 10 up to 60, so a balance shows which day was
        // paid. Day 7 holds the hero.
        h.Put(CsvAssetDir.SevenDayLogin, new SevenDayLoginCollection
        {
            dataGroups = new SevenDayLoginModel
            {
                liveTimes = LiveTimes, shardConvert = ShardConvert,
                detail = Enumerable.Range(1, 7).Select(day => new SevenDayLoginDetailModel
                {
                    day = day,
                    rewards = new[] { day == 7 ? HeroReward() : EconomyHost.Reward(MoneyTypes.Gem, 10 * day) },
                }).ToArray(),
            },
        });
        // This pack links hero 3 to the currency its shards are paid in. Its own amount of 30
        // differs from ShardConvert, so a grant of 10 proves that the amount is taken from the
        // seven-day table.
        h.Put(CsvAssetDir.PortalPack, new PortalPackCollection
        {
            dataGroups = new[] { new PortalPackModel { id = 1, heroId = HeroId, rewards = new[] { EconomyHost.Reward(HeroShards, 30) } } },
        });
    });

    private readonly RecordingPopups popups = new();

    public SevenDayLoginTests()
    {
        HeroesManager.Popups = popups;
        SevenDayLoginManager.Init();
    }

    public void Dispose() => host.Dispose();

    private static PackRewards HeroReward() => new() { resType = ResourceTypes.Hero, resId = HeroId, resNumber = 1 };

    /// <summary>
    /// Days count from 1 and the list from 0, hence day - 1.
    /// </summary>
    private static bool ClaimDay(int day) => SevenDayLoginManager.Claim(day, SevenDayLoginManager.AllData[day - 1].rewards);

    /// <summary>
    /// The clock also jumps after the sixth claim, so the track is left at progress 6 on a new date
    /// and day 7 can be claimed at once.
    /// </summary>
    private void ClaimSixDays()
    {
        for (int day = 1; day <= 6; day++)
        {
            Assert.True(ClaimDay(day));
            host.Clock.JumpToNextDay(TimeSpan.FromHours(8));
        }
    }

    [Fact]
    public void DaysAreClaimedInOrderAtMostOneEachUtcDay()
    {
        long gems = EconomyHost.Balance(MoneyTypes.Gem);
        Assert.True(SevenDayLoginManager.HaveAnyClaim);
        // Day 2 is refused here for its order, and again below, after day 1, because today's claim
        // is used.
        Assert.False(ClaimDay(2));

        Assert.True(ClaimDay(1));
        Assert.False(SevenDayLoginManager.HaveAnyClaim);
        Assert.False(ClaimDay(1));
        Assert.False(ClaimDay(2));
        Assert.Equal(gems + 10, EconomyHost.Balance(MoneyTypes.Gem));

        // One second past midnight is enough: a new UTC date opens the next day, not 24 hours
        // since the last claim.
        host.Clock.JumpToNextDay(TimeSpan.FromSeconds(1));
        SevenDayLoginManager.NextDay(); // what midnight runs: the badge must see the open day
        Assert.True(SevenDayLoginManager.HaveAnyClaim);
        Assert.True(ClaimDay(2));
        Assert.Equal(2, SevenDayLoginManager.GetSevenDayLoginProgess());
        Assert.True(SevenDayLoginManager.IsPushData);
    }

    [Fact]
    public void ANewLastDayHeroOpensItsUnlockScreenAndAnOwnedOneBecomesItsShards()
    {
        ClaimSixDays();
        Assert.Equal(ResourceTypes.Hero, SevenDayLoginManager.ValidResource(7, SevenDayLoginManager.AllData[6].rewards)!.resType);
        Assert.True(ClaimDay(7));
        Assert.True(HeroesManager.IsOwnedHero(HeroId));
        // The hero was not owned, so the claim asks for the unlock screen, once and with this
        // hero's id.
        Assert.Equal(new[] { (Features.UnlockHero, HeroId) }, popups.Shown);
        Assert.True(SevenDayLoginManager.IsClaimAll());
    }

    [Fact]
    public void AnOwnedLastDayHeroIsGrantedAsShardsWithoutTheUnlockScreen()
    {
        // Ownership is set before the claims, so by day 7 the same reward entry must turn into 10
        // shards, both in what is shown and in what is granted.
        PlayerDataManager.PlayerResource.AddHero(HeroId);
        ClaimSixDays();
        long shards = EconomyHost.Balance(HeroShards);

        var shown = SevenDayLoginManager.ValidResource(7, SevenDayLoginManager.AllData[6].rewards)!;
        Assert.Equal((ResourceTypes.Money, (int)HeroShards, ShardConvert), (shown.resType, shown.resId, shown.resNumber));
        Assert.True(ClaimDay(7));

        Assert.Equal(shards + ShardConvert, EconomyHost.Balance(HeroShards));
        Assert.Empty(popups.Shown);
    }

    /// <summary>
    /// The last day still counts: an account 10 days old has the offer, and at 11 days it has
    /// expired.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(LiveTimes, false)]
    [InlineData(LiveTimes + 1, true)]
    public void TheOfferExpiresOnceTheAccountIsOlderThanItsDays(int ageDays, bool expired)
    {
        PlayerDataManager.Settings.dataBase.CreatedTime = TimeManager.GetNow() - ageDays * 86_400L;
        Assert.Equal(expired, SevenDayLoginManager.IsExpired());
    }

    [Fact]
    public void TheNoticeCountsDaysLeftToClaimAndDaysTheOfferStillRuns()
    {
        ClaimDay(1);
        host.Clock.JumpToNextDay();
        ClaimDay(2);
        // Set after the clock has moved, so the age is three days at the moment of the checks: 10
        // - 3 leaves 7 days, and 7 - 2 claimed leaves 5.
        PlayerDataManager.Settings.dataBase.CreatedTime = TimeManager.GetNow() - 3 * 86_400L;

        Assert.Equal(5, SevenDayLoginManager.TrackDays - SevenDayLoginManager.GetSevenDayLoginProgess());
        Assert.Equal(7, SevenDayLoginManager.DaysLeft());
    }

    [Fact]
    public void TheAccountsAgeCountsCalendarDaysAcrossTheNewYear()
    {
        host.Clock.Set(new DateTime(2026, 12, 20, 22, 0, 0, DateTimeKind.Utc));
        PlayerDataManager.Settings.dataBase.CreatedTime = TimeManager.GetNow();
        // From 20 December 22:00 to 5 January 01:00 only 15 days and 3 hours pass, but the
        // calendar counts 11 days to the 31st and 5 more, which makes 16.
        host.Clock.Set(new DateTime(2027, 1, 5, 1, 0, 0, DateTimeKind.Utc));

        Assert.Equal(16, SevenDayLoginManager.AccountAge());
        Assert.True(SevenDayLoginManager.IsExpired());
    }

    [Fact]
    public void TheTrackSurvivesARestart()
    {
        ClaimDay(1);
        DataPlayer.Init();
        Assert.Equal(1, SevenDayLoginManager.GetSevenDayLoginProgess());
        // Day 2 is next in order, so its refusal shows that the date of the last claim was saved
        // along with the progress.
        Assert.False(SevenDayLoginManager.CanClaim(2));
    }
}
