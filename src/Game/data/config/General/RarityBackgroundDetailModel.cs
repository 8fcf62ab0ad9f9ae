using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.General;

/// <summary>The frame of amounts from <c>value</c> on.</summary>
public struct RarityBackgroundDetailModel
{
    public long value;
    public ItemRarities rarity;
}
