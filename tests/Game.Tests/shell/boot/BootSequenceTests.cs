/*
 * Boots the game through its splash screen and checks the labels, progress bar, failures, saved
 * settings and the move to the next scene. StartSplash creates the splash, optionally with a step
 * replaced, and frames then drive it until IsReady is true or FailedLabel is set. Watch records
 * what is visible in each of those frames, while RunBoot serves tests that need just the finished
 * boot. Tests of saved data boot twice, with Restart in between.
 */
using Engine.Logging;
using Engine.Tasks;
using Engine.Timing;
using Game.Data.Saves;
using Game.Online;
using Game.Shell.Boot;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Shell.Boot;

public sealed class BootSequenceTests : IDisposable
{
    /// <summary>
    /// The labels in the order they must appear. Adding, renaming or moving a boot step means
    /// changing this list, and a change in their number also affects the bar values expected below.
    /// </summary>
    internal static readonly string[] Labels =
    [
        "Initialize...", "Data sync...", "Online data", "Data clean", "Data init", "Player data init", "Network system",
        "Time online", "Time bonus", "Token system", "Stat limit", "Stat system", "Interface system", "Sound system",
        "Load data", "Frame rate system", "Account system", "Energy system", "Purchase system", "Overview layout",
        "Feature system", "Tutorial UI", "Tutorial System", "Tutorial init", "Tutorial Container", "Tutorial Factory",
        "Time", "Manager", "Features", "Features lucky spin", "Notification", "Ads", "Quest", "Quest detail",
    ];

    private readonly GameTestHost game = new();

    public void Dispose() => game.Dispose();

    /// <summary>Every frame's label and bar value, and whether Continue was visible, until the splash is ready or stopped.</summary>
    private List<(string Label, float Bar, bool Continue)> Watch(SplashSceneController splash)
    {
        var frames = new List<(string, float, bool)>();
        // The limit of 600 frames keeps a boot that hangs from looping forever; the caller's
        // assertion on IsReady or FailedLabel then reports it.
        for (int i = 0; i < 600 && !splash.IsReady && splash.FailedLabel == null; i++)
        {
            game.Host.Step();
            frames.Add((splash.loadingDetail!.text, splash.loadingSlider!.value, splash.continueButton!.gameObject.activeSelf));
        }
        return frames;
    }

    /// <summary>
    /// Collapses a run of frames with the same label into one entry, keeping the bar value of its
    /// first frame. A label is compared with the last entry alone, so one that came back later
    /// would be listed again and break the order check.
    /// </summary>
    private static List<(string Label, float Bar)> Distinct(List<(string Label, float Bar, bool Continue)> frames)
    {
        var shown = new List<(string, float)>();
        foreach (var (label, bar, _) in frames)
            if (shown.Count == 0 || shown[^1].Item1 != label) shown.Add((label, bar));
        return shown;
    }

    [Fact]
    public void TheSplashShowsEveryLabelInOrderWithTheBarFillingAndContinueOnlyAtTheEnd()
    {
        var splash = game.StartSplash();
        var frames = Watch(splash);

        var shown = Distinct(frames);
        Assert.Equal(Labels, shown.Select(s => s.Label));
        // There are 34 labels but the bar ends at 33, so the values run from 1 to 33 and the last
        // label, "Quest detail", repeats 33.
        Assert.Equal(Enumerable.Range(1, 33).Select(v => (float)v).Append(33f), shown.Select(s => s.Bar));
        // The last label is left out because the button may appear while its text is still set.
        Assert.All(frames.Where(f => f.Label != "Quest detail"), f => Assert.False(f.Continue, $"Continue shown at {f.Label}"));
        Assert.True(splash.IsReady);
        Assert.True(splash.continueButton!.gameObject.activeSelf);
        Assert.False(splash.loadingDetail!.gameObject.activeSelf);
        Assert.Equal(0, game.Log.Count(LogLevel.Error));
    }

    [Fact]
    public void AnAwaitedStepTakingThreeFramesHoldsTheNextLabel()
    {
        var splash = game.StartSplash(steps => GameTestHost.Replace(steps, "Network system", () => GameTask.DelayFrame(3)));
        var frames = Watch(splash);

        int network = frames.FindIndex(f => f.Label == "Network system");
        int next = frames.FindIndex(f => f.Label == "Time online");
        // Three frames of delay plus the usual step to the next label make at least four. If
        // "Network system" is first seen at index 10, "Time online" may not come before 14.
        Assert.True(next - network >= 4, $"'Time online' came {next - network} frames after 'Network system'");
        Assert.True(splash.IsReady);
    }

