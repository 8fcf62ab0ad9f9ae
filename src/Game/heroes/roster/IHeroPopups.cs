using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Roster;

/// <summary>Where the roster rules open their popups (a hero unlocked, a skill slot opened), with the hero id as data.</summary>
public interface IHeroPopups
{
    void Show(Features feature, int heroId);
}
