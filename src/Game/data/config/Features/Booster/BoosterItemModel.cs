using Game.Data.Stats;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Features.Booster;

/// <summary>The stat a booster adds in battle.</summary>
public struct BoosterItemModel
{
    public int boosterId;
    public RPGStatType stat;
    public StatModTypes statType;

    /// <summary>Shown times 100 as a percentage.</summary>
    public float statValue;
}
