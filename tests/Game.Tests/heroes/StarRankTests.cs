/*
 * Checks StarRankManager: buying shards, waiting, promotion, and the caps and stats that follow
 * from a hero's star and shard count. Six shards fill a star and set the waiting flag, and RankUp
 * then clears the shards and moves to the next star, up to star 3. HeroRulesHost supplies the
 * tables and the static helpers; Rank writes a position straight into the save, so a test can skip
 * the climb. State and Lines turn the manager's answers into values that compare in one assertion.
 */
using Engine.Logging;
using Game.Data.Config;
using Game.Data.Stats;
using Game.Heroes.StarRank;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Heroes.HeroRulesHost;

namespace Game.Tests.Heroes;

/// <summary>A hero's climb through shards, waiting and promotions, and what each star and shard adds.</summary>
public sealed class StarRankTests
{
    private const MoneyTypes Fragment = MoneyTypes.HeroFragment1;

    [Fact]
    public void SixShardsMakeTheHeroWaitThePromotionStartsTheNextStarAndTheTopStarRefusesBoth()
    {
        using var t = new HeroRulesHost();
        Own(1);
        Money(Fragment, 10_000);
        Assert.Equal((0, 0, false, 10L), State());

        StarRankManager.UpgradeShard(1, null);
        Assert.Equal(1, Player.dataBase.HeroShardLevel[1]);
        for (int i = 0; i < 5; i++) StarRankManager.UpgradeShard(1, null);
        // Emptying the balance shows that the promotion is free: the badge still lights and RankUp
        // below still succeeds.
        Money(Fragment, 0);
        // Waiting: nothing to buy, but the badge prompts the promotion.
        Assert.Equal((0, 6, true, 0L), State());
        Assert.True(StarRankManager.CanUpShard(1));
        StarRankManager.UpgradeShard(1, null);
        Assert.Equal((0, 6, true, 0L), State());

        StarRankManager.RankUp(1);
        Assert.Equal((1, 0, false, 20L), State());
        // The hero is no longer waiting, so this second call leaves it at star 1.
        StarRankManager.RankUp(1);
        Assert.Equal(1, StarRankManager.GetStarRankLevel(1));

        // Jumps to the end of star 2, so that one promotion reaches the top star, where the cost
        // reads 0.
        Rank(1, 2, 6, waiting: true);
        StarRankManager.RankUp(1);
        Assert.Equal((3, 0, false, 0L), State());
        Money(Fragment, 10_000);
        // Star 3 counts as fully ranked even with 0 shards.
        Assert.True(StarRankManager.IsMaxAll(1));
        Assert.False(StarRankManager.CanUpShard(1));
        StarRankManager.UpgradeShard(1, null);
        // Forces the waiting flag at the top star, a state the refused purchase above does not
        // reach, to show that RankUp goes no further than star 3.
        Rank(1, 3, 6, waiting: true);
        StarRankManager.RankUp(1);
        Assert.Equal((3, 6, true, 0L), State());
        Assert.Equal(10_000, Balance(Fragment));
    }

    [Fact]
    public void AShardIsChargedOnceAndItsCallbackRunsAfterTheCountIsSavedAndAnnounced()
    {
        using var t = new HeroRulesHost();
        Own(1);
        // Pays for one shard at 10 and leaves 5, too little for a second.
        Money(Fragment, 15);
        int announced = 0;
        t.Host.Context.Events.Subscribe(StarRankManager.UpgradeShardSuccessEvent, () => announced++);
        (int, int)? seen = null;

        // The callback records what it can see when it runs: (1, 1) means the new count was
        // readable and the event raised before it was called.
        StarRankManager.UpgradeShard(1, () => seen = (StarRankManager.GetShardLevel(1), announced));
        // If the refused purchase ran its callback, it would overwrite the recorded pair with (-1,
        // -1).
        StarRankManager.UpgradeShard(1, () => seen = (-1, -1));

        Assert.Equal((1, 1), seen);
        Assert.Equal(5, Balance(Fragment));
    }

    // Star rank, then the caps and the next star's increments.
    [Theory]
    [InlineData(0, 20, 2, 20, 1, 3f, 25f)]
    [InlineData(1, 40, 3, 40, 1, 3.5f, 30f)]
    [InlineData(2, 80, 4, 0, 1, 4f, 35f)]
    [InlineData(3, 80, 5, 0, 0, 4.5f, 40f)]
    public void CapsAndGrowthAreSumsOfTheReachedStarsAndTheNextStarGivesItsIncrement(int star, int heroCap, int skillCap,
        int nextHero, int nextSkill, float damage, float health)
    {
        using var t = new HeroRulesHost();
        Rank(1, star);

        // Hero caps grow by 20, then 40, then nothing: 20, 40, 80, 80. Star 2 therefore announces
        // 0 more hero levels but still 1 more skill level, and star 3 has no next star, so both
        // read 0.
        Assert.Equal((heroCap, skillCap, nextHero, nextSkill), (StarRankManager.GetMaxHeroLevel(1), StarRankManager.GetMaxSkillLevel(1),
            StarRankManager.GetNextMaxHeroLevel(1), StarRankManager.GetNextMaxSkillLevel(1)));
        Assert.Equal((damage, health), (StarRankManager.GetDamageBonus(1), StarRankManager.GetHealthBonus(1)));
    }

