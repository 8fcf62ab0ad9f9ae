/*
 * Checks where enemies are placed. GetPositionOutCamera works in viewport units, where 0 to 1 is
 * the visible span, and returns points in a band just outside it, while GetEnemyPos gives
 * positions on the map itself. Random cases use a seeded source and many draws, so they repeat
 * exactly.
 */
using Engine.Randomness;
using Game.Battle.Waves;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Battle.Waves;

/// <summary>Where enemies appear: the viewport point of each appear type, and spreading over a bounded map.</summary>
public sealed class SpawnPositionsTests
{
    /// <summary>
    /// The bands' outer edge lies 0.2 beyond the view, at -0.2 and 1.2. Circle and an undefined
    /// value both fall back to 0, 0.
    /// </summary>
    [Theory]
    [InlineData(EnemyAppearTypes.TopLeft, -0.2f, 1.2f)]
    [InlineData(EnemyAppearTypes.TopMid, 0.5f, 1.2f)]
    [InlineData(EnemyAppearTypes.TopRight, 1.2f, 1.2f)]
    [InlineData(EnemyAppearTypes.Right, 1.2f, 0.5f)]
    [InlineData(EnemyAppearTypes.BotRight, 1.2f, -0.2f)]
    [InlineData(EnemyAppearTypes.BotMid, 0.5f, -0.2f)]
    [InlineData(EnemyAppearTypes.BotLeft, -0.2f, -0.2f)]
    [InlineData(EnemyAppearTypes.Left, -0.2f, 0.5f)]
    [InlineData(EnemyAppearTypes.Circle, 0f, 0f)]
    [InlineData((EnemyAppearTypes)42, 0f, 0f)]
    public void FixedAppearTypesSitOnTheBandsCorners(EnemyAppearTypes type, float x, float y)
    {
        var point = SpawnPositions.GetPositionOutCamera(type, null, -10f, new RandomSource(1));

        // The depth is the passed height with its sign turned: -10 gives 10.
        Assert.Equal((x, y, 10f), (point.X, point.Y, point.Z));
    }

    /// <summary>
    /// The numbers are the x range, then the y range. One axis stays in the band between 0.01 and
    /// 0.2 outside the view while the other runs along it; TopRandom's x starts at -0.01, not at
    /// -0.2.
    /// </summary>
    [Theory]
    [InlineData(EnemyAppearTypes.TopRandom, -0.01f, 1.2f, 1.01f, 1.2f)]
    [InlineData(EnemyAppearTypes.LeftRandom, -0.2f, -0.01f, -0.2f, 1.2f)]
    [InlineData(EnemyAppearTypes.RightRandom, 1.01f, 1.2f, -0.2f, 1.2f)]
    [InlineData(EnemyAppearTypes.BotRandom, -0.2f, 1.2f, -0.2f, -0.01f)]
    public void RandomAppearTypesStayInsideTheirBand(EnemyAppearTypes type, float xMin, float xMax, float yMin, float yMax)
    {
        var random = new RandomSource(3);
        for (int i = 0; i < 200; i++)
        {
            var point = SpawnPositions.GetPositionOutCamera(type, null, 0f, random);
            Assert.InRange(point.X, xMin, xMax);
            Assert.InRange(point.Y, yMin, yMax);
        }
    }

    [Fact]
    public void NormalPicksAnySideOnAnOpenMapAndOnlyTheSidesAlongTheMapOtherwise()
    {
        // With 400 draws for each map, every side that is allowed should turn up at least once.
        var random = new RandomSource(5);
        var open = Enumerable.Range(0, 400).Select(_ => SpawnPositions.GetPositionOutCamera(EnemyAppearTypes.Normal, null, 0f, random)).ToList();
        var wide = Enumerable.Range(0, 400).Select(_ => SpawnPositions.GetPositionOutCamera(EnemyAppearTypes.Normal, [10f, 0f], 0f, random)).ToList();
        var tall = Enumerable.Range(0, 400).Select(_ => SpawnPositions.GetPositionOutCamera(EnemyAppearTypes.Normal, [0f, 10f], 0f, random)).ToList();

        // Points only one band holds: beside the view on the left or right, above or below it.
        Assert.Contains(open, p => p.X < 0f && p.Y is > 0f and < 1f);
        Assert.Contains(open, p => p.X > 1f && p.Y is > 0f and < 1f);
        Assert.Contains(open, p => p.Y > 1f && p.X is > 0f and < 1f);
        Assert.Contains(open, p => p.Y < 0f && p.X is > 0f and < 1f);
        // With only a width given, points lie above or below the view and never level with it;
        // with only a height, they lie to the left or right.
        Assert.All(wide, p => Assert.True(p.Y >= 1.01f || p.Y <= -0.01f));
        Assert.Contains(wide, p => p.Y > 1f);
        Assert.Contains(wide, p => p.Y < 0f);
        Assert.All(tall, p => Assert.True(p.X >= 1.01f || p.X <= -0.01f));
        Assert.Contains(tall, p => p.X > 1f);
        Assert.Contains(tall, p => p.X < 0f);
    }

    [Fact]
    public void InsideABoundedMapNormalEnemiesSpreadOverTheWholeMapOnTheGround()
    {
        var random = new RandomSource(9);
        for (int i = 0; i < 200; i++)
        {
            // Here the appear type no longer means outside the view: a size of 10 by 4 spreads
            // enemies 25 and 10 units to either side of the centre, 2.5 times each size, at z 0.
            var point = SpawnPositions.GetEnemyPos(EnemyAppearTypes.Normal, [10f, 4f], null, random);
            Assert.InRange(point.X, -25f, 25f);
            Assert.InRange(point.Y, -10f, 10f);
            Assert.Equal(0f, point.Z);
        }
    }
}
