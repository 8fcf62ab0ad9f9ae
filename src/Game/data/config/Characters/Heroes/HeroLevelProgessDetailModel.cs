using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Characters.Heroes;

/// <summary>A bonus unlocked at a hero level: a stat, skill or passive.</summary>
public struct HeroLevelProgessDetailModel
{
    public int level;
    public BonusMechanicTypes progressType;
    public int progressId;
    public StatModTypes progressValueType;
    public float progressValue;
    public bool applyToEvol;
}
