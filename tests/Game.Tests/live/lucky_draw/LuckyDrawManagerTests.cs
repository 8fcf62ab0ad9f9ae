/*
 * Exercises the static LuckyDrawManager against a small board that each test puts into the
 * resource database. The constructor starts a host over a temporary folder with five coin prizes,
 * and a test that needs other prizes disposes that host and starts another. Run then opens the
 * event and begins a run, after which draws and claims change the saved player data that the
 * assertions read back. Because the manager and the player data are static, the order matters:
 * start the host, set the balances, open the run, then draw.
 */
using Engine.Assets;
using Game.Data.Config;
using Game.Data.Config.Features.LuckyDraw;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Live.Events;
using Game.Live.LuckyDraw;
using Game.Tests.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Live.LuckyDraw;

/// <summary>The lucky draw's rules on a seeded generator: prices, a board without repeats, owned heroes as shards, and runs.</summary>
public sealed class LuckyDrawManagerTests : IDisposable
{
    /// <summary>
    /// Serves as the hero id in the prize, the ownership call and the ownership check, so these
    /// must stay the same number.
    /// </summary>
    private const int ShardHero = 2;
    /// <summary>
    /// Kept for the whole life of the test instance, so a second host started over it finds what
    /// the first one saved.
    /// </summary>
    private readonly string folder = TempFolder.NewPath();
    private ResourceHost host;

    public LuckyDrawManagerTests() => host = Start();

    public void Dispose()
    {
        host.Dispose();
        TempFolder.Delete(folder);
    }

    /// <summary>
    /// With no prizes given, the board falls back to five coin prizes. The single template has id
    /// 1, which is what Run asks for by default.
    /// </summary>
    private ResourceHost Start(params LuckyDrawRewardModel[] prizes)
    {
        var started = new ResourceHost(folder);
        // Reseeding on each start makes the draws repeat from the same point, whatever ran before
        // on the shared generator.
        Engine.Randomness.Random.Source.Reseed(11);
        // The price list has three steps and the default board five prizes, so a full clear has to
        // go past the end of the list.
        Resources.Database.Add(CsvAssetDir.LuckyDraw, new LuckyDrawCollection
        {
            dataGroups = new LuckyDrawModel
            {
                price = new long[] { 10, 20, 30 },
                templates = new[] { new LuckyDrawTemplateModel { templateId = 1, fragmentNumber = 20, rewards = prizes.Length > 0 ? prizes : Coins(5) } },
            },
        });
        return started;
    }

    /// <summary>
    /// Prize n pays 100 times n coins, so prize 3 pays 300. Coins are used because they leave the
    /// gem balance to show prices alone.
    /// </summary>
    private static LuckyDrawRewardModel[] Coins(int count) =>
        Enumerable.Range(1, count).Select(id => Prize(id, ResourceTypes.Money, (int)MoneyTypes.Coin, 100 * id)).ToArray();

    private static LuckyDrawRewardModel Prize(int id, ResourceTypes type, int resId, long number) => new()
    {
        id = id,
        rate = 1,
        rarity = ItemRarities.Common,
        reward = new PackRewards { resType = type, resId = resId, resNumber = number },
    };

    /// <summary>
    /// The event has to be set before NewRun, which takes the run's id and template from it. A
    /// different eventId is what makes a new run.
    /// </summary>
    private static void Run(string eventId, string template = "1")
    {
        GameEventManager.SetEvent(GameEvents.LuckyDraw, new GameEventModel { EventId = eventId, EventType = GameEventTypes.WeekLoop, IsOpen = true, EventCustomValues = template });
        LuckyDrawManager.NewRun();
    }

    private static long Gems => PlayerResource.GetMoneyQuantity(MoneyTypes.Gem);

