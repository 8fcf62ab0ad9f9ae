using Engine.Graphics;
using Game.Core.Util;

namespace Game.Core.UI.Kit.Seams;

/// <summary>The icon of a resource, as the player-resource service hands it out.</summary>
public interface ICurrencyIcons
{
    /// <summary>The icon, or null to keep the template's own picture.</summary>
    Sprite? GetResImage(EnumBase.ResourceTypes type, int id);
}
