/*
 * Puts two circles in contact, steps the scene three times and compares each frame's journal with
 * the text expected for it. Object A carries two partial listeners, which sign as A1 and A2, while
 * B carries the scene's recorder. All of them write to the one shared journal, so the strings
 * check the order of callbacks as well as their presence. The steps build on each other: the
 * contact must begin and persist before moving B away can end it.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>Listeners that take only some of the callbacks hear exactly those, beside a full listener on the other side.</summary>
public sealed class PartialListenerTests : IDisposable
{
    private readonly PhysicsScene scene = new();

    public void Dispose() => scene.Dispose();

    [Theory]
    [InlineData(true, "A1.TriggerEnter(B) B.TriggerEnter(A)", "B.TriggerStay(A)", "A2.TriggerExit(B) B.TriggerExit(A)")]
    [InlineData(false, "B.CollisionEnter(A,1)", "A1.CollisionStay(B) B.CollisionStay(A,1)", "A2.CollisionExit(B) B.CollisionExit(A)")]
    public void EachListenerHearsOnlyTheCallbacksItTakes(bool trigger, string enter, string stay, string exit)
    {
        var a = scene.Add("A", "circle", 0, 0, trigger, record: false);
        a.AddComponent<EnterAndStayListener>().Journal = scene.Journal;
        a.AddComponent<ExitListener>().Journal = scene.Journal;
        // With a radius of 0.5 each, circles overlap below a distance of 1, so 0.8 is a contact.
        // Moving B to x = 100 later ends it.
        var b = scene.Add("B", "circle", 0.8f, 0);

        Assert.Equal(enter, scene.Step());
        Assert.Equal(stay, scene.Step());
        b.transform.position = new Vector3(100, 0, 0);
        Assert.Equal(exit, scene.Step());
    }

    private sealed class EnterAndStayListener : Behaviour, ITriggerEnter2D, ICollisionStay2D
    {
        public List<string>? Journal;

        public void OnTriggerEnter2D(Collider2D other) => Journal!.Add($"A1.TriggerEnter({other.name})");

        public void OnCollisionStay2D(Collision2D c) => Journal!.Add($"A1.CollisionStay({c.gameObject.name})");
    }

    private sealed class ExitListener : Behaviour, ITriggerExit2D, ICollisionExit2D
    {
        public List<string>? Journal;

        public void OnTriggerExit2D(Collider2D other) => Journal!.Add($"A2.TriggerExit({other.name})");

        public void OnCollisionExit2D(Collision2D c) => Journal!.Add($"A2.CollisionExit({c.gameObject.name})");
    }
}
