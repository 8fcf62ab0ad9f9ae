/*
 * Tests the path from a remote version text to the forced update screen and on to the store page.
 * ForceUpdateService parses the text, compares it with the installed version and opens the screen
 * only for a newer one; the screen's button then opens the link held in the settings. The store
 * link is fixed when the host is built, so a test that needs another link must replace the host.
 */
using Engine.Device;
using Engine.Logging;
using Engine.Objects;
using Game.Core.UI.Screens;
using Game.Online.ForceUpdate;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Online;

public sealed class ForceUpdateTests : IDisposable
{
    private const string Store = "https://store.example/game";
    /// <summary>
    /// Not readonly, because the store link test swaps in another host; Dispose then releases
    /// whichever is current.
    /// </summary>
    private ScreenTestHost screens;

    public ForceUpdateTests() => screens = NewHost(Store);

    public void Dispose() => screens.Dispose();

    /// <summary>
    /// A null store leaves the setting out altogether, which is a different case from an unusable
    /// link.
    /// </summary>
    private static ScreenTestHost NewHost(string? store) => new(ForceUpdateTemplate.Register, withOverlay: true,
        options: o => { if (store != null) o.Settings[ScreenForceUpdateLogic.StorePageSetting] = store; });

    [Theory]
    [InlineData("1.9.5", "1.10.0", true)]
    [InlineData("1.10.0", "1.9.5", false)]
    [InlineData("1.2", "1.2.0", false)]
    [InlineData("1.2.3", "1.2.3.1", true)]
    [InlineData("2.0.0", "2.0.0", false)]
    public void TheScreenOpensOnlyWhenTheStoreOffersANewerVersion(string installed, string remote, bool opens)
    {
        var check = ForceUpdateService.Check(remote, AppVersion.Parse(installed));
        Assert.True(screens.Host.StepUntil(() => check.IsCompleted, 60));

        Assert.Equal(opens, ScreenTestHost.Done(check));
        Assert.Equal(opens, ScreenTestHost.IsOpen(Features.ForceUpdate));
    }

    [Fact]
    public void TheScreenShowsBothVersionsAndItsButtonOpensTheStorePage()
    {
        ForceUpdateService.CheckVersion("99.1.0");
        Assert.True(screens.Host.StepUntil(() => ScreenTestHost.IsOpen(Features.ForceUpdate), 60));
        screens.Host.Step(30);
        var logic = EngineObject.FindObjectOfType<ScreenForceUpdateLogic>()!;

        Assert.Contains(DeviceInfo.appVersion.ToString(), logic.textVersion!.text);
        Assert.Contains("99.1.0", logic.textVersion.text);
        screens.Tap(ForceUpdateTemplate.UpdateButtonName);
        screens.Host.Step(2);
        Assert.Equal(Store, DeviceInfo.lastOpenedURL);
        // Opening the store must not close the screen, or the player could return and carry on
        // without updating.
        Assert.True(ScreenTestHost.IsOpen(Features.ForceUpdate), "the screen let the player go on with the old version");
    }

    /// <summary>
    /// Neither a single number nor five parts count as a version. A bad text ends in a logged
    /// error, not an exception, and the game goes on.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("abc")]
    [InlineData("2")]
    [InlineData("1.2.3.4.5")]
    public void AVersionTextThatIsNoDottedVersionIsLoggedAndOpensNothing(string remote)
    {
        ForceUpdateService.CheckVersion(remote);
        screens.Host.Step(10);

        Assert.False(ScreenTestHost.IsOpen(Features.ForceUpdate));
        Assert.Contains(screens.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("is not a version"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("file:///etc/passwd")]
    public void WithoutAWebLinkForTheStoreTheButtonOpensNothing(string? store)
    {
        // The constructor has already built a host with a valid link, so it is released before its
        // replacement is made.
        screens.Dispose();
        screens = NewHost(store);

        ScreenForceUpdateLogic.OpenStore();

        Assert.Null(DeviceInfo.lastOpenedURL);
        Assert.True(screens.Log.Contains("No store page is set", LogLevel.Warning));
    }
}
