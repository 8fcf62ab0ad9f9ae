/*
 * Follows one run through a restart of the whole game: it is stored in battle, offered again on
 * the home scene and resumed at its second wave. The save is the only link between the two halves,
 * so whatever the second half expects must be written before Restart. Values read before the
 * restart are kept in locals and compared with the screen, and then with the live hero.
 */
using Engine.Objects;
using Game.Battle;
using Game.Battle.Spawn;
using Game.BattleUI.Resume;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.BattleUI.Resume;

public sealed class RunResumeRestartTests : IDisposable
{
    /// <summary>
    /// The waves of these stages spawn nothing, so no fight changes the run while the test steps
    /// time.
    /// </summary>
    private readonly GameTestHost game = GameTestHost.OnQuietStages();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARunStoredAfterTheFirstWaveSurvivesARestartAndResumesAtTheSecondWithItsLevelAndSkills()
    {
        // With no earlier progress the boot leads straight into the battle. After the restart
        // below the same call ends on the home scene instead, with the resume offer open.
        game.BootToHome();
        Assert.Equal(nameof(Scenes.BattleScene), GameTestHost.ActiveScene);
        game.StepSeconds(1);
        // As the first wave's result leaves the run: the snapshot points at wave 2.
        BattleManager.SaveDataPlaying(false);
        var battle = PlayerDataManager.BattleData;
        // Changed in the snapshot and not on the hero, so the level 4 found at the end has to come
        // from the save.
        battle.dataBase.PlayingData.Level = 4;
        battle.Save();
        var savedSkills = battle.GetSkills()!.Select(skill => skill.SkillId).ToArray();
        // Without this guard an empty list would let the skill check at the end pass without
        // testing anything.
        Assert.NotEmpty(savedSkills);

        game.Restart();
        game.BootToHome();
        game.StepSeconds(1); // the screen finishes showing

        Assert.Equal(nameof(Scenes.HomeScene), GameTestHost.ActiveScene);
        Assert.True(UIManager.Instance.GetAllFeatureActivating().ContainsKey(Features.BattleResume));
        var screen = EngineObject.FindObjectOfType<BattleResumeController>()!;
        Assert.Equal("Stage 1, wave 2 is waiting for you.", screen._chapterInfor!.text);
        Assert.Equal(savedSkills.Length, screen.Cards.Count(card => card.IsFilled));

        // What the stage opened is announced over it; the player dismisses that first.
        UIManager.Instance.CloseFeature(Features.UnlockFeature);
        game.Settle();
        // Read after the restart and just before the tap, so the comparison covers the resume
        // alone.
        long plays = PlayerDataManager.Statis.dataBase.BattlePlayTimes;
        game.Tap(BattleResumeTemplate.ResumeButtonName);
        game.Settle();
        game.StepSeconds(1);

        Assert.Equal(plays, PlayerDataManager.Statis.dataBase.BattlePlayTimes); // a resumed run is still one battle played

        Assert.Equal(nameof(Scenes.BattleScene), GameTestHost.ActiveScene);
        // The wave, level and skills are read from the running battle and its hero, which shows
        // that the resume applied the snapshot and did not merely display it.
        Assert.Equal(2, BattlePlayingInfoManager.BattleInfo.CurrentWave);
        var hero = BattleManager.PlayerController!;
        Assert.Equal(4, hero.Level);
        Assert.All(savedSkills, id => Assert.Contains(id, hero.Skills.SkillsController.Keys));
    }
}
