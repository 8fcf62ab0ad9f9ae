/*
 * Checks animators driven by a controller asset, where clips and timed events come from JSON and a
 * due event calls a method by name on the components beside the Animator. Build writes the asset,
 * loads it and sets up one object; the tests then pick a clip through the State parameter or Play
 * and step the host to move time on. The listeners append to a list, which shows both what was
 * called and in which order. The host runs at 0.1 s a frame, so Step(10) is one second of clip at
 * normal speed.
 */
using Engine.Assets;
using Engine.Objects;
using Engine.Rendering.Animation;
using Engine.Tests.Assets;

namespace Engine.Tests.Rendering;

public sealed class AnimatorDataTests : IDisposable
{
    private readonly AssetFolder assets = new();

    public AnimatorDataTests() => assets.Host.Host.DeltaTime = 0.1f;

    public void Dispose() => assets.Dispose();

    /// <summary>
    /// Hears events by method name alone, as it implements no receiver interface. Chime is private
    /// and is still expected to be called, while OnAnimEnd finds no method here and leaves no
    /// entry.
    /// </summary>
    private sealed class Journal : Behaviour
    {
        public readonly List<string> Calls = new();

        public void ActiveEvent(int id) => Calls.Add($"event {id}");

        private void Chime() => Calls.Add("chime");
    }

    /// <summary>
    /// Has ActiveEvent but no Chime, and does take OnAnimEnd, so the same clip leaves a different
    /// list here than in the Journal.
    /// </summary>
    private sealed class SecondEar : Behaviour, IAnimationEventReceiver
    {
        public readonly List<string> Calls = new();

        public void ActiveEvent(int id) => Calls.Add($"second {id}");

        public void OnAnimStart() => Calls.Add("start");

        public void OnAnimEnd() => Calls.Add("end");

        public void OnAnimAction(int index) => Calls.Add($"action {index}");
    }

    /// <summary>
    /// Event 101 is written before event 100 but is due later, so file order and time order differ.
    /// The event at 3 lies past its clip's end at 1, one clip has no name and Broken has a negative
    /// duration: loading must log these and carry on. Pulse has no state and is played by name.
    /// </summary>
    private const string Journey = """
        {"name":"journey","entryState":0,"clips":[
          {"name":"Idle","state":0,"duration":1,"loop":true},
          {"name":"Meet","state":10,"duration":1,"loop":false,"events":[
            {"time":0.55,"function":"ActiveEvent","intParameter":101},
            {"time":0.25,"function":"ActiveEvent","intParameter":100},
            {"time":0.7,"function":"Chime"},
            {"time":1,"function":"OnAnimEnd"},
            {"time":3,"function":"ActiveEvent","intParameter":9}]},
          {"name":"Pulse","duration":0.5,"loop":true,"events":[{"time":0.5,"function":"ActiveEvent","intParameter":1000}]},
          {"duration":2},
          {"name":"Broken","state":4,"duration":-1}
        ]}
        """;

    private (GameObject Go, Animator Animator, Journal Journal) Build()
    {
        assets.Write("Animators/journey.json", Journey);
        var controller = AnimatorControllerAsset.Load("Animators/journey");
        Assert.NotNull(controller);
        var go = new GameObject("road");
        var journal = go.AddComponent<Journal>();
        // The Journal is already on the object when the Animator arrives; the test that adds a
        // listener afterwards calls Rebind.
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        return (go, animator, journal);
    }

    [Fact]
    public void AClipAssetSendsItsTimedIntsToTheNamedMethodInTimeOrderAndRefusesBrokenLines()
    {
        var (_, animator, journal) = Build();
        animator.SetInteger("State", 10);
        // 0.5 s of clip lies between the events at 0.25 and 0.55, so just the first has been sent.
        assets.Host.Host.Step(5);
        Assert.Equal(["event 100"], journal.Calls);
        assets.Host.Host.Step(15);
        Assert.Equal(["event 100", "event 101", "chime"], journal.Calls);
        Assert.Equal("Meet", animator.currentClip!.name);

        var log = assets.Host.Log;
        Assert.True(log.Contains("without a name"));
        Assert.True(log.Contains("'Broken'"));
        Assert.True(log.Contains("at 3 calling 'ActiveEvent'"));
        Assert.Null(animator.runtimeAnimatorController!.ClipForState(4));
    }

