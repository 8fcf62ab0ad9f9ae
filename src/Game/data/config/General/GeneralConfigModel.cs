namespace Game.Data.Config.General;

/// <summary>Energy settings: a stage's cost, the base cap, and the restore amount per period of <c>restoreEnergyTime</c> seconds.</summary>
public struct GeneralConfigModel
{
    public int energyPerStage;
    public int maxEnergy;
    public int restoreEnergyValue;
    public float restoreEnergyTime;
}
