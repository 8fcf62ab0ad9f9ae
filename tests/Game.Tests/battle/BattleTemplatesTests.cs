/*
 * Checks the templates that GameSetup.Configure registers for battles: that each path loads, and
 * that the maps, the screen line and the shock wave behave once placed. Each test makes and
 * configures its own headless host first, since the templates come from the current registry.
 * Place then turns a path into a live object, which the tests inspect at once or after stepping
 * frames.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering.Tiles;
using Game.Battle.Fx;
using Game.Battle.Map;

namespace Game.Tests.Battle;

public sealed class BattleTemplatesTests
{
    [Theory]
    [InlineData("Prefabs/Maps/Map1/Map1")]
    [InlineData("Prefabs/Maps/Map2/Map2")]
    [InlineData("ScreenLine")]
    [InlineData("Prefabs/Fx/CharacterDirectionArrow")]
    [InlineData("Prefabs/Fx/BattleShockWaveFx")]
    [InlineData("Prefabs/Fx/BattleInstantKill")]
    [InlineData("Prefabs/Templates/DamageText")]
    [InlineData("Prefabs/Templates/DamageNumber")]
    [InlineData("Prefabs/Maps/Map1/Obstacle_Stump")]
    [InlineData("Prefabs/Maps/Map2/Obstacle_Cactus")]
    public void TheGameRegistersEachBattleTemplate(string path)
    {
        using var host = new HeadlessHost();
        GameSetup.Configure(host.Context);

        Assert.NotNull(TemplateRegistry.Current.Load(path));
        // A template can load and still report a problem while it is built, so the log must hold
        // no errors either.
        Assert.Equal(0, host.Log.Count(Engine.Logging.LogLevel.Error));
    }

    [Fact]
    public void EachMapHasSixGroundTilesFourBorderSetsAndTwoOrThreeObstaclesPerSetInItsOwnLook()
    {
        using var host = new HeadlessHost();
        GameSetup.Configure(host.Context);

        var first = Place("Prefabs/Maps/Map1/Map1").GetComponent<MapBaseController>()!;
        var second = Place("Prefabs/Maps/Map2/Map2").GetComponent<MapBaseController>()!;

        foreach (var map in new[] { first, second })
        {
            Assert.Equal(5f, map._tileMap!.cellSize);
            // Cells are found by rounding down: 12.4 / 5 = 2.48 gives 2, and -0.1 / 5 = -0.02
            // gives -1. Cutting off the decimals would wrongly give 0 for the second.
            Assert.Equal(new TileCell(2, -1), map._tileMap.WorldToCell(new Vector3(12.4f, -0.1f, 0)));
            // A new map has its tile choices ready but nothing laid out yet; the obstacles shown,
            // checked below, start empty too.
            Assert.Equal(0, map._tileMap.tileCount);
            Assert.Equal(6, map.Tiles.Length);
            Assert.Equal(6, map.MapInformation.maxTiles);
            Assert.All(new[] { map._leftTiles, map._rightTiles, map._topTiles, map._botTiles }, set => Assert.NotEmpty(set));
            Assert.All(new[] { map.MapObjects, map._limitMapObjects }, set => Assert.InRange(set.Length, 2, 3));
            Assert.All(map.MapObjects.Concat(map._limitMapObjects), o => Assert.Equal((int)Game.Core.Util.EnumBase.GameLayers.MapObject, o.layer));
            Assert.Empty(map.GetMapObstacleShowing());
        }
        // Colours stand for the look: six different ground colours in the first map, none shared
        // with the second, and a border colour that does not occur in the ground.
        Assert.Equal(6, first.Tiles.Select(t => t.color).Distinct().Count());
        Assert.Empty(first.Tiles.Select(t => t.color).Intersect(second.Tiles.Select(t => t.color)));
        Assert.DoesNotContain(first._leftTiles[0].color, first.Tiles.Select(t => t.color));
    }

    [Fact]
    public void TheScreenLineIsATaggedEdgeThatFitsAViewSize()
    {
        using var host = new HeadlessHost();
        GameSetup.Configure(host.Context);
        var line = Place(ScreenLineTemplate.Path);
        var edge = line.GetComponent<EdgeCollider2D>()!;

        ScreenLineTemplate.Fit(edge, new Vector2(20, 36));

        Assert.Equal("ScreenLine", line.tag);
        // The outline is centred on the origin, so a 20 by 36 view reaches 10 sideways and 18 up
        // and down. An edge collider does not close itself, so the first point is repeated as the
        // fifth.
        Assert.Equal(new[] { new Vector2(-10, -18), new Vector2(-10, 18), new Vector2(10, 18), new Vector2(10, -18), new Vector2(-10, -18) }, edge.points);
    }

    [Fact]
    public void TheShockWaveGrowsThenPutsItselfAway()
    {
        // Long frames keep the test short: the wave is measured after 2 frames (0.2 s) and must be
        // inactive after 7 (0.7 s).
        using var host = new HeadlessHost { DeltaTime = 0.1f };
        GameSetup.Configure(host.Context);
        var wave = Place(BattleFxTemplates.BattleShockWaveFx);

        host.Step(2);
        // The scale is read while the wave still runs, because it is inactive by the time the
        // assertions are made.
        float grown = wave.transform.localScale.X;
        host.Step(5);

        Assert.True(grown > 1f);
        Assert.False(wave.activeSelf);
    }

    /// <summary>
    /// Needs a configured host, as an unregistered path would give no template to copy. The copy
    /// stands at the origin without rotation, so the tests' coordinates need no conversion.
    /// </summary>
    private static GameObject Place(string path) =>
        EngineObject.Instantiate(TemplateRegistry.Current.Load(path)!, Vector3.Zero, Quaternion.Identity);
}
