using Game.Battle;
using Game.BattleUI.Revive;
using Game.Core.UI;
using Game.Data.Saves;
using Xunit.Abstractions;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Desktop;

/// <summary>
/// The revive offer in the real window: a run left at stage 6's boss wave with 1 health is resumed from home, the hero
/// falls at the first touch, and the offer shows; the player's last tap, on the gem revive without gems, keeps it open.
/// </summary>
/// <remarks>A counted run steps its clocks by 1/60 s a frame and stops as soon as the taps are done and the gem button is still there
/// (<c>--until</c>), so the screenshot lands inside the offer's countdown on any machine.</remarks>
public sealed class ReviveSmokeTests
{
    private const int Stage = 6;
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(150);
    private readonly ITestOutputHelper output;

    public ReviveSmokeTests(ITestOutputHelper output) => this.output = output;

    [Fact]
    public void AHeroFallenAtTheBossWaveIsOfferedTheRevive()
    {
        var shot = SmokeShots.NewShot(output, "battle-revive");
        var data = SeededFolder();
        try
        {
            var (code, log) = DesktopProcess.Run(Timeout, "--tap", "Continue", "--tap", "Resume", "--tap", BattleReviveTemplate.GemButtonName,
                "--frames", "20000", "--until", BattleReviveTemplate.GemButtonName, "--screenshot", shot, "--data-dir", data);

            Assert.True(code == 0, log);
            Assert.DoesNotContain("[Error]", log);
            Assert.Contains("TapScript: tapped " + BattleReviveTemplate.GemButtonName, log);
            SmokeShots.AssertWindowSizedAndNotOneColour(shot);
        }
        finally
        {
            TempFolder.Delete(data);
        }
    }

    /// <summary>A player past stage 5 with the tutorial done, every opened feature announced, no gems, and a run of stage 6 saved at its boss wave with 1 health.</summary>
    private static string SeededFolder() => SeededPlayers.PastStage(Stage - 1, game =>
    {
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Gem, 0);
        PlayerDataManager.PlayerResource.Save();
        BattleManager.SetMode(BattleModes.Campaign);
        GameSystems.ChangeScene(Scenes.BattleScene);
        game.Settle();
        Assert.Equal(Stage, PlayerDataManager.BattleData.GetStageProcessing());
        // As the first wave's result leaves the run: the snapshot points at the boss wave.
        BattleManager.SaveDataPlaying(false);
        var saved = PlayerDataManager.BattleData;
        saved.SetPlayingHealth(1f);
        saved.Save();
        Assert.Equal(2, saved.GetWaveIdProcessing());
    });
}
