using Engine.Scenes;
using Game.Data.Config.Holders;
using Game.Online;
using Game.Shell.Boot;
using Game.Tests.Online.Backend;
using Game.Tests.Shell.Boot;
using Server;
using static Game.Core.Util.EnumBase;
using UIManager = Game.Core.UI.Screens.UIManager;

namespace Game.Tests.Modes;

/// <summary>
/// The whole game on the game's own server, booted from a folder signed in there: where a mode's journey starts. The
/// server, the folder and the game go at dispose.
/// </summary>
public sealed class ServerJourney : IDisposable
{
    private readonly string serverFolder = TempFolder.NewPath();
    private readonly string data;

    /// <param name="signIn">Makes the data folder of a player signed in on the server it is given.</param>
    public ServerJourney(Func<GameServer, string> signIn)
    {
        Server = OnlineHost.StartServer(serverFolder);
        data = signIn(Server);
        Game = new GameTestHost(data);
        Game.Host.Context.Options.Settings[BackendSettings.UrlSetting] = Server.Address;
    }

    public GameServer Server { get; }

    public GameTestHost Game { get; }

    /// <summary>Steps until <paramref name="condition"/> holds: replies come from the server's threads and are handed to
    /// the main thread between frames.</summary>
    public void StepUntil(Func<bool> condition, string what) => Game.Host.StepUntilHolds(condition, failure: "waited in vain for " + what);

    /// <summary>Taps <paramref name="name"/> and gives what it opens a second.</summary>
    public void Tap(string name)
    {
        Game.Tap(name);
        Game.StepSeconds(1);
    }

    public static bool IsOpen(Features feature) => UIManager.Instance.GetAllFeatureActivating().ContainsKey(feature);

    /// <summary>Boots through the splash to home; the boot signs in on the server, so it is waited for on the wall clock
    /// rather than for a number of frames.</summary>
    public void BootToHome()
    {
        var splash = Game.StartSplash();
        StepUntil(() => splash.IsReady || splash.FailedLabel != null, "the boot");
        Assert.True(splash.IsReady, splash.FailedLabel);
        Game.Tap(SplashSceneTemplate.ContinueName);
        Game.Settle();
        Assert.Equal(nameof(Scenes.HomeScene), SceneManager.GetActiveScene().name);
    }

    /// <summary>Closes whatever home opened by itself (the daily login, offers), then taps <paramref name="button"/>; it
    /// sits in home's scrolling event column, and the tap scrolls it into view first.</summary>
    public void PressHomeButton(string button)
    {
        foreach (var open in UIManager.Instance.GetAllFeatureActivating().Keys.ToList())
            if (open != Features.HomeScreen) UIManager.Instance.CloseFeature(open);
        Game.StepSeconds(1);
        Tap(button);
    }

    public void Dispose()
    {
        Game.Dispose();
        OnlineHost.StopServer(Server);
        TempFolder.Delete(data);
    }
}
