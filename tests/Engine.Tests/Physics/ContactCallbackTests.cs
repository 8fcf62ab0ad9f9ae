/*
 * Checks which collision and trigger callbacks colliders receive, in what order, and with how many
 * contact points. Each test places shapes in a PhysicsScene and compares the text returned by
 * Step, which lists one step's callbacks separated by spaces; Steps joins several such texts with
 * " | ". Expected texts name the receiver first and the other object in brackets. Later tests
 * change position, parent, radius, listeners or time scale between steps, and expect the following
 * step to show the effect.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;

namespace Engine.Tests.Physics;

public sealed class ContactCallbackTests : IDisposable
{
    private readonly PhysicsScene scene = new();

    public void Dispose() => scene.Dispose();

    [Theory]
    [InlineData("circle", "circle", true, 0)]
    [InlineData("circle", "circle", false, 1)]
    [InlineData("circle", "box", false, 1)]
    [InlineData("box", "box", false, 2)]
    [InlineData("capsule", "circle", false, 1)]
    [InlineData("capsule", "box", true, 0)]
    [InlineData("edge", "box", false, 2)]
    [InlineData("edge", "circle", false, 1)]
    [InlineData("edge", "capsule", true, 0)]
    public void TouchingPairReportsEnterThenStayEveryStepThenExit(string shapeA, string shapeB, bool trigger, int contacts)
    {
        // Only A is ever made a trigger; one trigger in a pair is enough for both sides to get
        // trigger callbacks. Those carry no contact count, so such rows give 0.
        scene.Add("A", shapeA, 0, 0, trigger);
        var b = scene.Add("B", shapeB, 0.8f, 0);
        // Builds the expected text: two boxes give "A.CollisionEnter(B,2)" and later
        // "A.CollisionExit(B)", as an exit has no contact points to count.
        string Of(string self, string other, string phase) =>
            trigger ? $"{self}.Trigger{phase}({other})" : $"{self}.Collision{phase}({other}{(phase == "Exit" ? "" : "," + contacts)})";

        Assert.Equal($"{Of("A", "B", "Enter")} {Of("B", "A", "Enter")}", scene.Step());
        Assert.Equal($"{Of("A", "B", "Stay")} {Of("B", "A", "Stay")}", scene.Step());
        Assert.Equal($"{Of("A", "B", "Stay")} {Of("B", "A", "Stay")}", scene.Step());

        b.transform.position = new Vector3(100, 0, 0);
        Assert.Equal($"{Of("A", "B", "Exit")} {Of("B", "A", "Exit")}", scene.Step());
        // The exit is reported once; after it the pair is forgotten.
        Assert.Equal("", scene.Step());
    }

    [Theory]
    [InlineData("circle", "circle", 1.01f)]
    [InlineData("box", "box", 1.01f)]
    [InlineData("edge", "circle", 2.51f)]
    [InlineData("capsule", "capsule", 1.01f)]
    public void ShapesApartReportNothing(string shapeA, string shapeB, float distance)
    {
        scene.Add("A", shapeA, 0, 0);
        scene.Add("B", shapeB, distance, 0);
        // Two steps with nothing to report: two empty texts around one separator.
        Assert.Equal(" | ", scene.Steps(2));
    }

    [Fact]
    public void ExitsComeFirstThenEntersEachInColliderCreationOrder()
    {
        // Created A, B, C, D; the grid sees them in another order (D sits left of everything).
        var a = scene.Add("A", "circle", 0, 0, trigger: true);
        scene.Add("B", "circle", 0.5f, 0);
        scene.Add("C", "circle", 10, 0);
        scene.Add("D", "circle", -10, 0);
        Assert.Equal("A.TriggerEnter(B) B.TriggerEnter(A)", scene.Step());

        a.transform.position = new Vector3(10.5f, 0, 0);
        scene.Add("E", "circle", 0.9f, 0, trigger: true);
        // A has left B and reached C, while the new E touches B. The exit leads, then A's pair
        // precedes B's because A was created earlier.
        Assert.Equal("A.TriggerExit(B) B.TriggerExit(A) A.TriggerEnter(C) C.TriggerEnter(A) B.TriggerEnter(E) E.TriggerEnter(B)", scene.Step());
    }

    [Theory]
    [InlineData(1L, 2L, 3L)]
    [InlineData(1L << 20, 2L << 20, 3L << 20)]
    // Far past what 31 bits hold, with low bits that alone would give the reverse order.
    [InlineData((1L << 40) + 7, (2L << 40) + 3, (3L << 40) + 1)]
    public void EventsFollowTheCollidersCreationOrderHoweverLongTheRunHasGone(long bSequence, long cSequence, long aSequence)
    {
        // Creation sequences as a long run leaves them: B made first, then C, then A.
        var a = scene.Add("A", "circle", 0, 0, trigger: true);
        var b = scene.Add("B", "circle", 0.5f, 0, trigger: true);
        var c = scene.Add("C", "circle", 0.9f, 0, trigger: true);
        // The sequences are overwritten before the first step, so they alone decide the order, not
        // the order of the Add calls.
        a.GetComponent<Collider2D>()!.addSequence = aSequence;
        b.GetComponent<Collider2D>()!.addSequence = bSequence;
        c.GetComponent<Collider2D>()!.addSequence = cSequence;

        // With B before C before A, the pairs sort as B-C, B-A and C-A, and the earlier collider
        // of each pair hears first.
        Assert.Equal("B.TriggerEnter(C) C.TriggerEnter(B) B.TriggerEnter(A) A.TriggerEnter(B) C.TriggerEnter(A) A.TriggerEnter(C)", scene.Step());
        b.transform.position = new Vector3(20, 0, 0);
        // B leaves both others, so its two exits come before the stay of C and A, which are still
        // 0.9 apart.
        Assert.Equal("B.TriggerExit(C) C.TriggerExit(B) B.TriggerExit(A) A.TriggerExit(B) C.TriggerStay(A) A.TriggerStay(C)", scene.Step());
    }

    [Fact]
    public void NothingIsReportedWhileScaledTimeStandsStill()
    {
        // B is added before A, which is why it comes first in the exit text below.
        var b = scene.Add("B", "circle", 0.5f, 0);
        scene.Add("A", "circle", 0, 0, trigger: true);
        scene.Step();

        scene.Host.TimeScale = 0;
        Assert.Equal(" | ", scene.Steps(2));
        // Moved while time stands still: the separation is not reported now, but the exit must not
        // be lost once time runs again.
        b.transform.position = new Vector3(50, 0, 0);
        Assert.Equal("", scene.Step());

        scene.Host.TimeScale = 1;
        Assert.Equal("B.TriggerExit(A) A.TriggerExit(B)", scene.Step());
    }

    [Fact]
    public void AThrowingListenerIsLoggedAndTheOthersStillHear()
    {
        var a = scene.Add("A", "circle", 0, 0);
        a.GetComponent<ContactRecorder>()!.ThrowOnEnter = true;
        scene.Add("B", "circle", 0.5f, 0);
        // Touches A at a distance of 0.6 but not B, which is 1.1 away, so only A's two pairs
        // report.
        scene.Add("C", "circle", -0.6f, 0);

        // A's own entries appear although it throws. B, as its partner, and the later pair with C
        // are still called.
        Assert.Equal("A.CollisionEnter(B,1) B.CollisionEnter(A,1) A.CollisionEnter(C,1) C.CollisionEnter(A,1)", scene.Step());
        Assert.True(scene.Host.Log.Contains("recorder failure"));
        Assert.True(scene.Host.Log.Contains("ContactRecorder.OnCollisionEnter2D"));
    }

    [Fact]
    public void ColliderOnAChildOfABodyReportsToTheChildAndTheBodyObject()
    {
        var parent = scene.Add("P", "circle", 0, 0, trigger: true);
        var child = scene.Add("K", "circle", 0, 0, trigger: true);
        child.transform.SetParent(parent.transform);
        // Puts K at x = 3, within reach of O at 3.5, while P stays at 0 and touches neither.
        child.transform.localPosition = new Vector3(3, 0, 0);
        scene.Add("O", "circle", 3.5f, 0);
        Assert.Equal("K.TriggerEnter(O) O.TriggerEnter(K)", scene.Step());

        // A body added at run time takes in the colliders below it.
        var body = parent.AddComponent<Rigidbody2D>();
        body.bodyType = RigidbodyType2D.Kinematic;
        body.mass = 10000;
        Assert.Same(body, child.GetComponent<Collider2D>()!.attachedRigidbody);
        // The contact goes on as a stay although the body is new. K's event now also reaches P,
        // which holds the body, while O is still told of K, the collider's own object.
        Assert.Equal("K.TriggerStay(O) P.TriggerStay(O) O.TriggerStay(K)", scene.Step());

        // Colliders of one body never meet each other.
        child.transform.localPosition = new Vector3(0.5f, 0, 0);
        // K now overlaps P without an event between them, and it is out of O's reach, so only the
        // exits remain.
        Assert.Equal("K.TriggerExit(O) P.TriggerExit(O) O.TriggerExit(K)", scene.Step());

        // Moving the body carries the child's collider, which goes on reporting to both objects.
        parent.transform.position = new Vector3(3, 0, 0);
        // P lands at 3 and K at 3.5, so both touch O. P's pair gives two calls and K's gives
        // three, which is why P hears of O twice.
        Assert.Equal("P.TriggerEnter(O) O.TriggerEnter(P) K.TriggerEnter(O) P.TriggerEnter(O) O.TriggerEnter(K)", scene.Step());
        Assert.Equal(10000, body.mass);
    }

    [Fact]
    public void ListenersAddedOrRemovedAtRunTimeAreHeardFromTheNextStep()
    {
        var a = scene.Add("A", "circle", 0, 0, trigger: true, record: false);
        scene.Add("B", "circle", 0.5f, 0, record: false);
        // The contact begins in this step with nobody listening, so the recorder added next hears
        // a stay and not an enter.
        Assert.Equal("", scene.Step());

        var late = scene.Record(a, "A");
        Assert.Equal("A.TriggerStay(B)", scene.Step());

        late.enabled = false;
        Assert.Equal("", scene.Step());
        EngineObject.DestroyImmediate(late);
        Assert.Equal("", scene.Step());
        // The pair is still tracked after its last listener has gone.
        Assert.Equal(1, PhysicsWorld.Current.ContactCount);
    }

    [Fact]
    public void RadiusChangedAtRunTimeStartsAndEndsContacts()
    {
        var a = scene.Add("A", "circle", 0, 0, trigger: true);
        scene.Add("B", "circle", 2, 0);
        Assert.Equal("", scene.Step());

        var circle = a.GetComponent<CircleCollider2D>()!;
        // A now reaches to x = 1.6, far enough to touch B, whose centre is at 2.
        circle.radius = 1.6f;
        Assert.Equal("A.TriggerEnter(B) B.TriggerEnter(A)", scene.Step());

        // The scale halves the radius to 0.8, which no longer reaches B.
        a.transform.localScale = new Vector3(0.5f, 0.5f, 1);
        Assert.Equal("A.TriggerExit(B) B.TriggerExit(A)", scene.Step());

        // The offset is scaled too: 2 times 0.5 puts the centre at 1, and with the radius of 0.8
        // the circle reaches to 1.8 and touches B again. The bounds below repeat these numbers.
        circle.offset = new Vector2(2, 0);
        Assert.Equal("A.TriggerEnter(B) B.TriggerEnter(A)", scene.Step());
        var bounds = circle.bounds;
        Assert.Equal(1f, bounds.center.X, 1e-5f);
        Assert.Equal(0f, bounds.center.Y, 1e-5f);
        Assert.Equal(0.8f, bounds.extents.X, 1e-5f);
        Assert.Equal(0.8f, bounds.extents.Y, 1e-5f);
    }
}
