/*
 * Opens the reveal screen on ten pieces and follows its logic by stepping frames: a piece grows,
 * then waits, and only during the wait can it be skipped. The constructor opens the screen, so
 * each test starts in the first grow with count at 0. After the last piece, or a skip of them all,
 * the rewards panel takes the place of the main view.
 */
using Engine.Timing;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Rewards;
using Game.Economy.Gacha;
using Game.Economy.Gacha.Screens;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Economy.Gacha;

/// <summary>The reveal screen over ten equipment pieces, with the game's time stopped: the reveal runs on real time.</summary>
public sealed class GachaRevealScreenTests : IDisposable
{
    private readonly ScreenTestHost host = new(t =>
    {
        WidgetTemplates.Register(t);
        GachaTemplate.Register(t);
    }, withSaves: true);

    private readonly ScreenGachaLogic logic;

    public GachaRevealScreenTests()
    {
        // Rarity is 1 + i % 6, so the first piece has rarity 1 and the second 2.
        var items = Enumerable.Range(0, 10)
            .Select(i => (Resource)new ItemEquipmentResource(ResourceTypes.Item, 1 + i % 3, 1) { Rarity = (ItemRarities)(1 + i % 6) }).ToList();
        // Set before the screen opens, so that the first grow already runs with scaled time
        // stopped.
        Time.timeScale = 0;
        logic = host.Open<ScreenGachaController>(Features.Gacha, data: new GachaProperty(items)).ScreenLogic!;
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void ASkipDuringTheGrowDoesNothingAndDuringAWaitMovesOn()
    {
        Assert.False(logic.canSkip);
        logic.Skip();
        Assert.Equal(0, logic.count);

        // The first grow has to end within 200 frames, or the test fails here.
        Assert.True(host.Host.StepUntil(() => logic.canSkip, 200));
        logic.Skip();

        Assert.Equal(1, logic.count);
        Assert.False(logic.canSkip);
        // The skip moved on to the second piece, whose rarity is 2. Single also requires that the
        // effect of the first piece has been switched off.
        Assert.True(logic.gachaRarities.Single(fx => fx.activeSelf).name.EndsWith('2'));
    }

    [Fact]
    public void TenResultsWithoutInputEndOnThePanel()
    {
        Assert.True(host.Host.StepUntil(() => logic.IsShowingRewards, 2000));

        Assert.Equal(10, logic.count);
        Assert.Equal(10, logic.rewardsView!.Icons.Count);
        Assert.False(logic.mainUI!.activeSelf);
    }

    [Fact]
    public void SkipAllAfterTheFirstGrowListsAllTen()
    {
        // Asked during the first grow, so it is ignored and is not kept for later.
        logic.SkipAll();
        Assert.False(logic.IsShowingRewards);

        Assert.True(host.Host.StepUntil(() => logic.canSkip, 200));
        // Goes through the button this time, which also checks that it is wired to the logic.
        host.Tap(GachaTemplate.SkipAllButtonName);
        host.Host.Step(2);

        Assert.True(logic.IsShowingRewards);
        Assert.Equal(10, logic.rewardsView!.Icons.Count);
    }
}
