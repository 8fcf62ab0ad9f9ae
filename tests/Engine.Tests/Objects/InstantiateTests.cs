/*
 * Checks what Instantiate carries over to a copy and when the copy's hooks run. BuildEnemy
 * supplies a two-node tree whose root Brain points at a component on its child, so a copy shows
 * whether inner references were remapped. The tests copy a registered template asset, a live
 * object made from it, and objects built directly in code. Brain logs its Awake and OnEnable
 * calls, with the x position seen in Awake.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;

namespace Engine.Tests.Objects;

public sealed class InstantiateTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private static GameObject BuildEnemy()
    {
        var root = new GameObject("Enemy");
        var body = new GameObject("Body");
        // Passing false keeps the child's local values as they are instead of preserving its world
        // position.
        body.transform.SetParent(root.transform, false);
        body.transform.localPosition = new Vector3(0, 1, 0);
        var brain = root.AddComponent<Brain>();
        brain.Speed = 2;
        brain.Body = body.AddComponent<ProbeBehaviour>();
        brain.Clicked = () => { };
        return root;
    }

    [Fact]
    public void TemplateAssetIsNeverAliveAndEachCopyAwakesInsideTheCall()
    {
        TemplateRegistry.Current.Register("Prefabs/Enemy", BuildEnemy);
        var asset = TemplateRegistry.Current.Load("Prefabs/Enemy")!;
        Assert.False(asset.activeInHierarchy);
        Assert.Empty(asset.GetComponent<Brain>()!.Calls);

        var copy = EngineObject.Instantiate(asset, new Vector3(5, 0, 0), Quaternion.Identity);
        var brain = copy.GetComponent<Brain>()!;
        // "Awake:5" shows that the position is applied before Awake runs, so hooks can already
        // rely on it.
        Assert.Equal(new[] { "Awake:5", "OnEnable" }, brain.Calls);
        Assert.Same(copy.transform.GetChild(0).GetComponent<ProbeBehaviour>(), brain.Body);
        // The root's (5, 0, 0) plus the child's local (0, 1, 0).
        Assert.Equal(new Vector3(5, 1, 0), copy.transform.GetChild(0).position);
        Assert.Null(TemplateRegistry.Current.Load("Prefabs/Missing"));

        // Passing a component copies its whole object and returns the matching component on the
        // copy.
        var fromComponent = EngineObject.Instantiate(asset.GetComponent<Brain>()!);
        Assert.NotSame(asset, fromComponent.gameObject);
        Assert.Same(fromComponent.transform.GetChild(0).GetComponent<ProbeBehaviour>(), fromComponent.Body);
    }

    [Fact]
    public void CopyOfALiveObjectKeepsTemplateFieldsRemapsInnerReferencesAndDropsRunTimeState()
    {
        TemplateRegistry.Current.Register("Prefabs/Enemy", BuildEnemy);
        var outside = new GameObject("Target");
        var original = EngineObject.Instantiate(TemplateRegistry.Current.Load("Prefabs/Enemy")!);
        var brain = original.GetComponent<Brain>()!;
        brain.Speed = 9;
        brain.Target = outside;
        // Cleared on the live object only. The copy must still come out with a delegate, whereas
        // the changed Speed and Target are taken from the live object.
        brain.Clicked = null;
        brain.Hits = 3;
        original.transform.GetChild(0).gameObject.SetActive(false);

        var copy = EngineObject.Instantiate(brain);
        Assert.NotSame(brain, copy);
        Assert.Equal(9, copy.Speed);
        // Target lies outside the copied tree, so the reference is kept, while Body lies inside
        // and must point at the copy's own child.
        Assert.Same(outside, copy.Target);
        Assert.Same(copy.transform.GetChild(0).GetComponent<ProbeBehaviour>(), copy.Body);
        Assert.Equal(0, copy.Hits);
        Assert.NotNull(copy.Clicked);
        Assert.False(copy.transform.GetChild(0).gameObject.activeSelf);
    }

    [Fact]
    public void CodeBuiltObjectsCopyNodeByNode()
    {
        var original = BuildEnemy();
        // A second Brain on the same root, hence index 1 when the copy's components are read back.
        var list = original.AddComponent<Brain>();
        list.Children = new List<GameObject> { original.transform.GetChild(0).gameObject };
        var copy = EngineObject.Instantiate(original);
        var copiedList = copy.GetComponents<Brain>()[1];
        Assert.Same(copy.transform.GetChild(0).gameObject, copiedList.Children![0]);
        // The list itself must be new as well as its element remapped; a shared list would let a
        // change to the copy alter the original.
        Assert.NotSame(list.Children, copiedList.Children);
        Assert.Equal("Enemy", copy.name);
    }

    [Fact]
    public void InstantiateUnderAParentKeepsLocalValuesAndJoinsItsActiveState()
    {
        var parent = new GameObject("Pool");
        parent.transform.position = new Vector3(10, 0, 0);
        parent.SetActive(false);
        var copy = EngineObject.Instantiate(BuildEnemy(), parent.transform);
        // The copy's local position is zero, so under a parent at x = 10 its world position
        // becomes (10, 0, 0).
        Assert.Equal(new Vector3(10, 0, 0), copy.transform.position);
        Assert.Empty(copy.GetComponent<Brain>()!.Calls);
        parent.SetActive(true);
        // Awake and OnEnable are held back until the inactive parent is switched on, and then both
        // run.
        Assert.Equal(2, copy.GetComponent<Brain>()!.Calls.Count);
    }

    public sealed class Brain : Behaviour
    {
        public float Speed;
        public ProbeBehaviour? Body;
        public GameObject? Target;
        public List<GameObject>? Children;
        public Action? Clicked;
        /// <summary>
        /// Marked as run-time state, so a copy starts at 0 even when the original has counted 3.
        /// </summary>
        [NonSerialized] public int Hits;
        [NonSerialized] public List<string> Calls = new();

        protected override void Awake() => Calls.Add($"Awake:{transform.position.X}");
        protected override void OnEnable() => Calls.Add("OnEnable");
    }
}
