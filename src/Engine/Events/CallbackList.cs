using Engine.Logging;

namespace Engine.Events;

/// <summary>
/// An ordered set of callbacks where adding one already held (same target and method) moves it to the end,
/// and removing matches the same identity. Calls go over a snapshot, so changes during a call apply next time.
/// </summary>
/// <remarks>Handlers of destroyed components are skipped and dropped; a throwing handler is logged and the rest still run.</remarks>
public sealed class CallbackList<TDelegate> where TDelegate : Delegate
{
    private TDelegate[] items = Array.Empty<TDelegate>();

    public int Count => items.Length;

    public void Add(TDelegate handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        var without = Without(items, handler);
        var next = new TDelegate[without.Length + 1];
        without.CopyTo(next, 0);
        next[^1] = handler;
        items = next;
    }

    public bool Remove(TDelegate handler)
    {
        var without = Without(items, handler);
        bool removed = without.Length != items.Length;
        items = without;
        return removed;
    }

    public bool Contains(TDelegate handler)
    {
        foreach (var h in items)
            if (HandlerIdentity.Same(h, handler)) return true;
        return false;
    }

    public void Clear() => items = Array.Empty<TDelegate>();

    /// <summary>The handlers to call now; destroyed listeners are dropped on the way.</summary>
    public TDelegate[] Snapshot()
    {
        var snapshot = items;
        foreach (var h in snapshot)
        {
            if (!HandlerIdentity.TargetIsDestroyed(h)) continue;
            items = items.Where(x => !HandlerIdentity.TargetIsDestroyed(x)).ToArray();
            break;
        }
        return snapshot;
    }

    /// <summary>Calls each live handler through <paramref name="call"/>, logging failures.</summary>
    public void Invoke<TArg>(Action<TDelegate, TArg> call, TArg arg, string context)
    {
        foreach (var h in Snapshot())
        {
            if (HandlerIdentity.TargetIsDestroyed(h)) continue;
            try { call(h, arg); }
            catch (Exception e) { Debug.LogException(e, $"Handler {HandlerIdentity.Describe(h)} of {context} failed"); }
        }
    }

    private static TDelegate[] Without(TDelegate[] source, TDelegate handler)
    {
        int index = -1;
        for (int i = 0; i < source.Length; i++)
            if (HandlerIdentity.Same(source[i], handler)) { index = i; break; }
        if (index < 0) return source;
        var next = new TDelegate[source.Length - 1];
        Array.Copy(source, 0, next, 0, index);
        Array.Copy(source, index + 1, next, index, source.Length - index - 1);
        return next;
    }
}
