using static Game.Core.Util.EnumBase;

namespace Game.Data.Saves.Services;

/// <summary>What the battle save module reads of the battle in progress.</summary>
public interface IBattleHub
{
    /// <summary>The mode of the battle in progress.</summary>
    BattleModes BattleMode { get; }

    /// <summary>The hero of the running adventure season.</summary>
    int GetAdventureHeroId();

    /// <summary>The hero picked for the running dungeon.</summary>
    int GetDungeonHeroId();

    /// <summary>The fighting hero's current ultimate points.</summary>
    float GetHeroUltimatePoint();

    /// <summary>The fighting hero's current <c>Health</c> stat; null when no hero fights.</summary>
    float? GetHeroHealth();
}
