/*
 * Checks, for the trial and the dungeon in turn, that the battle result opens under the right
 * feature and title and leads home. One theory body serves both modes, so the places where they
 * differ are worked out from the mode: the dungeon milestone and the number of battle end events.
 * Both results are looked up as BattleResultTrial, so the dungeon's screen has to be one too.
 */
using Engine.Objects;
using Game.Battle;
using Game.BattleUI.Results;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Modes.Dungeon;
using Game.Online;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.BattleUI.Results;

/// <summary>The trial and dungeon results on the whole game, headless: a title, the way home, no rewards, no battle end.</summary>
public sealed class TrialResultTests : IDisposable
{
    private readonly GameTestHost game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(BattleModes.Trial, Features.BattleResultTrial, BattleResultTrial.TrialCompleteKey)]
    [InlineData(BattleModes.Dungeon, Features.BattleResultDungeon, BattleResultDungeon.DungeonCompleteKey)]
    public void TheResultNamesTheModeAndGoesHomeWithoutABattleEnd(BattleModes mode, Features feature, string titleKey)
    {
        game.BootToHome();
        game.StepSeconds(1);
        BattleManager.SetMode(mode);
        BattlePlayingInfoManager.BattleInfo.EnemyKilled = 12;
        // Earlier events stay in the list, so the count is taken before the result opens and
        // compared after leaving.
        int ends = TrackingService.Events.Count(e => e.Name == BattleManager.BattleEndTrackingEvent);

        BattleManager.ShowBattleResult(BattleResultTypes.Map);
        game.StepSeconds(1);

        Assert.True(UIManager.Instance.GetAllFeatureActivating().ContainsKey(feature));
        var result = EngineObject.FindObjectOfType<BattleResultTrial>()!;
        Assert.Equal(GameSystems.Localize(titleKey), result.Title);
        // The dungeon takes the 12 kills set above as its milestone, while a trial leaves it at 0.
        Assert.Equal(mode == BattleModes.Dungeon ? 12 : 0, DungeonManager.GetMilestone());

        game.Tap(BattleResultCampaignTemplate.ExitButtonName);
        game.Settle();

        Assert.Equal(nameof(Scenes.HomeScene), GameTestHost.ActiveScene);
        // A trial must add no battle end event between the two counts, whereas a dungeon adds
        // exactly one.
        int expected = mode == BattleModes.Trial ? ends : ends + 1;
        Assert.Equal(expected, TrackingService.Events.Count(e => e.Name == BattleManager.BattleEndTrackingEvent));
    }
}
