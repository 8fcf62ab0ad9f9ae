namespace Game.Equipment.Rules;

/// <summary>What the equipment rules keep while the game runs (never saved).</summary>
internal sealed class EquipmentManagerState
{
    public bool TotalNotif;
    public int TabSelected;
    public bool IsFixInSession;
    public Screens.EquipmentController? Controller;
}
