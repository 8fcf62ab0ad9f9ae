using Engine.Graphics;
using Engine.Logging;
using Engine.Objects;
using Engine.Rendering.Particles;

namespace Game.Core.UI;

/// <summary>Fills an effect's sprite sheet from a list of sprites, replacing what it held; a tool for building effect templates.</summary>
public class AddSpritesToParticleSystem : Behaviour
{
    public ParticleSystem? targetParticleSystem;

    public Sprite[]? spritesToAdd;

    /// <summary>Replaces the particle system's sheet sprites with <see cref="spritesToAdd"/>, in order.</summary>
    /// <remarks>Empty entries are left out: a sheet frame without a sprite would draw nothing.</remarks>
    public void AddSprites()
    {
        if (targetParticleSystem == null)
        {
            Debug.LogError("Please select a Particle System in the Inspector.");
            return;
        }
        var sheet = targetParticleSystem.textureSheetAnimation;
        for (int i = sheet.spriteCount - 1; i >= 0; i--) sheet.RemoveSprite(i);
        if (spritesToAdd != null)
        {
            foreach (var sprite in spritesToAdd)
                if (sprite != null) sheet.AddSprite(sprite);
        }
        Debug.Log("Sprites added to Particle System successfully!");
    }
}
