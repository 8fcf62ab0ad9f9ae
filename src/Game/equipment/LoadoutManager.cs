using Game.Core.Services;
using Game.Equipment.Loadouts;

namespace Game.Equipment;

/// <summary>The player's saved loadouts: snapshots of the fighting hero, the worn items and their jewels.</summary>
public static class LoadoutManager
{
    private static LoadoutManagerState State => HostServices.State<LoadoutManagerState>();

    /// <summary>
    /// Set when a loadout was equipped. The equipment screen re-reads the hero, the worn items and the jewels when
    /// the player next switches to its equipment or jewel tab while this is set, and clears it.
    /// </summary>
    public static bool IsChangeLoadout
    {
        get => State.IsChangeLoadout;
        set => State.IsChangeLoadout = value;
    }
}
