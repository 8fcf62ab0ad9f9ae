/*
 * Checks how SkeletonAnimation plays clips on a host advanced frame by frame: the order and number
 * of track events, time scaling, clip durations from tables or defaults, and what a rebuild keeps.
 * Playback tests get a component from Figure, which routes four state events into one shared
 * journal, then start a clip and move time with host.Step, so the journal shows the order in which
 * events fired. xUnit builds a new instance of the class for each test case, so host and journal
 * start fresh.
 */
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering.Skeletal;

namespace Engine.Tests.Rendering;

public sealed class SkeletonAnimationTests : IDisposable
{
    // 0.1 s steps keep event times on exact frame boundaries.
    private readonly HeadlessHost host = new() { DeltaTime = 0.1f };
    /// <summary>
    /// Entries are only appended, so a later assertion in the same test has to skip or allow for
    /// the earlier ones.
    /// </summary>
    private readonly List<string> journal = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Builds a playable component from explicit data. The asset is assigned before
    /// Initialize(true), and the handlers go on the state read after it but before any
    /// SetAnimation, so the first "start" is recorded too.
    /// </summary>
    private SkeletonAnimation Figure(SkeletonData data)
    {
        var go = new GameObject("hero");
        var skeleton = go.AddComponent<SkeletonAnimation>();
        skeleton.skeletonDataAsset = data;
        skeleton.Initialize(true);
        var state = skeleton.AnimationState;
        state.Start += e => journal.Add($"start {e}");
        state.Complete += e => journal.Add($"complete {e}");
        state.End += e => journal.Add($"end {e}");
        state.Event += (e, ev) => journal.Add($"event {ev.Int}");
        return skeleton;
    }

    /// <summary>
    /// The two hits of Attack carry different Int values, 0 and 3, because the journal writes only
    /// that number and could not tell them apart by name.
    /// </summary>
    private static SkeletonData HeroData() => new("hero_1", animationInfos:
    [
        new SkeletonAnimationInfo("Attack", 0.5f, [new SkeletonEventData(0.2f, "hit", 0), new SkeletonEventData(0.4f, "hit", 3)]),
        new SkeletonAnimationInfo("Idle", 1f),
        new SkeletonAnimationInfo("Die", 0.3f),
    ]);

    [Fact]
    public void AOneShotFiresStartEventsInOrderThenCompleteOnceAndEndsWhenReplaced()
    {
        var skeleton = Figure(HeroData());
        skeleton.AnimationState.SetAnimation(0, "Attack", false);
        Assert.Equal(["start Attack"], journal);

        host.Step(2); // 0.2 s
        Assert.Equal(["start Attack", "event 0"], journal);
        host.Step(3); // 0.5 s: the second event, then the end of the clip
        Assert.Equal(["start Attack", "event 0", "event 3", "complete Attack"], journal);
        host.Step(10);
        Assert.Equal(4, journal.Count);
        // The finished clip stays current on track 0, which is why "end Attack" appears only when
        // Idle replaces it below, ahead of "start Idle".
        Assert.True(skeleton.AnimationState.GetCurrent(0)!.IsComplete);

        skeleton.AnimationState.SetAnimation(0, "Idle", true);
        Assert.Equal(["end Attack", "start Idle"], journal.Skip(4));
    }

    [Fact]
    public void ALoopCompletesAtTheEndOfEveryLoopAndRepeatsItsEvents()
    {
        var skeleton = Figure(HeroData());
        skeleton.AnimationState.SetAnimation(0, "Attack", true);
        // One loop takes five steps, so an event lost or doubled where the clip wraps would move
        // one of these counts away from 3.
        host.Step(15); // 1.5 s = three loops of 0.5 s
        Assert.Equal(3, journal.Count(j => j == "complete Attack"));
        Assert.Equal(3, journal.Count(j => j == "event 0"));
        Assert.Equal(3, journal.Count(j => j == "event 3"));
    }

