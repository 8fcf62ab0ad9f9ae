/*
 * Drives the boss chest screen by taps inside a whole headless game. The constructor boots to
 * home, enters a battle and sets its speed to 2, so a paused chest (time scale 0) and a resumed
 * battle (time scale 2) are easy to tell apart. Show then sets the static chest stack and opens
 * the screen, while the wave-end test lets the battle open it. Time moves only when a test steps
 * the host, so the waits between taps are part of what is tested.
 */
using Engine.Objects;
using Engine.Hosting;
using Game.Battle;
using Game.Battle.Characters;
using Game.BattleUI.BossChest;
using Game.Core.UI.Screens;
using Game.Data.Stats;
using Game.Shell.Home;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;
using Template = Game.BattleUI.BossChest.BattleBossChestTemplate;

namespace Game.Tests.BattleUI.BossChest;

/// <summary>The chest screen on the whole game, headless, in a battle whose waves spawn nothing, run at double speed.</summary>
public sealed class BossChestScreenTests : IDisposable
{
    private readonly GameTestHost game = GameTestHost.OnQuietStages();

    public BossChestScreenTests()
    {
        game.BootToHomePastTheFirstBattle();
        HomeSceneManager.Controller!.GotoBattle();
        game.Settle();
        BattleManager.CurrentSpeed = 2f;
        BattleManager.RestoreBattleSpeed();
    }

    public void Dispose() => game.Dispose();

    private static bool IsOpen => UIManager.Instance.GetAllFeatureActivating().ContainsKey(Features.BossChest);

    /// <summary>
    /// The stack is set before the screen opens, as the screen works from it. The battle still runs
    /// at double speed 0.2 seconds in; the pause comes later, within the further 0.4 seconds
    /// stepped here.
    /// </summary>
    private BattleBossChestController Show(int stack)
    {
        BattleManager.BossChestStack = stack;
        _ = UIManager.Instance.Show(Features.BossChest, UIManager.UIGroupName.Modal_Container);
        game.StepSeconds(0.2f);
        Assert.Equal(2f, EngineTime.timeScale);
        game.StepSeconds(0.4f);
        return EngineObject.FindObjectOfType<BattleBossChestController>()!;
    }

    /// <summary>
    /// Reward lines on screen, counted as children of their parent object and compared with the
    /// rewards drawn.
    /// </summary>
    private int Lines(BattleBossChestController screen) => screen._rewardParent!.transform.childCount;

    /// <summary>
    /// The second tap lands 0.3 seconds after the first and is ignored. At 0.9 seconds the screen
    /// still refuses to open; at 1.5 seconds it accepts again, with one chest opened and one left.
    /// </summary>
    [Fact]
    public void ATapOpensOneChestLineByLineAndTapsWithinASecondAreIgnored()
    {
        var screen = Show(2);
        Assert.Equal(0f, EngineTime.timeScale);

        game.Tap(Template.OpenButtonName);
        game.StepSeconds(0.3f);
        game.Tap(Template.OpenButtonName);
        game.StepSeconds(0.6f);

        Assert.Equal((1, 1), (screen.Opened, BattleManager.BossChestStack));
        Assert.InRange(screen.LastRewards.Count, 3, 5);
        Assert.Equal(screen.LastRewards.Count, Lines(screen));
        Assert.False(screen.CanOpen);

        // The ignored tap drew nothing once its own delay had passed either.
        game.StepSeconds(0.6f);
        Assert.Equal((1, 1, true), (screen.Opened, BattleManager.BossChestStack, screen.CanOpen));

        game.Tap(Template.OpenButtonName);
        game.StepSeconds(1.2f);
        Assert.Equal((2, 0), (screen.Opened, BattleManager.BossChestStack));
        // The line count matches the latest rewards alone, so the first chest's lines are gone by
        // now.
        Assert.Equal(screen.LastRewards.Count, Lines(screen));
    }

    /// <summary>
    /// The same button opens a chest while one is left and closes the screen once the stack is 0.
    /// </summary>
    [Fact]
    public void ATapOnAnEmptyStackClosesAndTheBattleGetsItsSpeedBack()
    {
        Show(1);
        game.Tap(Template.OpenButtonName);
        game.StepSeconds(1.2f);
        Assert.Equal(0, BattleManager.BossChestStack);

        game.Tap(Template.OpenButtonName);
        Assert.True(game.Host.StepUntil(() => !IsOpen, 120), "the chest did not close");

        Assert.Equal(2f, EngineTime.timeScale);
    }

    /// <summary>
    /// Both paths make the chest certain with a rate of 1: the skipped rush calls the chest manager
    /// directly, the normal end raises the hero's stat and emits the battle end event. The stack is
    /// not set by hand, so the 1 checked below comes from the win itself.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChestWonAtAWaveEndOpensAndTheWaveResultFollowsItsClose(bool skippedRush)
    {
        if (skippedRush)
        {
            BattleBossChessManager.BonusBossChessWhenEndWaveRate(1f);
            BattleBossChessManager.BonusBossChestAfterWave();
        }
        else
        {
            var hero = BattleManager.PlayerController!;
            hero.CharStats!.GetStat(RPGStatType.EndWaveChestChance)!.StatBaseValue = 1f;
            // The modifiers are updated after the base value is written, before the event that
            // ends the battle.
            hero.CharStats.UpdateStatModifer(RPGStatType.EndWaveChestChance);
            EngineContext.Current.Events.Emit(PlayerController.BattleEndEvent);
        }
        Assert.True(game.Host.StepUntil(() => IsOpen, 1200), "the chest did not open");
        game.StepSeconds(0.6f);
        Assert.Equal(1, BattleManager.BossChestStack);
        // The campaign result must wait while the chest is open; it is looked for again only after
        // the close.
        Assert.False(UIManager.Instance.GetAllFeatureActivating().ContainsKey(Features.BattleResultCampaign));

        game.Tap(Template.CloseButtonName);
        Assert.True(game.Host.StepUntil(() => !IsOpen, 120), "the chest did not close");
        game.StepSeconds(0.5f);

        Assert.True(UIManager.Instance.GetAllFeatureActivating().ContainsKey(Features.BattleResultCampaign));
    }
}
