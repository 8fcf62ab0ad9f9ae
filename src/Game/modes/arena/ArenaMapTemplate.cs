/*
 * Builds the arena's battle map as one object tree in code, under the template key the arena
 * battle defines. Register ties that key to Build, which makes the root, its tile ground, the map
 * controller, the ring of spawn points and the four walls. The spawn points go into the
 * controller's own list, which its Awake passes to the arena battle. Each wall carries the
 * controller that puts the hero back at the centre.
 */
using System.Globalization;
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering.Tiles;
using Game.Battle.Controllers;
using Game.Battle.Map;
using static Game.Core.Util.EnumBase;
using Transform = Engine.Transforms.Transform;

namespace Game.Modes.Arena;

/// <summary>
/// Builds the arena map "Prefabs/Maps/Arena/ArenaMap": the grassland ground, a ring of eight spawn points
/// "SpawnPoint0".."SpawnPoint7" round the centre, and four border walls with trigger colliders that send the hero back.
/// </summary>
public static class ArenaMapTemplate
{
    public const int SpawnPointCount = 8;
    public const float SpawnRadius = 14f;

    /// <summary>Half the side of the square the walls close; the hero starts at its centre.</summary>
    public const float HalfSide = 22f;
    /// <summary>
    /// Walls are centred on HalfSide, so half the thickness lies inside: the inner faces stand at
    /// 22 - 1 = 21, beyond the spawn ring at 14.
    /// </summary>
    public const float WallThickness = 2f;

    private static readonly Color Wall = new(0.45f, 0.22f, 0.16f, 1f);
    private static readonly Color WallEdge = new(0.7f, 0.4f, 0.25f, 1f);

    public static void Register(TemplateRegistry templates) => templates.Register(BattleArenaController.ArenaMapTemplate, Build);

    public static GameObject Build()
    {
        var root = new GameObject("ArenaMap");
        var ground = new GameObject("Ground") { layer = (int)GameLayers.Map };
        ground.transform.SetParent(root.transform, false);
        var tiles = ground.AddComponent<Tilemap>();
        tiles.cellSize = MapTemplates.CellSize;
        // Sorts below the walls' -600, so the ground is drawn behind them.
        tiles.sortingOrder = -1000;
        var map = root.AddComponent<ArenaMapController>();
        var look = MapTemplates.Looks[1];
        map._tileMap = tiles;
        map.Tiles = look.Ground.Select(static c => new Tile(null, c)).ToArray();
        map.MaxTiles = map.Tiles.Length;
        var edge = new[] { new Tile(null, look.Border) };
        // All four sides share one array; changing an element in place changes every side.
        map._leftTiles = map._rightTiles = map._topTiles = map._botTiles = edge;

        for (int i = 0; i < SpawnPointCount; i++)
        {
            // Equal steps of 45 degrees from the positive X axis: point 0 is at (14, 0), point 2
            // at (0, 14).
            float angle = MathF.Tau * i / SpawnPointCount;
            var point = new GameObject("SpawnPoint" + i.ToString(CultureInfo.InvariantCulture));
            point.transform.SetParent(root.transform, false);
            point.transform.localPosition = new Vector3(SpawnRadius * MathF.Cos(angle), SpawnRadius * MathF.Sin(angle), 0);
            map._spawnPoints.Add(point.transform);
        }
        // The extra thickness makes each wall 46 long, from -23 to 23, so neighbours overlap at
        // the corners and leave no gap.
        WallPiece(root.transform, "BorderTop", new Vector2(0, HalfSide), new Vector2(2 * HalfSide + WallThickness, WallThickness));
        WallPiece(root.transform, "BorderBottom", new Vector2(0, -HalfSide), new Vector2(2 * HalfSide + WallThickness, WallThickness));
        WallPiece(root.transform, "BorderLeft", new Vector2(-HalfSide, 0), new Vector2(WallThickness, 2 * HalfSide + WallThickness));
        WallPiece(root.transform, "BorderRight", new Vector2(HalfSide, 0), new Vector2(WallThickness, 2 * HalfSide + WallThickness));
        return root;
    }

    private static void WallPiece(Transform parent, string name, Vector2 at, Vector2 size)
    {
        var wall = new GameObject(name) { layer = (int)GameLayers.MapObject };
        wall.transform.SetParent(parent, false);
        wall.transform.localPosition = new Vector3(at.X, at.Y, 0);
        var box = wall.AddComponent<BoxCollider2D>();
        box.size = size;
        // The border controller reacts to trigger entry, so the box has to be a trigger.
        box.isTrigger = true;
        var shape = wall.AddComponent<MapShapeRenderer>();
        shape.sortingOrder = -600;
        // Half the longer side, 23 for a 46 by 2 wall, so it covers either orientation.
        shape.extent = MathF.Max(size.X, size.Y) / 2;
        shape.parts =
        [
            new MapShapePart(Vector2.Zero, size, Wall, false),
            new MapShapePart(Vector2.Zero, size * 0.6f, WallEdge, false),
        ];
        wall.AddComponent<ArenaLimitMapController>();
    }
}
