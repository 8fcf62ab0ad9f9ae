using Engine.Maths;
using Engine.Objects;
using Engine.Rendering.Tiles;
using Game.Data.Config;

namespace Game.Battle.Map;

/// <summary>The battle maps "Prefabs/Maps/Map1/Map1" and "Map2/Map2": a ground of 5-unit tiles in a checker of two shades, one look per map.</summary>
/// <remarks>Map sizes count cells of 5 world units, so one tile is one map cell; the ground reaches far past any bounded wave.</remarks>
public static class MapTemplates
{
    public const float CellSize = 5f;

    /// <summary>Cells of ground on each side of the origin.</summary>
    public const int HalfExtentCells = 40;

    /// <summary>The two shades of each map's checker, by prefab id.</summary>
    public static readonly IReadOnlyDictionary<int, (Color Light, Color Dark)> Looks = new Dictionary<int, (Color, Color)>
    {
        [1] = (new Color(0.30f, 0.50f, 0.27f, 1f), new Color(0.26f, 0.45f, 0.24f, 1f)),
        [2] = (new Color(0.70f, 0.60f, 0.40f, 1f), new Color(0.64f, 0.54f, 0.35f, 1f)),
    };

    public static void Register(TemplateRegistry templates)
    {
        foreach (var (prefabId, look) in Looks)
        {
            int id = prefabId;
            templates.Register(BattleTemplateNames.Map(id), () => Build(id, look.Light, look.Dark));
        }
    }

    private static GameObject Build(int prefabId, Color light, Color dark)
    {
        var root = new GameObject("Map" + prefabId);
        root.AddComponent<MapBaseController>();
        var ground = new GameObject("Ground");
        ground.transform.SetParent(root.transform, false);
        var tiles = ground.AddComponent<Tilemap>();
        tiles.cellSize = CellSize;
        tiles.sortingOrder = -1000;
        var lightTile = new Tile(null, light);
        var darkTile = new Tile(null, dark);
        for (int y = -HalfExtentCells; y < HalfExtentCells; y++)
            for (int x = -HalfExtentCells; x < HalfExtentCells; x++)
                tiles.SetTile(new TileCell(x, y), ((x + y) & 1) == 0 ? lightTile : darkTile);
        return root;
    }
}