    [Fact]
    public void PricesClimbThenHoldTheLastAndAnEmptyBoardDrawsNothing()
    {
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Gem, 1000);
        Run("run-1");
        var paid = new List<long>();
        var drawn = new List<int>();
        for (int i = 0; i < 5; i++)
        {
            // The prizes pay coins, so the drop in gems across one draw is exactly its price.
            long before = Gems;
            var result = LuckyDrawManager.Gacha();
            Assert.NotNull(result);
            // The candidates include the prize about to be drawn: five on the first draw, one on
            // the last.
            Assert.Equal(5 - i, result.Candidates.Count);
            paid.Add(before - Gems);
            drawn.Add(result.Drawn);
        }
        // The fourth and fifth draws find no price of their own and pay the third again, 120 gems
        // in total.
        Assert.Equal(new long[] { 10, 20, 30, 30, 30 }, paid);
        // Sorting gives 1 to 5 exactly when no prize came twice; the next check, unsorted, ties
        // the saved claims to the order of drawing.
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, drawn.Order());
        Assert.Equal(drawn, LuckyDrawManager.RewardClaimed);
        Assert.True(LuckyDrawManager.IsBoardDrawn());

        long left = Gems;
        // 880 gems are left, so this refusal comes from the empty board and not from a short
        // balance.
        Assert.Null(LuckyDrawManager.Gacha());
        Assert.Equal(left, Gems);
        Assert.Equal(5, LuckyDrawManager.RewardClaimed.Count);
    }

    [Fact]
    public void ShortGemsDrawNothing()
    {
        // Half of the first price, which is 10.
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Gem, 5);
        Run("run-1");
        Assert.Null(LuckyDrawManager.Gacha());
        Assert.Empty(LuckyDrawManager.RewardClaimed);
        Assert.Equal(5, Gems);
    }

    [Fact]
    public void AnOwnedHeroShowsAndComesAsItsShardsAndANewOneAsTheHero()
    {
        // The constructor's host holds the coin board, so it is replaced before any balance or
        // hero is set on the new one.
        host.Dispose();
        host = Start(Prize(1, ResourceTypes.Hero, ShardHero, 1));
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Gem, 1000);
        PlayerDataManager.PlayerResource.AddHero(ShardHero);
        Run("run-1");
        // The prize is one hero, but an owned hero is shown as money: 20 pieces, taken from the
        // template's fragmentNumber.
        var shown = LuckyDrawManager.ValidResource(LuckyDrawManager.Row(1));
        Assert.Equal((ResourceTypes.Money, 20L), (shown.resType, shown.resNumber));
        // The shard currency is read from the shown reward rather than named here, and its balance
        // is noted before the draw so that the gain can be measured.
        long shards = PlayerResource.GetMoneyQuantity((MoneyTypes)shown.resId);

        Assert.NotNull(LuckyDrawManager.Gacha());
        Assert.Equal(shards + 20, PlayerResource.GetMoneyQuantity((MoneyTypes)shown.resId));
        Assert.False(LuckyDrawManager.ClaimHeroInSeason);
    }

    [Fact]
    public void AHeroNotOwnedComesAsTheHeroAndMarksTheRun()
    {
        host.Dispose();
        host = Start(Prize(1, ResourceTypes.Hero, ShardHero, 1), Prize(2, ResourceTypes.Money, (int)MoneyTypes.Coin, 5));
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Gem, 1000);
        Run("run-1");
        Assert.False(Game.Heroes.Roster.HeroesManager.IsOwnedHero(ShardHero));
        // Claiming the row directly keeps the generator from choosing between the two prizes.
        LuckyDrawManager.ClaimReward(LuckyDrawManager.Row(1));
        Assert.True(Game.Heroes.Roster.HeroesManager.IsOwnedHero(ShardHero));
        Assert.True(LuckyDrawManager.ClaimHeroInSeason);
        // The drawn cell keeps showing the hero it gave.
        Assert.Equal(ResourceTypes.Hero, LuckyDrawManager.ValidResource(LuckyDrawManager.Row(1)).resType);
    }

    [Fact]
    public void ANewRunClearsTheBoardAndTheSameRunSurvivesARestart()
    {
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Gem, 1000);
        Run("run-1");
        LuckyDrawManager.Gacha();
        LuckyDrawManager.Gacha();
        // The two draws must be on disk before the host goes, since the next host starts from the
        // same folder.
        DataPlayer.SaveAllData();
        host.Dispose();

        host = Start();
        Run("run-1");
        Assert.Equal(2, LuckyDrawManager.RewardClaimed.Count);
        Assert.Equal("run-1", LuckyDrawManager.EventId);

        // Two draws had moved the price to its third step, 30; the new id empties the claims and
        // so brings it back to 10.
        Run("run-2");
        Assert.Empty(LuckyDrawManager.RewardClaimed);
        Assert.Equal(10, LuckyDrawManager.GetPrice());
    }

    /// <summary>
    /// A word, a list of two and a blank value are each refused as a template id, leaving an empty
    /// board instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("x")]
    [InlineData("1,2")]
    [InlineData("")]
    public void AMalformedTemplateLeavesTheBoardEmpty(string template)
    {
        Run("run-1", template);
        Assert.Equal(0, LuckyDrawManager.LuckyDrawData.fragmentNumber);
        Assert.Empty(LuckyDrawManager.Rewards());
        Assert.Null(LuckyDrawManager.Gacha());
    }
}
