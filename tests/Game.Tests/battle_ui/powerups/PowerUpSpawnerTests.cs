/*
 * Checks the rules for placing a container, mostly by moving the hero and asking for one attempt
 * at a time. Each test first removes the random spread and makes each roll succeed, so a candidate
 * lies exactly 12 units from the hero along the steering and a refusal can be traced to a single
 * rule. Tests then change one value of the loaded spawner row, such as the movement needed or the
 * chance. The last tests cover the timer, which makes attempts on its own, and the battles that
 * get no container.
 */
using System.Numerics;
using Game.Battle;
using Game.BattleUI.PowerUps;
using Game.Heroes;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.BattleUI.PowerUps;

/// <summary>Where and when containers appear: the limit, the hero's movement, spacing, map bounds, steering and chance.</summary>
public sealed class PowerUpSpawnerTests : IDisposable
{
    private readonly PowerUpTestHost t = new();

    public void Dispose() => t.Dispose();

    // The hero's first frame moves it a little: positions are read from where it stands.
    private void AssertAhead(float x, float y, Vector3 p)
    {
        var hero = t.Hero.transform.position;
        Assert.Equal(x, p.X - hero.X, 3);
        Assert.Equal(y, p.Y - hero.Y, 3);
    }

    [Fact]
    public void AnAttemptPlacesOneContainerAlongTheSteeringAndMarksItDiscovered()
    {
        t.Exact();
        t.Stick.SetInput(new Vector2(1f, 0f));

        t.MoveAndSpawn(new Vector2(4f, 0f));

        var item = Assert.Single(t.Shown());
        AssertAhead(12f, 0f, item.transform.position);
        Assert.Equal(1, PowerUpManager.TotalPowerUpInMap);
        // Which power-up comes is still random, so only the range of ids is checked.
        Assert.InRange(item.ThisData.id, 1, 8);
        Assert.True(CollectionService.IsDiscovery(ItemCollectionType.PowerUp, item.ThisData.id));
    }

    [Fact]
    public void AStandingHeroGetsNoSecondContainerAndTheLimitHoldsWhileItMoves()
    {
        t.Exact();
        // Steering up while the hero is moved to the right puts the candidates side by side, 8
        // units apart, instead of on one line.
        t.Stick.SetInput(new Vector2(0f, 1f));
        t.MoveAndSpawn(new Vector2(4f, 0f));
        // The hero has not moved since the last attempt, so this one is refused although the roll
        // would succeed.
        PowerUpManager.SpawnPowerUp();
        Assert.Equal(1, PowerUpManager.TotalPowerUpInMap);

        // Four more attempts, each after enough movement, still end at the limit, which is two
        // containers here.
        for (int i = 0; i < 4; i++) t.MoveAndSpawn(new Vector2(8f, 0f));

        Assert.Equal(t.Data.limitInMap, PowerUpManager.TotalPowerUpInMap);
        Assert.Equal(2, t.Shown().Count());
    }

    [Fact]
    public void OnlyShownContainersKeepANewOneAway()
    {
        t.Exact();
        t.Stick.SetInput(new Vector2(1f, 0f));
        t.MoveAndSpawn(new Vector2(4f, 0f));
        var first = Assert.Single(t.Shown());
        // From the same spot the next candidate lands on the first container.
        t.Data.rangeMoveToSpawn = -1f;
        PowerUpManager.SpawnPowerUp();
        Assert.Equal(1, PowerUpManager.TotalPowerUpInMap);

        first.gameObject.SetActive(false);
        // Freeing a place also makes a new attempt at once: the total goes from 1 to 0 and back to
        // 1. The hidden first container no longer blocks the same spot.
        PowerUpManager.RemovePowerUpInMap();

        Assert.Equal(1, PowerUpManager.TotalPowerUpInMap);
        AssertAhead(12f, 0f, Assert.Single(t.Shown()).transform.position);
    }

