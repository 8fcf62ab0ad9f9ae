namespace Engine.Physics;

/// <summary>One contact callback due this step, for both colliders of a pair.</summary>
/// <remarks>
/// Sorted by phase (exits, then enters, then stays) and then by the creation order of the pair's
/// colliders, so callbacks come in the same order on every run whatever the grid's layout.
/// </remarks>
internal readonly struct ContactEvent : IComparable<ContactEvent>
{
    public ContactEvent(ContactPhase phase, Collider2D a, Collider2D b, bool trigger, int contacts)
    {
        Phase = phase;
        Trigger = trigger;
        Contacts = contacts;
        if (a.addSequence <= b.addSequence)
        {
            First = a;
            Second = b;
        }
        else
        {
            First = b;
            Second = a;
        }
        firstSequence = First.addSequence;
        secondSequence = Second.addSequence;
    }

    // PERF: copied in so that sorting thousands of stays never reaches into the collider objects.
    private readonly long firstSequence;
    private readonly long secondSequence;

    /// <summary>The creation sequence of <see cref="First"/>, read without reaching the collider.</summary>
    public long FirstSequence => firstSequence;

    /// <summary>The creation sequence of <see cref="Second"/>, read without reaching the collider.</summary>
    public long SecondSequence => secondSequence;

    public ContactPhase Phase { get; }
    public bool Trigger { get; }
    public int Contacts { get; }

    /// <summary>The collider created first; it hears the event first.</summary>
    public Collider2D First { get; }

    public Collider2D Second { get; }

    public int CompareTo(ContactEvent other)
    {
        if (Phase != other.Phase) return Phase < other.Phase ? -1 : 1;
        int c = firstSequence.CompareTo(other.firstSequence);
        return c != 0 ? c : secondSequence.CompareTo(other.secondSequence);
    }
}
