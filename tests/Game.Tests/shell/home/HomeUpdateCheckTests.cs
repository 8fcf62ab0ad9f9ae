/*
 * Boots the game far enough for the overview canvas to exist, then runs HomeUpdateCheck against a
 * fixed build of 1.2.0. The first test checks the return value, the message box and the log for
 * each kind of remote version. The second accepts the prompt and checks which address was opened
 * and that the game asked to quit.
 */
using Engine.Device;
using Engine.Hosting;
using Engine.Logging;
using Game.Core.UI;
using Game.Shell.Home;
using Game.Tests.Shell.Boot;

namespace Game.Tests.Shell.Home;

/// <summary>The update prompt: only a newer, well-formed remote version asks, and confirming opens only a web link.</summary>
public sealed class HomeUpdateCheckTests : IDisposable
{
    private static readonly AppVersion ThisBuild = AppVersion.Parse("1.2.0");

    private readonly GameTestHost game = new();

    public HomeUpdateCheckTests() => game.RunBoot(game.StartSplash());

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(null, false, false)]
    [InlineData("", false, false)]
    [InlineData("1.2.0", false, false)]
    [InlineData("1.1.9", false, false)]
    [InlineData("1.2.1", true, false)]
    [InlineData(" 2.0 ", true, false)]
    [InlineData("1.3.0-beta; rm -rf /", false, true)]
    [InlineData("v1.3", false, true)]
    public void OnlyANewerWellFormedVersionPromptsAndAMalformedOneIsLogged(string? remote, bool prompted, bool logged)
    {
        // Null and empty text are silent, with neither prompt nor warning. Spaces and a missing
        // third part are accepted, so " 2.0 " beats 1.2.0, but a suffix or a leading "v" makes the
        // text malformed.
        Assert.Equal(prompted, HomeUpdateCheck.Run(remote, ThisBuild));

        var overlay = GameSystems.OverviewCanvasController!;
        Assert.Equal(prompted, overlay.IsMessageBoxShown);
        if (prompted) Assert.Equal(GameSystems.Localize("update_version_notice"), overlay._textContent!.text);
        Assert.Equal(logged, game.Log.Contains("no update prompt", LogLevel.Warning));
    }

    [Theory]
    [InlineData("https://store.example/game", "https://store.example/game")]
    [InlineData("http://store.example/game", "http://store.example/game")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("store.example & calc.exe", null)]
    public void ConfirmingOpensOnlyAWebStorePageThenQuits(string setting, string? opened)
    {
        EngineContext.Current.Options.Settings[HomeUpdateCheck.StorePageSetting] = setting;
        // 9.0 is above 1.2.0, so the box is up before its accept button is pressed.
        Assert.True(HomeUpdateCheck.Run("9.0", ThisBuild));

        GameSystems.OverviewCanvasController!._acceptButton!.onClick.Invoke();
        game.StepSeconds(1);

        // Null means that nothing was opened; the quit below is still required for those rows, so
        // a refused address does not keep the game running.
        Assert.Equal(opened, DeviceInfo.lastOpenedURL);
        Assert.True(game.Host.QuitRequested);
    }
}
