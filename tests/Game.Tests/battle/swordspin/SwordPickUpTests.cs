/*
 * Checks the spawner that sets sword pick-ups round the hero and what a collected one does to the
 * hero's ring. Most tests call Init and then SpawnObstacle by hand, so that no waiting is needed;
 * one calls Start and lets the host's steps bring the first pick-up. The spawner's Items list also
 * keeps hidden and collected pick-ups, so its count tells how many were made, not how many show.
 */
using System.Numerics;
using Game.Battle;
using Game.Battle.Characters;
using Game.Battle.SwordSpin;
using Game.Tests.Battle.Characters;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Battle.SwordSpin;

/// <summary>The sword pick-ups round the sword-spin hero: how many appear, where, when they show, and what collecting one does.</summary>
public sealed class SwordPickUpTests : IDisposable
{
    private readonly HeroTestHost t = new();
    private readonly PlayerController hero;
    private readonly SSAutoSpawnItemController spawner = new();

    public SwordPickUpTests()
    {
        t.Host.DeltaTime = 1f / 60f;
        // The mode has to be set before the hero is made, since the hero gets a sword ring only in
        // this mode.
        BattleManager.SetMode(BattleModes.SwordSpin);
        hero = t.Hero(1);
        hero.SwordControrller!.TurnSpeed = 0f;
    }

    public void Dispose() => t.Dispose();

    private static float Flat(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));

    private void SpawnNear(int count)
    {
        // One call may place nothing, so it is repeated up to 100 times; the assertion stops a
        // test that would go on with too few.
        for (int i = 0; i < 100 && spawner.Items.Count < count; i++) spawner.SpawnObstacle(true);
        Assert.Equal(count, spawner.Items.Count);
    }

    // Sets the pick-up on the hero; its pick-up circle starts the flight, which lands within a few seconds.
    private void Collect(SwordObjectMapItemController item)
    {
        item.transform.position = hero.transform.position;
        // An inactive object marks the landing; 600 steps at 60 a second allow 10 seconds for it.
        Assert.True(t.Host.StepUntil(() => !item.gameObject.activeSelf, 600), "the pick-up never landed");
    }

    [Fact]
    public void TheSpawnerUsesThisModesRadiusCountAndSpacingAndKeepsTheHideRange()
    {
        spawner.Init(hero.transform);

        Assert.Equal((13f, 3f, 6f), (spawner.SpawnData.spawnRadius, spawner.SpawnData.numberObject, spawner.SpawnData.minRange2Object));
        var shared = Game.Data.Config.DataManager.Get<Game.Data.Config.GamePlay.MapObstacleCollection>()!.GetData();
        Assert.Equal(shared.maxRangeHide, spawner.SpawnData.maxRangeHide);
        // The shared config must keep its own radius: this mode's 13 belongs to the spawner's data
        // and must not leak into what other modes read.
        Assert.NotEqual(13f, shared.spawnRadius);
    }

    [Fact]
    public void APickUpAppearsEveryThreeSecondsAboutThirteenUnitsAwayWithAKindAndNumber()
    {
        spawner.Start(hero);
        // At 60 steps a second, 170 steps are about 2.8 seconds and the 15 that follow bring it to
        // 3.1, so the three-second mark falls between the two checks.
        t.Host.Step(170);
        Assert.Empty(spawner.Items);

        t.Host.Step(15);

        var item = Assert.Single(spawner.Items);
        Assert.True(item.gameObject.activeSelf);
        Assert.InRange(Flat(item.transform.position, hero.transform.position), 13f - 7.1f, 13f + 7.1f);
        Assert.InRange(item.Kind, 0, 5);
        Assert.InRange(item.Number, 1, 9);
        Assert.Equal(item.Number.ToString(System.Globalization.CultureInfo.InvariantCulture), item.NumberText!.text);
    }

    [Fact]
    public void ThreePickUpsWithinThirteenUnitsHoldBackANewOneAndStaySixApart()
    {
        spawner.Init(hero.transform);
        SpawnNear(3);

        // Three within the radius is the limit, so more attempts must add nothing; twenty are made
        // so that one unlucky placement cannot pass for the rule.
        for (int i = 0; i < 20; i++) spawner.SpawnObstacle(true);

        Assert.Equal(3, spawner.Items.Count);
        Assert.All(spawner.Items, i => Assert.True(i.gameObject.activeSelf));
        for (int a = 0; a < 3; a++)
            for (int b = a + 1; b < 3; b++)
                Assert.True(Flat(spawner.Items[a].transform.position, spawner.Items[b].transform.position) >= 6f);
    }

    [Fact]
    public void PickUpsBeyondTheHideRangeAreHidden()
    {
        spawner.Init(hero.transform);
        SpawnNear(1);
        var first = spawner.Items[0];

        // The host is not stepped in this test, so the hiding has to come from the spawn calls
        // made after the hero's jump.
        hero.transform.position = new Vector3(spawner.SpawnData.maxRangeHide + 20f, 0f, 0f);
        SpawnNear(2);

        Assert.False(first.gameObject.activeSelf);
        Assert.True(spawner.Items[1].gameObject.activeSelf);
    }

    [Fact]
    public void CollectingAPickUpFeedsTheRingOnceAndItStaysHiddenUntilThePoolHandsItOutAgain()
    {
        spawner.Init(hero.transform);
        SpawnNear(3);
        var ring = hero.SwordControrller!;
        var (a, b) = (spawner.Items[0], spawner.Items[1]);
        int expected = ring.Swords.Count;
        int kind = ring.CurrentType;
        foreach (var item in new[] { a, b })
        {
            // The same kind adds to the ring and another replaces it. From 10 swords of kind 2, a
            // pick-up of kind 2 with number 4 gives 14, and then one of kind 5 with number 3 gives
            // 3. Both values carry over, as each pick-up meets the ring the last one left.
            expected = item.Kind == kind ? expected + item.Number : item.Number;
            kind = item.Kind;
            Collect(item);
        }
        Assert.Equal((kind, expected), (ring.CurrentType, ring.Swords.Count));
        Assert.True(a.IsCollected && b.IsCollected);

        // Two left out of the count: a placement is made; the pool hands out the first collected one, the other stays hidden.
        spawner.SpawnObstacle(true);

        // The count stays at 3 because a collected pick-up is used again; its collected flag has
        // to be cleared, or it could not be told from a spent one.
        Assert.Equal(3, spawner.Items.Count);
        Assert.True(a.gameObject.activeSelf);
        Assert.False(a.IsCollected);
        Assert.False(b.gameObject.activeSelf);
        Assert.Equal(expected, ring.Swords.Count);

        // A further second of frames shows that the other collected pick-up does not come back by
        // itself.
        t.Host.Step(60);
        Assert.True(b.IsCollected);
        Assert.False(b.gameObject.activeSelf);
    }
}
