/*
 * Pins down when and in what order a behaviour's hooks run as objects are activated, stepped,
 * switched off and destroyed. Tests drive frames by hand through a headless host and compare the
 * recorded calls with an exact sequence. Tests of nested objects and of inherited hooks write to
 * the shared journal, which Take reads and empties; others use a probe with its own list. Further
 * tests cover component lookup, null comparison after destruction, and replacement of the
 * transform.
 */
using Engine.Hosting;
using Engine.Objects;

namespace Engine.Tests.Objects;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> journal = new();

    public void Dispose() => host.Dispose();

    private LifecycleRecorder Add(GameObject go, string label)
    {
        // Add to an inactive object first so the journal is set before Awake.
        bool wasActive = go.activeSelf;
        go.SetActive(false);
        var r = go.AddComponent<LifecycleRecorder>();
        r.Journal = journal;
        r.Label = label;
        // If the object was active, Awake and OnEnable run inside this call, by now with the right
        // journal and label.
        go.SetActive(wasActive);
        return r;
    }

    /// <summary>
    /// Emptying the journal means each assertion sees only the calls made since the previous one.
    /// </summary>
    private string Take()
    {
        var text = string.Join(" ", journal);
        journal.Clear();
        return text;
    }

    [Fact]
    public void NestedObjectsGoThroughTheLifecycleInOrder()
    {
        var parent = new GameObject("P");
        var child = new GameObject("C");
        child.transform.SetParent(parent.transform);
        parent.SetActive(false);
        Add(parent, "P");
        Add(child, "C");
        Assert.Equal("", Take());

        parent.SetActive(true);
        // Each object finishes both hooks before its child begins; it is not all Awakes followed
        // by all OnEnables.
        Assert.Equal("P.Awake P.OnEnable C.Awake C.OnEnable", Take());

        host.Step();
        // Both Starts come before the first Update, so a Start may prepare state that another
        // object's Update reads.
        Assert.Equal("P.Start C.Start P.Update C.Update", Take());

        parent.SetActive(false);
        Assert.Equal("P.OnDisable C.OnDisable", Take());
        host.Step();
        Assert.Equal("", Take());

        parent.SetActive(true);
        // Awake and Start run once in a lifetime, so switching on again brings OnEnable alone.
        Assert.Equal("P.OnEnable C.OnEnable", Take());
        host.Step();
        Assert.Equal("P.Update C.Update", Take());

        EngineObject.Destroy(parent);
        // Destroy only queues the object. It still gets this frame's Update, and the disable and
        // destroy hooks follow at the end of the step.
        Assert.True(parent.IsAlive);
        host.Step();
        Assert.Equal("P.Update C.Update P.OnDisable C.OnDisable P.OnDestroy C.OnDestroy", Take());
        // The variable still holds a reference; the comparison and the conversion to bool report
        // the destroyed state instead.
        Assert.True(parent == null);
        Assert.False(child);
    }

    [Fact]
    public void ComponentAddedToAnActiveObjectAwakesAndEnablesInsideTheCall()
    {
        var go = new GameObject("A");
        var r = go.AddComponent<ProbeBehaviour>();
        Assert.Equal(new[] { "Awake", "OnEnable" }, r.Calls);
        host.Step();
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update" }, r.Calls);
    }

    [Fact]
    public void StartWaitsUntilTheBehaviourIsEnabled()
    {
        var go = new GameObject("A");
        go.SetActive(false);
        var r = go.AddComponent<ProbeBehaviour>();
        r.enabled = false;
        go.SetActive(true);
        host.Step(2);
        // An active object wakes even a disabled behaviour, but OnEnable and Start wait for the
        // behaviour's own switch, however many frames pass.
        Assert.Equal(new[] { "Awake" }, r.Calls);
        r.enabled = true;
        host.Step();
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update" }, r.Calls);
    }

    [Fact]
    public void DisabledBehaviourGetsNoUpdate()
    {
        var r = new GameObject("A").AddComponent<ProbeBehaviour>();
        host.Step();
        // Drops the first frame's calls, so that only what follows the switch-off is compared.
        r.Calls.Clear();
        r.enabled = false;
        host.Step(3);
        Assert.Equal(new[] { "OnDisable" }, r.Calls);
    }

    [Fact]
    public void DestroyedReferencesTestAsNullAfterTheFrame()
    {
        var go = new GameObject("A");
        var probe = go.AddComponent<ProbeBehaviour>();
        // Operators are chosen by the declared type, so the same object is also held as its base
        // type to test both comparisons.
        var held = (EngineObject)probe;
        EngineObject.Destroy(go);
        Assert.True(held != null);
        host.Step();
        Assert.True(held == null);
        Assert.True(probe == null);
        Assert.False(EngineObject.IsAliveRef(go));
        Assert.Null(GameObject.Find("A"));
    }

    [Fact]
    public void DestroyingOneComponentKeepsTheObject()
    {
        var go = new GameObject("A");
        var probe = go.AddComponent<ProbeBehaviour>();
        EngineObject.Destroy(probe);
        host.Step();
        // The probe's list stays readable after destruction because only the engine side ends; the
        // C# object lives on while it is referenced.
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "OnDisable", "OnDestroy" }, probe.Calls);
        Assert.Null(go.GetComponent<ProbeBehaviour>());
        Assert.True(go.IsAlive);
    }

    [Fact]
    public void ExceptionInOneComponentIsLoggedAndTheFrameGoesOn()
    {
        var go = new GameObject("Broken");
        go.AddComponent<ThrowingBehaviour>();
        // Created after the throwing object and so updated after it; an Update recorded here
        // proves that the exception did not end the frame.
        var after = new GameObject("After").AddComponent<ProbeBehaviour>();
        host.Step();
        Assert.Contains("Update", after.Calls);
        Assert.True(host.Log.Contains("ThrowingBehaviour.Update on 'Broken'"));
    }

    [Fact]
    public void UpdatesRunInCreationOrderThenAddOrder()
    {
        var order = new List<string>();
        var first = new GameObject("First");
        var second = new GameObject("Second");
        // Components are added in an order that differs from object creation. The object's
        // creation decides first, so first.a leads, and the order of adding only separates
        // second.a from second.b.
        second.AddComponent<OrderProbe>().Init(order, "second.a");
        first.AddComponent<OrderProbe>().Init(order, "first.a");
        second.AddComponent<OrderProbe>().Init(order, "second.b");
        host.Step();
        Assert.Equal(new[] { "first.a", "second.a", "second.b" }, order);
    }

    [Fact]
    public void ComponentsAddedBeforeTheObjectTurnsIntoUiReachItsNewTransform()
    {
        var go = new GameObject("Panel");
        var probe = go.AddComponent<ProbeBehaviour>();
        // Taken before the replacement, to show that a transform reference held from earlier still
        // leads to the new one.
        var old = go.transform;
        var rect = go.AddComponent<Engine.Transforms.RectTransform>();
        Assert.Same(rect, go.transform);
        Assert.Same(rect, probe.transform);
        Assert.Same(rect, old.transform);
        Assert.Same(rect, go.AddComponent<ProbeBehaviour>().transform);
    }

    [Fact]
    public void ComponentsAreFoundOnChildrenAndParents()
    {
        var root = new GameObject("Root");
        var mid = new GameObject("Mid");
        var leaf = new GameObject("Leaf");
        mid.transform.SetParent(root.transform);
        leaf.transform.SetParent(mid.transform);
        var top = root.AddComponent<ProbeBehaviour>();
        var deep = leaf.AddComponent<ProbeBehaviour>();

        Assert.Same(top, mid.GetComponentInParent<ProbeBehaviour>());
        // The search begins at the object itself, so leaf finds its own probe before the one on
        // root.
        Assert.Same(deep, leaf.GetComponentInParent<ProbeBehaviour>());
        Assert.Same(deep, mid.GetComponentInChildren<ProbeBehaviour>());
        mid.SetActive(false);
        // With mid switched off, its children are inactive in the hierarchy and are skipped unless
        // inactive ones are asked for.
        Assert.Null(mid.GetComponentInChildren<ProbeBehaviour>());
        Assert.Same(deep, mid.GetComponentInChildren<ProbeBehaviour>(includeInactive: true));
        Assert.Equal(2, root.GetComponentsInChildren<ProbeBehaviour>(true).Length);
        Assert.Same(top, root.GetComponent<IProbe>());
    }

    [Fact]
    public void ADisableHookTellsDestructionFromASwitchOffForTheObjectAndItsChildren()
    {
        var parent = new GameObject("P");
        var child = new GameObject("C");
        child.transform.SetParent(parent.transform);
        var onParent = parent.AddComponent<DestroyingRecorder>();
        var onChild = child.AddComponent<DestroyingRecorder>();

        // The plain switch-off notes false and the later destruction notes true, giving the two
        // entries expected for parent and child alike.
        parent.SetActive(false);
        parent.SetActive(true);
        EngineObject.Destroy(parent);
        Assert.False(parent.IsBeingDestroyed); // queued until the frame ends
        host.Step();

        Assert.Equal(new[] { false, true }, onParent.SeenInDisable);
        Assert.Equal(new[] { false, true }, onChild.SeenInDisable);
        // Only the parent was passed to Destroy, yet the child carries the mark too.
        Assert.True(child.IsBeingDestroyed);
    }

    [Fact]
    public void EnableHooksInheritedFromABaseClassOrOverriddenAloneAreStillCalled()
    {
        var go = new GameObject("Pooled");
        go.SetActive(false);
        // The object is inactive, so nothing has been recorded before the journals are assigned
        // below.
        var inherited = go.AddComponent<InheritedRecorder>();
        inherited.Journal = journal;
        inherited.Label = "I";
        var disableOnly = go.AddComponent<DisableOnlyRecorder>();
        disableOnly.Journal = journal;

        // The second round shows that a pooled object gets its enable and disable hooks again but
        // not Awake.
        for (int show = 0; show < 2; show++)
        {
            go.SetActive(true);
            go.SetActive(false);
        }

        Assert.Equal("I.Awake I.OnEnable I.OnDisable D.OnDisable I.OnEnable I.OnDisable D.OnDisable", Take());
    }
}

