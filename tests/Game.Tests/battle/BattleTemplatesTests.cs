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
    public void TheGameRegistersEachBattleTemplate(string path)
    {
        using var host = new HeadlessHost();
        GameSetup.Configure(host.Context);

        Assert.NotNull(TemplateRegistry.Current.Load(path));
        Assert.Equal(0, host.Log.Count(Engine.Logging.LogLevel.Error));
    }

    [Fact]
    public void EachMapIsAGroundOfFiveUnitCellsWithItsOwnLookAndNoObstacles()
    {
        using var host = new HeadlessHost();
        GameSetup.Configure(host.Context);

        var first = Place("Prefabs/Maps/Map1/Map1");
        var second = Place("Prefabs/Maps/Map2/Map2");
        var ground = first.GetComponentInChildren<Tilemap>()!;

        Assert.Equal(5f, ground.cellSize);
        Assert.Equal(new TileCell(2, -1), ground.WorldToCell(new Vector3(12.4f, -0.1f, 0)));
        Assert.True(ground.HasTile(new TileCell(-30, 30)));
        Assert.NotEqual(ground.GetTile(new TileCell(0, 0))!.color, ground.GetTile(new TileCell(1, 0))!.color);
        Assert.NotEqual(ground.GetTile(new TileCell(0, 0))!.color, second.GetComponentInChildren<Tilemap>()!.GetTile(new TileCell(0, 0))!.color);
        Assert.Empty(first.GetComponent<MapBaseController>()!.GetMapObstacleShowing());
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
        Assert.Equal(new[] { new Vector2(-10, -18), new Vector2(-10, 18), new Vector2(10, 18), new Vector2(10, -18), new Vector2(-10, -18) }, edge.points);
    }

    [Fact]
    public void TheShockWaveGrowsThenPutsItselfAway()
    {
        using var host = new HeadlessHost { DeltaTime = 0.1f };
        GameSetup.Configure(host.Context);
        var wave = Place(BattleFxTemplates.BattleShockWaveFx);

        host.Step(2);
        float grown = wave.transform.localScale.X;
        host.Step(5);

        Assert.True(grown > 1f);
        Assert.False(wave.activeSelf);
    }

    private static GameObject Place(string path) =>
        EngineObject.Instantiate(TemplateRegistry.Current.Load(path)!, Vector3.Zero, Quaternion.Identity);
}