    [Fact]
    public void EveryComponentWithTheMethodHearsItAndAMissingMethodIsLoggedOnceWithoutHarm()
    {
        var (go, animator, journal) = Build();
        var second = go.AddComponent<SecondEar>();
        animator.Rebind(); // looks the receivers up again
        // Set after Rebind, because Rebind puts State back to 0.
        animator.SetInteger("State", 10);
        assets.Host.Host.Step(12);
        Assert.Equal(["event 100", "event 101", "chime"], journal.Calls);
        Assert.Equal(["second 100", "second 101", "end"], second.Calls);

        var lonely = new GameObject("lonely").AddComponent<Animator>();
        lonely.runtimeAnimatorController = animator.runtimeAnimatorController;
        lonely.SetInteger("State", 10);
        assets.Host.Host.Step(12);
        // Going through 0 makes 10 a changed value again, as repeating a value does not restart
        // its clip. One run already holds two ActiveEvent times, yet a single log entry is
        // expected in total.
        lonely.SetInteger("State", 0);
        lonely.SetInteger("State", 10);
        assets.Host.Host.Step(12);
        Assert.Equal(1, assets.Host.Log.Entries.Count(e => e.Message.Contains("'ActiveEvent' on 'lonely' has no receiver")));
    }

    [Fact]
    public void AClipPlayedByNameOnAnotherLayerRunsBesideTheStateLayerUntilStopped()
    {
        var (_, animator, journal) = Build();
        animator.SetInteger("State", 10);
        animator.Play("Pulse", layer: 1);
        assets.Host.Host.Step(10);
        // Both layers share one timeline: Meet sends at 0.25, 0.55 and 0.7, and the half-second
        // Pulse at 0.5 and, after looping, at 1.0.
        Assert.Equal(["event 100", "event 1000", "event 101", "chime", "event 1000"], journal.Calls);
        Assert.Equal("Meet", animator.GetCurrentClip(0)!.name);
        Assert.Equal("Pulse", animator.GetCurrentClip(1)!.name);

        animator.Stop();
        journal.Calls.Clear();
        // Two seconds would bring four more Pulse events if layer 1 were still looping.
        assets.Host.Host.Step(20);
        Assert.Empty(journal.Calls);
        Assert.Null(animator.currentClip);

        animator.SetInteger("State", 10); // the same value plays again after a stop
        assets.Host.Host.Step(3);
        Assert.Equal(["event 100"], journal.Calls);

        // Layers count from 0, so MaxLayers is the first index out of range.
        animator.Play("Pulse", layer: Animator.MaxLayers);
        animator.Play("NoSuchClip", layer: 1);
        Assert.True(assets.Host.Log.Contains($"no layer {Animator.MaxLayers}"));
        Assert.True(assets.Host.Log.Contains("no clip 'NoSuchClip'"));
        Assert.Null(animator.GetCurrentClip(1)); // the stop emptied it and the refused plays left it so
    }

    /// <summary>
    /// Clip time is frames × 0.1 s × scale, or frames × RealDeltaTime when unscaled. The expected
    /// count is how many of the event times 0.25 and 0.55 that time has passed.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 3, 1)]   // 0.3 s: event 100 only
    [InlineData(2f, false, 3, 2)]   // 0.6 s of clip: 100 and 101
    [InlineData(0.5f, false, 6, 1)] // 0.3 s of clip
    [InlineData(0f, false, 20, 0)]  // a stopped clock
    [InlineData(0f, true, 6, 2)]    // unscaled time ignores the clock's scale
    public void ClipsFollowTheScaledClockUnlessToldOtherwise(float timeScale, bool unscaled, int frames, int heard)
    {
        var (_, animator, journal) = Build();
        animator.useUnscaledTime = unscaled;
        assets.Host.Host.RealDeltaTime = 0.1;
        assets.Host.Host.TimeScale = timeScale;
        animator.SetInteger("State", 10);
        assets.Host.Host.Step(frames);
        Assert.Equal(heard, journal.Calls.Count);
    }
}