    /// <summary>
    /// A zero side leaves its axis open: with size 2 by 0, a candidate 12 to the right is refused
    /// but one 12 up is taken. The last row shows that a side of 10 still accepts a candidate 12
    /// units down.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 0f, true)]
    [InlineData(2f, 0f, 1f, 0f, false)]
    [InlineData(2f, 0f, 0f, 1f, true)]
    [InlineData(0f, 2f, 0f, 1f, false)]
    [InlineData(0f, 2f, -1f, 0f, true)]
    [InlineData(10f, 10f, 0f, -1f, true)]
    public void ABoundedMapRejectsCandidatesOutsideIt(float width, float height, float x, float y, bool placed)
    {
        t.Exact();
        t.Data.rangeMoveToSpawn = -1f;
        BattlePlayingInfoManager.BattleInfo.MapSize = new[] { width, height };
        t.Stick.SetInput(new Vector2(x, y));

        PowerUpManager.SpawnPowerUp();

        Assert.Equal(placed ? 1 : 0, PowerUpManager.TotalPowerUpInMap);
        if (placed) AssertAhead(12f * x, 12f * y, Assert.Single(t.Shown()).transform.position);
    }

    [Fact]
    public void AStillStickSpreadsContainersOverWholeDegrees()
    {
        t.Exact();
        t.Stick.SetInput(Vector2.Zero);
        var hero = t.Hero.transform.position;
        for (int i = 0; i < 20; i++)
        {
            var p = PowerUpManager.GenerateRandomPos(hero, hero) - hero;
            // X comes before Y, so the angle is counted from straight up towards the right: an
            // offset of (12, 0) gives 90 degrees.
            float degrees = MathF.Atan2(p.X, p.Y) * 180f / MathF.PI;
            Assert.Equal(12f, Vector2.Distance(new Vector2(p.X, p.Y), Vector2.Zero), 3);
            Assert.Equal(MathF.Round(degrees), degrees, 2);
        }
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 1)]
    public void TheChanceDecidesEachAttempt(float rate, int placed)
    {
        t.Exact();
        t.Data.defaultSpawnRate = rate;
        // Moves of 30 units satisfy the movement and spacing rules, so the chance alone decides.
        // At rate 1 the ten attempts stop at the limit.
        for (int i = 0; i < 10; i++) t.MoveAndSpawn(new Vector2(0f, 30f));
        Assert.Equal(placed == 0 ? 0 : t.Data.limitInMap, PowerUpManager.TotalPowerUpInMap);
    }

    [Fact]
    public void TheTimerMakesTheFirstAttemptAfterItsDelayOnGameTime()
    {
        t.Exact();
        t.Host.DeltaTime = 0.1f;
        t.Stick.SetInput(new Vector2(1f, 0f));
        // Stops 0.3 s before the first attempt is due; the next 0.5 s carry the clock 0.2 s past
        // it.
        t.Host.StepSeconds(t.Data.startSpawn - 0.3f);
        Assert.Equal(0, PowerUpManager.TotalPowerUpInMap);

        t.Host.StepSeconds(0.5f);

        Assert.Equal(1, PowerUpManager.TotalPowerUpInMap);
    }
}

/// <summary>Modes and waves that never place a container.</summary>
public sealed class PowerUpNoSpawnTests
{
    /// <summary>
    /// Each row departs from a normal campaign wave in one point, the wave type or the mode, so
    /// either is enough to stop containers.
    /// </summary>
    [Theory]
    [InlineData(BattleModes.Campaign, MapWaveTypes.CoinBonus)]
    [InlineData(BattleModes.Arena, MapWaveTypes.Normal)]
    public void NoContainerAppears(BattleModes mode, MapWaveTypes wave)
    {
        using var t = new PowerUpTestHost(mode, wave);
        t.Exact();
        t.Stick.SetInput(new Vector2(1f, 0f));

        for (int i = 0; i < 5; i++) t.MoveAndSpawn(new Vector2(10f, 0f));
        // The spawner's timer is a second way to a container, so time is run besides the direct
        // attempts.
        t.Host.StepSeconds(12f);

        Assert.Equal(0, PowerUpManager.TotalPowerUpInMap);
        Assert.Empty(t.Shown());
    }
}
