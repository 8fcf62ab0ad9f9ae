/*
 * Checks the searches of TargetQueries: the nearest target, a random target and a list of several
 * near targets. The constructor places the same colliders for each test, and every search writes
 * its overlap hits into a buffer the caller owns. Layer mask, radius, tags and skipped transforms
 * then narrow those hits down. Some expected results depend on the order in which the objects were
 * created, so a new object belongs at a deliberate place in that sequence. The class belongs to
 * the collection named by AllocationChecks, and xUnit does not run tests of one collection in
 * parallel with each other.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Physics;
using Engine.Transforms;
using Game.Core.Util;

namespace Game.Tests.Core.Util;

/// <summary>Target searches over a small battlefield: a hero at the centre and a few tagged colliders around it.</summary>
[Collection(AllocationChecks.Name)]
public sealed class TargetQueryTests : IDisposable
{
    private const int CharacterLayer = 10;
    private const int CharacterMask = 1 << CharacterLayer;
    private static readonly string[] NotTargets = { "NotTarget" };

    /// <summary>
    /// The fixed seed makes the random picks the same on each run, so the comparison of counts
    /// cannot pass or fail by chance.
    /// </summary>
    private readonly HeadlessHost host = new(new EngineOptions { RandomSeed = 7 });
    /// <summary>
    /// Sixteen slots are more than the eight colliders placed, so this buffer never cuts a search
    /// short; the test of the cap passes its own smaller one.
    /// </summary>
    private readonly Collider2D[] buffer = new Collider2D[16];
    private readonly Dictionary<string, Transform> placed = new();
    private readonly Transform hero;

    public TargetQueryTests()
    {
        // Created in this order, so the overlap reports them in this order.
        hero = Place("Hero", "MainHero", 0, 0);
        Place("Ghost", "NotTarget", 0.5f, 0);
        Place("Near", "Enemy", 1, 0, isEnemy: true);
        Place("Tie", "Enemy", 0, 1, isEnemy: true);
        var far = Place("Far", "Enemy", 3, 0, isEnemy: true);
        // The second, slightly shifted collider makes one object turn up twice in an overlap. The
        // random pick counts it twice, while the near list must hold it once.
        far.gameObject.AddComponent<CircleCollider2D>().offset = new Vector2(0, 0.2f);
        Place("Outside", "Enemy", 20, 0, isEnemy: true);
        // Nearer to the hero than any other enemy but on layer 6, outside the mask, so it would
        // win the nearest search if the mask were ignored.
        Place("Wall", "Enemy", 0.2f, 0, isEnemy: true).gameObject.layer = 6;
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// With no tags given, Ghost at 0.5 wins. With its tag passed over, Near and Tie are both at
    /// distance 1 and the one created first wins; skipping Near as well leaves Tie. Passing over
    /// both tags leaves nobody, so the result is null.
    /// </summary>
    [Theory]
    [InlineData(null, "Hero", "Ghost")]
    [InlineData("NotTarget", "Hero", "Near")]
    [InlineData("NotTarget", "Hero Near", "Tie")]
    [InlineData("NotTarget Enemy", "Hero", null)]
    public void TheNearestSkipsWhatItIsToldAndKeepsTheFirstOfATie(string? tags, string skipped, string? expected)
    {
        string[]? tagThrough = tags?.Split(' ');
        var skipList = skipped.Split(' ').Select(name => placed[name]).ToList();

        var bySingle = TargetQueries.GetNearestTarget(hero, 5f, CharacterMask, buffer, tagThrough, skipList[0]);
        var byList = TargetQueries.GetNearestTarget(hero, 5f, CharacterMask, buffer, tagThrough, skipList);

        Assert.Equal(expected, byList?.name);
        // The overload that takes one transform can only be compared when a single name is
        // skipped; with two names it would still return Near.
        if (skipList.Count == 1) Assert.Equal(expected, bySingle?.name);
    }

    [Fact]
    public void ARandomPickDrawsOnlyCandidatesWeightedByTheirColliders()
    {
        var picks = new Dictionary<string, int>();
        // Four colliders qualify and two of them are Far's, so 400 draws give about 200 for Far
        // and 100 each for Near and Tie. That gap is wide enough to compare counts without exact
        // numbers.
        for (int i = 0; i < 400; i++)
        {
            var pick = TargetQueries.GetRandomTarget(hero, 5f, CharacterMask, buffer, NotTargets, hero);
            Assert.NotNull(pick);
            picks[pick.name] = picks.GetValueOrDefault(pick.name) + 1;
        }

        Assert.Equal(new[] { "Far", "Near", "Tie" }, picks.Keys.Order());
        // Far carries two colliders, so it is drawn about as often as the other two together.
        Assert.True(picks["Far"] > picks["Near"] && picks["Far"] > picks["Tie"]);
    }

    [Fact]
    public void AnEmptyAreaGivesNoTargetAndAFilteredOneAnEmptyList()
    {
        // Has no collider of its own and stands far beyond 5 units from everything else, so the
        // overlap itself finds nothing.
        var lonely = new GameObject("Lonely").transform;
        lonely.position = new Vector3(50, 50, 0);

        Assert.Null(TargetQueries.GetNearestTarget(lonely, 5f, CharacterMask, buffer, null, (Transform?)null));
        Assert.Null(TargetQueries.GetRandomTarget(lonely, 5f, CharacterMask, buffer, null, null));
        Assert.Null(TargetQueries.FindNearTargetInCircle<Enemy>(lonely, 10, 5f, CharacterMask, buffer, "Enemy", null));

        // Here the overlap does find colliders, but none has the tag Boss. Callers must therefore
        // handle both results: null when nothing is in range, an empty list when everything was
        // filtered out.
        var noBosses = TargetQueries.FindNearTargetInCircle<Enemy>(hero, 10, 5f, CharacterMask, buffer, "Boss", null);
        Assert.NotNull(noBosses);
        Assert.Empty(noBosses);
    }

    /// <summary>
    /// A quantity of 2 stops after Near and Tie. A quantity of 10 is more than the matches
    /// available, so the list simply ends after Far, which appears once despite its two colliders.
    /// </summary>
    [Theory]
    [InlineData(2, "Near Tie")]
    [InlineData(10, "Near Tie Far")]
    public void FindNearTakesDistinctTaggedObjectsInTheOrderFound(int quantity, string expected)
    {
        var found = TargetQueries.FindNearTargetInCircle<Enemy>(hero, quantity, 5f, CharacterMask, buffer, "Enemy", null);

        Assert.Equal(expected, string.Join(" ", found!.Select(e => e.name)));
    }

    [Fact]
    public void TheBufferCapsTheSearchAndIsReusedWithoutAllocating()
    {
        // A buffer of one holds only the hero, the earliest collider in range, and the hero is skipped.
        Assert.Null(TargetQueries.GetNearestTarget(hero, 5f, CharacterMask, new Collider2D[1], NotTargets, hero));

        var results = new List<Enemy>(16);
        // A first round outside the measurement lets one-time allocations, such as those of first
        // use, happen before the byte count is read.
        Search(results);
        long before = GC.GetAllocatedBytesForCurrentThread();
        int found = 0;
        for (int i = 0; i < 200; i++) found += Search(results);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Each round finds one nearest, one random and three listed targets, 5 in all. Checking
        // the sum shows the measured searches really did their work.
        Assert.Equal(200 * 5, found);
        Assert.Equal(0, allocated);
    }

    private int Search(List<Enemy> results)
    {
        int found = 0;
        if (TargetQueries.GetNearestTarget(hero, 5f, CharacterMask, buffer, NotTargets, hero) != null) found++;
        if (TargetQueries.GetRandomTarget(hero, 5f, CharacterMask, buffer, NotTargets, hero) != null) found++;
        return found + TargetQueries.FindNearTargetInCircle(hero, 3, 5f, CharacterMask, buffer, "Enemy", hero, results);
    }

    /// <summary>
    /// The tag and the Enemy component are set separately, because the searches filter by tag while
    /// the typed search also returns the component. The transform is kept by name so that theory
    /// rows can refer to it as text.
    /// </summary>
    private Transform Place(string name, string tag, float x, float y, bool isEnemy = false)
    {
        var go = new GameObject(name) { tag = tag, layer = CharacterLayer };
        go.transform.position = new Vector3(x, y, 0);
        go.AddComponent<CircleCollider2D>().radius = 0.3f;
        if (isEnemy) go.AddComponent<Enemy>();
        placed[name] = go.transform;
        return go.transform;
    }

    private sealed class Enemy : Behaviour
    {
    }
}
