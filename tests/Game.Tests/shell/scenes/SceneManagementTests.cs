/*
 * Checks the scene queries and the task returned by SceneManagement.LoadScene, on a real headless
 * host with a temporary assets folder. Most tests configure the game's scenes, start at the first
 * one and step frames until the load settles. They compare three things that must agree: the
 * active scene, the state of the task and whether the callback ran. A small JSON asset serves as a
 * probe for the resource cache.
 */
using Engine.Assets;
using Engine.Hosting;
using Engine.Scenes;
using Game.Core.Util;
using Game.Shell.Scenes;

namespace Game.Tests.Shell.Scenes;

public sealed class SceneManagementTests : IDisposable
{
    private readonly string assets = TempFolder.NewPath();
    private readonly HeadlessHost host;

    public SceneManagementTests()
    {
        Directory.CreateDirectory(assets);
        // The stored value 1 differs from the Marker field's default of -1, so a parsed asset can
        // be told from an untouched object.
        File.WriteAllText(Path.Combine(assets, "Marker.json"), """{"value":1}""");
        host = new HeadlessHost(new EngineOptions { AssetsDirectory = assets, DataDirectory = Path.Combine(assets, "data") });
    }

    public void Dispose()
    {
        // The host goes first, because its data folder lies inside the directory being deleted. A
        // folder that cannot be removed because of an IOException is left behind rather than
        // failing the test.
        host.Dispose();
        try { Directory.Delete(assets, recursive: true); }
        catch (IOException) { }
    }

    private static string Answers() =>
        $"home {SceneManagement.IsInHomeScene()}, battle {SceneManagement.IsInBattleScene()}, splash {SceneManagement.IsInSceneSplash()}";

    [Fact]
    public void DuringTheBootOnlyTheSplashQueryIsTrue()
    {
        GameSetup.Configure(host.Context);
        // Configuring alone starts no scene, so even the splash query is false until the host has
        // started and stepped.
        Assert.Equal("home False, battle False, splash False", Answers());

        host.Start(GameSetup.FirstScene);
        host.Step();

        Assert.Equal("home False, battle False, splash True", Answers());
    }

    [Fact]
    public void TheCallbackRunsOnlyAfterUnusedAssetsWereUnloaded()
    {
        GameSetup.Configure(host.Context);
        host.Start(GameSetup.FirstScene);
        var cached = Resources.Load<Marker>("Marker")!;
        // Two loads giving the same object prove that the cache works; without that, the different
        // object seen later would prove nothing.
        Assert.Same(cached, Resources.Load<Marker>("Marker"));
        Marker? seenInCallback = null;
        string? answersInCallback = null;
        int callbacks = 0;

        var load = SceneManagement.LoadScene(EnumBase.Scenes.BattleScene, () =>
        {
            callbacks++;
            answersInCallback = Answers();
            seenInCallback = Resources.Load<Marker>("Marker");
        });
        Assert.True(host.StepUntil(SceneManagement.IsInBattleScene, maxFrames: 10));
        // The battle scene is already active here and the callback has still not run, which shows
        // that the scene change alone does not trigger it.
        Assert.Equal(0, callbacks);
        Assert.True(host.StepUntil(() => load.IsCompleted, maxFrames: 10));

        Assert.True(load.IsCompletedSuccessfully);
        Assert.Equal(1, callbacks);
        Assert.Equal("home False, battle True, splash False", answersInCallback);
        // A fresh copy: the cache the unload pass empties was already empty when the callback ran.
        Assert.NotNull(seenInCallback);
        Assert.NotSame(cached, seenInCallback);
    }

    [Fact]
    public void ALoadThatFailsEndsTheTaskWithTheErrorAndNoCallback()
    {
        // Only the splash scene is registered, in place of the full game setup, so the request for
        // the home scene names a scene the host does not know.
        host.RegisterScene(nameof(EnumBase.Scenes.SplashScene), 2, _ => { });
        host.Start(GameSetup.FirstScene);
        bool called = false;

        var load = SceneManagement.LoadScene(EnumBase.Scenes.HomeScene, () => called = true);
        host.Step(3);

        // A faulted task wraps its error in an AggregateException, so the real one is read from
        // InnerException.
        Assert.IsType<ArgumentException>(load.Exception?.InnerException);
        Assert.False(called);
        Assert.True(SceneManagement.IsInSceneSplash());
    }

    [Fact]
    public void ALoadReplacedByALaterOneEndsWithAnErrorInsteadOfWaitingForever()
    {
        GameSetup.Configure(host.Context);
        host.Start(GameSetup.FirstScene);
        bool called = false;

        var load = SceneManagement.LoadScene(EnumBase.Scenes.BattleScene, () => called = true);
        // Requested before any frame has run, so the second load takes the place of the first
        // while that one is still pending. The home scene wins, and the first task must end in an
        // error.
        SceneManager.LoadScene(nameof(EnumBase.Scenes.HomeScene));
        host.Step(3);

        Assert.Contains("replaced by a later scene load", Assert.IsType<InvalidOperationException>(load.Exception?.InnerException).Message);
        Assert.False(called);
        Assert.True(SceneManagement.IsInHomeScene());
    }

    private sealed class Marker
    {
        public int value = -1;
    }
}
