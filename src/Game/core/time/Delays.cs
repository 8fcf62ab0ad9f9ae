using System.Collections;
using Engine.Objects;
using Engine.Tasks;

namespace Game.Core.Time;

/// <summary>Delayed callbacks owned by a component: they run only while the owner's object stays active.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>A delay asked of a hidden or destroyed owner is dropped silently: no error, no callback.</item>
/// <item>Hiding or destroying the owner's object before the time is up drops the callback too, so a closed
/// screen never hears from its delays.</item>
/// <item>A delay of 0 runs on the next frame, never at once.</item>
/// </list>
/// </remarks>
public static class Delays
{
    /// <summary>Runs <paramref name="callback"/> after <paramref name="time"/> seconds of scaled time (a time scale of 0 holds it).</summary>
    public static void DelayMethod(Behaviour owner, float time, Action? callback)
    {
        if (IsShown(owner)) owner.StartCoroutine(Delay(time, callback));
    }

    /// <summary>Starts <paramref name="routine"/> on the owner after <paramref name="time"/> seconds of scaled time.</summary>
    public static void DelayMethod(Behaviour owner, float time, IEnumerator routine)
    {
        if (IsShown(owner)) owner.StartCoroutine(Delay(time, owner, routine));
    }

    /// <summary>Runs <paramref name="callback"/> after <paramref name="time"/> seconds of real time, whatever the time scale.</summary>
    public static void DelayRealTimeMethod(Behaviour owner, float time, Action? callback)
    {
        if (IsShown(owner)) owner.StartCoroutine(DelayRealTime(time, callback));
    }

    /// <summary>The routine of <see cref="DelayMethod(Behaviour, float, Action?)"/>, for callers that run their own routines.</summary>
    public static IEnumerator Delay(float time, Action? callback)
    {
        yield return new WaitForSeconds(time);
        callback?.Invoke();
    }

    public static IEnumerator Delay(float time, Behaviour owner, IEnumerator routine)
    {
        yield return new WaitForSeconds(time);
        if (owner) owner.StartCoroutine(routine);
    }

    public static IEnumerator DelayRealTime(float time, Action? callback)
    {
        yield return new WaitForSecondsRealtime(time);
        callback?.Invoke();
    }

    // The owner's own flag decides; the engine refuses to start routines under a hidden parent as well.
    private static bool IsShown(Behaviour owner) => owner != null && owner.gameObject.activeSelf;
}
