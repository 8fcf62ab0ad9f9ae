/*
 * Drives the static BattlePassManager through a BattlePassHost and checks how the idle pool fills
 * and drains. Each test builds its own host, changes the pool through BattlePassHost.Data or a
 * manager call, then reads the same Data back. Emitted wraps a call to count the pool's update
 * events, so a test can tell a silent call from one that changed nothing but still notified.
 */
using Engine.Hosting;
using Game.Battle;
using Game.Data.Config.Features.BattlePass;
using Game.Live.BattlePass;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Live.BattlePass;

/// <summary>The idle pool: its minute ticks up to the cap, and what finished battles and expeditions move into pass experience.</summary>
public sealed class BattlePassIdlePointTests
{
    private static int Emitted(Action act)
    {
        int n = 0;
        Action count = () => n++;
        EngineContext.Current.Events.Subscribe(BattlePassManager.UpdateIdlePointEvent, count);
        act();
        EngineContext.Current.Events.Unsubscribe(BattlePassManager.UpdateIdlePointEvent, count);
        return n;
    }

    [Fact]
    public void ATickAtTheCapKeepsThePoolFullAndStillSavesAndTells()
    {
        using var t = new BattlePassHost();
        // A new host starts with a full pool of 100, so this tick has nothing to add and the event
        // is still expected once.
        Assert.Equal(1, Emitted(() => BattlePassManager.BonusIdlePoint()));
        Assert.Equal(100, BattlePassHost.Data.IdlePoint);
        Assert.Equal(1, Emitted(() => BattlePassManager.BonusIdlePoint(-500)));
        Assert.Equal(0, BattlePassHost.Data.IdlePoint);
        BattlePassManager.BonusIdlePoint(int.MaxValue);
        Assert.Equal(100, BattlePassHost.Data.IdlePoint);
    }

    /// <summary>
    /// The default row gives 5 points per stage, and the amount moved is the smaller of 5 times the
    /// runs and the pool: 4 travel runs ask for 20, but a pool of 12 gives only 12.
    /// </summary>
    [Theory]
    [InlineData(BattleModes.Campaign, false, 1, 3, 3)]
    [InlineData(BattleModes.Campaign, false, 1, 0, 0)]
    [InlineData(BattleModes.Campaign, false, 1, 50, 5)]
    [InlineData(BattleModes.Campaign, true, 4, 50, 20)]
    [InlineData(BattleModes.Campaign, true, 4, 12, 12)]
    [InlineData(BattleModes.Adventure, false, 1, 50, 5)]
    [InlineData(BattleModes.Dungeon, false, 1, 50, 0)]
    [InlineData(BattleModes.Trial, false, 1, 50, 0)]
    [InlineData(BattleModes.RaidBoss, false, 1, 50, 0)]
    public void ABattleMovesPointsByItsModeAtMostThePool(BattleModes mode, bool travel, int runs, int pool, int moved)
    {
        using var t = new BattlePassHost();
        BattleManager.SetMode(mode);
        BattlePassHost.Data.IdlePoint = pool;

        int emitted = Emitted(() => BattlePassManager.BonusIdlePointEndBattle(travel, runs));

        Assert.Equal(pool - moved, BattlePassHost.Data.IdlePoint);
        Assert.Equal(moved, BattlePassHost.Data.Exp);
        // Campaign and Adventure notify even when the pool is empty and nothing moves; the other
        // modes here stay silent.
        Assert.Equal(moved > 0 || mode is BattleModes.Campaign or BattleModes.Adventure ? 1 : 0, emitted);
    }

    [Fact]
    public void TravelMovesNothingWhenItsRowSaysSo()
    {
        using var t = new BattlePassHost(new BattlePassIdleModel { maxPoint = 100, pointPerStage = 5, applyForTravel = false });
        BattlePassManager.BonusIdlePointEndBattle(true, 4);
        Assert.Equal((100, 0), (BattlePassHost.Data.IdlePoint, BattlePassHost.Data.Exp));
    }

    [Fact]
    public void EveryHomeStartKeepsOneMinuteTimer()
    {
        using var t = new BattlePassHost();
        BattlePassHost.Data.IdlePoint = 10;
        for (int i = 0; i < 3; i++) BattlePassManager.StartRestoreIdlePoint();

        // Two ticks fit in this time, taking 10 to 12; three stacked timers would have reached 16.
        t.Host.StepSeconds(BattlePassManager.IdleTickSeconds * 2 + 1);
        BattlePassManager.StartRestoreIdlePoint();

        Assert.Equal(12, BattlePassHost.Data.IdlePoint);
    }
}
