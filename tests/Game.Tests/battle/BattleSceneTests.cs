/*
 * Plays a new account's first battle on the headless game and checks its start, walking, pausing,
 * ending, map choice and camera. Tests that need a running battle begin with EnterFirstBattle,
 * while the map row tests only boot, since they read configuration data. Input and events go in
 * through the host, frames are stepped by hand, and results are read from BattleManager, the
 * engine's time scale and the objects in the scene. Each test has its own game, disposed at its
 * end.
 */
using System.Numerics;
using Engine.Input;
using Engine.Objects;
using Engine.Transforms;
using Game.Battle;
using Game.Battle.Characters;
using Game.Battle.Controllers;
using Game.Battle.Hud;
using Game.Battle.Map;
using Game.Online;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.Tests.Battle;

/// <summary>The whole game on the headless host: a new account's first battle, walked, paused and given up.</summary>
public sealed class BattleSceneTests : IDisposable
{
    private readonly GameTestHost game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Despite its name, BootToHome leaves a new account in the battle scene, which is asserted
    /// first. The second of frames that follows gives the scene time to create the hero, so
    /// PlayerController can be read as not null.
    /// </summary>
    private PlayerController EnterFirstBattle()
    {
        game.BootToHome();
        Assert.Equal(nameof(Scenes.BattleScene), GameTestHost.ActiveScene);
        game.StepSeconds(1);
        return BattleManager.PlayerController!;
    }

    [Fact]
    public void ANewAccountsFirstBattleHasItsMapJoystickAndHeroStartedInOrder()
    {
        var hero = EnterFirstBattle();

        Assert.NotNull(EngineObject.FindObjectOfType<MapBaseController>());
        Assert.NotNull(BattleManager.MoveJoystick);
        Assert.Same(BattleManager.MoveJoystick, hero.GetJoystick());
        Assert.Equal(1, hero.CharacterId);
        Assert.True(hero.Skills.SkillsController.ContainsKey(6));
        Assert.True(hero.Skills.SkillsController.ContainsKey(PlayerController.TutorialSkill));
        Assert.IsType<BattleCampaignController>(BattleManager.Controller);
        Assert.True(BattleManager.IsPlaying);
        // The filter takes every event whose name contains battle_start, so a repeated or
        // additional one fails the comparison, as does a wrong order.
        var names = TrackingService.Events.Select(e => e.Name).Where(n => n.Contains("battle_start", StringComparison.Ordinal)).ToArray();
        Assert.Equal(new[] { BattleManager.BattleStartEvent, BattleManager.DevBattleStartEvent }, names);
        var start = TrackingService.Events.Last(e => e.Name == BattleManager.BattleStartEvent);
        Assert.Equal("CampaignNormal", start.Parameters["mode"]);
    }

    [Fact]
    public void AHeldKeyAndADragBothWalkTheHeroAtItsMoveSpeed()
    {
        var hero = EnterFirstBattle();
        float speed = hero.GetStat(Game.Data.Stats.RPGStatType.MoveSpeed);
        // The first levels come after a few gems, which a walk may pick up: their choices are made at once here, so no
        // level-up screen stops the hero in the middle of a measured walk.
        BattleManager.AutoSelectWhenMaxLevel = true;

        float x0 = hero.transform.position.X;
        float dt = game.Host.DeltaTime;
        game.Host.Input().KeyDown(KeyCode.D);
        // The start is read after the key goes down, so movement made while the key event is
        // handled is not counted in the 60 measured frames.
        float x1 = hero.transform.position.X;
        game.Host.Step(60);
        float x2 = hero.transform.position.X;
        game.Host.Input().KeyUp(KeyCode.D);
        Assert.True(x1 >= x0);
        // Distance is speed times elapsed time: at speed 3 and 1/60 s a frame, 60 frames give 3
        // units. The last argument compares to two decimals, which absorbs float rounding.
        Assert.Equal(speed * 60 * dt, x2 - x1, 2);
        Assert.False(hero.States.IsViewLeft);

        var stick = game.Host.Find(BattleScreenTemplate.JoystickName)!;
        var corners = ((RectTransform)stick.transform).GetWorldCorners();
        // Corners 0 and 2 are diagonal, so their mean is the stick's centre wherever its pivot
        // lies.
        var centre = new Vector2((corners[0].X + corners[2].X) / 2, (corners[0].Y + corners[2].Y) / 2);
        float y0 = hero.transform.position.Y;
        game.Host.Input().PointerDown(centre).PointerMove(centre + new Vector2(0, 40));
        float y1 = hero.transform.position.Y;
        game.Host.Step(60);
        float y2 = hero.transform.position.Y;
        game.Host.Input().PointerUp();
        // Only the distance is checked, so the sign of the vertical move is dropped. It must equal
        // the keyboard's, which means this drag gives full speed.
        Assert.Equal(speed * 60 * dt, MathF.Abs(y2 - y1), 2);
    }

