/*
 * Boots the game into a new account's first battle and checks what the HUD shows. Tests start from
 * EnterFirstBattle, then push the HUD through one of three ways: events on the engine's bus,
 * health and experience calls on characters, or the static BattleManager and
 * BattlePlayingInfoManager. They step the host so that frames and timers run, and read the result
 * by object name or from the controllers' own fields. The battle must be entered first, because
 * the static managers and the screen are filled by that entry. Two clocks matter: stepped time
 * goes on while the battle's time scale is 0, and banners and the boss trail follow the former.
 */
using Engine.Objects;
using Engine.Transforms;
using Game.Battle;
using Game.Battle.Characters;
using Game.Battle.Controllers;
using Game.Battle.Hud;
using Game.Core.UI;
using Game.Data.Texts;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.Tests.Battle.Hud;

/// <summary>The battle HUD in a new account's first battle: its parts, the experience bar, banners, the boss bar and the coin-rush panel.</summary>
public sealed class BattleHudTests : IDisposable
{
    private readonly GameTestHost game = GameTestHost.OnQuietStages();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Boots, checks that the boot led straight to the battle scene, and lets 1.5 seconds of frames
    /// run before looking anything up. The hero comes from the static BattleManager, so it is valid
    /// only after this entry.
    /// </summary>
    private (BattleScreenController Screen, PlayerController Hero) EnterFirstBattle()
    {
        game.BootToHome();
        Assert.Equal(nameof(Scenes.BattleScene), GameTestHost.ActiveScene);
        game.StepSeconds(1.5f);
        var screen = EngineObject.FindObjectOfType<BattleScreenController>()!;
        Assert.NotNull(screen);
        return (screen, BattleManager.PlayerController!);
    }

    /// <summary>
    /// Sends an event on the current engine context's bus, the same road the game's code uses. A
    /// null payload serves events that carry no argument.
    /// </summary>
    private static void Emit(string name, object? payload = null) => Engine.Hosting.EngineContext.Current.Events.Emit(name, payload);

    [Fact]
    public void TheFirstBattleShowsItsHudAndHidesWhatWaitsForAnEvent()
    {
        var (screen, hero) = EnterFirstBattle();

        // Parts are looked up by name, and a null result is read as "not shown". The second list
        // holds what appears only after an event or a setup call.
        foreach (var shown in new[] { BattleScreenTemplate.JoystickName, BattleScreenTemplate.PauseButtonName, BattleScreenTemplate.SpeedButtonName, BattleScreenTemplate.LevelLayoutName })
            Assert.NotNull(game.Host.Find(shown));
        foreach (var hidden in new[] { BattleScreenTemplate.BossBarName, BattleScreenTemplate.WaveBannerName, BattleScreenTemplate.WarningBannerName, BattleScreenTemplate.CoinRushPanelName, BattleScreenTemplate.SkipButtonName })
            Assert.Null(game.Host.Find(hidden));
        // The clock shows the parts its wave needs: a timed wave its time, counted down on the screen's label.
        Assert.True(screen._timeLayout!.activeSelf);
        Assert.False(screen._enemyLayout!.activeSelf);
        Assert.False(screen._goldLayout!.activeSelf);
        Assert.Equal(BattleManager.TimeController!.TimeText, screen._timeCountText!.text);
        // The comparison above would also pass with two empty texts, so the label must hold
        // something as well.
        Assert.NotEqual("", screen._timeCountText.text);
        Assert.NotNull(screen._enemyCountText);
        Assert.NotNull(screen._goldCountText);
        Assert.Equal("x1", screen._speedText!.text);
        Assert.Equal("1", screen._levelText!.text);
        // The map's theme lit its dim layer, the first for theme 1; the other stays off.
        Assert.True(screen._dimThemes[0].activeSelf);
        Assert.False(screen._dimThemes[1].activeSelf);

        Assert.NotNull(hero._hpController);
        Assert.True(hero._hpController!.gameObject.activeInHierarchy);
        // The share runs from 0 to 1, so a hero who has just entered has a full bar.
        Assert.Equal(1f, hero._hpController.FillShare);
        // A meta level below 80 shows no ultimate bar between ultimates.
        Assert.False(hero._mpController!.gameObject.activeSelf);
        Assert.Equal(0, game.Log.Count(Engine.Logging.LogLevel.Error));
    }

