namespace Game.Equipment.Loadouts;

internal sealed class LoadoutManagerState
{
    public bool IsChangeLoadout;
}
