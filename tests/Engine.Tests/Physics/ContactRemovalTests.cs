/*
 * Checks what two overlapping circles hear when B is switched off, destroyed or moved to another
 * layer, and what they hear when it comes back. The constructor puts A and B in a settled contact,
 * a test then changes B, and the journal of the following steps is compared with the expected
 * text, frames being parted by " | ". B's own recorder falls silent when its object goes but still
 * hears the exit when just its collider or layer changes.
 */
using Engine.Objects;
using Engine.Physics;

namespace Engine.Tests.Physics;

public sealed class ContactRemovalTests : IDisposable
{
    private readonly PhysicsScene scene = new();
    private readonly GameObject a;
    private readonly GameObject b;

    public ContactRemovalTests()
    {
        a = scene.Add("A", "circle", 0, 0, trigger: true, layer: 8);
        b = scene.Add("B", "circle", 0.5f, 0, layer: 9);
        // A sits on layer 8, so layer 10 is the one it ignores; layer 11 stays open to it.
        Physics2D.IgnoreLayerCollision(8, 10);
        // Proves the contact has entered and settled into stays, so an exit in a test can come
        // from that test's change alone.
        Assert.Equal("A.TriggerEnter(B) B.TriggerEnter(A) | A.TriggerStay(B) B.TriggerStay(A)", scene.Steps(2));
    }

    public void Dispose() => scene.Dispose();

    [Theory]
    [InlineData("collider disabled", "A.TriggerExit(B) B.TriggerExit(A) | ")]
    [InlineData("object deactivated", "A.TriggerExit(B) | ")]
    [InlineData("parent deactivated", "A.TriggerExit(B) | ")]
    [InlineData("object destroyed at once", "A.TriggerExit(B) | ")]
    [InlineData("object destroyed at frame end", "A.TriggerStay(B) B.TriggerStay(A) | A.TriggerExit(B) | ")]
    [InlineData("collider destroyed", "A.TriggerExit(B) B.TriggerExit(A) | ")]
    [InlineData("layer changed to one A ignores", "A.TriggerExit(B) B.TriggerExit(A) | ")]
    [InlineData("layer changed to one A meets", "A.TriggerStay(B) B.TriggerStay(A) | A.TriggerStay(B) B.TriggerStay(A)")]
    public void RemovalEndsTheContactForTheComponentsStillAlive(string removal, string expected)
    {
        // The expected text sets how many frames to run. "A.TriggerExit(B) | " splits into two
        // parts, the second empty, so one more frame is run to show that nothing follows the exit.
        int frames = expected.Split(" | ").Length;
        Remove(removal);
        Assert.Equal(expected, scene.Steps(frames));
    }

    [Theory]
    [InlineData("collider off and on before the step", "A.TriggerExit(B) B.TriggerExit(A) A.TriggerEnter(B) B.TriggerEnter(A) | A.TriggerStay(B) B.TriggerStay(A)")]
    [InlineData("collider off for one frame", "A.TriggerExit(B) B.TriggerExit(A) | A.TriggerEnter(B) B.TriggerEnter(A)")]
    [InlineData("object off for one frame", "A.TriggerExit(B) | A.TriggerEnter(B) B.TriggerEnter(A)")]
    [InlineData("layer away for one frame", "A.TriggerExit(B) B.TriggerExit(A) | A.TriggerEnter(B) B.TriggerEnter(A)")]
    public void SwitchingBackOnWhileOverlappingReportsAFreshEnter(string toggle, string expected)
    {
        var collider = b.GetComponent<Collider2D>()!;
        string first, second;
        switch (toggle)
        {
            case "collider off and on before the step":
                // Both switches fall before a single step, yet the pair must not pass as unbroken:
                // the first step reports the exits and then the enters, and the second the stays.
                collider.enabled = false;
                collider.enabled = true;
                first = scene.Step();
                second = scene.Step();
                break;
            case "collider off for one frame":
                collider.enabled = false;
                first = scene.Step();
                collider.enabled = true;
                second = scene.Step();
                break;
            case "object off for one frame":
                b.SetActive(false);
                first = scene.Step();
                b.SetActive(true);
                second = scene.Step();
                break;
            // Takes the layer case and also any unknown name, so a new InlineData row needs its
            // own case above.
            default:
                b.layer = 10;
                first = scene.Step();
                b.layer = 9;
                second = scene.Step();
                break;
        }
        Assert.Equal(expected, first + " | " + second);
    }

    [Fact]
    public void ADamageTickThatSwitchesItsColliderOffBrieflyHitsEveryTick()
    {
        // The tick a damage-over-time area uses: on for 0.25 s, off for 0.01 s, again.
        b.AddComponent<ColliderTicker>();
        scene.Journal.Clear();
        scene.Host.StepSeconds(2f);
        // Keeps A's enters and exits and drops the stays and B's lines, so the list should
        // strictly alternate. It begins with an exit because the contact was already running when
        // the journal was cleared.
        var heard = scene.Journal.Where(line => line is "A.TriggerEnter(B)" or "A.TriggerExit(B)").ToList();
        // One cycle lasts 0.25 + 0.01 = 0.26 s, and 2 / 0.26 is about 7.7, so 6 to 8 enters leave
        // some slack around that.
        Assert.InRange(heard.Count(line => line == "A.TriggerEnter(B)"), 6, 8);
        // Each tick ends the contact and starts a new one.
        for (int i = 0; i < heard.Count; i++)
            Assert.Equal(i % 2 == 0 ? "A.TriggerExit(B)" : "A.TriggerEnter(B)", heard[i]);
    }

    private void Remove(string removal)
    {
        switch (removal)
        {
            case "collider disabled": b.GetComponent<Collider2D>()!.enabled = false; break;
            case "object deactivated": b.SetActive(false); break;
            case "parent deactivated":
                // B's own active flag is left alone; it goes inactive through its parent, and the
                // result must match switching B off directly.
                var parent = new GameObject("Parent");
                b.transform.SetParent(parent.transform);
                parent.SetActive(false);
                break;
            case "object destroyed at once": EngineObject.DestroyImmediate(b); break;
            // Takes effect at the end of the frame, so the next step still reports stays and the
            // exit comes one step later than with DestroyImmediate.
            case "object destroyed at frame end": EngineObject.Destroy(b); break;
            // Destroys the component and not the object, so B's recorder lives on to hear its
            // exit.
            case "collider destroyed": EngineObject.DestroyImmediate(b.GetComponent<Collider2D>()); break;
            case "layer changed to one A ignores": b.layer = 10; break;
            case "layer changed to one A meets": b.layer = 11; break;
            default: throw new ArgumentException(removal);
        }
    }

    private sealed class ColliderTicker : Behaviour
    {
        protected override void Start() => StartCoroutine(Tick());

        private System.Collections.IEnumerator Tick()
        {
            var collider = GetComponent<Collider2D>()!;
            while (true)
            {
                // Changes nothing on the first pass, as the collider is already on; later passes
                // end the short gap.
                collider.enabled = true;
                yield return new Engine.Tasks.WaitForSeconds(0.25f);
                collider.enabled = false;
                yield return new Engine.Tasks.WaitForSeconds(0.01f);
            }
        }
    }
}
