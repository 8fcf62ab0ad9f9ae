using System.Numerics;
using Engine.Graphics;
using Engine.Maths;
using Engine.Objects;

namespace Engine.Rendering.Tiles;

/// <summary>
/// A grid of square cells holding tiles, placed at its transform. It has no edges: cells are kept in a
/// sparse map and only those the camera sees are drawn, so a ground that is filled around the hero as
/// the hero walks goes on for ever.
/// </summary>
public sealed class Tilemap : Renderer
{
    /// <summary>Side of one cell in world units.</summary>
    public float cellSize = 5f;

    public Color tint = Color.white;

    [NonSerialized] private readonly Dictionary<TileCell, Tile> tiles = new();

    public int tileCount => tiles.Count;

    /// <summary>The cell that holds a world position (cell (0, 0) spans the transform's position to one cell up and right).</summary>
    public TileCell WorldToCell(Vector3 world)
    {
        var origin = transform.position;
        return new TileCell((int)MathF.Floor((world.X - origin.X) / cellSize), (int)MathF.Floor((world.Y - origin.Y) / cellSize));
    }

    /// <summary>World position of a cell's lower-left corner.</summary>
    public Vector3 CellToWorld(TileCell cell)
    {
        var origin = transform.position;
        return new Vector3(origin.X + cell.x * cellSize, origin.Y + cell.y * cellSize, origin.Z);
    }

    public Vector3 GetCellCenterWorld(TileCell cell) => CellToWorld(cell) + new Vector3(cellSize / 2f, cellSize / 2f, 0);

    /// <summary>Puts a tile in a cell; null clears it.</summary>
    public void SetTile(TileCell cell, Tile? tile)
    {
        if (tile == null) tiles.Remove(cell);
        else tiles[cell] = tile;
    }

    public Tile? GetTile(TileCell cell) => tiles.TryGetValue(cell, out var tile) ? tile : null;

    public bool HasTile(TileCell cell) => tiles.ContainsKey(cell);

    public void ClearAllTiles() => tiles.Clear();

    /// <summary>Copies a template's tiles too: the cells are part of a map template.</summary>
    protected internal override void CopyTemplateStateFrom(Component source, ObjectMap map)
    {
        base.CopyTemplateStateFrom(source, map);
        tiles.Clear();
        foreach (var pair in ((Tilemap)source).tiles) tiles[pair.Key] = pair.Value;
    }

    /// <summary>No bounds: the map is drawn wherever the camera looks and never culled.</summary>
    public override bool TryGetWorldBounds(out Rect bounds)
    {
        bounds = default;
        return false;
    }

    protected internal override void Draw(in WorldView view, IDrawContext context)
    {
        if (tiles.Count == 0 || cellSize <= 0f) return;
        var rect = view.WorldRect;
        var min = WorldToCell(new Vector3(rect.xMin, rect.yMin, 0));
        var max = WorldToCell(new Vector3(rect.xMax, rect.yMax, 0));
        // PERF: walk the cells in view, not the whole map, which may have been filled far and wide.
        for (int y = min.y; y <= max.y; y++)
            for (int x = min.x; x <= max.x; x++)
            {
                if (!tiles.TryGetValue(new TileCell(x, y), out var tile)) continue;
                var color = tile.color * tint;
                if (color.a <= 0f) continue;
                var ll = CellToWorld(new TileCell(x, y));
                var ur = ll + new Vector3(cellSize, cellSize, 0);
                context.DrawQuad(tile.sprite, view.ToWindow(ll), view.ToWindow(new Vector3(ll.X, ur.Y, 0)),
                    view.ToWindow(ur), view.ToWindow(new Vector3(ur.X, ll.Y, 0)), color);
            }
    }
}
