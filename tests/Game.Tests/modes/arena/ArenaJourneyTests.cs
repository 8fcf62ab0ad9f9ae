using Engine.Scenes;
using Game.Battle;
using Game.BattleUI.Results;
using Game.Data.Config;
using Game.Data.Config.Holders;
using Game.Data.Saves;
using Game.Live.Events;
using Game.Modes.Arena;
using Game.Online;
using Game.Tests.Desktop;
using Game.Tests.Online.Backend;
using Game.Tests.Shell.Boot;
using Server;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Modes.Arena;

/// <summary>The whole road of one arena battle on the game's own server: signed in, home's button, stage 1, a won battle, and home back on the ladder.</summary>
public sealed class ArenaJourneyTests : IDisposable
{
    private readonly string serverFolder = TempFolder.NewPath();
    private readonly GameServer server;
    private readonly string data;
    private readonly GameTestHost game;

    public ArenaJourneyTests()
    {
        server = OnlineHost.StartServer(serverFolder);
        data = ArenaPlayers.SignedIn(server);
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

    [Fact]
    public void AWonArenaBattleMovesTheLadderFillsTheBankAndHomeReopensTheLadder()
    {
        // The boot signs in on the server, so it is waited for on the wall clock rather than for a number of frames.
        var splash = game.StartSplash();
        StepUntil(() => splash.IsReady || splash.FailedLabel != null, "the boot");
        Assert.True(splash.IsReady, splash.FailedLabel);
        game.Tap(Game.Shell.Boot.SplashSceneTemplate.ContinueName);
        game.Settle();
        Assert.Equal(nameof(Scenes.HomeScene), SceneManager.GetActiveScene().name);
        StepUntil(() => ProfileManager.IsLogon && GameEventManager.GetEvent(GameEvents.Arena) != null && ArenaManager.HasEventValues, "the signed-in arena season");
        Assert.Equal(("Arena-1", 1, 5L), (ArenaManager.EventId, ArenaManager.GetCurrentStage(), PlayerResource.GetCurrencyValue(MoneyTypes.TicketArena)));

        // Whatever home opened by itself (the daily login, offers) is closed first, so the tap reaches the button.
        var screens = Game.Core.UI.Screens.UIManager.Instance;
        foreach (var open in screens.GetAllFeatureActivating().Keys.ToList())
            if (open != Features.HomeScreen) screens.CloseFeature(open);
        game.StepSeconds(1);
        // The button sits in home's scrolling event column, below the first two events: the tap scrolls it into view.
        Tap(ArenaHomeButtonTemplate.Name);
        Assert.True(Game.Core.UI.Screens.UIManager.Instance.GetAllFeatureActivating().ContainsKey(Features.Arena));
        Tap(ArenaTemplate.StageName(1));
        Tap(ArenaOutpostTemplate.GoName);
        game.Settle();
        Assert.Equal(nameof(Scenes.BattleScene), SceneManager.GetActiveScene().name);
        Assert.Equal(4, PlayerResource.GetCurrencyValue(MoneyTypes.TicketArena));

        long medals = PlayerResource.GetCurrencyValue(MoneyTypes.ArenaMedal);
        BattlePlayingInfoManager.BattleInfo.EnemyKilled = (int)ArenaManager.Config.enemyGoal;
        BattleManager.ShowBattleResult(BattleResultTypes.Map);
        game.StepSeconds(1);
        Tap(BattleResultLayout.OpenChestButtonName);
        Tap(BattleResultLayout.CollectButtonName);
        game.Settle();

        Assert.Equal(nameof(Scenes.HomeScene), SceneManager.GetActiveScene().name);
        Assert.Equal((2, 10L), (ArenaManager.GetCurrentStage(), ArenaManager.GetPiggyBankMilestone()));
        Assert.Equal(medals + 100, PlayerResource.GetCurrencyValue(MoneyTypes.ArenaMedal));
        Assert.Contains(1, ArenaManager.StagePassed);
        game.StepSeconds(1);
        Assert.True(Game.Core.UI.Screens.UIManager.Instance.GetAllFeatureActivating().ContainsKey(Features.Arena));
    }
}
