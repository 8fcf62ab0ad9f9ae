using Engine.Scenes;
using Game.Battle;
using Game.BattleUI.Results;
using Game.Data.Config.Holders;
using Game.Data.Saves;
using Game.Live.Events;
using Game.Modes.Adventure;
using Game.Online;
using Game.Tests.Desktop;
using Newtonsoft.Json.Linq;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Modes.Adventure;

/// <summary>The whole road of one adventure battle on the game's own server: signed in, home's button, a battle cell, a
/// ticket paid, a won battle through its result, home back on the board one row up, and the cloud copy pushed.</summary>
public sealed class AdventureJourneyTests : IDisposable
{
    private readonly ServerJourney journey;
    private string accountId = "";

    public AdventureJourneyTests() => journey = new ServerJourney(server =>
    {
        (string data, accountId) = SignedInFolder.Make(server, $"adventure-{Guid.NewGuid():N}@test.local", static resource =>
        {
            resource.SetCurrency(MoneyTypes.Gem, 500);
            resource.AddHero(1);
        });
        return data;
    });

    public void Dispose() => journey.Dispose();

    /// <summary>The board row the server's cloud copy holds; 0 while it holds none.</summary>
    private int CloudHighestOrder()
    {
        var read = GameNetworkManager.BackendClient!.GetBytesAsync("files/PlayersData/" + accountId, PlayerDataBlob.Cap);
        journey.StepUntil(() => read.IsCompleted, "the cloud copy");
        if (read.Result is not { Length: > 0 } bytes || !PlayerDataBlob.TryRead(bytes, out var modules)) return 0;
        return modules.TryGetValue(SaveKeys.AdventureManager, out var json) ? JObject.Parse(json).Value<int>(nameof(PlayerAdventureMode.HighestOrder)) : 0;
    }

    [Fact]
    public void AWonBattleMovesTheBoardOneRowAndHomeReopensItWithTheCloudCopyPushed()
    {
        journey.BootToHome();
        journey.StepUntil(() => ProfileManager.IsLogon && GameEventManager.GetEvent(GameEvents.Adventure) != null && AdventureManager.EventId == "Adventure-1",
            "the signed-in adventure event");

        journey.PressHomeButton(AdventureHomeItemController.ButtonName);
        Assert.True(ServerJourney.IsOpen(Features.AdventureMode));
        Assert.Equal(2, AdventureManager.GetHighestOrder());

        long tickets = PlayerResource.GetCurrencyValue(MoneyTypes.TicketAdventure);
        journey.Tap(AdventureModeTemplate.CellName(2, 0));
        Assert.True(ServerJourney.IsOpen(Features.AdventureOutpost));
        int battle = AdventureManager.GetBattleSelected();
        journey.Tap(AdventureOutpostTemplate.GoName);
        journey.Game.Settle();
        Assert.Equal(nameof(Scenes.BattleScene), SceneManager.GetActiveScene().name);
        Assert.Equal((tickets - 1, BattleModes.Adventure), (PlayerResource.GetCurrencyValue(MoneyTypes.TicketAdventure), BattleManager.BattleMode));

        BattlePlayingInfoManager.SetWin(true);
        BattleManager.ShowBattleResult(BattleResultTypes.Map);
        journey.Game.StepSeconds(1);
        journey.Tap(BattleResultLayout.OpenChestButtonName);
        // A battle with a bonus share offers the ad beside "Collect"; one without leaves by "Exit".
        journey.Tap(journey.Game.Host.Find(BattleResultLayout.CollectButtonName) is { activeInHierarchy: true } ? BattleResultLayout.CollectButtonName : BattleResultLayout.ExitButtonName);
        journey.Game.Settle();

        Assert.Equal(nameof(Scenes.HomeScene), SceneManager.GetActiveScene().name);
        Assert.Equal(3, AdventureManager.GetHighestOrder());
        Assert.Equal(battle, AdventureManager.BattleOrderPass[2]);
        journey.Game.StepSeconds(1);
        Assert.True(ServerJourney.IsOpen(Features.AdventureMode));
        journey.StepUntil(() => CloudHighestOrder() == 3, "the cloud copy one row up");
    }
}