    [Fact]
    public void TimeScaleStretchesTheAnimationAndZeroFreezesIt()
    {
        var skeleton = Figure(HeroData());
        skeleton.AnimationState.SetAnimation(0, "Die", false);
        skeleton.timeScale = 0.5f;
        host.Step(5); // 0.25 s of animation time
        Assert.DoesNotContain("complete Die", journal);
        // Each step adds 0.1 × 0.5 = 0.05 s of animation time, so the sixth reaches 0.30 s, the
        // whole length of Die.
        host.Step(1);
        Assert.Contains("complete Die", journal);

        skeleton.AnimationState.SetAnimation(0, "Attack", false);
        skeleton.timeScale = 0f;
        // At normal speed these 20 steps would cover 2 s and pass the event at 0.2 s; at scale 0
        // the track time stays exactly 0.
        host.Step(20);
        Assert.DoesNotContain("event 0", journal);
        Assert.Equal(0f, skeleton.AnimationState.GetCurrent(0)!.TrackTime);
    }

    /// <summary>
    /// Lookups on an id without a table row still return a clip with a usable duration: the name
    /// picks 0.6 or 0.8 s for some clips, and 1 s even for "Victory".
    /// </summary>
    [Theory]
    [InlineData("Run", 0.6f)]
    [InlineData("move", 0.6f)]
    [InlineData("Attack", 0.8f)]
    [InlineData("Idle", 1f)]
    [InlineData("Die", 1f)]
    [InlineData("Victory", 1f)]
    public void AnimationsNoTableListsGetDefaultDurations(string name, float seconds)
    {
        var data = SkeletonDataLibrary.Current.Get("enemy_1001");
        Assert.Equal(seconds, data.FindAnimation(name).Duration);
    }

    [Fact]
    public void ATableSetsDurationsAndBadRowsAreReportedAndSkipped()
    {
        const string json = """
            {"skeletons":[
              {"id":"pet_3","color":"#40A0FF","animations":[{"name":"Idle","duration":2.5,"events":[{"time":1,"name":"blink","int":4}]}]},
              {"color":"#FFFFFF"},
              {"id":"pet_4","scale":-1}
            ]}
            """;
        var library = SkeletonDataLibrary.Current;
        // The row index in the log counts from 0, so "row 1" is the entry without an id. The bad
        // scale of pet_4 is logged as well, yet the result of 2 out of three rows leaves room for
        // only one to be dropped.
        Assert.Equal(2, library.LoadTable(json, "Skeletons.json"));
        Assert.Equal(2.5f, library.Get("pet_3").FindAnimation("Idle").Duration);
        Assert.Equal(4, library.Get("pet_3").FindAnimation("Idle").Events[0].Int);
        Assert.True(host.Log.Contains("Skeletons.json, row 1"));
        Assert.True(host.Log.Contains("\"scale\""));
        Assert.Equal(0, library.LoadTable("{not json", "Broken.json"));
        Assert.True(host.Log.Contains("Broken.json"));
    }

    [Fact]
    public void RebuildKeepsFacingAndTintAndSetupPoseAndSkinsWork()
    {
        var skeleton = Figure(new SkeletonData("hero_2", skins: ["default", "gold"]));
        skeleton.Skeleton.ScaleX = -1;
        skeleton.color = skeleton.color.WithAlpha(0.5f);
        // Forces a second build after Figure's first one; facing set on the skeleton and tint set
        // on the component must both come through it, the tint's alpha arriving as Skeleton.A.
        skeleton.Initialize(true);
        Assert.Equal(-1, skeleton.Skeleton.ScaleX);
        Assert.Equal(0.5f, skeleton.Skeleton.A);
        Assert.True(skeleton.Skeleton.SetSkin("gold"));
        Assert.False(skeleton.Skeleton.SetSkin("silver"));
        Assert.Equal("gold", skeleton.Skeleton.Skin);
        skeleton.Skeleton.SetToSetupPose();
    }
}
