/*
 * Measures the managed memory allocated while the portal and the chest reveal animate, and expects
 * exactly zero. Each test first runs the animation once, so that work done only the first time is
 * over, then steps the host inside Allocated and reads the difference. Frames known to redraw text
 * are stepped outside the measured spans. The tests depend on frame counts, so a change in an
 * animation's length can move such a redraw into a measured span.
 */
using Engine.Assets;
using Engine.Timing;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Config;
using Game.Data.Config.Features.Portal;
using Game.Data.Rewards;
using Game.Economy.Gacha;
using Game.Economy.Gacha.Screens;
using Game.Economy.Packs.Portal;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Economy.Gacha;

/// <summary>
/// The draws' per-frame work allocates nothing once it has run once: the portal's fifteen cards flying to their slots and
/// turning, and the chest reveal growing, lighting and waiting through ten pieces.
/// </summary>
[Collection(AllocationChecks.Name)]
public sealed class GachaFrameAllocationTests : IDisposable
{
    private readonly ScreenTestHost host = new(t =>
    {
        WidgetTemplates.Register(t);
        PortalTemplate.Register(t);
        GachaTemplate.Register(t);
    }, withSaves: true);

    public void Dispose()
    {
        // The time scale is static and the reveal test sets it to 0, so it is put back before the
        // next test.
        Time.timeScale = 1;
        host.Dispose();
    }

    [Fact]
    public void TheSecondFiveFoldDealAndItsTurnAllocateNothingPerFrame()
    {
        // Added before the screen opens, so that the portal draws from these rows.
        Resources.Database.Add(CsvAssetDir.PortalGacha, new PortalGachaCollection
        {
            dataGroups = new PortalGachaModel
            {
                openOneCost = 1, openFiveCost = 5, openOneGem = 10, openFiveGem = 50,
                guarantee = [new() { guaranteeRarity = ItemRarities.Epic, guaranteeNumber = 10 }, new() { guaranteeRarity = ItemRarities.Legend, guaranteeNumber = 30 }],
                moneyExceptions = [new() { moneyException = MoneyTypes.Coin }],
                rarityRates = [new() { rarity = ItemRarities.Common, rarityRate = 1, rarityExchange = 1 }, new() { rarity = ItemRarities.Epic, rarityRate = 1, rarityExchange = 4 }],
                moneyRates = [new() { moneyType = MoneyTypes.HeroFragment1, moneyRate = 1, moneyValue = 5 }, new() { moneyType = MoneyTypes.Coin, moneyRate = 1, moneyValue = 100 }],
            },
        });
        EconomyHost.Money(MoneyTypes.Gem, 10_000);
        var screen = host.Open<PortalController>(Features.Portal);
        // A whole deal and turn as warm-up; the measured draw below is the second one.
        Deal(screen);
        Turn(screen);

        Assert.True(screen.OnGacha(5).IsCompletedSuccessfully);
        host.Tap(PortalTemplate.TapButtonName);
        // The counters redraw once the last card is out, and the prices once the buttons return: once per draw, not per frame.
        long dealt = Allocated(15);
        // The frame in which the counters redraw is left out. 15 + 1 + 24 makes the same 40 frames
        // that Deal steps.
        host.Host.Step(1);
        dealt += Allocated(24);
        screen.OnFlipAll();
        long turned = Allocated(50);
        // Steps past the moment the buttons return, outside the 50 measured frames, so that
        // IsDrawing can be false below.
        host.Host.Step(20);

        Assert.Equal((0L, 0L), (dealt, turned));
        Assert.Equal(15, screen.Cards.Count);
        Assert.False(screen.IsDrawing);
    }

    [Fact]
    public void TheRevealOfTenPiecesAllocatesNothingPerFrameAfterItsFirstPiece()
    {
        // Ten pieces with item ids 1 to 3 and rarities 1 to 6 in turn, so the reveal goes through
        // different rarities.
        var items = Enumerable.Range(0, 10)
            .Select(i => (Resource)new ItemEquipmentResource(ResourceTypes.Item, 1 + i % 3, 1) { Rarity = (ItemRarities)(1 + i % 6) }).ToList();
        // The reveal has to advance even though scaled time stands still.
        Time.timeScale = 0;
        var logic = host.Open<ScreenGachaController>(Features.Gacha, data: new GachaProperty(items)).ScreenLogic!;
        // Warm-up: the first piece through its grow, its lighting and its wait.
        Assert.True(host.Host.StepUntil(() => logic.count >= 1, 2000));

        long allocated = Allocated(120);

        Assert.Equal(0L, allocated);
        // The panel is not up yet, so the 120 measured frames all belonged to the reveal and not
        // to an idle screen.
        Assert.False(logic.IsShowingRewards);
    }

    /// <summary>
    /// The counter covers the current thread only, so this holds for work the host does on the
    /// calling thread during Step.
    /// </summary>
    private long Allocated(int frames)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Host.Step(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private void Deal(PortalController screen)
    {
        Assert.True(screen.OnGacha(5).IsCompletedSuccessfully);
        host.Tap(PortalTemplate.TapButtonName);
        host.Host.Step(40);
    }

    private void Turn(PortalController screen)
    {
        screen.OnFlipAll();
        host.Host.Step(90);
    }
}
