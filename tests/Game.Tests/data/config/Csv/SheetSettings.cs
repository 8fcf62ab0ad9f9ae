namespace Game.Tests.Data.Config.Csv;

/// <summary>A one-record settings table read from a key/value sheet.</summary>
public sealed class SheetSettings
{
    public int energyPerStage;
    public int maxEnergy = -1;
    public float restoreEnergyTime;
    public SheetShape[]? shapes;
    public bool enabled;
}
