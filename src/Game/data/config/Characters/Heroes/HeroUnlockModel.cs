using Game.Data.Rewards;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Characters.Heroes;

/// <summary>How a hero is obtained and its prices.</summary>
public struct HeroUnlockModel
{
    public int heroId;
    public HeroUnlockTypes unlockType;
    public Resource[]? resourceRequired;
    public string? productId;
}
