using Engine.Graphics;
using Game.Core.Util;

namespace Game.Core.UI.Kit.Seams;

/// <summary>Keeps every template's own picture until the player-resource service lands.</summary>
public sealed class OfflineCurrencyIcons : ICurrencyIcons
{
    public Sprite? GetResImage(EnumBase.ResourceTypes type, int id) => null;
}