    [Fact]
    public void AThrowingStepStopsTheStartUpThereAndNamesItsLabel()
    {
        var splash = game.StartSplash(steps => GameTestHost.Replace(steps, "Stat system", () => throw new InvalidOperationException("broken table")));
        var frames = Watch(splash);
        // The extra frames would expose a start-up that carried on after the failure.
        game.Host.Step(30);

        Assert.Equal("Stat system", splash.FailedLabel);
        Assert.DoesNotContain(frames, f => f.Label == "Interface system");
        Assert.False(splash.continueButton!.gameObject.activeSelf);
        Assert.True(splash.loadingDetail!.gameObject.activeSelf);
        Assert.Contains("Stat system", splash.loadingDetail.text);
        Assert.True(game.Log.Contains("Stat system", LogLevel.Error));
        // Continue must do nothing after a failed start-up, so the active scene is still the same
        // 30 frames later.
        splash.OnContinue();
        game.Host.Step(30);
        Assert.Equal(GameTestHost.EmptyScene, GameTestHost.ActiveScene);
    }

    /// <summary>
    /// Reports the cloud dependencies as unavailable, after waiting one frame so that the result
    /// arrives asynchronously. Creating the app throws, because that must not follow a failed
    /// check.
    /// </summary>
    private sealed class FailingCloudSuite : ICloudSuite
    {
        public async Task<DependencyStatus> CheckAndFixDependenciesAsync()
        {
            await GameTask.NextFrame();
            return DependencyStatus.UnavailableOther;
        }

        public void CreateDefaultApp() => throw new InvalidOperationException("no app without dependencies");
    }

    [Fact]
    public void AFailedCloudCheckIsLoggedAndTheStartUpStillReachesContinue()
    {
        // The failing service is put in place before the splash starts, so the boot's cloud check
        // meets it.
        CloudSuite.Service = new FailingCloudSuite();
        var splash = game.StartSplash();
        game.RunBoot(splash);

        Assert.True(splash.IsReady);
        Assert.True(game.Log.Contains("UnavailableOther", LogLevel.Warning));
        Assert.False(DocumentStoreManager.IsStarted);
        Assert.False(TrackingService.IsInitCloud);
    }

    [Theory]
    [InlineData(true, 30)]
    [InlineData(false, 120)]
    public void ThePerformanceSwitchSetsTheFrameRate(bool performance, int expected)
    {
        game.RunBoot(game.StartSplash());
        PlayerDataManager.Settings.SetPerformance(performance);
        PlayerDataManager.Settings.Save();
        // The switch is saved and the game restarted, so the frame rate asserted below comes from
        // a boot that read the stored setting.
        game.Restart();
        var splash = game.StartSplash();
        game.RunBoot(splash);

        Assert.True(splash.IsReady);
        Assert.Equal(expected, Application.targetFrameRate);
    }

    [Fact]
    public void OnlyTheFirstBootGrantsTheDefaultResources()
    {
        game.RunBoot(game.StartSplash());
        Assert.Equal(1000, PlayerResource.GetCurrencyValue(MoneyTypes.Coin));
        Assert.Contains(TrackingService.Events, e => e.Parameters.TryGetValue("source", out var s) && (string)s == "New account");
        // Spending 990 of the 1,000 coins leaves 10, an amount that a second grant of the defaults
        // would change.
        PlayerResource.RemoveCurrency(MoneyTypes.Coin, 990, null, null, null);
        PlayerDataManager.PlayerResource.Save();

        game.Restart();
        game.RunBoot(game.StartSplash());

        Assert.Equal(10, PlayerResource.GetCurrencyValue(MoneyTypes.Coin));
        Assert.DoesNotContain(TrackingService.Events, e => e.Parameters.TryGetValue("source", out var s) && (string)s == "New account");
    }

    [Fact]
    public void ContinueChangesSceneOnceAndOnlyAfterTheEnd()
    {
        var splash = game.StartSplash();
        game.Host.Step(5);
        // Five frames in, the boot has not finished, so this press must be ignored and the splash
        // scene must stay active.
        splash.OnContinue();
        game.Host.Step(5);
        Assert.Equal(nameof(global::Game.Core.Util.EnumBase.Scenes.SplashScene), GameTestHost.ActiveScene);

        game.RunBoot(splash);
        var scenes = new List<string>();
        // Subscribing after the boot keeps earlier scene changes out of the list.
        game.Host.Context.Events.Subscribe("OnChangedScene", () => scenes.Add(GameTestHost.ActiveScene));
        game.Tap(SplashSceneTemplate.ContinueName);
        // This second press follows the tap directly; if it started another change, the list would
        // hold an extra scene.
        splash.OnContinue();
        game.StepSeconds(6);

        // A new account goes on from home straight into its first battle.
        Assert.Equal([nameof(global::Game.Core.Util.EnumBase.Scenes.HomeScene), nameof(global::Game.Core.Util.EnumBase.Scenes.BattleScene)], scenes);
    }
}