    [Fact]
    public void ExperienceFillsTheBarAndEachLevelUpEmptiesItRaisesTheLevelAndFlashes()
    {
        var (screen, hero) = EnterFirstBattle();
        var bar = screen._expSlider!;

        // Half of the need stays under the threshold, so the bar fills partly and no level-up
        // interferes.
        hero.BonusExp(BattleManager.ExpToLevelUp / 2f);
        Assert.Equal(BattleManager.ExpToLevelUp, bar.maxValue);
        Assert.Equal(BattleManager.ExpCurrent, bar.value, 3);
        Assert.True(bar.value > 0f);

        // Adds exactly what is missing, which reaches the threshold with nothing left over. The
        // bar therefore starts the next level at 0 rather than at a remainder.
        hero.BonusExp(BattleManager.ExpToLevelUp - BattleManager.ExpCurrent);
        Assert.Equal(0f, bar.value);
        Assert.Equal(hero.Level.ToString(), screen._levelText!.text);
        // Comparing with hero.Level alone would pass if neither had moved; the literal proves the
        // step from 1 to 2.
        Assert.Equal("2", screen._levelText.text);
        Assert.True(screen._fxLevelUp!.activeSelf);
        // The extra 0.2 seconds carry the clock past the end of the flash instead of landing on
        // its last frame.
        game.StepSeconds(BattleScreenTemplate.LevelUpFlashSeconds + 0.2f);
        Assert.False(screen._fxLevelUp.activeSelf);

        // At the level cap the bar is shown full instead of empty, with the maximum text lit. The
        // event is sent directly, so the hero need not climb to the cap.
        Emit(BattleScreenController.SetLevelMaxStateEvent);
        Assert.Equal(bar.maxValue, bar.value);
        Assert.True(screen._levelMaxText!.activeSelf);
    }

    [Fact]
    public void TheStageOneWaveBannerUsesTheTutorialTextAndHidesAfterTwoSecondsEvenWhilePaused()
    {
        EnterFirstBattle();
        Assert.Equal(1, BattlePlayingInfoManager.BattleInfo.StageId);
        // The banner's text depends on stage and wave, so the wave is set before the warning is
        // sent. Stage 1 with wave 1 gives the key battle_tutorial_wave_1.
        BattlePlayingInfoManager.StartWave(1);
        // Stops battle time. The banner must still leave, so its timer cannot run on scaled time.
        EngineTime.timeScale = 0f;

        Emit(BattleBaseController.BattleWarningEvent, BattleWarningTypes.Wave);
        game.Host.Step();
        var banner = game.Host.Find(BattleScreenTemplate.WaveBannerName);
        Assert.NotNull(banner);
        Assert.Equal(GameSystems.Localize("battle_tutorial_wave_1"), banner!.GetComponentInChildren<Engine.UI.Text>()!.text);
        Assert.Null(game.Host.Find(BattleScreenTemplate.WarningBannerName));

        // Checks both sides of the limit: 0.3 seconds before the end the banner is still up, and
        // 0.5 seconds later, about 0.2 past the end, it is gone.
        game.StepSeconds(BattleScreenTemplate.BannerSeconds - 0.3f);
        Assert.NotNull(game.Host.Find(BattleScreenTemplate.WaveBannerName));
        game.StepSeconds(0.5f);
        Assert.Null(game.Host.Find(BattleScreenTemplate.WaveBannerName));
    }

    [Fact]
    public void OtherWarningsUseTheSecondBannerAndANewOneShowsItsFullTimeAgain()
    {
        EnterFirstBattle();

        Emit(BattleBaseController.BattleWarningEvent, BattleWarningTypes.BigWave);
        // The second warning arrives while the first banner is still up. At the check 3 seconds
        // have passed since the first but only 1.5 since the second, so a two-second timer that
        // was not restarted would have hidden the banner already.
        game.StepSeconds(1.5f);
        Emit(BattleBaseController.BattleWarningEvent, BattleWarningTypes.EndSpawn);
        game.StepSeconds(1.5f);

        var banner = game.Host.Find(BattleScreenTemplate.WarningBannerName);
        Assert.NotNull(banner);
        Assert.Equal(GameSystems.Localize("battle_warning_endspawn"), banner!.GetComponentInChildren<Engine.UI.Text>()!.text);
        Assert.Null(game.Host.Find(BattleScreenTemplate.WaveBannerName));
    }

