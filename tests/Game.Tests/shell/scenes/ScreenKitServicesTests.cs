/*
 * Checks that configuring the game installs ScreenKitServices as the UI kit's screen service, and
 * that its touch switch drives the UIManager flag.
 */
using Engine.Hosting;
using Game.Core.UI.Kit.Seams;
using Game.Core.UI.Screens;
using Game.Shell.Scenes;

namespace Game.Tests.Shell.Scenes;

public sealed class ScreenKitServicesTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheGameGivesTheUiKitTheScreenManagersTouchSwitch()
    {
        Game.GameSetup.Configure(host.Context);
        Assert.IsType<ScreenKitServices>(KitServices.Screens);

        // Off comes first, then on, so both directions are seen and the static flag ends the test
        // enabled.
        KitServices.Screens.EnableTouch(false);
        Assert.False(UIManager.IsEnableTouch);
        KitServices.Screens.EnableTouch(true);
        Assert.True(UIManager.IsEnableTouch);
    }
}
