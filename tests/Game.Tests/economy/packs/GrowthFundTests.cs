/*
 * Exercises the growth funds, which pay gems at stage milestones in a free lane and in a premium
 * lane that opens once the fund is bought. Tests put in small tables, set the player's progress
 * through ReachStage or the arena stage, and then claim through GrowthFundManager. Claimed
 * milestones are kept per fund and lane in the player save, which Claimed reads and one test fills
 * directly. The later tests cover the older chapter claims and the packages that buy a fund.
 */
using Engine.Storage;
using Game.Data.Config;
using Game.Data.Config.Features.GrowthFund;
using Game.Data.Config.Features.Shop;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Economy.Growth;
using Game.Economy.Packs;
using Game.Economy.Purchase;
using Game.Economy.Shop;
using Game.Modes.Arena;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Economy.EconomyHost;

namespace Game.Tests.Economy.Packs;

/// <summary>Growth funds on their own tables: what is claimable, one grant per claim, the badge, the scroll target and the chapter's takeover.</summary>
public sealed class GrowthFundTests
{
    private const GrowthFundTypes Chapter = GrowthFundTypes.ChapterNormal1;

    // Free 10/20/30 gems and premium 100/200/300 gems at stages 2, 4 and 6.
    private static void Tables(EconomyHost t)
    {
        t.Put(CsvAssetDir.GrowthChapter, new GrowthChapterCollection { dataGroups = [Lane<GrowthChapterModel>(GrowthFundRewardTypes.Free, 10), Lane<GrowthChapterModel>(GrowthFundRewardTypes.Premium, 100)] });
        t.Put(CsvAssetDir.GrowthArena, new GrowthArenaCollection { dataGroups = [Lane<GrowthArenaModel>(GrowthFundRewardTypes.Free, 10), Lane<GrowthArenaModel>(GrowthFundRewardTypes.Premium, 100)] });
        t.Put(CsvAssetDir.GrowthFundPack, new GrowthFundPackCollection
        {
            dataGroups = Enum.GetValues<GrowthFundTypes>().Select(f => new GrowthFundPackModel { id = (int)f + 1, type = f }).ToArray(),
        });
        // A table with a single row, whose ProductId is the key the purchase count is kept under.
        t.Put(CsvAssetDir.GrowthChapterPack, new GrowthChapterPackCollection { dataGroups = new GrowthChapterPackModel { id = 1 } });
    }

    /// <summary>
    /// Both lanes share milestones 2, 4 and 6 and differ by unit: 10 gives 10, 20, 30 and 100 gives
    /// 100, 200, 300.
    /// </summary>
    private static T Lane<T>(GrowthFundRewardTypes lane, long unit) where T : GrowthFundModel, new() => new()
    {
        type = lane,
        details = [Detail(2, unit), Detail(4, unit * 2), Detail(6, unit * 3)],
    };

    private static GrowthFundDetailModel Detail(int milestone, long gems) => new() { milestone = milestone, rewards = Reward(MoneyTypes.Gem, gems) };

    // The next playable normal stage is the campaign funds' progress.
    private static void ReachStage(int next) => PlayerDataManager.BattleData.SetStageHighestId(next - 1, forceSet: true);

    /// <summary>
    /// Returns the save's own list and not a copy, so adding to it changes what counts as claimed.
    /// </summary>
    private static List<int> Claimed(GrowthFundRewardTypes lane) => PlayerDataManager.GrowthFund.Claimed(Chapter, lane);

    [Theory]
    [InlineData(3, 2, true)]
    [InlineData(4, 4, true)]
    [InlineData(3, 4, false)]
    public void AMilestoneIsClaimableOnceTheProgressReachesIt(int progress, int milestone, bool claimable)
    {
        using var t = new EconomyHost(Tables);
        ReachStage(progress);

        Assert.Equal(claimable, GrowthFundManager.CanClaim(milestone, GrowthFundRewardTypes.Free, Chapter));
        // The premium lane stays shut at any of these progress values, because the fund is not
        // bought.
        Assert.False(GrowthFundManager.CanClaim(milestone, GrowthFundRewardTypes.Premium, Chapter));
    }

