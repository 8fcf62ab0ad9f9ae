namespace Game.Data.Config.Features.Loadout;

/// <summary>The loadout slots: free ones, the gem price of one more, and the most that can be bought.</summary>
public struct LoadoutConfigModel
{
    public int freeDefault;
    public long gemPerSlot;
    public int limitSlot;
}
