using System.Numerics;
using Engine.Assets;
using Engine.Graphics;
using Engine.Hosting;
using Game.Core.Services;

namespace Game.Core.UI.Style;

/// <summary>The nine-sliced rounded shapes of the style kit, made from the generated art; null draws a plain rectangle.</summary>
public static class UiSprites
{
    /// <summary>A rounded rectangle whose corners keep their size however the panel stretches.</summary>
    public static Sprite? Panel => Cache.Get(IconArt.PanelPath, IconArt.PanelBorder);

    /// <summary>A shape with fully round ends at any length: buttons, badges, tracks.</summary>
    public static Sprite? Pill => Cache.Get(IconArt.PillPath, IconArt.PillBorder);

    private static SlicedSpriteCache Cache => HostServices.State<SlicedSpriteCache>();

    private sealed class SlicedSpriteCache
    {
        private readonly Dictionary<string, Sprite?> sprites = new(StringComparer.Ordinal);

        public Sprite? Get(string path, float border)
        {
            if (sprites.TryGetValue(path, out var known)) return known;
            var image = Resources.Load<Sprite>(path);
            // Without the generated file the kit falls back to square panels rather than a labelled placeholder.
            Sprite? sliced = image == null || image.IsPlaceholder
                ? null
                : new Sprite(image.name, image.TexturePath, image.rect, image.pivot, image.pixelsPerUnit) { border = new Vector4(border) };
            sprites[path] = sliced;
            return sliced;
        }
    }
}
