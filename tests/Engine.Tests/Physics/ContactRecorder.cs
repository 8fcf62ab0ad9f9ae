/*
 * Turns physics callbacks into lines of text, so a test can compare what was heard, and in what
 * order, with one expected string. The callbacks build their text and pass it to Write, which puts
 * Label in front and appends the line to Journal. Recorders given the same list share one running
 * order.
 */
using Engine.Objects;
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>Writes every contact callback it hears to a shared journal as "Label.Callback(other)".</summary>
public sealed class ContactRecorder : Behaviour, ITriggerEnter2D, ITriggerStay2D, ITriggerExit2D,
    ICollisionEnter2D, ICollisionStay2D, ICollisionExit2D
{
    public List<string>? Journal;
    public string Label = "";
    public bool ThrowOnEnter;

    public void OnTriggerEnter2D(Collider2D other)
    {
        Write($"TriggerEnter({other.name})");
        // Thrown after the line is written, so the journal still shows the enter that failed.
        if (ThrowOnEnter) throw new InvalidOperationException("recorder failure");
    }

    public void OnTriggerStay2D(Collider2D other) => Write($"TriggerStay({other.name})");

    public void OnTriggerExit2D(Collider2D other) => Write($"TriggerExit({other.name})");

    public void OnCollisionEnter2D(Collision2D c)
    {
        Write($"CollisionEnter({c.gameObject.name},{c.contactCount})");
        if (ThrowOnEnter) throw new InvalidOperationException("recorder failure");
    }

    public void OnCollisionStay2D(Collision2D c) => Write($"CollisionStay({c.gameObject.name},{c.contactCount})");

    public void OnCollisionExit2D(Collision2D c) => Write($"CollisionExit({c.gameObject.name})");

    /// <summary>
    /// Without a Journal the line is dropped silently.
    /// </summary>
    private void Write(string text) => Journal?.Add(Label + "." + text);
}
