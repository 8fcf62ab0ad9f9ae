/*
 * Plays one whole campaign stage through the running game, from the home screen's play button back
 * to the home screen, with level-up cards as the one input while a wave runs. Each pass of the
 * loop handles one result screen: it steps until a result shows or the battle scene is gone,
 * checks that the wave was won, then taps on to the next wave. A result of kind Map ends the loop.
 * The closing asserts then check the number of results, the scene, the saved stage and the error
 * log.
 */
using Engine.Logging;
using Engine.Objects;
using Game.Battle;
using Game.BattleUI.Results;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Battle.Waves;

/// <summary>The shipped stage 2 ("1 Grassland") played by the hero's own skill standing still, taking the first card at each level-up.</summary>
public sealed class StageTwoWithoutInputTests : IDisposable
{
    private readonly GameTestHost game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void HeroOneWinsStageTwoStandingStillTakingTheFirstCards()
    {
        game.BootToHomePastTheFirstBattle();
        // Play as the home button does it, past whatever home announces first.
        Game.Shell.Home.HomeSceneManager.Controller!.buttonPlay!.onClick.Invoke();
        game.Settle();
        Assert.Equal(nameof(Scenes.BattleScene), GameTestHost.ActiveScene);
        Assert.Equal(2, BattleManager.GetStageSelected());

        int results = 0;
        // The limit of 4 is one above the three results expected, so a stage that keeps producing
        // results fails the count below instead of looping on.
        while (GameTestHost.ActiveScene == nameof(Scenes.BattleScene) && results < 4)
        {
            // The condition also acts: TakeFirstCard taps a waiting card on each check and returns
            // true, so the right-hand side decides when to stop. Leaving the battle scene ends the
            // wait too.
            Assert.True(game.Host.StepUntil(() => TakeFirstCard() && (ResultShown() || GameTestHost.ActiveScene != nameof(Scenes.BattleScene)), 60 * 150),
                $"result {results + 1} never came");
            var result = EngineObject.FindObjectOfType<BattleResultCampaign>()!;
            Assert.True(BattlePlayingInfoManager.IsWin(), $"the hero fell in wave {BattlePlayingInfoManager.BattleInfo.CurrentWave} after {BattlePlayingInfoManager.BattleInfo.EnemyKilled} kills of {BattlePlayingInfoManager.BattleInfo.EnemySpawned}, health {BattleManager.PlayerController?.CurrentHealth}, level {BattleManager.PlayerController?.Level}, {Engine.Timing.Time.time} s");
            results++;
            // Read before the taps, because the value is needed again after the screen has been
            // dismissed.
            var kind = result.Result;
            game.StepSeconds(1);
            if (kind == BattleResultTypes.Map)
            {
                // Stops early once the count reads "0", so a result without chests goes straight
                // to the exit button.
                for (int taps = 0; taps < 2 && result.ChestCount != "0"; taps++)
                {
                    game.Tap(BattleResultCampaignTemplate.OpenChestButtonName);
                    game.StepSeconds(2);
                }
                game.Tap(BattleResultCampaignTemplate.ExitButtonName);
            }
            else game.Tap(BattleResultCampaignTemplate.ContinueButtonName);
            game.Settle();
            game.Host.Step(5);
            if (kind == BattleResultTypes.Map) break;
        }

        // Two table waves and the coin rush.
        Assert.Equal(3, results);
        Assert.Equal(nameof(Scenes.HomeScene), GameTestHost.ActiveScene);
        Assert.Equal(2, PlayerDataManager.BattleData.GetCompleteStageHighestId());
        Assert.Empty(game.Log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message));
    }

    // Level-ups are the one input: the first card whenever the screen deals them.
    private bool TakeFirstCard()
    {
        if (UIManager.Instance.GetAllFeatureActivating().ContainsKey(Features.BattleLevelUp) && game.Host.Find("Card0") != null)
            game.Tap("Card0");
        return true;
    }

    private static bool ResultShown() =>
        UIManager.Instance.GetAllFeatureActivating().ContainsKey(Features.BattleResultCampaign);
}
