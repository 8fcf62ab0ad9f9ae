/*
 * Tests the battle screen and its pause without a battle scene under them. ShowBattleScreen boots
 * the game, changes to an empty scene and opens the screen through UIManager. The tests then tap
 * buttons by name or press Escape, step frames so the interface can react, and read the engine's
 * time scale, the buttons present and the saved battle data. Pausing must bring the time scale to
 * 0, and resuming must return it to BattleManager.CurrentSpeed.
 */
using System.Numerics;
using Engine.Input;
using Engine.Objects;
using Engine.Scenes;
using Game.Battle;
using Game.Battle.Hud;
using Game.BattleUI.Pause;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.Tests.Battle;

/// <summary>The battle screen and the pause over it, in the booted game on an otherwise empty scene.</summary>
public sealed class BattleScreenTests : IDisposable
{
    private readonly GameTestHost game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheScreenRegistersItsJoystickFacingRightBeforeAnySteering()
    {
        ShowBattleScreen();

        var joystick = BattleManager.MoveJoystick;
        Assert.NotNull(joystick);
        Assert.Same(game.Host.Find(BattleScreenTemplate.JoystickName)!.GetComponent<Engine.UI.Controls.Joystick>(), joystick);
        // LastDirection starts as right although nothing has been steered, so code that reads it
        // has a usable heading; Direction stays zero until there is input.
        Assert.Equal(new Vector2(1, 0), joystick!.LastDirection);
        Assert.Equal(Vector2.Zero, joystick.Direction);
    }

    /// <summary>
    /// The 1.5 row matters because a resume that simply set the time scale to 1 would pass the
    /// other row. Between them the rows cover Escape and the on-screen buttons.
    /// </summary>
    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 1.5f)]
    public void PauseStopsTimeAndResumeGoesOnAtTheBattleSpeed(bool byKeyboard, float speed)
    {
        ShowBattleScreen();
        BattleManager.CurrentSpeed = speed;
        BattleManager.RestoreBattleSpeed();

        if (byKeyboard) game.Host.Input().Press(KeyCode.Escape);
        else game.Tap(BattleScreenTemplate.PauseButtonName);
        game.StepSeconds(1);
        Assert.NotNull(game.Host.Find(BattlePauseTemplate.ResumeButtonName));
        Assert.Equal(0f, EngineTime.timeScale);

        if (byKeyboard) game.Host.Input().Press(KeyCode.Escape);
        else game.Tap(BattlePauseTemplate.ResumeButtonName);
        game.StepSeconds(1);
        Assert.Null(game.Host.Find(BattlePauseTemplate.ResumeButtonName));
        Assert.Equal(speed, EngineTime.timeScale);
        Assert.NotNull(game.Host.Find(BattleScreenTemplate.PauseButtonName));
    }

    /// <summary>
    /// Several rounds are needed because state left over from one pause would show only at the next
    /// Escape.
    /// </summary>
    [Fact]
    public void EscapeTogglesThePauseAgainAndAgain()
    {
        ShowBattleScreen();

        for (int i = 0; i < 3; i++)
        {
            game.Host.Input().Press(KeyCode.Escape);
            game.StepSeconds(1);
            Assert.Equal(0f, EngineTime.timeScale);
            game.Host.Input().Press(KeyCode.Escape);
            game.StepSeconds(1);
            Assert.Equal(1f, EngineTime.timeScale);
        }
        // The log must hold no errors after all rounds; their messages are joined so that a
        // failure shows them.
        Assert.True(game.Log.Count(Engine.Logging.LogLevel.Error) == 0, string.Join("\n", game.Log.Entries.Where(e => e.Level == Engine.Logging.LogLevel.Error).Select(e => e.Message)));
    }

    [Fact]
    public void GivingUpClearsTheRunAnnouncesTheExitAndGoesHomeOnce()
    {
        ShowBattleScreen();
        var battle = PlayerDataManager.BattleData;
        // Wave 3 and stage 4 are set so that the zeros read at the end prove a clearing and not an
        // untouched save.
        battle.SetWaveIdProcessing(3);
        battle.SetStageProcessing(4);
        int exits = 0;
        game.Host.Context.Events.Subscribe(BattlePauseController.ExitSceneEvent, () => exits++);
        game.Tap(BattleScreenTemplate.PauseButtonName);
        game.StepSeconds(1);

        game.Tap(BattlePauseTemplate.GiveUpButtonName);
        game.Host.Step();
        game.Tap(BattlePauseTemplate.ConfirmQuitButtonName);
        game.Host.Step();
        // The second confirm comes one frame after the first, while the exit may still be running;
        // the exit event must still be counted once.
        game.Tap(BattlePauseTemplate.ConfirmQuitButtonName);
        game.Settle();

        Assert.Equal(1, exits);
        Assert.Equal((0, 0), (battle.GetWaveIdProcessing(), battle.GetStageProcessing()));
        Assert.Equal("HomeScene", GameTestHost.ActiveScene);
        // The pause had stopped time, so home must get a running clock back.
        Assert.Equal(1f, EngineTime.timeScale);
    }

    /// <summary>
    /// The order matters: booting brings up the interface and the save data, the empty scene then
    /// replaces the scene the boot ended in, and only after that is the screen shown. The second of
    /// frames lets it finish opening.
    /// </summary>
    private void ShowBattleScreen()
    {
        game.BootToHome();
        SceneManager.LoadScene(GameTestHost.EmptyScene);
        game.Settle();
        _ = UIManager.Instance.Show(Features.BattleScreen, UIManager.UIGroupName.Main_Container);
        game.StepSeconds(1);
    }
}
