/*
 * Exercises the settlement without a screen. Run sets the multiplier and calls
 * CreateTravelProgress, which draws the waves, grants the rewards, charges the energy and leaves
 * its results in TravelManager's static lists. Other tests call GenerateEvent one wave at a time
 * after Init, or TravelSettlement.Build for a run's figures alone. TravelManager's state and the
 * save are shared by these calls, so rates and open events have to be set before the draw.
 */
using Engine.Randomness;
using Game.Data.Config;
using Game.Data.Config.Features.Travel;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Modes.Travel;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Modes.Travel.TravelFixture;

namespace Game.Tests.Modes.Travel;

/// <summary>Expeditions settled on a seeded generator: which events the waves meet, how the rates move, and what one run grants and charges.</summary>
public sealed class TravelRunTests : IDisposable
{
    private readonly TravelFixture t = new();

    public void Dispose() => t.Dispose();

    /// <summary>
    /// The multiplier does not change the energy passed in: a caller that wants a five-fold run at
    /// a five-fold price passes 25 itself.
    /// </summary>
    private static bool Run(int times = 1, long energy = EnergyPerRun)
    {
        TravelManager.TravelTimesBonus = times;
        return TravelManager.CreateTravelProgress(energy);
    }

    /// <summary>
    /// A wave without an event is null in the result and counts here as None, whose value is 0.
    /// </summary>
    private static long[] Kinds() => TravelManager.TravelVisualResult.Select(w => (long)(w?.Event ?? TravelEvents.None)).ToArray();

    [Fact]
    public void WithBothEventsClosedEveryWaveIsEmptyAndTheRunGrantsTheChosenRewardsTimesTheMultiplier()
    {
        OpenEvents(npc: false, gacha: false);
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Energy, 30);
        long gold = Held(1), gems = Held(2), orbs = Held(4), offered = OfferedGold;

        Assert.True(Run(times: 5, energy: 25));

