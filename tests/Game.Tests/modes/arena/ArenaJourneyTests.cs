/*
 * Plays one arena battle from start to finish against a real server journey, so sign-in, season,
 * ticket, battle, result screen and ladder are checked as one chain. Each step relies on the state
 * the previous one left, so the taps can't be reordered. Progress is read back from the static
 * ArenaManager and PlayerResource, and Dispose tears the journey down.
 */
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
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Modes.Arena;

/// <summary>The whole road of one arena battle on the game's own server: signed in, home's button, stage 1, a won battle, and home back on the ladder.</summary>
public sealed class ArenaJourneyTests : IDisposable
{
    private readonly ServerJourney journey = new(ArenaPlayers.SignedIn);

    public void Dispose() => journey.Dispose();

    [Fact]
    public void AWonArenaBattleMovesTheLadderFillsTheBankAndHomeReopensTheLadder()
    {
        journey.BootToHome();
        journey.StepUntil(() => ProfileManager.IsLogon && GameEventManager.GetEvent(GameEvents.Arena) != null && ArenaManager.HasEventValues, "the signed-in arena season");
        Assert.Equal(("Arena-1", 1, 5L), (ArenaManager.EventId, ArenaManager.GetCurrentStage(), PlayerResource.GetCurrencyValue(MoneyTypes.TicketArena)));

        // The button sits in home's scrolling event column, below the first two events.
        journey.PressHomeButton(ArenaHomeButtonTemplate.Name);
        Assert.True(ServerJourney.IsOpen(Features.Arena));
        journey.Tap(ArenaTemplate.StageName(1));
        journey.Tap(ArenaOutpostTemplate.GoName);
        journey.Game.Settle();
        Assert.Equal(nameof(Scenes.BattleScene), SceneManager.GetActiveScene().name);
        Assert.Equal(4, PlayerResource.GetCurrencyValue(MoneyTypes.TicketArena));

        // Read after the ticket is paid and before the result is shown, so the later difference of
        // 100 is the win's payout alone.
        long medals = PlayerResource.GetCurrencyValue(MoneyTypes.ArenaMedal);
        // No enemies are fought here: the kill count is set straight to the goal before the result
        // is asked for, which is what lets stage 1 count as won.
        BattlePlayingInfoManager.BattleInfo.EnemyKilled = (int)ArenaManager.Config.enemyGoal;
        BattleManager.ShowBattleResult(BattleResultTypes.Map);
        journey.Game.StepSeconds(1);
        journey.Tap(BattleResultLayout.OpenChestButtonName);
        journey.Tap(BattleResultLayout.CollectButtonName);
        journey.Game.Settle();

        Assert.Equal(nameof(Scenes.HomeScene), SceneManager.GetActiveScene().name);
        Assert.Equal((2, 10L), (ArenaManager.GetCurrentStage(), ArenaManager.GetPiggyBankMilestone()));
        Assert.Equal(medals + 100, PlayerResource.GetCurrencyValue(MoneyTypes.ArenaMedal));
        Assert.Contains(1, ArenaManager.StagePassed);
        // The ladder reopens a moment after home has loaded, so a further second is stepped before
        // looking for it.
        journey.Game.StepSeconds(1);
        Assert.True(ServerJourney.IsOpen(Features.Arena));
    }
}
