using Engine.Objects;

namespace Engine.Physics;

/// <summary>The components that hear a collider's contacts: those on its object, then those on its body's object.</summary>
/// <remarks>
/// Kept per collider and rebuilt only when a component was added to or removed from one of the two
/// objects, so a steady step finds its listeners without allocating.
/// </remarks>
internal sealed class ContactReceivers
{
    [ThreadStatic] private static List<Component>? scratch;

    private Component[] items = Array.Empty<Component>();
    private ReceiverFlags[] itemFlags = Array.Empty<ReceiverFlags>();
    private ReceiverFlags flags;
    private bool built;
    private GameObject? ownObject;
    private GameObject? bodyObject;
    private List<Component>? ownList;
    private List<Component>? bodyList;
    private int ownCount;
    private int bodyCount;
    private Component? ownLast;
    private Component? bodyLast;

    /// <summary>The listeners as of the last <see cref="Refresh"/>, in component order.</summary>
    public Component[] Items => items;

    /// <summary>The callbacks each of <see cref="Items"/> takes.</summary>
    public ReceiverFlags[] ItemFlags => itemFlags;

    /// <summary>The callbacks any of <see cref="Items"/> takes.</summary>
    public ReceiverFlags Flags => flags;

    /// <summary>Brings the listener list up to date and returns which callbacks it covers.</summary>
    /// <param name="own">The collider's object.</param>
    /// <param name="body">The body's object when it is not <paramref name="own"/>, else null.</param>
    public ReceiverFlags Refresh(GameObject own, GameObject? body)
    {
        // PERF: the component lists are cached, so a steady check never reads the objects themselves.
        if (built && ReferenceEquals(own, ownObject) && ReferenceEquals(body, bodyObject)
            && Unchanged(ownList!, ownCount, ownLast) && (bodyList is null || Unchanged(bodyList, bodyCount, bodyLast)))
            return flags;
        Rebuild(own, body);
        return flags;
    }

    // Components are only ever appended, so an unchanged count with the same last component means the
    // list is the same one: any addition changes the last entry, any removal alone changes the count.
    private static bool Unchanged(List<Component> list, int count, Component? last)
    {
        return list.Count == count && ReferenceEquals(list.Count > 0 ? list[^1] : null, last);
    }

    private void Rebuild(GameObject own, GameObject? body)
    {
        var list = scratch ??= new List<Component>();
        list.Clear();
        flags = ReceiverFlags.None;
        Collect(own, list);
        if (body is not null) Collect(body, list);
        items = list.Count == 0 ? Array.Empty<Component>() : list.ToArray();
        itemFlags = items.Length == 0 ? Array.Empty<ReceiverFlags>() : new ReceiverFlags[items.Length];
        for (int i = 0; i < items.Length; i++) itemFlags[i] = FlagsOf(items[i]);
        list.Clear();
        ownObject = own;
        bodyObject = body;
        ownList = own.ComponentList;
        bodyList = body?.ComponentList;
        Remember(own, out ownCount, out ownLast);
        if (body is not null) Remember(body, out bodyCount, out bodyLast);
        else
        {
            bodyCount = 0;
            bodyLast = null;
        }
        built = true;
    }

    private void Collect(GameObject go, List<Component> into)
    {
        var components = go.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            var f = FlagsOf(components[i]);
            if (f == ReceiverFlags.None) continue;
            flags |= f;
            into.Add(components[i]);
        }
    }

    private static void Remember(GameObject go, out int count, out Component? last)
    {
        var list = go.ComponentList;
        count = list.Count;
        last = count > 0 ? list[^1] : null;
    }

    private static ReceiverFlags FlagsOf(Component c)
    {
        var f = ReceiverFlags.None;
        if (c is ITriggerEnter2D) f |= ReceiverFlags.TriggerEnter;
        if (c is ITriggerStay2D) f |= ReceiverFlags.TriggerStay;
        if (c is ITriggerExit2D) f |= ReceiverFlags.TriggerExit;
        if (c is ICollisionEnter2D) f |= ReceiverFlags.CollisionEnter;
        if (c is ICollisionStay2D) f |= ReceiverFlags.CollisionStay;
        if (c is ICollisionExit2D) f |= ReceiverFlags.CollisionExit;
        return f;
    }
}
