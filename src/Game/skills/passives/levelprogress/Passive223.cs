using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives.LevelProgress;

/// <summary>Level-progress passive 223: every slow on an enemy the default skill once hit charges the ultimate.</summary>
public sealed class Passive223 : PassiveMarkedEnemyChargeController
{
    protected override EffectTypes Effect => EffectTypes.Slow;
}
