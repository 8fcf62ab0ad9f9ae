using Engine.Objects;
using Game.Battle;
using Game.Battle.Characters;
using Game.Core.UI;
using Game.Data.Saves;
using Xunit.Abstractions;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Desktop;

/// <summary>
/// Mira in the real window: a run stored with her split arrows at their top level, evolved into the shard blast, and
/// circling staffs at level 5 is resumed from home, and the frame about five seconds into the battle is saved.
/// </summary>
/// <remarks>A counted run steps its clocks by 1/60 s a frame, so the frame lands at the same moment of the battle on any machine;
/// Reflection, from her stats, is granted again when she spawns.</remarks>
public sealed class SplitArrowSmokeTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(150);
    private readonly ITestOutputHelper output;

    public SplitArrowSmokeTests(ITestOutputHelper output) => this.output = output;

    [Fact]
    public void AResumedRunOfMiraShowsHerSplitArrowsAndTheirBlastInTheWindow()
    {
        var shot = SmokeShots.NewShot(output, "battle-split-arrows");
        var data = SeededFolder();
        try
        {
            var (code, log) = DesktopProcess.Run(Timeout, "--tap", "Continue", "--tap", "Resume", "--frames", "660", "--screenshot", shot, "--data-dir", data);

            Assert.True(code == 0, log);
            Assert.DoesNotContain("[Error]", log);
            Assert.Contains("TapScript: tapped Resume", log);
            SmokeShots.AssertWindowSizedAndNotOneColour(shot);
        }
        finally
        {
            TempFolder.Delete(data);
        }
    }

    /// <summary>A player past stage 1 who owns and picked hero 4, with a run of stage 2 saved after its first wave holding 51 at level 5 evolved into 52, and 31 at level 5.</summary>
    private static string SeededFolder() => SeededPlayers.PastStage(1, game =>
    {
        DataPlayer.SaveTogether(() =>
        {
            PlayerDataManager.PlayerResource.AddHero(4);
            PlayerDataManager.PlayerResource.Save();
            PlayerDataManager.BattleData.SetHeroIdSelected(4);
            PlayerDataManager.BattleData.Save();
        });
        BattleManager.SetMode(BattleModes.Campaign);
        GameSystems.ChangeScene(Scenes.BattleScene);
        game.Settle();
        var hero = EngineObject.FindObjectOfType<PlayerController>()!;
        Assert.Equal(4, hero.CharacterId);
        hero.Skills.CreateOrUpgradeSkill(51, true);
        hero.Skills.SkillEvolution(51);
        hero.Skills.AddSkill(31, false, 5, false, true, null, false);
        Assert.True(hero.Skills.SkillEvolController.ContainsKey(52));
        Assert.True(hero.Skills.SkillsBonus.ContainsKey(PlayerController.ReflectionSkill));
        BattleManager.SaveDataPlaying(false);
        PlayerDataManager.BattleData.Save();
        Assert.Equal(2, PlayerDataManager.BattleData.GetWaveIdProcessing());
    });
}
