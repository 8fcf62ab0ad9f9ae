using Game.Data.Config.Characters.Heroes;

namespace Game.Heroes.Roster;

/// <summary>What the roster keeps while the game runs, one per host: the listed heroes, the browsed hero and the badge.</summary>
public sealed class HeroesManagerState
{
    public bool Started;

    public readonly List<HeroesModel> AllHeroes = new();

    public int HeroSelected;

    public bool TotalNotif;
}