    [Fact]
    public void TheBossBarShowsNameAndTwoDecimalsAndItsTrailSettlesInOneSecondWhilePaused()
    {
        EnterFirstBattle();
        var boss = HudCharacters.Boss(4, 1000f);
        // Gives the new character a frame before the bar is told about it.
        game.Host.Step();

        Emit(BattleBossHealthManager.BossSpawnedEvent, boss);
        var bar = EngineObject.FindObjectOfType<BattleBossHealthManager>()!;
        Assert.True(bar.gameObject.activeInHierarchy);
        Assert.Equal("100%", bar._bossHealth!.text);
        // The expected name is read from the enemy configuration by the boss's id, 4, then
        // localized in the enemy category, so the test does not depend on the wording.
        string nameKey = Game.Data.Config.DataManager.Get<Game.Data.Config.Characters.Enemies.EnemiesCollection>()!.GetById(4).name!;
        Assert.Equal(GameSystems.Localize(nameKey, LocalizeCategory.Enemy), bar._bossName!.text);
        Assert.DoesNotContain("#", bar._bossName.text);

        EngineTime.timeScale = 0f;
        // Takes 543.22 from 1000 and leaves 456.78. The share 0.45678 reads as 45.68% in the text,
        // while the slider keeps the unrounded value.
        boss.HealthChange(-(1000f - 456.78f), false, HealChangeTypes.Normal);
        Assert.Equal("45.68%", bar._bossHealth.text);
        Assert.Equal(0.45678f, bar._healthSlider!.value, 4);
        var fill = bar._healthImage!;
        var trail = bar._healthTemp!;
        // Right after the hit the trail still ends at the old share, 1; only the fill has moved.
        Assert.Equal(1f, trail.anchorMax.X, 3);

        game.StepSeconds(0.5f);
        // Halfway through, the trail must have left 1 and not yet reached the fill, which rules
        // out both a jump and a standstill.
        Assert.InRange(trail.anchorMax.X, fill.anchorMax.X + 0.01f, 0.99f);
        // Brings the total to 1.1 seconds, just past the one second the trail takes, with the time
        // scale still 0.
        game.StepSeconds(0.6f);
        Assert.Equal(fill.anchorMax.X, trail.anchorMax.X, 3);
    }

    [Fact]
    public void ASecondBossTakesTheBarAndTheFirstBossOnlyRedrawsItWithTheSecondsHealth()
    {
        EnterFirstBattle();
        var first = HudCharacters.Boss(4, 1000f);
        var second = HudCharacters.Boss(4, 200f, x: 3f);
        game.Host.Step();
        // The bar is inactive until a boss spawns, so the search has to include inactive objects.
        var bar = EngineObject.FindObjectOfType<BattleBossHealthManager>(includeInactive: true)!;

        Emit(BattleBossHealthManager.BossSpawnedEvent, first);
        Emit(BattleBossHealthManager.BossSpawnedEvent, second);
        // 150 of 200 is left, hence 75%.
        second.HealthChange(-50f, false, HealChangeTypes.Normal);
        Assert.Equal("75%", bar._bossHealth!.text);

        // The first boss drops to 100 of 1000. A bar that drew the health of whoever was hit would
        // show 10%; it has to stay at the second boss's 75%.
        first.HealthChange(-900f, false, HealChangeTypes.Normal);
        Assert.Same(second, bar.Boss);
        Assert.Equal("75%", bar._bossHealth.text);
        Assert.Equal(0.75f, bar._healthSlider!.value, 4);
    }

    [Fact]
    public void TheCoinRushPanelTakesTheLevelAreasPlaceAndShowsEachPhase()
    {
        var (screen, _) = EnterFirstBattle();

        // The argument becomes the top of the panel's slider: a bonus of 3 later stands at 3 /
        // 4.5, about 0.667, and 4.5 fills it.
        BattleManager.SetupCoinRushBonus(4.5f);
        Assert.NotNull(game.Host.Find(BattleScreenTemplate.CoinRushPanelName));
        Assert.Null(game.Host.Find(BattleScreenTemplate.LevelLayoutName));

        BattleManager.UpdateCoinBonus(BattleLevelDifficult.Hard, 3f);
        var panel = BattleManager.CoinRushUI!;
        Assert.Equal(GameSystems.Localize("hard"), panel._difficultText!.text);
        Assert.Equal("x3", panel._bonusValueText!.text);
        Assert.Equal(3f / 4.5f, panel._difficultSlider!.normalizedValue, 4);
        // A fractional bonus keeps its decimal, "x4.5", whereas the whole number above was written
        // "x3".
        BattleManager.UpdateCoinBonus(BattleLevelDifficult.Insane, 4.5f);
        Assert.Equal(GameSystems.Localize("insane"), panel._difficultText.text);
        Assert.Equal("x4.5", panel._bonusValueText.text);
        Assert.NotSame(screen, panel);
    }

