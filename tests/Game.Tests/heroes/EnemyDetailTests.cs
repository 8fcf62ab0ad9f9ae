/*
 * Tests how enemy kills are counted, saved and turned into gem bounties. Kills go in through
 * EnemyDetailManager.OnQuestCollectionEnemy and change the entry in memory at once, while the save
 * is put off until the frame ends or a scene change is announced. Payment is a separate call that
 * takes an entry and its config row and moves the entry's paid tier forward. Stepping the host is
 * therefore what makes a write visible to the counting store.
 */
using Engine.Hosting;
using Game.Core.UI.Overlay;
using Game.Data.Saves;
using Game.Heroes;
using Game.Tests.Core.UI.Screens;
using Game.Tests.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Heroes;

/// <summary>
/// Kill counts and bounty tiers over the shipped rows: enemies 1 to 4 pay 10, 30 and 50 gems at 10, 50 and 100 kills;
/// enemy 7 has no row.
/// </summary>
public sealed class EnemyDetailTests : IDisposable
{
    private readonly CountingSettingsStore store = new();
    /// <summary>
    /// Not readonly, because the restart test disposes it and builds a second host; Dispose then
    /// releases whichever is current.
    /// </summary>
    private ScreenTestHost t;

    public EnemyDetailTests() => t = new ScreenTestHost(store: store, withSaves: true);

    public void Dispose() => t.Dispose();

    private int Writes => store.WritesOf(SaveKeys.EnemyDetailManager);

    private static void Kill(int enemyId, int times)
    {
        for (int i = 0; i < times; i++) EnemyDetailManager.OnQuestCollectionEnemy(enemyId);
    }

    [Fact]
    public void KillsCountAtOnceAndAreWrittenOnceAtTheEndOfTheFrameOrBeforeASceneChange()
    {
        int before = Writes;

        Kill(7, 100);
        Assert.Equal((0, 100L), (EnemyDetailManager.GetEntry(7)!.levelQuestPresent, EnemyDetailManager.GetEntry(7)!.enemiesWereKill));
        // A hundred kills have not caused a write yet; the single step that follows writes them
        // all together.
        Assert.Equal(before, Writes);
        t.Host.Step(1);
        Assert.Equal(before + 1, Writes);
        t.Host.Step(3);
        Assert.Equal(before + 1, Writes);

        Kill(1, 1);
        // The scene-change event flushes the pending kill without a step, so progress is not lost
        // with the scene.
        EngineContext.Current.Events.Emit(OverviewCanvas.ChangeSceneEvent);
        Assert.Equal(before + 2, Writes);
        Assert.True(EnemyDetailManager.IsEnemyIsLive(1));
        Assert.False(EnemyDetailManager.IsEnemyIsLive(2));
    }

    [Fact]
    public void CountsSurviveARestart()
    {
        Kill(7, 3);
        t.Host.Step(1);
        // The store outlives the host, so the new host can only know the count from what the step
        // above saved.
        t.Dispose();
        t = new ScreenTestHost(store: store, withSaves: true);

        Assert.Equal(3L, EnemyDetailManager.GetEntry(7)!.enemiesWereKill);
        Assert.Contains(SavePayloadNames.PlayerEnemyDetailData, store.GetString(SaveKeys.EnemyDetailManager));
    }

    [Fact]
    public void EveryTierReachedSinceTheLastPaymentIsPaidInOneGrantAndOnlyOnce()
    {
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Gem, 0);
        PlayerDataManager.Collection.SetDiscovery(ItemCollectionType.Minion, 1);
        int grants = 0;
        EngineContext.Current.Events.Subscribe(PlayerResource.UpdateResourceEvent, _ => grants++);
        // Sixty kills pass the tiers at 10 and 50, so one grant pays 10 + 30 = 40 gems and the
        // paid tier becomes 2.
        Kill(1, 60);
        var entry = EnemyDetailManager.GetEntry(1)!;
        var row = EnemyDetailManager.GetRow(1);

        EnemyDetailManager.GetGiftWhenFinishLevelQuest(entry, row);
        Assert.Equal((2, 40L, 1), (entry.levelQuestPresent, PlayerResource.GetCurrencyValue(MoneyTypes.Gem), grants));
        EnemyDetailManager.GetGiftWhenFinishLevelQuest(entry, row);
        Assert.Equal((2, 40L, 1), (entry.levelQuestPresent, PlayerResource.GetCurrencyValue(MoneyTypes.Gem), grants));

        // The total reaches 100, so only the third tier is due: 40 + 50 = 90 gems, in a second
        // grant.
        Kill(1, 40);
        EnemyDetailManager.GetGiftWhenFinishLevelQuest(entry, row);
        Assert.Equal((3, 90L, 2), (entry.levelQuestPresent, PlayerResource.GetCurrencyValue(MoneyTypes.Gem), grants));
        Assert.Equal(3, PlayerDataManager.Collection.GetBounty(EnemyTypes.Enemy));
    }

    [Fact]
    public void AnEnemyWithoutTiersCountsButIsNeverPaid()
    {
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Gem, 0);
        Kill(7, 500);

        // Payment must cope with what GetRow gives for an enemy that has no row, leaving tier and
        // gems at zero.
        EnemyDetailManager.GetGiftWhenFinishLevelQuest(EnemyDetailManager.GetEntry(7)!, EnemyDetailManager.GetRow(7));

        Assert.Equal((0, 0L), (EnemyDetailManager.GetEntry(7)!.levelQuestPresent, PlayerResource.GetCurrencyValue(MoneyTypes.Gem)));
    }
}
