/*
 * Checks the map around the hero: the window of ground tiles, the choice of tile set at the
 * borders of a bounded map, and the obstacles. MapTestBed sets up a wave with the given size and
 * limits; tests then move the hero and call the map directly, or emit the hero's spawn event,
 * which tiles the ground, restores saved obstacles and starts the timed ones. Map sizes are in
 * cells, positions in world units, and a cell is 5 units wide. Saved data must be in place before
 * the spawn event.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Rendering.Tiles;
using Game.Battle;
using Game.Battle.Characters;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Battle.Map;

public sealed class MapBaseControllerTests
{
    [Fact]
    public void AStepRightFillsOneColumnAndClearsOneWithoutRedrawingTheRest()
    {
        using var bed = new MapTestBed();
        bed.Hero.position = new Vector3(2.5f, 2.5f, 0f);
        bed.Map.UpdateTileInMap(true);
        var before = new Dictionary<TileCell, Tile>();
        // Scans two cells beyond the window on every side, so tiles placed outside it would show
        // up in the count.
        for (int x = -6; x <= 6; x++)
            for (int y = -7; y <= 7; y++)
                if (bed.Ground.GetTile(new TileCell(x, y)) is { } tile) before[new TileCell(x, y)] = tile;

        // Moves the hero by one cell, from x = 2.5 in cell 0 to 7.5 in cell 1. The window of
        // columns -4 to 4 becomes -3 to 5: one column is filled and one is cleared.
        bed.Hero.position = new Vector3(7.5f, 2.5f, 0f);
        bed.Map.UpdateTileInMap(false);

        Assert.Equal(9 * 11, before.Count);
        Assert.All(before.Keys, cell => Assert.InRange(cell.x, -4, 4));
        for (int y = -5; y <= 5; y++)
        {
            Assert.True(bed.Ground.HasTile(new TileCell(5, y)));
            Assert.False(bed.Ground.HasTile(new TileCell(-4, y)));
        }
        // The columns common to both windows must hold the same tile objects as before, which
        // shows they were not drawn again.
        foreach (var (cell, tile) in before)
            if (cell.x >= -3) Assert.Same(tile, bed.Ground.GetTile(cell));
        Assert.Equal(9 * 11, bed.Ground.tileCount);
    }

    /// <summary>
    /// An even width of 10 covers cells -5 to 4, an odd width of 9 covers -4 to 4; the first cell
    /// beyond takes the border set. In a corner such as (7, 7) the side set wins over the top. A
    /// height of 0 means no vertical limit, so y = 400 is still ground.
    /// </summary>
    [Theory]
    [InlineData(10f, 10f, 4, 0, "ground")]
    [InlineData(10f, 10f, 5, 0, "right")]
    [InlineData(10f, 10f, -5, 0, "ground")]
    [InlineData(10f, 10f, -6, 0, "left")]
    [InlineData(10f, 10f, 0, 5, "top")]
    [InlineData(10f, 10f, 0, -6, "bot")]
    [InlineData(10f, 10f, 7, 7, "right")]
    [InlineData(9f, 9f, 4, 0, "ground")]
    [InlineData(9f, 9f, 5, 0, "right")]
    [InlineData(9f, 9f, -4, -4, "ground")]
    [InlineData(9f, 9f, -5, 0, "left")]
    [InlineData(10f, 0f, 0, 400, "ground")]
    [InlineData(10f, 0f, 5, -400, "right")]
    [InlineData(10f, 0f, -6, 90, "left")]
    public void EachCellOfABoundedMapTakesTheSetOfItsSide(float width, float height, int x, int y, string expected)
    {
        using var bed = new MapTestBed(mapSize: new[] { width, height });
        var sets = new Dictionary<string, Tile>
        {
            ["left"] = new(null), ["right"] = new(null), ["top"] = new(null), ["bot"] = new(null), ["ground"] = new(null),
        };
        // Each set holds a single tile of its own, so the returned object alone tells which set
        // was chosen.
        bed.Map._leftTiles = new[] { sets["left"] };
        bed.Map._rightTiles = new[] { sets["right"] };
        bed.Map._topTiles = new[] { sets["top"] };
        bed.Map._botTiles = new[] { sets["bot"] };
        bed.Map.Tiles = new[] { sets["ground"] };
        bed.Map.MapInformation.maxTiles = 1;

        Assert.Same(sets[expected], bed.Map.GetImageForCell(new TileCell(x, y), x, y));
    }

    [Fact]
    public void ObstaclesStopAtTheCapAndOnlyThoseNearTheHeroShow()
    {
        using var bed = new MapTestBed(numberObject: 3f, minRange2Object: 0f);
        // Five calls against a cap of three: the last two must add nothing.
        for (int i = 0; i < 5; i++) bed.Map.SpawnObstacle(true);
        Assert.Equal(3, bed.Map.Obstacles.Count);
        Assert.All(bed.Map.Obstacles, o => Assert.InRange(Vector3.Distance(o.position, Vector3.Zero), 0f, 20f));
        var first = bed.Map.Obstacles.ToArray();

        // The first three lie within 20 units of the origin, so they are now at least 80 away and
        // get hidden. Hidden ones do not count towards the cap, so this call can place a fourth
        // near the hero.
        bed.Hero.position = new Vector3(100f, 0f, 0f);
        bed.Map.SpawnObstacle(false);
        Assert.All(first, o => Assert.False(o.gameObject.activeSelf));

        bed.Hero.position = Vector3.Zero;
        bed.Map.SpawnObstacle(true);
        // Back at the origin, visibility follows distance alone: under 30 units shown, otherwise
        // hidden. The three old ones return and fill the cap, so no fifth is made.
        foreach (var o in bed.Map.Obstacles)
            Assert.Equal(Vector3.Distance(o.position, bed.Hero.position) < 30f, o.gameObject.activeSelf);
        Assert.Equal(3, bed.Map.Obstacles.Count(o => o.gameObject.activeSelf));
        Assert.Equal(4, bed.Map.Obstacles.Count);
    }

    [Fact]
    public void ABoundedMapPlacesObstaclesOnlyInsideIt()
    {
        using var bed = new MapTestBed(spawnRadius: 30f, numberObject: 40f, minRange2Object: 1f, mapSize: new[] { 10f, 4f });
        // The hero stands near the right edge with a spawn radius of 30, so many candidate places
        // lie outside the map and must not be used.
        bed.Hero.position = new Vector3(20f, 5f, 0f);
        EngineContext.Current.Events.Emit(PlayerController.SpawnSuccessEvent);
        for (int i = 0; i < 40; i++) bed.Map.SpawnObstacle(true);

        Assert.NotEmpty(bed.Map.Obstacles);
        Assert.All(bed.Map.Obstacles, o =>
        {
            // 10 by 4 cells of 5 units are 50 by 20 units centred on the origin, hence the limits
            // of 25 and 10.
            Assert.InRange(o.position.X, -25f, 25f);
            Assert.InRange(o.position.Y, -10f, 10f);
        });
        Assert.All(bed.Map.GetMapObstacleShowing(), o => Assert.InRange(o.TemplateIndex, 0, bed.Map._limitMapObjects.Length - 1));
    }

    [Fact]
    public void TheSnapshotsObstaclesComeBackRelativeToWhereTheHeroStood()
    {
        // A cap of 0 keeps new obstacles out, so those found later come from the snapshot.
        using var bed = new MapTestBed(numberObject: 0f);
        var playing = PlayerDataManager.BattleData.dataBase.PlayingData;
        playing.PlayerPos = new[] { 4f, 1f };
        // The middle entry has a template index the map does not know. It has to be dropped
        // without an error while its neighbours are restored.
        playing.MapObstacles = new() { (0, new[] { 10f, 5f }), (7, new[] { 0f, 0f }), (1, new[] { 3f, 3f }) };

        EngineContext.Current.Events.Emit(PlayerController.SpawnSuccessEvent);

        var shown = bed.Map.GetMapObstacleShowing();
        Assert.Equal(new[] { 0, 1 }, shown.Select(o => o.TemplateIndex));
        // The saved hero position is subtracted: (10, 5) - (4, 1) = (6, 4), and for the other (3,
        // 3) - (4, 1) = (-1, 2).
        Assert.Equal(new[] { 6f, 4f }, shown[0].Position);
        Assert.Equal(new[] { -1f, 2f }, shown[1].Position);
        Assert.Equal(0, bed.Errors);
    }

    [Fact]
    public void ABossWaveKeepsTheSavedObstaclesAndPlacesNone()
    {
        using var bed = new MapTestBed(wave: MapWaveTypes.Boss);
        var playing = PlayerDataManager.BattleData.dataBase.PlayingData;
        playing.PlayerPos = new[] { 4f, 1f };
        playing.MapObstacles = new() { (0, new[] { 10f, 5f }) };

        EngineContext.Current.Events.Emit(PlayerController.SpawnSuccessEvent);
        // Longer than several three-second obstacle intervals, so a timer that ran in a boss wave
        // would have placed something.
        bed.Host.StepSeconds(10f);

        Assert.Empty(bed.Map.Obstacles);
        Assert.Equal(0, bed.Ground.tileCount);
        // The snapshot must survive untouched, so its obstacles are still there after the boss
        // wave.
        Assert.Single(playing.MapObstacles);
        Assert.Equal(new[] { 10f, 5f }, playing.MapObstacles[0].Position);
    }

    [Fact]
    public void AWaveStartTilesTheGroundAndAddsAnObstacleEveryThreeSeconds()
    {
        using var bed = new MapTestBed(numberObject: 10f, minRange2Object: 0f);
        EngineContext.Current.Events.Emit(PlayerController.SpawnSuccessEvent);
        Assert.Equal(9 * 11, bed.Ground.tileCount);
        int atStart = bed.Map.Obstacles.Count;

        // Passes the timer's ticks at 3 and 6 seconds, with a little room for the last frame. Two
        // obstacles from the start plus two ticks make four.
        bed.Host.StepSeconds(6.05f);

        Assert.Equal(2, atStart);
        Assert.Equal(4, bed.Map.Obstacles.Count);
    }

    /// <summary>
    /// Slot 0 is the width and slot 1 the height. Half of 9 cells of 5 units is 22.5; an unbounded
    /// side or a wave without a size gives 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10f, 10f }, 0, 25f)]
    [InlineData(new[] { 9f, 0f }, 0, 22.5f)]
    [InlineData(new[] { 9f, 0f }, 1, 0f)]
    [InlineData(null, 0, 0f)]
    public void TheLayoutSizeIsHalfTheWavesCellsInWorldUnits(float[]? size, int slot, float expected)
    {
        using var bed = new MapTestBed(mapSize: size);
        Assert.Equal(expected, BattleManager.GetMapLayoutSize(slot));
    }
}
