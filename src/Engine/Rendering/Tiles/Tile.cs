using Engine.Graphics;
using Engine.Maths;

namespace Engine.Rendering.Tiles;

/// <summary>What a tile map cell shows: a sprite stretched over the cell, tinted.</summary>
public sealed class Tile
{
    public Tile(Sprite? sprite, Color? color = null)
    {
        this.sprite = sprite;
        this.color = color ?? Color.white;
    }

    public Sprite? sprite { get; }

    public Color color { get; }

    public override string ToString() => sprite?.name ?? "(tile)";
}
