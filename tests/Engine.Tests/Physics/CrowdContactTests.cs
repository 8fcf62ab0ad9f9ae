/*
 * Tests contact tracking under constant change. The crowd test steps the host, closes the step in
 * each tracker, compares the heard contacts with a brute-force search and only then moves, toggles
 * or relayers bodies for the next frame. Smaller tests apply one change to a resting pair and
 * check the exact callbacks of the next step. The last test plays one seeded crowd twice, with
 * serial and with parallel jobs, and expects equal journals. PairTracker and its subclass hold the
 * per-body record; Meet and Touch state independently which pairs should be in contact.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>
/// A churning crowd checked against brute force: after every step, the contacts each body has heard of
/// (enter adds, exit removes, stay confirms) are exactly the pairs whose circles touch.
/// </summary>
public sealed class CrowdContactTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    // bodies, spread, step size, teleport and toggle odds per frame, big bodies, moving share, stays heard,
    // mid-size bodies (well above the crowd's usual size, under a few cells), share of bodies on a layer that ignores itself,
    // bodies spread over five layers of which one meets a single other, and moved between them now and then
    [InlineData(300, 12f, 0.3f, 0.02f, 0.02f, 0, 1.0f, true)]
    [InlineData(400, 8f, 0.6f, 0.05f, 0.05f, 3, 1.0f, true)]
    [InlineData(500, 60f, 2.5f, 0.1f, 0.0f, 0, 0.2f, true)]
    [InlineData(250, 20f, 0.2f, 0.0f, 0.1f, 5, 0.5f, true)]
    [InlineData(1200, 16f, 0.3f, 0.02f, 0.02f, 2, 0.7f, false)]
    [InlineData(600, 14f, 0.4f, 0.02f, 0.02f, 1, 0.8f, true, 40, 0.5f)]
    [InlineData(1500, 90f, 1.5f, 0.05f, 0.01f, 2, 0.6f, false, 30, 0.7f)]
    [InlineData(800, 25f, 0.4f, 0.03f, 0.02f, 2, 0.7f, true, 20, 0.4f, true)]
    [InlineData(400, 150f, 3f, 0.1f, 0.02f, 3, 0.7f, true, 30, 0.3f, true)]
    public void HeardContactsMatchTouchingPairsThroughMovesTeleportsAndToggles(
        int count, float spread, float step, float teleportOdds, float toggleOdds, int bigCount, float movingShare, bool hearStays,
        int midCount = 0, float shotShare = 0f, bool manyLayers = false)
    {
        const int ShotLayer = 9;
        Physics2D.IgnoreLayerCollision(ShotLayer, ShotLayer);
        int[] layers = { 0, ShotLayer, 10, 11, 12 };
        if (manyLayers)
        {
            // Layer 10 ends up meeting layer 11 alone, not even itself. Layer 12 below is closed
            // to layers 0 and 9, which leaves it 11 and itself.
            for (int other = 0; other < 32; other++)
                if (other != 11) Physics2D.IgnoreLayerCollision(10, other);
            Physics2D.IgnoreLayerCollision(12, 0);
            Physics2D.IgnoreLayerCollision(12, ShotLayer);
        }
        // The body count doubles as the seed, so a failing row plays out the same way when run
        // again.
        var random = new System.Random(count);
        var bodies = new List<(GameObject Go, CircleCollider2D Circle, PairTracker Tracker)>();
        var errors = new List<string>();
        for (int i = 0; i < count; i++)
        {
            var go = new GameObject("b" + i);
            go.transform.position = new Vector3(random.NextSingle() * spread, random.NextSingle() * spread, 0);
            // Big bodies start on the default layer, and mid-size ones are never picked by
            // shotShare, though manyLayers may still spread them. The index test comes first, so
            // no random number is drawn for a body it rules out; reordering the conditions would
            // change the whole seeded run.
            if (i >= bigCount + midCount && random.NextSingle() < shotShare) go.layer = ShotLayer;
            else if (manyLayers && i >= bigCount) go.layer = layers[random.Next(layers.Length)];
            var circle = go.AddComponent<CircleCollider2D>();
            // Big radii grow by index, so three big bodies get 3, 4 and 5. Mid-size ones lie
            // between 0.75 and 1.05, the rest between 0.3 and 0.7.
            circle.radius = i < bigCount ? 3f + i : i < bigCount + midCount ? 0.75f + random.NextSingle() * 0.3f : 0.3f + random.NextSingle() * 0.4f;
            // Alternating triggers and solid bodies makes the crowd raise both trigger and
            // collision callbacks, which the trackers record in one set.
            circle.isTrigger = i % 2 == 0;
            // Without hearStays nobody in the crowd listens for stays, so those rows check that
            // enters and exits are right on their own.
            var tracker = hearStays ? go.AddComponent<StayingPairTracker>() : go.AddComponent<PairTracker>();
            tracker.Errors = errors;
            bodies.Add((go, circle, tracker));
        }

        for (int frame = 0; frame < 60; frame++)
        {
            host.Step();
            // Must run once after each step and before the next: it checks the stays and then
            // empties the per-step sets, which would otherwise report false repeats.
            foreach (var (_, _, tracker) in bodies) tracker.EndStep();
            Assert.Empty(errors);
            for (int i = 0; i < bodies.Count; i++)
            {
                var (go, circle, tracker) = bodies[i];
                // Stays empty for a disabled collider, which must therefore have heard the exit of
                // whatever it touched before.
                var expected = new HashSet<string>();
                if (circle.enabled)
                    for (int j = 0; j < bodies.Count; j++)
                        if (j != i && bodies[j].Circle.enabled && Meet(go, bodies[j].Go) && Touch(circle, bodies[j].Circle)) expected.Add(bodies[j].Go.name);
                Assert.True(expected.SetEquals(tracker.Touching), $"frame {frame}, {go.name}: heard [{string.Join(",", tracker.Touching.Order())}], touching [{string.Join(",", expected.Order())}]");
            }
            // Changes come after the comparison, so the positions, layers and switches read above
            // are the ones the step has just worked with.
            foreach (var (go, circle, _) in bodies)
            {
                double roll = random.NextDouble();
                if (roll < teleportOdds)
                    go.transform.position = new Vector3(random.NextSingle() * spread * 3 - spread, random.NextSingle() * spread, 0);
                else if (random.NextDouble() < movingShare)
                    go.transform.position += new Vector3((random.NextSingle() - 0.5f) * step, (random.NextSingle() - 0.5f) * step, 0);
                // At most one flip per frame. Two would end and restart a contact within a single
                // step, which PairTracker counts as an error.
                if (random.NextDouble() < toggleOdds) circle.enabled = !circle.enabled;
                if (manyLayers && random.NextDouble() < toggleOdds) go.layer = layers[random.Next(layers.Length)];
            }
        }
    }

    [Theory]
    [InlineData("trigger off", "A.TriggerExit(B) B.TriggerExit(A) A.CollisionEnter(B,1) B.CollisionEnter(A,1)")]
    [InlineData("layer matrix", "A.TriggerExit(B) B.TriggerExit(A)")]
    [InlineData("object layer", "A.TriggerExit(B) B.TriggerExit(A)")]
    [InlineData("one body", "A.TriggerExit(B) B.TriggerExit(A) A.TriggerExit(A)")]
    [InlineData("off and on", "A.TriggerExit(B) B.TriggerExit(A) A.TriggerEnter(B) B.TriggerEnter(A)")]
    [InlineData("away, synced for queries", "A.TriggerExit(B) B.TriggerExit(A)")]
    [InlineData("away and back, synced between", "A.TriggerStay(B) B.TriggerStay(A)")]
    [InlineData("nothing", "A.TriggerStay(B) B.TriggerStay(A)")]
    public void ARestingPairFollowsEveryChangeThatLeavesItInPlace(string change, string heard)
    {
        using var scene = new PhysicsScene();
        var a = scene.Add("A", "circle", 0, 0, trigger: true);
        var b = scene.Add("B", "circle", 0.5f, 0);
        // Too far away to touch the pair, so its name must never turn up in the journal.
        scene.Add("C", "circle", 5, 0);
        Assert.Equal("A.TriggerEnter(B) B.TriggerEnter(A)", scene.Step());
        // The pair has to be at rest before the change, since the test is about noticing a change
        // when no body has moved.
        Assert.Equal("A.TriggerStay(B) B.TriggerStay(A)", scene.Step());

        var circle = a.GetComponent<CircleCollider2D>()!;
        switch (change)
        {
            // The kind of contact changes while the overlap lasts, so the trigger exits and the
            // collision enters arrive in the same step.
            case "trigger off": circle.isTrigger = false; break;
            case "layer matrix": Physics2D.IgnoreLayerCollision(0, 0); break;
            case "object layer":
                // The matrix is closed before A moves to layer 9; closing it alone does not affect
                // the pair, as both are still on layer 0.
                Physics2D.IgnoreLayerCollision(0, 9);
                a.layer = 9;
                break;
            case "one body":
                // B keeps its place in the world, so the overlap remains, but with the Rigidbody2D
                // on A both colliders belong to one body and the contact ends. A's recorder also
                // hears an exit that names A itself.
                b.transform.SetParent(a.transform, worldPositionStays: true);
                a.AddComponent<Rigidbody2D>();
                break;
            case "off and on":
                circle.enabled = false;
                circle.enabled = true;
                break;
            case "away, synced for queries":
                a.transform.position = new Vector3(20, 0, 0);
                Physics2D.SyncTransforms();
                // The second sync finds nothing new to place, and the exit owed since the first
                // one must still arrive at the step.
                Physics2D.SyncTransforms();
                break;
            case "away and back, synced between":
                a.transform.position = new Vector3(20, 0, 0);
                Physics2D.SyncTransforms();
                // The sync saw A at 20, but the step finds it back in place, so the pair must hear
                // a plain stay with no exit or enter.
                a.transform.position = Vector3.Zero;
                break;
        }
        Assert.Equal(heard, scene.Step());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AColliderPlacedNowhereForAStepMeetsItsRestingNeighbourAnewWhenBack(bool syncedForQueriesBetween)
    {
        using var scene = new PhysicsScene();
        var a = scene.Add("A", "circle", 0, 0, trigger: true);
        scene.Add("B", "circle", 0.5f, 0);
        scene.Step();
        Assert.Equal("A.TriggerStay(B) B.TriggerStay(A)", scene.Step());

        // A NaN position touches nothing, so the contact ends. B never moves, so on A's return the
        // pair must be found from A's side and begin with an enter, whether or not a sync ran
        // while A was nowhere.
        a.transform.position = new Vector3(float.NaN, 0, 0);
        Assert.Equal("A.TriggerExit(B) B.TriggerExit(A)", scene.Step());
        if (syncedForQueriesBetween) Physics2D.SyncTransforms();
        a.transform.position = Vector3.Zero;
        Assert.Equal("A.TriggerEnter(B) B.TriggerEnter(A)", scene.Step());
        Assert.Equal("A.TriggerStay(B) B.TriggerStay(A)", scene.Step());
    }

    [Fact]
    public void ACrowdHearsTheSameCallbacksInTheSameOrderWithParallelOrSerialJobs()
    {
        Assert.Equal(CrowdJournal(serial: true), CrowdJournal(serial: false));
    }

    /// <summary>Two thousand bodies (root circles, circles on children, boxes) drifting for 30 frames; every callback in order.</summary>
    private static List<string> CrowdJournal(bool serial)
    {
        using var scene = new PhysicsScene();
        Engine.Jobs.JobSettings.Current.Serial = serial;
        // A crowd this size would stay on one thread: split it anyway, so the parallel placement and pair search run.
        Engine.Jobs.JobSettings.Current.SplitSmallWork = !serial;
        // A fixed seed gives both runs the same crowd and the same drift, which leaves the job
        // settings as the one difference.
        var random = new System.Random(11);
        var movers = new List<GameObject>();
        for (int i = 0; i < 2000; i++)
        {
            var go = scene.Add("c" + i, i % 7 == 0 ? "box" : "circle", random.NextSingle() * 40, random.NextSingle() * 40, trigger: i % 3 == 0);
            // Every fifth body hangs under the one added just before it, as c5 under c4. That
            // parent's index is never a multiple of five, so the tree stays two levels deep. A
            // moving parent carries its child along.
            if (i % 5 == 0 && movers.Count > 0) go.transform.SetParent(movers[^1].transform, worldPositionStays: true);
            movers.Add(go);
        }
        var journal = new List<string>();
        for (int frame = 0; frame < 30; frame++)
        {
            foreach (var go in movers)
                if (random.NextDouble() < 0.5) go.transform.position += new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, 0);
            scene.Host.Step();
            // One string per frame keeps the order of callbacks inside the frame and lets a
            // mismatch point to the frame it began in.
            journal.Add(string.Join(" ", scene.Journal));
            scene.Journal.Clear();
        }
        // Two empty journals would also be equal, so the crowd must have made contacts for the
        // comparison to mean anything.
        Assert.Contains(journal, f => f.Contains("Enter"));
        return journal;
    }

    /// <summary>
    /// Reads the live matrix and the current layers, so layer changes made during the run count at
    /// once.
    /// </summary>
    private static bool Meet(GameObject a, GameObject b) => !Physics2D.GetIgnoreLayerCollision(a.layer, b.layer);

    /// <summary>
    /// Compares squares to avoid a root, and an exact touch counts: radii of 0.3 and 0.4 meet up to
    /// a distance of 0.7. It ignores scale and collider offset, which holds as long as the crowd
    /// sets neither.
    /// </summary>
    private static bool Touch(CircleCollider2D a, CircleCollider2D b)
    {
        var pa = a.transform.position;
        var pb = b.transform.position;
        float r = a.radius + b.radius;
        return Vector2.DistanceSquared(new Vector2(pa.X, pa.Y), new Vector2(pb.X, pb.Y)) <= r * r;
    }

    /// <summary>Hears stays too, and checks that each kept contact has one per step.</summary>
    private sealed class StayingPairTracker : PairTracker, ITriggerStay2D, ICollisionStay2D
    {
        public void OnTriggerStay2D(Collider2D other) => Stay(other.name);

        public void OnCollisionStay2D(Collision2D c) => Stay(c.gameObject.name);
    }

    /// <summary>Hears enters and exits only, as a crowd's jam rule does.</summary>
    private class PairTracker : Behaviour, ITriggerEnter2D, ITriggerExit2D, ICollisionEnter2D, ICollisionExit2D
    {
        /// <summary>
        /// Set right after the component is added and shared by the whole crowd; a tracker that
        /// found an error before then would fail on null.
        /// </summary>
        public List<string> Errors = null!;
        /// <summary>
        /// Holds object names, so bodies need unique names for the comparison to work.
        /// </summary>
        public readonly HashSet<string> Touching = new();
        /// <summary>
        /// Names that have had an enter or a stay since the last EndStep.
        /// </summary>
        private readonly HashSet<string> stayed = new();
        private readonly HashSet<string> exited = new();

        public void OnTriggerEnter2D(Collider2D other) => Enter(other.name);

        public void OnTriggerExit2D(Collider2D other) => Exit(other.name);

        public void OnCollisionEnter2D(Collision2D c) => Enter(c.gameObject.name);

        public void OnCollisionExit2D(Collision2D c) => Exit(c.gameObject.name);

        /// <summary>Every contact kept through the step must have had its stay.</summary>
        public void EndStep()
        {
            foreach (var other in Touching)
                if (this is StayingPairTracker && !stayed.Contains(other)) Errors.Add($"{name}: no enter or stay for {other}");
            stayed.Clear();
            exited.Clear();
        }

        private void Enter(string other)
        {
            if (!Touching.Add(other)) Errors.Add($"{name}: second enter of {other}");
            // No body here is disabled and enabled again between two steps, so nothing may end and start at once.
            if (exited.Contains(other)) Errors.Add($"{name}: exit and enter of {other} in one step");
            // An enter stands in for the stay of its step, so EndStep accepts it and a stay in
            // that same step is reported as a second one.
            stayed.Add(other);
        }

        protected void Stay(string other)
        {
            if (!Touching.Contains(other)) Errors.Add($"{name}: stay of {other} without enter");
            if (!stayed.Add(other)) Errors.Add($"{name}: second stay of {other}");
        }

        private void Exit(string other)
        {
            // Remove returns false when the contact was never entered or has already ended, which
            // catches doubled exits too.
            if (!Touching.Remove(other)) Errors.Add($"{name}: exit of {other} without enter");
            exited.Add(other);
        }
    }
}
