/*
 * Drives the gem limiter with runs of Exp1 kills and compares two views of it: the pick-ups really
 * in the scene, and ExpDropManager.Snapshot. The snapshot reads as tier-one gems counted, tier-one
 * kills stacked, tier-two gems counted, tier-two kills stacked. A full tier stacks kills, and the
 * fifth stacked kill empties the stack and counts as one kill of the next tier.
 */
using System.Numerics;
using Game.Battle;
using Game.Battle.Drops;
using Game.Tests.Battle.Enemies;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Battle.Drops;

/// <summary>The gem limiter: at most a hundred gems of a tier on the map, every fifth kill past it a gem of the next tier.</summary>
public sealed class ExpDropManagerTests : IDisposable
{
    private readonly EnemyTestHost t = new();

    public void Dispose() => t.Dispose();

    private static int Shown(ItemDropTypes kind) => EnemyTestHost.PickUps().Count(p => p.Kind == kind);

    private static void Drop(int times)
    {
        // Integer division lays the drops out in rows of 40: drop 41 lands at (1, 1).
        for (int i = 0; i < times; i++) BattleManager.DropItem(new Vector3(i % 40, i / 40, 0f), ItemDropTypes.Exp1);
    }

    [Fact]
    public void PastAHundredGemsFourKillsShowNothingAndTheFifthATierTwoGem()
    {
        Drop(100);
        Assert.Equal(100, Shown(ItemDropTypes.Exp1));

        Drop(4);
        Assert.Equal(100, Shown(ItemDropTypes.Exp1));
        Assert.Equal(0, Shown(ItemDropTypes.Exp2));
        Assert.Equal((100, 4, 0, 0), ExpDropManager.Snapshot);

        Drop(1);
        Assert.Equal(1, Shown(ItemDropTypes.Exp2));
        // The fifth kill past the limit turns the stack from 4 to 0 and adds one tier-two gem.
        Assert.Equal((100, 0, 1, 0), ExpDropManager.Snapshot);
    }

    [Fact]
    public void CollectingAGemFreesItsSlot()
    {
        Drop(100);

        // TakeExp only lowers the count and leaves the gem object in the scene, which is why 101
        // gems are shown below while the count is 100.
        ExpDropManager.TakeExp(ItemDropTypes.Exp1);
        Drop(1);

        Assert.Equal(101, Shown(ItemDropTypes.Exp1));
        Assert.Equal((100, 0, 0, 0), ExpDropManager.Snapshot);
    }

    [Fact]
    public void PastAHundredTierTwoGemsEveryFifthTierTwoKillShowsATierThreeGem()
    {
        // 100 kills fill tier one, the next 500 make 100 tier-two gems, and the last 25 make five
        // more tier-two kills. Those five meet a full tier and become one Exp3, leaving both
        // stacks at 0.
        Drop(100 + 5 * 100 + 5 * 5);

        Assert.Equal(100, Shown(ItemDropTypes.Exp2));
        Assert.Equal(1, Shown(ItemDropTypes.Exp3));
        Assert.Equal((100, 0, 100, 0), ExpDropManager.Snapshot);
    }

    [Fact]
    public void UncountedGemsNeverPushACountBelowZero()
    {
        ExpDropManager.TakeExp(ItemDropTypes.Exp2);
        ExpDropManager.TakeExp(ItemDropTypes.Exp1);

        Assert.Equal((0, 0, 0, 0), ExpDropManager.Snapshot);
    }

    [Fact]
    public void AWaveEndPaysEveryStackedKillAtItsTiersValue()
    {
        var hero = t.Hero();
        Drop(103);
        // Read after the drops, so the difference covers only the payout of the three kills
        // stacked past 100.
        float before = BattleManager.ExpCurrent;

        ExpDropManager.BonusExpEndWave();

        Assert.Equal(before + 3f * ExpDropManager.ValueOf(0), BattleManager.ExpCurrent, 3);
    }

    [Fact]
    public void TheArenaDropsTheLaterGemSet()
    {
        BattleManager.SetMode(BattleModes.Arena);
        // InitData picks the gem set by the current mode, so it has to run again after SetMode.
        ExpDropManager.InitData();

        // The shipped arena gems are worth twice the campaign's: Exp6, Exp7 and Exp8 are 2, 10 and 40.
        Assert.Equal([2f, 10f, 40f], [ExpDropManager.ValueOf(0), ExpDropManager.ValueOf(1), ExpDropManager.ValueOf(2)]);
        Assert.DoesNotContain(t.Log.Entries, e => e.Message.Contains("no row of kind Exp", StringComparison.Ordinal));
        // The mode is static state, so it is put back for whatever runs next.
        BattleManager.SetMode(BattleModes.Campaign);
    }

    [Theory]
    [InlineData(ItemDropTypes.Exp4)]
    [InlineData(ItemDropTypes.Exp5)]
    public void TheFourthAndFifthGemKindsGoThroughTheDropTableNotTheLimiter(ItemDropTypes kind)
    {
        // The missing row shows the route taken: the table lookup logs the kind, while the
        // limiter's counts stay untouched.
        BattleManager.DropItem(Vector3.Zero, kind);

        Assert.Empty(EnemyTestHost.PickUps());
        Assert.Equal((0, 0, 0, 0), ExpDropManager.Snapshot);
        Assert.Contains(t.Log.Entries, e => e.Message.Contains("no row of kind " + kind, StringComparison.Ordinal));
    }

    [Fact]
    public void BlockedExperienceDropsNoGemButOtherKindsStillDrop()
    {
        BattleManager.BlockEnemyDropExp = true;

        BattleManager.DropItem(Vector3.Zero, ItemDropTypes.Exp1);
        BattleManager.DropItem(Vector3.Zero, ItemDropTypes.Gold1);

        Assert.Equal([ItemDropTypes.Gold1], EnemyTestHost.PickUps().Select(p => p.Kind));
    }
}
