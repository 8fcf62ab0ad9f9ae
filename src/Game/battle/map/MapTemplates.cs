using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering.Tiles;
using Game.Data.Config;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Map;

/// <summary>
/// The battle maps "Prefabs/Maps/Map1/Map1" (grassland) and "Map2/Map2" (desert): six ground tiles, a border set for
/// each side, and the obstacles of open and bounded waves ("Prefabs/Maps/Map&lt;id&gt;/Obstacle_&lt;name&gt;").
/// </summary>
/// <remarks>
/// One look for every map: flat colour tiles of one cell (5 world units, so one tile is one map cell), borders a
/// darker band with its lit edge towards the inside, and obstacles as a few discs and boxes over a soft shadow.
/// </remarks>
public static class MapTemplates
{
    public const float CellSize = 5f;

    /// <summary>Map prefab ids and their looks.</summary>
    public static readonly IReadOnlyDictionary<int, MapLook> Looks = new Dictionary<int, MapLook>
    {
        [1] = new MapLook(
            Ground: new[] { Rgb(0.30f, 0.50f, 0.27f), Rgb(0.28f, 0.48f, 0.25f), Rgb(0.32f, 0.52f, 0.28f), Rgb(0.27f, 0.46f, 0.25f), Rgb(0.31f, 0.49f, 0.24f), Rgb(0.29f, 0.51f, 0.29f) },
            Border: Rgb(0.12f, 0.27f, 0.13f),
            Open: new[] { "Bush", "Rock", "Stump" },
            Bounded: new[] { "Rock", "Bush" }),
        [2] = new MapLook(
            Ground: new[] { Rgb(0.70f, 0.60f, 0.40f), Rgb(0.67f, 0.57f, 0.38f), Rgb(0.72f, 0.62f, 0.42f), Rgb(0.66f, 0.56f, 0.36f), Rgb(0.69f, 0.58f, 0.37f), Rgb(0.71f, 0.61f, 0.43f) },
            Border: Rgb(0.42f, 0.30f, 0.20f),
            Open: new[] { "Cactus", "Sandstone", "DryShrub" },
            Bounded: new[] { "Sandstone", "Cactus" }),
    };

    public static string ObstaclePath(int prefabId, string name) => "Prefabs/Maps/Map" + prefabId + "/Obstacle_" + name;

    public static void Register(TemplateRegistry templates)
    {
        foreach (var (prefabId, look) in Looks)
        {
            int id = prefabId;
            foreach (var name in look.Open.Concat(look.Bounded).Distinct())
            {
                string obstacle = name;
                templates.Register(ObstaclePath(id, obstacle), () => MapObstacleArt.Build(obstacle));
            }
            templates.Register(BattleTemplateNames.Map(id), () => Build(templates, id, look));
        }
    }

    private static GameObject Build(TemplateRegistry templates, int prefabId, MapLook look)
    {
        var root = new GameObject("Map" + prefabId);
        var ground = new GameObject("Ground") { layer = (int)GameLayers.Map };
        ground.transform.SetParent(root.transform, false);
        var tiles = ground.AddComponent<Tilemap>();
        tiles.cellSize = CellSize;
        tiles.sortingOrder = -1000;

        var map = root.AddComponent<MapBaseController>();
        map._tileMap = tiles;
        map.Tiles = look.Ground.Select(static c => new Tile(null, c)).ToArray();
        map.MaxTiles = map.Tiles.Length;
        var border = look.Border;
        var lit = Color.Lerp(border, look.Ground[0], 0.35f);
        map._leftTiles = BorderSet(border, lit, 0.00f);
        map._rightTiles = BorderSet(border, lit, 0.03f);
        map._topTiles = BorderSet(border, lit, 0.06f);
        map._botTiles = BorderSet(border, lit, -0.03f);
        map.MapObjects = look.Open.Select(name => templates.Load(ObstaclePath(prefabId, name))!).ToArray();
        map._limitMapObjects = look.Bounded.Select(name => templates.Load(ObstaclePath(prefabId, name))!).ToArray();
        return root;
    }

    // Two shades per side, a touch apart, so a long border does not read as one flat wall.
    private static Tile[] BorderSet(Color dark, Color lit, float shift) => new[]
    {
        new Tile(null, Shift(dark, shift)),
        new Tile(null, Shift(Color.Lerp(dark, lit, 0.3f), shift)),
    };

    private static Color Shift(Color c, float by) => new(Math.Clamp(c.r + by, 0f, 1f), Math.Clamp(c.g + by, 0f, 1f), Math.Clamp(c.b + by, 0f, 1f), 1f);

    private static Color Rgb(float r, float g, float b) => new(r, g, b, 1f);
}
