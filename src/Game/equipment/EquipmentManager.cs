namespace Game.Equipment;

/// <summary>Equipment rules; not built yet.</summary>
public static class EquipmentManager
{
    public static void RefreshNotif()
    {
    }

    public static void FixItemInventoryDefault()
    {
    }
}
