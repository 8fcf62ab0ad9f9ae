using Engine.Scenes;
using Game.Battle;
using Game.BattleUI.Results;
using Game.Data.Config.Holders;
using Game.Data.Saves;
using Game.Live.Events;
using Game.Modes.Adventure;
using Game.Online;
using Game.Tests.Desktop;
using Game.Tests.Online.Backend;
using Game.Tests.Shell.Boot;
using Newtonsoft.Json.Linq;
using Server;
using static Game.Core.Util.EnumBase;
using UIManager = Game.Core.UI.Screens.UIManager;

namespace Game.Tests.Modes.Adventure;

/// <summary>The whole road of one adventure battle on the game's own server: signed in, home's button, a battle cell, a
/// ticket paid, a won battle through its result, home back on the board one row up, and the cloud copy pushed.</summary>
public sealed class AdventureJourneyTests : IDisposable
{
    private readonly string serverFolder = TempFolder.NewPath();
    private readonly GameServer server;
    private readonly string data;
    private readonly string accountId;
    private readonly GameTestHost game;

    public AdventureJourneyTests()
    {
        server = OnlineHost.StartServer(serverFolder);
        (data, accountId) = SignedInFolder.Make(server, $"adventure-{Guid.NewGuid():N}@test.local", static resource =>
        {
            resource.SetCurrency(MoneyTypes.Gem, 500);
            resource.AddHero(1);
        });
        game = new GameTestHost(data);
        game.Host.Context.Options.Settings[BackendSettings.UrlSetting] = server.Address;
    }

    public void Dispose()
    {
        game.Dispose();
        OnlineHost.StopServer(server);
        TempFolder.Delete(data);
    }

    // Replies come from the server's threads and are handed to the main thread between frames.
    private void StepUntil(Func<bool> condition, string what) => game.Host.StepUntilHolds(condition, failure: "waited in vain for " + what);

    private void Tap(string name)
    {
        game.Tap(name);
        game.StepSeconds(1);
    }

    private static bool IsOpen(Features feature) => UIManager.Instance.GetAllFeatureActivating().ContainsKey(feature);

    /// <summary>The board row the server's cloud copy holds; 0 while it holds none.</summary>
    private int CloudHighestOrder()
    {
        var read = GameNetworkManager.BackendClient!.GetBytesAsync("files/PlayersData/" + accountId, PlayerDataBlob.Cap);
        StepUntil(() => read.IsCompleted, "the cloud copy");
        if (read.Result is not { Length: > 0 } bytes || !PlayerDataBlob.TryRead(bytes, out var modules)) return 0;
        return modules.TryGetValue(SaveKeys.AdventureManager, out var json) ? JObject.Parse(json).Value<int>(nameof(PlayerAdventureMode.HighestOrder)) : 0;
    }

    [Fact]
    public void AWonBattleMovesTheBoardOneRowAndHomeReopensItWithTheCloudCopyPushed()
    {
        // The boot signs in on the server, so it is waited for on the wall clock rather than for a number of frames.
        var splash = game.StartSplash();
        StepUntil(() => splash.IsReady || splash.FailedLabel != null, "the boot");
        Assert.True(splash.IsReady, splash.FailedLabel);
        game.Tap(Game.Shell.Boot.SplashSceneTemplate.ContinueName);
        game.Settle();
        Assert.Equal(nameof(Scenes.HomeScene), SceneManager.GetActiveScene().name);
        StepUntil(() => ProfileManager.IsLogon && GameEventManager.GetEvent(GameEvents.Adventure) != null && AdventureManager.EventId == "Adventure-1",
            "the signed-in adventure event");

        // Whatever home opened by itself (the daily login, offers) is closed first, so the tap reaches the button.
        foreach (var open in UIManager.Instance.GetAllFeatureActivating().Keys.ToList())
            if (open != Features.HomeScreen) UIManager.Instance.CloseFeature(open);
        game.StepSeconds(1);
        // The button sits in home's scrolling event column: the tap scrolls it into view.
        Tap(AdventureHomeItemController.ButtonName);
        Assert.True(IsOpen(Features.AdventureMode));
        Assert.Equal(2, AdventureManager.GetHighestOrder());

        long tickets = PlayerResource.GetCurrencyValue(MoneyTypes.TicketAdventure);
        Tap(AdventureModeTemplate.CellName(2, 0));
        Assert.True(IsOpen(Features.AdventureOutpost));
        int battle = AdventureManager.GetBattleSelected();
        Tap(AdventureOutpostTemplate.GoName);
        game.Settle();
        Assert.Equal(nameof(Scenes.BattleScene), SceneManager.GetActiveScene().name);
        Assert.Equal((tickets - 1, BattleModes.Adventure), (PlayerResource.GetCurrencyValue(MoneyTypes.TicketAdventure), BattleManager.BattleMode));

        BattlePlayingInfoManager.SetWin(true);
        BattleManager.ShowBattleResult(BattleResultTypes.Map);
        game.StepSeconds(1);
        Tap(BattleResultLayout.OpenChestButtonName);
        // A battle with a bonus share offers the ad beside "Collect"; one without leaves by "Exit".
        Tap(game.Host.Find(BattleResultLayout.CollectButtonName) is { activeInHierarchy: true } ? BattleResultLayout.CollectButtonName : BattleResultLayout.ExitButtonName);
        game.Settle();

        Assert.Equal(nameof(Scenes.HomeScene), SceneManager.GetActiveScene().name);
        Assert.Equal(3, AdventureManager.GetHighestOrder());
        Assert.Equal(battle, AdventureManager.BattleOrderPass[2]);
        game.StepSeconds(1);
        Assert.True(IsOpen(Features.AdventureMode));
        StepUntil(() => CloudHighestOrder() == 3, "the cloud copy one row up");
    }
}
