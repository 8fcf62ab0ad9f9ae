using Engine.Graphics;

namespace Engine.Rendering.Particles;

/// <summary>Sprites particles are drawn with; each particle picks one. None draws soft round dots.</summary>
public sealed class ParticleSheetModule
{
    public List<Sprite> sprites = new();

    public int spriteCount => sprites.Count;

    public void AddSprite(Sprite sprite) => sprites.Add(sprite);

    public void RemoveSprite(int index) => sprites.RemoveAt(index);

    public void SetSprite(int index, Sprite sprite) => sprites[index] = sprite;

    public ParticleSheetModule Clone()
    {
        var copy = (ParticleSheetModule)MemberwiseClone();
        copy.sprites = new List<Sprite>(sprites);
        return copy;
    }
}
