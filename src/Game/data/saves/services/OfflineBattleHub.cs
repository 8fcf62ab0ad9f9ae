using static Game.Core.Util.EnumBase;

namespace Game.Data.Saves.Services;

/// <summary>Before the battle hub exists: a campaign battle without a fighting hero.</summary>
/// <remarks>With no hero, a snapshot takes its maximum health from the stats it is given.</remarks>
public sealed class OfflineBattleHub : IBattleHub
{
    public BattleModes BattleMode => BattleModes.Campaign;

    public int GetAdventureHeroId() => 1;

    public int GetDungeonHeroId() => 1;

    public float GetHeroUltimatePoint() => 0f;

    public float? GetHeroHealth() => null;
}
