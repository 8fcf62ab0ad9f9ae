/*
 * Checks when a tween ends and who can end it: by handle, by target or id, through a destroyed
 * target, or by completing. Tween objects are pooled, so a handle must lose its hold once its
 * tween is killed, even if the same object serves a later tween. Frames last 0.25 s, so a
 * one-second tween takes four. ValueTo tweens the shared value field, and callbacks write to the
 * journal, whose text shows their order.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Engine.Tweens;

namespace Engine.Tests.Tweens;

public sealed class TweenLifetimeTests : IDisposable
{
    private readonly HeadlessHost host = new() { DeltaTime = 0.25f };
    private readonly List<string> journal = new();
    private float value;

    public void Dispose() => host.Dispose();

    private Tween ValueTo(float end, float duration) => DOTween.To(() => value, v => value = v, end, duration);

    [Theory]
    [InlineData(false, 5f, "kill")]
    [InlineData(true, 10f, "complete kill")]
    public void KillStopsATweenAndCompletesItOnlyWhenAsked(bool complete, float valueAfterKill, string callbacks)
    {
        var tween = ValueTo(10f, 1f).SetEase(Ease.Linear)
            .OnComplete(() => journal.Add("complete"))
            .OnKill(() => journal.Add("kill"));
        host.Step(2);

        // Two of four frames have run, so the value stands at 5; completing first moves it to 10
        // and runs the complete callback ahead of the kill one.
        tween.Kill(complete);
        host.Step(4);

        Assert.Equal(valueAfterKill, value);
        Assert.Equal(callbacks, string.Join(" ", journal));
        Assert.False(tween.IsActive());
        Assert.Equal(0, DOTween.TotalActiveTweens());
    }

    [Fact]
    public void AnOldHandleCannotReachALaterTweenThatReusesItsPooledObject()
    {
        var first = ValueTo(1f, 1f);
        var pooled = ((ITweenHandle)first).Live;
        first.Kill();
        // The object is reused after a frame has passed, so this step is what lets the next tween
        // receive it.
        host.Step(); // the killed tween goes back to the pool

        float other = 0f;
        var second = DOTween.To(() => other, v => other = v, 1f, 1f).SetEase(Ease.Linear);
        // Confirms that the object really is shared; without that, the calls through the old
        // handle would prove nothing.
        Assert.Same(pooled, ((ITweenHandle)second).Live);

        first.Kill();
        first.Pause();
        // Had this reached the second tween, it would loop on and still be active at the end.
        first.SetLoops(-1);
        first.Complete();

        Assert.False(first.IsActive());
        Assert.True(second.IsPlaying());
        // Two frames of a linear second give 0.5; a pause would have left 0, and a completion 1.
        host.Step(2);
        Assert.Equal(0.5f, other);
        host.Step(2);
        Assert.False(second.IsActive());
    }

    [Fact]
    public void TweensAreKilledByTargetAndById()
    {
        var a = new GameObject("A").transform;
        var b = new GameObject("B").transform;
        a.DOMove(new Vector3(10, 0, 0), 1f);
        a.DOScale(3f, 1f).SetEase(Ease.Linear);
        var ofB = b.DOMove(new Vector3(10, 0, 0), 1f);
        var byNumber = ValueTo(1f, 1f).SetId(7);
        var byName = ValueTo(1f, 1f).SetId("intro");
        var sequence = DOTween.Sequence().AppendInterval(1f).SetId(7);
        var otherId = ValueTo(1f, 1f).SetId(8);
        host.Step(2);

        // Both of A's tweens are counted, and completing them takes the scale straight to 3.
        Assert.Equal(2, a.DOKill(complete: true));
        Assert.Equal(new Vector3(3), a.localScale);
        // One tween and one sequence carry the number 7, and both count.
        Assert.Equal(2, DOTween.Kill(7));
        Assert.Equal(1, DOTween.Kill("intro"));
        // A's tweens were killed above, so nothing is left to find.
        Assert.Equal(0, DOTween.Kill(a));

        Assert.False(byNumber.IsActive() || byName.IsActive() || sequence.IsActive());
        Assert.True(ofB.IsActive() && otherId.IsActive());
        Assert.True(DOTween.IsTweening(b));
        Assert.False(DOTween.IsTweening(a));
        Assert.Equal(2, DOTween.TotalActiveTweens());
    }

    [Fact]
    public void KillReachesEngineObjectsHeldAsIdOrAsANewTargetAndOnlyWhileHeld()
    {
        var a = new GameObject("A").transform;
        var b = new GameObject("B").transform;
        var owner = new GameObject("Owner");
        // SetTarget replaces the target that DOMove set, so this tween is now found under B and no
        // longer under A.
        var moved = a.DOMove(new Vector3(1, 0, 0), 1f).SetTarget(b);
        var owned = ValueTo(1f, 1f).SetId(owner);
        // The later id replaces the owner, so killing by owner must pass this tween by.
        var renamed = ValueTo(1f, 1f).SetId(owner).SetId("other");
        host.Step();

        Assert.False(DOTween.IsTweening(a));
        Assert.Equal(1, DOTween.Kill(b));
        Assert.True(DOTween.IsTweening(owner));
        Assert.Equal(1, DOTween.Kill(owner));
        Assert.True(renamed.IsActive());
        Assert.False(moved.IsActive() || owned.IsActive());
        // Lets the killed tweens return to their pool before new ones are started.
        host.Step();

        // The pooled tween objects are taken again, for other targets: each target is reached by its own tweens only.
        var again = b.DOMove(new Vector3(2, 0, 0), 1f);
        var onA = a.DOScale(2f, 1f);
        host.Step();
        // The owner was the id of a tween killed earlier; a leftover link to its pooled object
        // would make this count above 0.
        Assert.Equal(0, DOTween.Complete(owner));
        Assert.Equal(1, DOTween.Complete(a));
        Assert.Equal(new Vector3(2), a.localScale);
        Assert.Equal(1, b.DOKill());
        Assert.False(again.IsActive() || onA.IsActive());
    }

    [Fact]
    public void ADestroyedTargetDropsItsTweenSilently()
    {
        var go = new GameObject("Coin");
        var tween = go.transform.DOMove(new Vector3(5, 0, 0), 1f)
            .OnUpdate(() => journal.Add("update"))
            .OnComplete(() => journal.Add("complete"))
            .OnKill(() => journal.Add("kill"));
        float other = 0f;
        var sequence = DOTween.Sequence()
            .Append(go.transform.DOScale(2f, 1f).OnComplete(() => journal.Add("nested complete")))
            .Join(DOTween.To(() => other, v => other = v, 1f, 1f))
            .AppendCallback(() => journal.Add("sequence goes on"));
        host.Step();
        EngineObject.Destroy(go);
        host.Step(); // destroyed at the end of this frame
        // Drops the entries made up to the destruction, such as the updates, so the check below
        // covers what follows it.
        journal.Clear();

        host.Step(8);

        // The destroyed scale tween drops out without its complete callback, but the sequence
        // keeps its length: the joined tween reaches 1 and the final callback still runs.
        Assert.Equal("sequence goes on", string.Join(" ", journal));
        Assert.Equal(1f, other);
        Assert.False(tween.IsActive());
        Assert.False(sequence.IsActive());
        Assert.Equal(0, host.Log.Count(LogLevel.Error) + host.Log.Count(LogLevel.Warning));
    }

    [Fact]
    public void ATweenKeepsRunningWhileItsTargetIsInactive()
    {
        var go = new GameObject("Hidden");
        go.SetActive(false);
        bool completed = false;
        go.transform.DOLocalMove(new Vector3(0, 4, 0), 1f).SetEase(Ease.Linear).OnComplete(() => completed = true);

        host.Step(2);
        // Half of the second has passed on a linear ease, so 2 of 4 units are covered while the
        // object is inactive.
        Assert.Equal(2f, go.transform.localPosition.Y);

        host.Step(2);
        Assert.True(completed);
        Assert.Equal(4f, go.transform.localPosition.Y);
    }

    [Fact]
    public void AFailingCallbackIsLoggedWithItsTargetAndTheFrameGoesOn()
    {
        var go = new GameObject("Thrower");
        bool completed = false;
        go.transform.DOScale(2f, 0.5f)
            .OnUpdate(() => throw new InvalidOperationException("broken handler"))
            .OnComplete(() => completed = true);
        ValueTo(1f, 0.5f);
        DOTween.To(() => throw new InvalidOperationException("broken getter"), _ => { }, 1f, 0.5f).SetTarget(go);

        host.Step(2);

        Assert.True(completed);
        Assert.Equal(1f, value);
        Assert.Equal(2f, go.transform.localScale.X);
        Assert.True(host.Log.Contains("'Thrower'", LogLevel.Error));
        Assert.True(host.Log.Contains("broken handler", LogLevel.Error));
        // The getter fails over two stepped frames but is logged once, so the tween isn't tried
        // again after the first failure.
        Assert.Equal(1, host.Log.Entries.Count(e => e.Message.Contains("broken getter")));
    }

    [Fact]
    public void AKeptTweenPausesAtItsEndAndRestartsWithItsDelay()
    {
        var tween = ValueTo(4f, 1f).SetEase(Ease.Linear).SetDelay(0.5f).SetLoops(2).SetAutoKill(false)
            .OnPause(() => journal.Add("pause"))
            .OnPlay(() => journal.Add("play"))
            .OnRewind(() => journal.Add("rewind"));

        host.Step(6);
        // Six frames are 1.5 s, less the 0.5 s delay: exactly one loop. The time within the loop
        // is already back at 0.
        Assert.Equal(1f, tween.Elapsed());
        Assert.Equal(0f, tween.Elapsed(includeLoops: false));
        Assert.Equal(1, tween.CompletedLoops());

        host.Step(4);
        // Two loops are done. With auto-kill off the tween pauses instead of ending, which adds
        // "pause" to the journal.
        Assert.True(tween.IsActive() && tween.IsComplete() && !tween.IsPlaying());
        Assert.Equal(2f, tween.Elapsed());
        Assert.Equal(4f, value);

        tween.Restart();
        // Restart puts the start value back at once, before a frame has run.
        Assert.Equal(0f, value);
        host.Step(2);
        // The 0.5 s delay applies again and takes these two frames; the next one moves the value
        // by a quarter of 4.
        Assert.Equal(0f, tween.Elapsed());
        host.Step();
        Assert.Equal(1f, value);

        tween.Pause();
        host.Step(2);
        Assert.Equal(1f, value);
        tween.Play();
        host.Step();
        Assert.Equal(2f, value);
        // The first pause comes from reaching the end and the second from the explicit call; the
        // restart adds "rewind" and then "play".
        Assert.Equal("play pause rewind play pause play", string.Join(" ", journal));
    }
}
