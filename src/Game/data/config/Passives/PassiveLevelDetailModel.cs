using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Passives;

/// <summary>One number of a passive level.</summary>
public struct PassiveLevelDetailModel
{
    public MechanicTypes types;
    public float[]? values;
    public int[]? localizeIndex;
    public StatModTypes[]? statType;
}
