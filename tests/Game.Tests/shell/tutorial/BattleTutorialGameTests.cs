/*
 * Plays the battle tutorial through the whole headless game, checking when it freezes the clock,
 * which messages show and when a step counts as passed. The constructor edits a copied asset
 * folder and only then starts the host on it, so the short empty waves are what the game loads.
 * IntoTheFirstBattle boots to the first battle and hands its step's view to the test, which drives
 * it with taps, keys and frame steps. Results are read from state the game itself shares: the
 * engine's time scale, the touch switch, the message boxes and the tutorial statuses.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.Objects;
using Engine.Transforms;
using Game.Battle;
using Game.Battle.Clock;
using Game.BattleUI.Results;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Data.Saves;
using Game.Shell.Tutorial;
using Game.Shell.Tutorial.BattleSteps;
using Game.Tests.Data.Config;
using Game.Tests.Shell.Boot;
using Newtonsoft.Json.Linq;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;
using GameScenes = Game.Core.Util.EnumBase.Scenes;

namespace Game.Tests.Shell.Tutorial;

/// <summary>
/// The battle tutorial in the whole game, headless, from a new account: a first stage of one twelve-second wave and a
/// five-second coin rush, both without enemies, so no level-up stops the clock the steps are timed on.
/// </summary>
public sealed class BattleTutorialGameTests : IDisposable
{
    /// <summary>
    /// Both paths are relative to the asset folder and have no extension; WriteFixtureStage adds
    /// ".json".
    /// </summary>
    private const string Plan = "Collection/GamePlay/Campaign/NormalMapSpawn";
    private const string Rush = "Collection/GamePlay/Campaign/NormalCoinRush";
    private const float WaveSeconds = 12;
    /// <summary>
    /// The d of the message timeline, in seconds: after the press, message 1 shows from 2 to 4 s
    /// and message 2 from 6 to 8 s.
    /// </summary>
    private const float D = 2f;

    /// <summary>
    /// xUnit builds a new instance for each test case, so each gets its own copy to edit and the
    /// shipped assets stay as they are.
    /// </summary>
    private readonly string assets = ShippedData.CopyOf(ShippedData.Assets);
    private readonly GameTestHost game;

    public BattleTutorialGameTests()
    {
        // The edited files must be on disk before the host starts on the folder, or the game could
        // load the shipped waves instead.
        WriteFixtureStage();
        game = GameTestHost.OnAssets(assets);
    }

    public void Dispose()
    {
        // The host goes first, so that nothing in the game still uses the folder when it is
        // deleted.
        game.Dispose();
        TempFolder.Delete(assets);
    }

    private HeadlessHost Host => game.Host;

    [Fact]
    public void TheFirstBattleFreezesATenthOfASecondAfterItsMessageAndOnlyAPressAfterThatResumesIt()
    {
        var view = IntoTheFirstBattle();
        Assert.Equal(1f, EngineTime.timeScale);

        // Pressed and let go before the freeze: the player has not been asked yet.
        Host.Input().Tap(JoystickCentre());
        // The count starts two frames in, not at zero. The one-second cap ends the loop if the
        // battle never freezes, and the range check then fails instead of the test hanging.
        float waited = 2 * Host.DeltaTime;
        while (EngineTime.timeScale != 0 && waited < 1)
        {
            Host.Step();
            waited += Host.DeltaTime;
        }
        // The freeze is only seen at a frame's end, so up to three frames of lateness are
        // accepted, but no earliness.
        Assert.InRange(waited, TutBattle_1_View.FreezeAfterSeconds, TutBattle_1_View.FreezeAfterSeconds + 3 * Host.DeltaTime);
        // Frames go on running at time scale 0. Sixty of them show that the early tap was not
        // remembered and that the freeze does not end by itself.
        Host.Step(60);
        Assert.Equal(0f, EngineTime.timeScale);
        Assert.True(Shown(view, 0), "message 0 is not over the frozen battle");
        Assert.Equal(TutorialStatus.Open, TutorialContainer.GetTutorialStatus(TutorialStep.battle_1));

        // Only the press is sent here and the release comes after the check, so it is the press
        // that must resume the battle.
        Host.Input().PointerDown(JoystickCentre());

        Assert.Equal(1f, EngineTime.timeScale);
        Host.Input().PointerUp();
        game.StepSeconds(0.5f);
        Assert.False(Shown(view, 0), "message 0 stayed after the press");
    }

    [Theory]
    [InlineData(KeyCode.W)]
    [InlineData(KeyCode.D)]
    [InlineData(KeyCode.LeftArrow)]
    public void AHeldSteeringKeyResumesTheFrozenBattle(KeyCode key)
    {
        var view = IntoTheFirstBattle();
        Assert.True(Host.StepUntil(() => view.IsHoldingTheBattle, 60));

        // The key is still down when the checks run: holding it is enough, with no release and no
        // pointer press.
        Host.Input().KeyDown(key);

        Assert.Equal(1f, EngineTime.timeScale);
        Assert.True(view._firstTouch);
        Host.Input().KeyUp(key);
    }

    [Fact]
    public void AfterThePressTheMovesAreExplainedAndTheEndPhaseHoldsTouchOffBeforeTheStepPasses()
    {
        var view = IntoTheFirstBattle();
        Assert.True(Host.StepUntil(() => view.IsHoldingTheBattle, 60));
        Host.Input().Tap(JoystickCentre());

        // Messages 1 and 2 at d to 4d, each shown for d (the tails give their 0.3 s animations time).
        game.StepSeconds(D - 0.2f);
        // Sampled 1.8 s after the press, 0.2 s before message 1 is due. The next samples fall at
        // 2.4, 4.4, 6.4 and 8.4 s, each 0.4 s after a change, so a 0.3 s animation has ended.
        Assert.Equal("----", Messages(view));
        game.StepSeconds(0.6f);
        Assert.Equal("-1--", Messages(view));
        game.StepSeconds(D);
        Assert.Equal("----", Messages(view));
        game.StepSeconds(D);
        Assert.Equal("--2-", Messages(view));
        game.StepSeconds(D);
        Assert.Equal("----", Messages(view));

        Assert.True(Host.StepUntil(() => Shown(view, 3), 60 * 10), "the enemies-remaining phase showed no message");
        // While message 3 is up, touch is off and the step is still open; both change only once
        // the message has had its time.
        Assert.False(UIManager.IsEnableTouch);
        Assert.Equal(TutorialStatus.Open, TutorialContainer.GetTutorialStatus(TutorialStep.battle_1));
        game.StepSeconds(D + 0.5f);

        Assert.True(UIManager.IsEnableTouch);
        Assert.False(Shown(view, 3));
        Assert.Equal(TutorialStatus.Passed, TutorialContainer.GetTutorialStatus(TutorialStep.battle_1));
        // The restart drops what is in memory, so the status read next must have come from the
        // save.
        game.Restart();
        Assert.Equal(TutorialStatus.Passed, StoredStatus(TutorialStep.battle_1));
    }

    [Fact]
    public void TheFirstResultAndTheFirstCoinRushShowTheirStepsOnceAndALaterBattleShowsNone()
    {
        var first = IntoTheFirstBattle();
        Assert.True(Host.StepUntil(() => first.IsHoldingTheBattle, 60));
        Host.Input().Tap(JoystickCentre());
        Assert.True(Host.StepUntil(() => IsOpen(Features.BattleResultCampaign), 60 * 30), "the wave never ended");
        Assert.Equal(TutorialStatus.Passed, TutorialContainer.GetTutorialStatus(TutorialStep.battle_1));

        // The result's message stays until the player leaves the result's scene.
        game.StepSeconds(1);
        var result = EngineObject.FindObjectOfType<TutBattleResult_1_View>();
        Assert.NotNull(result);
        Assert.True(Shown(result, 0));
        Assert.Equal(TutorialStatus.Open, TutorialContainer.GetTutorialStatus(TutorialStep.battle_result_1));
        game.Tap(BattleResultCampaignTemplate.ContinueButtonName);
        // Declared outside the lambda so that the polling condition can assign it; the loop below
        // then uses the view that ended the wait.
        TutBattle_2_View? rush = null;
        Assert.True(Host.StepUntil(() => (rush = EngineObject.FindObjectOfType<TutBattle_2_View>()) != null, 60 * 10), "the coin rush showed no step");
        Assert.Equal(TutorialStatus.Passed, TutorialContainer.GetTutorialStatus(TutorialStep.battle_result_1));
        // Leaving the result's scene must take its view along, and the first battle's view must
        // not come back with the new wave.
        Assert.Null(EngineObject.FindObjectOfType<TutBattleResult_1_View>());
        Assert.Null(EngineObject.FindObjectOfType<TutBattle_1_View>());
        Assert.Equal(MapWaveTypes.CoinBonus, BattlePlayingInfoManager.BattleInfo.WaveType);

        // The coin rush: its message over a frozen battle half a second after its view starts, until a press.
        float waited = 0;
        // Counted from the frame in which the view was found. The two-second cap turns a missing
        // freeze into a failed range check.
        while (!rush!._isActive && waited < 2)
        {
            Host.Step();
            waited += Host.DeltaTime;
        }
        Assert.InRange(waited, TutBattle_2_View.PauseSeconds, TutBattle_2_View.PauseSeconds + 3 * Host.DeltaTime);
        Assert.Equal(0f, EngineTime.timeScale);
        game.Settle();
        Assert.Equal(0f, EngineTime.timeScale);
        Assert.True(Shown(rush, 0));

        Host.Input().Tap(JoystickCentre());
        Assert.Equal(1f, EngineTime.timeScale);
        // The press restarts the clock at once, but the step passes a little later, within the 0.6
        // s stepped below.
        Assert.Equal(TutorialStatus.Open, TutorialContainer.GetTutorialStatus(TutorialStep.battle_2));
        game.StepSeconds(0.6f);
        Assert.Equal(TutorialStatus.Passed, TutorialContainer.GetTutorialStatus(TutorialStep.battle_2));
        Assert.False(IsOpen(Features.TutBattle2));

        // Home, then the next battle: no step of the battle tutorial opens, and its end phase leaves touch on.
        Assert.True(Host.StepUntil(() => IsOpen(Features.BattleResultCampaign), 60 * 30), "the coin rush never ended");
        game.StepSeconds(1);
        var map = EngineObject.FindObjectOfType<BattleResultCampaign>()!;
        // Opens chests until the count reads "0", with two taps at most, so a count that never
        // gets there cannot loop forever.
        for (int taps = 0; taps < 2 && map.ChestCount != "0"; taps++)
        {
            game.Tap(BattleResultCampaignTemplate.OpenChestButtonName);
            game.StepSeconds(2);
        }
        game.Tap(BattleResultCampaignTemplate.ExitButtonName);
        game.Settle();
        Assert.Equal(nameof(GameScenes.HomeScene), GameTestHost.ActiveScene);
        // The mode is set before the scene change, so the battle scene starts as a campaign battle
        // without going through home's own buttons.
        BattleManager.SetMode(BattleModes.Campaign);
        global::Game.Core.UI.GameSystems.ChangeScene(GameScenes.BattleScene);
        game.Settle();
        Assert.Equal(nameof(GameScenes.BattleScene), GameTestHost.ActiveScene);
        game.StepSeconds(1);

        Assert.Null(EngineObject.FindObjectOfType<TutBattle_1_View>());
        Assert.Equal(1f, EngineTime.timeScale);
        // Emitted by hand instead of playing the wave out. In the first battle this phase turned
        // touch off; with the step passed it must stay on.
        EngineContext.Current.Events.Emit(BattlePlayTimeManager.BattleShowEnemyRemainingEvent);
        Host.Step();
        Assert.True(UIManager.IsEnableTouch);
    }

    /// <summary>
    /// Returns as soon as the step's view exists, which is before the freeze; callers that need the
    /// frozen battle wait for IsHoldingTheBattle themselves.
    /// </summary>
    private TutBattle_1_View IntoTheFirstBattle()
    {
        var splash = game.StartSplash();
        game.RunBoot(splash);
        Assert.True(splash.IsReady, "the boot did not reach Continue");
        game.Tap(Game.Shell.Boot.SplashSceneTemplate.ContinueName);
        TutBattle_1_View? view = null;
        Assert.True(Host.StepUntil(() => (view = EngineObject.FindObjectOfType<TutBattle_1_View>()) != null, 60 * 10), "the first battle opened no step");
        return view!;
    }

    private static Vector2 JoystickCentre()
    {
        // Needs a running battle, since the joystick is taken as present. Corners 0 and 2 are
        // diagonal opposites, so their mean is the centre: (100, 50) and (300, 250) give (200,
        // 150).
        var rect = (RectTransform)BattleManager.MoveJoystick!.transform;
        var corners = rect.GetWorldCorners();
        return new Vector2((corners[0].X + corners[2].X) / 2, (corners[0].Y + corners[2].Y) / 2);
    }

    /// <summary>True when the message's object is on and its panel has grown to full size.</summary>
    private static bool Shown(TutorialBattleView view, int index)
    {
        // A panel still growing or shrinking counts as not shown, so callers must leave time for
        // the animation before they ask.
        var box = view._messBox[index]!;
        return box.gameObject.activeInHierarchy && box._gameObjectList[0].transform.localScale.X > 0.99f;
    }

    /// <summary>Each message as its number when shown, else "-".</summary>
    private static string Messages(TutorialBattleView view) =>
        string.Concat(Enumerable.Range(0, view._messBox.Length).Select(i => Shown(view, i) ? (char)('0' + i) : '-'));

    private static bool IsOpen(Features feature) => UIManager.Instance.GetAllFeatureActivating().ContainsKey(feature);

    /// <summary>
    /// Reads the saved text and not the live container: the steps lie under "1" by name, each with
    /// its status under its own "1". A stored "battle_1":{"type":0,"1":2} gives Passed; a missing
    /// step makes the lookup throw.
    /// </summary>
    private static TutorialStatus StoredStatus(TutorialStep step) =>
        (TutorialStatus)(int)JObject.Parse(Engine.Storage.PlayerPrefs.GetString(SaveKeys.PlayerTutorial))["1"]![step.ToString()]!["1"]!;

    // Stage 1 becomes one empty twelve-second wave, then an empty five-second coin rush.
    private void WriteFixtureStage()
    {
        var planFile = Path.Combine(assets, Plan + ".json");
        var plan = JObject.Parse(File.ReadAllText(planFile));
        var stage = (JObject)plan["dataGroups"]![0]!;
        // The edits below assume that the first group is stage 1; if the shipped order changes,
        // this fails here and not as a puzzling timeout later.
        Assert.Equal(1, (int)stage["id"]!);
        var wave = (JObject)stage["waves"]![0]!;
        wave["timeSurvival"] = WaveSeconds;
        wave["phaseDetails"] = new JArray();
        // Done after the edits on purpose: Json.NET clones a token that already has a parent, so
        // later changes to wave would not reach the new array.
        stage["waves"] = new JArray(wave);
        File.WriteAllText(planFile, plan.ToString());

        var rushFile = Path.Combine(assets, Rush + ".json");
        var rush = JObject.Parse(File.ReadAllText(rushFile));
        var row = (JObject)rush["dataGroups"]![0]!.DeepClone();
        // The copied row takes the id of the stage edited above and goes in front of the table's
        // own rows, which stay unchanged.
        row["id"] = 1;
        ((JObject)row["waves"]![0]!)["timeSurvival"] = 5;
        ((JObject)row["waves"]![0]!)["phaseDetails"] = new JArray();
        ((JArray)rush["dataGroups"]!).Insert(0, row);
        File.WriteAllText(rushFile, rush.ToString());
    }
}
