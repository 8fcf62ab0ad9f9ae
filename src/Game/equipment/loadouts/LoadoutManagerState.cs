namespace Game.Equipment.Loadouts;

/// <summary>What the loadout rules keep while the game runs (never saved).</summary>
internal sealed class LoadoutManagerState
{
    public bool IsChangeLoadout;
    public ILoadoutView? Controller;
    public LoadoutDataModel? LoadoutToRename;
    public Action? RenameSuccessAction;
    public Action? OverrideLoadoutAction;
}