        Assert.Equal(new long[Waves], Kinds());
        Assert.Equal(new int[Waves], TravelManager.TravelEventResultBonusPoints);
        Assert.Equal((gold + 5 * offered, gems + 50, orbs), (Held(1), Held(2), Held(4)));
        Assert.Equal(5, Held(3));
        Assert.Equal((0, 0), (Saved.TravelNpcPoints, Saved.TravelGachaPoints));
        Assert.Equal([(1, 5 * offered), (2, 50L)], TravelManager.EndRewards.Select(r => (r.resId, r.resNumber)));
    }

    [Theory]
    [InlineData(true, false, TravelEvents.Npc)]
    [InlineData(false, true, TravelEvents.Gacha)]
    public void OnlyTheOpenEventIsMetTheClosedBlockAlwaysMisses(bool npc, bool gacha, TravelEvents met)
    {
        OpenEvents(npc, gacha);
        TravelManager.Init();
        for (int i = 0; i < 200; i++) Assert.Equal(met, TravelManager.GenerateEvent()?.Event);
    }

    [Fact]
    public void TheClosedNpcBlocksMissesStillPutItsRateBackByTheMissRule()
    {
        Events(Rate(TravelEvents.Npc, 0.4f, bonus: 0.1f), Rate(TravelEvents.Gacha, 1f), Rate(TravelEvents.Spin, 1f));
        OpenEvents(npc: false, gacha: true);
        TravelManager.Init();
        // Moves the current rate away from the table's 0.4; ending at 0.4 shows that a miss
        // restores the table's rate rather than keeping 0.9 or adding the 0.1 bonus to it.
        TravelManager.EventRateCurrent[TravelEvents.Npc] = 0.9f;

        for (int i = 0; i < 20; i++) TravelManager.GenerateEvent();

        Assert.Equal(0.4f, TravelManager.EventRateCurrent[TravelEvents.Npc]);
    }

    [Fact]
    public void AnNpcWaveAtHalfAChanceMeetsThreeTimesInFourThroughItsTwoAttempts()
    {
        Events(Rate(TravelEvents.Npc, 0.5f), Rate(TravelEvents.Gacha, 1f), Rate(TravelEvents.Spin, 1f));
        OpenEvents(npc: true, gacha: false);
        TravelManager.Random = new RandomSource(17);
        TravelManager.Init();
        const int waves = 8000;
        int met = 0;
        for (int i = 0; i < waves; i++)
            if (TravelManager.GenerateEvent() != null) met++;
        // Both attempts miss with 0.5 × 0.5 = 0.25, leaving 0.75. Over 8000 waves the standard
        // deviation is about 0.005, so the range spans some four of them on each side, and the
        // fixed seed makes the result repeatable.
        Assert.InRange(met / (double)waves, 0.73, 0.77);
    }

    [Fact]
    public void AKindMetAgainMovesByItsReduceRateAndAKindMetAfterAnotherStartsFromItsEventRate()
    {
        Events(Rate(TravelEvents.Npc, 0.5f, reduce: -0.01f), Rate(TravelEvents.Gacha, 0.3f, reduce: -0.02f), Rate(TravelEvents.Spin, 0.4f, reduce: -0.03f));
        OpenEvents(npc: true, gacha: true);
        TravelManager.Init();
        var last = TravelEvents.None;
        int again = 0, after = 0;
        for (int i = 0; i < 300; i++)
        {
            // Copied, because the draw changes the live rates and the expected value needs those
            // from before it.
            var rates = new Dictionary<TravelEvents, float>(TravelManager.EventRateCurrent);
            // An empty wave leaves the last kind as it was, so the same kind met on either side of
            // it counts as met again.
            if (TravelManager.GenerateEvent() is not { } wave) continue;
            var kind = wave.Event;
            // The reduce rates are negative: an NPC met after another kind starts at 0.5, and met
            // again straight after goes to 0.49.
            float expected = last == kind ? rates[kind] + TravelManager.EventRateReduce[kind] : TravelManager.EventRateOriginal[kind];
            Assert.Equal(expected, TravelManager.EventRateCurrent[kind], 5);
            if (last == kind) again++;
            else after++;
            last = kind;
        }
        Assert.True(again > 10 && after > 10, $"met again {again}, met after another {after}");
    }

    [Fact]
    public void PointsGrantEachMilestoneOnceInOrderAndTheFinalRewardsOnlyOnTheLastValue()
    {
        OpenEvents(npc: true, gacha: false);
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Energy, 100);

        Assert.True(Run());
        Assert.Equal(5, Saved.TravelNpcPoints);
        // Five waves of one point reach 5, which passes the milestones 2 and 4 and so grants
        // rewards 4 and 6 after the two chosen ones.
        Assert.Equal([1, 2, 4, 6], TravelManager.EndRewards.Select(r => r.resId));
        Assert.All(TravelManager.TravelVisualResult, w => Assert.Equal((TravelEvents.Npc, 1, false), (w!.Event, w.PointBonus, w.IsClaimedGachaProgress)));
        // A fifth of the gold per wave, half of it per NPC met.
        long perWave = OfferedGold / Waves / 2;
        Assert.All(TravelManager.TravelVisualResult, w => Assert.Equal(perWave, w!.CoinBonus));
        // On an offer of 100 each wave would add 100 / 5 / 2 = 10, so the run would end with 150.
        Assert.Equal(OfferedGold + Waves * perWave, TravelManager.EndRewards[0].resNumber);

        Assert.True(Run());
        Assert.Equal(10, Saved.TravelNpcPoints);
        // Going from 5 to 10 passes only the last milestone, 6, which brings its own reward 7 and
        // the final reward 8.
        Assert.Equal([1, 2, 7, 8], TravelManager.EndRewards.Select(r => r.resId));
        Assert.Equal((1L, 1L, 1L, 1000L), (Held(4), Held(6), Held(7), Held(8)));

        Assert.True(Run());
        // From 10 to 15 no milestone is left, yet the points still grow.
        Assert.Equal([1, 2], TravelManager.EndRewards.Select(r => r.resId));
        Assert.Equal(15, Saved.TravelNpcPoints);
    }

    [Fact]
    public void SpinPointsFillTheGachaTrackAndMarkTheWaveThatReachesAMilestone()
    {
        Events(Rate(TravelEvents.Npc, 1f), Rate(TravelEvents.Gacha, 0f), Rate(TravelEvents.Spin, 1f, points: 2));
        OpenEvents(npc: false, gacha: true);
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Energy, 100);

        Assert.True(Run());

        Assert.Equal((0, 10), (Saved.TravelNpcPoints, Saved.TravelGachaPoints));
        // The running totals are 2, 4, 6, 8 and 10, so the first three waves each land on a
        // milestone and the last two on none.
        Assert.Equal([true, true, true, false, false], TravelManager.TravelVisualResult.Select(w => w!.IsClaimedGachaProgress));
        Assert.Equal([1, 2, 4, 6, 7, 8], TravelManager.EndRewards.Select(r => r.resId));
    }

    [Fact]
    public void TheSettlementCountsTheGachaAndSpinPointsForTheRankingButNotTheNpcPoints()
    {
        Events(Rate(TravelEvents.Npc, 0.5f), Rate(TravelEvents.Gacha, 0.3f, points: 2), Rate(TravelEvents.Spin, 0.5f, points: 3));
        OpenEvents(npc: true, gacha: true);
        TravelManager.TravelTimesBonus = 2;
        var run = TravelSettlement.Build(TravelManager.State, Saved);
        // Summed from the drawn waves, since the mix depends on the generator.
        int expected = run.Waves.Where(w => w?.Event is TravelEvents.Gacha or TravelEvents.Spin).Sum(w => w!.PointBonus);
        Assert.Equal(expected, run.RankingPoints);
        Assert.Equal(expected, run.GachaPoints);
        // At least one NPC wave must be there, or leaving its points out would go untested.
        Assert.Contains(run.Waves, w => w?.Event == TravelEvents.Npc);
        Assert.Equal($"Npc: {run.NpcPoints}. Gacha: {run.GachaPoints}", run.SourceId);
    }

    [Fact]
    public void RewardsAreMatchedByIdAloneSoTwoKindsWithTheChosenIdAreBothGrantedInOneGrant()
    {
        StageRewards(Money(MoneyTypes.Coin, 100), Money(MoneyTypes.HeroOrb, 3),
            new StageRewardDetail { resType = ResourceTypes.Item, resId = 4, resNumber = 1, dropRate = 1 });
        OpenEvents(npc: false, gacha: false);
        TravelManager.SetLastRewardIds([1, 4]);
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Energy, 100);
        // Earlier earnings are counted first, so that only this run's are looked at below.
        int earned = t.Host.Analytics.Events.Count(e => e.Name == "earn_resource");

        long offered = OfferedGold;
        Assert.True(Run(times: 2));

        // Money 4 and item 4 share the chosen id: 3 × 2 = 6 orbs and 1 × 2 = 2 items.
        Assert.Equal([(ResourceTypes.Money, 1, 2 * offered), (ResourceTypes.Money, 4, 6L), (ResourceTypes.Item, 4, 2L)],
            TravelManager.EndRewards.Select(r => (r.resType, r.resId, r.resNumber)));
        var grants = t.Host.Analytics.Events.Where(e => e.Name == "earn_resource").Skip(earned).ToList();
        Assert.Equal(3, grants.Count);
        Assert.All(grants, g => Assert.Equal(("Travel", "Npc: 0. Gacha: 0"), (g.Fields["source"], g.Fields["source_detail"])));
    }

    [Fact]
    public void ARunWhoseRewardsTheGrantRefusesOrThatIsShortOfEnergyChargesAndKeepsNothing()
    {
        OpenEvents(npc: true, gacha: false);
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Energy, 100);
        Assert.True(Run());
        string saved = t.Host.Store.GetString(SaveKeys.TravelManager, "");
        long gold = Held(1);

        var broken = TravelManager.TravelEventData[TravelEvents.Npc].details![0];
        // The second run goes from 5 to 10 points, so a milestone at 8 is sure to be reached and
        // its refused reward fails the whole run.
        broken.milestone = 6 + 2;
        broken.rewards = [new PackRewards { resType = (ResourceTypes)42, resId = 1, resNumber = 1 }];
        Assert.False(Run());
        Assert.Equal((100L - EnergyPerRun, 5, gold), (Held(3), Saved.TravelNpcPoints, Held(1)));
        Assert.Equal(saved, t.Host.Store.GetString(SaveKeys.TravelManager, ""));

        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Energy, 2);
        Assert.False(Run());
        Assert.Equal((2L, 5), (Held(3), Saved.TravelNpcPoints));
        Assert.Contains(PlayerResource.NotEnoughResourceKey, t.Host.Toasts.Shown);
    }
}