    [Fact]
    public void PromotionStatsSumPerStatAndKindAFreshHeroPreviewsThemAtZeroAndAnUnmatchedFilterGivesNone()
    {
        using var t = new HeroRulesHost(h =>
        {
            // Star 1's second shard is changed to a flat Damage +5, so Damage occurs both as a
            // percentage and as a number and the two must stay separate lines.
            var row = StarRow(1);
            row.details![1].shardDetails![1].statBonus = [new CharacterStats { statType = RPGStatType.Damage, valueType = StatModTypes.Number, value = 5f }];
            h.StarRanks(row, StarRow(2));
        });

        Assert.Equal([(RPGStatType.Damage, StatModTypes.Percent, 0f)], Lines(StarRankManager.GetPromotionValue(1, RPGStatType.None)));
        Assert.All(StarRankManager.GetPromotionBonus(1).GetStatModifiers(RPGStatType.Damage), m => Assert.Equal(0f, m.Value));

        // Star 0 whole (Damage +2 % four times, Health +20 twice), then star 1's first three shards.
        Rank(1, 1, 3);
        // Damage is 4 × 0.02 from star 0 plus 0.02 from star 1's first shard, 0.1; Health is 2 ×
        // 20 plus 20, 60; the flat 5 comes from the changed shard.
        Assert.Equal([(RPGStatType.Damage, StatModTypes.Percent, 0.1f), (RPGStatType.Health, StatModTypes.Number, 60f), (RPGStatType.Damage, StatModTypes.Number, 5f)],
            Lines(StarRankManager.GetPromotionValue(1, RPGStatType.None)));
        Assert.Equal([(RPGStatType.Health, StatModTypes.Number, 60f)], Lines(StarRankManager.GetPromotionValue(1, RPGStatType.Health)));
        Assert.Null(StarRankManager.GetPromotionValue(1, RPGStatType.Cooldown));
        // The current promotion reads 0.02, not the 0.1 summed over both stars.
        Assert.Equal(0.02f, StarRankManager.GetCurrentPromotion(1, RPGStatType.Damage));

        var mods = StarRankManager.GetPromotionBonus(1).GetStatModifiers(RPGStatType.Damage);
        // A percentage line becomes a TotalPercent modifier and a number line a TotalAdd one, both
        // named after their hero.
        Assert.Equal([("Promotion hero 1", typeof(RPGStatModTotalPercent)), ("Promotion hero 1", typeof(RPGStatModTotalAdd))],
            mods.Select(m => (m.Name, m.GetType())));
    }

    [Fact]
    public void AHeroRowShorterThanTheFirstReadsAsFullyRankedAndSaysSo()
    {
        // Hero 2's row is shorter than hero 1's, and star 2, set below, lies past its end.
        using var t = new HeroRulesHost(h => h.StarRanks(StarRow(1), StarRow(2, stars: 2)));
        Own(2);
        Money(MoneyTypes.HeroFragment2, 10_000);
        Rank(2, 2);

        Assert.True(StarRankManager.IsMaxAll(2));
        Assert.Equal(0, StarRankManager.GetCost(2));
        Assert.Equal(0f, StarRankManager.GetCurrentPromotion(2, RPGStatType.Damage));
        // The hero can afford a shard, so the unchanged count and balance show that the short row
        // refuses the purchase.
        StarRankManager.UpgradeShard(2, null);
        Assert.Equal((0, 10_000L), (StarRankManager.GetShardLevel(2), Balance(MoneyTypes.HeroFragment2)));
        Assert.Contains(t.Host.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("hero 2", StringComparison.Ordinal));
    }

    /// <summary>
    /// Hero 1's star, shard count, waiting flag and next shard cost, in that order.
    /// </summary>
    private static (int, int, bool, long) State() =>
        (StarRankManager.GetStarRankLevel(1), StarRankManager.GetShardLevel(1), StarRankManager.IsWaitToUpStarRank(1), StarRankManager.GetCost(1));

    /// <summary>
    /// Rounds to four decimals so that summed floats compare equal to 0.1. Null becomes an empty
    /// array here, which is why the unmatched filter is asserted as null on the raw result.
    /// </summary>
    private static (RPGStatType, StatModTypes, float)[] Lines(List<CharacterStats>? lines) =>
        (lines ?? []).Select(l => (l.statType, l.valueType, MathF.Round(l.value, 4))).ToArray();
}
