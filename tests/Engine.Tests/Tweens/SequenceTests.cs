/*
 * Checks how a Sequence lays tweens, intervals and callbacks on one timeline and plays it through
 * loops, pauses and restarts. Note makes callbacks that write to the journal, and Step advances
 * the host while counting frames, so an entry such as "4:joined ends" records both what ran and
 * when. Tests must advance through Step, as calling the host directly would leave the frame
 * numbers behind.
 */
using Engine.Hosting;
using Engine.Tweens;

namespace Engine.Tests.Tweens;

public sealed class SequenceTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> journal = new();
    private int frame;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The frame is read when the callback runs, not when Note is called.
    /// </summary>
    private Action Note(string text) => () => journal.Add($"{frame}:{text}");

    private void Step(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            // Counted before the host steps, so callbacks of the first frame are marked 1.
            frame++;
            host.Step();
        }
    }

    private static Tween Dummy(float duration)
    {
        // Each call captures its own variable; these tweens matter for their length, not their
        // value.
        float x = 0f;
        return DOTween.To(() => x, v => x = v, 1f, duration);
    }

    [Fact]
    public void ASequenceRunsItsTweensAndCallbacksAtTheirPlaceInTheTimeline()
    {
        // An eighth of a second is exact in binary, so the sums land exactly on the timeline's
        // positions.
        host.DeltaTime = 0.125f;
        var sequence = DOTween.Sequence()
            .AppendCallback(Note("first callback"))
            .Append(Dummy(0.5f).OnStart(Note("appended starts")).OnComplete(Note("appended ends")))
            .Join(Dummy(0.25f).OnComplete(Note("joined ends")))
            .AppendInterval(0.25f)
            .AppendCallback(Note("after the interval"))
            .Insert(0.25f, Dummy(0.25f).OnStart(Note("inserted starts")).OnComplete(Note("inserted ends")))
            .InsertCallback(0.375f, Note("inserted callback"))
            .PrependInterval(0.25f)
            .OnStart(Note("sequence starts"))
            .OnComplete(Note("sequence ends"));

        // The appended tween and interval make 0.75 s, and the prepended 0.25 s shifts everything,
        // inserted items included. The inserted callback thus moves from 0.375 to 0.625, which is
        // frame 5.
        Assert.Equal(1f, sequence.Duration());
        Step(10);

        Assert.Equal(
            "1:sequence starts | 2:first callback | 2:appended starts | 4:joined ends | 4:inserted starts | " +
            "5:inserted callback | 6:appended ends | 6:inserted ends | 8:after the interval | 8:sequence ends",
            string.Join(" | ", journal));
        Assert.False(sequence.IsActive());
    }

    [Fact]
    public void CallbacksPassedInOneLongFrameRunInTimelineOrder()
    {
        host.DeltaTime = 0.25f;
        DOTween.Sequence()
            .InsertCallback(0.2f, Note("later"))
            .InsertCallback(0.1f, Note("earlier"))
            .InsertCallback(0.1f, Note("earlier, added second"));

        Step(1);

        // Position decides first, and equal positions keep the order in which they were added.
        Assert.Equal("1:earlier 1:earlier, added second 1:later", string.Join(" ", journal));
    }

    [Theory]
    [InlineData(LoopType.Restart, "0.25 0.5 0.75 0 0.25 0.5 0.75 1", "2:middle 6:middle")]
    [InlineData(LoopType.Yoyo, "0.25 0.5 0.75 1 0.75 0.5 0.25 0", "2:middle 6:middle")]
    public void ALoopingSequenceReplaysOrPlaysBackItsTimeline(LoopType type, string values, string callbacks)
    {
        host.DeltaTime = 0.25f;
        float x = 0f;
        int completions = 0;
        DOTween.Sequence()
            .Append(DOTween.To(() => x, v => x = v, 1f, 1f).SetEase(Ease.Linear))
            .InsertCallback(0.5f, Note("middle"))
            .SetLoops(2, type)
            .OnComplete(() => completions++);

        var seen = new List<string>();
        for (int i = 0; i < 8; i++)
        {
            Step(1);
            seen.Add(x.ToString("0.##"));
        }
        Step(2);

        // At the end of the first loop Restart already shows the next loop's start, 0, while Yoyo
        // shows the turning point, 1. The callback at 0.5 also runs on the way back.
        Assert.Equal(values, string.Join(" ", seen));
        Assert.Equal(callbacks, string.Join(" ", journal));
        Assert.Equal(1, completions);
    }

    [Fact]
    public void ASequenceUnderlyingATimerPausesRestartsWithItsDelayAndCountsElapsedOverLoops()
    {
        host.DeltaTime = 0.25f;
        int updates = 0;
        var timer = DOTween.Sequence()
            .AppendInterval(1f)
            .SetDelay(0.5f)
            .SetLoops(3)
            .SetAutoKill(false)
            .SetId(12)
            .OnUpdate(() => updates++)
            .OnComplete(Note("done"));

        Step(8);
        // Eight frames are 2 s; less the 0.5 s delay, 1.5 s have played, which is one full loop
        // and half of the second.
        Assert.Equal(1.5f, timer.Elapsed());
        Assert.Equal(0.5f, timer.Elapsed(includeLoops: false));

        timer.Pause();
        Step(4);
        Assert.Equal(1.5f, timer.Elapsed());
        int updatesWhilePaused = updates;

        timer.Play();
        Step(6);
        // Half of the 3 s remained, so six more frames finish it, at 12 + 6 = 18. Without
        // auto-kill the timer stays active but no longer plays.
        Assert.Equal("18:done", string.Join(" ", journal));
        Assert.True(timer.IsActive());
        Assert.False(timer.IsPlaying());
        Assert.Equal(updatesWhilePaused + 6, updates);

        timer.Restart(includeDelay: true);
        Step(2);
        // These two frames are used up by the delay, which the restart applies again.
        Assert.Equal(0f, timer.Elapsed());
        Step(1);
        Assert.Equal(0.25f, timer.Elapsed());

        Assert.Equal(1, DOTween.Kill(12));
        Assert.False(timer.IsActive());
    }

    [Fact]
    public void TweensInsideASequenceAreControlledOnlyThroughIt()
    {
        var nested = Dummy(1f);
        var sequence = DOTween.Sequence().Append(nested);
        // The tween already has an owner, so this Append is refused with a log entry and the
        // second sequence stays empty.
        var again = DOTween.Sequence().Append(nested);

        // Ignored and logged, since a nested tween ends through its sequence.
        nested.Kill();

        Assert.True(nested.IsActive());
        Assert.Equal(1f, sequence.Duration());
        Assert.Equal(0f, again.Duration());
        Assert.True(host.Log.Contains("already belongs to a sequence"));
        Assert.True(host.Log.Contains("control the sequence instead"));

        sequence.Kill();
        Assert.False(nested.IsActive());
    }
}
