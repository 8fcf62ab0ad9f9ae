using Engine.Scenes;
using Game.Battle;
using Game.Battle.Hud;
using Game.Core.UI.Screens;
using Game.Modes.Dungeon;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Modes.Dungeon;

/// <summary>
/// A loaded dungeon battle in league 1 (last tier at 40 kills): the battle screen's skip button stays hidden below the
/// league's last tier, shows once the kills reach it, and ends the run as won with its kills recorded.
/// </summary>
public sealed class DungeonBattleSkipTests : IDisposable
{
    private const int LastTier = 40;
    private readonly GameTestHost game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheSkipShowsAtTheLeaguesLastTierAndEndsTheRunWonWithItsKills()
    {
        game.BootToHomePastTheFirstBattle();
        DungeonFixture.OpenSeason();
        DungeonFixture.InLeague(1);
        Assert.Equal(LastTier, DungeonBattle.Service.SkipMilestone);
        BattleManager.SetMode(BattleModes.Dungeon);
        SceneManager.LoadScene(nameof(Scenes.BattleScene));
        game.Settle();

        var skip = Engine.Objects.EngineObject.FindObjectOfType<BattleScreenController>()!._dungeonSkipButton!.gameObject;
        var info = BattlePlayingInfoManager.BattleInfo;
        info.EnemyKilled = LastTier - 1;
        game.Host.Step(2);
        Assert.False(skip.activeSelf);

        info.EnemyKilled = LastTier;
        game.Host.Step(2);
        Assert.True(skip.activeSelf);

        game.Tap(BattleScreenTemplate.SkipButtonName);
        game.StepSeconds(1);
        Assert.True(UIManager.Instance.GetAllFeatureActivating().ContainsKey(Features.BattleResultDungeon));
        Assert.True(BattlePlayingInfoManager.IsWin());
        Assert.Equal(LastTier, DungeonManager.GetMilestone());
    }
}