    [Fact]
    public void WithoutThePackTheSpeedButtonLeavesTheBattleAtItsSpeed()
    {
        var (screen, _) = EnterFirstBattle();

        game.Tap(BattleScreenTemplate.SpeedButtonName);
        // Leaves time for an answer to the tap. Speed and label are both checked, as one could
        // change without the other.
        game.StepSeconds(0.5f);

        Assert.Equal(1f, BattleManager.CurrentSpeed);
        Assert.Equal("x1", screen._speedText!.text);
    }

    /// <summary>
    /// With three waves and the run at wave 1, Adventure moves to wave 3, while Campaign stays at 1
    /// and is still won.
    /// </summary>
    [Theory]
    [InlineData(BattleModes.Adventure, 3)]
    [InlineData(BattleModes.Campaign, 1)]
    public void TheSkipWinsTheRunAndOnlyTheWaveModesJumpToTheirLastWave(BattleModes mode, int waveAfter)
    {
        var (screen, _) = EnterFirstBattle();
        // The mode and waves are changed after the battle has started, so both cases skip from the
        // same running battle.
        BattleManager.SetMode(mode);
        var info = BattlePlayingInfoManager.BattleInfo;
        info.TotalWave = 3;
        info.CurrentWave = 1;
        int exits = 0;
        // Subscribed before the skip so that the exit is counted; the test wants exactly one.
        game.Host.Context.Events.Subscribe(Game.BattleUI.Pause.BattlePauseController.ExitSceneEvent, () => exits++);

        screen.SkipBattle();

        Assert.Equal(waveAfter, info.CurrentWave);
        Assert.True(BattlePlayingInfoManager.IsWin());
        Assert.Equal(1, exits);
    }

    [Fact]
    public void OnceTheSpawningEndsArrowsPointAtTheLastFewLivingEnemies()
    {
        var (_, hero) = EnterFirstBattle();
        var info = BattlePlayingInfoManager.BattleInfo;
        var enemies = new List<FakeEnemy>();
        // Seven enemies stand in a row at x = 10 to 16, added in that order; the targets are later
        // compared in the same order.
        for (int i = 0; i < 7; i++) enemies.Add(HudCharacters.Enemy(10f + i, 0f));
        info.TotalEnemyInMap = 7;
        game.Host.Step();

        Emit(PlayerController.EndSpawnEvent);
        // Spawning has ended, but with seven enemies counted in the map no arrow may appear yet.
        game.StepSeconds(2.5f);
        Assert.Empty(Arrows(hero));

        // Two ways to drop out: the first enemy is dead but still in the list, the second is
        // inactive and removed from it. The count of 3 lets the arrows appear, yet five living
        // enemies remain in the list, so five arrows are expected.
        enemies[0].States.Live = false;
        info.TotalEnemyInMap = 3;
        enemies[1].gameObject.SetActive(false);
        Game.Battle.Spawn.BattleSpawnManager.EnemiesList.Remove(enemies[1]);
        game.StepSeconds(1.2f);

        var arrows = Arrows(hero);
        Assert.Equal(5, arrows.Count);
        Assert.Equal(enemies.Skip(2).Select(e => e.transform), arrows.Select(a => a.Target));
        // A further fall in the count must not add a second set of arrows.
        info.TotalEnemyInMap = 2;
        game.StepSeconds(2f);
        Assert.Equal(5, Arrows(hero).Count);
    }

    // The pointer arrows under the hero (the hero's own joystick arrow follows no target).
    private static List<CharacterDirectionArrowController> Arrows(PlayerController hero)
    {
        // Looks at the hero's direct children and keeps their order, so the caller can compare
        // targets in sequence. Inactive arrows are left out.
        var found = new List<CharacterDirectionArrowController>();
        for (int i = 0; i < hero.transform.childCount; i++)
            if (hero.transform.GetChild(i).GetComponent<CharacterDirectionArrowController>() is { Target: not null } arrow && arrow.gameObject.activeSelf)
                found.Add(arrow);
        return found;
    }
}