    [Fact]
    public void UnboughtTheClaimGrantsTheFreeLaneAndBuyingOpensEveryReachedPremiumMilestoneForOneGrant()
    {
        using var t = new EconomyHost(Tables);
        ReachStage(4);

        Assert.True(GrowthFundManager.Claim(Chapter, null));
        // Progress 4 reaches milestones 2 and 4: 10 + 20 = 30 gems, with premium left out.
        Assert.Equal(30, Balance(MoneyTypes.Gem));
        // The badge is worked out by RefreshNotif, so it is refreshed before it is read. With the
        // free lane taken and premium shut, nothing is left to show.
        GrowthFundManager.RefreshNotif();
        Assert.False(GrowthFundManager.HaveNotif(Chapter));

        GrowthFundManager.ActivePack(Chapter);
        GrowthFundManager.RefreshNotif();
        bool before = GrowthFundManager.HaveNotif(Chapter);
        int callbacks = 0;
        Assert.True(GrowthFundManager.Claim(Chapter, () => callbacks++));

        // Premium adds 100 + 200 for the milestones passed before the purchase, so 30 becomes 330.
        // Two milestones still make one callback, as they are paid in one grant.
        Assert.Equal((true, false, 1, 330L), (before, GrowthFundManager.HaveNotif(Chapter), callbacks, Balance(MoneyTypes.Gem)));
        Assert.Equal([2, 4], Claimed(GrowthFundRewardTypes.Free));
        Assert.Equal([2, 4], Claimed(GrowthFundRewardTypes.Premium));
        // Nothing is left to claim, so the call returns false and runs no callback.
        Assert.False(GrowthFundManager.Claim(Chapter, () => callbacks++));
        Assert.Equal((1, 330L), (callbacks, Balance(MoneyTypes.Gem)));
    }

    [Fact]
    public void AClaimGrantsTheStageBonusTheListShows()
    {
        using var t = new EconomyHost(table => table.Put(CsvAssetDir.GrowthChapter, new GrowthChapterCollection
        {
            dataGroups = [new GrowthChapterModel { type = GrowthFundRewardTypes.Free, details = [new() { milestone = 1, rewards = Reward(MoneyTypes.Gem, 100, bonus: 5, stageBonus: 1) }] }],
        }));
        ReachStage(8);
        // Read before the claim, so the amount the list would show can be compared with the amount
        // really paid.
        long shown = RewardsService.GetFinalRewardsBonus(GrowthFundManager.GetConfigData(Chapter)[0].details![0].rewards!).resNumber;

        GrowthFundManager.Claim(Chapter, null);

        // Both are 140, which is 40 above the plain 100; a claim that paid the raw table value
        // would fail here.
        Assert.Equal((140L, 140L), (shown, Balance(MoneyTypes.Gem)));
    }

    [Fact]
    public void AGrantThatFailsClaimsNothing()
    {
        using var t = new EconomyHost(table => table.Put(CsvAssetDir.GrowthChapter, new GrowthChapterCollection
        {
            dataGroups = [new GrowthChapterModel { type = GrowthFundRewardTypes.Free, details = [Detail(1, 10), new() { milestone = 2, rewards = new PackRewards { resType = (ResourceTypes)99, resId = 1, resNumber = 1 } }] }],
        }));
        ReachStage(3);

        Assert.False(GrowthFundManager.Claim(Chapter, null));

        // The claim is all or nothing: the good 10 gems are not paid either, and neither milestone
        // is marked, so both can be claimed later.
        Assert.Equal((0L, 0), (Balance(MoneyTypes.Gem), Claimed(GrowthFundRewardTypes.Free).Count));
    }

