/*
 * Checks the daily, weekly and monthly shelves, which count purchases per period, pay milestones
 * on those counts and show a badge for ad packs. Host builds the tables and Started also sets the
 * clock, starts the manager and runs the first ValidNextDay, so later checks compare against a
 * known stamp. Tests then buy through BuyPack or through the pack widget and move the clock to
 * turn a period. The manager is static, so a test that needs two hosts disposes the first before
 * it makes the second.
 */
using Engine.Storage;
using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using Game.Data.Rewards;
using Game.Economy.Packs;
using Game.Economy.Packs.Periodic;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Economy.EconomyHost;

namespace Game.Tests.Economy.Packs;

/// <summary>The periodic shelves on the test's clock: period turns, counts, milestones, badges and the pack widget's records.</summary>
public sealed class DailyWeeklyMonthlyTests
{
    private static readonly DateTime Tuesday = new(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    // Daily: "a" by ad (limit 2), "b1" free. Weekly: "w" in gems. Monthly: "m" by ad. Milestones 1, 2, 3 of 10, 20, 30 gems on every shelf.
    private static EconomyHost Host(ISettingsStore? store = null, bool adPacks = true) => new(t =>
    {
        // Without ad packs the same rows are sold for currency, which leaves no shelf with a
        // reason to show its badge.
        var ads = adPacks ? PurchaseType.Ads : PurchaseType.Currency;
        t.Put(CsvAssetDir.DailyWeeklyMonthlyPack, new DailyWeeklyMonthlyPackCollection
        {
            dataGroups =
            [
                Pack(1, "a", PackTypes.Daily, ads, 2), Pack(2, "b1", PackTypes.Daily, PurchaseType.Free, 0),
                Pack(3, "w", PackTypes.Weekly, PurchaseType.Currency, 1), Pack(4, "m", PackTypes.Monthly, ads, 1),
            ],
        });
        t.Put(CsvAssetDir.DailyWeeklyMonthlyReward, new DailyWeeklyMonthlyRewardCollection
        {
            dataGroups = Enum.GetValues<PackTypes>().Select(type => new DailyWeeklyMonthlyRewardModel
            {
                packType = type,
                rewardDetails = [Milestone(1, 10), Milestone(2, 20), Milestone(3, 30)],
            }).ToArray(),
        });
    }, store);

    /// <summary>
    /// A limit of 0 means the pack never sells out. Its price list still needs one stage, hence the
    /// Math.Max: "b1" gets a limit of 0 and a single free stage.
    /// </summary>
    private static DailyWeeklyMonthlyPackModel Pack(int id, string name, PackTypes type, PurchaseType payment, int limit) => new()
    {
        id = id,
        packName = name,
        packType = type,
        purchaseCount = limit,
        purchaseList = Stages((payment, Math.Max(limit, 1))),
        rewards = [Reward(MoneyTypes.Coin, 100)],
    };

    private static DailyWeeklyMonthlyRewardDetail Milestone(int count, long gems) => new() { mileStone = count, rewards = [Reward(MoneyTypes.Gem, gems)] };

    /// <summary>
    /// The clock must be set before the first check, because that check stamps the current time and
    /// later turns are measured from the stamp.
    /// </summary>
    private static EconomyHost Started(DateTime at, ISettingsStore? store = null)
    {
        var t = Host(store);
        t.Clock.Set(at);
        DailyWeeklyMonthlyManager.Init();
        DailyWeeklyMonthlyManager.ValidNextDay();
        return t;
    }

    private static PlayerDailyWeeklyMonthlyData Data => DailyWeeklyMonthlyManager.Module!.dataBase;

    [Fact]
    public void ANewSaveClearsEveryPeriodAtTheFirstCheckAndStampsNow()
    {
        using var t = Host();
        // Set before any check has run: a save without a stamp counts as turned in each period, so
        // even fresh entries are dropped.
        Data.DailyPackPurchased["a"] = 1;
        Data.WeeklyRewardClaimed[1] = true;

        DailyWeeklyMonthlyManager.ValidNextDay();

        Assert.Equal((0, 0, Game.Core.Time.TimeManager.GetNow()), (Data.DailyPackPurchased.Count, Data.WeeklyRewardClaimed.Count, Data.LastTimeChecked));
    }

    /// <summary>
    /// The rows cover 11 hours within one day, the next day, the following Monday at midnight,
    /// which turns the week, and two hours across a month's end in the middle of a week, which
    /// leave the week alone. The last two land on the same day number in another month, one of them
    /// in another year, so comparing bare day or month numbers would not be enough.
    /// </summary>
    public static TheoryData<DateTime, DateTime, string> Turns => new()
    {
        { Tuesday, Tuesday.AddHours(11), "" },
        { Tuesday, Tuesday.AddDays(1), "day" },
        { Tuesday, new DateTime(2026, 3, 16, 0, 0, 0, DateTimeKind.Utc), "day week" },
        { new DateTime(2026, 3, 31, 23, 0, 0, DateTimeKind.Utc), new DateTime(2026, 4, 1, 1, 0, 0, DateTimeKind.Utc), "day month" },
        { Tuesday, Tuesday.AddMonths(2), "day week month" },
        { new DateTime(2026, 12, 20, 12, 0, 0, DateTimeKind.Utc), new DateTime(2027, 1, 20, 12, 0, 0, DateTimeKind.Utc), "day week month" },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void EachPeriodClearsOnlyWhenItTurnsAndTheStampMovesOnlyThen(DateTime start, DateTime later, string cleared)
    {
        using var t = Started(start);
        long stamped = Data.LastTimeChecked;
        foreach (var (type, name) in new[] { (PackTypes.Daily, "a"), (PackTypes.Weekly, "w"), (PackTypes.Monthly, "m") })
            DailyWeeklyMonthlyManager.BuyPack(type, name);
        // One weekly purchase reaches milestone 1, so there is a claim that the week's turn has to
        // clear too.
        DailyWeeklyMonthlyManager.ClaimReward(PackTypes.Weekly, 1, null);

        t.Clock.Set(later);
        DailyWeeklyMonthlyManager.ValidNextDay();

        // Despite its name, this list collects the periods that were cleared. The week counts only
        // if both its purchase and its claim are gone.
        var left = new List<string>();
        if (DailyWeeklyMonthlyManager.GetPurchaseNumber(PackTypes.Daily, "a") == 0) left.Add("day");
        if (DailyWeeklyMonthlyManager.GetPurchaseNumber(PackTypes.Weekly, "w") == 0 && !DailyWeeklyMonthlyManager.IsClaimed(PackTypes.Weekly, 1)) left.Add("week");
        if (DailyWeeklyMonthlyManager.GetPurchaseNumber(PackTypes.Monthly, "m") == 0) left.Add("month");
        Assert.Equal(cleared, string.Join(" ", left));
        // When nothing turned the old stamp must stay, otherwise it moves to the new time.
        Assert.Equal(cleared.Length == 0 ? stamped : Game.Core.Time.TimeManager.GetNow(), Data.LastTimeChecked);
    }

    [Fact]
    public void ACheckWithNothingTurnedOverStillSavesAndAnnounces()
    {
        var store = new MemorySettingsStore();
        using (var t = Started(Tuesday, store))
        {
            int announced = 0;
            // Subscribed after Started has run its own check, so exactly one announcement is
            // expected from the check below.
            t.Host.Context.Events.Subscribe(DailyWeeklyMonthlyManager.NotifEvent, () => announced++);
            Data.DailyPackPurchased["a"] = 2; // changed in memory, not yet saved
            DailyWeeklyMonthlyManager.ValidNextDay();
            Assert.Equal(1, announced);
        }

        // A second host on the same store sees only what was saved. It runs no check of its own,
        // so the count of 2 must come from the save made above.
        using var again = Host(store);
        again.Clock.Set(Tuesday);
        Assert.Equal(2, DailyWeeklyMonthlyManager.GetPurchaseNumber(PackTypes.Daily, "a"));
    }

    [Fact]
    public void NamesHoldingOneCountForTheirLimitButNotForMilestones()
    {
        using var t = Started(Tuesday);
        DailyWeeklyMonthlyManager.BuyPack(PackTypes.Daily, "a");
        DailyWeeklyMonthlyManager.BuyPack(PackTypes.Daily, "a");
        DailyWeeklyMonthlyManager.BuyPack(PackTypes.Daily, "b1");

        // The total is 2 and not 3: the purchase of "b1" shows in its own count but does not help
        // towards a milestone. A shelf value of 3 holds no purchases and gives 0.
        Assert.Equal((2, 1, 0), (DailyWeeklyMonthlyManager.GetTotalPurchased(PackTypes.Daily),
            DailyWeeklyMonthlyManager.GetPurchaseNumber(PackTypes.Daily, "b1"), DailyWeeklyMonthlyManager.GetTotalPurchased((PackTypes)3)));
    }

    [Fact]
    public void AMilestoneIsClaimedOnceItsCountIsReachedAndPaysOnce()
    {
        using var t = Started(Tuesday);
        // The pack's limit is 1, yet BuyPack counts all three calls; the limit shows in the
        // widget's IsSoldOut, not here.
        for (int i = 0; i < 3; i++) DailyWeeklyMonthlyManager.BuyPack(PackTypes.Weekly, "w");
        Assert.True(DailyWeeklyMonthlyManager.CanClaim(PackTypes.Weekly, 3));
        Assert.False(DailyWeeklyMonthlyManager.CanClaim(PackTypes.Weekly, 4));
        int succeeded = 0;

        DailyWeeklyMonthlyManager.ClaimReward(PackTypes.Weekly, 3, () => succeeded++);
        DailyWeeklyMonthlyManager.ClaimReward(PackTypes.Weekly, 3, () => succeeded++);

        // The second claim neither pays nor calls back. The balance is 30 and not 60, so claiming
        // milestone 3 does not also pay out 1 and 2.
        Assert.Equal((false, true, 30L, 1), (DailyWeeklyMonthlyManager.CanClaim(PackTypes.Weekly, 3),
            DailyWeeklyMonthlyManager.IsClaimed(PackTypes.Weekly, 3), Balance(MoneyTypes.Gem), succeeded));
    }

    [Fact]
    public void AShelfShowsItsBadgeOnlyWhileAnAdPackIsUnboughtThisPeriod()
    {
        using (var t = Started(Tuesday))
        {
            DailyWeeklyMonthlyManager.RefreshNotif();
            // The weekly shelf has no badge because its pack is sold for gems; daily and monthly
            // each hold an ad pack.
            Assert.Equal((true, false, true), (DailyWeeklyMonthlyManager.HaveDailyNotif, DailyWeeklyMonthlyManager.HaveWeeklyNotif, DailyWeeklyMonthlyManager.HaveMonthlyNotif));

            // One purchase is enough to clear the badge, even though "a" could be bought twice,
            // and BuyPack updates the flags without another RefreshNotif.
            DailyWeeklyMonthlyManager.BuyPack(PackTypes.Daily, "a");
            DailyWeeklyMonthlyManager.BuyPack(PackTypes.Monthly, "m");
            Assert.False(DailyWeeklyMonthlyManager.HaveAnyNotif);
        }

        // The free pack "b1" is still on the daily shelf here, so this also shows that a free pack
        // raises no badge.
        using var noAds = Host(adPacks: false);
        DailyWeeklyMonthlyManager.Init();
        DailyWeeklyMonthlyManager.RefreshNotif();
        Assert.False(DailyWeeklyMonthlyManager.HaveAnyNotif);
    }

    [Fact]
    public void AnAdPurchaseIsCountedAnnouncedAndSellsOutAtItsLimit()
    {
        using var t = Started(Tuesday);
        int announced = 0;
        t.Host.Context.Events.Subscribe(DailyWeeklyMonthlyManager.PurchasedAdsSuccessEvent, () => announced++);
        var widget = new Engine.Objects.GameObject("Pack").AddComponent<DailyWeeklyMonthlyPurchase>();
        // This is pack "a", with a limit of 2 and 100 coins each time, so the second purchase
        // sells it out and brings the coins to 200.
        widget.Config = DailyWeeklyMonthlyManager.DailyPack[0];

        widget.AddRewards(PurchaseType.Ads);
        Assert.False(widget.IsSoldOut);
        widget.AddRewards(PurchaseType.Ads);

        Assert.Equal((2, 2, true, 200L), (announced, DailyWeeklyMonthlyManager.GetTotalPurchased(PackTypes.Daily), widget.IsSoldOut, Balance(MoneyTypes.Coin)));
    }

    [Fact]
    public void APackWithoutALimitNeverSellsOut()
    {
        using var t = Started(Tuesday);
        var widget = new Engine.Objects.GameObject("Pack").AddComponent<DailyWeeklyMonthlyPurchase>();
        // This is "b1", whose purchase count of 0 stands for no limit; five free claims must not
        // sell it out.
        widget.Config = DailyWeeklyMonthlyManager.DailyPack[1];

        for (int i = 0; i < 5; i++) widget.AddRewards(PurchaseType.Free);

        Assert.False(widget.IsSoldOut);
    }
}