    [Fact]
    public void EscapeStopsTimeAndGivingUpGoesHome()
    {
        EnterFirstBattle();

        game.Host.Input().Press(KeyCode.Escape);
        game.StepSeconds(1);
        Assert.Equal(0f, EngineTime.timeScale);
        game.Tap(Game.BattleUI.Pause.BattlePauseTemplate.GiveUpButtonName);
        // A frame must pass between the taps so that the confirm button is there to be tapped.
        game.Host.Step();
        game.Tap(Game.BattleUI.Pause.BattlePauseTemplate.ConfirmQuitButtonName);
        game.Settle();

        Assert.Equal(nameof(Scenes.HomeScene), GameTestHost.ActiveScene);
        // Giving up must leave no wave in progress, besides leading home.
        Assert.False(BattleManager.HaveWaveProgessing());
    }

    [Fact]
    public void ADeadHerosEndingSlowsTimeThenStopsIt()
    {
        var hero = EnterFirstBattle();

        // Twice the maximum health is taken, so the blow exceeds whatever health the hero has: at
        // 100 maximum, 200 is lost.
        hero.HealthChange(-hero.MaxHealth * 2f, false, HealChangeTypes.Normal);
        game.Host.Step(2);
        Assert.True(BattleManager.BattleEnded);
        // The range leaves out both 1 and 0, so time must already be slowed two frames after the
        // death but not yet stopped.
        Assert.InRange(EngineTime.timeScale, 0.2f, 0.99f);
        game.StepSeconds(4);

        Assert.Equal(0f, EngineTime.timeScale);
        Assert.True(BattleManager.Controller!.IsEnding);
    }

    /// <summary>
    /// The end event is emitted while the hero lives, which counts as a win. The second one arrives
    /// two frames later, with the first ending still under way, and must not start the sequence
    /// again.
    /// </summary>
    [Fact]
    public void ALivingHerosEndingWinsOnceThoughASecondEndArrives()
    {
        EnterFirstBattle();
        var events = game.Host.Context.Events;
        int warnings = 0, sucks = 0;
        events.Subscribe(BattleBaseController.BattleWarningEvent, (object? _) => warnings++);
        events.Subscribe(BattleBaseController.BattleSuckItemExpEvent, () => sucks++);

        events.Emit(PlayerController.BattleEndEvent);
        game.Host.Step(2);
        events.Emit(PlayerController.BattleEndEvent);
        game.StepSeconds(8);

        // Both counters must be exactly 1: 0 would mean the ending skipped that step, and 2 that
        // the second event ran it again.
        Assert.Equal((1, 1), (warnings, sucks));
        Assert.True(BattlePlayingInfoManager.IsWin());
        Assert.Equal(0f, EngineTime.timeScale);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void StagesBelowTwoLoadTheMapOfStageTwo(int stage)
    {
        game.BootToHome();
        var row = BattleBaseController.MapRowOfStage(stage);
        Assert.NotNull(row);
        // Stage 1 must return the very same row object as stage 2. For stage 0 the test asks only
        // that some row is found.
        if (stage > 0) Assert.Same(BattleBaseController.MapRowOfStage(2), row);
    }

    /// <summary>
    /// An unknown stage does not fail: the lookup falls back to the first configured row and logs
    /// the stage number, so the gap in the data can be noticed.
    /// </summary>
    [Fact]
    public void AStageNoRowHoldsTakesTheFirstRowAndSaysSo()
    {
        game.BootToHome();
        var row = BattleBaseController.MapRowOfStage(987654);
        Assert.Same(Game.Data.Config.DataManager.MapStages!.dataGroups[0], row);
        Assert.Contains(game.Log.Entries, e => e.Message.Contains("No map row holds stage 987654", StringComparison.Ordinal));
    }

    [Fact]
    public void ABonusHeightBeforeAnyChangeAddsToTheStartingHeight()
    {
        EnterFirstBattle();
        var camera = BattleManager.Controller!.VirtualCamera!;
        float start = camera.orthographicSize;

        game.Host.Context.Events.Emit(BattleBaseController.BonusCameraHeightEvent, 2f);
        game.StepSeconds(2);

        // The comparison has no tolerance, so after two seconds the camera must rest exactly on
        // its target: from 10 it would reach 12.
        Assert.Equal(start + 2f, camera.orthographicSize);
        // The bonus is added on top and must not move the default height, which would otherwise
        // become the base of later changes.
        Assert.Equal(start, BattleManager.Controller.DefaultCamHeight);
    }
}
