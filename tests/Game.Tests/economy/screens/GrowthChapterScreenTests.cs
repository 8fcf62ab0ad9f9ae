/*
 * Opens the growth chapter screen and claims its first row before and after the chapter package is
 * owned. The package is activated while the screen is open, so the same screen has to turn its
 * rows from locked to unlocked. The fund template is registered too, because a claim on an owned
 * row leads to the growth fund screen.
 */
using Engine.Objects;
using Game.Economy.Growth;
using Game.Economy.Growth.Screens;
using Game.Economy.Purchase;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Economy.Screens;

/// <summary>The growth chapter screen: its pack widget and rows before and after the chapter pack is owned.</summary>
public sealed class GrowthChapterScreenTests : IDisposable
{
    private readonly ScreenTestHost host = new(t =>
    {
        Game.Core.UI.Widgets.Templates.WidgetTemplates.Register(t);
        GrowthChapterTemplate.Register(t);
        GrowthFundTemplate.Register(t);
    }, withSaves: true);

    public void Dispose() => host.Dispose();

    private List<GrowthChapterItemController> Rows() =>
        EngineObject.FindObjectsOfType<GrowthChapterItemController>().Where(r => r.gameObject.activeInHierarchy).ToList();

    [Fact]
    public void BeforeThePackIsOwnedARowAsksForItAndOnceOwnedItOpensTheFirstCampaignFund()
    {
        host.Open<GrowthChapterController>(Features.GrowthChapter);
        host.Host.Step(3);
        Assert.True(EngineObject.FindObjectOfType<GrowthChapterPurchase>()!.gameObject.activeSelf);
        // Assert.All passes on an empty list, but the Rows()[0] below throws if there are no rows.
        Assert.All(Rows(), r => Assert.True(r._reward!.IsLocked));

        Rows()[0].OnClaim();
        host.Host.Step(3);
        Assert.False(ScreenTestHost.IsOpen(Features.GrowthFund));

        // Activates the package directly without a store; the open rows have to pick up the change
        // within the next steps.
        ItemPackageManager.ActiveItemPackage(ItemPackageManager.GrowthChapterPackageId);
        host.Host.Step(3);
        Assert.All(Rows(), r => Assert.False(r._reward!.IsLocked));
        Rows()[0].OnClaim();
        host.Host.Step(10);

        Assert.True(ScreenTestHost.IsOpen(Features.GrowthFund));
        Assert.Equal(GrowthFundTypes.ChapterNormal1, EngineObject.FindObjectOfType<GrowthFundController>()!.Shown);
    }
}