/// <summary>
/// Overrides nothing itself, so its hooks are heard only if the engine also looks at base classes
/// for them.
/// </summary>
public class InheritedRecorder : LifecycleRecorder { }

/// <summary>
/// Overrides OnDisable alone, to show that the hook does not depend on a matching OnEnable.
/// </summary>
public class DisableOnlyRecorder : Behaviour
{
    public List<string> Journal = new();
    protected override void OnDisable() => Journal.Add("D.OnDisable");
}

public interface IProbe { }

/// <summary>
/// Keeps its own list from construction on, so even an Awake that runs inside AddComponent is
/// recorded. The interface lets a lookup by interface type be tested.
/// </summary>
public class ProbeBehaviour : Behaviour, IProbe
{
    public List<string> Calls = new();
    protected override void Awake() => Calls.Add("Awake");
    protected override void OnEnable() => Calls.Add("OnEnable");
    protected override void Start() => Calls.Add("Start");
    protected override void Update() => Calls.Add("Update");
    protected override void OnDisable() => Calls.Add("OnDisable");
    protected override void OnDestroy() => Calls.Add("OnDestroy");
}

public class ThrowingBehaviour : Behaviour
{
    protected override void Update() => throw new InvalidOperationException("boom");
}

public class OrderProbe : Behaviour
{
    private List<string> order = null!;
    private string label = "";

    /// <summary>
    /// Must be called before the next frame, since order is null until then and Update writes to
    /// it.
    /// </summary>
    public void Init(List<string> journal, string name) { order = journal; label = name; }

    protected override void Update() => order.Add(label);
}