    [Theory]
    [InlineData(1, new int[0], 0)]        // nothing reached, the first milestone above the progress
    [InlineData(5, new[] { 2 }, 1)]       // the first reached milestone not claimed
    [InlineData(5, new[] { 2, 4 }, 2)]    // all reached claimed: the first not passed
    [InlineData(9, new[] { 2, 4, 6 }, 2)] // everything claimed past the last: the last
    public void TheListScrollsToTheFirstReachedUnclaimedMilestone(int progress, int[] claimed, int index)
    {
        using var t = new EconomyHost(Tables);
        ReachStage(progress);
        // Marks milestones as taken without paying them, by writing into the save's list.
        Claimed(GrowthFundRewardTypes.Free).AddRange(claimed);

        Assert.Equal(index, GrowthFundManager.GetClaimIndex(Chapter));
    }

    [Fact]
    public void TheArenaFundCountsTheStagesPassed()
    {
        using var t = new EconomyHost(Tables);
        ArenaManager.SetCurrentStage(1);
        // Standing on arena stage 1 means no stage is passed yet, so progress is 0; stage 3 gives
        // 2 and reaches the first milestone.
        Assert.Equal(0, GrowthFundManager.GetCurrentMilestone(GrowthFundTypes.Arena));

        ArenaManager.SetCurrentStage(3);
        Assert.Equal((2, true), (GrowthFundManager.GetCurrentMilestone(GrowthFundTypes.Arena), GrowthFundManager.CanClaim(2, GrowthFundRewardTypes.Free, GrowthFundTypes.Arena)));
    }

    [Fact]
    public void TheChapterClaimsMarkedTrueMoveIntoAnEmptyPremiumListOnceAndAreSaved()
    {
        var store = new MemorySettingsStore();
        using (var t = new EconomyHost(Tables, store))
        {
            PlayerDataManager.GrowthChapter.RewardClaimed[3] = true;
            // An entry of false is a reward not yet taken, so 7 must not turn up among the premium
            // claims.
            PlayerDataManager.GrowthChapter.RewardClaimed[7] = false;
            PlayerDataManager.GrowthChapter.Save();

            GrowthFundManager.Init();
        }
        // A second host on the same store sees only what was saved, after the first host is
        // disposed.
        using var again = new EconomyHost(Tables, store);
        Assert.Equal([3], Claimed(GrowthFundRewardTypes.Premium));

        PlayerDataManager.GrowthChapter.RewardClaimed[9] = true;
        // The premium list already holds 3, so this Init takes nothing over and 9 stays out.
        GrowthFundManager.Init();
        Assert.Equal([3], Claimed(GrowthFundRewardTypes.Premium));
    }

    [Fact]
    public void TheGrowthChapterPackCountsOnceAndOpensTheFirstCampaignFundsPremiumLane()
    {
        using var t = new EconomyHost(Tables);
        ReachStage(2);
        string product = DataManager.Get<GrowthChapterPackCollection>()!.dataGroups!.ProductId;

        ItemPackageManager.ActiveItemPackage(ItemPackageManager.GrowthChapterPackageId);
        // The repeat must neither raise the count nor change the fund.
        ItemPackageManager.ActiveItemPackage(ItemPackageManager.GrowthChapterPackageId);

        Assert.Equal(1, ShopService.Module.GetNumberBuyPack(product));
        Assert.True(GrowthFundManager.IsPurchase(Chapter));
        Assert.True(GrowthChapterManager.HaveAnyNotif);
        GrowthFundManager.Claim(Chapter, null);
        // At progress 2 just the first milestone is reached: 10 free + 100 premium = 110. The next
        // campaign fund stays unbought.
        Assert.Equal((110L, false), (Balance(MoneyTypes.Gem), GrowthFundManager.IsPurchase(GrowthFundTypes.ChapterNormal2)));
    }

    [Theory]
    [InlineData(15, GrowthFundTypes.ChapterNormal1)]
    [InlineData(19, GrowthFundTypes.Dungeon)]
    public void AFundPackageBuysItsFund(int package, GrowthFundTypes fund)
    {
        using var t = new EconomyHost(Tables);

        ItemPackageManager.ActiveItemPackage(package);

        Assert.True(GrowthFundManager.IsPurchase(fund));
        // Counts bought funds over the whole enum, so a package that opened a second fund would be
        // caught.
        Assert.Equal(1, Enum.GetValues<GrowthFundTypes>().Count(GrowthFundManager.IsPurchase));
    }
}
