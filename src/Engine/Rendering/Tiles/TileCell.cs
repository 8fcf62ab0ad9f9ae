namespace Engine.Rendering.Tiles;

/// <summary>Integer coordinates of a tile map cell.</summary>
public readonly record struct TileCell(int x, int y);
