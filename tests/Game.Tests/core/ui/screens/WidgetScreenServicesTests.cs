/*
 * Checks that WidgetScreenServices, reached through the static WidgetScreens.Current, opens a
 * screen in the modal group and passes its data on.
 */
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using static Game.Core.Util.EnumBase;
using Group = Game.Core.UI.Screens.UIManager.UIGroupName;

namespace Game.Tests.Core.UI.Screens;

public sealed class WidgetScreenServicesTests : IDisposable
{
    private readonly ScreenTestHost t = ScreenTestHost.WithTestScreens();

    public void Dispose() => t.Dispose();

    [Fact]
    public void WidgetsOpenModalScreensThroughTheScreenManager()
    {
        WidgetScreens.Current = new WidgetScreenServices();

        WidgetScreens.Current.ShowModal(Features.Quest, "details");
        t.Host.Step(3);

        // The test takes no screen from ShowModal, so it looks for it in the container after a few
        // frames.
        var screen = t.Manager.GetContainerByGrpName(Group.Modal_Container)!.GetComponentInChildren<TestScreen>()!;
        Assert.Equal(Features.Quest, screen.FeatureType);
        Assert.Equal(new object[] { "details" }, screen.Data);
    }
}
