using Engine.Maths;

namespace Engine.Graphics;

/// <summary>Something drawn with a tint colour that fades and colour tweens can drive (images, texts, sprites, skeletons).</summary>
public interface IColorTarget
{
    Color color { get; set; }
}
