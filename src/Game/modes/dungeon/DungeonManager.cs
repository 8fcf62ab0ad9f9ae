using Engine.Logging;

namespace Game.Modes.Dungeon;

/// <summary>The dungeon leagues. Not built yet: no dungeon record is loaded and no tier reward was claimed.</summary>
public static class DungeonManager
{
    /// <summary>The hero of dungeon battles: the selected hero.</summary>
    public static int GetHeroSelected() => Data.Saves.PlayerDataManager.BattleData.dataBase.HeroIdSelected;

    /// <summary>The highest tier whose reward was claimed; 0 while there is no dungeon record.</summary>
    public static int GetHighestTierClaimed()
    {
        Debug.Log("DungeonManager.GetHighestTierClaimed: stand-in; no dungeon record, 0.");
        return 0;
    }
}
